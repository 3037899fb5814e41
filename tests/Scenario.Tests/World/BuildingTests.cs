/*
 * Sets up small levels from a few planned tiles and checks how tiles are paid for, how plots
 * become stations, and what an unlock then offers, saves or adds to the raft's speed. Tests that
 * need a station call Build, which puts a locked one on a plot, and then unlock it by pushing the
 * player against it or by calling Unlock. Tiles are looked up by plot name each time, because
 * building can replace the tile object.
 */
using Driftdeck.Content.Tiles;
using static Driftdeck.Game.GlobalDefines;
using static Driftdeck.Scenario.Tests.World.TestLevel;
using SpawnType = Driftdeck.World.TileSpawner.SpawnType;
using TileType = Driftdeck.World.TileSpawner.TileType;

namespace Driftdeck.Scenario.Tests.World;

public class BuildingTests
{
    private static TilePlan[] TwoPlots =>
        [TilePlan.Plot("Left", -1, 0, SpawnType.All), TilePlan.Plot("Right", 1, 0, SpawnType.All)];

    /// <summary>
    /// From 60 wood a price of 50 leaves 10 and no debt; 35 wood is used up and leaves 15 owing.
    /// The second row repeats the first without the pool of wood icons, which must not change what
    /// is paid.
    /// </summary>
    [Theory]
    [InlineData(60, true, 10, 0)]
    [InlineData(60, false, 10, 0)]
    [InlineData(35, true, 0, 15)]
    public void A_tile_takes_its_price_and_no_more(int stock, bool hasIcons, int left, int owed) =>
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(WithStock($"0-{stock}"), TilePlan.Blank("Dear", 1, 0, Cost.Wood(50)));
            if (!hasIcons)
            {
                ScreenLayerEffects._pInstance._woodPool = null;
            }

            level.Push(1, 0, until: () => Wood <= left);
            // The push ends as soon as the stock is down to the expected amount, so this extra
            // time lets any further payment show.
            Frames.Run(2);

            Assert.Equal((left, owed), (Wood, TileOf("Dear")._pRuntimeResourceRequirements[0]._amount));
            Assert.Equal(owed == 0, TileOf("Dear")._pIsUnlocked);
        });

    [Fact]
    public void A_tile_is_paid_for_only_while_the_player_walks_into_it() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(WithStock("0-60"), TilePlan.Blank("Dear", 1, 0, Cost.Wood(50)));
        TestLevel.Stand(new Vector3(2.9f, 0, 0));
        // A short tap turns the player towards the tile. It may already pay a little, so the wood
        // is noted afterwards instead of being taken as 60.
        level.Do("stick 1 0", "wait 0.1", "stick 0 0", "wait 0.5");
        var facing = Wood;

        // Facing it at its border, and still.
        level.Do("wait 3");
        Assert.Equal(facing, Wood);

        level.Push(1, 0, until: () => TileOf("Dear")._pIsUnlocked);
        // Whatever the tap paid counts towards the price: 60 less 50 leaves 10.
        Assert.Equal(10, Wood);
    });

    [Fact]
    public void A_second_station_costs_what_the_first_did_and_each_comes_back_after_a_restart()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var price = Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(WithStock("0-99|1-99") with { Folder = path }, TwoPlots);
            // The price is read before the push, because the amount runs down to 0 as it is paid.
            var price = Build("Right", SpawnType.Collection, TileType.Claw)._pRuntimeResourceRequirements[0]._amount;
            level.Push(1, 0, until: () => TileOf("Right")._pIsUnlocked);

            Assert.Equal(
                price, Build("Left", SpawnType.Collection, TileType.Claw)._pRuntimeResourceRequirements[0]._amount);
            // Two claws need different keys, or they would share one saved state.
            Assert.Equal(("c_-70", "c_70"), (StationOn<Claw>("Left")._pSaveKey, StationOn<Claw>("Right")._pSaveKey));
            return price;
        });

        Sandbox.RunUnstarted(() =>
        {
            // Only the folder is given this time, so what the level knows about the claws comes
            // from the first run's save.
            using var level = new TestLevel(new Setup { Folder = path }, TwoPlots);
            Assert.Equal(("c_-70", "c_70"), (StationOn<Claw>("Left")._pSaveKey, StationOn<Claw>("Right")._pSaveKey));
            // The left claw was built but never paid for, so it must come back as a locked station
            // that still owes its full price.
            Assert.Equal((false, true), (TileOf("Left")._pIsUnlocked, TileOf("Right")._pIsUnlocked));
            Assert.Equal(price, TileOf("Left")._pRuntimeResourceRequirements[0]._amount);
        });
    }

    [Fact]
    public void A_plot_with_no_blueprint_to_build_stays_a_plot() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(TwoPlots);
        var plot = TileOf("Left");

        // Build returns whatever tile the plot's name finds afterwards, so getting the same object
        // shows that nothing was replaced.
        Assert.Same(plot, Build("Left", SpawnType.Defence, TileType.Claw));
        Assert.False(plot.IsDestroyed);
    });

    [Fact]
    public void What_lies_beyond_a_plot_is_offered_only_once_its_station_is_paid_for() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(
            TilePlan.Plot("Plot", 1, 0, SpawnType.All),
            TilePlan.Blank("First", 0, -1, Cost.Wood(1)).After("Plot"),
            TilePlan.Blank("Second", -1, 0, Cost.Wood(1)).After("Plot"));

        var station = Build("Plot", SpawnType.Collection, TileType.Claw);
        // The claw now stands there but is still locked, and building alone must not offer the
        // tiles behind it.
        Assert.Equal([false, false], Offered());
        station.Unlock(duringGameplay: true);
        Assert.Equal([true, true], Offered());

        static bool[] Offered()
        {
            GameManager.UpdateAllTileLockedVisuals();
            Frames.Run(1);
            return [TileOf("First").GetLockedVisible(), TileOf("Second").GetLockedVisible()];
        }
    });

    [Fact]
    public void Unlock_listeners_outlive_a_replaced_plot_but_not_the_level() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(TwoPlots);
        var unlocks = 0;
        Tile._OnAnyTileUnlocked += _ => unlocks++;

        Build("Left", SpawnType.Collection, TileType.Claw).Unlock(duringGameplay: true);
        Assert.Equal(1, unlocks);

        GameManager.ReloadCurrentLevel();
        Frames.Until(() => GameManager._isInitialised);
        // The count stays at 1 only if no unlock raised during the reload reaches the old
        // listener.
        Assert.Equal(1, unlocks);
    });

    [Fact]
    public void Each_jet_and_each_spinning_wheel_adds_its_speed_once() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(TwoPlots);
        Build("Left", SpawnType.Movement, TileType.JetEngine).Unlock(duringGameplay: true);
        // Unlocking the same jet again must not add its speed a second time.
        TileOf("Left").Unlock(duringGameplay: false);
        Build("Right", SpawnType.Movement, TileType.Treadmill).Unlock(duringGameplay: true);
        level.Assign("Right");
        Frames.Run(5);

        // The expected sum holds each effect once, so a jet counted twice would exceed it by a
        // whole multiplier.
        var speed =
            TheRaft._baseSpeed + StationOn<JetEngine>("Left")._raftSpeedMultiplier + TheRaft._wheelSpeedEffector;
        Assert.Equal(speed, TheRaft._pCurrentSpeed, 0.01f);
    });

    private static Setup WithStock(string stock) =>
        new() { Store = () => SaveDataFacade.SetString(SK_RESOURCES, stock) };

    /// <summary>
    /// The station is spawned locked, and the lookup is repeated after a short wait because the
    /// plot's own tile may be gone by then. If nothing could be built, the plot itself comes back.
    /// </summary>
    private static Tile Build(string plotId, SpawnType group, TileType type)
    {
        var plot = TileOf(plotId);
        plot._tileSpawner!.SpawnTile(group, type, plot, unlocked: false);
        Frames.Run(0.5f);
        return TileOf(plotId);
    }
}
