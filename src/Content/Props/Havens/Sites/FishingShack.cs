/*
 * Sets a hut on a plinth behind a pier, with drying fish, a rod and a dinghy around it. Only Pier
 * is a floor: Plinth gets the same boards and stilts but just carries the hut, so the hut needs no
 * obstacle. Hut, Dinghy, Fish and CrabPot are modelled around their own origin, and whoever uses
 * them puts them in place, whereas Catch works in the haven's coordinates.
 */
using static Driftdeck.Content.Props.HavenPaints;
using static Driftdeck.Content.Props.HavenSite;
using static Driftdeck.Content.Props.Timberwork;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Props;

/// <summary>A pier with a tin-roofed hut at its end and the catch hung out to dry.</summary>
internal static class FishingShack
{
    private static readonly Rect Pier = Area(-8, 6.5f, Front, 2.5f);
    /// <summary>
    /// Meets the pier at z = 2.5 and is centred on x = 2.5, where Site puts the hut.
    /// </summary>
    private static readonly Rect Plinth = Area(-1.5f, 6.5f, 2.5f, 9);

    public static HavenSite Site { get; } = new("Fishing Shack", [Pier], ChestPlace: new(-4.2f, 0, 1.5f))
    {
        SearchHint = "HINT_SEARCH_SHACK",
        Structure =
        [
            () => Boards(Pier, Denim, seed: 12) + Boards(Plinth, Denim, seed: 5),
            () => Stilts(Pier) + Stilts(Plinth),
            () => Hut().At(2.5f, 0, 6),
            Catch,
        ],
        Loose = [new(Clutter.BlueDrum, 5.4f, 1.4f), new(CrabPot, -6.8f, 1.2f, 15), new(CrabPot, 5.3f, -0.5f, -30)],
    };

    /// <summary>
    /// The gable rises 1.7 over 3.25, about 27.6 degrees, and the tin leans by 27 to lie along it.
    /// The second, smaller tin is not mirrored, so it mends one side only. The four window panes
    /// leave bars of 0.12 between them both ways.
    /// </summary>
    private static Shape Hut() =>
    [
        Wall(6.4f, 4.2f, Seafoam, seed: 1).At(0, 0, -2.3f),
        Wall(6.4f, 4.2f, Seafoam, seed: 2).At(0, 0, 2.3f),
        Wall(4.6f, 4.2f, Seafoam, seed: 3).Turned(0, 90, 0).At(3.2f, 0, 0).Mirrored(),
        Shape.Extrusion(4.7f, Seafoam.Shaded(0.85f), (-3.25f, 4.1f), (0, 5.8f), (3.25f, 4.1f)),
        Tin(5.4f, 4.4f, Brick).Turned(27, 90, 0).At(1.9f, 4.95f, 0.1f).Mirrored(),
        Tin(1.6f, 2, Steel).Turned(27, 90, 0).At(2.2f, 4.95f, -0.7f),
        Shape.Box(0.4f, 0.25f, 5.6f, Rust).At(0, 6, 0.1f),
        Shape.Box(1.7f, 3.2f, 0.2f, Gloom).At(-1.4f, 1.6f, -2.4f),
        Shape.Box(1.9f, 1.7f, 0.24f, Sailcloth).At(1.4f, 2.3f, -2.4f),
        Shape.Box(0.68f, 0.6f, 0.1f, Lamplight)
            .Row(2, Vector3.Right * 0.8f)
            .Row(2, Vector3.Up * 0.72f)
            .At(1.4f, 2.3f, -2.52f),
        Fish(Mustard).Scaled(1.5f).Turned(0, 0, 90).At(-1.2f, 4.5f, -2.6f),
        Clutter.Gull().At(0, 6.1f, -1.8f),
    ];

    private static Shape Catch()
    {
        // The poles stand at z = 2.6, just past the pier's edge at 2.5, so they are in nobody's
        // way. The fishing rod further down thins from 0.1 to 0.04, and its line must start at the
        // same point as its tip.
        var (left, right) = (new Vector3(-7.8f, 4.2f, 2.6f), new Vector3(-1.7f, 4.2f, 2.6f));
        return
        [
            Pole(left.WithY(0), left),
            Pole(right.WithY(0), right),
            Garland(left, right, 4, i => Fish(i % 2 == 0 ? Steel : Copper).Turned(20, 0, 0)),
            Clutter.Lantern().At(left + new Vector3(-0.3f, 0, -0.2f)),
            Shape.Tube(t => 0.1f - 0.06f * t, Birch, 4,
                Shape.Bow(new(-7.4f, 0, -1.5f), new(-11, 3.6f, -2), Vector3.Up * 0.7f)),
            Shape.Tube(0.03f, Chalk, 3, new(-11, 3.6f, -2), new(-11, -4, -2)),
            Shape.Ball(0.3f, Red, 6, 4).At(-11, -3.9f, -2),
            Dinghy().Turned(0, 12, 0).At(9, -3.2f, -1.5f),
            Clutter.LifeRing().Turned(80, 0, 0).At(3.2f, -0.9f, Front - 0.5f),
        ];
    }

    private static Shape Dinghy()
    {
        // The profile runs up the outside, over the rim and down the inside, which gives the hull
        // its thickness. The order of painting matters: the first pass also bleaches the rim, as
        // it faces up, and the second paints it back. The warp doubles the length and narrows only
        // the +z end into a bow: a point at x = 1, z = 1 goes to x = 0.7, z = 2.
        var hull = Shape.Lathe(Brick, 10, (0, -1.2f), (1.1f, -1), (1.6f, 0), (1.3f, 0), (1.1f, -0.6f), (0, -0.6f))
            .PaintedWhere(facet => facet.Normal.Y > 0, Bleached)
            .PaintedWhere(facet => facet.Centre.Y > -0.01f, Brick)
            .Warped(point => new Vector3(point.X * (1 - 0.3f * MathF.Max(0, point.Z)), point.Y, point.Z * 2));
        return hull + Shape.Box(2.4f, 0.14f, 0.6f, Sodden).Row(2, Vector3.Forward * 1.8f).At(0, -0.15f, -0.4f);
    }

    /// <summary>Hangs by its tail from the origin.</summary>
    private static Shape Fish(Color color) =>
    [
        Shape.Ball(0.42f, color, 6, 4).Scaled(1, 1.7f, 0.45f).At(0, -1, 0),
        Shape.Extrusion(0.1f, color.Shaded(0.8f), (-0.42f, 0), (0.42f, 0), (0, -0.55f)),
        Shape.Ball(0.08f, Soot, 4, 2).At(0.1f, -1.38f, -0.14f),
    ];

    /// <summary>
    /// Four hoops 0.5 apart span 1.5 of the 1.7 long base.
    /// </summary>
    private static Shape CrabPot() =>
    [
        Block(1.7f, 0.2f, 1.3f, Ashen),
        Shape.Tube(0.07f, Hemp, 3, Shape.Bow(new(0, 0.1f, -0.6f), new(0, 0.1f, 0.6f), Vector3.Up * 1.1f))
            .Row(4, Vector3.Right * 0.5f),
        Shape.Box(1.7f, 0.1f, 0.14f, Ashen).At(0, 1.16f, 0),
        Shape.Ball(0.4f, Red, 6, 3).Scaled(1.2f, 0.6f, 1).At(0, 0.42f, 0),
    ];
}
