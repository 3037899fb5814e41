/*
 * Models small props by joining boxes, rings, balls and other simple shapes. Public methods each
 * return one prop, and the private Drum and Suitcase builders serve those that come in several
 * colours. Timberwork.IsPlain chooses the cheaper branch in several of them, so a change of size
 * has to be made to both branches.
 */
using static Driftdeck.Content.Props.HavenPaints;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Props;

/// <summary>
/// The odds and ends that stand about on havens, each on its own origin. Built for a weak device, they keep their
/// size and colours with square corners and fewer sides.
/// </summary>
internal static class Clutter
{
    public static Shape Crate()
    {
        const float Size = 1.7f;
        // One side, built about its own middle. The rails are 1.7 - 0.26 = 1.44 apart, which puts
        // their outer edges 1.7 apart. A single upright is enough, because the copy on the next
        // side brings the one for the other corner.
        Shape face =
        [
            Shape.Box(Size, 0.26f, 0.1f, Bleached).Row(2, Vector3.Up * (Size - 0.26f)),
            Shape.Box(0.26f, Size, 0.12f, Bleached).At(Size / 2 - 0.1f, 0, 0),
            Shape.Box(0.24f, Size * 1.15f, 0.06f, Driftwood).Turned(0, 0, 45),
        ];
        // OnlyFacing has to come before Around: it keeps the facets that look forward, which is
        // outward for this side, and the copies then turn with it. Applied afterwards, it would
        // strip the other three sides.
        return
        [
            Block(Size - 0.06f, Size, Size - 0.06f, Olive.Shaded(0.85f), Timberwork.IsPlain ? 0 : 0.08f),
            (Timberwork.IsPlain ? face.OnlyFacing(Vector3.Forward) : face).At(0, Size / 2, Size / 2).Around(4),
            Shape.Box(0.26f, 0.08f, Size, Bleached).Row(2, Vector3.Right * 1.1f).At(0, Size, 0),
        ];
    }

    public static Shape RedDrum() => Drum(Brick);

    public static Shape BlueDrum() => Drum(Denim);

    public static Shape Tyre() =>
        Timberwork.IsPlain ? Shape.Ring(0.62f, 0.56f, Soot, 8, 3) : Shape.Ring(0.62f, 0.56f, Soot, 9, 5);

    /// <summary>
    /// Heights are 0.26, 0.72 and 1.18, and only the middle tyre shifts 0.16 sideways, so the pile
    /// looks carelessly stacked.
    /// </summary>
    public static Shape Tyres() => Shape.Repeat(3, i => Tyre().At(i % 2 * 0.16f, 0.26f + i * 0.46f, i * 0.06f));

    /// <summary>Lies flat about the origin.</summary>
    public static Shape LifeRing() => Shape.Ring(0.6f, 0.42f, Chalk, 8, 5)
        .Turned(0, 22.5f, 0)
        .PaintedWhere(facet => facet.Centre.X * facet.Centre.Z > 0, Red);

    /// <summary>
    /// The upper case starts at 0.66, just under the lower one's top at 0.68, so no gap shows.
    /// </summary>
    public static Shape Luggage() => [Suitcase(Brick), Suitcase(Seafoam).Scaled(0.8f).Turned(0, 28, 0).At(0, 0.66f, 0)];

    /// <summary>
    /// The parts are placed below the origin, so a lantern hangs from its place instead of standing
    /// on it.
    /// </summary>
    public static Shape Lantern() =>
    [
        Shape.Cylinder(0.28f, 0.55f, Lamplight, 6).At(0, -0.8f, 0),
        Shape.Cone(0.42f, 0.32f, Soot, 6).At(0, -0.28f, 0),
        Shape.Cylinder(0.34f, 0.1f, Soot, 6).At(0, -0.88f, 0),
    ];

    /// <summary>
    /// The gull looks towards -x. Eyes, wings and legs are modelled on the +z side and mirrored.
    /// </summary>
    public static Shape Gull() =>
    [
        Shape.Ball(0.36f, Color.White, 6, 4).Scaled(1.5f, 1, 1).At(0, 0.5f, 0),
        Shape.Ball(0.24f, Color.White, 6, 4).At(-0.42f, 0.92f, 0),
        Shape.Cone(0.09f, 0.34f, Copper, 4).Turned(0, 0, 90).At(-0.6f, 0.9f, 0),
        Shape.Ball(0.05f, Soot, 4, 2).At(-0.5f, 1, 0.19f).MirroredZ(),
        Shape.Ball(0.3f, Iron, 5, 3).Scaled(1.9f, 0.7f, 0.45f).Turned(0, 8, 12).At(0.28f, 0.6f, 0.26f).MirroredZ(),
        Shape.Box(0.06f, 0.3f, 0.06f, Copper).At(0, 0.12f, 0.12f).MirroredZ(),
    ];

    /// <summary>A board on two posts that leans back to be read from above.</summary>
    public static Shape Placard(string word, float height)
    {
        // HELP gives 4 * 1.2 + 0.7 = 5.5. Letters end up 0.9 * 1.25 = 1.125 apart, so they stay
        // within the board; a letter that Daubs has no strokes for throws.
        var width = word.Length * 1.2f + 0.7f;
        // The word is made lying flat, so a quarter turn stands it up facing -z. At -0.16 it
        // clears the board's face at -0.09 even after the jitter of 0.04.
        Shape board =
        [
            Shape.Box(width, 2, 0.18f, Sailcloth, 0.07f).Jittered(0.04f),
            Daubs.Word(word, Red).Scaled(1.25f).Turned(-90, 0, 0).At(0, 0, -0.16f),
        ];
        return
        [
            board.Turned(24, 0, 3).At(0, height, -0.2f),
            Timberwork.Pole(new(width * 0.35f, 0, 0), new(width * 0.35f, height + 0.3f, 0.2f)).Mirrored(),
        ];
    }

    /// <summary>
    /// Grounding follows the turn and the scaling, since both move the lowest point.
    /// </summary>
    private static Shape Drum(Color paint) =>
        (Timberwork.IsPlain ? DeckModels.PlainBarrel(paint) : DeckModels.Barrel(paint))
            .Turned(0, 0, 90)
            .Scaled(0.9f)
            .Grounded()
            .Mottled(0.07f)
            .Occluded();

    private static Shape Suitcase(Color color)
    {
        var isPlain = Timberwork.IsPlain;
        // The straps are 0.72 by 1.4 against the case's 0.68 by 1.35, so they stand out at its top
        // and sides instead of sharing a surface.
        return
        [
            Block(2, 0.68f, 1.35f, color, isPlain ? 0 : 0.14f),
            Block(0.2f, 0.72f, 1.4f, Walnut, isPlain ? 0 : 0.05f).Row(2, Vector3.Right * 1.1f),
            Shape.Ring(0.22f, 0.1f, Gloom, isPlain ? 4 : 6, 3).At(0, 0.34f, -0.72f),
        ];
    }
}
