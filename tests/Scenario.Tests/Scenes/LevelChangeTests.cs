/*
 * Switches a resumed mid-run game between home and levels, and checks that each change completes
 * and leaves nothing doubled or left over. A change is followed through the static state of
 * GameManager, whose _isInitialised flag falls when the old level goes and rises when the new one
 * is ready. KeptObjects lists the root objects that outlive scene changes, which is how a
 * duplicated service is noticed.
 */
using Driftdeck.Scenario.Tests.Progress;
using static Driftdeck.Game.GameManager;

namespace Driftdeck.Scenario.Tests.Scenes;

public class LevelChangeTests
{
    /// <summary>
    /// An upper limit for the wait, which ends as soon as the level is ready.
    /// </summary>
    private const float LEVEL_READY_SECONDS = 20;

    [Fact]
    public void Leaving_and_entering_levels_again_and_again_keeps_each_service_once()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            // The scene loader makes its object on first use, so the roll is taken after the first change.
            List<string>? first = null;
            var entered = 0;
            _OnInitialised += () => entered++;
            List<string> loaded = [];
            Scene.Loaded += loaded.Add;
            int stage = _currentStage;
            EGameState[] changes =
            [
                EGameState.HOME_SAFE_AREA, EGameState.LOAD_RANDOM_LEVEL, EGameState.LOAD_CURRENT_LEVEL,
                EGameState.HOME_SAFE_AREA, EGameState.LOAD_RANDOM_LEVEL, EGameState.LOAD_CURRENT_LEVEL,
            ];
            foreach (EGameState change in changes)
            {
                SwitchGameState(change);
                // The order of these waits matters. The flag is still true from the old level, so
                // waiting for true without first seeing it false would pass at once and test the
                // level being left.
                Frames.Until(() => UIInputBlocker._pIsInputBlocked, withinSeconds: 1);
                Frames.Until(() => !_isInitialised, withinSeconds: 1);
                Frames.Until(() => _isInitialised, withinSeconds: LEVEL_READY_SECONDS);
                game.Do("wait 1");
                Assert.False(UIInputBlocker._pIsInputBlocked, $"taps after {change}");
                Assert.Equal(change == EGameState.HOME_SAFE_AREA, IsAtHomeSafeArea());
                // Set on the first pass only; each later change is held against that list.
                first ??= KeptObjects();
                Assert.Equal(first, KeptObjects());
                Assert.Single(Scene.FindAll<GameManager>());
                Assert.True(ScreenGame._pInstance._pIsShowing, $"the HUD after {change}");
            }

            Assert.Contains("INPUT BLOCKER", VelkoDebugMenuManager._pRootMenus.Select(page => page._pName));
            Assert.Equal(first!.Distinct(), first);
            HashSet<string> services =
                ["AppOpenCloseEvents", "DefaultSceneLoader", "SafeTimersUpdater", "ScreenFacade", "SoundFacade"];
            Assert.Superset(services, first!.ToHashSet());
            // Each change must initialise exactly once, and two of the six move the stage on, one
            // in each round of three.
            Assert.Equal((changes.Length, stage + 2), (entered, _currentStage));
            string[] throughEmpty = ["Empty", "Game"];
            // Each change passes through "Empty" before "Game", so six changes give twelve loads
            // in strict alternation.
            Assert.Equal(Enumerable.Repeat(throughEmpty, changes.Length).SelectMany(pair => pair), loaded);
            Assert.Equal(0, (int)game.Do("state")["errors"]!);
        });
    }

    [Fact]
    public void The_next_biome_starts_on_a_raft_with_no_tiles_of_the_last()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            SaveDataFacade.Save();
            // A precondition: without saved tiles here, finding none after the switch would prove
            // nothing.
            Assert.NotEmpty(_pSaveData._data._levelTileSaveData);
            int biome = _currentBiomeIndex;
            SwitchGameState(EGameState.LOAD_NEXT_LEVEL);
            // No frame has run since the switch, so the tiles must be cleared within the call
            // itself.
            Assert.Empty(_pSaveData._data._levelTileSaveData);

            Frames.Until(() => _isInitialised, withinSeconds: LEVEL_READY_SECONDS);
            Assert.Equal(biome + 1, _currentBiomeIndex);
            Assert.Equal(0, (int)game.Do("state")["errors"]!);
        });
    }

    /// <summary>
    /// Names are sorted but repeats are kept, so a second copy of a service changes the list.
    /// </summary>
    private static List<string> KeptObjects() =>
        [.. Scene.Roots.Where(root => root.IsKept).Select(root => root.Name).Order()];
}
