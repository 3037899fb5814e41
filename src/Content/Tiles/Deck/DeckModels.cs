using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>The shapes of a bare tile: planks on top, and logs, barrels and wheels where it meets the water.</summary>
public static class DeckModels
{
    public const int PlankVariants = 4;
    public const float RoadWheelRadius = 2.5f;

    private const float HalfTile = GlobalDefines.TILE_SIZE / 2f;
    private const int PlankRows = 6;
    private const float PlankedWidth = 6.9f;
    private const float PlankGap = 0.07f;
    private const float PlankThickness = 0.3f;

    private static readonly Color[] Timbers = [Oak, Pine, Teak, Pine, Oak];

    /// <summary>A tile's floor, its top at height 0 and its planks running along x.</summary>
    public static Shape Planks(int variant)
    {
        var random = new RandomStream(variant * 31 + 7);
        return
        [
            Shape.Repeat(PlankRows, row => PlankRow(row, variant, random)),
            Shape.Box(2 * HalfTile, 0.45f, 2 * HalfTile, Walnut)
                .PaintedWhere(facet => facet.Normal.Y > 0.5f, Walnut.Shaded(0.85f))
                .At(0, -0.42f, 0),
        ];
    }

    /// <summary>
    /// The floor as the tops of its boards, without nails or grain, the dark bed showing between; each row is one
    /// board, and the bed has no back, which faces away from the camera.
    /// </summary>
    public static Shape PlainPlanks(int variant)
    {
        var random = new RandomStream(variant * 31 + 7);
        return
        [
            Shape.Repeat(PlankRows, row => PlankRow(row, variant, random, isPlain: true)),
            Shape.Box(2 * HalfTile, 0.45f, 2 * HalfTile, Walnut)
                .WithoutUnderside()
                .Without(facet => facet.Normal.Z > 0.9f)
                .At(0, -0.42f, 0),
        ];
    }

    /// <summary>A steel drum lying along x.</summary>
    public static Shape Barrel(Color paint) =>
        Shape.Lathe(
                paint,
                8,
                (0, -1.05f), (0.68f, -1.1f), (0.8f, -0.62f), (0.82f, -0.42f), (0.82f, 0.42f), (0.8f, 0.62f),
                (0.68f, 1.1f), (0, 1.05f))
            .PaintedWhere(facet => MathF.Abs(facet.Centre.Y) is > 0.42f and < 0.62f, Hemp)
            .PaintedWhere(facet => MathF.Abs(facet.Normal.Y) > 0.9f, paint.Shaded(0.7f))
            .Turned(0, 0, 90);

    public static Shape PlainBarrel(Color paint, int sides = 5) =>
        Shape.Lathe(paint, sides, (0, -1.05f), (0.8f, -0.9f), (0.8f, 0.9f), (0, 1.05f)).Turned(0, 0, 90);

    /// <summary>A cart wheel about the x axis.</summary>
    public static Shape RoadWheel() =>
    [
        Rim(RoadWheelRadius - 0.45f, RoadWheelRadius - 0.06f, 0.7f, Pine, 12).Mottled(0.06f),
        Shape.Box(0.86f, 0.22f, 0.36f, Iron)
            .WithoutUnderside()
            .At(0, RoadWheelRadius - 0.1f, 0)
            .Around(12, Vector3.Right),
        Shape.Repeat(4, i => Shape.Box(0.26f, 2 * RoadWheelRadius - 0.7f, 0.26f, Red).Turned(i * 45, 0, 0)),
        Roller(0.5f, 0.9f, Yellow, 6),
    ];

    // Its spokes have no ends, which lie hidden in the rim.
    public static Shape PlainRoadWheel() =>
    [
        Rim(RoadWheelRadius - 0.45f, RoadWheelRadius - 0.06f, 0.7f, Pine, 6),
        Shape.Repeat(2, i => Shape.Box(0.26f, 2 * RoadWheelRadius - 0.7f, 0.26f, Red)
            .Without(facet => MathF.Abs(facet.Normal.Y) > 0.6f)
            .Turned(i * 90, 0, 0)),
    ];

    /// <summary>The log that closes an open edge, lying along x.</summary>
    internal static Shape EdgeLog() =>
    [
        Roller(0.33f, 2 * HalfTile + 0.5f, Bark, 6)
            .Mottled(0.07f)
            .PaintedWhere(facet => MathF.Abs(facet.Normal.X) > 0.9f, Birch),
        Lashing(0.33f).At(2.55f, 0, 0).Mirrored(),
    ];

    internal static Shape PlainEdgeLog() =>
        Roller(0.33f, 2 * HalfTile + 0.5f, Bark, 5).PaintedWhere(facet => MathF.Abs(facet.Normal.X) > 0.9f, Birch);

    /// <summary>The ropes that tie a tile to its neighbour across the edge that faces +z.</summary>
    internal static Shape Seam() =>
        Shape.Box(0.2f, 0.14f, 0.8f, Hemp.Shaded(0.94f))
            .Tapered(0.62f)
            .WithoutUnderside()
            .Row(2, Vector3.Right * 0.19f)
            .At(2.5f, 0.03f, HalfTile)
            .Mirrored();

    /// <summary>The edge that faces -z, with floats peeping out from under it.</summary>
    internal static Shape End(Color left, Color right) =>
    [
        EdgeLog().At(0, -0.2f, -HalfTile),
        Barrel(left).Turned(0, 3, 0).At(-1.45f, -1.35f, 0.1f - HalfTile),
        Barrel(right).Turned(0, -4, 0).At(1.45f, -1.35f, 0.15f - HalfTile),
    ];

    // Only the tops of the floats peep out from under the deck, so they may be square, and the camera, which looks
    // down from astern, never sees their backs under the deck or their bottoms in the water.
    internal static Shape PlainEnd(Color left, Color right) =>
    [
        PlainEdgeLog().At(0, -0.2f, -HalfTile),
        PeepingFloat(left).Turned(0, 3, 0).At(-1.45f, -1.35f, 0.1f - HalfTile),
        PeepingFloat(right).Turned(0, -4, 0).At(1.45f, -1.35f, 0.15f - HalfTile),
    ];

    private static Shape PeepingFloat(Color paint) =>
        PlainBarrel(paint, 4).Without(facet => facet.Normal.Y < -0.1f || facet.Normal.Z > 0.1f);

    /// <summary>The edge that faces +x, with the frame that holds a wheel out from it.</summary>
    internal static Shape Side(Vector3 hub) =>
    [
        EdgeLog().Turned(0, 90, 0).At(HalfTile, -0.14f, 0),
        Shape.Beam(new(HalfTile - 0.3f, -0.5f, 1.9f), hub.WithX(HalfTile - 0.1f), 0.34f, 0.34f, Walnut).MirroredZ(),
        Roller(0.2f, 2.2f, Iron, 5).At(hub.WithX(hub.X - 0.45f)),
    ];

    // The frame's ends are hidden in the log and the hub.
    internal static Shape PlainSide(Vector3 hub)
    {
        var (from, to) = (new Vector3(HalfTile - 0.3f, -0.5f, 1.9f), hub.WithX(HalfTile - 0.1f));
        var frame = Shape.Beam(from, to, 0.34f, 0.34f, Walnut)
            .Without(facet => MathF.Abs(Vector3.Dot(facet.Normal, Vector3.Normalize(to - from))) > 0.9f);
        return [PlainEdgeLog().Turned(0, 90, 0).At(HalfTile, -0.14f, 0), frame.MirroredZ()];
    }

    private static Shape PlankRow(int row, int variant, RandomStream random, bool isPlain = false)
    {
        const float Half = PlankedWidth / 2;
        var joint = (row % 2 == 0 ? 1 : -1) * random.Range(0.5f, 1.7f);
        var isWhole = isPlain || (row + variant) % 4 == 0;
        var timber = row * 2 + variant;
        Shape planks = isWhole
            ? Plank(-Half, Half, timber, random, isPlain)
            :
            [
                Plank(-Half, joint, timber, random, isPlain),
                Plank(joint, Half, timber + 1 + variant % 2 * 2, random, isPlain),
            ];
        return planks.At(0, 0, (row + 0.5f) * PlankedWidth / PlankRows - Half);
    }

    private static Shape Plank(float from, float to, int timber, RandomStream random, bool isPlain)
    {
        var color = Maths.Lerp(Timbers[timber % Timbers.Length], Oak, 0.25f).Shaded(random.Range(0.98f, 1.05f));
        var (length, width) = (to - from - PlankGap, PlankedWidth / PlankRows - PlankGap);
        var nail = Shape.Disc(0.085f, Walnut, 5).At(length / 2 - 0.32f, 0.012f, 0.25f).Mirrored().MirroredZ();
        var grain =
            Shape.Polygon(color.Shaded(0.88f), new(-0.5f, 0, 0), new(0, 0, 0.05f), new(0.5f, 0, 0), new(0, 0, -0.05f))
            .Scaled(length * 0.45f, 1, 1)
            .At(random.Range(-0.15f, 0.15f) * length, 0.012f, random.Range(-0.28f, 0.28f));
        Shape plank = isPlain ? Patch(length, width, color) : [Board(length, width, color), nail, grain];
        return plank.Turned(0, random.Range(-0.7f, 0.7f), 0).At((from + to) / 2, random.Range(-0.03f, 0), 0);
    }

    // Ten triangles: a top with sloping sides, which catch the light as a bevel does.
    private static Shape Board(float length, float width, Color color)
    {
        const float Bevel = 0.07f;
        var slopes = Shape.Loft(color, Outline(0, -PlankThickness * 0.5f), Outline(Bevel, 0));
        return slopes.Graded(color.Shaded(0.7f), color) + Patch(length - 2 * Bevel, width - 2 * Bevel, color);

        Vector3[] Outline(float inset, float height) =>
        [
            .. Shape.Circle(MathF.Sqrt(2), 4)
                .Select(corner => new Vector3(corner.X * (length / 2 - inset), height, corner.Y * (width / 2 - inset))),
        ];
    }
}
