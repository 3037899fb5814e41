/*
 * Holds the geometry behind contacts and queries: bounds, closest points, overlaps and rays. Box
 * tests turn points and directions into the box's own frame, where its faces are square to the
 * axes. An overlap with a sphere comes down to a closest point, and one between two boxes to a
 * search for an axis that separates them. Extents are half sizes.
 */
namespace Driftdeck.Engine.Collision;

/// <summary>A turned box or a sphere in world space. A sphere is a box of no size with a radius around it.</summary>
internal readonly record struct Volume(Vector3 Centre, Quaternion Rotation, Vector3 Extents, float Radius)
{
    /// <summary>
    /// Adds up how far each turned axis reaches along the world's axes: a box of extents 1 turned
    /// 45 degrees about y reaches about 1.41 in x and z.
    /// </summary>
    public Bounds Bounds => new(
        Centre,
        2 * (Vector3.Abs(Axis(0)) * Extents.X + Vector3.Abs(Axis(1)) * Extents.Y + Vector3.Abs(Axis(2)) * Extents.Z
             + new Vector3(Radius)));

    /// <summary>
    /// A box whose extents are all 0 also counts, as a sphere of its radius 0, which is a point.
    /// </summary>
    private bool IsSphere => Extents == Vector3.Zero;

    public static Volume Box(Vector3 centre, Quaternion rotation, Vector3 extents) => new(centre, rotation, extents, 0);

    public static Volume Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public Vector3 ClosestPoint(Vector3 point) => IsSphere
        ? Centre + Maths.ClampLength(point - Centre, Radius)
        : Centre + Rotation * Vector3.Clamp(ToLocal(point - Centre), -Extents, Extents);

    /// <summary>
    /// Swapping the sides ends after one turn, because the sphere is then the other one. Touching
    /// counts as overlapping.
    /// </summary>
    public bool Overlaps(in Volume other) =>
        other.IsSphere ? Vector3.Distance(ClosestPoint(other.Centre), other.Centre) <= other.Radius
        : IsSphere ? other.Overlaps(this)
        : !HasSeparatingAxis(other);

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool Raycast(Ray ray, out float distance, out Vector3 normal) =>
        IsSphere ? RaycastSphere(ray, out distance, out normal) : RaycastBox(ray, out distance, out normal);

    private Vector3 Axis(int index) => Rotation * Vector3.Zero.WithAxis(index, 1);

    private Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>
    /// Half the length of the box's shadow on the direction, scaled by the direction's length. The
    /// centre distance scales alike, so axes need not be unit length.
    /// </summary>
    private float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(ToLocal(direction)), Extents);

    /// <summary>
    /// The cross product of nearly parallel edges is almost 0 and would compare only rounding
    /// errors, so it is passed over.
    /// </summary>
    private bool IsApartAlong(in Volume other, Vector3 axis) =>
        axis.LengthSquared() > 1e-6f
        && MathF.Abs(Vector3.Dot(other.Centre - Centre, axis)) > Reach(axis) + other.Reach(axis);

    /// <summary>
    /// Two boxes are apart exactly when one of 15 axes separates them: three from each box and nine
    /// cross products of their edges. With equal rotations the last twelve add nothing new.
    /// </summary>
    private bool HasSeparatingAxis(in Volume other)
    {
        // Nearly everything stands square to the world, and then three axes settle it.
        var isAligned = Rotation == other.Rotation;
        for (var i = 0; i < 3; i++)
        {
            var axis = Axis(i);
            if (IsApartAlong(other, axis) || (!isAligned && IsApartAlong(other, other.Axis(i))))
            {
                return true;
            }

            for (var j = 0; j < 3 && !isAligned; j++)
            {
                if (IsApartAlong(other, Vector3.Cross(axis, other.Axis(j))))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool RaycastSphere(Ray ray, out float distance, out Vector3 normal)
    {
        var toCentre = Centre - ray.Origin;
        var along = Vector3.Dot(toCentre, ray.Direction);
        // The squared radius less the squared distance from the centre to the ray's line, for a
        // unit direction. With radius 5 and a centre 10 ahead and 3 aside, it is 25 - 9 = 16, and
        // the hit lies at 10 - 4 = 6.
        var halfChordSquared = Radius * Radius - (toCentre.LengthSquared() - along * along);
        // The clamp keeps a miss from taking the root of a negative number.
        distance = along - MathF.Sqrt(MathF.Max(halfChordSquared, 0));
        normal = (ray.PointAt(distance) - Centre).Normalized;
        return halfChordSquared >= 0 && distance > 0;
    }

    private bool RaycastBox(Ray ray, out float distance, out Vector3 normal)
    {
        var (origin, direction) = (ToLocal(ray.Origin - Centre), ToLocal(ray.Direction));
        var exit = float.PositiveInfinity;
        (distance, normal) = (0, Vector3.Zero);
        for (var i = 0; i < 3; i++)
        {
            if (MathF.Abs(direction[i]) < 1e-7f)
            {
                // A ray parallel to two faces never crosses them. Outside them it can't hit, and
                // an exit of -1 makes the last test fail.
                exit = MathF.Abs(origin[i]) > Extents[i] ? -1 : exit;
                continue;
            }

            var side = MathF.Sign(direction[i]);
            // Distances to the near and far face on this axis: from -3 heading +1 at extents of 1,
            // they are 2 and 4.
            var entry = (-side * Extents[i] - origin[i]) / direction[i];
            exit = MathF.Min(exit, (side * Extents[i] - origin[i]) / direction[i]);
            if (entry > distance)
            {
                (distance, normal) = (entry, Axis(i) * -side);
            }
        }

        // The ray hits if it enters the last pair of faces before leaving any. From inside, no
        // entry exceeds 0, so distance stays 0 and it misses.
        return distance > 0 && distance <= exit;
    }
}
