/*
 * Builds the same crowded scene twice for each biome, at normal and then at low fidelity, and
 * saves the two photos as one sheet. Make calls Stage to lay out the scene and then Shoot to
 * photograph it and check its cost. Going over budget is logged as an error, but the sheet is
 * still saved.
 */
using static Driftdeck.Content.Tiles.TilePlan;

namespace Driftdeck.Playtest.Gallery;

/// <summary>A manned raft among fifty zombies in each biome, from the game's camera, and what that costs.</summary>
public sealed class BiomesSheet : ISheet
{
    private const int Zombies = 50;
    private const int DrawBudget = 250;
    private const int TriangleBudget = 150_000;
    private const float RaftZ = 24;

    private static readonly RaftPlan Raft = new(
        Free(0, 1), Claw("Claw", 1, 1, Cost.None),
        Wheel("Wheel", -1, 0, Cost.None), Free(0, 0), Station("Magnet", 1, 0, TileKinds.Magnet, Cost.None),
        Beacon("Beacon", 0, -1, Cost.None), Station("Spikes", -1, -1, TileKinds.SpikedWall, Cost.None));

    // On open deck and clear of the tall stations, which would hide anyone standing behind them.
    private static readonly Vector3[] Crew = [new(-3, 0, -3), new(-2, 0, 6), new(4, 0, -2)];

    public void Make(Studio studio)
    {
        foreach (var biome in Biomes.All)
        {
            Stage(studio, biome);
            var normal = Shoot(studio, biome);
            studio.IsLowFidelity = true;
            // Staged again after the switch, so that the scene is also built under the low
            // setting. The fixed seed in Stage draws the same places for the zombies, which keeps
            // the two photos comparable.
            Stage(studio, biome);
            var low = Shoot(studio, biome);
            studio.IsLowFidelity = false;
            studio.Save($"biome-{biome.Name.ToLowerInvariant()}", 2, [normal, low]);
        }
    }

    private static Photo Shoot(Studio studio, Biome biome)
    {
        var picture = studio.Shoot();
        var caption = $"{Quality.Names[Quality.Level]}: {studio.Cost}";
        if (studio.IsOver(DrawBudget, TriangleBudget))
        {
            Log.Error($"{biome.Name} costs {caption}, over {DrawBudget} draws or {TriangleBudget} triangles.");
        }

        return new Photo(caption, picture);
    }

    private static void Stage(Studio studio, Biome biome)
    {
        studio.Clear();
        studio.Lay(biome);
        var centre = Vector3.Forward * RaftZ;
        var raft = new Template("Raft", root => Raft.BuildInto(root)).Instantiate(centre, Quaternion.Identity);
        raft.GetAllInChildren<Tile>().ForEach(tile => tile._unlocked!.SetActive(true));
        CharacterTemplates.Player.Instantiate(centre, Quaternion.Euler(0, 150, 0));
        Array.ForEach(
            Crew, place => CharacterTemplates.Helper.Instantiate(centre + place, Quaternion.Euler(0, place.X * 40, 0)));

        var random = new RandomStream(5);
        // A practically endless supply of candidate spots, filtered to those more than 5.5 from
        // each tile. It is lazy, and Take ends it after 50, so it must not be turned into a list
        // before that.
        var places = Enumerable.Range(0, int.MaxValue)
            .Select(_ => new Vector3(random.Range(-14f, 14), 0, random.Range(-14f, 32)))
            .Where(place => Raft.Tiles.All(tile => Vector3.Distance(tile.Position, place) > 5.5f));
        foreach (var place in places.Take(Zombies))
        {
            // Places are measured from the raft's centre, so the negated place points back at it
            // and each zombie faces the raft.
            CharacterTemplates.Zombie.Instantiate(
                (centre + place).WithY(GlobalDefines.GROUND_LEVEL), Quaternion.LookRotation(-place));
        }

        studio.LookAsInGame(centre);
        studio.Run(1);
    }
}
