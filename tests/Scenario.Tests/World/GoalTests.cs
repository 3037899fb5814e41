using Driftdeck.Content.Tiles;
using static Driftdeck.Game.GlobalDefines;
using static Driftdeck.Scenario.Tests.World.TestLevel;
using Goal = Driftdeck.World.Raft.Goal;

namespace Driftdeck.Scenario.Tests.World;

public class GoalTests
{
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

        Assert.Equal((11, 2, 2), (CurrencyManager._pCoins, StoredIndex, TheRaft._pCurrentRaftGoal!._currentValue));
    });

    [Fact]
    public void A_goal_met_behind_a_hidden_hud_pays_when_the_hud_is_back() => Sandbox.RunUnstarted(() =>
    {
        using var level = new TestLevel(
            With(new Goal { _type = Goal.EGoalType.EXPAND_RAFT, _targetValue = 5, _rewardValue = 3 }),
            TilePlan.Blank("Last", 1, 0, Cost.Wood(1)));
        ScreenGame._pInstance.ToggleContent(false);
        TileOf("Last").Unlock(duringGameplay: true);
        Frames.Run(8);
        Assert.Equal(0, StoredIndex);

        ScreenGame._pInstance.ToggleContent(true);
        Frames.Run(8);
        Assert.Equal((3, 1), (CurrencyManager._pCoins, StoredIndex));
        Assert.Equal(Goal.EGoalType.SOS_BEACON, TheRaft._pCurrentRaftGoal!._type);
    });

    [Fact]
    public void A_goal_for_a_resource_that_never_drops_pays_nothing_but_still_moves_on() => Sandbox.RunUnstarted(() =>
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("remote-config.json"), """{ "I_PERCENT_ROPE_DROP_WEIGHT": 0 }""");
        var collect = new Goal { _type = Goal.EGoalType.COLLECT_RESOURCE, _targetValue = 2, _rewardValue = 5 };
        using var level = new TestLevel(
            With(collect) with { Folder = folder.Path }, TilePlan.Blank("Roped", 1, 0, Cost.Rope(9)));
        Assert.Equal("COLLECT ROPE", collect._pDisplayText);

        ResourceManager.AddResource(EResourceType.ROPE, 2, Vector3.Zero, true);
        Frames.Until(() => StoredIndex == 1, withinSeconds: 8);
        Assert.Equal(0, CurrencyManager._pCoins);
    });

    private static Goal Survivors(int count, int coins) =>
        new() { _type = Goal.EGoalType.SAVE_SURVIVORS, _targetValue = count, _rewardValue = coins };

    private static Setup With(params Goal[] goals) => new() { Raft = raft => raft._raftGoals = goals };
}
