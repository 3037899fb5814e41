/*
 * Checks the tile kinds on bare rafts, with no game level around them: whether people can walk
 * past and work at them, where the claw dips below deck, and how much geometry they cost. Lay
 * builds the raft and shows its tiles as unlocked; the tests then query navigation, step the
 * animation or count meshes.
 */
using Driftdeck.Content.Tiles;

namespace Driftdeck.Scenario.Tests.World;

public class TileKindTests
{
    /// <summary>
    /// Reads the public properties of TileKinds by reflection, so a kind added there is tested
    /// without a change here, and a property of another type would fail the cast. Beacon is a
    /// method and has to be named.
    /// </summary>
    private static TileKind[] Kinds =>
    [
        .. typeof(TileKinds).GetProperties().Select(property => (TileKind)property.GetValue(null)!),
        TileKinds.Beacon(),
    ];

    /// <summary>Where a helper stands to work a station, from its tile's centre.</summary>
    internal static Dictionary<TileKind, Vector3[]> WorkPoints { get; } = new()
    {
        [TileKinds.Wheel] = [Vector3.Zero],
        [TileKinds.Treadmill] = [Vector3.Zero],
        [TileKinds.Magnet] = [Vector3.Zero],
        [TileKinds.Claw] = [new(2, 0, 0)],
        [TileKinds.Armory] = [new(2, 0, 1)],
        [TileKinds.SpikedWall] = [new(2, 0, 0), new(-2, 0, 0)],
        [TileKinds.LeafPile] = [new(2, 0, 0), new(-2, 0, 0)],
    };

    [Fact]
    public void Every_station_can_be_crossed_from_any_side_and_worked_at() => Sandbox.Run(() =>
    {
        (int X, int Z)[] sides = [(0, 1), (1, 0), (0, -1), (-1, 0)];

        foreach (var kind in Kinds)
        {
            var raft = Lay(
                [TilePlan.Station("Station", 0, 0, kind, Cost.None), .. sides.Select(s => TilePlan.Free(s.X, s.Z))]);
            raft.GetAllInChildren<Trap>().ForEach(trap => trap.SetTrapPrimed(false));

            Vector3[] neighbours = [.. sides.Select(side => new Vector3(side.X, 0, side.Z) * GlobalDefines.TILE_SIZE)];
            foreach (var goal in neighbours.Concat(WorkPoints.GetValueOrDefault(kind, [])))
            {
                var path = new NavPath();
                // Paths start from one side only, the tile at (0, -1). If it reaches the other
                // three, those are joined through it as well.
                Nav.FindPath(neighbours[2], goal, Nav.AllAreas, path);
                Assert.True(path.Status == PathStatus.Complete, $"{kind.Name} keeps people from {goal}.");
            }

            // Removed at once, so that the next kind is not laid over this raft and its walkable
            // ground.
            raft.DestroyNow();
        }
    });

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    public void The_claw_goes_below_deck_only_over_a_clear_bow_or_in_its_open_hatch(int x, int z) => Sandbox.Run(() =>
    {
        var claw = Lay([TilePlan.Claw("Claw", 0, 0, Cost.None), TilePlan.Free(x, z)]).GetInChildren<Claw>()!;
        var (crane, load) = (claw._animator!, claw._resourceCarryPoint);
        var hatch = crane.Transform.Find("Hatch")!;
        for (var trip = 0; trip < Claw.MAX_ANIM_POSITIONS; trip++)
        {
            crane.SetInt(GlobalDefines.ANIM_CLAW_POS_INDEX, trip);
            crane.SetTrigger(GlobalDefines.ANIM_CLAW_GRAB);
            Frames.Until(() => load.Position.Y < 0);
            for (; load.Position.Y < 0; Frames.Step())
            {
                // The load must be within 0.3 of the hatch seen from above, with its leaves tipped
                // by more than about 78 degrees, where the up vector's Y falls below 0.2.
                var isInOpenHatch = (load.Position - hatch.Position).Flat.Length() < 0.3f
                    && hatch.Children.All(leaf => leaf.Up.Y < 0.2f);
                var isOverBow = load.Position.Z > 4.5f && MathF.Abs(load.Position.X) < 3;
                // A tile ahead, even diagonally as at (1, 1), calls for the hatch; with only a
                // tile beside it, the claw must go over the bow.
                Assert.True(z > 0 ? isInOpenHatch : isOverBow, $"Trip {trip} cuts the deck at {load.Position}.");
            }

            Frames.Run(7);
        }
    });

    [Fact]
    public void A_raft_of_25_tiles_with_every_station_stays_within_its_budget() => Sandbox.Run(() =>
    {
        var kinds = Kinds;
        // Fills a grid of five by five, so that tile 7 lands at (2, 1). Places left over once the
        // kinds run out become plain deck.
        var raft = Lay([
            .. Enumerable.Range(0, 25).Select(i =>
                TilePlan.Station($"Tile{i}", i % 5, i / 5, kinds.ElementAtOrDefault(i) ?? TileKinds.Deck, Cost.None)),
        ]);

        var meshes = raft.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh!).ToList();
        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, 35_000);
        // Triangles are counted for each renderer, but a shared mesh counts once here. The lower
        // bounds fail a raft that drew nothing.
        Assert.InRange(meshes.Distinct().Count(), 1, 60);
    });

    private static SceneObject Lay(TilePlan[] plans)
    {
        var raft = new Template("Raft", root => new RaftPlan(plans).BuildInto(root)).Instantiate();
        // No game runs here to unlock the tiles, so their unlocked parts are switched on by hand.
        raft.GetAllInChildren<Tile>().ForEach(tile => tile._unlocked!.SetActive(true));
        return raft;
    }
}
