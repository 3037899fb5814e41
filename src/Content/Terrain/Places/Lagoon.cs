using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>Home: a calm lagoon in evening sun. Any of its sections has room for the base in its middle.</summary>
internal sealed class Lagoon() : Biome("Home")
{
    internal override Climate Climate { get; } = new(
        Hex("#FFE6C7"),
        new Water(WaterLevel, Hex("#35C6DE")) { Murk = 1.5f, Sparkle = 1.3f },
        new Weather(60, Specks.Star, Material.Additive, new Vector3(0.4f, 0.3f, 0), Hex("#FFE9A8"))
        {
            Size = (0.25f, 0.5f),
            Ceiling = 10,
        })
    {
        Daylight = new Daylight
        {
            Direction = new Vector3(0.54f, -0.72f, 0.44f).Normalized,
            Sun = new(0.46f, 0.37f, 0.22f),
            Sky = new(0.7f, 0.7f, 0.8f),
            Bounce = new(0.7f, 0.62f, 0.6f),
        },
    };

    internal override Soil Soil { get; } =
        new(Hex("#F2E6BC"), Hex("#F6E5B8"), Hex("#69AE4C"), Hex("#8ED062"), Hex("#ABDB68"))
        {
            HalfWidth = 14,
            Bay = 19,
            HillHeight = 9,
        };

    private protected override bool HasScrap => false;

    private protected override Action<Plot>[] Themes => [Village, Beach, Reef];

    private protected override void Fill(Plot plot)
    {
        foreach (var side in (int[])[-1, 1])
        {
            for (var z = -52; z < 60; z += 26)
            {
                plot.PutAshore(Seaside.Bunting, side, inland: 1.5f, z, yaw: side * 55);
            }

            plot.Islet(side * 21, 52 + side * 4, Trees.Palm, Plants.Flowers, Creatures.Starfish);
            plot.Islet(side * 22, -56 + side * 3, Trees.Palm, Plants.Flowers, Plants.Bush);
        }

        plot.Shore(Seaside.Rowboat, 5, (-5, -3.5f));
        plot.Flood(Seaside.Buoy, 12);
        plot.Colonies(Plants.Coral, 30, 3, 2.2f);
        plot.Flood(Creatures.Starfish, 60);
        plot.Flood(Creatures.Fish, 40);
        plot.Flood(Plants.Weed, 40);

        plot.Shore(Stones.Pale, 16, (-2, 3));
        plot.Shore(Seaside.Parasol, 8, (1, 2));
        plot.Shore(Trees.Palm, 70, (4, 20));
        plot.Shore(Trees.Palm, 60, (20, 70));
        plot.Shore(Plants.Bush, 50, (4, 24));
        plot.Shore(Plants.Flowers, 90, (4, 18));
        plot.Shore(Plants.Tuft, 70, (4, 24));
    }

    private static void Village(Plot plot) => plot.Shore(Buildings.Hut, 10, (7, 12));

    private static void Beach(Plot plot)
    {
        plot.Shore(Buildings.Hut, 4, (7, 12));
        plot.Shore(Seaside.Parasol, 10, (1, 6));
    }

    private static void Reef(Plot plot)
    {
        plot.Shore(Buildings.Hut, 4, (7, 12));
        plot.Shore(Plants.Coral, 50, (-9, -3));
    }
}
