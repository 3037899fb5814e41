/*
 * Drives whole levels frame by frame to check how the raft travels between safe havens and how
 * many zombies may board it. Each test body runs in its own sandbox, so the static game state it
 * reads starts anew, and the level it creates brings the application up. A test then alternates
 * between stepping frames and reading those statics, so the level has to stay alive until the last
 * assertion.
 */
using Driftdeck.Content.Props;
using Driftdeck.Content.Tiles;
using static Driftdeck.Scenario.Tests.World.TestLevel;
using EBehaviour = Driftdeck.Characters.BehaviourBase.EBehaviour;
using EGameState = Driftdeck.Game.GameManager.EGameState;

namespace Driftdeck.Scenario.Tests.World;

public class VoyageTests
{
    [Fact]
    public void The_raft_docks_once_then_smashes_the_haven_and_leaves_it_behind() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(
            new Setup { HasHavens = true }, TilePlan.Station("Jet", 0, -1, TileKinds.JetEngine, Cost.None));
        // Taken before the first wait, because sailing on replaces the current haven and this one
        // must still be watched after that.
        var haven = GameManager._currentSafeHaven!;
        Frames.Until(() => GameManager._gameState == EGameState.SAFE_HAVEN);
        Frames.Run(4);
        Assert.False(TheRaft._pIsMoving);
        Assert.NotEqual(SafeHaven.EState.DESTROYED, haven._pState);

        TheRaft.Move();
        Frames.Until(() => haven._pState == SafeHaven.EState.DESTROYED, withinSeconds: 10);
        Assert.Equal(EGameState.MOVE_RAFT, GameManager._gameState);
        Assert.Empty(haven._pPickups);
        Assert.NotSame(haven, GameManager._currentSafeHaven);

        // The local is never reassigned, so this wait can end only through an equality operator
        // that reports a destroyed object as null.
        Frames.Until(() => haven == null);
    });

    [Fact]
    public void A_jet_sets_off_again_by_itself_only_once_the_player_is_back_from_the_haven() =>
        Sandbox.RunUnstarted(() =>
        {
            // A lone survivor leaves when no station needs a hand, so the haven is there to be robbed.
            var site = HavenTemplates.SecondLevel.First(haven =>
                haven.Prototype.GetAllInChildren<Helper>(includeInactive: true).Count == 1);
            using var level = new TestLevel(
                new Setup
                {
                    HasHavens = true,
                    Manager = manager => Array.ForEach(manager._raftParams, raft => raft._safeHavenPrefabs = [site]),
                },
                TilePlan.Station("Jet", 0, -1, TileKinds.JetEngine, Cost.None));
            Frames.Until(() => GameManager._gameState == EGameState.SAFE_HAVEN);

            // Staying aboard arms nothing.
            Frames.Run(5);
            Assert.Equal((EGameState.SAFE_HAVEN, false), (GameManager._gameState, TheRaft._pIsMoving));

            Stand(Vector3.Forward * 3);
            level.Push(0, 1, until: () => ThePlayer.GetBehaviour() == EBehaviour.MOVE_ON_SAFE_HAVEN);
            level.Push(0, -1, until: () => ThePlayer.GetBehaviour() == EBehaviour.PLAYER_MOVE_ON_RAFT);
            // The two waits bracket the delay before departure: still docked 1.5 s after the
            // return, under way by 2.5 s.
            Frames.Run(1.5f);
            Assert.Equal(EGameState.SAFE_HAVEN, GameManager._gameState);

            Frames.Run(1);
            Assert.Equal((EGameState.MOVE_RAFT, true), (GameManager._gameState, TheRaft._pIsMoving));
        });

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void No_more_zombies_board_than_the_rafts_size_allows(int tiles, int cap) => Sandbox.RunUnstarted(() =>
    {
        var setup = new Setup
        {
            Raft = raft =>
            {
                raft._intervalStationary = 0.2f;
                // A raft smaller than the first entry gets no boarders at all, hence the case of
                // one tile and a cap of 0.
                raft._boardingCap = [new() { _numTiles = 2, _cap = 1 }, new() { _numTiles = 3, _cap = 2 }];
            },
        };
        // The level already has one tile, so tiles - 1 are added: none for 1, and those at x = 1
        // and x = 2 for 3.
        using var level = new TestLevel(setup, [.. Enumerable.Range(1, tiles - 1).Select(x => TilePlan.Free(x, 0))]);

        var most = 0;
        for (var frame = 0; frame < 600; frame++)
        {
            Frames.Step();
            most = Math.Max(most, TheRaft._pNumZombiesOnRaft);
        }

        // Equality with the peak tests both sides: the cap was reached within the 600 frames and
        // was not exceeded after any of them.
        Assert.Equal(cap, most);
    });
}
