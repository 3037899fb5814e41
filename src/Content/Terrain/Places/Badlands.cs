/*
 * Describes the desert biome: its air, water and weather, its soil, and what is set out on a plot.
 * Climate and Soil are built once with the instance, while Themes makes a new list of the theme
 * methods at each read. Fill refers to no theme, so it holds what the biome wants whichever one is
 * used, and each theme method sets out landmarks of its own. They keep no state here and work
 * through calls on the Plot they are given.
 */
using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>A desert canyon after the flash flood.</summary>
internal sealed class Badlands() : Biome("Desert")
{
    /// <summary>
    /// The drift is mostly sideways, 7 along x against -0.2 along y, so the chips blow past rather
    /// than fall.
    /// </summary>
    internal override Climate Climate { get; } = new(
        Hex("#FBE3B5"),
        new Water(WaterLevel, Hex("#3CC3C4")) { Murk = 1.7f, Foam = Hex("#FFFBEA") },
        new Weather(160, Specks.Chip, Material.Unlit, new Vector3(7, -0.2f, -1.5f), Hex("#FBE3B5"))
        {
            Size = (0.14f, 0.24f),
        })
    {
        Daylight = new Daylight
        {
            Sun = new(0.38f, 0.35f, 0.26f),
            Sky = new(0.7f, 0.71f, 0.79f),
            Bounce = new(0.74f, 0.64f, 0.6f),
        },
    };

    internal override Soil Soil { get; } =
        new(Hex("#E6BE72"), Hex("#F2D08C"), Hex("#C9713F"), Hex("#E8B86A"), Hex("#DE9F58")) { HillHeight = 10 };

    private protected override Action<Plot>[] Themes => [Canyon, Highway, Oasis];

    private protected override void Fill(Plot plot)
    {
        // Saguaro stands twice among the three trees, so an even pick would give two of them for
        // each palm.
        plot.Islets(
            13, (6, 15), [Trees.Saguaro, Trees.Saguaro, Trees.Palm], Plants.BarrelCactus, Plants.DryTuft,
            Plants.PricklyPear);
        plot.Flood(Stones.Ledge, 5);
        plot.Flood(Stones.Pale, 7);
        plot.Flood(Graveyard.Skull, 4);
        plot.Colonies(Plants.DryTuft with { Size = (1.2f, 1.6f) }, 9, 3, 1.8f);
        plot.Flood(Stones.Pebbles, 70);

        // The ranges make layers that overlap: palms end at 6, cacti begin at 4, and the mesas
        // begin at 18 and reach 85.
        plot.Shore(Stones.Mesa, 22, (18, 85));
        plot.Shore(Stones.Butte, 16, (5, 26));
        plot.Shore(Stones.Red, 44, (-2, 24));
        plot.Shore(Trees.Saguaro, 44, (4, 34));
        plot.Shore(Trees.Palm, 10, (1, 6));
        plot.Shore(Plants.BarrelCactus, 26, (4, 22));
        plot.Shore(Plants.PricklyPear, 26, (4, 22));
        plot.Shore(Graveyard.Skull, 7, (1, 14));
        plot.Shore(Plants.DryTuft, 80, (1, 26));
    }

    private static void Canyon(Plot plot)
    {
        plot.Islet(-11, 12, Plants.PricklyPear, Plants.BarrelCactus, Plants.DryTuft);
        plot.Islet(12, -8, Graveyard.Skull, Plants.BarrelCactus, Plants.DryTuft);
        plot.Islet(8, 32, Trees.Saguaro, Plants.BarrelCactus, Graveyard.Skull);
        plot.Islet(-2, 72, Trees.Saguaro, Plants.DryTuft, Plants.PricklyPear);
        plot.Put(Graveyard.Ribcage, -7, 44);
        plot.Put(Graveyard.Ribcage, 11, -48);
        // These mesas stand at 10 to 14, nearer than the 18 to 85 that Fill uses, which brings the
        // canyon walls closer.
        plot.Shore(Stones.Mesa, 9, (10, 14));
    }

    private static void Highway(Plot plot)
    {
        // The road is laid before anything is put beside it; keep this call ahead of the PutByRoad
        // calls.
        plot.Road(Hex("#55504E"), Hex("#FFD23F"));
        plot.PutByRoad(Roadside.RustyCar, 2, 26, yaw: -35);
        plot.PutByRoad(Roadside.RustyCar, -2, 72, yaw: 200);
        plot.PutByRoad(Roadside.RustyCar, 2, -52, yaw: 20);
        plot.PutByRoad(Roadside.Sign, -6, 36);
        plot.PutByRoad(Roadside.Sign, 6.5f, 58);
        plot.PutByRoad(Roadside.Sign, -6, 88);
        plot.PutByRoad(Roadside.Sign, 7, -34);
        plot.Islet(-12, 6, Plants.PricklyPear, Plants.BarrelCactus, Plants.DryTuft);
        plot.Line(Roadside.OldFence, new(32, 4), new(12, 10));
        plot.PutAshore(Buildings.WaterTower, side: 1, inland: 6, z: 30);
    }

    private static void Oasis(Plot plot)
    {
        plot.Islets(7, (3, 14), [Trees.Palm], Plants.Bush, Plants.Tuft, Plants.Flowers);
        plot.Islet(12, 10, Plants.BarrelCactus, Plants.PricklyPear, Plants.DryTuft);
        plot.Put(Graveyard.Ribcage, -11, 4);
        plot.Shore(Trees.Palm, 26, (1, 10));
        // Fill floods the plot with no fish, so this theme has to bring them.
        plot.Flood(Creatures.Fish, 12);
    }
}
