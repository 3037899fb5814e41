using Driftdeck.Content.Tiles;
using Driftdeck.Playtest;
using Driftdeck.Scenario.Tests.World;
using static Driftdeck.Game.GlobalDefines;
using static Driftdeck.Scenario.Tests.World.TestLevel;
using Goal = Driftdeck.World.Raft.Goal;

namespace Driftdeck.Scenario.Tests.Progress;

/// <summary>A kill with no loss of focus before it costs only the play since the last whole step.</summary>
public class SaveScheduleTests
{
    private static readonly TilePlan[] Tiles = [TilePlan.Blank("A", 1, 0, Cost.Wood(5))];

    // A step is saved at the end of its frame, so half a second of play is more than enough for each.
    [Theory]
    [InlineData("a tile built and the goal it passes")]
    [InlineData("a survivor aboard")]
    public void A_whole_step_survives_a_kill_soon_after_it(string step)
    {
        using var folder = new TempFolder();
        var goals = new Goal[]
        {
            new() { _type = Goal.EGoalType.EXPAND_RAFT, _targetValue = 1, _rewardValue = 4 },
            new() { _type = Goal.EGoalType.SAVE_SURVIVORS, _targetValue = 9, _rewardValue = 1 },
        };
        var setup = new Setup { Folder = folder.Path, Raft = raft => raft._raftGoals = goals };
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, Tiles);
            if (step == "a survivor aboard")
            {
                GameManager.CheatAddHelperToRaft();
            }
            else
            {
                TileOf("A").Unlock(duringGameplay: true);
                Frames.Until(() => SaveDataFacade.GetInt(SK_CURRENT_GOAL_INDEX, 0) == 1, withinSeconds: 2);
            }

            level.Do("wait 0.5", "kill");
        });

        var found = Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, Tiles);
            return (TileOf("A")._pIsUnlocked, CurrencyManager._pSavedCoins, GameManager._helpersWithPlayer.Count);
        });

        Assert.Equal(step == "a survivor aboard" ? (false, 0, 1) : (true, 4, 0), found);
    }

    // A purchase is a decision the player has made: it waited for the time limit, and a kill in between undid it.
    [Theory]
    [InlineData("bat")]
    [InlineData("Treadmill")]
    public void A_purchase_at_home_survives_a_kill_soon_after_it(string bought)
    {
        using var save = new SavedGame($"{SavedGame.MidRun} sk_cb=0 sk_crft=0 gm-hdsaacs=1 sk_c=1000");
        save.Resume(game =>
        {
            // Once the arrival's own steps are saved, a loss of focus saves too, so the time limit is a whole limit
            // away.
            game.Do("wait 3", "focus off", "focus on");
            if (bought == "bat")
            {
                ScreenOverlayArmory._pInstance.PopUpIfHidden();
                game.Do("wait 1", "press ScreenOverlayArmory/Upgrade");
            }
            else
            {
                BuyBlueprint(game, bought);
            }

            Assert.True(IsBought(bought));
            game.Do("wait 0.5", "kill");
        });

        save.Resume(_ =>
        {
            Assert.True(IsBought(bought));
            Assert.InRange(CurrencyManager._pCoins, 0, 999);
        });
    }

    [Fact]
    public void What_trickles_in_between_steps_is_saved_within_the_time_limit()
    {
        using var folder = new TempFolder();
        var setup = new Setup
        {
            Folder = folder.Path,
            Store = () => SaveDataFacade.SetString(SK_RESOURCES, "0-0|1-0|2-0"),
        };
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, Tiles);
            level.Do("wait 1");
            ResourceManager.AddResource(EResourceType.WOOD, 3, Vector3.Zero, true);
            level.Do($"wait {SaveSchedule.MOST_UNSAVED_SECS}", "kill");
        });

        Assert.Equal(3, Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, Tiles);
            return Wood;
        }));
    }

    private static bool IsBought(string item) =>
        item == "bat" ? BatUpgrade._pLevel == 1 : ScreenOverlayWorkbench.IsBluePrintPurchased(item);

    /// <summary>Opens the workbench, turns to the card's page and taps its price, as a player would.</summary>
    private static void BuyBlueprint(Session game, string name)
    {
        ScreenOverlayWorkbench._pInstance.PopUpIfHidden();
        game.Do("wait 1", "press ScreenOverlayWorkbench/Later", "wait 0.6");
        var card = ScreenOverlayWorkbench._pInstance._scrollRect.Content.Transform.Children
            .Single(child => child.SceneObject.Name == name).SceneObject.Require<WorkbenchItem>();
        var price = UIRect.Of(card._purchaseObj).ScreenRect.Center / Display.Size;
        game.Do($"down {price.X} {price.Y}", "up");
    }
}
