namespace Driftdeck.Engine.Navigation;

/// <summary>One flat walkable area in its object's own frame: the floors beneath it, less the obstacles.</summary>
public sealed class NavSurface : Component
{
    private readonly List<NavShape> _shapes = [];
    private WalkMap? _map;

    /// <summary>The number of this surface's bit in area masks.</summary>
    public int Area { get; set; }

    public int Mask => 1 << Area;

    /// <summary>How far agents keep from edges and obstacles.</summary>
    public float AgentRadius { get; init; } = 0.5f;

    /// <summary>
    /// How far agents keep from the outer edges of the floors, where that is more than their radius: a floor that
    /// drops sheer away shows a body at its very edge standing over what lies below.
    /// </summary>
    public float EdgeMargin { get; init; }

    /// <summary>A new map after every change, so an old one is recognised by its identity.</summary>
    internal WalkMap Map
    {
        get
        {
            Nav.LocateShapes();
            return _map ??= new WalkMap(
                Footprints<NavFloor>(), Footprints<NavObstacle>(), AgentRadius, MathF.Max(AgentRadius, EdgeMargin));
        }
    }

    internal void Add(NavShape shape)
    {
        _shapes.Add(shape);
        _map = null;
    }

    internal void Remove(NavShape shape)
    {
        _shapes.Remove(shape);
        _map = null;
    }

    internal Vector2 ToLocal(Vector3 world) => Transform.InverseTransformDirection(world - Transform.Position).XZ;

    internal Vector3 ToWorld(Vector2 local) => Transform.Position + Transform.TransformDirection(local.X0Z);

    protected override void OnEnable() => Nav.Surfaces.Add(this);

    protected override void OnDisable() => Nav.Surfaces.Remove(this);

    private Rect[] Footprints<T>() where T : NavShape => [.. _shapes.OfType<T>().Select(shape => shape.Footprint)];
}
