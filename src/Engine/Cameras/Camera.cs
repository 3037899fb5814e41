namespace Driftdeck.Engine.Cameras;

/// <summary>A perspective view of the scene. Screen points are pixels from the bottom left, with depth in z.</summary>
public sealed class Camera : Component
{
    // A window narrower than a phone sees more above and below, never less to the sides.
    private const float NarrowestAspect = 9f / 16;

    private static readonly List<Camera> Live = [];

    private readonly Plane[] _frustum = new Plane[6];
    private (int Pose, float FieldOfView, float Aspect, float Near, float Far) _frustumKey;

    /// <summary>The camera enabled last.</summary>
    public static Camera? Main => Live.Count > 0 ? Live[^1] : null;

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 300;
    public Color Background { get; set; } = Color.Black;

    /// <summary>From the world to the camera's own space, which looks along +z.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Left-handed, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveLeftHanded(2 * HalfSize.X * Near, 2 * HalfSize.Y * Near, Near, Far);

    /// <summary>Half the width and height of what is seen one unit ahead.</summary>
    public Vector2 HalfSize => new Vector2(Display.Aspect, 1)
        * MathF.Tan(FieldOfView / 2 * Maths.DegToRad) * MathF.Max(1, NarrowestAspect / Display.Aspect);

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var centred = local.Z == 0 ? Vector2.Zero : local.XY / (HalfSize * local.Z);
        return new Vector3((centred + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) => Transform.Position
        + Transform.TransformDirection(new Vector3((point.XY * 2 - Vector2.One) * HalfSize, 1) * point.Z);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Display.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Display.Size, 1));

    public Ray ScreenToRay(Vector2 point) =>
        new(Transform.Position, ScreenToWorld(new Vector3(point, 1)) - Transform.Position);

    public bool Sees(Bounds bounds)
    {
        RefreshFrustum();
        var extents = bounds.Extents;
        foreach (var plane in _frustum)
        {
            if (Plane.DotCoordinate(plane, bounds.Center) + Vector3.Dot(Vector3.Abs(plane.Normal), extents) < 0)
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);

    private void RefreshFrustum()
    {
        var key = (Transform.Version, FieldOfView, Display.Aspect, Near, Far);
        if (key == _frustumKey)
        {
            return;
        }

        _frustumKey = key;
        var columns = Matrix4x4.Transpose(View * Projection);
        _frustum[0] = new Plane(columns.W + columns.X);
        _frustum[1] = new Plane(columns.W - columns.X);
        _frustum[2] = new Plane(columns.W + columns.Y);
        _frustum[3] = new Plane(columns.W - columns.Y);
        _frustum[4] = new Plane(columns.Z);
        _frustum[5] = new Plane(columns.W - columns.Z);
    }
}
