/*
 * Plays the stations of a raft in the running game: collectors, traps, the armory, farms, the
 * treadmill and what they drop. A test lays its tiles through TestLevel, moves time on with Frames
 * and reads the result from the game's static state, so the level must be built before TileOf,
 * Stand or Board is called. Tests of a restart run two sandboxes on one TempFolder: the first
 * level is disposed before the second starts, and the second must lay the same tiles to find their
 * saved state. Open, Corridor and Pile are the shared shorthands.
 */
using Driftdeck.Content.Tiles;
using static Driftdeck.Game.GlobalDefines;
using static Driftdeck.Scenario.Tests.World.TestLevel;

namespace Driftdeck.Scenario.Tests.World;

public class StationTests
{
    private static TilePlan Jet => Open("Jet", 0, -1, TileKinds.JetEngine);

    /// <summary>
    /// The claw and the magnet flank the free tile at the origin, which TestLevel adds by itself,
    /// and the jet sits behind it.
    /// </summary>
    private static TilePlan[] Collectors =>
        [Jet, Open("Claw", 1, 0, TileKinds.Claw), Open("Magnet", -1, 0, TileKinds.Magnet)];

    [Theory]
    [InlineData("Claw")]
    [InlineData("Magnet")]
    public void A_collector_resumes_after_an_empty_pool_and_keeps_its_pile_over_a_restart(string id)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var pile = Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(new Setup { Folder = path }, Collectors);
            var pools = GameManager._pInstance._resourceParams;
            // With no pools there is nothing to catch, so 15 seconds must leave the pile empty.
            // The old pools are kept aside and put back below, to show that the collector picks up
            // again by itself.
            GameManager._pInstance._resourceParams = [];
            Frames.Run(15);
            Assert.False(StationOn<Collector>(id)._pHasPickups);

            GameManager._pInstance._resourceParams = pools;
            Frames.Until(() => Pile(id).Count == 2, withinSeconds: 40);
            // The types are joined before the level is disposed, and only this plain string leaves
            // the sandbox, for comparison with the restarted pile. Order counts as well as
            // content.
            return string.Join(' ', Pile(id).Select(pickup => pickup._pResourceType));
        });

        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(new Setup { Folder = path }, Collectors);
            Assert.Equal(pile, string.Join(' ', Pile(id).Select(pickup => pickup._pResourceType)));

            // Walking onto a pickup takes it off the pile, so the loop goes over a copy.
            foreach (var pickup in Pile(id).ToList())
            {
                // Stand takes a point in the raft's frame, while the pickup's position is in the
                // world's, hence the conversion.
                Stand(TheRaft.Transform.InverseTransformPoint(pickup.Transform.Position));
                Frames.Run(0.2f);
                Assert.DoesNotContain(pickup, Pile(id));
            }
        });
    }

    [Fact]
    public void A_claw_between_tiles_keeps_its_boom_over_its_own_deck_through_a_whole_trip() =>
        Sandbox.RunUnstarted(() =>
        {
            // The claw at (1, 0) gets a deck ahead, at (1, 1), and one beside, at (2, 0). With the
            // origin on its other side, a boom that swings past its own edge would reach over a
            // neighbour.
            using var level = new TestLevel(
                [.. Collectors, Open("Ahead", 1, 1, TileKinds.Deck), Open("Beside", 2, 0, TileKinds.Deck)]);
            var claw = TileOf("Claw");
            var boom = claw.GetAllInChildren<MeshRenderer>().Single(part => part.SceneObject.Name == "Boom");
            var end = Vector3.Forward * boom.Mesh!.Bounds.Max.Z;
            var farthest = 0f;
            for (var frame = 0; frame < 20 * 60; frame++)
            {
                Frames.Step();
                // The tip goes from the boom's frame to the world and into the claw tile's frame,
                // so the sailing of the raft drops out and only the reach from the tile's centre
                // is measured.
                var tip = claw.Transform.InverseTransformPoint(boom.Transform.TransformPoint(end));
                farthest = MathF.Max(farthest, MathF.Max(MathF.Abs(tip.X), MathF.Abs(tip.Z)));
            }

            // A catch proves that a trip took place. The lower bound of 2 below likewise fails a
            // boom that hardly moved, which would otherwise pass for one that stays within half a
            // tile.
            Assert.True(StationOn<Claw>("Claw")._pHasPickups);
            Assert.InRange(farthest, 2, TILE_SIZE / 2f);
        });

    [Fact]
    public void The_claws_helper_carries_its_catch_to_the_stock() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(Collectors);
        level.Assign("Claw");
        // Assign has already sent the player back to the raft's origin, off the claw's tile, so
        // the stock has to grow by the helper's carrying.
        Frames.Until(() => ResourceManager._pResources.Values.Sum() >= 2, withinSeconds: 60);
    });

    [Fact]
    public void After_a_restart_every_helper_is_back_at_work_and_the_other_stations_carry_on()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(new Setup { Folder = path }, [.. Manned(), .. Unmanned()]);
            Array.ForEach(Manned(), tile => level.Assign(tile.Id));
            StationOn<Trap>("Wall").SetTrapPrimed(false);
        });

        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(new Setup { Folder = path }, [.. Manned(), .. Unmanned()]);
            // Read before more time runs, since the wall primes itself again: by the end of the 9
            // seconds below it must be set.
            Assert.False(StationOn<Trap>("Wall")._pPileTrapSet);
            Frames.Run(9);

            Assert.All(Manned(), tile => Assert.True(GameManager.IsHelperWorkingTile(TileOf(tile.Id)), tile.Id));
            // The wheel effector counts twice, once for the manned Wheel and once for the manned
            // Treadmill, while the jet adds its share without a helper. The exact comparison fails
            // if a station is missed or counted twice after the restart.
            var drive = StationOn<JetEngine>("Jet")._raftSpeedMultiplier + 2 * TheRaft._wheelSpeedEffector;
            Assert.Equal(TheRaft._baseSpeed + drive, TheRaft._pMaximumSpeed);
            Assert.True(StationOn<Trap>("Wall")._pPileTrapSet);
        });

        // Local functions give both levels the same layout, which the saved state of the first
        // relies on.
        static TilePlan[] Manned() =>
        [
            Open("Wheel", -1, 0, TileKinds.Wheel), Open("Treadmill", -1, -1, TileKinds.Treadmill),
            Open("Claw", 1, 0, TileKinds.Claw), Open("Armory", 1, -1, TileKinds.Armory),
            Open("Pit", 1, -2, TileKinds.LeafPile),
        ];

        static TilePlan[] Unmanned() => [Jet, Open("Wall", 0, -2, TileKinds.SpikedWall)];
    }

    [Fact]
    public void No_station_leaves_anything_behind_for_the_next_level() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(
            [.. Collectors, Open("Pit", 1, -1, TileKinds.LeafPile), Open("Wall", -1, -1, TileKinds.SpikedWall)]);
        Frames.Until(() => StationOn<Claw>("Claw")._pHasPickups && StationOn<Magnet>("Magnet")._pHasPickups);
        Scene.FindAll<Trap>().ToList().ForEach(trap => trap.SetTrapPrimed(false));
        SaveDataFacade.Save();
        // This first check matters as much as the second: without entries to begin with, their
        // absence after the change of level would prove nothing.
        Assert.Equal([true, true, true, true], Stored());

        GameManager.SwitchGameState(GameManager.EGameState.HOME_SAFE_AREA);
        // The switch builds another level, and saving before it is initialised would not show what
        // that level holds.
        Frames.Until(() => GameManager._isInitialised);
        SaveDataFacade.Save();
        Assert.Equal([false, false, false, false], Stored());

        // The order is claw pile, magnet pile, pit, wall. The keys follow the tiles' places, as 7
        // and -7 for the pit at (1, -1). A primed flag defaults to true and is negated, so a
        // missing entry gives false, just as a missing pile does.
        static bool[] Stored() =>
        [
            SaveDataFacade.GetString("c_70res", "") != "", SaveDataFacade.GetString("m_-70res", "") != "",
            !SaveDataFacade.GetBool("c_7-7primed", true), !SaveDataFacade.GetBool("c_-7-7primed", true),
        ];
    });

    [Fact]
    public void The_spiked_wall_kills_a_boarder_and_primes_itself_again() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(Corridor(TileKinds.SpikedWall));
        var trap = StationOn<Trap>("Station");
        // At x 18 the boarder starts on the far end tile, so its way inward leads over the station
        // at (1, 0).
        var zombie = Board(new Vector3(18, 0, 0));

        Frames.Until(() => !zombie._IsOnRaft, withinSeconds: 10);
        Assert.False(trap._pPileTrapSet);
        Frames.Until(() => trap._pPileTrapSet, withinSeconds: 8.5f);
    });

    [Fact]
    public void The_pit_swallows_all_it_has_lured_and_stays_open_until_a_helper_covers_it()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(new Setup { Folder = path }, Corridor(TileKinds.LeafPile));
            // Two boarders at different distances, so that the pit has to take the one still on
            // its way as well as the nearer one.
            Board(new Vector3(11.8f, 0, 0));
            Board(new Vector3(14, 0, 1));
            Frames.Until(() => TheRaft._pNumZombiesOnRaft == 0, withinSeconds: 5);
        });

        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(new Setup { Folder = path }, Corridor(TileKinds.LeafPile));
            // Long enough for a spiked wall to have primed itself; the pit must still be open, and
            // after a restart too.
            Frames.Run(10);
            Assert.False(StationOn<Trap>("Station")._pPileTrapSet);

            level.Assign("Station");
            Frames.Until(() => StationOn<Trap>("Station")._pPileTrapSet, withinSeconds: 10);
        });
    }

    [Fact]
    public void A_trap_forgets_a_zombie_that_dies_on_its_way_there() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(Corridor(TileKinds.LeafPile));
        var zombie = Board(new Vector3(18, 0, 0));
        // The zombie has to be lured first, or its death would leave the trap nothing to forget.
        Frames.Until(() => zombie._attractedToTrap);

        zombie.Kill();

        // The same object comes out of the pool again, as a boarder that is nowhere near the trap.
        while (Board(Vector3.Zero) is var next && next != zombie)
        {
            // Other zombies from the pool are killed at once, so that none stays aboard to set off
            // the trap and spoil the last check.
            next.Kill();
        }

        Frames.Run(2);
        Assert.True(StationOn<Trap>("Station")._pPileTrapSet);
    });

    [Fact]
    public void The_armorys_helper_beats_a_boarder() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(Corridor(TileKinds.Armory));
        level.Assign("Station");
        Stand(new Vector3(-3, 0, -3));
        var zombie = Board(new Vector3(23, 0, 0));

        Frames.Until(() => !zombie._IsOnRaft, withinSeconds: 15);
        // The armory's tile ends at x 10.5, so a helper beyond 14 has left it and gone to meet the
        // zombie.
        Assert.True(GameManager._helpersWithPlayer[0]._pPosition.X > 14, "The helper did not go to meet it.");
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Wood_from_a_tree_lands_where_it_can_be_walked_to_however_far_the_raft_has_come(bool isFarm) =>
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(Jet, Open("Target", 1, 0, isFarm ? TileKinds.TreeFarm : TileKinds.Deck));
            // Trees already in the scene are switched off, inactive ones included, so that their
            // wood does not enter the count below.
            Scene.FindAll<Tree>(includeInactive: true).ToList().ForEach(tree => tree.Enabled = false);
            Frames.Run(5);
            if (!isFarm)
            {
                var tree = new SceneObject("Tree");
                // Placed from where the tile is now, after 5 seconds of sailing: 6 ahead of its
                // centre, which is 2.5 beyond its edge.
                tree.Transform.Position = TileOf("Target").Transform.Position + Vector3.Forward * 6;
                tree.Add(new BoxCollider());
                tree.Add(new Tree());
            }

            Frames.Run(4);
            var wood = TheRaft.GetAllInChildren<ResourcePickup>();
            Assert.Equal(isFarm ? 1 : GameManager.ZorvMapping.tree_wood_drops_per_min, wood.Count);
            Assert.All(wood, piece =>
            {
                var offset = (piece.Transform.Position - TileOf("Target").Transform.Position).Flat;
                Assert.InRange(offset.Length(), 0, 2.9f);
                // A tree's wood lies on a ring of radius 1.75 around a point one unit behind the
                // tile's centre. Its farthest piece is then 1 + 1.75 = 2.75 from the centre,
                // within the 2.9 allowed above.
                Assert.True(isFarm || MathF.Abs((offset + Vector3.Forward).Length() - 1.75f) < 0.1f);
            });
        });

    [Fact]
    public void A_farm_stops_one_short_of_its_capacity_until_something_is_collected() => Sandbox.RunUnstarted(() =>
    {
        var kind = new TileKind("Farm", parts =>
            parts.Root.Add(new WoodFarm { _capacity = 4, _react = parts.Content.Add(new ReactBounce()) }));
        using var level = new TestLevel(Open("Farm", 1, 0, kind));
        var farm = StationOn<WoodFarm>("Farm");
        // Five hits on a capacity of four: the farm must report itself full at three pickups and
        // ignore the rest.
        for (var spell = 0; spell < 5; spell++)
        {
            farm.TakeHit(spawnResource: true);
        }

        Frames.Run(1.2f);
        Assert.Equal((3, true), (farm._pResourcePickupsCollected.Count, farm._pIsFull));

        Stand(farm._pResourcePickupsCollected[0].Transform.Position);
        Frames.Until(() => !farm._pIsFull && Wood > 0, withinSeconds: 2);
    });

    [Fact]
    public void Coins_dropped_overboard_hop_onto_the_deck_and_each_pays_once() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(TilePlan.Free(0, -1), TilePlan.Free(0, -2));
        // The player waits two tiles back from where the coins come aboard, so the zero below
        // shows that landing on deck pays nothing by itself.
        Stand(new Vector3(0, 0, -14));
        var overboard = TheRaft.Transform.Position + new Vector3(8, -4, 3);
        var coins = Enumerable.Range(0, 5).Select(_ => ObjectPool.AllocateCoinFromPool(overboard)!).ToList();
        Frames.Run(3);
        Assert.Equal(0, CurrencyManager._pCoins);

        // The filter is evaluated as the loop goes, so a coin collected along with an earlier one
        // is skipped when its turn comes.
        foreach (var coin in coins.Where(coin => coin.IsActive))
        {
            Stand(coin.Transform.LocalPosition);
            Frames.Run(0.5f);
        }

        Frames.Run(1);
        Assert.Equal(coins.Count, CurrencyManager._pCoins);
    });

    [Fact]
    public void A_pickup_pays_once_each_time_it_is_handed_out() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel();
        for (var handOuts = 1; handOuts <= 20; handOuts++)
        {
            var pickup = GameManager.AllocateResourceFromPool(EResourceType.WOOD)!.Require<ResourcePickup>();
            pickup.Transform.Position = ThePlayer._pPosition;
            pickup.Collect();
            // The second call must pay nothing. Paying twice would end at 40 wood instead of 20,
            // and a pooled pickup that still counted as collected when handed out again would end
            // below 20.
            pickup.Collect();
            Frames.Step(3);
        }

        Frames.Run(2);
        Assert.Equal(20, Wood);
    });

    [Fact]
    public void The_treadmill_draws_in_a_player_who_stops_anywhere_on_its_belt() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(Corridor(TileKinds.Treadmill));
        // In the raft's own frame, since running in it sails the raft on.
        var belt = StationOn<RaftWheel>("Station")._treadFloor!.GetInChildren<MeshRenderer>()!.Bounds;
        // The corners are drawn in by 0.1, so that the spots lie just inside the belt's edges:
        // both ends of its middle line and its four corners.
        var (near, far) = (TheRaft.Transform.InverseTransformPoint(belt.Min) + new Vector3(0.1f, 0, 0.1f),
            TheRaft.Transform.InverseTransformPoint(belt.Max) - new Vector3(0.1f, 0, 0.1f));
        var middle = (near.X + far.X) / 2;
        Vector3[] spots =
        [
            new(middle, 0, near.Z), new(middle, 0, far.Z),
            new(near.X, 0, near.Z), new(far.X, 0, near.Z), new(near.X, 0, far.Z), new(far.X, 0, far.Z),
        ];

        foreach (var spot in spots)
        {
            Stand(spot);
            Frames.Run(1.5f);
            Assert.True(ThePlayer.IsInWheel(), $"Standing at {spot} of a belt from {near} to {far}.");
            // Running sideways for 1.5 seconds must take the player off the belt, which also makes
            // the next spot start from outside.
            level.Do("stick 1 0", "wait 1.5", "stick 0 0");
            Assert.False(ThePlayer.IsInWheel());
        }
    });

    private static TilePlan Open(string id, int x, int z, TileKind kind) => TilePlan.Station(id, x, z, kind, Cost.None);

    /// <summary>
    /// With the tile at the origin this makes a row along x. The station covers 3.5 to 10.5, so a
    /// boarder placed farther out has to cross it to get inward.
    /// </summary>
    private static TilePlan[] Corridor(TileKind kind) =>
        [Open("Station", 1, 0, kind), TilePlan.Free(2, 0), TilePlan.Free(3, 0)];

    /// <summary>
    /// Looks the station up at each call, so a waiting condition sees the pile grow.
    /// </summary>
    private static IReadOnlyList<ResourcePickup> Pile(string id) => StationOn<Collector>(id)._pResourcePickupsCollected;
}
