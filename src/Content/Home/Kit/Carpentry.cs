using static Driftdeck.Content.Home.HomePaints;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Home;

/// <summary>The pieces that buildings are made of. Each stands on the origin with its front towards -z.</summary>
internal static class Carpentry
{
    /// <summary>A rectangle that faces the front, centred on the origin.</summary>
    public static Shape Panel(float width, float height, Color color) => Patch(width, height, color).Turned(-90, 0, 0);

    /// <summary>A circle that faces the front.</summary>
    public static Shape Dial(float radius, Color color, int sides = 10) =>
        Shape.Disc(radius, color, sides).Turned(-90, 0, 0);

    public static Shape Post(float height, Color color, float width = 0.24f) => Block(width, height, width, color, 0);

    /// <summary>A log lying along x, with pale cut ends.</summary>
    public static Shape Log(float radius, float length, Color color) =>
        Roller(radius, length, color, 6).PaintedWhere(facet => MathF.Abs(facet.Normal.X) > 0.9f, Birch).Mottled(0.05f);

    /// <summary>Logs stacked in a pyramid, their ends to the front.</summary>
    public static Shape LogStack(int across, float length) =>
        Shape.Repeat(across, row => Log(0.32f, length, row % 2 == 0 ? Bark : Teak)
            .Turned(0, 90, 0)
            .Row(across - row, Vector3.Right * 0.6f)
            .At(0, 0.3f + row * 0.5f, 0));

    /// <summary>Plastered walls in a timber frame.</summary>
    public static Shape Storey(float width, float height, float depth, Color color) =>
    [
        Block(width, height, depth, color, 0),
        Post(height, Walnut, 0.34f).At(width / 2 - 0.1f, 0, depth / 2 - 0.1f).Mirrored().MirroredZ(),
        Block(width + 0.2f, 0.24f, depth + 0.2f, Walnut, 0).At(0, height - 0.2f, 0),
    ];

    /// <summary>A shingled roof with its gable to the front, for walls of that width and depth.</summary>
    public static Shape Roof(float width, float depth, float rise, Color shingles, Color gable)
    {
        const float Eaves = 0.4f;
        var half = width / 2;
        var pitch = MathF.Atan2(rise, half) * Maths.RadToDeg;
        var length = float.Hypot(half, rise) + Eaves;
        Shape slope =
        [
            Shingles(length, depth + 2 * Eaves, shingles),
            Shape.Box(length + 0.1f, 0.34f, 0.2f, Chalk).At(length / 2, 0.04f, -depth / 2 - Eaves),
        ];
        return
        [
            Shape.Extrusion(depth, gable, (-half, 0), (half, 0), (0, rise)),
            slope.Turned(0, 0, -pitch).At(0, rise + 0.08f, 0).Mirrored(),
            Roller(0.22f, depth + 2 * Eaves + 0.3f, shingles.Shaded(0.8f), 5).Turned(0, 90, 0).At(0, rise + 0.22f, 0),
        ];
    }

    /// <summary>A pointed roof in three overlapping tiers.</summary>
    public static Shape Spire(float radius, float rise, Color color, int sides = 4) => Shape.Repeat(3, tier =>
    {
        const float Step = 0.31f;
        var (foot, top) = (radius * (1 - tier * Step), radius * Math.Max(0, 0.6f - tier * Step));
        return Shape.Lathe(color.Shaded(0.92f + tier * 0.07f), sides, (foot, -0.14f), (foot, 0), (top, rise * 0.38f))
            .At(0, rise * tier * Step, 0);
    });

    /// <summary>Striped canvas that slopes down to the front from the origin and ends in scallops.</summary>
    public static Shape Awning(float width, float depth, float drop, Color color, int stripes = 7) =>
        Shape.Repeat(stripes, i => AwningStripe(width / stripes, depth, drop, i % 2 == 0 ? color : Chalk)
            .At(width * ((float)i / stripes - 0.5f), 0, 0));

    public static Shape Door(float width, float height, Color color) =>
    [
        Arch(width + 0.4f, height + 0.2f, 0.16f, Chalk),
        Arch(width, height, 0.26f, color).Occluded(0.8f),
        Dial(0.11f, Gold, 6).At(width * 0.28f, height * 0.42f, -0.15f),
    ];

    public static Shape Arch(float width, float height, float depth, Color color)
    {
        var half = width / 2;
        return Shape.Extrusion(
            depth, color, (-half, 0), (half, 0), (half, height - half * 0.7f), (half * 0.55f, height - half * 0.12f),
            (0, height), (-half * 0.55f, height - half * 0.12f), (-half, height - half * 0.7f));
    }

    /// <summary>Four lit panes between shutters, centred on the origin.</summary>
    public static Shape Window(Color shutters) =>
    [
        Shape.Box(1, 1.1f, 0.16f, Walnut),
        Panel(0.36f, 0.4f, Lamplight).Glowing(0.8f).At(0.22f, 0, -0.09f).Mirrored().Row(2, Vector3.Up * 0.48f),
        Shape.Box(0.3f, 1.1f, 0.12f, shutters).At(0.65f, 0, 0).Mirrored(),
    ];

    public static Shape Chimney(float height) =>
    [
        Block(0.9f, height, 0.9f, Brick, 0),
        Block(1.15f, 0.3f, 1.15f, Stone).At(0, height, 0),
        Patch(0.6f, 0.6f, Soot).At(0, height + 0.31f, 0),
    ];

    /// <summary>A low fence along x.</summary>
    public static Shape Fence(float length, Color color, int posts) =>
    [
        Post(1.05f, color).Row(posts, Vector3.Right * (length / (posts - 1))),
        Shape.Box(length, 0.16f, 0.12f, color.Shaded(0.92f))
            .WithoutUnderside()
            .Row(2, Vector3.Up * 0.4f)
            .At(0, 0.62f, 0),
    ];

    private static Shape AwningStripe(float width, float depth, float drop, Color paint)
    {
        Vector3[] curve = [new(0, -drop, -depth), new(0, -drop * 0.35f, -depth * 0.55f), Vector3.Zero];
        var cloth = Shape.Sheet(1, 2, (side, row) => new Vertex(curve[row].WithX(side * width), paint));
        var scallop = Shape.Polygon(
            paint, Vector3.Zero, new(width, 0, 0), new(width, -0.25f, -0.08f), new(width * 0.75f, -0.42f, -0.14f),
            new(width * 0.25f, -0.42f, -0.14f), new(0, -0.25f, -0.08f));
        return (cloth + scallop.At(curve[0])).TwoSided();
    }

    // Rows that run down from a ridge at the origin along +x, each lapping over the next.
    private static Shape Shingles(float length, float depth, Color color)
    {
        var (rows, columns) = (Maths.RoundToInt(length / 0.9f), Maths.RoundToInt(depth / 1.3f));
        var random = new RandomStream(rows * 17 + columns);
        return Shape.Repeat(rows * columns, i => Shape
            .Box(length / rows + 0.14f, 0.14f, depth / columns - 0.03f, color.Shaded(random.Range(0.92f, 1.08f)))
            .WithoutUnderside()
            .Turned(0, 0, 9)
            .At(
                (i % rows + 0.5f) * length / rows, random.Range(0.03f, 0.08f),
                ((i / rows + 0.5f) / columns - 0.5f) * depth));
    }
}
