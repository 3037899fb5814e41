/*
 * Finds the nearest walkable point and plans paths over the listed surfaces. TryNearest and
 * FindPath both start from NearestSurface, which projects the point onto each usable map and
 * compares the results in world space. Apart from that it keeps the registered shapes, and
 * LocateShapes refreshes them once per frame and hierarchy version unless Invalidate asks for
 * another round.
 */
namespace Driftdeck.Engine.Navigation;

/// <summary>Questions about the walkable surfaces.</summary>
public static class Nav
{
    public const int AllAreas = ~0;

    private static readonly List<NavShape> Shapes = [];
    /// <summary>
    /// The frame and hierarchy version of the last refresh; null equals no stamp and so forces the
    /// next one.
    /// </summary>
    private static (int Frame, int Hierarchy)? _locatedAt;

    internal static List<NavSurface> Surfaces { get; } = [];

    public static bool TryNearest(Vector3 point, float maxDistance, int areaMask, out Vector3 nearest)
    {
        var surface = NearestSurface(point, areaMask, out var local);
        nearest = surface == null ? point : surface.ToWorld(local);
        // The nearest point is handed out even when it lies too far away and the answer is false.
        return surface != null && Vector3.Distance(nearest, point) <= maxDistance;
    }

    /// <summary>Plans on the surface nearest to the start. False only when the mask holds nothing to walk on.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        var surface = NearestSurface(from, areaMask, out var start);
        if (surface == null)
        {
            path.Clear();
            return false;
        }

        // The goal is only converted to this surface's space; no other surface is searched for it.
        path.Plan(surface, start, surface.ToLocal(to));
        return true;
    }

    internal static NavSurface? NearestSurface(Vector3 point, int areaMask, out Vector2 local)
    {
        NavSurface? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        local = default;
        foreach (var surface in Surfaces)
        {
            // One shared bit between the masks is enough.
            if ((surface.Mask & areaMask) == 0 || surface.Map.IsEmpty)
            {
                continue;
            }

            var candidate = surface.Map.Nearest(surface.ToLocal(point)).Point;
            // Measured in world space, because each surface has its own local space. On a tie the
            // earlier surface in the list wins.
            var distance = Vector3.DistanceSquared(surface.ToWorld(candidate), point);
            if (distance < nearestDistance)
            {
                (nearest, nearestDistance, local) = (surface, distance, candidate);
            }
        }

        return nearest;
    }

    internal static void Add(NavShape shape)
    {
        Shapes.Add(shape);
        Invalidate();
    }

    internal static void Remove(NavShape shape) => Shapes.Remove(shape);

    internal static void Invalidate() => _locatedAt = null;

    internal static void LocateShapes()
    {
        var now = (Clock.Frame, Transform.HierarchyVersion);
        if (_locatedAt != now)
        {
            // Stamped before the loop, so a nested call with the same stamp returns at once and an
            // Invalidate raised by a shape is not overwritten.
            _locatedAt = now;
            Shapes.ForEach(shape => shape.Locate());
        }
    }
}
