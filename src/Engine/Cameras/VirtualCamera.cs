namespace Driftdeck.Engine.Cameras;

/// <summary>Where a camera stands, how it is turned and how much it sees.</summary>
public readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public CameraShot Towards(CameraShot other, float t) => new(
        Maths.Lerp(Position, other.Position, t),
        Maths.Slerp(Rotation, other.Rotation, t),
        Maths.Lerp(FieldOfView, other.FieldOfView, t));
}

/// <summary>A shot that the director may cut or blend to. With no targets it is simply its own transform.</summary>
public sealed class VirtualCamera : Component
{
    private Vector3? _followed;
    private Vector3? _watched;

    /// <summary>The highest is shown; among equals the one already showing stays.</summary>
    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 50;

    /// <summary>
    /// A window wider than this sees no more to the sides than it would at this shape: the view narrows instead, so
    /// what is filmed keeps its size on the screen.
    /// </summary>
    public float WidestAspect { get; set; } = float.PositiveInfinity;

    /// <summary>How long the director takes to get here; 0 is a cut.</summary>
    public float BlendSeconds { get; set; } = 1;

    public Transform? Follow { get; set; }

    /// <summary>From the followed point to the camera, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>Roughly how many seconds the camera trails its target.</summary>
    public float FollowLag { get; set; } = 0.15f;

    public Transform? LookAt { get; set; }
    public Vector3 LookOffset { get; set; }
    public float LookLag { get; set; } = 0.15f;
    public CameraNoise? Noise { get; set; }

    internal static List<VirtualCamera> Live { get; } = [];

    internal CameraShot Shot { get; private set; }

    /// <summary>The target has jumped: go along at once instead of trailing after it.</summary>
    public void OnTargetWarped(Transform target, Vector3 delta)
    {
        _followed += Follow == target ? delta : Vector3.Zero;
        _watched += LookAt == target ? delta : Vector3.Zero;
    }

    internal void Step()
    {
        if (Trail(ref _followed, Follow, FollowLag) is { } followed)
        {
            Transform.Position = followed + FollowOffset;
        }

        if (Trail(ref _watched, LookAt, LookLag) is { } watched)
        {
            Transform.LookAt(watched + LookOffset);
        }

        var steady = new CameraShot(Transform.Position, Transform.Rotation, FramedFieldOfView());
        Shot = Noise?.Disturb(steady) ?? steady;
    }

    internal float FramedFieldOfView()
    {
        if (Display.Aspect <= WidestAspect)
        {
            return FieldOfView;
        }

        var halfHeight = MathF.Tan(FieldOfView / 2 * Maths.DegToRad) * WidestAspect / Display.Aspect;
        return 2 * MathF.Atan(halfHeight) * Maths.RadToDeg;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private static Vector3? Trail(ref Vector3? point, Transform? target, float lag) => point = target == null
        ? null
        : Vector3.Lerp(point ?? target.Position, target.Position, Maths.Damping(lag, Clock.Delta));
}
