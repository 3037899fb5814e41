namespace Driftdeck.Engine.Navigation;

/// <summary>
/// The plane cut along every edge at which an agent starts or stops fitting, so that each cell is either wholly free
/// or wholly blocked. An agent is square against obstacles and a cross of its centre lines on floors; a margin wider
/// than that keeps a whole square of that half width on floors. Free cells that share a side make an island.
/// </summary>
internal sealed class CellGrid
{
    public const int Blocked = 0;
    private const int Unlabelled = -1;

    private readonly float[] _xs;
    private readonly float[] _ys;
    private readonly int[,] _islands;

    public CellGrid(Rect[] floors, Rect[] obstacles, float radius, float margin)
    {
        float[] floorReaches = margin > radius ? [radius, margin] : [radius];
        _xs = Cuts(floors, obstacles, 0, floorReaches, radius);
        _ys = Cuts(floors, obstacles, 1, floorReaches, radius);
        _islands = new int[Math.Max(_xs.Length - 1, 0), Math.Max(_ys.Length - 1, 0)];
        foreach (var (x, y) in Cells())
        {
            var centre = Span(x, y, x + 1, y + 1).Center;
            var agent = new Rect(centre - new Vector2(radius), new Vector2(2 * radius));
            var isFree = IsCovered(centre, radius, floors)
                && (margin <= radius || KeepsMargin(centre, margin, floors))
                && !OverlapsAny(agent, obstacles);
            _islands[x, y] = isFree ? Unlabelled : Blocked;
        }

        var island = 0;
        foreach (var cell in Cells().Where(cell => IslandAt(cell.X, cell.Y) == Unlabelled))
        {
            Flood(cell, ++island);
        }
    }

    private int Columns => _islands.GetLength(0);
    private int Rows => _islands.GetLength(1);

    /// <summary>The grid as a few large rectangles, each within one island or wholly blocked.</summary>
    public IEnumerable<(Rect Area, int Island)> Patches()
    {
        var taken = new bool[Columns, Rows];
        foreach (var (left, bottom) in Cells().Where(cell => !taken[cell.X, cell.Y]))
        {
            var island = _islands[left, bottom];
            var (right, top) = (left + 1, bottom);
            while (right < Columns && Joins(right, bottom))
            {
                right++;
            }

            for (; top < Rows && JoinsRow(top); top++)
            {
                for (var x = left; x < right; x++)
                {
                    taken[x, top] = true;
                }
            }

            yield return (Span(left, bottom, right, top), island);

            bool Joins(int x, int y) => !taken[x, y] && _islands[x, y] == island;

            bool JoinsRow(int y)
            {
                for (var x = left; x < right; x++)
                {
                    if (!Joins(x, y))
                    {
                        return false;
                    }
                }

                return true;
            }
        }
    }

    /// <summary>The corners that jut into free space, which are the only places where a shortest path bends.</summary>
    public IEnumerable<Vector2> Corners() =>
        from cell in Cells()
        where BlockedAround(cell.X, cell.Y) == 1
        select new Vector2(_xs[cell.X], _ys[cell.Y]);

    private static float[] Cuts(Rect[] floors, Rect[] obstacles, int axis, float[] floorReaches, float radius) =>
    [
        .. Reached(floors, axis, floorReaches)
            .Concat(Reached(obstacles, axis, [radius]))
            .Distinct()
            .Order(),
    ];

    // Each edge, and each place as far to either side of it as a reach.
    private static IEnumerable<float> Reached(Rect[] shapes, int axis, float[] reaches) =>
        from shape in shapes
        from edge in new[] { shape.Min[axis], shape.Max[axis] }
        from cut in reaches.SelectMany(reach => new[] { edge - reach, edge + reach }).Prepend(edge)
        select cut;

    // Floors are wider than an agent, so its centre and the middles of its sides tell. The corners of the agent are
    // left out on purpose: where two open floors meet round a missing one, a body may cut that inner corner rather
    // than meet an invisible wall a half width before the open floor it walks toward. Outer edges stay inset.
    private static bool IsCovered(Vector2 centre, float radius, Rect[] floors) =>
        IsOnAny(centre, floors)
        && IsOnAny(centre + new Vector2(radius, 0), floors) && IsOnAny(centre - new Vector2(radius, 0), floors)
        && IsOnAny(centre + new Vector2(0, radius), floors) && IsOnAny(centre - new Vector2(0, radius), floors);

    // The whole square lies on floors, inner corners too. Whether a point is on one changes only at their edges, so a
    // point between each two edges that cross the square tells.
    private static bool KeepsMargin(Vector2 centre, float margin, Rect[] floors)
    {
        var xs = Between(floors, 0, centre.X - margin, centre.X + margin);
        var ys = Between(floors, 1, centre.Y - margin, centre.Y + margin);
        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                if (!IsOnAny(new Vector2(x, y), floors))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static List<float> Between(Rect[] floors, int axis, float from, float to)
    {
        var stops = new List<float> { from, to };
        foreach (var floor in floors)
        {
            foreach (var edge in (ReadOnlySpan<float>)[floor.Min[axis], floor.Max[axis]])
            {
                if (edge > from && edge < to)
                {
                    stops.Add(edge);
                }
            }
        }

        stops.Sort();
        var middles = new List<float>(stops.Count - 1);
        for (var i = 1; i < stops.Count; i++)
        {
            middles.Add((stops[i - 1] + stops[i]) / 2);
        }

        return middles;
    }

    // Plain loops: a grid has thousands of cells, and a delegate for each would be rebuilt with every change.
    private static bool IsOnAny(Vector2 point, Rect[] floors)
    {
        foreach (var floor in floors)
        {
            if (floor.Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    private static bool OverlapsAny(Rect agent, Rect[] obstacles)
    {
        foreach (var obstacle in obstacles)
        {
            if (agent.Overlaps(obstacle))
            {
                return true;
            }
        }

        return false;
    }

    private IEnumerable<(int X, int Y)> Cells()
    {
        for (var y = 0; y < Rows; y++)
        {
            for (var x = 0; x < Columns; x++)
            {
                yield return (x, y);
            }
        }
    }

    /// <summary>How many of the four cells that meet at this grid point are blocked.</summary>
    private int BlockedAround(int x, int y) =>
        OneIfBlocked(x, y) + OneIfBlocked(x - 1, y) + OneIfBlocked(x, y - 1) + OneIfBlocked(x - 1, y - 1);

    private int OneIfBlocked(int x, int y) => IslandAt(x, y) == Blocked ? 1 : 0;

    private int IslandAt(int x, int y) => x < 0 || y < 0 || x >= Columns || y >= Rows ? Blocked : _islands[x, y];

    private Rect Span(int left, int bottom, int right, int top) =>
        Rect.FromCorners(new Vector2(_xs[left], _ys[bottom]), new Vector2(_xs[right], _ys[top]));

    private void Flood((int X, int Y) seed, int island)
    {
        var open = new Stack<(int X, int Y)>([seed]);
        while (open.TryPop(out var cell))
        {
            if (IslandAt(cell.X, cell.Y) == Unlabelled)
            {
                _islands[cell.X, cell.Y] = island;
                open.Push((cell.X + 1, cell.Y));
                open.Push((cell.X - 1, cell.Y));
                open.Push((cell.X, cell.Y + 1));
                open.Push((cell.X, cell.Y - 1));
            }
        }
    }
}
