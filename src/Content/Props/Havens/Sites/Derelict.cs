/*
 * Models a wrecked raft with a broad main deck, a narrower bow behind it, loose wheels at its
 * sides and a leaning mast with a torn sail. Main and Bow are both the floors and the boards. The
 * mast and the clutter fill the bow from z = 5.2, and the obstacle there leaves a strip 1.2 deep
 * for the chest. Deck, Wheels and Rigging are separate models, so they shatter separately.
 */
using static Driftdeck.Content.Props.HavenPaints;
using static Driftdeck.Content.Props.HavenSite;
using static Driftdeck.Content.Props.Timberwork;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Props;

/// <summary>A raft much like the player's, whose wheels gave out long ago.</summary>
internal static class Derelict
{
    private static readonly Rect Main = Area(-8, 6, Front, 4);
    private static readonly Rect Bow = Area(-4.5f, 3.5f, 4, 8.5f);

    public static HavenSite Site { get; } = new("Derelict", [Main, Bow], ChestPlace: new(1.5f, 0, 4.3f))
    {
        SearchHint = "TIP_3",
        Structure = [Deck, Wheels, Rigging],
        Obstacles = [Area(-4.5f, 3.5f, 5.2f, 8.5f)],
        Loose =
        [
            new(Clutter.Crate, -6.7f, 2.7f, 12), new(Clutter.RedDrum, -3.4f, 4.5f), new(Clutter.BlueDrum, 4.8f, 2.9f),
        ],
    };

    /// <summary>
    /// The barrels lie along the front edge, 3.3 apart from x = -6. The third is tilted and sits
    /// 0.4 lower, as if it had come loose.
    /// </summary>
    private static Shape Deck() =>
    [
        Boards(Main, Seafoam, seed: 4),
        Boards(Bow, Seafoam, seed: 9),
        Daubs.Stain(1.1f, Slime, 1).At(4.4f, 0, -5.2f),
        Daubs.Stain(0.8f, Slime, 2).At(-7, 0, -0.5f),
        Shape.Repeat(4, i => DeckModels.Barrel(i % 2 == 0 ? Rust : Denim.Shaded(0.8f))
            .Turned(0, i * 5 - 8, i == 2 ? 16 : 0)
            .At(i * 3.3f - 6, i == 2 ? -1.9f : -1.5f, Front + 0.3f)),
        Shape.Repeat(3, i => Pile(-0.4f, i).At(i * 5.8f - 6.8f, 0, Front + 1.2f)),
    ];

    private static Shape Wheels()
    {
        // Bleached once before it is placed four times; a quarter of the original colour is left.
        var wheel = DeckModels.RoadWheel().Painted(corner => Maths.Lerp(corner.Color, Ashen, 0.75f));
        return
        [
            wheel.Turned(0, 6, -12).At(-9, -2.1f, -3.6f),
            wheel.Turned(10, -8, -20).At(-9.2f, -2.3f, 2),
            wheel.Turned(20, 0, 14).At(7, -2.1f, -3.4f),
            wheel.Turned(0, 20, 76).At(8.4f, -3.6f, 2.5f),
        ];
    }

    private static Shape Rigging()
    {
        // The rags climb 0.06 per unit to follow the yard, which rises 0.4 over 6.8.
        Shape mast =
        [
            Pole(Vector3.Zero, Vector3.Up * 9, 0.3f),
            Pole(new(-3.4f, 7.5f, -0.4f), new(3.4f, 7.9f, -0.4f), 0.18f),
            Shape.Repeat(6, i => Rag(i).At(i - 2.5f, 7.5f + i * 0.06f, -0.55f)),
            Clutter.Gull().At(2.6f, 7.95f, -0.4f),
            Clutter.LifeRing().Turned(80, 0, 0).At(0, 1.7f, -0.5f),
        ];
        // Leaning carries the masthead from (0, 9, 0) to about (0.1, 8.9, 7.2), close to where
        // both lines start. They end 0.2 inside the rear corners of Main. A change to the lean or
        // to Main means new ends here.
        return
        [
            mast.Turned(8, 0, -6).At(-0.8f, 0, 6),
            Line(new(0.1f, 8.6f, 7.2f), new(-7.8f, 0, 3.8f)),
            Line(new(0.1f, 8.6f, 7.2f), new(5.8f, 0, 3.8f)),
            Clutter.Crate().Turned(0, -14, 0).At(2, 0, 6.6f),
            Clutter.Tyres().At(-3.2f, 0, 6.6f),
        ];
    }

    /// <summary>One strip of the sail, torn off at its own length.</summary>
    private static Shape Rag(int strip)
    {
        // One length for each of the six strips in Rigging; a seventh would throw.
        var length = new[] { 4.6f, 4.1f, 4.8f, 2.9f, 3.8f, 2.2f }[strip];
        return Shape.Sheet(2, 3, (column, row) =>
        {
            // Only the middle of the hem hangs 0.7 lower, giving a torn point: the fourth strip
            // ends at 2.9 with its tip at 3.6.
            var drop = row / 3f * length + (row == 3 && column == 1 ? 0.7f : 0);
            var color = strip % 2 == 0 ? Sailcloth : Brick;
            // The cloth bulges most at a drop of 3.25 and would be back in line at 6.5. The
            // longest tip, 4.8 + 0.7 = 5.5, stays short of that.
            return new Vertex(new Vector3(column / 2f - 0.5f, -drop, -0.9f * float.SinPi(drop / 6.5f)), color);
        }).TwoSided();
    }
}
