/*
 * Photographs the terrain of each biome for the gallery. For one biome at a time the studio is
 * cleared, laid and run for a second, and then two sheets are saved: a strip of portrait shots,
 * one per stop, and a pair of wide shots. Both camera helpers aim first, then shoot, then caption
 * the picture.
 */
namespace Driftdeck.Playtest.Gallery;

/// <summary>Each biome along its sections from the game's camera, in a wide window, and from low down.</summary>
public sealed class TerrainSheet : ISheet
{
    private static readonly float[] Stops = [0, 40, 100, 230, 440];

    public void Make(Studio studio)
    {
        foreach (var biome in Biomes.All)
        {
            studio.Clear();
            studio.Lay(biome);
            studio.Run(1);
            var name = $"terrain-{biome.Name.ToLowerInvariant()}";
            studio.Save(name, Stops.Length, Stops.Select(z => FromAbove(studio, z, 378, 672)));
            studio.Save($"{name}-wide", 2, [FromAbove(studio, 30, 960, 540), FromLowDown(studio)]);
        }
    }

    private static Photo FromAbove(Studio studio, float z, int width, int height)
    {
        studio.LookAsInGame(Vector3.Forward * z);
        // Shot before the caption is built: the caption reads studio.Cost, and arguments are
        // evaluated left to right, so shooting inside the constructor call would read the cost
        // first.
        var picture = studio.Shoot(width, height);
        return new Photo($"z {z}: {studio.Cost}", picture);
    }

    private static Photo FromLowDown(Studio studio)
    {
        studio.Look(from: new Vector3(-10, 10, 170), at: new Vector3(6, 0, 220), fieldOfView: 50);
        var picture = studio.Shoot(960, 540);
        return new Photo(studio.Cost, picture);
    }
}
