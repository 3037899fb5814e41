namespace Driftdeck.Engine.Navigation;

/// <summary>
/// Where an agent's centre may be on one surface, and the shortest ways between such points. Never changes.
/// </summary>
internal sealed class WalkMap
{
    private const int AnyIsland = 0;

    // Walls are drawn for a slightly thinner agent, so that a line along an edge or through a corner stays clear.
    private const float Clearance = 1f / 128;

    private const float LongestSlide = 0.25f;

    private readonly (Rect Area, int Island)[] _ground;
    private readonly Rect[] _walls;
    private readonly Vector2[] _corners;
    private readonly int[]?[] _cornersInSight;
    private readonly PriorityQueue<(int Corner, int From, float Walked), float> _open = new();
    private readonly float _radius;

    /// <param name="margin">How far the centre keeps from the floors' outer edges; at least the radius.</param>
    public WalkMap(Rect[] floors, Rect[] obstacles, float radius, float margin)
    {
        _radius = radius;
        var grid = new CellGrid(floors, obstacles, radius, margin);
        _ground = [.. grid.Patches().Where(patch => patch.Island != CellGrid.Blocked)];
        _corners = [.. grid.Corners()];
        _cornersInSight = new int[_corners.Length][];
        _walls =
        [
            .. new CellGrid(floors, obstacles, radius - Clearance, margin - Clearance).Patches()
                .Where(patch => patch.Island == CellGrid.Blocked)
                .Select(patch => patch.Area),
        ];
    }

    public bool IsEmpty => _ground.Length == 0;

    public (Vector2 Point, int Island) Nearest(Vector2 point, int island = AnyIsland)
    {
        var (nearest, nearestDistance) = ((point, island), float.PositiveInfinity);
        foreach (var patch in _ground)
        {
            var candidate = Vector2.Min(Vector2.Max(point, patch.Area.Min), patch.Area.Max);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < nearestDistance && (island == AnyIsland || island == patch.Island))
            {
                (nearest, nearestDistance) = ((candidate, patch.Island), distance);
            }
        }

        return nearest;
    }

    /// <summary>Moves as far as the edges allow and slides along them, in steps too short to cross anything.</summary>
    public Vector2 Slide(Vector2 from, Vector2 offset)
    {
        var (point, island) = Nearest(from);
        var steps = MathF.Ceiling(offset.Length() / LongestSlide);
        for (var i = 0; i < steps; i++)
        {
            var step = offset / steps;
            var next = Nearest(point + step, island).Point;
            point = Vector2.Dot(next - point, step) < step.LengthSquared() / 10
                ? AroundCorner(point, step, island) ?? next
                : next;
        }

        return point;
    }

    // A head-on push that an opening less than a half width to one side would let through is turned toward it, so
    // the body rounds a corner as if it had a rounded side instead of stopping dead a hair from it.
    private Vector2? AroundCorner(Vector2 point, Vector2 step, int island)
    {
        var across = new Vector2(-step.Y, step.X) / step.Length();
        for (var tried = 1; tried <= 4; tried++)
        {
            var aside = _radius * tried / 4;
            foreach (var side in (ReadOnlySpan<float>)[1, -1])
            {
                var probe = point + step + across * side * aside;
                if (Vector2.DistanceSquared(Nearest(probe, island).Point, probe) < 1e-6f)
                {
                    return Nearest(point + across * side * MathF.Min(aside, step.Length()), island).Point;
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Fills the list with the shortest way to the reachable point nearest to the goal, both ends included.
    /// </summary>
    public void Route(Vector2 from, Vector2 goal, List<Vector2> points)
    {
        var (start, island) = Nearest(from);
        var end = Nearest(goal, island).Point;
        points.Clear();
        points.Add(end);
        if (!IsClear(start, end))
        {
            AddCornersBackwards(start, end, points);
        }

        points.Add(start);
        points.Reverse();
    }

    private void AddCornersBackwards(Vector2 start, Vector2 end, List<Vector2> points)
    {
        const int unvisited = -2;
        const int fromStart = -1;
        Span<int> cameFrom = stackalloc int[_corners.Length];
        cameFrom.Fill(unvisited);
        _open.Clear();
        for (var corner = 0; corner < _corners.Length; corner++)
        {
            Consider(corner, fromStart, Vector2.Distance(start, _corners[corner]), end);
        }

        while (_open.TryDequeue(out var step, out _))
        {
            var here = _corners[step.Corner];
            if (cameFrom[step.Corner] != unvisited || (step.From == fromStart && !IsClear(start, here)))
            {
                continue;
            }

            cameFrom[step.Corner] = step.From;
            if (IsClear(here, end))
            {
                for (var corner = step.Corner; corner != fromStart; corner = cameFrom[corner])
                {
                    points.Add(_corners[corner]);
                }

                return;
            }

            foreach (var next in _cornersInSight[step.Corner] ??= CornersSeenFrom(here))
            {
                Consider(next, step.Corner, step.Walked + Vector2.Distance(here, _corners[next]), end);
            }
        }
    }

    private void Consider(int corner, int from, float walked, Vector2 end) =>
        _open.Enqueue((corner, from, walked), walked + Vector2.Distance(_corners[corner], end));

    private int[] CornersSeenFrom(Vector2 point) =>
        [.. Enumerable.Range(0, _corners.Length).Where(corner => IsClear(point, _corners[corner]))];

    private bool IsClear(Vector2 a, Vector2 b)
    {
        var (middle, half) = ((a + b) / 2, (b - a) / 2);
        var reach = Vector2.Abs(half);
        foreach (var wall in _walls)
        {
            var (gap, extents) = (wall.Center - middle, wall.Size / 2);
            if (Vector2.LessThanOrEqualAll(Vector2.Abs(gap), extents + reach)
                && MathF.Abs(Vector2.Cross(half, gap)) <= extents.X * reach.Y + extents.Y * reach.X)
            {
                return false;
            }
        }

        return true;
    }
}
