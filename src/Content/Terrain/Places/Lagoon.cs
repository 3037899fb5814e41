/*
 * Describes the home biome, a warm lagoon where scrap and course are both switched off. Fill
 * dresses the two sides in near mirror image and leaves the middle open, then scatters sea life
 * and shore growth. The themes differ mainly in huts, parasols and coral, so the layout that the
 * base depends on stays in Fill and Soil.
 */
using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>Home: a calm lagoon in evening sun. Any of its sections has room for the base in its middle.</summary>
internal sealed class Lagoon() : Biome("Home")
{
    internal override Climate Climate { get; } = new(
        Hex("#FFE6C7"),
        new Water(WaterLevel, Hex("#3ACDDC")) { Murk = 1.15f, Sparkle = 1.3f },
        new Weather(60, Specks.Star, Material.Additive, new Vector3(0.4f, 0.3f, 0), Hex("#FFE9A8"))
        {
            Size = (0.25f, 0.5f),
            Ceiling = 10,
        })
    {
        // The raw direction is already about 1.002 long; Normalized makes it a unit vector, and
        // keeps it one when the numbers are tuned.
        Daylight = new Daylight
        {
            Direction = new Vector3(0.54f, -0.72f, 0.44f).Normalized,
            Sun = new(0.46f, 0.37f, 0.22f),
            Sky = new(0.7f, 0.7f, 0.8f),
            Bounce = new(0.7f, 0.62f, 0.6f),
        },
    };

    internal override Soil Soil { get; } =
        new(Hex("#F6F0D2"), Hex("#F6E5B8"), Hex("#69AE4C"), Hex("#8ED062"), Hex("#ABDB68"))
        {
            HalfWidth = 14,
            Bay = 16,
            HillHeight = 9,
        };

    private protected override bool HasScrap => false;
    private protected override bool HasCourse => false;

    private protected override Action<Plot>[] Themes => [Village, Beach, Reef];

    private protected override void Fill(Plot plot)
    {
        // The cast gives the collection expression a type, which foreach needs. Side is -1 or 1
        // and mirrors x, while the small terms in z keep the halves from matching exactly.
        foreach (var side in (int[])[-1, 1])
        {
            // Z takes the values -52, -26, 0, 26 and 52, which makes five buntings on each side.
            for (var z = -52; z < 60; z += 26)
            {
                plot.PutAshore(Seaside.Bunting, side, inland: 1.5f, z, yaw: side * 55);
            }

            plot.Islet(side * 9, 26 + side, Trees.Palm, Plants.Flowers, Creatures.Starfish);
            plot.Islet(side * 22, 44 + side * 4, Trees.Palm, Seaside.Parasol, Plants.Flowers);
            plot.Islet(side * 20, -42 + side * 3, Trees.Palm, Plants.Flowers, Plants.Bush);

            // These are low enough for the base to grow over them.
            plot.Islet(side * 15, 9 - side * 7, Plants.Bush, Plants.Flowers, Creatures.Starfish, Plants.Flowers);
            plot.Islet(side * 17, -21 + side * 4, Stones.Pale, Plants.Flowers, Creatures.Starfish, Plants.Tuft);
        }

        // This hangs between the first pair of islets, at (-9, 25) and (9, 27). The line between
        // them rises 2 over 18, about 6 degrees, which the yaw matches, so move them together.
        plot.Put(Seaside.Bunting, 0, 25.5f, yaw: -6);
        plot.Put(Seaside.Rowboat, 3, 16, yaw: 60);
        plot.Put(Seaside.Rowboat, -9, -33, yaw: -70);

        plot.Shore(Seaside.Rowboat, 5, (-5, -3.5f));
        plot.Flood(Seaside.Buoy, 12);
        plot.Colonies(Plants.Coral, 44, 4, 2.4f);
        plot.Flood(Creatures.Starfish, 80);
        plot.Flood(Creatures.Fish, 55);
        plot.Flood(Plants.Weed, 40);

        plot.Shore(Stones.Pale, 16, (-2, 3));
        plot.Shore(Seaside.Parasol, 8, (1, 2));
        plot.Shore(Trees.Palm, 70, (4, 20));
        plot.Shore(Trees.Palm, 60, (20, 70));
        plot.Shore(Plants.Bush, 50, (4, 24));
        plot.Shore(Plants.Flowers, 90, (4, 18));
        plot.Shore(Plants.Tuft, 70, (4, 24));
    }

    /// <summary>
    /// Each theme places its huts in the same range, 7 to 12; Village has ten where the others have
    /// four.
    /// </summary>
    private static void Village(Plot plot) => plot.Shore(Buildings.Hut, 10, (7, 12));

    private static void Beach(Plot plot)
    {
        plot.Shore(Buildings.Hut, 4, (7, 12));
        plot.Shore(Seaside.Parasol, 10, (1, 6));
    }

    private static void Reef(Plot plot)
    {
        plot.Shore(Buildings.Hut, 4, (7, 12));
        // This comes on top of the coral colonies in Fill and keeps to the water side, from -9 to
        // -3.
        plot.Shore(Plants.Coral, 50, (-9, -3));
    }
}
