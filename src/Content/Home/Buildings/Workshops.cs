using static Driftdeck.Content.Home.Carpentry;
using static Driftdeck.Content.Home.Furniture;
using static Driftdeck.Content.Home.HomePaints;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Home;

/// <summary>
/// Where blueprints and better bats are bought. Both are hedged at the sides with flower boxes, which read as a barrier
/// from above where a fence seen end on would be lost, so that nobody blunders in on the way to a farm. The workbench's
/// side towards the town hall is open but for a stub beside the bench, since the tutorial sends the player straight
/// there from the hall's door.
/// </summary>
internal static class Workshops
{
    private const float FenceOffset = 3.2f;
    private const float FenceDepth = 0.5f;
    private const float FenceBack = 3.075f;

    // A hedge runs the tile's length; a stub ends behind the hall's doorstep, where the way in begins.
    private const int HedgeBushes = 8;
    private const int StubBushes = 2;

    private static readonly Vector3 Back = new(0, 0, 2.2f);
    private static readonly Vector3 CauldronPlace = new(2.1f, 0, 1.5f);

    private static readonly ParticleStyle Bubbles = new()
    {
        Rate = 4,
        Lifetime = (0.7f, 1.2f),
        Box = new Vector3(0.7f, 0, 0.7f),
        Cone = (0, 15),
        Speed = (0.8f, 1.5f),
        FollowsEmitter = true,
        Material = Material.Unlit,
        Size = (0.25f, 0.5f),
        Colors = [Lime, Color.Hex("#D8FF8A")],
    };

    public static TileKind Workbench { get; } = new("Workbench", parts =>
    {
        Enclose(parts, openSide: 1);
        parts.Put("Workbench", Bench, Back);
        parts.Spread("Workbench Rug", () => StripedRug(4.4f, 3.2f, Blue, Chalk).At(0, 0, -1));
    })
    {
        Icon = Icons.Workbench,
    };

    public static TileKind WeaponsLab { get; } = new("Weapons Lab", parts =>
    {
        Enclose(parts);
        parts.Put("Weapons Lab", Lab, Back);
        parts.Put("Cauldron", Cauldron, CauldronPlace)
            .AddChild("Bubbles", Vector3.Up * 1.3f)
            .Add(new ParticleEmitter(Bubbles));
        parts.Spread("Test Floor", TestFloor);
        parts.AddCounter(new ArmoryReveal(), new Vector3(0, 0, -1));
    })
    {
        Icon = Icons.Bats[2],
    };

    /// <param name="openSide">+1 or -1 for the side along +x or -x that has only a stub of hedge, 0 for none.</param>
    private static void Enclose(TileParts parts, int openSide = 0)
    {
        Hedge(parts, -FenceOffset, openSide < 0 ? StubBushes : HedgeBushes);
        Hedge(parts, FenceOffset, openSide > 0 ? StubBushes : HedgeBushes);
        parts.AddObstacle(0, 2.25f, 6.6f, 2.5f);
    }

    /// <summary>A row of flower boxes along z that ends at the back of the tile.</summary>
    private static void Hedge(TileParts parts, float x, int bushes)
    {
        var length = bushes * 0.75f + 0.15f;
        var middle = FenceBack - length / 2;
        parts.Put(
            $"Hedge {bushes}",
            () => Planter(bushes, Pink, Walnut, FenceDepth).Turned(0, 90, 0),
            new Vector3(x, 0, middle));

        // A little longer at the back, where it meets the edge of the tile.
        parts.AddObstacle(x, middle + 0.2f, FenceDepth, length + 0.4f);
    }

    private static Shape Bench()
    {
        Shape drawing =
        [
            Block(3.5f, 2.3f, 0.16f, Birch, 0),
            Panel(3.15f, 1.95f, Blue).Glowing(0.25f).At(0, 1.15f, -0.09f),
            Sketches().Glowing(0.5f).At(0, 1.15f, -0.11f),
        ];
        Shape saw =
        [
            Shape.Extrusion(0.05f, Steel, (0, 0), (1.2f, 0.16f), (1.2f, 0.4f), (0, 0.5f)),
            Shape.Box(0.35f, 0.5f, 0.12f, Red).At(-0.15f, 0.25f, 0),
        ];
        var hammer = Shape.Box(0.12f, 0.12f, 0.9f, Walnut) + Shape.Box(0.55f, 0.24f, 0.24f, Iron).At(0, 0, 0.42f);
        return
        [
            Table(4.4f, 1.8f, 1.45f, Birch).At(0, 0, -0.2f),
            Block(3.9f, 0.14f, 1.4f, Teak, 0).At(0, 0.35f, -0.2f),
            Post(4.7f, Walnut, 0.3f).At(2.3f, 0, 1.05f).Mirrored(),
            drawing.Turned(18, 0, 0).At(0, 1.5f, 0.35f),
            Awning(5.2f, 0.9f, 0.4f, Blue, 9).At(0, 4.95f, 1.45f),
            saw.Turned(90, -15, 0).At(-1.5f, 1.53f, -0.85f),
            hammer.Turned(0, 50, 0).At(0.35f, 1.57f, -0.6f),
            Block(0.9f, 0.45f, 0.55f, Red).Turned(0, -8, 0).At(1.6f, 1.45f, -0.4f),
            Shape.Box(0.5f, 0.08f, 0.1f, Steel).Turned(0, -8, 0).At(1.6f, 1.98f, -0.4f),
            Cask(Teak, Gloom).Scaled(0.8f).At(-2.65f, 0, -0.5f),
            Shape.Repeat(3, i => Shape.Cylinder(0.11f, 1.7f, i == 1 ? Chalk : Blue, 5).Turned(10, i * 120, 0))
                .At(-2.65f, 0.2f, -0.5f),
            Shape.Repeat(3, i =>
                Block(0.45f, 2.6f - i * 0.4f, 0.1f, i == 1 ? Oak : Birch, 0)
                    .Turned(14, 0, 3 - i * 3)
                    .At(2.7f, 0, 0.2f - i * 0.2f)),
        ];
    }

    // A wheel and a few lines of notes, in white on the blueprint.
    private static Shape Sketches() =>
    [
        (Shape.Disc(0.72f, Chalk, 12, 0.62f).Turned(-90, 0, 0) + Panel(0.08f, 1.3f, Chalk).Around(3, Vector3.Forward))
            .At(-0.65f, 0, 0),
        Shape.Repeat(4, i => Panel(1 - i % 2 * 0.3f, 0.1f, Chalk).At(0.85f - i % 2 * 0.15f, 0.52f - i * 0.35f, 0)),
    ];

    private static Shape Lab()
    {
        var bat = ArmoryStation.Bat(Birch, Red) + ArmoryStation.Nails();
        Shape emblem =
        [
            Shape.Cylinder(1.1f, 0.2f, Gold, 10).Turned(90, 0, 0),
            Dial(0.92f, Plum.Shaded(0.6f)).At(0, 0, -0.02f),
            bat.At(0, -1.1f, 0).Scaled(1.5f).Turned(0, 0, -48).At(0, 0, -0.35f),
        ];
        return
        [
            Storey(4, 3.1f, 1.7f, Steel).At(-0.8f, 0, 0.5f),
            Roof(1.7f, 4, 0.9f, Plum, Steel).Turned(0, 90, 0).At(-0.8f, 3.1f, 0.5f),
            Panel(3, 1.3f, Soot).At(-0.8f, 1.9f, -0.37f),
            Block(3.8f, 1.2f, 0.9f, Plum).At(-0.8f, 0, -0.7f),
            Block(4, 0.16f, 1.05f, Chalk, 0.05f).At(-0.8f, 1.2f, -0.7f),
            Flask(Lime).At(-2.1f, 1.36f, -0.8f),
            Flask(Pink).Scaled(0.75f).At(-1.4f, 1.36f, -0.9f),
            ArmoryStation.Bat(Steel, Soot).Scaled(0.8f).Turned(0, 10, -88).At(-0.75f, 1.5f, -0.8f),
            emblem.Turned(28, 0, 0).At(-0.8f, 4.6f, 0.1f),
            Shape.Tube(
                0.16f, Copper, 5, new(1.1f, 2.3f, 0.5f), new(1.9f, 2.6f, 0.3f), new(2.1f, 2.5f, -0.3f),
                new(2.1f, 2, -0.55f)),
        ];
    }

    private static Shape Flask(Color potion) => Shape
        .Lathe(Chalk, 6, (0.34f, 0), (0.36f, 0.15f), (0.11f, 0.6f), (0.13f, 0.85f), (0, 0.85f))
        .PaintedWhere(facet => facet.Centre.Y < 0.55f, potion.Glowing(0.6f));

    private static Shape Cauldron() =>
    [
        Shape.Lathe(Soot, 8, (0.5f, 0), (0.85f, 0.5f), (0.72f, 1.1f), (0.84f, 1.25f), (0.66f, 1.28f), (0.64f, 1.12f)),
        Shape.Disc(0.66f, Lime, 8).Glowing(0.8f).At(0, 1.14f, 0),
    ];

    private static Shape TestFloor() =>
    [
        Patch(4.6f, 3.9f, Slate).At(0, FloorCover, -1),
        Shape.Repeat(10, i =>
            Patch(0.46f, 0.35f, i % 2 == 0 ? Yellow : Soot).At((i - 4.5f) * 0.46f, FloorCover, -3.12f)),
    ];
}
