using System.Globalization;
using Driftdeck.Playtest.Watch;
using static Driftdeck.Playtest.Soak.Trial;

namespace Driftdeck.Playtest.Soak;

/// <summary>
/// Stops every sequence that gives or takes, by a quit, by a kill just after a save and by a kill without warning, at
/// each frame in which its ledger moves and the frames either side, and holds the next start to all of it or none of
/// it.
/// </summary>
internal sealed class Sweep(int momentsEach, string? names, Func<string, string, Action<Trial>, Trial> newTrial)
{
    public const string Kind = "rewards";

    private const string Frame = "wait 0.0167";

    /// <summary>A kill with no loss of focus first: the next start has what the save schedule last made.</summary>
    private const string PlainKill = "plain kill";
    private const int LongestFrames = 1500;

    /// <summary>Paid by instalments, a sequence is over once its entries have stood still this long.</summary>
    private const int QuietFrames = 300;

    /// <summary>Given whole, it is over soon after nothing is owed, before another gain can mix with it.</summary>
    private const int PaidFrames = 10;

    private static readonly string[] FirstLevel = ["wait 22"];
    private static readonly string[] FirstHome = [.. FirstLevel, "play until ftueStage = 9 within 120"];
    private static readonly string[] SecondLevel =
        [.. FirstHome, "play until stage = 1 within 300", "play until gameState = MOVE_RAFT within 60"];

    private static readonly string[] Stock = ["WOOD", "METAL", "ROPE"];
    private static readonly string[] WatchVideo = ["wait 3.5", "press LocalVideo/Collect"];

    /// <summary>How far ahead of its cause a sequence is caught, tried in turn until the cause falls inside.</summary>
    private static readonly float[] Leads = [1.5f, 0.5f, 0.15f, 1f, 2.5f, 3.5f];

    private static readonly Sequence[] Sequences =
    [
        new("goal", SecondLevel, "texts = COMPLETE!", [], ["coins", "goal"], IsWhole: true),
        new("level-up", FirstHome, "homeLevel >= 1", [], ["coins", "home level"], IsWhole: true),
        new("tile", FirstLevel, "tilesUnlocked >= 3", [], [.. Stock, "tile "], IsWhole: false),
        new("beacon", [.. FirstLevel, "play until ledger.coins >= 2 within 300",
                "play until player.behaviour = REPAIR_SOS_BEACON within 300"], null, [],
            [.. Stock, "coins", "beacon"], IsWhole: false),
        new("rescue", [.. FirstLevel, "play until buttons = ScreenOverlaySafeHavenChoice/Save within 300", "wait 1"],
            null, ["press ScreenOverlaySafeHavenChoice/Save"], ["helpers"], IsWhole: true),
        new("video", ["play videos on", .. SecondLevel, "play until buttons = LocalVideo/Collect within 600"],
            null, ["press LocalVideo/Collect"], [.. Stock, "coins", "helpers", "tile "], IsWhole: true),
        new("chest", ["play videos on", .. FirstHome, "play until buttons = ScreenOverlayChest/Watch within 600"],
            null, ["press ScreenOverlayChest/Watch", .. WatchVideo], [.. Stock, "coins"], IsWhole: true),
        new("blueprint", [.. FirstHome, "play until screens = ScreenOverlayWorkbench within 300"],
            null, ["play until ledger.blueprints >= 3 within 60"], ["coins", "blueprints"], IsWhole: true),
        new("market", [.. FirstHome, "play until buttons = ScreenOverlayMarket/SellAll within 1500"],
            null, ["press ScreenOverlayMarket/SellAll"], [.. Stock, "coins"], IsWhole: false),
        new("bat", [.. FirstHome, "play until buttons = ScreenOverlayArmory/Upgrade within 1500"],
            null, ["press ScreenOverlayArmory/Upgrade"], ["coins", "bat"], IsWhole: true),
    ];

    private readonly List<Trial> _trials = [];

    public static string Names => string.Join(',', Sequences.Select(sequence => sequence.Name));

    private IEnumerable<Sequence> Chosen => names == null ? Sequences
        : names.Split(',').Select(name => Array.Find(Sequences, sequence => sequence.Name == name)
            ?? throw new HostException($"There is no sequence \"{name}\", only {Names}."));

    public int SequenceCount => Chosen.Count();

    /// <summary>The references first, then the moments that they found, each batch run by the workers.</summary>
    public List<Trial> Run(Action<List<Trial>> runAll)
    {
        var references = Chosen.Select(sequence => new Reference(sequence)).ToList();
        var referenceTrials = references.Select(reference =>
            newTrial(Kind, $"{reference.Sequence.Name} reference", reference.Take)).ToList();
        runAll(referenceTrials);
        _trials.AddRange(referenceTrials);

        var moments = references.Where(reference => reference.Trace.Count > 0).SelectMany(reference =>
            from frame in reference.Moments(momentsEach)
            from end in new[] { "quit", "kill", PlainKill }
            select newTrial(Kind, $"{reference.Sequence.Name} {end}", trial => StopAt(trial, reference, frame, end)))
            .ToList();
        runAll(moments);
        _trials.AddRange(moments);
        return _trials;
    }

    private static void StopAt(Trial trial, Reference reference, int frame, string end)
    {
        Ledger counted;
        using (var game = trial.Launch())
        {
            game.Do(["watch", .. reference.Approach]);
            if (frame >= 1)
            {
                game.Do(["state", .. reference.Sequence.Trigger]);
            }

            if (frame >= 2)
            {
                game.Do($"wait {Seconds((frame - 1) / 60.0)}");
            }

            counted = game.ReadLedger().Now;
            var expected = reference.Trace[frame];
            Require(
                reference.Watched(counted).SequenceEqual(reference.Watched(expected)),
                $"At frame {frame} the game did not repeat itself: {Show(reference.Watched(counted))}, " +
                $"where it had {Show(reference.Watched(expected))}.");

            // A quit lands what is in the air, which may finish more than was counted; a kill just after a save
            // must come back with exactly what that save held, and a kill without warning with what the last one did.
            switch (end)
            {
                case "quit":
                    game.Do("quit");
                    game.WaitForEnd();
                    break;
                case PlainKill:
                    counted = game.ReadLedger().Saved ?? throw new TrialException("Nothing was saved in play.");
                    break;
                default:
                    game.Do("focus off");
                    counted = game.ReadLedger().Now;
                    break;
            }
        }

        var restarted = Restart(trial);
        var losses = counted.LossesTo(restarted).ToList();
        Require(losses.Count == 0, $"Stopped at frame {frame}, progress was lost: {string.Join("; ", losses)}.");
        // The game's own last save may come from before the sequence began: it holds what the game had at that frame,
        // and a kill without warning must bring back exactly that, no more and no less.
        var has = reference.Counted(restarted).ToList();
        Require(
            end == PlainKill || reference.IsWhole(has),
            $"Stopped at frame {frame}, the game came back with {Show(has)}, from {reference.Span}.");
        if (end != "quit")
        {
            var had = reference.Counted(counted).ToList();
            Require(
                had.SequenceEqual(has),
                $"Killed at frame {frame} with {Show(had)} saved, the game came back with {Show(has)}.");
        }
    }

    private static Ledger Restart(Trial trial)
    {
        using var game = trial.Launch();
        game.Do("watch");
        while (!(bool)game.Do("wait 0.05", "get GameManager._isInitialised")["value"]!)
        {
            Require(game.GameSeconds < 10, "The game did not load.");
        }

        var restarted = game.ReadLedger().Now;
        game.Do("quit");
        return restarted;
    }

    private static string Seconds(double seconds) => seconds.ToString("F4", CultureInfo.InvariantCulture);

    private static string Show(IEnumerable<KeyValuePair<string, int>> entries) =>
        string.Join(", ", entries.Select(entry => $"{entry.Key} {entry.Value}"));

    /// <param name="Approach">From a fresh start to a moment ahead of the sequence.</param>
    /// <param name="Cause">What holds once the sequence has begun, when it begins without the player.</param>
    /// <param name="Trigger">What the player does to begin it, when the player does.</param>
    /// <param name="Keys">The ledger entries it changes, by the start of their names.</param>
    /// <param name="IsWhole">Given all at once; otherwise paid for in whole instalments.</param>
    private sealed record Sequence(
        string Name, string[] Approach, string? Cause, string[] Trigger, string[] Keys, bool IsWhole);

    /// <summary>One uninterrupted run through a sequence, with the ledger at every frame of it.</summary>
    private sealed class Reference(Sequence sequence)
    {
        public Sequence Sequence => sequence;
        public string[] Approach { get; private set; } = sequence.Approach;
        public List<Ledger> Trace { get; } = [];

        public IEnumerable<KeyValuePair<string, int>> Counted(Ledger ledger) =>
            ledger.Where(entry => IsCounted(entry.Key));

        public IEnumerable<KeyValuePair<string, int>> Watched(Ledger ledger) =>
            ledger.Where(entry => IsCounted(entry.Key) || entry.Key.StartsWith(Ledger.Owed, StringComparison.Ordinal));

        public void Take(Trial trial)
        {
            trial.Moment = $"{sequence.Name} reference";
            var approaches = sequence.Cause == null ? [Approach] : Leads.Select(lead => (string[])
                [.. sequence.Approach, $"play until time >= {Seconds(FindCause(trial) - lead)} within 900"]);
            foreach (var approach in approaches)
            {
                Approach = approach;
                Trace.Clear();
                if (Follow(trial))
                {
                    RequireWhole();
                    return;
                }
            }

            Trace.Clear();
            Require(false, $"The {sequence.Name} never began within the window.");
        }

        /// <summary>The frames where the watched entries move and those either side, spread out to the count.</summary>
        public List<int> Moments(int count)
        {
            var moving = Enumerable.Range(1, Trace.Count - 1)
                .Where(frame => !Watched(Trace[frame]).SequenceEqual(Watched(Trace[frame - 1])))
                .SelectMany(frame => new[] { frame - 1, frame, frame + 1 })
                .Where(frame => frame < Trace.Count)
                .Distinct()
                .Order()
                .ToList();
            return moving.Count <= count
                ? moving
                : [.. Enumerable.Range(0, count).Select(i => moving[(2 * i + 1) * moving.Count / (2 * count)])];
        }

        private double? _cause;

        private double FindCause(Trial trial)
        {
            if (_cause is { } known)
            {
                return known;
            }

            using var game = LaunchAfresh(trial);
            game.Do([.. sequence.Approach, $"play until {sequence.Cause} within 900"]);
            _cause = game.GameSeconds;
            return _cause.Value;
        }

        /// <summary>False when the sequence had begun already, or nothing of it happened in the window.</summary>
        private bool Follow(Trial trial)
        {
            using var game = LaunchAfresh(trial);
            game.Do(["watch", .. Approach]);
            if (sequence.Cause != null && (bool)game.Try($"play until {sequence.Cause} within 0")!["ok"]!)
            {
                return false;
            }

            // The first entry is from before the player's move, the second from just after it.
            Trace.Add(game.ReadLedger().Now);
            game.Do(["state", .. sequence.Trigger]);
            Trace.Add(game.ReadLedger().Now);
            var quiet = 0;
            var hasBegun = !Counted(Trace[0]).SequenceEqual(Counted(Trace[1]));
            var stillness = sequence.IsWhole ? PaidFrames : QuietFrames;
            while (Trace.Count < LongestFrames && !(hasBegun && quiet >= stillness))
            {
                game.Do(Frame);
                Trace.Add(game.ReadLedger().Now);
                if (sequence.IsWhole && hasBegun && Owed(Trace[^1]) > Owed(Trace[^2]))
                {
                    // Another gain begins, which is not this sequence's.
                    Trace.RemoveAt(Trace.Count - 1);
                    break;
                }

                var moved = !Watched(Trace[^1]).SequenceEqual(Watched(Trace[^2]));
                hasBegun |= !Counted(Trace[^1]).SequenceEqual(Counted(Trace[^2]));
                quiet = moved || IsOwing(Trace[^1]) ? 0 : quiet + 1;
            }

            game.Do("quit");
            return !Counted(Trace[0]).SequenceEqual(Counted(Trace[^1]));
        }

        public string Span => $"{Show(Counted(Trace[0]))} to {Show(Counted(Trace[^1]))}";

        /// <summary>The counted entries are those of before or after, or on the way by whole instalments.</summary>
        public bool IsWhole(IEnumerable<KeyValuePair<string, int>> entries)
        {
            var before = Counted(Trace[0]).ToDictionary();
            var after = Counted(Trace[^1]).ToDictionary();
            var now = entries.ToDictionary();
            return sequence.IsWhole
                ? now.All(entry => entry.Value == before.GetValueOrDefault(entry.Key))
                    || now.All(entry => entry.Value == after.GetValueOrDefault(entry.Key))
                : now.All(entry => IsBetween(
                    entry.Value, before.GetValueOrDefault(entry.Key), after.GetValueOrDefault(entry.Key)))
                    && IsBetween(now.Values.Sum(), before.Values.Sum(), after.Values.Sum());
        }

        private void RequireWhole()
        {
            for (var frame = 0; frame < Trace.Count; frame++)
            {
                var now = Counted(Trace[frame]).ToList();
                Require(
                    IsWhole(now), $"At frame {frame} the {sequence.Name} was half given: {Show(now)}, from {Span}.");
            }
        }

        private static bool IsOwing(Ledger ledger) => Owed(ledger) != 0;

        private static int Owed(Ledger ledger) =>
            ledger.Where(entry => entry.Key.StartsWith(Ledger.Owed, StringComparison.Ordinal))
                .Sum(entry => entry.Value);

        /// <summary>Every run of the sequence starts from nothing, as the moments will.</summary>
        private static GameProcess LaunchAfresh(Trial trial)
        {
            Directory.Delete(trial.DataFolder, recursive: true);
            Directory.CreateDirectory(trial.DataFolder);
            return trial.Launch();
        }

        private static bool IsBetween(int value, int one, int other) =>
            value >= Math.Min(one, other) && value <= Math.Max(one, other);

        private bool IsCounted(string key) =>
            sequence.Keys.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal));
    }
}
