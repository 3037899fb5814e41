/*
 * Plays the settings screen, the pages above it and the Escape key, mostly through whole game
 * sessions, and checks what is saved, what stands still and what closes. Most tests press buttons
 * by their "Screen/Button" path and then read the screens' own state or the list of buttons in
 * Tester. Those about going back share the Escape helper, which also waits for the closing to
 * finish. Sessions start at home or on the raft as atHome says, and one is resumed from its folder
 * to prove that choices outlive a restart.
 */
using System.Globalization;
using Driftdeck.Content.Scenes;
using Driftdeck.Content.Texts;
using Driftdeck.Playtest;
using VelkoEngine.InAppReview;
using static VelkoEngine.InAppReview.InAppReviewFacade.EReviewResult;

namespace Driftdeck.Scenario.Tests.Screens;

public class SettingsTests
{
    private static ScreenOverlaySettings Settings => ScreenOverlaySettings._pInstance;

    [Fact]
    public void LanguageVolumesAndVibrationSurviveARestart()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        // Play and Resume share this folder, so what the second session finds can only have come
        // from what the first one wrote before it quit.
        Tester.Play(path, atHome: false, game =>
        {
            game.Press("ScreenGame/Settings");
            (Settings._sliderVolumeMusic.Value, Settings._sliderVolumeSfx.Value) = (0.25f, 0.75f);
            game.Press("ScreenOverlaySettings/Vibration");
            game.Press("ScreenOverlaySettings/Language");
            // TH is appended so that it is the last language pressed, whatever order the table
            // has; the resumed game must come up in it.
            foreach (var language in TextTable.Languages.Append("TH"))
            {
                game.Press($"ScreenOverlaySettings/{language}");
                Assert.Equal(language, LocalisationFacade.Instance.language);
            }

            game.Do("quit");
        });

        Tester.Resume(path, game =>
        {
            game.Press("ScreenGame/Settings");
            Assert.Contains(TextTable.In("TH")["SETTINGS"], UIQuery.VisibleTexts());
            Assert.Equal(2, GameManager._pSaveData._data._langMenuActiveIndex);
            Assert.Equal(0.25f, Settings._sliderVolumeMusic.Value, 0.001f);
            Assert.Equal(0.75f, Settings._sliderVolumeSfx.Value, 0.001f);
            Assert.False(HapticManager.IsActive);
        });
    }

    [Fact]
    public void A_web_address_on_a_page_opens_when_tapped_and_the_rest_of_the_text_opens_nothing() =>
        Tester.Play(atHome: true, game =>
        {
            List<string> opened = [];
            // Taps on links now add to this list instead of opening a browser.
            HyperlinkHandler.SetOpenURLFunction(opened.Add);
            game.Press("ScreenGame/Settings");
            game.Press("ScreenOverlaySettings/About");
            game.Do("wait 1");

            var body = ScreenWallOfTextPopup._pInstance._txtBody;
            var area = body.UIRect.ScreenRect;
            // Lays a grid of 40 by 40 points over the text, each in the middle of its cell. Point
            // 41, for instance, is column 1, row 1, and lies at 1.5/40 of the width and height.
            // The row needs the integer division i / 40; the half is added only after it.
            var points = Enumerable.Range(0, 40 * 40)
                .Select(i => area.Min + area.Size * new Vector2(i % 40 + 0.5f, i / 40 + 0.5f) / 40)
                .ToList();
            // The plain text is tapped first, while the list is still empty, so that the single
            // address expected at the end can only come from the second tap.
            game.Tap(points.First(point => body.LinkAt(point) == null));
            Assert.Empty(opened);

            game.Tap(points.First(point => body.LinkAt(point) != null));
            Assert.Equal(["https://openfontlicense.org"], opened);
        });

    /// <summary>
    /// The last row is the fallback: Finnish has no text of its own here, so the game starts in
    /// English.
    /// </summary>
    [Theory]
    [InlineData("vi-VN", "VI")]
    [InlineData("zh-CN", "ZHHANS")]
    [InlineData("pt-BR", "PT")]
    [InlineData("fi-FI", "EN")]
    public void TheGameStartsInTheSystemsLanguage(string culture, string language) => Sandbox.Run(() =>
    {
        GameSetup.Register();
        Device.Language = CultureInfo.GetCultureInfo(culture);

        Assert.Equal(TextTable.In(language)["SETTINGS"], ScreenBase.Localise("SETTINGS"));
    });

    [Fact]
    public void TheKnobSlidesWhilePausedAndKeepsItsSides() => Tester.Play(atHome: false, game =>
    {
        // Each visit flips the switch once, so three visits open the screen with the knob on both
        // sides. The first check covers where the knob is placed on opening, the second where its
        // slide ends after half a second, with the game paused.
        for (var visit = 0; visit < 3; visit++)
        {
            game.Press("ScreenGame/Settings");
            Assert.Equal(HapticManager.IsActive, Settings._knobRectTrans.AnchoredPosition.X > 0);
            game.Press("ScreenOverlaySettings/Vibration");
            game.Do("wait 0.5");
            Assert.Equal(HapticManager.IsActive, Settings._knobRectTrans.AnchoredPosition.X > 0);
            game.Press("ScreenOverlaySettings/Close");
        }
    });

    [Fact]
    public void TheWorldStandsStillUnderSettingsWhateverOpensOverThem() => Tester.Play(atHome: false, game =>
    {
        // The raft has to be under way before the settings open, or its standing still would prove
        // nothing.
        GameManager._pRaft.Move();
        game.Do("wait 2");
        game.Press("ScreenGame/Settings");
        // The clock and the raft's position are taken together as one tuple, and must be exactly
        // the same after the pages and the exit panel have opened and closed above the settings.
        var stopped = (Clock.Time, GameManager._pRaft.Transform.Position);

        foreach (var page in new[] { "Privacy", "Terms", "About", "Survey" })
        {
            game.Press($"ScreenOverlaySettings/{page}");
            game.Press("ScreenWallOfTextPopup/Close");
        }

        SDKUseUI.Instance.openExitPanel();
        game.Press("ExitPanel/Cancel");
        game.Do("wait 2");
        Assert.Equal(stopped, (Clock.Time, GameManager._pRaft.Transform.Position));

        game.Press("ScreenOverlaySettings/Close");
        game.Do("wait 1");
        Assert.NotEqual(stopped.Position, GameManager._pRaft.Transform.Position);
    });

    [Fact]
    public void EscapeClosesTheTopPageAndOnlyThenOffersToQuitWhichItThenTakesBack() => Tester.Play(atHome: true, game =>
    {
        GameManager._pInstance.SpawnChest(GameManager.GetTileById(TileIds.WORKBENCH));
        Tester.StandAt(Scene.Find<Chest>()!.Transform.Position);
        Frames.Until(() => ScreenOverlayChest._pInstance._pIsShowing, 5);

        // The offer at the side stands above the chest and has nothing to close.
        ScreenOverlayExtraHelpersRV._pInstance.PopUpIfHidden();
        game.Press("ScreenGame/Settings");

        (string? Opener, string Closes, Func<bool> IsUp)[] pages =
        [
            ("ScreenOverlaySettings/Privacy", "the privacy text", () => ScreenWallOfTextPopup._pInstance._pIsShowing),
            ("ScreenOverlaySettings/Language", "the language list", () => Settings._languageListObj.IsActive),
            (null, "the settings", () => Settings._pIsShowing),
            (null, "the chest", () => ScreenOverlayChest._pInstance._pIsShowing),
        ];
        // The pages are listed from the top down. A page with an opener is opened just before its
        // turn; the two with null are already up from the steps above, so each Escape must uncover
        // the next: privacy text, language list, settings, chest.
        foreach (var (opener, closes, isUp) in pages)
        {
            if (opener != null)
            {
                game.Press(opener);
            }

            Assert.True(isUp(), closes);
            Escape(game);
            Assert.False(isUp(), closes);
            Assert.DoesNotContain("ExitPanel/Quit", Tester.Buttons);
        }

        // With nothing left to close, Escape brings up the exit panel and stops the clock; the
        // next one takes the panel away and sets the clock's scale back to 1.
        Escape(game);
        Assert.Contains("ExitPanel/Quit", Tester.Buttons);
        Assert.Equal(0, Clock.Scale);

        Escape(game);
        Assert.DoesNotContain("ExitPanel/Quit", Tester.Buttons);
        Assert.Equal(1, Clock.Scale);
        game.AssertPlayerCanWalk();
    });

    [Fact]
    public void EscapeOnAPlotsCardsPutsThemAwayUnbuiltAsSteppingOffDoes() => Tester.Play(atHome: false, game =>
    {
        var cards = ScreenOverlayTileSpawner._pInstance;
        var plot = GameManager._tiles.First(tile => tile.Get<TileSpawner>() != null && !tile._pIsUnlocked);
        // Purchase stands for the player facing the plot, and StopPurchasing further down for
        // turning away. Purchasing brings up the cards but leaves the plot locked until one is
        // picked.
        plot.Purchase();
        game.Do("wait 0.5");
        Assert.True(cards._pIsShowing);

        Escape(game);
        Assert.False(cards._pIsShowing);
        Assert.False(plot._pIsUnlocked);
        Assert.DoesNotContain("ExitPanel/Quit", Tester.Buttons);

        // Still facing the plot, the player is not asked again; once they have turned away and back, they are.
        (bool, bool) Offered()
        {
            // Keeps purchasing frame after frame for 1.5 seconds of game time, as a player who
            // stays put would. The loop ends by Clock.Time, so it needs a running clock.
            for (var end = Clock.Time + 1.5f; Clock.Time < end; Frames.Step())
            {
                plot.Purchase();
            }

            return (cards._pIsShowing, plot._pIsUnlocked);
        }

        Assert.Equal((false, false), Offered());
        plot.StopPurchasing();
        Assert.Equal((true, false), Offered());
    });

    /// <summary>
    /// With two survivors there is a No button, and Escape acts as it does: the question closes and
    /// the haven's state becomes ABANDON. With one there is no No, so Escape leaves the question up
    /// and the state at NONE.
    /// </summary>
    [Theory]
    [InlineData(2, "ABANDON")]
    [InlineData(1, "NONE")]
    public void EscapeAtAHavensQuestionSailsOnWhereThatIsOfferedAndNeverOffersToQuit(int survivors, string after) =>
        Tester.Play(atHome: false, game =>
        {
            var choice = ScreenOverlaySafeHavenChoice._pInstance;
            var haven = game.SailToHavenOf(survivors);
            Frames.Until(() => choice.IsShowing(), 10, "the survivors' question");
            game.Do("stick 0 0");
            Assert.Equal(survivors > 1, Tester.Buttons.Contains("ScreenOverlaySafeHavenChoice/No"));

            Escape(game);
            Assert.Equal((after, survivors == 1), (haven._pState.ToString(), choice._pIsShowing));
            Assert.DoesNotContain("ExitPanel/Quit", Tester.Buttons);
        });

    [Fact]
    public void EscapeAnswersTheReviewQuestionAsNoAndClosesTheReviewAsItsEndDoes() => Tester.Play(atHome: true, game =>
    {
        // Both requests report into this one list, so its order tells the answers apart: Escape at
        // the question gives the denial, and Escape at the page after YES gives the completion.
        List<InAppReviewFacade.EReviewResult> results = [];
        InAppReviewFacade.CheckRequestReview(results.Add);
        game.Do("wait 0.5");
        Assert.Contains("Review/NO", Tester.Buttons);
        Escape(game);

        InAppReviewFacade.CheckRequestReview(results.Add);
        game.Press("Review/YES");
        Assert.Contains("Review/END", Tester.Buttons);
        Escape(game);

        Assert.Equal([OK_REVIEW_DENIED, OK_REVIEW_COMPLETE], results);
        Assert.DoesNotContain(Tester.Buttons, button => button.StartsWith("Review/", StringComparison.Ordinal));
        Assert.DoesNotContain("ExitPanel/Quit", Tester.Buttons);
        game.AssertPlayerCanWalk();
    });

    /// <summary>
    /// Presses and releases the key, then waits 0.6 so that a screen on its way out is gone before
    /// the caller checks it.
    /// </summary>
    private static void Escape(Tester game) => game.Do("key Escape down", "key Escape up", "wait 0.6");

    [Fact]
    public void StandingOverlaysLeaveRoomForTheHookSettingsAndTheExitPanel() => Tester.Play(atHome: false, game =>
    {
        ScreenOverlayFadeToBlack._pInstance.CreateFadeInIfNeeded();
        ScreenOverlayExtraHelpersRV._pInstance.PopUpIfHidden();
        // These three stay up through the hook, the settings and the exit panel. They are checked
        // only at the end, with the exit panel open, and a failure names the screen that went
        // missing.
        ScreenBase[] standing =
        [
            ScreenOverlayGoalsProgressBar._pInstance,
            ScreenOverlayFadeToBlack._pInstance,
            ScreenOverlayExtraHelpersRV._pInstance,
        ];
        GameManager.SwitchGameState(GameManager.EGameState.MOVE_RAFT);
        GameManager._pRaft.Move();

        game.Do("stick 0 1");
        game.Press("ScreenOverlayStartHooking/Hook");
        game.Do("stick 0 0");
        // Opening and closing the settings in the middle of hooking must leave the hook out, since
        // the first Escape below is expected to put it away.
        game.Press("ScreenGame/Settings");
        game.Press("ScreenOverlaySettings/Close");

        // Back puts the hook away first, as its stop button would, and only a second press offers to quit.
        game.Do("wait 0.3");
        Escape(game);
        Assert.Equal(
            (BehaviourBase.EBehaviour.PLAYER_MOVE_ON_RAFT, false),
            (GameManager._player.GetBehaviour(), ScreenOverlayStopHooking._pInstance._pIsShowing));
        Assert.DoesNotContain("ExitPanel/Quit", Tester.Buttons);
        Escape(game);
        Assert.All(standing, screen => Assert.True(screen._pIsShowing, screen.Name));
        game.Press("ExitPanel/Quit");

        Assert.True(App.IsQuitting);
    });
}
