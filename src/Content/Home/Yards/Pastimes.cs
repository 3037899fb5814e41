/*
 * Defines four leisure tiles: a picnic table, a hammock, a fishing jetty and a paddling pool. Each
 * kind's callback spreads a flat ground cover, puts its furniture on top and adds an obstacle
 * around the main piece. The private methods build the shapes and are handed over as functions
 * together with a model name. Measures in them often rest on those of Table, Cask and other shared
 * pieces, so a change there shows up here.
 */
using static Driftdeck.Content.Home.Carpentry;
using static Driftdeck.Content.Home.Furniture;
using static Driftdeck.Content.Home.HomePaints;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Home;

/// <summary>Tiles on which the survivors take their ease.</summary>
internal static class Pastimes
{
    public static TileKind Picnic { get; } = new("Picnic", parts =>
    {
        parts.Spread("Picnic Lawn", () => Lawn(8));
        parts.Put("Picnic Table", PicnicTable, new Vector3(0, 0, -1.2f));
        parts.Put("Lamp Post", LampPost, new Vector3(3, 0, -3));
        parts.AddObstacle(0, -1.2f, 3.4f, 3.2f);
    });

    public static TileKind Hammock { get; } = new("Hammock", parts =>
    {
        parts.Spread("Hammock Sand", () => Bed(2.9f, Hemp, 4));
        // The whole shape, palms included, is put as one swaying part, so it gets the foliage
        // material throughout.
        parts.PutSwaying("Hammock", SlungHammock, new Vector3(-0.6f, 0, -1.2f));
        parts.AddObstacle(-0.4f, -1.2f, 6.2f, 2.4f);
    });

    public static TileKind Jetty { get; } = new("Jetty", parts =>
    {
        parts.Spread("Drying Net", Net);
        parts.Put("Fishing Spot", FishingSpot, new Vector3(0, 0, -2.2f));
        parts.Put("Lamp Post", LampPost, new Vector3(-3, 0, -3));
        parts.AddObstacle(0, -2.2f, 4.6f, 1.8f);
    });

    public static TileKind Pool { get; } = new("Pool", parts =>
    {
        // Pool, toys and obstacle share this place, so they move together.
        var place = new Vector3(0.4f, 0, -0.3f);
        parts.Spread("Pool Sand", () => Bed(3.1f, Hemp, 9));
        parts.Put("Pool", PaddlingPool, place);
        // The toys are a part of their own because they turn while the pool stands still, once in
        // 20 seconds. They sit at 0.65, just above the water at 0.62.
        parts.Put("Pool Toys", PoolToys, place + Vector3.Up * 0.65f).Add(new Idling { DegreesPerSecond = 18 });
        parts.AddObstacle(place.X, place.Z, 4.4f, 4.4f);
    });

    private static Shape PicnicTable()
    {
        var plate = Shape.Disc(0.3f, Color.White, 8) + Shape.Dome(0.16f, Orange, 5, 2);
        // The layers rise in small steps, table 1.3, cloth 1.31 and plates 1.33, since faces at
        // the same height would flicker. The cloth is 6 by 3 squares of 0.48, so 2.88 by 1.44 on a
        // top of 3.4 by 1.6; column plus row decides the colour.
        return
        [
            Table(3.4f, 1.6f, 1.3f, Birch),
            Table(3.2f, 0.6f, 0.75f, Teal).At(0, 0, 1.35f).MirroredZ(),
            Shape.Repeat(18, i =>
                Patch(0.48f, 0.48f, (i % 6 + i / 6) % 2 == 0 ? Red : Chalk)
                    .At((i % 6 - 2.5f) * 0.48f, 1.31f, (i / 6 - 1) * 0.48f)),
            plate.At(1, 1.33f, -0.25f) + plate.At(-1, 1.33f, 0.2f),
            Shape.Cylinder(0.42f, 0.36f, Pink, 8, 0.06f).At(0, 1.32f, 0),
            Shape.Ball(0.12f, Red, 5, 3).At(0, 1.76f, 0),
        ];
    }

    private static Shape SlungHammock()
    {
        var cloth = Shape.Sheet(6, 5, (along, across) =>
        {
            // Belly is 0 at both ends and 1 halfway. The ends hang at 1.9 and are gathered to a
            // half width of 0.06; in the middle the long edges sag to 1.1, the cloth between them
            // lower still, and the half width is 0.86.
            var belly = MathF.Sin(along / 6f * MathF.PI);
            var side = across / 2.5f - 1;
            var height = 1.9f - belly * (1.1f - side * side * 0.3f);
            return new Vertex(new Vector3((along / 3f - 1) * 2.2f, height, side * (0.06f + belly * 0.8f)), Chalk);
        });
        // The sheet's columns meet at 0.73 and 1.47 from the centre, so these limits colour whole
        // columns and leave chalk between them. Changing the sheet's length or divisions means
        // changing the limits.
        return
        [
            cloth.PaintedWhere(facet => MathF.Abs(facet.Centre.X) is < 0.73f or > 1.47f, Teal).TwoSided(),
            Shape.Ball(0.38f, Yellow, 6, 3).Scaled(1, 0.5f, 1.2f).Turned(0, 0, -25).At(-1, 1.25f, 0),
            PottedPalm().At(2.35f, 0, 0).Mirrored(),
        ];
    }

    private static Shape PottedPalm()
    {
        var frond = Shape.Sheet(3, 2, (along, across) =>
        {
            var side = across - 1;
            // The midrib climbs to about 0.41, then droops to -0.14 at the tip, and both edges
            // hang 0.1 below it. The spread is widest near the first step and almost nothing at
            // the last, which makes the leaf pointed.
            var height = 0.45f * MathF.Sin(along * 1.15f) - Math.Abs(side) * 0.1f;
            var spread = 0.3f * MathF.Sin(0.4f + along * 0.9f);
            return new Vertex(new Vector3(along * 0.5f, height, side * spread), side == 0 ? Lime : Moss);
        });
        // Squashed to 0.6, the cask has its soil at 0.67, so a trunk that starts at 0.6 is rooted
        // in it. The fronds sit at the trunk's upper end, (0.2, 2.6), and must follow it.
        return
        [
            Cask(Chalk, Earth).Scaled(1, 0.6f, 1),
            Shape.Tube(
                t => 0.22f - t * 0.08f, Teak, 5, Shape.Bow(new(0, 0.6f, 0), new(0.2f, 2.6f, 0), Vector3.Left * 0.2f, 3))
                .Mottled(0.1f),
            frond.TwoSided().Around(6).At(0.2f, 2.6f, 0),
        ];
    }

    private static Shape FishingSpot()
    {
        // The rod ends here and the line starts here, so the two stay joined if it moves. The line
        // drops straight down to -3.9, below the deck, where the float hangs.
        var tip = new Vector3(0.6f, 2.4f, -3.6f);
        var fish = Shape.Extrusion(
            0.14f, Orange, (-0.45f, 0), (-0.15f, 0.2f), (0.25f, 0.05f), (0.48f, 0.22f), (0.48f, -0.22f),
            (0.25f, -0.05f), (-0.15f, -0.2f));
        // The float is painted before it is moved, because the test on height counts from the
        // ball's own centre; after the move no facet would pass it.
        return
        [
            Table(2, 0.8f, 0.8f, Blue),
            Shape.Tube(t => 0.08f - t * 0.04f, Walnut, 4, Shape.Bow(new(0.3f, 0.8f, 0), tip, Vector3.Up * 0.4f, 4)),
            Shape.Tube(0.025f, Chalk, 3, tip, tip.WithY(-3.9f)),
            Shape.Ball(0.24f, Red, 6, 4).PaintedWhere(facet => facet.Centre.Y > 0.1f, Chalk).At(tip.WithY(-3.9f)),
            Cask(Teak, Aqua).At(1.8f, 0, 0),
            fish.Turned(20, 0, 65).At(1.8f, 1.35f, 0),
            Crate(1, Pine).At(-1.75f, 0, 0),
            LifeRing().Scaled(0.8f).Turned(-12, 0, 0).At(-1.75f, 1.3f, 0),
        ];
    }

    private static Shape Net()
    {
        // Each strand is five patches laid end to end, not one long one, which gives the warp
        // below corners to bend. A copy turned by 90 degrees makes the mesh.
        var strands = Shape.Repeat(6, i =>
            Patch(0.6f, 0.08f, Teal).Row(5, Vector3.Right * 0.6f).At(0, 0, (i - 2.5f) * 0.6f));
        var floats = Shape.Dome(0.22f, Orange, 6, 2).Row(3, Vector3.Right * 1.5f).At(0, 0, 1.5f).MirroredZ();
        return (strands + strands.Turned(0, 90, 0) + floats)
            .Warped(point => point + new Vector3(MathF.Sin(point.Z * 1.6f), 0, MathF.Sin(point.X * 1.9f)) * 0.16f)
            .Turned(0, 14, 0)
            .At(-0.8f, FloorCover, 0.7f);
    }

    /// <summary>
    /// The stripes are applied while the ring is on its side, and the last turn undoes the first to
    /// lay it flat again.
    /// </summary>
    private static Shape LifeRing() =>
        Shape.Ring(0.6f, 0.4f, Chalk, 8, 5).Turned(0, 0, 90).Striped(8, Red).Turned(0, 0, -90);

    /// <summary>
    /// The tubes are 0.55 thick but only 0.43 apart, so they press into each other without a gap.
    /// </summary>
    private static Shape PaddlingPool() =>
    [
        Shape.Ring(2.2f, 0.55f, Blue, 14, 5).WithoutUnderside().At(0, 0.25f, 0),
        Shape.Ring(2.2f, 0.55f, Chalk, 14, 5).WithoutUnderside().At(0, 0.68f, 0),
        Shape.Lathe(Aqua, 14, (2.1f, 0.62f), (1.1f, 0.62f), (0, 0.62f)).Mottled(0.05f).Glowing(0.3f),
    ];

    private static Shape PoolToys()
    {
        Shape duck =
        [
            Shape.Dome(0.45f, Yellow, 7, 2).Scaled(1, 1, 1.3f),
            Shape.Ball(0.3f, Yellow, 6, 4).At(0, 0.6f, 0.3f),
            Spike(0.14f, 0.3f, Orange, Orange).Turned(90, 0, 0).At(0, 0.58f, 0.52f),
            Shape.Box(0.08f, 0.08f, 0.08f, Soot).At(0.2f, 0.72f, 0.44f).Mirrored(),
        ];
        // Duck and ring lie on opposite sides of the origin, which is the middle of the pool, so
        // turning the part makes them circle it.
        return [duck.At(1.05f, 0, 0), LifeRing().At(-0.9f, 0.05f, 0)];
    }
}
