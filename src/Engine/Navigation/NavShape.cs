namespace Driftdeck.Engine.Navigation;

/// <summary>
/// A rectangle that adds to, or takes from, the nearest surface above it in the hierarchy while it is enabled. Only
/// quarter turns and positions between the two count, so a tile may tilt, shake and swell without moving it.
/// </summary>
public abstract class NavShape : Component
{
    private NavSurface? _surface;

    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>The height is ignored.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal Rect Footprint { get; private set; }

    internal void Locate()
    {
        var (centre, size) = (Center, Size);
        NavSurface? surface = null;
        for (var node = Transform; node != null && !node.SceneObject.TryGet(out surface); node = node.Parent)
        {
            var heading = node.LocalRotation * Vector3.Forward;
            var forward = MathF.Abs(heading.Z) >= MathF.Abs(heading.X)
                ? Vector3.Forward * MathF.Sign(heading.Z)
                : Vector3.Right * MathF.Sign(heading.X);
            var right = new Vector3(forward.Z, 0, -forward.X);
            centre = node.LocalPosition + right * centre.X + forward * centre.Z;
            size = Vector3.Abs(right * size.X + forward * size.Z);
        }

        Place(surface, Rect.FromCorners(Snap(centre - size / 2), Snap(centre + size / 2)));
    }

    protected override void OnEnable() => Nav.Add(this);

    protected override void OnDisable()
    {
        Nav.Remove(this);
        Place(null, default);
    }

    // A tile placed through world space on a distant raft is off by a hair, which must not open a seam.
    private static Vector2 Snap(Vector3 point) => Vector2.Round(point.XZ * 32) / 32;

    private static void Reshape(ref Vector3 dimension, Vector3 value)
    {
        dimension = value;
        Nav.Invalidate();
    }

    private void Place(NavSurface? surface, Rect footprint)
    {
        if (ReferenceEquals(surface, _surface) && footprint == Footprint)
        {
            return;
        }

        if (_surface != null)
        {
            _surface.Remove(this);
        }

        (_surface, Footprint) = (surface, footprint);
        if (_surface != null)
        {
            _surface.Add(this);
        }
    }
}

/// <summary>Ground to walk on. Floors that touch join without a seam.</summary>
public sealed class NavFloor : NavShape;

/// <summary>Something to walk around.</summary>
public sealed class NavObstacle : NavShape;
