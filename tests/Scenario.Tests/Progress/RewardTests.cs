using Driftdeck.Playtest;
using static Driftdeck.Game.GameManager;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests.Progress;

/// <summary>A reward stopped halfway, by a quit or by a kill just after a save, is had whole or not at all.</summary>
public class RewardTests
{
    private static readonly string[] ToFirstHome =
        ["wait 22", "play until ftueStage = 9 within 120", "play until gameState = RESUME_SAFE_AREA within 60"];

    private static readonly string[] ToSecondLevelsFirstGoal =
    [
        "wait 22", "play until ftueStage = 9 within 120", "play until stage = 1 within 300",
        "play until gameState = MOVE_RAFT within 60",
    ];

    [Theory]
    [InlineData("play until texts = COMPLETE! within 200", "quit")]
    [InlineData("play until texts = +3 within 200", "quit")]
    [InlineData("play until texts = +3 within 200\nwait 1", "quit")]
    [InlineData("play until texts = +3 within 200\nwait 1", "kill")]
    [InlineData("play until texts = +3 within 200\nwait 2.2", "quit")]
    public void A_goal_stopped_during_its_celebration_pays_once_and_offers_the_next(string moment, string end)
    {
        using var save = new SavedGame();
        var given = save.Resume(game =>
        {
            game.Do(ToSecondLevelsFirstGoal);
            var before = (CurrencyManager._pSavedCoins, SaveDataFacade.GetInt(SK_CURRENT_GOAL_INDEX, -1));
            game.Do(moment.Split('\n'));
            game.Do("focus off");
            var coins = CurrencyManager._pSavedCoins;
            game.Do(end);
            return (before, coins);
        });

        Assert.Equal(0, given.before.Item2);
        Assert.Equal(1, save[SK_CURRENT_GOAL_INDEX]);
        Assert.True(given.coins > given.before._pSavedCoins, "The goal paid nothing.");
        Assert.Equal(given.coins, save[SK_COINS]);

        // The restart offers the second goal, and nothing comes of the first one again.
        save.Resume(game =>
        {
            game.Do("play 5");
            Assert.Equal(1, SaveDataFacade.GetInt(SK_CURRENT_GOAL_INDEX, -1));
        });
        Assert.InRange(save[SK_COINS] ?? 0, given.coins, given.coins + 2);
    }

    [Fact]
    public void The_coins_of_the_first_level_up_outlive_a_quit_before_they_are_picked_up()
    {
        using var save = new SavedGame();
        var reward = save.Resume(game =>
        {
            game.Do(ToFirstHome);
            var landed = CurrencyManager._pCoins;
            game.Do("wait 3");
            return (landed, Owed: CurrencyManager._pUnpaidCoins);
        });

        Assert.True(reward.Owed > 0, "The town hall gave nothing.");
        Assert.Equal(reward.landed + reward.Owed, save[SK_COINS]);
        save.Resume(game =>
        {
            game.Do("wait 3", "play until homeFtueStage = 2 within 120", "play 10");
            Assert.Equal(0, CurrencyManager._pUnpaidCoins);
            Assert.True(CurrencyManager._pCoins >= reward.landed + reward.Owed, $"{CurrencyManager._pCoins} coins");
        });
    }

    [Fact]
    public void A_bought_tile_opens_as_its_last_payment_lands()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            game.Do("wait 1");
            Tile tile = _tiles.First(tile => !tile._pIsUnlocked && tile.GetLockedVisible() && !tile._isAd
                && tile._tileSpawner == null && tile._pRuntimeResourceRequirements.Sum(cost => cost._amount) >= 10);
            foreach (var cost in tile._pRuntimeResourceRequirements)
            {
                ResourceManager.AddResource(cost._resourceType, cost._amount, Vector3.Zero, false);
            }

            game.Do("wait 1");
            bool wasPaidWithIconsFlying = false;
            for (int frame = 0; !tile._pIsUnlocked; frame++)
            {
                Assert.True(frame < 600, "The tile never opened.");
                bool isPaid = tile._pRuntimeResourceRequirements.All(cost => cost._amount <= 0);
                wasPaidWithIconsFlying |= isPaid && Scene.FindAll<UIFromToMover>().Count > 0;
                tile.Purchase();
                game.Step();
            }

            Assert.True(wasPaidWithIconsFlying, "The last payment was never seen in the air.");
            Assert.Empty(Scene.FindAll<UIFromToMover>());
        });
    }
}
