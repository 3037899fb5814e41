/*
 * Describes the snowy biome: thick snowfall, near fog, pale soil with high hills, and the pines,
 * ice and cabins set out on a plot. Fill spreads ice over the water and pines along the shore
 * whatever the theme. PackIce, Village and Pass, listed by Themes, each put a scene on the Plot
 * they receive and hold no state between calls.
 */
using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>Meltwater through a pine forest in falling snow.</summary>
internal sealed class Tundra() : Biome("Snowy")
{
    /// <summary>
    /// The 900 flakes compare with 60 to 160 specks in the other biomes, and their drift is mostly
    /// downward, -2.6 along y.
    /// </summary>
    internal override Climate Climate { get; } = new(
        Hex("#E3EEF8"),
        new Water(WaterLevel, Hex("#62A3DA")) { Murk = 2.6f, Sparkle = 0.7f },
        new Weather(900, Specks.Chip, Material.Unlit, new Vector3(0.9f, -2.6f, -0.3f), White)
        {
            Size = (0.2f, 0.38f),
            Ceiling = 22,
        })
    {
        FogStart = 52,

        // Dimmer than elsewhere, or the snow would burn out to plain white.
        Daylight = new Daylight
        {
            Sun = new(0.32f, 0.245f, 0.13f),
            Sky = new(0.7f, 0.76f, 0.87f),
            Bounce = new(0.66f, 0.7f, 0.8f),
        },
    };

    internal override Soil Soil { get; } =
        new(Hex("#6F8FB5"), Hex("#CDE8F8"), Hex("#B4D0EE"), Hex("#F4F8FC"), Hex("#E2ECF9")) { HillHeight = 26 };

    private protected override Action<Plot>[] Themes => [PackIce, Village, Pass];

    private protected override void Fill(Plot plot)
    {
        // The small pines and stones are copies, so the full-sized templates used below are
        // untouched. Size accepts a single number as well as a range.
        plot.Islets(
            12, (6, 15), [Trees.Pine], Stones.Drift, Trees.Pine with { Size = (0.28f, 0.36f) },
            Stones.Capped with { Size = 0.6f });
        plot.Flood(Creatures.Penguins, 4);
        plot.Flood(Stones.Floe, 22);
        plot.Flood(Stones.Capped, 7);
        plot.Flood(Stones.Crystals, 8);
        plot.Colonies(Stones.Slush, 18, 4, 3);
        plot.Flood(Stones.Pebbles, 25);

        plot.Shore(Stones.Floe, 26, (-4, -2));
        plot.Shore(Trees.Pine, 80, (4, 26));
        // This band takes over at 26, where the nearer pines end, and carries the forest out to
        // 85.
        plot.Shore(Trees.Pine, 100, (26, 85));
        plot.Shore(Stones.Capped, 26, (0, 22));
        plot.Shore(Stones.Crystals, 14, (0, 5));
        plot.Shore(Stones.Drift, 40, (4, 24));
    }

    private static void PackIce(Plot plot)
    {
        plot.Islet(-9, 32, Creatures.Snowman, Stones.Drift, Stones.Crystals);
        plot.Islet(12, 10, Stones.Crystals, Stones.Drift);
        plot.Put(Creatures.Penguins, -11, 12);
        plot.Cluster(Stones.Floe, 12, 4, 66, 16);
        plot.PutAshore(Buildings.Igloo, side: 1, inland: 6, z: 36);
        plot.PutAshore(Buildings.Cabin, side: -1, inland: 8, z: -30);
    }

    private static void Village(Plot plot)
    {
        for (var i = 0; i < 6; i++)
        {
            // The remainder of i turns into a side: even values give -1, odd ones 1. Z runs from
            // -44 to 76 in steps of 24, so cabins alternate between the banks and those on one
            // bank stand 48 apart.
            plot.PutAshore(Buildings.Cabin, side: i % 2 * 2 - 1, inland: 7.5f, z: i * 24 - 44);
        }

        plot.Line(Roadside.OldFence, new(30, 40), new(9, 43));
        plot.Line(Roadside.OldFence, new(-30, 14), new(-10, 17));
        plot.Islet(3, 76, Creatures.Snowman, Stones.Drift);
        plot.Islet(12, 2, Stones.Capped, Stones.Drift);
        plot.Shore(Creatures.Snowman, 5, (4, 8));
    }

    private static void Pass(Plot plot)
    {
        plot.Road(Hex("#39465C"), White);
        plot.PutByRoad(Roadside.FrozenCar, 2, 34, yaw: -30);
        plot.PutByRoad(Roadside.FrozenCar, -2, -40, yaw: 170);
        plot.PutByRoad(Roadside.Sign, 6, 62);
        plot.Islet(-12, 8, Stones.Crystals, Stones.Drift);
        // Size and Radius are raised together, so that the room given to these boulders grows with
        // them.
        plot.Shore(Stones.Capped with { Size = (2.4f, 3.6f), Radius = 2.4f }, 12, (6, 20));
    }
}
