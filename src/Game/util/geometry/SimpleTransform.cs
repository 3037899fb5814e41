/*
 * Maps points and directions between a local frame and the world, with the cached axes of a
 * Rotation3d doing the turning. Points take the position into account and directions do not, and
 * each inverse method undoes its forward partner. ToMatrix gives the same mapping to code that
 * works on matrices, such as the box methods of MathHelper.
 */
namespace Driftdeck.Util;

/// <summary>A position and a rotation with the mappings of a scene transform, but no scale and no parent.</summary>
public struct SimpleTransform(Vector3 position, Quaternion rotation)
{
    private Rotation3d _rotation = new(rotation);

    public SimpleTransform(Transform transform)
        : this(transform.Position, transform.Rotation)
    {
    }

    public Vector3 position { get; set; } = position;

    public Quaternion rotation
    {
        readonly get => _rotation._pQuaternion;
        set => _rotation._pQuaternion = value;
    }

    public readonly Vector3 right => _rotation._pRight;
    public readonly Vector3 up => _rotation._pUp;
    public readonly Vector3 forward => _rotation._pForward;

    public readonly Vector3 this[int i] => _rotation[i];

    public readonly float this[int i, int j] => _rotation[i, j];

    /// <summary>
    /// Takes a snapshot: later moves of the scene object do not show in it, and scale is dropped.
    /// </summary>
    public static implicit operator SimpleTransform(Transform transform) => new(transform);

    public void SetIdentity() => this = new SimpleTransform(Vector3.Zero, Quaternion.Identity);

    public readonly Vector3 TransformPoint(Vector3 p) => position + TransformDirection(p);

    public readonly Vector3 TransformDirection(Vector3 d) => _rotation.RotateVector(d);

    /// <summary>
    /// The position comes off before the turn back, the reverse of TransformPoint: with position
    /// (5, 0, 0), up along Y and forward along X, (0, 0, 2) goes out to (7, 0, 0) and returns.
    /// </summary>
    public readonly Vector3 InverseTransformPoint(Vector3 p) => InverseTransformDirection(p - position);

    public readonly Vector3 InverseTransformDirection(Vector3 d) => _rotation.InverseRotateVector(d);

    public readonly Matrix4x4 ToMatrix() => Matrix4x4.CreateFromQuaternion(rotation) with { Translation = position };

    public override readonly string ToString() => FormattableString.Invariant($"[{right},{up},{forward},{position}]");
}
