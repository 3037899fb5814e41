using Driftdeck.Content.Rafts;
using Driftdeck.Content.Tiles;

namespace Driftdeck.Scenario.Tests.World;

/// <summary>A station that walls off another leaves a helper or the player stuck behind it.</summary>
public class LevelRaftWayTests
{
    private const float SideInset = 2.5f;

    private static readonly Vector3[] Sides =
        [new(0, 0, SideInset), new(SideInset, 0, 0), new(0, 0, -SideInset), new(-SideInset, 0, 0)];

    public static TheoryData<string> Rafts => new(RaftTemplates.Plans.Keys);

    [Theory]
    [MemberData(nameof(Rafts))]
    public void Every_station_is_reached_on_foot_from_the_start_with_the_whole_deck_built(string name) =>
        Sandbox.Run(() =>
        {
            var plan = RaftTemplates.Plans[name];
            var raft = Lay(plan.Tiles);
            Assert.All(plan.Tiles, tile => CheckReached(name, tile));
            raft.DestroyNow();
        });

    [Theory]
    [MemberData(nameof(Rafts))]
    public void Every_station_is_reached_over_the_shortest_run_of_tiles_built_to_it(string name) =>
        Sandbox.Run(() =>
        {
            var plan = RaftTemplates.Plans[name];
            foreach (var tile in plan.Tiles)
            {
                var raft = Lay(ShortestRun(plan.Tiles, tile));
                CheckReached(name, tile);
                raft.DestroyNow();
            }
        });

    // A plot is laid as plain deck: whichever station it gets can be crossed from any side.
    private static SceneObject Lay(IEnumerable<TilePlan> plans)
    {
        var tiles = plans.Select(tile => tile.Kind.Name == "Plot" ? tile with { Kind = TileKinds.Deck } : tile);
        var raft = new Template("Raft", root => new RaftPlan([.. tiles]).BuildInto(root)).Instantiate();
        raft.GetAllInChildren<Tile>().ForEach(tile => tile._unlocked!.SetActive(true));
        raft.GetAllInChildren<Trap>().ForEach(trap => trap.SetTrapPrimed(false));
        return raft;
    }

    /// <summary>The tiles from the start to the goal, each beside the one before, without their predecessors.</summary>
    private static TilePlan[] ShortestRun(IReadOnlyList<TilePlan> tiles, TilePlan goal)
    {
        var start = tiles.Single(tile => tile is { X: 0, Z: 0 });
        var cameFrom = new Dictionary<TilePlan, TilePlan?> { [start] = null };
        var frontier = new Queue<TilePlan>([start]);
        while (frontier.TryDequeue(out var tile) && tile != goal)
        {
            foreach (var next in tiles.Where(next => next.IsBeside(tile) && cameFrom.TryAdd(next, tile)))
            {
                frontier.Enqueue(next);
            }
        }

        var run = new List<TilePlan>();
        for (TilePlan? step = goal; step != null; step = cameFrom[step])
        {
            run.Add(step);
        }

        return [.. run.Select(step => step.After())];
    }

    private static void CheckReached(string raft, TilePlan tile)
    {
        if (TileKindTests.WorkPoints.TryGetValue(tile.Kind, out var spots))
        {
            Assert.All(spots, spot => Assert.True(Reaches(tile.Position + spot), $"{raft}: {tile.Id} at {spot}."));
        }
        else
        {
            // A station that nobody works, or plain deck, is reached when some side of its tile is.
            Assert.True(Sides.Any(side => Reaches(tile.Position + side)), $"{raft}: nobody reaches {tile.Id}.");
        }
    }

    private static bool Reaches(Vector3 goal)
    {
        var path = new NavPath();
        Nav.FindPath(Vector3.Zero, goal, Nav.AllAreas, path);
        return path.Status == PathStatus.Complete;
    }
}
