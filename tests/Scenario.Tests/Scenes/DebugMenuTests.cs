/*
 * Drives the debug menu through a played session, by key presses and button labels, and checks its
 * effect on the game beneath. Play wraps each test: it boots a veteran's save in a sandbox and
 * lets the level run before the test body starts. Open and Back are the ways in and out of the
 * menu's pages, and the results are read from the visible UI and the game's static state.
 */
using Driftdeck.Playtest;

namespace Driftdeck.Scenario.Tests.Scenes;

public class DebugMenuTests
{
    private const string LeaveTheGame = "Leave the game?";

    [Fact]
    public void The_menu_opens_over_paused_settings_keeps_presses_from_them_and_takes_the_back_key_a_page_back() =>
        Play(session =>
        {
            session.Do("press ScreenGame/Settings", "wait 1");
            // The point is taken before the menu opens, because afterwards only the menu's own
            // buttons count as pressable.
            var close = UIQuery.PressableButtons().Single(button => button.Name == "Close").Point;

            Open(session, "TIME");
            // The tap lands where Close lies under the menu. A time scale still at 0 shows that
            // the settings stayed open and kept the game paused.
            session.Tap(close);
            Assert.Equal(0, Clock.Scale);
            Assert.All(UIQuery.PressableButtons(), button => Assert.Equal("DebugMenu", button.GuiOwner));

            // Three presses of the back key undo three steps: the TIME page, then the menu itself,
            // then the settings. None may reach the question about leaving the game.
            Back(session);
            Assert.Contains("DebugMenu/TIME", UIQuery.PressableButtons().ConvertAll(Session.NameOf));
            Back(session);
            Assert.False(VelkoDebugMenuManager._pInstance!._pIsShowing);
            Assert.True(ScreenOverlaySettings._pInstance._pIsShowing);
            Assert.DoesNotContain(LeaveTheGame, UIQuery.VisibleTexts());

            Back(session);
            Assert.False(ScreenOverlaySettings._pInstance._pIsShowing);
            Assert.Equal(1, Clock.Scale);
            Assert.DoesNotContain(LeaveTheGame, UIQuery.VisibleTexts());
        });

    private static void Back(Session session) => session.Do("key Escape down", "wait 0.1", "key Escape up", "wait 0.5");

    [Fact]
    public void A_saved_value_can_be_retyped() => Play(session =>
    {
        // The last label is the saved amount itself, since the entry's button shows its value.
        Open(session, "SAVE DATA FACADE", "global", GlobalDefines.SK_COINS, $"{Veteran.Coins}");
        InputFeed.Type('5');
        session.Do("wait 0.1", "press DebugMenu/Set");
        SaveDataFacade.Save();

        // The typed digit is appended to the old number: 120 coins would become 120 * 10 + 5 =
        // 1205.
        Assert.Equal(Veteran.Coins * 10 + 5, SaveDataFacade.GetInt(GlobalDefines.SK_COINS, 0));
    });

    [Theory]
    [InlineData("Levels", "SPOOKY (3)", "SPOOKY")]
    [InlineData("SCENE LOADER", "Game", "GRASS")]
    [InlineData("SCENE LOADER", "Empty", "GRASS")]
    [InlineData("SCENE LOADER", "Boot", "GRASS")]
    public void Loading_leaves_a_playable_level(string page, string button, string biome) => Play(session =>
    {
        var before = GameManager._pPlayer;
        Open(session, page, button, "...", "...");

        var state = session.Do("wait 3", "play 5");

        // Checked only after the load: a destroyed engine object compares equal to null, so this
        // proves that the old player went with the old level.
        Assert.True(before == null);
        Assert.Equal(biome, (string?)state["biome"]);
        // Loading a scene again must not add a second "Levels" page.
        Assert.Single(VelkoDebugMenuManager._pRootMenus, root => root._pName == "Levels");
    });

    [Fact]
    public void The_quality_switch_turns_the_whole_game_plain_and_back() => Play(session =>
    {
        Open(session, "SYSTEM INFO", "QUALITY", Quality.Low);
        session.Do("wait 3");
        Assert.True(Quality.IsLow && FidelityFacade._pInstance._pIsLowFidelity);
        Assert.True(GameManager._isInitialised);

        // Only the last label is pressed, without the path to it, so this counts on the menu
        // showing the quality page as soon as it opens.
        session.Do("key F12 down", "wait 0.6", "key F12 up", $"press DebugMenu/{Quality.High}", "wait 3");
        Assert.False(Quality.IsLow || FidelityFacade._pInstance._pIsLowFidelity);
    });

    [Fact]
    public void The_frame_rate_counts_only_frames_that_are_shown() => Play(session =>
    {
        Open(session, "FRAME RATE", "SHOW FPS [ ]", "...", "...");
        for (var frame = 0; frame < 120; frame++)
        {
            // Every second step is marked as catching up, so only 60 of the 120 are shown and the
            // counter should read about half of 60.
            FrameLoop.IsCatchingUp = frame % 2 == 0;
            session.Step();
        }

        Assert.InRange(int.Parse(UIQuery.VisibleTexts()[^1]), 30, 32);
    });

    [Fact]
    public void A_floating_text_is_drawn_in_its_frame_and_gone_in_the_next() => Play(session =>
    {
        List<bool> wasShown = [];
        void Look() => wasShown.Add(UIQuery.VisibleTexts().Contains("Here"));

        DebugFloatingText.Draw(GameManager._pPlayer._pPosition, Vector3.Up, "Here", Color.Red, Camera.Main!.Transform);
        // Look runs within each step, so wasShown gets one entry per frame: true for the frame of
        // the drawing, false for the next.
        FrameLoop.Step(Look);
        FrameLoop.Step(Look);

        Assert.Equal([true, false], wasShown);
    });

    /// <summary>
    /// FirstScene is null because Veteran.Boot brings up the game from its own save. Disposal runs
    /// in reverse order, so the session ends before its data folder goes.
    /// </summary>
    private static void Play(Action<Session> body) => Sandbox.RunUnstarted(() =>
    {
        using var folder = new TempFolder();
        using var session = new Session(new() { DataFolder = folder.Path, FirstScene = null });
        Veteran.Boot(atHome: false);
        session.Run(3);
        body(session);
    });

    /// <summary>
    /// F12 has to be held for the menu to open, hence the wait between down and up. The labels are
    /// then pressed in order, each on the page that the one before it opened.
    /// </summary>
    private static void Open(Session session, params string[] labels) => session.Do(
        ["key F12 down", "wait 0.6", "key F12 up", .. labels.Select(label => $"press DebugMenu/{label}")]);
}
