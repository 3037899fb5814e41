/*
 * Models a shop sunk up to its flat roof, with a water tank and a stairhead along the back. Width,
 * Depth and Front size the walls, slabs and parapets, but the floor has its own numbers. It stops
 * at z = 3.6, before the tank and the stairhead, so no obstacles are needed. Those two are
 * modelled around their own origin and placed by Site, while Shop and Roof work in the haven's
 * coordinates.
 */
using static Driftdeck.Content.Props.HavenPaints;
using static Driftdeck.Content.Props.HavenSite;
using static Driftdeck.Content.Props.Timberwork;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Props;

/// <summary>The flat roof of a drowned corner shop, under its water tank.</summary>
internal static class Rooftop
{
    private const float Width = 15;
    private const float Depth = 14.5f;
    private const float Back = Front + Depth;

    private static readonly Color Felt = Color.Hex("#8E98A8");

    /// <summary>
    /// The floor ends at x = 7 on both sides, just inside the parapets, whose inner faces are at
    /// 7.15. The painted plea lies 0.03 above the slabs so that they do not cover it.
    /// </summary>
    public static HavenSite Site { get; } = new("Rooftop", [Area(-7, 7, Front, 3.6f)], ChestPlace: new(-1.5f, 0, 2.7f))
    {
        SearchHint = "HINT_SEARCH_ROOFTOP",
        Structure = [Shop, Roof, () => Tank().At(4.4f, 0, 5.6f), () => Stairhead().At(-4.2f, 0, 5.7f)],
        Loose = [new(Cooler, -5.7f, 2.8f), new(Planter, 6, 2.5f), new(Planter, 6, 0.6f, 50)],
        Plea = () => Daubs.Word("HELP", Chalk).Scaled(2.5f).Turned(0, -4, 0).At(0, 0.03f, 0.2f),
    };

    private static Shape Shop()
    {
        const int Stripes = 12;
        // Centred on x = 0: the first stripe is at -5.5 * 1.1 = -6.05 and the last at 6.05.
        var awning = Shape.Repeat(Stripes, i => Shape.Box(1.1f, 0.12f, 1.1f, i % 2 == 0 ? Teal : Sailcloth)
            .Turned(-38, 0, 0)
            .At((i - (Stripes - 1) / 2f) * 1.1f, -1.2f, Front - 0.35f));
        var bricks = Shape.Box(0.9f, 0.36f, 0.1f, Brick.Shaded(1.2f)).Row(2, new Vector3(0.5f, 0.46f, 0));
        // Windows and panes share the spacing of 4.4, so two panes fall into each frame. The walls
        // end at -0.3, inside the slabs of Roof, which leaves no slit between them.
        return
        [
            Block(Width, 4.2f, Depth - 0.2f, Brick).At(0, -4.5f, Front + Depth / 2),
            awning,
            Shape.Box(3.6f, 2.1f, 0.2f, Sailcloth).Row(3, Vector3.Right * 4.4f).At(0, -2.9f, Front + 0.05f),
            Shape.Box(1.5f, 1.7f, 0.1f, Pane)
                .Row(2, Vector3.Right * 1.65f)
                .Row(3, Vector3.Right * 4.4f)
                .At(0, -2.9f, Front - 0.05f),
            bricks.Turned(0, 90, 0).Row(4, new Vector3(0, 0.4f, 3.2f)).At(Width / 2, -2.2f, 0.5f).Mirrored(),
        ];
    }

    /// <summary>
    /// Twenty slabs in four columns and five rows; i / 4 must stay an integer division, as it gives
    /// the row. Three shades over four columns shift by one in each row, so slabs that share an
    /// edge differ. Parapets rise to 0.6 at the sides and back, while the front strip stays just
    /// below the deck. The pennants run from the stairhead's aerial to the tank's top and must
    /// follow if Site moves either.
    /// </summary>
    private static Shape Roof() =>
    [
        Shape.Repeat(20, i => Shape.Box(Width / 4 - 0.06f, 0.4f, Depth / 5 - 0.06f, Felt.Shaded(0.94f + i % 3 * 0.05f))
            .At((i % 4 - 1.5f) * Width / 4, -0.2f, Front + (i / 4 + 0.5f) * Depth / 5)),
        Block(0.7f, 1.1f, Depth + 0.2f, Sailcloth, 0.12f).At(Width / 2, -0.5f, Front + Depth / 2).Mirrored(),
        Block(Width, 1.1f, 0.7f, Sailcloth, 0.12f).At(0, -0.5f, Back),
        Shape.Box(Width, 0.4f, 0.3f, Sailcloth).At(0, -0.26f, Front),
        Daubs.Stain(0.9f, Slime, 6).At(-5.9f, 0, -5.2f),
        Garland(new(-4.2f, 6.6f, 6.4f), new(3.2f, 5.6f, 4.4f), 6, Pennant),
    ];

    /// <summary>
    /// One leg and one brace, repeated by quarter turns. The heights build on each other: legs to
    /// 2.5, drum to 5.5, cone to 6.8.
    /// </summary>
    private static Shape Tank() =>
    [
        Shape.Beam(new(1.5f, 0, 1.5f), new(1.2f, 2.5f, 1.2f), 0.26f, 0.26f, Iron).Around(4),
        Shape.Beam(new(-1.45f, 0.3f, 1.45f), new(1.2f, 2.3f, 1.25f), 0.12f, 0.12f, Iron).Around(4),
        Shape.Cylinder(2, 3, Bark, 12).Mottled(0.1f).At(0, 2.5f, 0),
        Shape.Cylinder(2.07f, 0.18f, Soot, 12).Row(2, Vector3.Up * 1.7f).At(0, 3.9f, 0),
        Shape.Cone(2.35f, 1.3f, Seafoam, 12).Mottled(0.05f).At(0, 5.5f, 0),
        Clutter.Gull().At(0, 6.7f, 0),
    ];

    /// <summary>
    /// The plank across the door is mirrored before it is moved, so the pair crosses at the door's
    /// middle; the other way round, the copy would land at x = 0.5.
    /// </summary>
    private static Shape Stairhead() =>
    [
        Block(4.4f, 4, 3.6f, Brick),
        Block(4.9f, 0.4f, 4.1f, Felt, 0.12f).At(0, 4, 0),
        Shape.Box(1.9f, 3.2f, 0.2f, Olive, 0.06f).At(-0.5f, 1.6f, -1.8f),
        Shape.Box(2.4f, 0.36f, 0.14f, Bleached).Turned(0, 0, 20).Mirrored().At(-0.5f, 1.7f, -1.98f),
        Clutter.Lantern().At(1.3f, 3.4f, -2.1f),
        Shape.Tube(0.07f, Steel, 4, new(0, 4.3f, 0.7f), new(0, 7.4f, 0.7f)),
        Shape.Box(1.7f, 0.08f, 0.08f, Steel).Row(3, Vector3.Up * 0.4f).At(0, 6.9f, 0.7f),
    ];

    /// <summary>
    /// The dark disc lies 0.02 above the casing and the blades 0.03 above the disc, so that neither
    /// is hidden.
    /// </summary>
    private static Shape Cooler() =>
    [
        Block(2, 1.3f, 2, Steel, 0.14f),
        Shape.Disc(0.78f, Soot, 10).At(0, 1.32f, 0),
        Patch(0.34f, 0.6f, Steel).At(0.1f, 1.35f, 0.38f).Around(4),
    ];

    private static Shape Planter() =>
    [
        Shape.Cone(0.55f, 0.9f, Copper, 7, 0.75f).Occluded(),
        Shape.Rock(0.85f, Leaf, 2).At(0, 1.45f, 0),
        Shape.Ball(0.18f, Red, 5, 3).At(0.68f, 1.8f, 0).Around(5),
    ];
}
