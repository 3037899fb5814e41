using static Driftdeck.Content.Props.HavenPaints;

namespace Driftdeck.Content.Props;

/// <summary>What stranded people nail together from whatever drifts by.</summary>
internal static class Timberwork
{
    private const float BoardWidth = 1.08f;
    private const float Bed = GlobalDefines.GROUND_LEVEL;

    private static readonly Color[] Greys = [Driftwood, Bleached, Driftwood, Ashen];

    // Set while a structure is built as a weak device draws it.
    [ThreadStatic]
    private static bool t_isPlain;

    /// <summary>Whether what is being built now is the stand-in that a weak device draws.</summary>
    public static bool IsPlain => t_isPlain;

    /// <summary>
    /// The same structure as a weak device draws it: boards without their nail heads, piles and poles of fewer
    /// sides. Every board lies where it lies in the full model, as both draw on the same random numbers.
    /// </summary>
    public static Func<Shape> Plainly(Func<Shape> structure) => () =>
    {
        t_isPlain = true;
        try
        {
            return structure();
        }
        finally
        {
            t_isPlain = false;
        }
    };

    /// <summary>Ragged boards over an area, their tops at height 0, and here and there a painted one.</summary>
    public static Shape Boards(Rect area, Color paint, int seed)
    {
        var random = new RandomStream(seed);
        var rows = Maths.RoundToInt(area.Height / BoardWidth);
        var width = area.Height / rows;
        var joists = (int)(area.Width / 4) + 1;
        return
        [
            Shape.Repeat(
                rows, row => Course(area.Width, width, paint, random).At(area.X, 0, area.Y + (row + 0.5f) * width)),
            Shape.Box(0.6f, 0.6f, area.Height + 0.7f, Sodden)
                .Row(joists, Vector3.Right * (area.Width - 1.6f) / Math.Max(1, joists - 1))
                .At(area.Center.X, -0.62f, area.Center.Y),
        ];
    }

    /// <summary>Piles down both long sides of an area. Those at the corners stand proud of the deck.</summary>
    public static Shape Stilts(Rect area)
    {
        var count = (int)(area.Width / 5) + 2;
        var step = area.Width / (count - 1);
        var side = Shape.Repeat(count, i => Pile(i == 0 || i == count - 1 ? 1.1f : -0.3f, i).At(i * step, 0, 0))
            + Shape.Repeat(count - 1, i => Shape.Beam(
                new(i * step, i % 2 == 0 ? -0.9f : -3.6f, -0.3f),
                new((i + 1) * step, i % 2 == 0 ? -3.6f : -0.9f, -0.3f),
                0.16f, 0.5f, Ashen));
        return side.Row(2, Vector3.Forward * area.Height).At(area.X, 0, area.Center.Y);
    }

    /// <summary>A post from the bed up to a height, green where the water reaches it.</summary>
    public static Shape Pile(float top, int seed = 0)
    {
        var sides = t_isPlain ? 4 : 6;
        return Shape.Lathe(Ashen, sides, (0.5f, Bed), (0.46f, Bed + 1.5f), (0.4f, top - 0.1f), (0.32f, top), (0, top))
            .Jittered(0.09f, seed)
            .PaintedWhere(facet => facet.Centre.Y < Bed + 1.4f, Slime.Shaded(0.8f))
            .PaintedWhere(facet => facet.Normal.Y > 0.8f, Bleached);
    }

    /// <summary>A wall of upright boards that stands on the x axis.</summary>
    public static Shape Wall(float width, float height, Color paint, int seed)
    {
        var random = new RandomStream(seed);
        var count = Maths.RoundToInt(width / 0.8f);
        return Shape.Repeat(count, i =>
            Shape.Box(width / count - 0.05f, height + random.Range(-0.15f, 0.15f), 0.2f, Pick(paint, 0.8f, random))
                .Grounded()
                .Occluded(0.8f)
                .At((i - (count - 1) / 2f) * width / count, 0, random.Range(-0.04f, 0.04f)));
    }

    /// <summary>A corrugated sheet lying flat, its ridges along z.</summary>
    public static Shape Tin(float width, float depth, Color color)
    {
        var ridges = 2 * Maths.RoundToInt(width / 0.7f);
        return Shape.Sheet(ridges, 1, (column, row) =>
            new Vertex(
                new Vector3(width * (column / (float)ridges - 0.5f), column % 2 * 0.13f, depth * (row - 0.5f)), color))
            .TwoSided();
    }

    public static Shape Pole(Vector3 from, Vector3 to, float radius = 0.16f) =>
        Shape.Tube(radius, Sodden.Shaded(1.25f), t_isPlain ? 3 : 5, from, to);

    public static Shape Line(Vector3 from, Vector3 to, float sag = 0.4f) =>
        Shape.Tube(0.06f, TilePaints.Hemp, 3, Shape.Bow(from, to, Vector3.Down * sag, 4));

    /// <summary>A line hung with things, each made about the point where it hangs.</summary>
    public static Shape Garland(Vector3 from, Vector3 to, int count, Func<int, Shape> hanging)
    {
        const float Sag = 0.5f;
        var hooks = Shape.Bow(from, to, Vector3.Down * Sag, count + 1);
        return Line(from, to, Sag) + Shape.Repeat(count, i => hanging(i).At(hooks[i + 1]));
    }

    public static Shape Pennant(int index) =>
        Shape.Extrusion(0.04f, new[] { Brick, Sailcloth, Denim, Mustard }[index % 4], (-0.42f, 0), (0.42f, 0), (0, -1))
            .Turned(25, 0, 0);

    private static Shape Course(float length, float width, Color paint, RandomStream random)
    {
        var boards = new List<Shape>();
        var end = length + random.Range(0, 0.6f);
        for (var from = -random.Range(0, 0.6f); from < end;)
        {
            var to = from + random.Range(3.2f, 6);
            to = to > end - 1.5f ? end : to;
            var plank = Shape.Box(to - from - 0.08f, 0.3f, width - 0.1f, Pick(paint, 0.14f, random)).Occluded(0.6f);
            var nails = Shape.Disc(0.09f, Sodden, 4).At((to - from) / 2 - 0.35f, 0.16f, 0.22f).Mirrored().MirroredZ();
            var board = t_isPlain ? plank : plank + nails;
            boards.Add(
                board.Turned(0, random.Range(-1.3f, 1.3f), 0).At((from + to) / 2, random.Range(-0.22f, -0.16f), 0));
            from = to;
        }

        return Shape.Merge(boards);
    }

    private static Color Pick(Color paint, float paintedShare, RandomStream random) =>
        (random.Range(0f, 1f) < paintedShare ? paint : Greys[random.Range(0, Greys.Length)])
            .Shaded(random.Range(0.93f, 1.05f));
}
