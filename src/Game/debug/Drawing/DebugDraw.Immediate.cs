/*
 * Draws filled triangles, quads and ring sectors with optional outlines, straight through Draw and
 * so regardless of the chosen line function. Polygons are filled as a fan; a sector is traced as
 * an inner and an outer arc, with a strip of triangles between them. An optional function moves
 * each point after the shape's own placing and before drawing. Each shape still opens a
 * ShapeScope, so an outermost one uses up a pending choice of lines.
 */
namespace Driftdeck.Debugging;

// Filled shapes, which always show. A face or an edge whose colour is clear is left out.
public static partial class DebugDraw
{
    /// <summary>
    /// Limit for both arcs together, which also bounds the stack memory they take.
    /// </summary>
    private const int MAX_SECTOR_POINTS = 64;

    public static void DrawTriImmediate(
        Vector3 v0, Vector3 v1, Vector3 v2, Color faceColour, Color edgeColour,
        Func<Vector3, Vector3>? transformPointFn = null) =>
        DrawPolygon([v0, v1, v2], faceColour, edgeColour, transformPointFn);

    public static void DrawQuadImmediate(
        Vector3 v0, Vector3 v1, Vector3 v2, Vector3 v3, Color faceColour, Color edgeColour,
        Func<Vector3, Vector3>? transformPointFn = null) =>
        DrawPolygon([v0, v1, v2, v3], faceColour, edgeColour, transformPointFn);

    /// <summary>A part of a ring in the XY plane of a pose, between two angles in radians.</summary>
    public static void DrawCircleSectorImmediate(
        Vector3 position, Quaternion rotation, float innerRadius, float outerRadius, float startAngle, float endAngle,
        float maxEdgeLength, Color fillColour, Color edgeColour, Func<Vector3, Vector3>? transformPointFn = null)
    {
        using var shape = new ShapeScope();
        float sweep = endAngle - startAngle;
        // An arc has one more point than segments. A quarter ring with radii 1 and 2 and edges of
        // 0.5 has arcs of 1.57 and 3.14, so 4 and 7 segments, or 5 and 8 points. An inner radius
        // of 0 leaves one point, the centre, which makes a wedge.
        float innerCount = Math.Max(CountSegments(MathF.Abs(sweep) * innerRadius, maxEdgeLength), 0) + 1f;
        float outerCount = Math.Max(CountSegments(MathF.Abs(sweep) * outerRadius, maxEdgeLength), 0) + 1f;
        float ratio = innerCount / outerCount;
        if (innerCount + outerCount > MAX_SECTOR_POINTS)
        {
            // Shrinks both arcs at about the same ratio. With 50 and 100 points the ratio is 0.5,
            // giving 42 outer and 21 inner points. Each arc keeps at least one, because the ends
            // are indexed below.
            outerCount = Math.Max(MathF.Floor(MAX_SECTOR_POINTS / (ratio + 1)), 1);
            innerCount = Math.Clamp(MathF.Floor(ratio * outerCount), 1, MAX_SECTOR_POINTS - 1);
        }

        Span<Vector3> inner = stackalloc Vector3[(int)innerCount];
        Span<Vector3> outer = stackalloc Vector3[(int)outerCount];
        TraceArc(inner, innerRadius);
        TraceArc(outer, outerRadius);
        if (fillColour.A > 0)
        {
            FillBetween(inner, outer, ratio, fillColour);
        }

        DrawEdges(inner, edgeColour);
        DrawEdges(outer, edgeColour);
        // The two straight sides, joining the arcs at the start and the end angle.
        DrawEdges([inner[0], outer[0]], edgeColour);
        DrawEdges([inner[^1], outer[^1]], edgeColour);

        // Spaces the points evenly with one on each end angle. The divisor is at least 1, as a
        // single point would otherwise give 0/0 and a NaN position.
        void TraceArc(Span<Vector3> points, float radius)
        {
            for (int i = 0; i < points.Length; i++)
            {
                (float sin, float cos) = MathF.SinCos(startAngle + sweep * i / Math.Max(points.Length - 1, 1));
                points[i] = Apply(transformPointFn, position + rotation * new Vector3(cos, sin, 0) * radius);
            }
        }
    }

    /// <summary>
    /// Overwrites the given span with the transformed points, so callers pass one made for the
    /// call.
    /// </summary>
    private static void DrawPolygon(
        Span<Vector3> points, Color faceColour, Color edgeColour, Func<Vector3, Vector3>? transformPointFn)
    {
        using var shape = new ShapeScope();
        foreach (ref Vector3 point in points)
        {
            point = Apply(transformPointFn, point);
        }

        // A fan from the first point: a quad becomes 0-1-2 and 0-2-3. The points must therefore go
        // round a convex outline in order.
        for (int i = 2; i < points.Length && faceColour.A > 0; i++)
        {
            Draw.Triangle(points[0], points[i - 1], points[i], faceColour);
        }

        DrawEdges(points, edgeColour);
        DrawEdges([points[^1], points[0]], edgeColour);
    }

    /// <summary>Walks the outer arc, and moves along the inner one whenever it has fallen behind.</summary>
    private static void FillBetween(ReadOnlySpan<Vector3> inner, ReadOnlySpan<Vector3> outer, float ratio, Color colour)
    {
        int previous = 0;
        for (int j = 0; j < outer.Length - 1; j++)
        {
            // With 5 inner and 8 outer points the ratio is 0.625, so j from 0 to 6 gives inner
            // points 0, 1, 2, 2, 3, 4, 4. A move adds a triangle based on the inner arc before the
            // one based on the outer arc.
            int next = Math.Min((int)MathF.Ceiling(ratio * j), inner.Length - 1);
            if (next != previous)
            {
                Draw.Triangle(outer[j], inner[previous], inner[next], colour);
                previous = next;
            }

            Draw.Triangle(outer[j], inner[next], outer[j + 1], colour);
        }
    }

    private static void DrawEdges(ReadOnlySpan<Vector3> points, Color colour)
    {
        for (int i = 1; i < points.Length && colour.A > 0; i++)
        {
            Draw.Line(points[i - 1], points[i], colour);
        }
    }
}
