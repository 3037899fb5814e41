/*
 * Checks that a raft's open tiles, their workers and the size of its crew survive a restart. A bot
 * plays from a prepared save until enough is built and manned, Account writes the state down as
 * text, and a second resume of the same save must give the same text.
 */
using Driftdeck.Scenario.Tests.Progress;

namespace Driftdeck.Scenario.Tests.World;

public class LevelRaftTests
{
    private const string Blueprints =
        "sk_wrk_purchased_Claw=1 sk_wrk_purchased_Wheel=1 sk_wrk_purchased_Armory=1 sk_wrk_purchased_Treadmill=1";

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    [InlineData(5, 1)]
    public void What_a_player_builds_and_mans_on_each_level_raft_is_at_work_again_after_a_restart(int raft, int biome)
    {
        using var save = new SavedGame($"{SavedGame.MidRun} {Blueprints} sk_crft={raft} sk_cb={biome}");
        var before = save.Resume(game =>
        {
            game.Do("play videos off");
            // At least two manned tiles and seven open ones are needed, so that the comparison has
            // something to lose. On a timeout the message tells what the bot was after.
            Assert.True(
                game.Bot.PlayUntil(() => Manned().Count >= 2 && Built().Count > 6, seconds: 400),
                $"The bot meant to {game.Bot.Intent}, with {string.Join(", ", Manned())} manned.");
            return Account();
        });

        var after = save.Resume(game =>
        {
            game.Do("wait 8");
            Assert.Equal(0, game.Execute("state")["errors"]!.GetValue<int>());
            return Account();
        });

        Assert.Equal(before, after);
    }

    /// <summary>Every open tile, whether someone works it, and the size of the crew.</summary>
    private static string Account()
    {
        var tiles = GameManager._tiles.Where(tile => tile._pIsUnlocked).Select(tile =>
            $"{tile._id} {tile.SceneObject.Name}{(GameManager.IsHelperWorkingTile(tile) ? " manned" : "")}");
        // Sorting the lines keeps the order of the game's tile list out of the comparison.
        return $"{string.Join("\n", tiles.Order())}\ncrew {GameManager._helpersWithPlayer.Count}";
    }

    private static List<Tile> Built() => [.. GameManager._tiles.Where(tile => tile._pIsUnlocked)];

    private static List<Tile> Manned() => [.. GameManager._tiles.Where(GameManager.IsHelperWorkingTile)];
}
