/*
 * Carries boxes, half sizes and planes between a local space and the world, and measures boxes
 * along a direction. The box overloads reduce a Transform or SimpleTransform to a matrix, which
 * the inverse ones first pass through Inverse. Planes go another way: a point and the normal are
 * moved separately, and PlaneThrough rebuilds the plane.
 */
namespace Driftdeck.Util;

// Extents are half sizes. A moved box is answered with the smallest box along the axes that holds it.
public static partial class MathHelper
{
    /// <summary>The corner of a turned box that lies furthest in a direction, as 1 or -1 on each of its axes.</summary>
    public static Vector3 GetBoxMaxCorner(Quaternion boxRot, Vector3 direction)
    {
        var local = new Rotation3d(boxRot).InverseRotateVector(direction);
        // Signs alone pick the corner, and a zero component counts as positive: with no turn, (1,
        // -2, 0) gives (1, -1, 1).
        return new Vector3(local.X >= 0 ? 1 : -1, local.Y >= 0 ? 1 : -1, local.Z >= 0 ? 1 : -1);
    }

    /// <summary>
    /// Half the box's length along a unit direction given in the box's own axes: extents (1, 2, 3)
    /// along (0.6, 0.8, 0) give 0.6 + 1.6 = 2.2.
    /// </summary>
    public static float ExtentInDirection(Vector3 extents, Vector3 direction) =>
        Vector3.Sum(Vector3.Abs(extents * direction));

    public static float ExtentInDirection(Vector2 extents, Vector2 direction) =>
        Vector2.Sum(Vector2.Abs(extents * direction));

    public static Vector2 RotateExtents2(Vector2 e, float angle) =>
        e * MathF.Abs(MathF.Cos(angle)) + new Vector2(e.Y, e.X) * MathF.Abs(MathF.Sin(angle));

    public static Vector3 TransformExtents(Matrix4x4 m, Vector3 extents) => m.TransformExtents(Vector3.Abs(extents));

    public static Vector3 TransformExtents(Transform transform, Vector3 extents) =>
        TransformExtents(transform.LocalToWorld, extents);

    public static Vector3 TransformExtents(SimpleTransform tm, Vector3 extents) =>
        TransformExtents(tm.ToMatrix(), extents);

    public static Bounds TransformBounds(Matrix4x4 m, Bounds bounds) => bounds.Transformed(m);

    public static Bounds TransformBounds(Transform transform, Bounds bounds) =>
        bounds.Transformed(transform.LocalToWorld);

    public static Bounds TransformBounds(SimpleTransform tm, Bounds bounds) => bounds.Transformed(tm.ToMatrix());

    /// <summary>
    /// Does not undo TransformExtents, since each pass boxes the result anew: (1, 1, 1) turned 45
    /// degrees about Y grows to about (1.41, 1, 1.41), and on the way back to (2, 1, 2).
    /// </summary>
    public static Vector3 InverseTransformExtents(Transform transform, Vector3 extents) =>
        TransformExtents(Inverse(transform.LocalToWorld), extents);

    public static Vector3 InverseTransformExtents(SimpleTransform tm, Vector3 extents) =>
        TransformExtents(Inverse(tm.ToMatrix()), extents);

    public static Bounds InverseTransformBounds(Transform transform, Bounds bounds) =>
        bounds.Transformed(Inverse(transform.LocalToWorld));

    public static Bounds InverseTransformBounds(SimpleTransform tm, Bounds bounds) =>
        bounds.Transformed(Inverse(tm.ToMatrix()));

    /// <summary>
    /// The point -D * Normal lies on the plane only while the normal has unit length. Lifting the
    /// plane y = 3 by 2 moves (0, 3, 0) to (0, 5, 0), so D goes from -3 to -5.
    /// </summary>
    public static Plane TransformPlane(Transform? transform, Plane plane) => transform == null
        ? plane
        : PlaneThrough(transform.TransformPoint(-plane.D * plane.Normal), transform.TransformDirection(plane.Normal));

    public static Plane InverseTransformPlane(Transform? transform, Plane plane) => transform == null
        ? plane
        : PlaneThrough(
            transform.InverseTransformPoint(-plane.D * plane.Normal),
            transform.InverseTransformDirection(plane.Normal));

    private static Plane PlaneThrough(Vector3 point, Vector3 normal) => new(normal, -Vector3.Dot(normal, point));

    // What is scaled to nothing has no way back; everything then lands on its origin.
    private static Matrix4x4 Inverse(Matrix4x4 m) => Matrix4x4.Invert(m, out var inverse) ? inverse : default;
}
