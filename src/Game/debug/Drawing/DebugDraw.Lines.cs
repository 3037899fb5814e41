/*
 * Builds axes, grids, boxes, stars, circles, cylinders and rectangles out of single lines, all of
 * which end in the three-argument DrawLine. That method draws only while gizmo lines are chosen,
 * and the choice is cleared when the outermost ShapeScope closes. Each shape of several lines
 * therefore holds a scope of its own around them. Round shapes share DrawRing, while boxes and
 * stars take their corners from GetCorner.
 */
namespace Driftdeck.Debugging;

// Shapes made of lines.
public static partial class DebugDraw
{
    public const float DefaultPlaneRes = 1;

    private const int BOX_CORNERS = 8;
    /// <summary>
    /// Used when the wanted segment is long or not positive, so that a circle is at least a square
    /// on its corner.
    /// </summary>
    private const int MIN_CIRCLE_SEGMENTS = 4;

    public static void DrawTransform(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Without this outer scope the first line would clear the choice on its return, and the
        // other two would not be drawn.
        using var shape = new ShapeScope();
        DrawLine(position, position + rotation * Vector3.Right * scale.X, Color.Red);
        DrawLine(position, position + rotation * Vector3.Up * scale.Y, Color.Green);
        DrawLine(position, position + rotation * Vector3.Forward * scale.Z, Color.Blue);
    }

    /// <summary>A square grid with lines <paramref name="res"/> apart.</summary>
    public static void DrawPlane(
        Vector3 pos, Vector3 normal, float size, Color colour, Vector3? fwdHint = null, float res = DefaultPlaneRes)
    {
        using var shape = new ShapeScope();
        // Two directions in the plane at right angles to each other. The hint turns the grid about
        // the normal, and must not be parallel to it, since their cross product would be zero.
        Vector3 a = Vector3.Cross(normal, fwdHint ?? Vector3.Forward).Normalized;
        Vector3 b = Vector3.Cross(a, normal).Normalized;
        // A spacing of 0 would keep the loop below from ever ending, and without a second
        // direction there is no grid.
        if (res <= 0 || b == Vector3.Zero)
        {
            return;
        }

        // A whole number of steps back from the centre, so that a line passes through it. Size 4
        // with spacing 1 starts at -2 and gives five lines each way, the last at 2.
        float start = -MathF.Truncate(size / 2 / res) * res;
        DrawRulings(a, b);
        DrawRulings(b, a);

        void DrawRulings(Vector3 across, Vector3 along)
        {
            for (int i = 0; i * res <= size; i++)
            {
                Vector3 from = pos + (start + i * res) * across + start * along;
                DrawLine(from, from + size * along, colour);
            }
        }
    }

    /// <summary>The grid round the point nearest to <paramref name="pos"/> of a plane given by its distance.</summary>
    public static void DrawPlane(
        Vector3 pos, Vector3 normal, float distance, float size, Color colour, Vector3? fwdHint = null,
        float res = DefaultPlaneRes) =>
        DrawPlane(pos - (Vector3.Dot(pos, normal) - distance) * normal, normal, size, colour, fwdHint, res);

    /// <summary>
    /// The plane holds the points where the dot product with the normal plus W is 0, so its
    /// distance is -W. With an upward normal and W = -3, a position at height 7 is moved down by 4
    /// to height 3. The normal must have unit length for this to land on the plane.
    /// </summary>
    public static void DrawPlane4(
        Vector3 pos, Vector4 plane, float size, Color colour, Vector3? fwdHint = null, float res = DefaultPlaneRes) =>
        DrawPlane(pos, plane.AsVector3(), -plane.W, size, colour, fwdHint, res);

    /// <summary>
    /// Extents are half the box's size, because the corners they scale run from -1 to 1. The
    /// transform, if given, applies to the finished corners, centre included.
    /// </summary>
    public static void DrawBox(Vector3 centre, Vector3 extents, Color colour, Transform? tm = null)
    {
        using var shape = new ShapeScope();
        for (int axisBit = 1; axisBit < BOX_CORNERS; axisBit *= 2)
        {
            for (int corner = 0; corner < BOX_CORNERS; corner++)
            {
                // Starting only where the axis's bit is clear draws each of the 12 edges once. For
                // bit 4, the x axis, corner 1 is joined to corner 5.
                if ((corner & axisBit) == 0)
                {
                    Vector3 from = Place(centre + GetCorner(corner) * extents, tm);
                    DrawLine(from, Place(centre + GetCorner(corner | axisBit) * extents, tm), colour);
                }
            }
        }
    }

    /// <summary>A spike on each face of an unseen cube.</summary>
    public static void DrawStar(Vector3 pos, float innerRadius, float outerRadius, Color colour, Transform? tm = null)
    {
        using var shape = new ShapeScope();
        foreach (Vector3 side in (ReadOnlySpan<Vector3>)
            [Vector3.Left, Vector3.Right, Vector3.Down, Vector3.Up, Vector3.Back, Vector3.Forward])
        {
            for (int corner = 0; corner < BOX_CORNERS; corner++)
            {
                // Picks the four corners of the face on this side; each is joined to the spike's
                // tip. The inner radius is half the cube's edge, not the distance to its corners.
                if (Vector3.Dot(GetCorner(corner), side) > 0)
                {
                    Vector3 from = Place(pos + GetCorner(corner) * innerRadius, tm);
                    DrawLine(from, Place(pos + side * outerRadius, tm), colour);
                }
            }
        }
    }

    /// <summary>
    /// The arc length is the longest segment wanted, not a part of the circle to draw: the ring is
    /// always closed.
    /// </summary>
    public static void DrawCircle(
        Vector3 centre, float radius, float arcLength, Color colour, Func<Vector3, Vector3>? transformPointFn) =>
        DrawRing(centre, Vector3.Right, Vector3.Up, radius, arcLength, colour, transformPointFn);

    public static void DrawCircleXZ(
        Vector3 centre, float radius, float arcLength, Color colour, Func<Vector3, Vector3>? transformPointFn) =>
        DrawRing(centre, Vector3.Forward, Vector3.Right, radius, arcLength, colour, transformPointFn);

    /// <summary>
    /// The centre is at half height, so the ring starts half the height below it and the rise leads
    /// to the top.
    /// </summary>
    public static void DrawCylinder(
        Vector3 centre, float radius, float height, float arcLength, Color colour,
        Func<Vector3, Vector3>? transformPointFn) =>
        DrawRing(
            centre + Vector3.Down * height / 2, Vector3.Forward, Vector3.Right, radius, arcLength, colour,
            transformPointFn, Vector3.Up * height);

    public static void DrawRectangleXZ(
        Vector3 centre, float width, float height, Color colour, Func<Vector3, Vector3>? transformPointFn)
    {
        using var shape = new ShapeScope();
        (float x, float z) = (width / 2, height / 2);
        ReadOnlySpan<Vector3> corners = [new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z)];
        for (int i = 0; i < corners.Length; i++)
        {
            // The remainder joins the last corner back to the first.
            DrawLine(centre + corners[i], centre + corners[(i + 1) % corners.Length], colour, transformPointFn);
        }
    }

    /// <summary>The corner of a cube from -1 to 1 whose x, y and z are a number's bits, high to low.</summary>
    private static Vector3 GetCorner(int bits) => new Vector3(bits >> 2 & 1, bits >> 1 & 1, bits & 1) * 2 - Vector3.One;

    private static Vector3 Place(Vector3 point, Transform? tm) => tm != null ? tm.TransformPoint(point) : point;

    private static void DrawLine(Vector3 start, Vector3 end, Color colour, Func<Vector3, Vector3>? transformPointFn) =>
        DrawLine(Apply(transformPointFn, start), Apply(transformPointFn, end), colour);

    /// <summary>A circle from one direction round through another; with a rise, the foot of a cylinder.</summary>
    private static void DrawRing(
        Vector3 centre, Vector3 first, Vector3 second, float radius, float arcLength, Color colour,
        Func<Vector3, Vector3>? transformPointFn, Vector3? rise = null)
    {
        using var shape = new ShapeScope();
        // Radius 1 with an arc length of 0.5 gives 6.28 / 0.5, rounded up to 13 segments.
        int segments = Math.Max(CountSegments(MathF.Tau * radius, arcLength), MIN_CIRCLE_SEGMENTS);
        Vector3 previous = centre + first * radius;
        // Runs up to and including the last segment, whose angle is a full turn, so the ring
        // closes on its first point.
        for (int i = 1; i <= segments; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / segments);
            // The two directions must be perpendicular unit vectors, or the ring becomes an
            // ellipse.
            Vector3 next = centre + (first * cos + second * sin) * radius;
            DrawLine(previous, next, colour, transformPointFn);
            if (rise is { } up)
            {
                // The same segment on the top ring, then the upright at its start; going all the
                // way round gives each point one upright.
                DrawLine(previous + up, next + up, colour, transformPointFn);
                DrawLine(previous, previous + up, colour, transformPointFn);
            }

            previous = next;
        }
    }

    /// <summary>
    /// Rounds up, so segments are no longer than asked. A length that is not positive yields 0,
    /// which callers raise to their own minimum.
    /// </summary>
    private static int CountSegments(float length, float segmentLength) =>
        segmentLength > 0 ? (int)MathF.Ceiling(length / segmentLength) : 0;
}
