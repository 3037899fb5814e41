/*
 * Moves the sight segment into the mesh's own space once, then tests its triangles, three indices
 * each, up to the first one that Crosses reports as hit.
 */
namespace Driftdeck.Scenario.Tests.World;

/// <summary>Whether a model stands between the eye and a point, triangle by triangle.</summary>
internal static class Sightline
{
    public static bool Blocks(MeshRenderer part, Vector3 from, Vector3 to)
    {
        var mesh = part.Mesh!;
        var (start, end) = (part.Transform.InverseTransformPoint(from), part.Transform.InverseTransformPoint(to));
        var direction = end - start;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]],
                mesh.Positions[mesh.Indices[i + 2]]);
            if (Crosses(start, direction, a, b, c))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the segment from start along direction passes through the triangle short of its end.</summary>
    private static bool Crosses(Vector3 start, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        // The direction keeps the segment's full length, so t is a fraction of it: hits in the
        // first or last 2% are ignored, 0.2 at either end of 10 units.
        const float Margin = 0.02f;
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var det = Vector3.Dot(ab, p);
        // Near zero, the segment runs parallel to the triangle or the triangle has no area, and
        // the divisions below would blow up. Testing the absolute value lets both faces block.
        if (MathF.Abs(det) < 1e-8f)
        {
            return false;
        }

        var s = start - a;
        var u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(direction, q) / det;
        var t = Vector3.Dot(ac, q) / det;
        return u >= 0 && v >= 0 && u + v <= 1 && t > Margin && t < 1 - Margin;
    }
}
