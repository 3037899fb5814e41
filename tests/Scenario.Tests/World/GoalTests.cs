/*
 * Runs the raft's goals from progress to payment and over restarts. With puts a list of goals on
 * the raft, a test then causes progress by adding helpers, unlocking tiles or adding resources,
 * and waits for the stored goal index to move on before it checks the coins. Payment takes time,
 * so progress or a quit can fall in the middle of it, and several tests aim at just that moment.
 * The restart tests use one folder for successive sandbox runs.
 */
using Driftdeck.Content.Tiles;
using static Driftdeck.Game.GlobalDefines;
using static Driftdeck.Scenario.Tests.World.TestLevel;
using Goal = Driftdeck.World.Raft.Goal;

namespace Driftdeck.Scenario.Tests.World;

public class GoalTests
{
    /// <summary>
    /// Read from the save data and not from the raft, so a change here shows that moving on to the
    /// next goal has been stored. It is 0 while nothing is stored.
    /// </summary>
    private static int StoredIndex => SaveDataFacade.GetInt(SK_CURRENT_GOAL_INDEX, 0);

    [Fact]
    public void Goals_that_are_met_in_a_row_each_pay_once() => Sandbox.RunUnstarted(() =>
    {
        using var level =
            new TestLevel(With(Survivors(1, coins: 1), Survivors(1, coins: 10), Survivors(9, coins: 100)));
        GameManager.CheatAddHelperToRaft();
        Frames.Until(() => StoredIndex == 1);

        // Progress while the second goal is being paid must not start its payment again.
        Frames.Run(0.5f);
        GameManager.CheatAddHelperToRaft();
        Frames.Run(15);

        // The first two goals pay 1 + 10 = 11 coins. The third wants 9 survivors and stands at 2,
        // since both helpers count towards it, so its 100 coins are not paid.
        Assert.Equal((11, 2, 2), (CurrencyManager._pCoins, StoredIndex, TheRaft._pCurrentRaftGoal!._currentValue));
    });

    [Fact]
    public void A_goal_met_behind_a_hidden_hud_pays_when_the_hud_is_back() => Sandbox.RunUnstarted(() =>
    {
        // The goal asks for 5 tiles but only one is left to build. Unlocking it meets the goal all
        // the same.
        using var level = new TestLevel(
            With(new Goal { _type = Goal.EGoalType.EXPAND_RAFT, _targetValue = 5, _rewardValue = 3 }),
            TilePlan.Blank("Last", 1, 0, Cost.Wood(1)));
        ScreenGame._pInstance.ToggleContent(false);
        TileOf("Last").Unlock(duringGameplay: true);
        Frames.Run(8);
        // With the HUD hidden for 8 seconds the goal stays unpaid and the index does not move, so
        // the payment waits instead of being lost.
        Assert.Equal(0, StoredIndex);

        ScreenGame._pInstance.ToggleContent(true);
        Frames.Run(8);
        Assert.Equal((3, 1), (CurrencyManager._pCoins, StoredIndex));
        // The raft was given a single goal; once that is paid, the beacon follows as the next one.
        Assert.Equal(Goal.EGoalType.SOS_BEACON, TheRaft._pCurrentRaftGoal!._type);
    });

    [Fact]
    public void A_goal_for_a_resource_that_never_drops_pays_nothing_but_still_moves_on() => Sandbox.RunUnstarted(() =>
    {
        using var folder = new TempFolder();
        // Written before the level is created, so that the zero weight for rope drops is in place
        // when the level reads its configuration.
        File.WriteAllText(folder.File("remote-config.json"), """{ "I_PERCENT_ROPE_DROP_WEIGHT": 0 }""");
        var collect = new Goal { _type = Goal.EGoalType.COLLECT_RESOURCE, _targetValue = 2, _rewardValue = 5 };
        using var level = new TestLevel(
            With(collect) with { Folder = folder.Path }, TilePlan.Blank("Roped", 1, 0, Cost.Rope(9)));
        // The goal names no resource itself. It settles on rope because the one tile on offer
        // needs nothing else.
        Assert.Equal("COLLECT ROPE", collect._pDisplayText);

        ResourceManager.AddResource(EResourceType.ROPE, 2, Vector3.Zero, true);
        // The index moves on although the reward of 5 is withheld, so the player is not stuck on
        // this goal.
        Frames.Until(() => StoredIndex == 1, withinSeconds: 8);
        Assert.Equal(0, CurrencyManager._pCoins);
    });

    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    public void A_goal_keeps_its_count_over_a_restart_as_far_as_the_save_holds_its_cause(string end)
    {
        using var folder = new TempFolder();
        var setup = With(Build(3, coins: 4), Survivors(9, coins: 1)) with { Folder = folder.Path };
        TilePlan[] tiles = [Locked("A", 1, 0), Locked("B", -1, 0), Locked("C", 0, 1), Locked("D", 0, -1)];
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, tiles);
            TileOf("A").Unlock(duringGameplay: true);
            Assert.Equal("1 / 3", ScreenOverlayGoalsProgressBar._pInstance._progressText.Text);

            // The kill comes after a save that holds the first tile but not the second.
            if (end == "kill")
            {
                // Losing focus saves the game with A unlocked. B comes after that save, so the
                // kill loses both the tile and its share of the count.
                level.Do("focus off", "focus on");
                TileOf("B").Unlock(duringGameplay: true);
            }

            level.Do(end);
        });

        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, tiles);
            // Both endings lead to the same state: A is unlocked, B is not, and the count is 1.
            // Count and tiles must agree, or B could be counted twice when it is unlocked again.
            Assert.Equal(
                (true, false, "BUILD TILES", "1 / 3"),
                (TileOf("A")._pIsUnlocked, TileOf("B")._pIsUnlocked, TheRaft._pCurrentRaftGoal!._pDisplayText,
                    ScreenOverlayGoalsProgressBar._pInstance._progressText.Text));

            // Two more tiles bring the restored count of 1 to 3, which shows that the goal goes on
            // from its stored value.
            TileOf("B").Unlock(duringGameplay: true);
            TileOf("C").Unlock(duringGameplay: true);
            Frames.Until(() => StoredIndex == 1, withinSeconds: 8);
            Assert.Equal(4, CurrencyManager._pSavedCoins);
        });
    }

    [Fact]
    public void A_collecting_goal_counts_on_after_a_restart_and_a_stored_count_fits_only_its_own_goal()
    {
        using var folder = new TempFolder();
        // The two goals are alike in type, target and reward on purpose, so a stored count can be
        // matched to its goal only by its place in the list.
        var setup = With(Collect(10, coins: 2), Collect(10, coins: 2)) with
        {
            Folder = folder.Path,
            Store = () => SaveDataFacade.SetString(SK_RESOURCES, "0-0|1-0|2-0"),
        };
        TilePlan[] tiles = [TilePlan.Blank("Roped", 1, 0, Cost.Rope(3) + Cost.Wood(50))];
        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, tiles);
            Assert.Equal("COLLECT ROPE", TheRaft._pCurrentRaftGoal!._pDisplayText);
            ResourceManager.AddResource(EResourceType.ROPE, 4, Vector3.Zero, true);
        });

        Sandbox.RunUnstarted(() =>
        {
            // The rope held now covers the tile's, so a new goal would ask for wood: this one still counts rope.
            using var level = new TestLevel(setup, tiles);
            var goal = TheRaft._pCurrentRaftGoal!;
            Assert.Equal(("COLLECT ROPE", 4), (goal._pDisplayText, goal._currentValue));

            // Quit while the first goal is being paid: its count must not be taken up by the second.
            ResourceManager.AddResource(EResourceType.ROPE, 6, Vector3.Zero, true);
            // The 4 rope from before and the 6 added now meet the target of 10. The run ends as
            // soon as the new index is stored, before the payment has had time to play out.
            Frames.Until(() => StoredIndex == 1, withinSeconds: 8);
        });

        Sandbox.RunUnstarted(() =>
        {
            using var level = new TestLevel(setup, tiles);
            var goal = TheRaft._pCurrentRaftGoal!;
            // The second goal starts from 0 and not from the old 10, and the first goal's 2 coins
            // are in the save despite the early end.
            Assert.Equal((1, 0, 2), (StoredIndex, goal._currentValue, CurrencyManager._pSavedCoins));
        });
    }

    private static Goal Build(int count, int coins) =>
        new() { _type = Goal.EGoalType.EXPAND_RAFT, _targetValue = count, _rewardValue = coins };

    private static Goal Collect(int count, int coins) =>
        new() { _type = Goal.EGoalType.COLLECT_RESOURCE, _targetValue = count, _rewardValue = coins };

    private static TilePlan Locked(string id, int x, int z) => TilePlan.Blank(id, x, z, Cost.Wood(50));

    private static Goal Survivors(int count, int coins) =>
        new() { _type = Goal.EGoalType.SAVE_SURVIVORS, _targetValue = count, _rewardValue = coins };

    /// <summary>
    /// Replaces the raft's goals through the Raft callback. Callers add a folder or stored values
    /// to the result using a with expression.
    /// </summary>
    private static Setup With(params Goal[] goals) => new() { Raft = raft => raft._raftGoals = goals };
}
