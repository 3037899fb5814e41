/*
 * Holds a quaternion together with the three axes worked out from it. Changes go through the
 * _pQuaternion setter, which calls UpdateAxes, so the two stay in step; the axis setters build a
 * new quaternion with LookRotation and assign it there. Turning a vector then reads only the axes.
 */
namespace VelkoEngine;

/// <summary>A rotation that keeps its three axes at hand, so that turning a vector is cheap.</summary>
public struct Rotation3d : IRotation3D
{
    public const string LOG_TAG = "[Rotation3d] ";

    /// <summary>
    /// A default instance has run no constructor: its axes are zero and turn every vector to zero
    /// until a rotation is set.
    /// </summary>
    private Vector3 _right;
    private Vector3 _up;
    private Vector3 _forward;
    private Quaternion _quat;

    public Rotation3d(Quaternion rotation) => _pQuaternion = rotation;

    public Rotation3d(Transform transform)
        : this(transform.Rotation)
    {
    }

    public Quaternion _pQuaternion
    {
        readonly get => _quat;
        set
        {
            _quat = value;
            UpdateAxes();
        }
    }

    public Vector3 _pRight
    {
        readonly get => _right;
        set
        {
            // Right cross up is forward. The second cross product makes a fresh up square to both,
            // so the given right is kept and the old up gives way: right (0, 0, -1) with up (0, 1,
            // 0) makes forward (1, 0, 0). A value parallel to up leaves no forward to look along.
            var forward = Vector3.Cross(value, _up);
            _pQuaternion = Quaternion.LookRotation(forward, Vector3.Cross(forward, value));
        }
    }

    public Vector3 _pUp
    {
        readonly get => _up;
        set => _pQuaternion = Quaternion.LookRotation(Vector3.Cross(_right, value), value);
    }

    public Vector3 _pForward
    {
        readonly get => _forward;
        // The old up only settles the roll about the new forward.
        set => _pQuaternion = Quaternion.LookRotation(value, _up);
    }

    public readonly Vector3 _pTransposedRight => InverseRotateVector(Vector3.Right);
    public readonly Vector3 _pTransposedUp => InverseRotateVector(Vector3.Up);
    public readonly Vector3 _pTransposedForward => InverseRotateVector(Vector3.Forward);

    /// <summary>Right, up and forward; zero for any other index.</summary>
    public readonly Vector3 this[int i] => i switch
    {
        0 => _right,
        1 => _up,
        2 => _forward,
        _ => Vector3.Zero,
    };

    public readonly float this[int i, int j] => this[i][j];

    public void SetIdentity() => _pQuaternion = Quaternion.Identity;

    public void UpdateAxes() => MathHelper.GetAxesFromQuaternion(_quat, out _right, out _up, out _forward);

    public readonly Vector3 RotateVector(Vector3 v) => _right * v.X + _up * v.Y + _forward * v.Z;

    /// <summary>
    /// The axes are unit vectors at right angles, so three dot products undo RotateVector.
    /// </summary>
    public readonly Vector3 InverseRotateVector(Vector3 v) =>
        new(Vector3.Dot(_right, v), Vector3.Dot(_up, v), Vector3.Dot(_forward, v));

    public override readonly string ToString() => FormattableString.Invariant($"[{_right},{_up},{_forward}]");
}
