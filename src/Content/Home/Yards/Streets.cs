/*
 * Defines seven ground tiles as static TileKind values, each made of a name and a recipe that
 * works on the tile's parts. A recipe spreads a ground cover, puts props on it and, where
 * something bulky stands there, adds obstacle rectangles. The private methods build the props as
 * Shape values round their own origin, and the recipes move them into place. Obstacle sizes are
 * typed in by hand and not measured from the shapes, so whoever moves or resizes a prop must
 * change its obstacle too.
 */
using static Driftdeck.Content.Home.Carpentry;
using static Driftdeck.Content.Home.Furniture;
using static Driftdeck.Content.Home.HomePaints;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Home;

/// <summary>The tiles of the village street. Whatever stands on them leaves a way through in both directions.</summary>
internal static class Streets
{
    /// <summary>
    /// Half the length of what is strung along a tile: the bunting is 2 * 3.1 = 6.2 long and hangs
    /// 3.1 from the middle.
    /// </summary>
    private const float Kerb = 3.1f;

    // The paper lanterns hang this far inside the back edge, so that they and their poles stand wholly on the tile.
    private const float LanternsInset = 0.8f;

    public static TileKind Square { get; } = new("Square", parts =>
    {
        parts.Spread("Plaza", Plaza);
        // Along its side: across the back it looked like a rope that shut the way up from the landing pad.
        parts.PutSwaying("Bunting", () => Garland(2 * Kerb, 8, Pennant).Turned(0, 90, 0), Vector3.Left * Kerb);
    });

    /// <summary>
    /// No obstacle is added here, so the signpost and the pots have to keep to the corners, about
    /// 2.9 from the middle both ways.
    /// </summary>
    public static TileKind Signs { get; } = new("Signs", parts =>
    {
        parts.Spread("Street", Street);
        parts.Put("Signpost", Signpost, new Vector3(2.9f, 0, 2.9f));
        parts.Put("Pink Pots", () => FlowerPot(Pink).At(2.85f, 0, -2.85f).Mirrored());
    });

    /// <summary>
    /// The garland is 6.2 - 0.6 = 5.6 long and hangs 3.1 - 0.8 = 2.3 from the middle.
    /// </summary>
    public static TileKind Lanterns { get; } = new("Lanterns", parts =>
    {
        parts.Spread("Street", Street);
        parts.PutSwaying(
            "Paper Lanterns", () => Garland(2 * Kerb - 0.6f, 5, PaperLantern), Vector3.Back * (Kerb - LanternsInset));
        parts.Put("Lab Pots", () => FlowerPot(Plum).At(2.75f, 0, 2.95f).Mirrored());
    });

    public static TileKind Campfire { get; } = new("Campfire", parts =>
    {
        parts.Spread("Fire Sand", () => Bed(2.9f, Hemp, 2));
        // The fire sits at 0.5, near the top of the glowing dome in FirePit, which starts at 0.1
        // and has a radius of 0.42.
        parts.Put("Campfire", FirePit).AddFire(Vector3.Up * 0.5f);
        parts.AddObstacle(0, 0, 1.5f, 1.5f);
    });

    public static TileKind Well { get; } = new("Well", parts =>
    {
        parts.Spread("Well Lawn", () => Lawn(3));
        parts.Put("Well", WaterWell);
        parts.AddObstacle(0, 0.2f, 2.1f, 2.4f);
    });

    public static TileKind Washing { get; } = new("Washing", parts =>
    {
        parts.Spread("Drying Green", () => Lawn(4));
        parts.PutSwaying("Washing Line", WashingLine, new Vector3(-0.7f, 0, 0));
        parts.Put("Wash Tub", WashTub, new Vector3(-2.2f, 0, -1.5f));
        // Two rectangles, one along the line and one round the tub. The line's posts stand 2.3
        // either side of -0.7, from -3 to 1.6, which the first covers with 4.8 centred on -0.8.
        parts.AddObstacle(-0.8f, 0.2f, 4.8f, 1);
        parts.AddObstacle(-2.2f, -1.3f, 1.6f, 2);
    });

    public static TileKind Garden { get; } = new("Garden", parts =>
    {
        parts.Spread("Garden Lawn", () => Lawn(5));
        parts.Put("Vegetables", Vegetables, new Vector3(0.6f, 0, 0));
        // Matches the beds in Vegetables: rows 1.25 deep, centred on -1.55, 0 and 1.55, reach
        // 2.175 each way, or 4.35 in all.
        parts.AddObstacle(0.6f, 0, 4, 4.4f);
    });

    private static Shape Street() => Path(6);

    // A compass rose in a ring of flagstones.
    private static Shape Plaza()
    {
        // One half of a point of the rose. The next line adds its mirror image in a darker teal,
        // which makes the point look folded, and repeats the pair four times round the middle.
        var point = Shape.Polygon(Teal, Vector3.Zero, new(-0.42f, 0, 0.42f), new(0, 0, 1.9f));
        var rose = (point + point.Scaled(-1, 1, 1).Painted(Teal.Shaded(0.85f))).Around(4);
        // Fourteen slabs, about 25.7 degrees apart. Each spans about 23 degrees, which leaves a
        // joint between neighbours. The shade cycles through 1, 0.95 and 0.9, and the last slab
        // (13 % 3 = 1) still differs from the first.
        var flags = Shape.Repeat(14, i => Shape
            .Polygon(
                Paving.Shaded(1 - i % 3 * 0.05f), new(-0.43f, 0, 2.2f), new(-0.62f, 0, 3.05f), new(0.62f, 0, 3.05f),
                new(0.43f, 0, 2.2f))
            .Turned(0, i * 360f / 14, 0));
        // The layers lie flat, so each is lifted 0.015 above the one below; at equal heights they
        // would flicker through each other. The smaller gold rose is turned by 45 degrees to show
        // between the teal points.
        Shape plaza =
        [
            flags + Shape.Disc(2.12f, Paving, 14),
            rose.Painted(Gold).Scaled(0.75f).Turned(0, 45, 0).At(0, 0.015f, 0),
            rose.At(0, 0.03f, 0),
        ];
        return plaza.At(0, FloorCover, 0);
    }

    /// <summary>
    /// The ball's middle is 0.36 down and its radius 0.34, so it hangs just under its fixing point.
    /// Paints repeat after three lanterns.
    /// </summary>
    private static Shape PaperLantern(int index) =>
        Shape.Ball(0.34f, Festive[index % 3], 6, 4).Glowing(0.7f).At(0, -0.36f, 0);

    private static Shape Signpost()
    {
        // The outline has its tip at x = 0.9, so an unturned arrow points along positive x. The
        // teal one is turned by 180 degrees to point the other way.
        Shape Arrow(Color paint) =>
            Shape.Extrusion(0.1f, paint, (-0.6f, -0.22f), (0.55f, -0.22f), (0.9f, 0), (0.55f, 0.22f), (-0.6f, 0.22f));
        return
        [
            Post(2.6f, Walnut, 0.2f),
            Arrow(Yellow).Turned(20, 0, 8).At(0, 2.3f, -0.14f),
            Arrow(Teal).Turned(-20, 180, 6).At(0, 1.65f, -0.14f),
        ];
    }

    /// <summary>
    /// Stones are moved out to 0.95, the radius of the soot, before they are turned. In that order
    /// the turn carries them round the ring in steps of 45 degrees; the other way round they would
    /// all land on one spot.
    /// </summary>
    private static Shape FirePit() =>
    [
        Shape.Disc(0.95f, Soot, 8).At(0, 0.1f, 0),
        Shape.Repeat(8, i =>
            Shape.Ball(0.34f, Stone, 5, 3).Jittered(0.07f, i).Mottled(0.08f).At(0, 0.18f, 0.95f).Turned(0, i * 45, 0)),
        Log(0.14f, 1.1f, Walnut).Turned(0, 0, -35).At(0.3f, 0.4f, 0).Around(4),
        Shape.Dome(0.42f, Orange, 6, 2).Glowing().At(0, 0.1f, 0),
        Log(0.34f, 1.9f, Bark).At(0, 0.32f, 2.5f).Turned(0, 42, 0).Mirrored(),
        Stump(0.4f, 0.5f).At(-2, 0, -1.8f),
    ];

    /// <summary>
    /// The wall's profile runs up the outside, over the rim and down the inside to 0.75. The water
    /// lies at 0.8 with a radius of 0.86, slightly more than the inner 0.85, so no gap shows at its
    /// edge. The hemp rope ends at the axle's height: 1.6 + 0.6 = 2.2.
    /// </summary>
    private static Shape WaterWell() =>
    [
        Shape.Lathe(Stone, 9, (1.15f, 0), (1.1f, 0.85f), (1.22f, 0.85f), (1.22f, 1.1f), (0.85f, 1.1f), (0.85f, 0.75f))
            .Mottled(0.09f)
            .Occluded(),
        Shape.Disc(0.86f, Aqua, 9).Glowing(0.3f).At(0, 0.8f, 0),
        Post(2.5f, Walnut).At(1.1f, 0, 0).Mirrored(),
        Log(0.14f, 2.8f, Teak).At(0, 2.2f, 0),
        Roller(0.24f, 0.7f, Hemp, 6).At(0, 2.2f, 0),
        Post(0.6f, Hemp, 0.07f).At(0, 1.6f, -0.2f),
        Shape.Cone(0.24f, 0.4f, Red, 6, 0.32f).At(0, 1.25f, -0.2f),
        Shape.Box(0.12f, 0.6f, 0.12f, Iron).At(1.42f, 1.98f, 0),
        FlowerPot(Yellow).Scaled(0.7f).At(-1.45f, 0, -0.9f),
    ];

    private static Shape WashingLine()
    {
        // Both garments are drawn downwards from y = 0, so the height they are placed at is the
        // height they hang from. The outer two sit 0.04 higher because the cord sags towards the
        // middle.
        var shirt = Shape.Extrusion(
            0.06f, Chalk, (-0.62f, 0), (0.62f, 0), (0.7f, -0.36f), (0.36f, -0.42f), (0.36f, -1.05f), (-0.36f, -1.05f),
            (-0.36f, -0.42f), (-0.7f, -0.36f));
        var trousers = Shape.Extrusion(
            0.06f, Blue, (-0.36f, 0), (0.36f, 0), (0.46f, -1.25f), (0.1f, -1.25f), (0, -0.45f), (-0.1f, -1.25f),
            (-0.46f, -1.25f));
        Shape clothes = [shirt.Painted(Red).At(-1.3f, 0.04f, 0), trousers, shirt.At(1.3f, 0.04f, 0)];
        return
        [
            Post(2.75f, Chalk, 0.18f).At(2.3f, 0, 0).Mirrored(),
            Shape.Tube(0.04f, Hemp, 3, Shape.Bow(new(-2.3f, 2.6f, 0), new(2.3f, 2.6f, 0), Vector3.Down * 0.2f, 4)),
            clothes.Glowing(0.25f).Turned(25, 0, 0).At(0, 2.42f, 0),
        ];
    }

    /// <summary>
    /// The suds shrink from 0.3 to 0.18 and are turned in steps of 70 degrees, which leaves them
    /// unevenly spread.
    /// </summary>
    private static Shape WashTub() =>
    [
        Cask(Steel, Aqua).Scaled(1.5f, 0.65f, 1.5f),
        Shape.Repeat(4, i => Shape.Dome(0.3f - i * 0.04f, Color.White, 5, 2).At(0, 0.72f, 0.32f).Turned(0, i * 70, 0)),
    ];

    private static Shape Vegetables()
    {
        var pumpkin = Shape.Ball(0.45f, Orange, 7, 4).Scaled(1, 0.75f, 1).Mottled(0.07f).At(0, 0.25f, 0)
            + Post(0.75f, Moss, 0.12f);
        var carrot = Shape.Dome(0.18f, Orange, 5, 1) + Spike(0.12f, 0.7f, Moss, Lime, 3).Turned(22, 0, 0).Around(3);
        return
        [
            Row(pumpkin, 3).At(0, 0, 1.55f),
            Row(Bush(0.4f, 7).At(0, 0.2f, 0), 4),
            Row(carrot, 5).At(0, 0, -1.55f),
        ];

        // The spacing follows from the count, so that a row always fits the soil, which is 3.8
        // long: three pumpkins stand 1.2 apart, five carrots 0.72. The count must be at least 1,
        // since it divides the length.
        static Shape Row(Shape plant, int count) =>
        [
            Block(4.1f, 0.4f, 1.25f, Birch),
            Patch(3.8f, 0.95f, Earth).At(0, 0.41f, 0),
            plant.Row(count, Vector3.Right * (3.6f / count)).At(0, 0.42f, 0),
        ];
    }
}
