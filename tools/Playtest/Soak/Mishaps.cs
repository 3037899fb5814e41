/*
 * Plays the game from a saved point, disturbs it, and requires that it can still be played onward.
 * Begin launches the game on a save from the route, PlayToAnyMoment brings it to a random point,
 * and the trial then quits, kills or spoils something. Where the process ends, Resume starts
 * another on the same data folder and compares its ledger with the one expected. Every trial draws
 * its chances from trial.Random and notes in trial.Moment where it struck, which the run's summary
 * counts.
 */
using System.Text.Json.Nodes;
using Driftdeck.Playtest.Watch;
using static Driftdeck.Playtest.Soak.Trial;

namespace Driftdeck.Playtest.Soak;

/// <summary>What can befall a game in progress. After each, the bot must be able to finish the level.</summary>
internal static class Mishaps
{
    public const string PlayOnward = "play onward within 1800";

    private const int StepsOfAFlush = 3;

    /// <summary>Short moments that chance alone would seldom hit.</summary>
    private static readonly string[] RareMoments =
    [
        "buttons = LocalVideo/Skip",
        "player.behaviour = RESCUED",
        "player.behaviour = BOARD_HELICOPTER",
        "player.behaviour = REPAIR_SOS_BEACON",
        "player.behaviour = JUMP_TO_SAFE_HAVEN",
        "screens = ScreenOverlayMarket",
        "screens = ScreenOverlaySafeHavenChoice",
    ];

    public static void Monkey(Trial trial)
    {
        // The same process is carried on after the random input, so this tests the state in memory
        // and not a restart.
        using var game = Begin(trial);
        game.Do("monkey 120");
        Finish(game);
    }

    public static void Quit(Trial trial)
    {
        using var game = Begin(trial);
        PlayToAnyMoment(trial, game);
        // The ledger must be read before the quit, as a process that has ended cannot answer.
        // WaitForEnd then keeps the next launch from meeting a data folder still in use.
        var counted = game.ReadLedger().Now;
        game.Do("quit");
        game.WaitForEnd();
        Resume(trial, counted);
    }

    public static void Kill(Trial trial)
    {
        using var game = Begin(trial);
        var loaded = AwaitLedger(game);
        PlayToAnyMoment(trial, game);
        // A kill may cost whatever came after the last save, so the saved ledger is the measure
        // and not the current one. If this process has saved nothing yet, the one it loaded
        // stands.
        var saved = game.ReadLedger().Saved ?? loaded;
        if (trial.Random.Chance(0.3f))
        {
            trial.Moment = "flush";
            game.Do($"disk dies {trial.Random.Range(0, StepsOfAFlush)}");
            // Here success is the process dying in the middle of the save that losing the focus
            // sets off, which Try reports as null. An answer means that the disk was never written
            // to. The expected ledger stays the one from before this save.
            Require(game.Try("focus off") == null, "Losing the focus saved nothing.");
        }

        game.Dispose();
        Resume(trial, saved);
    }

    public static void Damage(Trial trial)
    {
        trial.StartSomewhere();
        var hasBackup = trial.Random.Chance(0.5f);
        if (hasBackup)
        {
            File.Copy(trial.StorePath, Path.Combine(trial.DataFolder, "prefs.backup.json"));
        }

        // The good values are taken before the file is spoilt, to tell later whether the coins
        // came from the backup.
        var good = JsonNode.Parse(File.ReadAllText(trial.StorePath))!["ints"]!;
        var (kind, damaged) = Vandal.Spoil(File.ReadAllBytes(trial.StorePath), trial.Random);
        trial.Moment = kind;
        File.WriteAllBytes(trial.StorePath, damaged);

        using var game = trial.Launch();
        game.Do("watch");
        // Coins are read as soon as the game has loaded, before Finish can earn or spend any.
        var coins = AwaitLedger(game)["coins"];
        var isTold = IsNoticeShowing(game.Do("wait 2"));
        Finish(game);

        var aside = Path.Combine(trial.DataFolder, "prefs.damaged-1.json");
        // An odd value may pass without the file being set aside; any other kind of damage must
        // leave the aside copy. When that copy exists, the checks below apply to every kind.
        Require(File.Exists(aside) || kind == Vandal.OddValue, "The damage went unnoticed.");
        if (File.Exists(aside))
        {
            Require(File.ReadAllBytes(aside).SequenceEqual(damaged), "The damaged file was not kept as it was.");
            // Complaints ends the process when asked, so it is read only after Finish.
            Require(isTold && game.Complaints.Contains("is damaged"), "The player was not told.");
            Require(!hasBackup || coins == (int?)good[GlobalDefines.SK_COINS], "The backup was not used.");
        }
    }

    /// <summary>The disk fills up for a while, and meanwhile a second copy is started on the same folder.</summary>
    public static void FullDisk(Trial trial)
    {
        using var game = Begin(trial);
        PlayToAnyMoment(trial, game);
        var lastGood = File.ReadAllBytes(trial.StorePath);
        // The failed save may log one error; without this allowance, Try would throw on it.
        game.ExpectedErrors = 1;
        game.Do("disk full", "play 10", "focus off", "focus on");
        // The notice may take a while to show, so it is looked for after each of up to eight
        // further seconds of play.
        Require(Enumerable.Range(0, 8).Any(_ => IsNoticeShowing(game.Do("play 1"))), "The player was not told.");

        using var second = trial.Launch();
        // The first game is still running on the folder, so the second must end by itself, which
        // makes Try give null.
        Require(second.Try("state") == null && second.Complaints.Contains("Another copy"), "A second copy ran.");
        Require(File.ReadAllBytes(trial.StorePath).SequenceEqual(lastGood), "The last good save was touched.");

        game.Do("disk free", "play 1");
        var counted = game.ReadLedger().Now;
        game.Do("quit");
        game.WaitForEnd();
        Resume(trial, counted);
    }

    private static GameProcess Begin(Trial trial)
    {
        trial.StartSomewhere();
        var game = trial.Launch();
        game.Do("watch");
        return game;
    }

    private static void PlayToAnyMoment(Trial trial, GameProcess game)
    {
        var random = trial.Random;
        if (random.Chance(0.5f))
        {
            // Try lets the play go on when the rare moment does not come within 40 seconds; the
            // trial then strikes wherever the game has got to.
            game.Try($"play until {random.Pick(RareMoments)} within 40");
            game.Do($"play {random.Range(0f, 2f):F2}");
        }
        else
        {
            game.Do($"{(random.Chance(0.8f) ? "play" : "monkey")} {random.Range(0f, 25f):F2}");
        }

        var state = game.Do($"wait {random.Range(0f, 0.3f):F2}");
        trial.Moment = state["buttons"]!.ToJsonString().Contains("LocalVideo") ? "video" : (string?)state["gameState"];
    }

    private static void Resume(Trial trial, Ledger counted)
    {
        using var game = trial.Launch();
        game.Do("watch");
        // The ledger is compared before Finish plays on, since new earnings could hide a loss.
        var losses = counted.LossesTo(AwaitLedger(game)).ToList();
        Require(losses.Count == 0, $"Progress was lost: {string.Join("; ", losses)}.");
        Finish(game);
        Require(!game.Complaints.Contains("is damaged"), "The save was damaged.");
    }

    private static Ledger AwaitLedger(GameProcess game)
    {
        const float loadingSeconds = 10;
        // Do gives the answer to its last command, so "value" is that of the "get". The game moves
        // on by 0.05 seconds a turn, and the limit is in game time.
        while (!(bool)game.Do("wait 0.05", "get GameManager._isInitialised")["value"]!)
        {
            Require(game.GameSeconds < loadingSeconds, "The game did not load.");
        }

        return game.ReadLedger().Now;
    }

    /// <summary>
    /// Do throws unless each command succeeds, so a game that is stuck fails the trial here.
    /// </summary>
    private static void Finish(GameProcess game) => game.Do("play hurry on", PlayOnward, "quit");

    /// <summary>In whichever language the player, or a monkey, has chosen.</summary>
    private static bool IsNoticeShowing(JsonObject state) =>
        state["texts"]!.AsArray().Any(text => TextTable.Languages.Any(language => TextTable.In(language)
            .Any(entry => entry.Key.StartsWith("SAVE_TROUBLE") && entry.Value == (string?)text)));
}
