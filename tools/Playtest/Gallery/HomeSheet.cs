/*
 * Photographs the town halls, the whole village at each level, and its other tiles close up. Lay
 * clears the studio and builds the home terrain and a village of a given level, which Overview
 * then shoots whole. HallPortrait needs no village and shows a hall alone.
 */
namespace Driftdeck.Playtest.Gallery;

/// <summary>The town halls, every other tile of home, and the village at each of its levels.</summary>
public sealed class HomeSheet : ISheet
{
    public void Make(Studio studio)
    {
        var levels = Enumerable.Range(1, TownHalls.All.Length).ToList();
        studio.Save("home-halls", 3, TownHalls.All.Select(hall => HallPortrait(studio, hall)));
        studio.Save("home-levels", 3, levels.Select(level => Overview(studio, level)));

        // This village of the highest level is laid only after the level pictures are saved, since
        // each of those clears the studio. CloseUp does not clear, so all its photos share this
        // one village.
        var tiles = Lay(studio, levels[^1]).GetAllInChildren<Tile>()
            .Where(tile => tile._levelUpTile != null && tile._id != TileIds.TOWN_HALL);
        studio.Save("home-tiles", 7, tiles.Select(tile => CloseUp(studio, tile)));
    }

    private static Photo HallPortrait(Studio studio, Template hall)
    {
        studio.Clear();
        return studio.Portrait(hall.Instantiate(), yaw: -18, pitch: 40, size: 480);
    }

    private static Photo Overview(Studio studio, int level)
    {
        var triangles = Lay(studio, level).GetAllInChildren<MeshRenderer>()
            .Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
        // Puts the camera at (0, 36, -38), aimed at (0, 0, -8).
        studio.LookAsInGame(Vector3.Back * 11);
        return new Photo($"Level {level} ({triangles})", studio.Shoot(760, 600));
    }

    private static Photo CloseUp(Studio studio, Tile tile)
    {
        studio.Frame(new Bounds(tile.Transform.Position + Vector3.Up * 1.6f, new Vector3(5.6f)), yaw: 0, pitch: 50);
        return new Photo(tile._id, studio.Shoot(300, 300));
    }

    private static HomeRaft Lay(Studio studio, int level)
    {
        studio.Clear();
        studio.Lay(Biomes.Home);
        var home = ShowHome.Lay(level);
        studio.Run(1);
        return home;
    }
}
