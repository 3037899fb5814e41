/*
 * Checks that progress, settings and scene state survive restarts, loss of focus, damaged values
 * and resets of the world's origin. SavedGame holds the store between runs: a callback works on
 * the live game, and the checks after it read what was saved. Launch is used where the loading
 * itself is watched, and Resume where the test calls into a game under way. Two tests differ in
 * that one opens its sessions by hand and another resumes the same save twice.
 */
using Driftdeck.Playtest;
using Driftdeck.Content.Terrain;
using static Driftdeck.Game.GameManager;

namespace Driftdeck.Scenario.Tests.Progress;

public class ProgressTests
{
    [Fact]
    public void Losing_focus_on_any_frame_of_the_loading_keeps_the_progress()
    {
        using var save = new SavedGame($"{SavedGame.MidRun} sk_nh=2 sk_c=31");
        save.Launch(game =>
        {
            while (!_isInitialised)
            {
                // Focus is lost and regained before each frame of the loading, so a save made from
                // half-loaded state would overwrite the stored values checked below.
                game.Do("focus off", "focus on");
                game.Step();
            }
        });

        Assert.Equal([3, 2, 3, 2, 31], [save["sk_cstg"], save["sk_cb"], save["sk_crft"], save["sk_nh"], save["sk_c"]]);
    }

    [Fact]
    public void A_first_launch_quit_on_its_first_frame_leaves_the_next_its_first_review_level()
    {
        using var folder = new TempFolder();
        Sandbox.RunUnstarted(() =>
        {
            using var game = new Session(new() { DataFolder = folder.Path });
            game.Do("quit");
        });
        // The second session uses the folder that the first left behind after quitting without a
        // frame, so it loads whatever that early quit wrote.
        var level = Sandbox.RunUnstarted(() =>
        {
            using var game = new Session(new() { DataFolder = folder.Path });
            Frames.Until(() => _isInitialised);
            var level = _pSaveData._data._rateMyAppLevel;
            game.Do("quit");
            return level;
        });

        Assert.Equal(ZorvMapping.Rating_Launch_First_Level_Delay + 1, level);
    }

    [Fact]
    public void The_hud_and_the_travel_popups_do_without_the_goals_bar_the_fade_and_the_guide_bubble()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            Forget<ScreenOverlayGoalsProgressBar>();
            Forget<ScreenOverlayFadeToBlack>();
            IntroducerControl.instance = null!;

            ScreenGame._pInstance.ToggleContent(false);
            ScreenGame._pInstance.ToggleContent(true);
            var travel = ScreenOverlayReturnToHomeSafeArea._pInstance;
            travel.PopUpIfHidden();
            game.Run(1);
            travel.EndIfShowing();
            game.Run(1);
        });

        // A static property of a generic class exists once for each type argument, so this clears
        // the instance of one screen and leaves the others alone. Reflection reaches the setter.
        static void Forget<T>()
            where T : ScreenBase<T> =>
            typeof(ScreenBase<T>).GetProperty(nameof(ScreenBase<T>._pInstance))!.SetValue(null, null);
    }

    [Fact]
    public void A_loss_of_focus_saves_once_with_the_settings_record_and_a_tip_goes_while_the_game_stands_still()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            var passes = 0;
            // The handler counts the save passes, so a loss of focus that saved twice would show
            // as 2.
            SaveDataFacade._pOnSave += () => passes++;
            AppData.Instance.introduceId = 7;
            game.Do("focus off");
            Assert.Equal(1, passes);

            game.Do("focus on");
            // Game time stands still from here, so the tip can only go away by real time: it shows
            // after one step and must be gone 1.5 seconds later.
            Clock.Scale = 0;
            SDKUseUI.Instance.creatShowTips("Not enough coins");
            game.Step();
            Assert.Contains("Not enough coins", UIQuery.VisibleTexts());
            game.Run(1.5f);
            Assert.DoesNotContain("Not enough coins", UIQuery.VisibleTexts());
            Clock.Scale = 1;
        });

        // The settings record is stored as JSON text under its own key, and the 7 set before the
        // loss of focus has to be in it.
        Assert.Contains("\"introduceId\":7", (string)save.Store["texts"]!["AppData"]!);
    }

    /// <summary>
    /// MidRun stores biome 2 and raft 3. A bad biome, or a raft that does not fit home, falls back
    /// to home at (0, 0), while a bad raft on a level keeps biome 2 and falls back to raft 1.
    /// </summary>
    [Theory]
    [InlineData("sk_cb=7", 0, 0)]
    [InlineData("sk_cb=0 sk_crft=4", 0, 0)]
    [InlineData("sk_crft=0", 2, 1)]
    [InlineData("sk_crft=40 sk_cbi=-3 sk_crfti=9 sk_plb1=77 sk_plr2=1", 2, 1)]
    public void Stored_places_that_are_out_of_range_fall_back(string damage, int biome, int raft)
    {
        using var save = new SavedGame($"{SavedGame.MidRun} {damage}");
        save.Resume(game =>
        {
            Assert.Equal((biome, raft), (_currentBiomeIndex, _currentRaftIndex));
            Assert.Equal(biome == 0, _raft.OrNull() is HomeRaft);

            SwitchGameState(EGameState.LOAD_RANDOM_LEVEL);
            game.Do("wait 2");
            // Whatever was damaged, the next level is the same one, so the broken orders and
            // positions no longer have a say.
            Assert.Equal((2, 2, EGameState.MOVE_RAFT), (_currentBiomeIndex, _currentRaftIndex, _gameState));
        });
    }

    [Fact]
    public void A_finished_pass_is_reshuffled_and_the_new_order_outlasts_a_restart()
    {
        // These positions stand at the end of the stored orders, so the next level has to start a
        // new pass.
        using var save = new SavedGame($"{SavedGame.MidRun} sk_cbi=3 sk_crfti=4");
        Action<Playtest.Session> nextLevel = game =>
        {
            SwitchGameState(EGameState.LOAD_RANDOM_LEVEL);
            game.Do("wait 1");
        };

        save.Resume(nextLevel);
        int?[] rafts = [.. Enumerable.Range(0, 5).Select(position => save[$"sk_plr{position}"])];
        // The new order must hold each raft from 1 to 5 once, and the level just entered must use
        // the first of them.
        Assert.Equal([1, 2, 3, 4, 5], rafts.Order());
        Assert.Equal(rafts[0], save["sk_crft"]);

        save.Resume(nextLevel);
        // The second run takes position 1 of the stored orders, which it could not match if it had
        // shuffled again. Two levels on from stage 3 gives 5.
        Assert.Equal([5, rafts[1], save["sk_plb1"]], [save["sk_cstg"], save["sk_crft"], save["sk_cb"]]);
    }

    [Fact]
    public void A_resumed_level_announces_the_moving_state_twice_and_nothing_else()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Launch(game =>
        {
            List<EGameState> announced = [];
            // The handler is added while the game is still loading, so it hears the announcements
            // that the resumed level makes as it starts.
            _OnGameStateChanged += announced.Add;
            game.Do("wait 3");
            Assert.Equal([EGameState.MOVE_RAFT, EGameState.MOVE_RAFT], announced);
        });
    }

    [Fact]
    public void An_arrival_at_home_starts_the_scene_once()
    {
        using var save = new SavedGame($"{SavedGame.MidRun} sk_cb=0 sk_nh=1");
        save.Launch(game =>
        {
            var starts = 0;
            _OnInitialised += () => starts++;
            game.Do("wait 15");
            // Counting the event catches a second initialisation, and the three terrain sections
            // show that the scene was not built twice.
            Assert.Equal((EGameState.RESUME_SAFE_AREA, 1), (_gameState, starts));
            Assert.Equal(3, Scene.FindAll<TerrainSection>().Count);
        });
    }

    [Fact]
    public void Nothing_jumps_in_the_picture_when_the_origin_is_reset()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            _pBlockHavenSpawning = true;
            RemoveSafeHaven();
            Raft._pIsZombieBoardingBlocked = true;
            _raft.Move();
            var resets = 0;
            WorldManager._OnWorldResetEnd += () => resets++;
            game.Do("wait 5");

            // The player's world position jumps at a reset, but its place in the camera's view
            // must not. Each frame is compared with this first view, so slow drift is caught as
            // well as a sudden jump.
            var inPicture = _mainCamera.WorldToViewport(_player._pPosition);
            while (resets < 2)
            {
                game.Step();
                Assert.InRange(Vector3.Distance(inPicture, _mainCamera.WorldToViewport(_player._pPosition)), 0, 1);
            }

            var sections = Scene.FindAll<TerrainSection>().Select(section => section.Transform.Position.Z).Order();
            // Positions are sorted upwards, so after the second reset the three sections must lie
            // end to end, with the last exactly at the origin and no offset built up.
            Assert.Equal([-2 * Biomes.SectionLength, -Biomes.SectionLength, 0], sections);
        });
    }
}
