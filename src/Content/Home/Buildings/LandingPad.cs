using static Driftdeck.Content.Home.Carpentry;
using static Driftdeck.Content.Home.Furniture;
using static Driftdeck.Content.Home.HomePaints;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Home;

/// <summary>The four tiles that the helicopter hovers over, and the radio that calls it.</summary>
internal static class LandingPad
{
    private const float Radius = 4.9f;

    // Just enough to cover the lashings between the tiles.
    private const float Height = 0.12f;

    private static readonly Vector3 Centre = new(-3.5f, 0, 3.5f);
    // Wide enough to show round the player's own foot ring, and all of it lies where the player can walk.
    private const float SetOutRadius = 1.9f;

    private static readonly Vector3 StandPlace = new(0.9f, 0, -1.3f);
    private static readonly Vector3 RadioPlace = new(2.6f, 0, 1.1f);
    private static readonly Vector3 CargoPlace = new(-8.9f, 0, -2.6f);
    private static readonly Vector3 WindsockPlace = new(3, 0, -3);

    // The markings lie across all four, so none may rock.
    public static TileKind Apron { get; } = new("Apron", parts => parts.Tile._removeTilt = true);

    public static TileKind CallPoint { get; } = new("Call Point", parts =>
    {
        Apron.Furnish(parts);
        parts.Spread("Markings", () => Markings().At(Centre));
        parts.Put("Cargo", Cargo, CargoPlace);
        parts.AddObstacle(CargoPlace.X, CargoPlace.Z, 2.6f, 1.4f);
        parts.Put("Radio", Radio, RadioPlace);
        parts.PutSwaying("Windsock", Windsock, WindsockPlace);
        parts.AddObstacle(WindsockPlace.X, WindsockPlace.Z, 0.5f, 0.5f);
        parts.AddObstacle(RadioPlace.X, RadioPlace.Z, 1.4f, 1);

        // The helicopter stands on the pad's side of the circle, not over the water at the deck's edge.
        var circle = parts.AddActionCircle(StandPlace + Vector3.Up * FloorCover, SetOutRadius);
        circle.AddWorldTag("Set Out", new Vector3(0, 0.2f, SetOutRadius + 0.7f)).AddIcon(Icons.Helicopter, 96);
        var reach = DeckMarks.StandReach(SetOutRadius);
        parts.Root.Add(new SosBeacon { _standPoint = circle.Transform, _standRadius = reach });
    });

    private static Shape Markings()
    {
        const int Sides = 24;
        var light = Block(0.42f, 0.12f, 0.42f, Soot, 0) + Shape.Dome(0.19f, Lamplight, 5, 2).Glowing().At(0, 0.12f, 0);
        Shape letter = [Patch(0.8f, 4.2f, Chalk).At(1.3f, 0, 0).Mirrored(), Patch(1.8f, 0.8f, Chalk)];
        return
        [
            Shape.Lathe(Slate, Sides, (Radius + 0.1f, -0.02f), (Radius, Height), (0, Height)).Mottled(0.02f),
            (Shape.Disc(Radius - 0.75f, Yellow, Sides, Radius - 1.2f) + letter).At(0, Height + 0.02f, 0),
            light.At(0, Height, Radius - 0.35f).Around(8).Turned(0, 22.5f, 0),
        ];
    }

    private static Shape Cargo() =>
    [
        Crate(1.2f, Pine).Turned(0, 8, 0).At(-0.6f, 0, 0),
        Block(0.8f, 0.4f, 0.6f, Chalk).At(-0.6f, 1.28f, 0),
        Patch(0.4f, 0.13f, Red).Around(4).At(-0.6f, 1.69f, 0),
        Cask(Red, Red.Shaded(0.8f)).At(0.8f, 0, -0.1f),
    ];

    private static Shape Radio() =>
    [
        Crate(1.1f, Pine),
        Block(1.25f, 0.8f, 0.7f, Red).At(0, 1.18f, 0),
        Dial(0.26f, Soot).At(-0.28f, 1.58f, -0.36f),
        Panel(0.42f, 0.22f, Lime).Glowing().At(0.3f, 1.7f, -0.36f),
        Post(1.3f, Steel, 0.07f).Turned(0, 0, -12).At(0.4f, 1.95f, 0.1f),
    ];

    private static Shape Windsock() =>
    [
        Block(0.5f, 0.3f, 0.5f, Soot, 0),
        Post(3.4f, Chalk, 0.15f),
        Shape.Repeat(5, i => Shape.Lathe(i % 2 == 0 ? Orange : Chalk, 6, (0.42f, 0), (0.42f, 0.4f)).At(0, i * 0.4f, 0))
            .Tapered(0.4f)
            .TwoSided()
            .Turned(0, 0, -104)
            .Turned(0, 55, 0)
            .At(0, 3.1f, 0),
    ];
}
