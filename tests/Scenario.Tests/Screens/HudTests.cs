/*
 * Checks that the HUD's counters, bars and arrows tell the truth in awkward cases, such as more
 * callers than arrows, gains still in flight, a goal of zero or a resource that runs out. Each
 * test gets a running game from Tester.Play, on a raft or at home, changes the game's state
 * directly and lets some time or frames pass where the display needs them. It then compares what
 * the HUD shows with the state behind it. Screens and managers are reached through static members,
 * so the checks work only inside that call.
 */
using Driftdeck.Content.People;
using Driftdeck.Playtest;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests.Screens;

public class HudTests
{
    [Fact]
    public void MoreHelpersMayCallThanThereAreArrows() => Tester.Play(atHome: false, game =>
    {
        var arrows = ScreenGame._pInstance._helperIndicators;
        // The bound is inclusive, so there is one helper more than there are arrows: with 4
        // arrows, 5 helpers call.
        for (var i = 0; i <= arrows.Length; i++)
        {
            var farLeft = new Vector3(-300, 0, 0);
            var helper = CharacterTemplates.Helper.Instantiate(farLeft, Quaternion.Identity);
            helper._emojiHelp!.SetActive(true);
            GameManager._helpersWithPlayer.Add(helper);
        }

        Frames.Step(2);

        // The helpers all stand far to the left, so each arrow must be in use and sit left of its
        // anchor.
        Assert.All(arrows, arrow => Assert.True(arrow.SceneObject.IsActive && arrow.AnchoredPosition.X < 0));
    });

    [Fact]
    public void GainsInTheAirLandOnceWhenTheHudExits() => Tester.Play(atHome: false, game =>
    {
        // Taken before the gain, since the stock at the start is not fixed here.
        var wood = ResourceManager._pResources[EResourceType.WOOD];
        CurrencyManager.AddCoin(Vector3.Zero, 7);
        game.Do("wait 0.3");
        ResourceManager.AddResource(EResourceType.WOOD, 3, Vector3.Zero, true);

        // Ends the HUD while the gains are still on their way. The exact sums below catch both a
        // gain that is lost and one paid twice, which would add 14 coins instead of 7.
        ScreenGame._pInstance.EndFlow();
        game.Do("wait 2");

        Assert.Equal(Veteran.Coins + 7, CurrencyManager._pCoins);
        Assert.Equal(wood + 3, ResourceManager._pResources[EResourceType.WOOD]);
    });

    [Fact]
    public void TheBarsReadOutProgressTheWayThePlayerCountsIt() => Tester.Play(atHome: true, game =>
    {
        var goals = ScreenOverlayGoalsProgressBar._pInstance;
        // The second row holds the reading at the target, so 7 of 5 reads "5 / 5". The third has a
        // target of zero, where a plain division would have no answer, and expects the text with
        // an empty bar.
        var readings = new[] { (2, 5, "2 / 5", 0.4f), (7, 5, "5 / 5", 1f), (3, 0, "FIX SOS BEACON", 0f) };
        foreach (var (current, target, text, fill) in readings)
        {
            goals.SetProgress(current, target);
            Assert.Equal((text, fill), (goals._progressText.Text, goals._progressBarImg.FillAmount));
        }

        // A home level begins with one step of its bar already filled.
        var home = (HomeRaft)GameManager._pRaft;
        (home._level, home._tileLevels[1]._levelRequired, home._tileLevels[2]._levelRequired) = (2, 3, 6);
        // With 3 helpers needed for this level and 6 for the next, the bar has 6 - 3 + 1 = 4
        // steps. Helpers 3, 5 and 6 fill 1, 3 and 4 of them, hence 0.25, 0.75 and 1.
        var bar = ScreenOverlayLevelBar._pInstance;
        foreach (var (helpers, fill) in new[] { (3, 0.25f), (5, 0.75f), (6, 1f) })
        {
            home._helpersAtHomeRaftCount = helpers;
            bar.OnAddHelper();
            var shown = (bar._progressText.Text, bar._currentLevelText.Text, bar._nextLevelText.Text);
            Assert.Equal(($"{helpers} / 6", "2", "3"), shown);
            Assert.Equal(fill, bar._progressBarImg.FillAmount);
        }
    });

    [Fact]
    public void TheLevelBarOfATopLevelHomeEndsWithItsFlow() => Tester.Play(atHome: true, game =>
    {
        var bar = ScreenOverlayLevelBar._pInstance;
        GameManager._pRaft._level = 6;

        bar.PopUpIfHidden();
        game.Do("wait 1");

        Assert.False(bar._pIsShowing);
        // The joystick must be fully back, so a bar that closes without handing the screen back
        // fails here.
        Assert.Equal(1, JoystickFader._pInstance._canvasGroup!.Alpha);
        Assert.DoesNotContain("base_level", File.ReadAllText(Path.Combine(App.DataFolder, "events.jsonl")));
    });

    [Fact]
    public void EachResourceKeepsItsPlaceWhenAnotherRunsOut() => Tester.Play(atHome: false, game =>
    {
        var hud = ScreenGame._pInstance;
        EResourceType[] kinds = [EResourceType.WOOD, EResourceType.METAL, EResourceType.ROPE];
        var places = kinds.ToDictionary(kind => kind, hud.GetSlotPosition);
        // Three distinct places are needed first, or slots lying on top of each other would pass
        // the checks below.
        Assert.Equal(3, places.Values.Distinct().Count());

        var wood = ResourceManager._pResources[EResourceType.WOOD];
        // Takes the whole stock, so the slot for wood goes while the other two must not move up.
        Assert.True(ResourceManager.TryGetResource(EResourceType.WOOD, wood));
        game.Do("wait 0.1");
        Assert.False(hud.HasResourceSlot(EResourceType.WOOD));
        Assert.Equal(places[EResourceType.METAL], hud.GetSlotPosition(EResourceType.METAL));
        Assert.Equal(places[EResourceType.ROPE], hud.GetSlotPosition(EResourceType.ROPE));

        ResourceManager.AddResource(EResourceType.WOOD, 2, Vector3.Zero, false);
        game.Do("wait 0.1");
        // Wood has to come back to its old place, not to the end of the row.
        Assert.All(kinds, kind => Assert.Equal(places[kind], hud.GetSlotPosition(kind)));
    });

    [Fact]
    public void TheCountersSayWhatTheyCount() => Tester.Play(atHome: false, game =>
    {
        // The helper counter shows free helpers only, and says so; a gathering goal counts only what comes after it.
        Assert.Contains("free", UIQuery.VisibleTexts());
        var goal = GameManager._pRaft._pCurrentRaftGoal!;
        Assert.Equal(Raft.Goal.EGoalType.COLLECT_RESOURCE, goal._type);
        Assert.Contains("Only new ones count", UIQuery.VisibleTexts());

        // Changes the kind of the goal already on show, so the note must follow the goal's present
        // type without a new goal being set.
        goal._type = Raft.Goal.EGoalType.SAVE_SURVIVORS;
        game.Do("wait 0.1");
        Assert.DoesNotContain("Only new ones count", UIQuery.VisibleTexts());
    });
}
