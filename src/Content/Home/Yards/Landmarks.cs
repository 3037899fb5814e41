/*
 * Defines two tile kinds, a windmill with turning sails and a fountain with a golden hook. Each
 * kind's callback lays a lawn, puts the shape on it and then adds an obstacle where the shape
 * stands. The shapes are passed as functions under a name, and the sails are a model apart from
 * the mill so that they can move.
 */
using static Driftdeck.Content.Home.Carpentry;
using static Driftdeck.Content.Home.Furniture;
using static Driftdeck.Content.Home.HomePaints;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Home;

/// <summary>The trophies of a home that has grown as far as it can.</summary>
internal static class Landmarks
{
    /// <summary>
    /// The windmill's obstacle has its own numbers, so moving the mill means changing them too; the
    /// statue's obstacle reads StatuePlace.
    /// </summary>
    private static readonly Vector3 MillPlace = new(0, 0, 1.4f);
    private static readonly Vector3 StatuePlace = new(0.3f, 0, -0.6f);

    public static TileKind Windmill { get; } = new("Windmill", parts =>
    {
        parts.Spread("Mill Lawn", () => Lawn(6));
        var axle = parts.Put("Windmill", Mill, MillPlace).AddChild("Axle", new Vector3(0, 6.3f, -1.75f));
        // The sails are modelled lying flat. Turning by -72 stands them up to face the front,
        // tipped 18 degrees skywards, in line with the shaft in Mill, which rises 0.4 over 1.2.
        // The tilt is on the parent, apart from the spin on the child.
        axle.Transform.LocalEulerAngles = Vector3.Right * -72;
        axle.AddPart("Sails", Models.Named("Home/Sails", Sails)).Add(new Idling { DegreesPerSecond = 35 });
        parts.AddObstacle(0, 1.5f, 6.4f, 4);
    })
    {
        Icon = Icons.Star,
    };

    public static TileKind Statue { get; } = new("Statue", parts =>
    {
        parts.Spread("Statue Lawn", () => Lawn(7));
        parts.Put("Golden Hook", GoldenHook, StatuePlace);
        parts.AddObstacle(StatuePlace.X, StatuePlace.Z, 3.8f, 4);
    });

    /// <summary>
    /// Stone and plaster meet at radius 1.9 and height 1. The door leans back 6 degrees because the
    /// wall tapers by 0.6 over 4.8, about 7 degrees.
    /// </summary>
    private static Shape Mill() =>
    [
        Shape.Lathe(Stone, 8, (2.1f, 0), (2, 1), (1.9f, 1)).Mottled(0.07f).Occluded(),
        Shape.Lathe(Plaster, 8, (1.9f, 1), (1.3f, 5.8f)).Occluded(0.88f),
        Spire(1.75f, 2, Teal, 8).At(0, 5.8f, 0),
        Shape.Tube(0.2f, Walnut, 5, new(0, 5.9f, -0.6f), new(0, 6.3f, -1.8f)),
        Door(1.1f, 2, Red).Turned(6, 0, 0).At(0, 0, -1.95f),
        Shape.Rock(0.5f, Hemp, 3).At(2.3f, 0.4f, -1.2f) + Shape.Rock(0.45f, Chalk, 4).At(2.6f, 0.35f, -0.4f),
        FlowerPot(Red).At(-2.4f, 0, -1.2f),
    ];

    private static Shape Sails()
    {
        // Canvas squares 0.6 long at steps of 0.6 join into one strip, which ends at 3.3 on a spar
        // of 3.4.
        Shape sail =
        [
            Shape.Box(0.18f, 0.18f, 3.4f, Walnut).At(0, 0, 1.7f),
            Shape.Repeat(4, i => Shape.Box(0.95f, 0.06f, 0.6f, i % 2 == 0 ? Chalk : Red).At(0.55f, 0, 1.2f + i * 0.6f)),
        ];
        return [sail.Around(4), Shape.Dome(0.4f, Gold, 6, 2)];
    }

    // The grappling hook that it all began with, over a fountain.
    private static Shape GoldenHook()
    {
        Shape hook =
        [
            Shape.Cylinder(0.15f, 1.7f, Gold, 6),
            Shape.Tube(
                t => 0.19f - t * 0.13f, Gold, 5, new(0, 0.1f, 0), new(0.55f, 0.05f, 0), new(0.92f, 0.45f, 0),
                new(0.85f, 1.05f, 0))
                .Around(4),
            Shape.Ring(0.3f, 0.18f, Gold, 8, 4).Turned(90, 0, 0).At(0, 1.95f, 0),
        ];
        // The water lies at 0.45, below the rim at 0.6, and its radius of 1.76 just overlaps the
        // inner wall at 1.75. The 45 degree turn points the four prongs at the corners.
        return
        [
            Shape.Lathe(Chalk, 10, (2.1f, 0), (2.1f, 0.6f), (1.75f, 0.6f), (1.75f, 0.4f)).Mottled(0.04f).Occluded(0.8f),
            Shape.Disc(1.76f, Aqua, 10).Mottled(0.05f).Glowing(0.3f).At(0, 0.45f, 0),
            Shape.Lathe(Stone, 6, (0.8f, 0.4f), (0.5f, 0.7f), (0.5f, 1.1f), (0.75f, 1.3f), (0, 1.3f)),
            hook.Turned(0, 45, 0).Scaled(1.15f).Glowing(0.25f).At(0, 1.4f, 0),
        ];
    }
}
