/*
 * Describes the spooky biome: a dim, murky climate with early fog, dark soil, and the graves, dead
 * trees and pumpkins set out on a plot. Fill covers water and shore without regard to a theme,
 * while Churchyard, PumpkinPatch and DeadWood, offered through Themes, each build one scene. The
 * methods share the Plot they are handed and nothing else, so a change to one leaves the calls of
 * the others as they are.
 */
using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>A drowned churchyard by moonlight.</summary>
internal sealed class Bog() : Biome("Spooky")
{
    internal override Climate Climate { get; } = new(
        Hex("#4A3F6B"),
        new Water(WaterLevel, Hex("#3B6B68")) { Murk = 2.8f, Foam = Hex("#93C2A4"), Sparkle = 0.9f },
        new Weather(150, Specks.Haze, Material.Additive, new Vector3(0.3f, 0.35f, 0), Hex("#9BF06A"), Hex("#5CD2E0"))
        {
            Size = (0.35f, 0.75f),
            Ceiling = 9,
            Wander = 1.5f,
        })
    {
        // This sits in the initialiser after the constructor call, so it replaces the default that
        // Climate would otherwise keep.
        FogStart = 42,
        Daylight = new Daylight
        {
            Sun = new(0.42f, 0.38f, 0.28f),
            Sky = new(0.62f, 0.6f, 0.8f),
            Bounce = new(0.56f, 0.64f, 0.68f),
            Rim = new(0.7f, 1, 0.9f),
        },
    };

    internal override Soil Soil { get; } =
        new(Hex("#3A4040"), Hex("#7A7270"), Hex("#3D3A44"), Hex("#56604F"), Hex("#63527A"));

    private protected override Action<Plot>[] Themes => [Churchyard, PumpkinPatch, DeadWood];

    private protected override void Fill(Plot plot)
    {
        // Dead trees fill three of the four places in the list, so in an even pick a lamp would
        // come up once in four.
        plot.Islets(
            12, (6, 15), [Trees.Dead, Trees.Dead, Trees.Dead, Graveyard.Lamp], Plants.Mushrooms, Graveyard.Grave,
            Graveyard.Pumpkin);
        plot.Colonies(Graveyard.Grave, 7, 2, 3);
        plot.Flood(Graveyard.DriftingPumpkin, 8);
        plot.Flood(Stones.Dark, 9);
        plot.Colonies(Plants.Mushrooms, 8, 2, 2);
        plot.Colonies(Plants.BogLily, 12, 4, 2.6f);
        plot.Colonies(Plants.DeadReeds, 9, 3, 1.6f);

        // The reeds end at 0, where the shore begins, while the trees start at 2 and go on in a
        // second, deeper band from 24 to 80.
        plot.Shore(Plants.DeadReeds, 50, (-2.6f, 0));
        plot.Shore(Trees.Dead, 46, (2, 24));
        plot.Shore(Trees.Dead, 60, (24, 80));
        plot.Shore(Graveyard.Grave, 46, (4, 22));
        plot.Shore(Graveyard.Pumpkin, 24, (1, 16));
        plot.Shore(Plants.Mushrooms, 44, (1, 26));
        plot.Shore(Plants.Thorn, 40, (4, 26));
        plot.Shore(Stones.Dark, 16, (-1, 18));
    }

    private static void Churchyard(Plot plot)
    {
        for (var row = 0; row < 4; row++)
        {
            // Rows lie 6 apart in z and slant by 1: the first runs from (4, 36) to (26, 37), the
            // last from (4, 54) to (26, 55). The changed Radius belongs to a copy, so graves
            // placed elsewhere keep their own.
            plot.Line(Graveyard.Grave with { Radius = 2.2f }, new(4, 36 + row * 6), new(26, 37 + row * 6));
        }

        plot.Line(Graveyard.Railings, new(4, 30), new(32, 31));
        plot.Line(Graveyard.Railings, new(-32, -24), new(-12, -21));
        plot.Islet(-11, 14, Graveyard.Grave, Plants.Mushrooms, Graveyard.Pumpkin);
        plot.Islet(12, -4, Plants.Mushrooms, Graveyard.Pumpkin, Graveyard.Grave);
        plot.Put(Graveyard.Lamp, -2, 74);
        plot.PutAshore(Buildings.Crypt, side: 1, inland: 8, z: 66);
        plot.PutAshore(Buildings.Crypt, side: -1, inland: 8, z: -10);
    }

    private static void PumpkinPatch(Plot plot)
    {
        // Both clusters centre on z 42, the drifting pumpkins at x -8 and the others at x -33,
        // with the fence at z 27 to 29 running along one side of both.
        plot.Cluster(Graveyard.DriftingPumpkin, 9, -8, 42, 9);
        plot.Cluster(Graveyard.Pumpkin, 18, -33, 42, 9);
        plot.Line(Roadside.OldFence, new(-34, 29), new(-6, 27));
        plot.Islet(11, 12, Graveyard.Pumpkin, Graveyard.Pumpkin, Plants.Mushrooms);
        plot.Islet(-13, -8, Graveyard.Grave, Graveyard.Pumpkin, Plants.Mushrooms);
        plot.Put(Roadside.RustyCar, 6, 68, yaw: 150);
        plot.PutAshore(Buildings.Crypt, side: 1, inland: 8, z: 34);
    }

    private static void DeadWood(Plot plot)
    {
        plot.Flood(Trees.Dead, 12);
        // The larger Size applies to this copy alone; the mushrooms that Fill sets out stay as
        // they are.
        plot.Colonies(Plants.Mushrooms with { Size = (1.3f, 1.8f) }, 8, 2, 3);
        plot.Put(Graveyard.Ribcage, 10, 10);
        plot.Islet(-11, 8, Plants.Mushrooms, Graveyard.Grave, Plants.Thorn);
        plot.Shore(Graveyard.Lamp, 8, (1, 4));
    }
}
