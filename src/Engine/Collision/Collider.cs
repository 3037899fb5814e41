/*
 * Gives a transform a box or sphere in world space, measured only when it is read. Refreshed
 * compares the transform's version with the one last measured and calls the subclass's Measure
 * when they differ. While enabled, a collider is listed in Contacts, which pairs it with others
 * and answers queries from the same cached volume.
 */
namespace Driftdeck.Engine.Collision;

/// <summary>
/// A trigger volume that moves with its transform. Its contacts are told to its own object's components.
/// </summary>
public abstract class Collider : Component
{
    private Volume _volume;
    private Bounds _bounds;
    private int _poseVersion = -1;

    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Bounds Bounds => Refreshed()._bounds;

    internal ref readonly Volume Volume => ref Refreshed()._volume;

    /// <summary>A point inside is its own closest point.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Volume.ClosestPoint(point);

    protected override void OnEnable() => Contacts.Add(this);

    protected override void OnDisable() => Contacts.Remove(this);

    private protected abstract Volume Measure(Vector3 centre, Vector3 scale);

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        // Forces a new measurement on the next read, which relies on Transform.Version never being
        // -1.
        _poseVersion = -1;
    }

    private Collider Refreshed()
    {
        if (_poseVersion != Transform.Version)
        {
            _poseVersion = Transform.Version;
            _volume = Measure(Transform.TransformPoint(Center), Vector3.Abs(Transform.WorldScale));
            _bounds = _volume.Bounds;
        }

        return this;
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// Volume takes half sizes: a Size of 2 at scale 3 gives extents of 3.
    /// </summary>
    private protected override Volume Measure(Vector3 centre, Vector3 scale) =>
        Volume.Box(centre, Transform.Rotation, Size * scale / 2);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>
    /// A sphere can't stretch, so the largest scale wins: 0.5 at scale (1, 2, 3) gives a radius of
    /// 1.5.
    /// </summary>
    private protected override Volume Measure(Vector3 centre, Vector3 scale) =>
        Volume.Sphere(centre, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
