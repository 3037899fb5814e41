/*
 * Checks that helpers' looks survive launches, the trip home and the trip out again. SavedGame
 * holds the stored progress, and each Resume starts the game from it, runs a callback and returns
 * what that read. Looks are stored as comma-separated numbers under one key for home and another
 * for the helpers with the player. Most tests resume more than once, because a look that is chosen
 * but not saved would show only at the next launch.
 */
using System.Text.Json.Nodes;
using Driftdeck.Scenario.Tests.Progress;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Scenario.Tests.Characters;

/// <summary>A helper keeps their face, hair and clothes from one launch to the next.</summary>
public class HelperLookTests
{
    private const string AtHome =
        $"{SavedGame.MidRun} sk_cb=0 sk_crft=0 gm-hdsaacs=1 sk_chrl=1 sk_chrhc=5 sk_chrhvthc=5";
    private const string Aboard = $"{SavedGame.MidRun} sk_nh=3";

    /// <summary>
    /// In the last column a number must be worn exactly, and ? accepts any look from 0 up. The home
    /// row comes back sorted because Looks orders that crowd. The values 99 and -1 are no valid
    /// looks, so only those helpers get another.
    /// </summary>
    [Theory]
    [InlineData(AtHome, SK_HOME_HELPER_LOOKS, "5,3,3,1,0", "0,1,3,3,5")]
    [InlineData(Aboard, SK_HELPER_LOOKS, "4,2,2", "4,2,2")]
    [InlineData(Aboard, SK_HELPER_LOOKS, "4,99,-1,2", "4,?,?")]
    [InlineData(AtHome, SK_HOME_HELPER_LOOKS, "", "?,?,?,?,?")]
    [InlineData(Aboard, SK_HELPER_LOOKS, null, "?,?,?")]
    public void Stored_looks_are_worn_and_a_helper_without_one_keeps_the_one_given(
        string progress, string key, string? stored, string worn)
    {
        using var save = new SavedGame(progress);
        // Null leaves the key out of the store, which is a different case from an empty text.
        if (stored != null)
        {
            JsonObject store = save.Store;
            store["texts"] ??= new JsonObject();
            store["texts"]![key] = stored;
            save.Store = store;
        }

        var first = save.Resume(_ => Looks(key));
        // Zip stops at the shorter sequence, so a missing helper would go unnoticed without this
        // count.
        Assert.Equal(worn.Split(',').Length, first.Count);
        Assert.All(worn.Split(',').Zip(first), pair =>
            Assert.True(pair.First == "?" ? pair.Second >= 0 : pair.Second == int.Parse(pair.First), $"{pair}"));
        Assert.Equal(first, save.Resume(_ => Looks(key)));
        // The third launch shows that loading a look and saving again does not alter it.
        Assert.Equal(first, save.Resume(_ => Looks(key)));
    }

    [Fact]
    public void The_first_survivor_comes_home_in_the_look_they_were_saved_in_and_keeps_it()
    {
        using var save = new SavedGame();
        var saved = save.Resume(game =>
        {
            game.Do("wait 22", "play until ftueStage = 9 within 120");
            // The look is read while the survivor is still with the player, to be compared with
            // the one found at home under the other key.
            var look = HelperLooks.Of(Assert.Single(GameManager._helpersWithPlayer));
            game.Do("play until gameState = RESUME_SAFE_AREA within 200");
            Assert.Equal([look], Looks(SK_HOME_HELPER_LOOKS));
            return look;
        });

        Assert.Equal([saved], save.Resume(_ => Looks(SK_HOME_HELPER_LOOKS)));
        Assert.Equal([saved], save.Resume(_ => Looks(SK_HOME_HELPER_LOOKS)));
    }

    [Fact]
    public void The_helper_taken_along_from_home_sets_out_in_their_own_look()
    {
        using var save = new SavedGame($"{AtHome} sk_chrhc=3");
        JsonObject store = save.Store;
        store["texts"] = new JsonObject { [SK_HOME_HELPER_LOOKS] = "2,4,5" };
        save.Store = store;

        var taken = save.Resume(game =>
        {
            // As the video of the leave-home popup does.
            GameManager.TakeHelperToNextLevel();
            // The look has to be read before the state switch, which leaves the home level.
            var look = HelperLooks.Of(GameManager._helpersWithPlayer[0]);
            GameManager.SwitchGameState(GameManager.EGameState.HELICOPTER_LEAVE_HOME_SAFE_AREA);
            // Leaving home is not enough: the next level must also be initialised before its
            // helpers can be read.
            Frames.Until(() => !GameManager.IsAtHomeSafeArea() && GameManager._isInitialised, 60);

            Assert.Equal([look], Looks(SK_HELPER_LOOKS));
            return look;
        });

        // Which of the three goes along is left open. It must wear one of the stored looks, and
        // the next launch must show the same one.
        Assert.Contains(taken, new[] { 2, 4, 5 });
        Assert.Equal([taken], save.Resume(_ => Looks(SK_HELPER_LOOKS)));
    }

    // At home who stands where changes as they come and go, so their looks are compared as a crowd.
    private static List<int> Looks(string key) => key == SK_HOME_HELPER_LOOKS
        ? [.. GameManager._raft._pHelpersOnRaft.Select(HelperLooks.Of).Order()]
        : [.. GameManager._helpersWithPlayer.Select(HelperLooks.Of)];
}
