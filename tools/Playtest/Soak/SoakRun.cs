/*
 * Turns the command line into trials, runs them on a number of workers and prints one JSON
 * summary. ReadCounts says how many of each kind to run; the marathon and the sweep are taken out
 * of those counts and built apart, and Plan makes the rest. The route is surveyed before the
 * planned trials, which branch off from its saves, while the marathon runs beside them. RunAll
 * shares a batch among the workers, for the planned trials and for the sweep. The exit code is 1
 * if any trial failed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Driftdeck.Playtest.Soak;

/// <summary>Runs the endurance trials side by side, and sums them up in one line of JSON.</summary>
public static class SoakRun
{
    private const string Usage =
        "playtest soak [hours=N] [monkeys=N] [quits=N] [kills=N] [damage=N] [disks=N] [rewards=N] " +
        "[--workers N] [--seed FIRST] [--route MINUTES] [--saves DIR] [--window WxH] [--sequences NAME,NAME]";

    private const string Hours = "hours";
    private const float RouteMinutes = 30;

    /// <summary>At full length the sweep stops each sequence at every one of its moments.</summary>
    private const float EveryMoment = 10_000;

    /// <summary>
    /// The key is at once the word on the command line, the name in the summary and the start of
    /// the trial's folder name. FullCount applies when the word comes without a number.
    /// </summary>
    private static readonly OrderedDictionary<string, (float FullCount, Action<Trial> Run)> Kinds = new()
    {
        ["monkeys"] = (200, Mishaps.Monkey),
        ["quits"] = (200, Mishaps.Quit),
        ["kills"] = (200, Mishaps.Kill),
        ["damage"] = (100, Mishaps.Damage),
        ["disks"] = (20, Mishaps.FullDisk),
    };

    public static int Run(string[] commandLine)
    {
        var arguments = new Arguments(
            commandLine,
            Usage,
            Kinds.Count + 2,
            "--workers",
            "--seed",
            "--route",
            "--saves",
            "--window",
            "--sequences");
        // The words and numbers are checked before the temporary folder is made, so a mistyped one
        // leaves no folder behind.
        var counts = ReadCounts(arguments.Words);
        var firstSeed = (int)Number(arguments["--seed"], 1);
        var workers = Math.Max(1, (int)Number(arguments["--workers"], Environment.ProcessorCount));
        var minutes = Number(arguments["--route"], RouteMinutes);
        var started = Stopwatch.GetTimestamp();

        var folder = Directory.CreateTempSubdirectory("driftdeck-soak-");
        var route = new Route(arguments["--saves"] ?? Path.Combine(folder.FullName, "saves"));
        // Remove matters as much as the value: Plan looks up each remaining key in Kinds, and
        // would throw on "hours" or the sweep's kind.
        var marathon = counts.Remove(Hours, out var hours) ? new Marathon(hours, arguments["--window"]) : null;
        // The sweep's trials all have the same seed, so a running number keeps their folders
        // apart: "rewards-1", "rewards-2".
        var sweepNumber = 0;
        var sweep = counts.Remove(Sweep.Kind, out var moments)
            ? new Sweep((int)moments, arguments["--sequences"], (kind, moment, body) => new Trial(
                kind, firstSeed, Path.Combine(folder.FullName, $"{kind}-{++sweepNumber}"), route, body)
            { Moment = moment })
            : null;
        var survey = NewTrial("route", firstSeed, trial => route.Survey(trial, minutes));
        // ToList fixes the trials. Left as a query, each pass would make new ones, and the summary
        // would find none that had run.
        var trials = Plan(counts, firstSeed, NewTrial).ToList();

        // The marathon is the longest and needs no saves, so it starts first.
        var race = marathon == null ? null : NewTrial(Hours, firstSeed, marathon.Run);
        var racing = Task.Run(() => race?.Run());
        // Without planned trials the survey is skipped, and when it fails they are not run.
        if (trials.Count > 0 && survey.Run())
        {
            RunAll(trials, workers, racing);
        }

        // With no planned trials, nothing has waited for the marathon yet, so it may run alongside
        // the full set of workers here.
        var swept = sweep?.Run(batch => RunAll(batch, workers, Task.CompletedTask)) ?? [];
        // The marathon's visits and result are read below, so it must have ended.
        racing.Wait();
        // OfType drops the race when there is none, and HasRun drops trials that were planned but
        // not started.
        var done = trials.Append(survey).Append(race).Concat(swept)
            .OfType<Trial>()
            .Where(trial => trial.HasRun)
            .ToList();
        var summary = Summarise(done);
        if (sweep != null && summary[Sweep.Kind] is JsonObject rewards)
        {
            rewards["sequences"] = sweep.SequenceCount;
        }

        summary["marathon"] = marathon?.Summary;
        summary["seconds"] = (int)Stopwatch.GetElapsedTime(started).TotalSeconds;
        Console.WriteLine(summary.ToJsonString());
        if (done.Exists(trial => trial.HasFailed))
        {
            // Leaving here keeps the folder, with the data of the failed trials, for a look
            // afterwards.
            return 1;
        }

        folder.Delete(recursive: true);
        return 0;

        Trial NewTrial(string kind, int seed, Action<Trial> body) =>
            new(kind, seed, Path.Combine(folder.FullName, $"{kind}-{seed}"), route, body);
    }

    // The kinds take turns, so that a run that is cut short has tried some of each.
    private static IEnumerable<Trial> Plan(
        Dictionary<string, float> counts, int firstSeed, Func<string, int, Action<Trial>, Trial> newTrial) =>
        from kind in counts
        from seed in Enumerable.Range(firstSeed, (int)kind.Value)
        orderby seed
        select newTrial(kind.Key, seed, Kinds[kind.Key].Run);

    /// <summary>
    /// The first worker takes up trials only after busyWorker ends, so a marathon counts as one of
    /// the workers. With a single worker, the whole batch waits for it. The queue hands each trial
    /// to one worker, and the call returns when all are done.
    /// </summary>
    private static void RunAll(List<Trial> trials, int workers, Task busyWorker)
    {
        var waiting = new ConcurrentQueue<Trial>(trials);
        Task.WaitAll(Enumerable.Range(0, workers).Select(worker => (worker == 0 ? busyWorker : Task.CompletedTask)
            .ContinueWith(_ => Work(), TaskContinuationOptions.LongRunning)));

        void Work()
        {
            while (waiting.TryDequeue(out var trial))
            {
                trial.Run();
            }
        }
    }

    private static JsonObject Summarise(List<Trial> trials)
    {
        var summary = new JsonObject { ["ok"] = !trials.Exists(trial => trial.HasFailed) };
        foreach (var kind in trials.GroupBy(trial => trial.Kind))
        {
            // Trials that noted no moment are left out, so these counts can add up to less than
            // "runs".
            var moments = kind.Select(trial => trial.Moment).OfType<string>().CountBy(moment => moment);
            summary[kind.Key] = new JsonObject
            {
                ["runs"] = kind.Count(),
                ["failed"] = new JsonArray([.. kind.Where(trial => trial.HasFailed).Select(trial => trial.Seed)]),
                ["gameMinutes"] = Math.Round(kind.Sum(trial => trial.GameSeconds) / 60),
                ["moments"] = JsonSerializer.SerializeToNode(moments.ToDictionary()),
            };
        }

        return summary;
    }

    /// <summary>
    /// "kills=5 quits" gives 5 kills, the full 200 quits and nothing else; no words at all gives
    /// everything at full count. A repeated word keeps its last number.
    /// </summary>
    private static Dictionary<string, float> ReadCounts(List<string> words)
    {
        var full = Kinds.ToDictionary(kind => kind.Key, kind => kind.Value.FullCount);
        full[Hours] = 10;
        full[Sweep.Kind] = EveryMoment;

        Dictionary<string, float> counts = [];
        foreach (var parts in words.Select(word => word.Split('=', 2)))
        {
            counts[parts[0]] = full.TryGetValue(parts[0], out var fullCount)
                ? Number(parts.ElementAtOrDefault(1), fullCount)
                : throw new HostException($"There is no run \"{parts[0]}\". Usage: {Usage}");
        }

        return words.Count == 0 ? full : counts;
    }

    /// <summary>
    /// Only a missing text takes the fallback; an empty one, as in "kills=", is refused, and so is
    /// NaN, which fails the range test. Callers that need whole numbers cast, so 2.9 becomes 2.
    /// </summary>
    private static float Number(string? text, float fallback) =>
        text == null ? fallback
        : float.TryParse(text, out var number) && number is >= 0 and <= 1_000_000 ? number
        : throw new HostException($"\"{text}\" is not a count. Usage: {Usage}");
}
