using Driftdeck.Content.Rafts;
using Driftdeck.Content.Tiles;
using Driftdeck.Playtest;
using SpawnType = Driftdeck.World.TileSpawner.SpawnType;

namespace Driftdeck.Scenario.Tests.World;

/// <summary>
/// A station that stands between the camera and another's work spot hides the helper there, and the zombie that
/// bites him, from the player who comes to help.
/// </summary>
public class LevelRaftSightTests
{
    // Of a figure standing at the spot: its middle, by which the game judges it in sight, and its head.
    private static readonly float[] FigureHeights = [1.2f, 1.8f];

    private static readonly TileKind[] Stations =
    [
        TileKinds.Wheel, TileKinds.Treadmill, TileKinds.JetEngine, TileKinds.Claw, TileKinds.Magnet,
        TileKinds.TreeFarm, TileKinds.SpikedWall, TileKinds.LeafPile, TileKinds.Armory,
    ];

    public static TheoryData<string> Rafts => new(RaftTemplates.Plans.Keys);

    /// <summary>Every plot is tried with every card of its group, against every card of every other plot.</summary>
    [Theory]
    [MemberData(nameof(Rafts))]
    public void No_station_hides_a_figure_at_anothers_work_spot_from_a_player_on_or_beside_its_tile(string name)
    {
        var eye = FollowCameraOffset();
        using var folder = new TempFolder();
        var hidden = Sandbox.Run(folder.Path, () =>
        {
            var plan = RaftTemplates.Plans[name];
            var drawn = DrawnParts(plan);
            return plan.Tiles.SelectMany(target => HiddenSpots(plan, drawn, target, eye)).ToList();
        });

        Assert.True(hidden.Count == 0, $"{name}, {hidden.Count} hidden:\n{string.Join("\n", hidden.Distinct())}");
    }

    /// <summary>From the player to the camera that follows them, as the real game places it.</summary>
    private static Vector3 FollowCameraOffset() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel();
        TestLevel.Stand(Vector3.Zero);
        level.Do("wait 2");
        return GameManager._mainCamera.Transform.Position - TestLevel.ThePlayer._pPosition;
    });

    private static IEnumerable<string> HiddenSpots(
        RaftPlan plan, Dictionary<TilePlan, List<(TileKind Kind, List<Bounds> Parts)>> drawn, TilePlan target,
        Vector3 eye)
    {
        var stands = plan.Tiles.Where(tile => tile == target || tile.IsBeside(target)).ToList();
        return
            from kind in drawn[target].Select(built => built.Kind)
            from spot in TileKindTests.WorkPoints.GetValueOrDefault(kind, [])
            from height in FigureHeights
            from stand in stands
            let sight = (From: stand.Position + eye, To: target.Position + spot + Vector3.Up * height)
            from hider in plan.Tiles.Where(tile => tile != target)
            from built in drawn[hider]
            where built.Parts.Exists(part => Crosses(part, sight.From, sight.To))
            select $"{kind.Name} of {target.Id}, {height} above {spot}, seen from over {stand.Id}: "
                + $"behind {built.Kind.Name} of {hider.Id}";
    }

    /// <summary>The drawn bounds of each tile's parts, for each station that its plot may be given.</summary>
    private static Dictionary<TilePlan, List<(TileKind Kind, List<Bounds> Parts)>> DrawnParts(RaftPlan plan)
    {
        var drawn = plan.Tiles.ToDictionary(tile => tile, _ => new List<(TileKind Kind, List<Bounds> Parts)>());
        var most = plan.Tiles.Max(tile => Choices(tile.Kind).Count);
        for (var card = 0; card < most; card++)
        {
            var laid = plan.Tiles.Select(tile => tile with { Kind = Choice(tile.Kind, card) }).ToArray();
            var raft = new Template("Raft", root => new RaftPlan(laid).BuildInto(root)).Instantiate();
            raft.GetAllInChildren<Tile>().ForEach(tile => tile._unlocked.OrNull()?.SetActive(true));
            foreach (var (tile, planned) in laid.Zip(plan.Tiles).Where(pair => !drawn[pair.Second].Exists(
                         built => built.Kind == pair.First.Kind)))
            {
                var parts = raft.Transform.Find(tile.Id)!.SceneObject.GetAllInChildren<MeshRenderer>()
                    .Where(part => part.IsActiveAndEnabled && part.Mesh != null)
                    .Select(part => part.Bounds);
                drawn[planned].Add((tile.Kind, [.. parts]));
            }

            raft.DestroyNow();
        }

        return drawn;
    }

    private static TileKind Choice(TileKind kind, int card) => Choices(kind)[card % Choices(kind).Count];

    private static List<TileKind> Choices(TileKind kind)
    {
        if (kind.Name != "Plot")
        {
            return [kind];
        }

        var probe = new SceneObject("Probe");
        var group = kind.BuildInto(probe).Tile._bluePrintSpawnType;
        probe.DestroyNow();
        List<GameManager.BlueprintParams> cards = group switch
        {
            SpawnType.Movement => Blueprints.Movement(),
            SpawnType.Defence => Blueprints.Defence(),
            SpawnType.Collection => Blueprints.Collection(),
            _ => [.. Blueprints.Movement(), .. Blueprints.Defence(), .. Blueprints.Collection()],
        };
        return cards.ConvertAll(card => Stations.Single(station => station.Name == card._prefab!.Name));
    }

    /// <summary>Whether the segment between the two points runs through the box, short of its ends.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        const float Margin = 0.02f;
        var (near, far) = (Margin, 1 - Margin);
        var way = to - from;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, min, max) = (from[axis], way[axis], box.Min[axis], box.Max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < min || start > max)
                {
                    return false;
                }

                continue;
            }

            var (t0, t1) = ((min - start) / step, (max - start) / step);
            (near, far) = (MathF.Max(near, MathF.Min(t0, t1)), MathF.Min(far, MathF.Max(t0, t1)));
            if (near > far)
            {
                return false;
            }
        }

        return true;
    }
}
