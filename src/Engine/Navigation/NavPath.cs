namespace Driftdeck.Engine.Navigation;

public enum PathStatus
{
    /// <summary>The path ends at the point that was asked for.</summary>
    Complete,

    /// <summary>The path ends as near to it as one can walk.</summary>
    Partial,

    Invalid,
}

/// <summary>A way across one surface. Its points belong to the surface and travel with it.</summary>
public sealed class NavPath
{
    // Edges are inset by the agent's radius, so a point on the very rim of a floor still counts as reached.
    private const float ReachInRadii = 1.5f;

    public PathStatus Status { get; private set; } = PathStatus.Invalid;

    /// <summary>In world space, from the start to the end.</summary>
    public IReadOnlyList<Vector3> Corners => Surface == null ? [] : Points.ConvertAll(Surface.ToWorld);

    internal NavSurface? Surface { get; private set; }
    internal WalkMap? Map { get; private set; }
    internal Vector2 Goal { get; private set; }
    internal List<Vector2> Points { get; } = [];

    internal void Plan(NavSurface surface, Vector2 start, Vector2 goal)
    {
        (Surface, Map, Goal) = (surface, surface.Map, goal);
        Map.Route(start, goal, Points);
        var isReached = Vector2.Distance(Points[^1], goal) <= surface.AgentRadius * ReachInRadii;
        Status = isReached ? PathStatus.Complete : PathStatus.Partial;
    }

    internal void CopyFrom(NavPath other)
    {
        (Surface, Map, Goal, Status) = (other.Surface, other.Map, other.Goal, other.Status);
        Points.Clear();
        Points.AddRange(other.Points);
    }

    internal void Clear()
    {
        (Surface, Map, Status) = (null, null, PathStatus.Invalid);
        Points.Clear();
    }
}
