/*
 * Describes the grass biome: a bright climate that leaves most settings at their defaults, green
 * soil, and the plants, animals and buildings set out on a plot. Fill sows the general growth,
 * first in the water and then along the shore, without asking for a theme. Themes offers Meadow,
 * Lane and Orchard, which place fixed landmarks by coordinates through the same Plot interface.
 */
using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>Flooded farmland on a spring day.</summary>
internal sealed class Grassland() : Biome("Grass")
{
    /// <summary>
    /// With no initialiser after the call, fog and daylight keep the defaults of Climate, and the
    /// water keeps its default murk, foam and sparkle. Changing those defaults therefore shows here
    /// first.
    /// </summary>
    internal override Climate Climate { get; } = new(
        Hex("#BFE8F5"),
        new Water(WaterLevel, Hex("#2FBBD6")),
        new Weather(110, Specks.Chip, Material.Unlit, new Vector3(1.4f, -0.7f, -0.4f), White, Hex("#FFD2E1"))
        {
            Size = (0.22f, 0.34f),
        });

    internal override Soil Soil { get; } =
        new(Hex("#CFC78F"), Hex("#E9D8A0"), Hex("#5C9E43"), Hex("#7CC653"), Hex("#9AD35A"));

    private protected override Action<Plot>[] Themes => [Meadow, Lane, Orchard];

    private protected override void Fill(Plot plot)
    {
        // Flowers are named twice among the undergrowth, and oaks twice among the trees, to weigh
        // an even pick towards them.
        plot.Islets(
            11, (6, 15), [Trees.Oak, Trees.Oak, Trees.Blossom, Trees.Poplar], Plants.Flowers, Plants.Bush,
            Plants.Flowers, Plants.Tuft);
        plot.Flood(Stones.Mossy, 9);
        plot.Flood(Creatures.Ducks, 3);
        plot.Colonies(Plants.Lily, 14, 4, 2.6f);
        plot.Colonies(Plants.Reeds, 11, 3, 1.6f);
        plot.Flood(Plants.Weed, 45);
        plot.Flood(Stones.Pebbles, 45);
        plot.Flood(Creatures.Fish, 14);

        plot.Shore(Plants.Reeds, 70, (-2.6f, 0));
        plot.Shore(Stones.Mossy, 16, (-1, 8));
        // Oaks come in two bands that meet at 22: 46 of them near the water among the other trees,
        // then 70 as a backdrop out to 85.
        plot.Shore(Trees.Oak, 46, (4, 22));
        plot.Shore(Trees.Poplar, 22, (5, 30));
        plot.Shore(Trees.Blossom, 8, (4, 20));
        plot.Shore(Trees.Oak, 70, (22, 85));
        plot.Shore(Plants.Bush, 50, (4, 24));
        plot.Shore(Plants.Flowers, 90, (4, 18));
        plot.Shore(Plants.Tuft, 110, (4, 24));
    }

    private static void Meadow(Plot plot)
    {
        plot.Islet(-9.5f, 33, Trees.Blossom, Plants.Flowers, Plants.Flowers, Plants.Bush);
        plot.Islet(11, 13, Stones.Mossy, Plants.Flowers, Plants.Tuft, Plants.Flowers);
        plot.Islet(-14, -8, Plants.Bush, Plants.Flowers, Plants.Tuft);
        plot.Put(Roadside.Car, 7, 52, yaw: 140);
        plot.Islet(1.5f, 84, Trees.Oak, Plants.Flowers, Plants.Tuft);
        plot.Line(Roadside.Fence, new(34, 66), new(8, 71));
        plot.Line(Roadside.Fence, new(-34, -38), new(-12, -42));
        plot.PutAshore(Buildings.Windmill, side: 1, inland: 9, z: 44);
        plot.PutAshore(Buildings.Cottage, side: -1, inland: 9, z: -58);
    }

    private static void Lane(Plot plot)
    {
        // The cars keep about 2 from the middle of the road and the signs 6, on either side; the
        // sign of the offset picks the side.
        plot.Road(Hex("#4B5563"), White);
        plot.PutByRoad(Roadside.Car, 2.2f, 30, yaw: -25);
        plot.PutByRoad(Roadside.Car, -2.2f, 66, yaw: 195);
        plot.PutByRoad(Roadside.Car, -2, -46, yaw: 160);
        plot.PutByRoad(Roadside.Sign, -6, 44);
        plot.PutByRoad(Roadside.Sign, 6, 80);
        plot.Cluster(Roadside.Cone, 4, 2, 14, 5);
        // Rooftops go in by plain coordinates, unlike the cottages below, which PutAshore sets a
        // distance inland on a chosen side.
        plot.Put(Buildings.Rooftop, 12, 48);
        plot.Put(Buildings.Rooftop, -14, -22);
        plot.PutAshore(Buildings.Cottage, side: -1, inland: 8, z: 22);
        plot.PutAshore(Buildings.Cottage, side: 1, inland: 8, z: -12);
    }

    private static void Orchard(Plot plot)
    {
        for (var row = 0; row < 4; row++)
        {
            // Each row starts 9 further along z and ends 2 sooner in x, so the rows shorten: the
            // first runs from (-40, 32) to (-5, 34), the last from (-40, 59) to (-11, 61).
            plot.Line(Trees.Apple with { Radius = 3.6f }, new(-40, 32 + row * 9), new(-5 - row * 2, 34 + row * 9));
        }

        plot.Line(Roadside.Fence, new(-32, 24), new(-4, 27));
        plot.Line(Roadside.Fence, new(10, -44), new(11, -8));
        plot.Cluster(Roadside.Hay, 4, 33, 22, 6);
        plot.Cluster(Roadside.Hay, 5, 32, -30, 9);
        plot.PutAshore(Buildings.Barn, side: 1, inland: 9, z: 8);
    }
}
