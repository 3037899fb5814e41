/*
 * Stops the game while a reward is on its way and checks what the next launch makes of it. The
 * goal and town hall tests play to a chosen moment, note what the player owns, end the run by quit
 * or kill, then compare those notes with the store and with a second launch on the same folder.
 * The tile test needs no restart: it pays for a tile frame by frame and watches the last icons
 * land. The hall's helpers at the end read the live raft, so they hold only while a launch is
 * running at home.
 */
using Driftdeck.Playtest;
using static Driftdeck.Game.GameManager;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests.Progress;

/// <summary>A reward stopped halfway, by a quit or by a kill just after a save, is had whole or not at all.</summary>
public class RewardTests
{
    /// <summary>
    /// Leaves the game on stage 1, the second level, with its goal index still 0.
    /// </summary>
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
            // The default of -1 keeps an index that was never stored apart from a stored 0.
            var before = (CurrencyManager._pSavedCoins, SaveDataFacade.GetInt(SK_CURRENT_GOAL_INDEX, -1));
            game.Do(moment.Split('\n'));
            // Losing focus saves the game, so the coins read next are what even a kill must leave
            // in the file.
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
        // Five seconds of play may bring in a coin or two, but a second payment of 3 would go past
        // this range.
        Assert.InRange(save[SK_COINS] ?? 0, given.coins, given.coins + 2);
    }

    /// <summary>Moments of the first level-up's coins at the hall, from given to all counted.</summary>
    public static TheoryData<string> PileMoments => ["reached", "hopping", "one in the air", "all counted"];

    [Theory]
    [MemberData(nameof(PileMoments))]
    public void The_halls_coins_are_had_once_and_lie_where_they_lay_after_a_kill(string moment)
    {
        using var save = new SavedGame();
        var killed = save.Resume(game =>
        {
            game.Do("wait 22", "play until ftueStage = 9 within 120");
            game.Do("play until gameState = HELICOPTER_ARRIVE_HOME_SAFE_AREA within 200");
            // Steps in small slices so as not to jump over a short moment. The limit of 1200 comes
            // to 60 seconds for the first two moments and 120 for the others.
            for (var step = 0; !IsAt(moment); step++)
            {
                Assert.True(step < 1200, $"The hall's coins never came to {moment}.");
                game.Do(moment == "reached" || moment == "hopping" ? "wait 0.05" : "play 0.1");
            }

            game.Do("focus off");
            // Coins still lying at the hall count as owned, so the sum stays the same however many
            // have been picked up by now.
            var had = (Owned: CurrencyManager._pSavedCoins + Hall._pCoinsLying, Home._helpersVisitedTownHallCount);
            game.Do("kill");
            return had;
        });

        // The file splits the coins between purse and hall, and an absent hall entry counts as
        // none. A coin saved on both sides, or on neither, breaks the sum.
        Assert.Equal(killed.Owned, save[SK_COINS] + (save[SK_TOWN_HALL_COINS] ?? 0));
        save.Resume(game =>
        {
            game.Do("wait 1");
            // The pile is compared by worth, not by number, as a coin object counts for its
            // multiplier.
            Assert.Equal(save[SK_TOWN_HALL_COINS] ?? 0, HallCoins.Sum(coin => coin._pMultiplier));
            Assert.Equal(killed.Owned - Hall._pCoinsLying, CurrencyManager._pCoins);

            game.Do("play until homeFtueStage = 2 within 120", "play 6");
            // Helpers who visit after the restart bring new coins. With two more visits, the purse
            // must hold the old total plus twice the visit amount.
            var visitsSince = Home._helpersVisitedTownHallCount - killed._helpersVisitedTownHallCount;
            Assert.Equal(0, Hall._pCoinsLying);
            Assert.Empty(HallCoins);
            Assert.Equal(0, CurrencyManager._pUnpaidCoins);
            Assert.Equal(killed.Owned + visitsSince * Home._pTownhallVisitCoinAmount, CurrencyManager._pCoins);
        });
    }

    /// <summary>
    /// The cast throws on any other raft, so IsAt tests the raft's type before it reads the hall.
    /// </summary>
    private static HomeRaft Home => (HomeRaft)_raft;

    private static TownHall Hall => Home._pTownHall;

    private static List<Coin> HallCoins => Scene.FindAll<Coin>().FindAll(coin => coin._pLyingAt != null);

    /// <summary>
    /// Tells the moments apart by the hall's count and the coin objects lying there. With three
    /// coins, reached is a count of 3 and no objects, and hopping is 3 of both. One in the air has
    /// a coin taken up but not yet paid, and any other text means that nothing is left lying or
    /// unpaid.
    /// </summary>
    private static bool IsAt(string moment) => _raft.OrNull() is HomeRaft { _level: >= 1 } && moment switch
    {
        "reached" => Hall._pCoinsLying > 0 && HallCoins.Count == 0,
        "hopping" => HallCoins.Count > 0 && HallCoins.Count == Hall._pCoinsLying,
        "one in the air" => HallCoins.Count > 0 && CurrencyManager._pUnpaidCoins > 0,
        _ => Hall._pCoinsLying == 0 && CurrencyManager._pUnpaidCoins == 0 && _gameState == EGameState.RESUME_SAFE_AREA,
    };

    [Fact]
    public void A_bought_tile_opens_as_its_last_payment_lands()
    {
        using var save = new SavedGame(SavedGame.MidRun);
        save.Resume(game =>
        {
            game.Do("wait 1");
            // A total cost of at least 10, such as 6 of one resource and 4 of another, gives the
            // payment enough icons to watch.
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
                // This runs only while the tile is locked, so it records a frame where the cost
                // was down to zero, icons were still flying and the tile had not opened. Once
                // seen, it stays true.
                wasPaidWithIconsFlying |= isPaid && Scene.FindAll<UIFromToMover>().Count > 0;
                tile.Purchase();
                game.Step();
            }

            Assert.True(wasPaidWithIconsFlying, "The last payment was never seen in the air.");
            // No icon may be left in the air when the loop ends, or the tile opened too early.
            Assert.Empty(Scene.FindAll<UIFromToMover>());
        });
    }
}
