/*
 * Triangulates by ear clipping: Triangles needs the winding that Anticlockwise gives, because
 * IsEar takes only a left turn for a convex corner.
 */
namespace Driftdeck.Content.Modelling;

/// <summary>Cuts flat outlines into triangles.</summary>
internal static class Outlines
{
    public static List<Vector2> Anticlockwise(List<Vector2> points)
    {
        // Twice the signed area, negative when the points run clockwise; the modulo closes the
        // outline.
        var area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Count])).Sum();
        return area >= 0 ? points : [.. Enumerable.Reverse(points)];
    }

    /// <summary>Clips off, one after another, the corners that hold no other point.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(List<Vector2> anticlockwise)
    {
        var left = new List<Vector2>(anticlockwise);
        while (left.Count >= 3)
        {
            // With no ear left this falls back to corner 0, so each pass still removes a point and
            // n points give n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(left, i), left));
            yield return CornerAt(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static (Vector2 A, Vector2 B, Vector2 C) CornerAt(List<Vector2> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    private static bool IsEar((Vector2 A, Vector2 B, Vector2 C) corner, List<Vector2> points)
    {
        var (a, b, c) = corner;
        // Except compares by value, so a point that coincides with a corner does not block the
        // ear, while one on an edge does.
        return Side(a, b, c) > 0
            && !points.Except([a, b, c]).Any(p => Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);
}
