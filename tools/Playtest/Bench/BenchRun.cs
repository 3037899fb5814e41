/*
 * Gathers the benchmark's figures from several processes and prints them as one line of JSON. The
 * parent plays without a window and keeps a copy of the save, then starts this same program again
 * for each fidelity and reads that child's figures from its standard output. Last it times the
 * game's own start on the same save. The save folder links the stages, so the headless run has to
 * come first.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Driftdeck.Playtest.Bench;

/// <summary>
/// The benchmark. The bot plays a new game with no window until the scene is busy; a process for each fidelity
/// then resumes that save in a window; and last the real executable is started on it.
/// </summary>
public static class BenchRun
{
    private const int HeadlessFrames = 2400;
    private const int Starts = 3;

    public static int Run(string[] commandLine)
    {
        // The child's side of Resume, caught before the ordinary parsing, which is told to accept
        // no words. The parent parses the whole output as JSON, so nothing else may be printed
        // here.
        if (commandLine is [WindowLap.Command, var fidelity, var folder])
        {
            Console.WriteLine(JsonSerializer.Serialize(WindowLap.Run(isLow: fidelity == Quality.Low, folder)));
            return 0;
        }

        _ = new Arguments(commandLine, "playtest bench", mostWords: 0);
        using var save = new ScratchFolder();
        var headless = PlayHeadless(save.Path);
        var normal = Resume(save.Path, Quality.High);
        var low = Resume(save.Path, Quality.Low);
        // Sorted so that the middle entry is the median: with 3 starts, index 3 / 2 = 1, and one
        // slow start does not count.
        var starts = Enumerable.Range(0, Starts).Select(_ => TimeStart(save.Path)).Order().ToList();

        // Frame times are divided by the bare plane's time on the same machine: 6 ms against a
        // plane of 4 ms gives 1.5.
        var figures = new JsonObject
        {
            ["headlessSpeed"] = Math.Round(headless.Speed, 1),
            ["updateP99Ms"] = headless.UpdateP99Ms,
            ["allocBytesPerFrame"] = normal.AllocBytesPerFrame,
            ["drawCalls"] = normal.DrawCalls,
            ["triangles"] = normal.Triangles,
            ["frameRatio"] = Math.Round(normal.FrameMs / normal.PlaneMs, 2),
            ["lowFrameRatio"] = Math.Round(low.FrameMs / low.PlaneMs, 2),
            ["firstFrameSeconds"] = Math.Round(starts[Starts / 2], 2),
            ["levelChangeSeconds"] = normal.LevelChangeSeconds,
            ["rssMb"] = normal.RssMb,
            ["normal"] = JsonSerializer.SerializeToNode(normal, JsonSerializerOptions.Web),
            ["low"] = JsonSerializer.SerializeToNode(low, JsonSerializerOptions.Web),
        };
        Console.WriteLine(figures.ToJsonString());
        return 0;
    }

    /// <summary>Leaves the save of the busy scene's first moment in a folder. The speed includes the bot.</summary>
    private static (double Speed, double UpdateP99Ms) PlayHeadless(string saveFolder)
    {
        using var data = new ScratchFolder();
        using var session = new Session(new SessionOptions { DataFolder = data.Path });
        BusyScene.Reach(session);
        session.Do("focus off", "focus on");
        // Copied before the measured play below, which goes on changing the game in the data
        // folder.
        CopySave(data.Path, saveFolder);

        var (watch, gameSeconds) = (Stopwatch.StartNew(), Clock.PreciseRealTime);
        BusyScene.Measure(session, HeadlessFrames);
        // Game seconds for each real second: 40 s of play in 2 s gives 20. The watch starts only
        // after the busy scene is reached.
        var speed = (Clock.PreciseRealTime - gameSeconds) / watch.Elapsed.TotalSeconds;
        return (speed, session.Stats.Updates.Percentile(0.99));
    }

    private static WindowFigures Resume(string saveFolder, string fidelity)
    {
        // Each lap gets its own copy, since it plays on from the save and must not alter what the
        // next one resumes.
        using var data = new ScratchFolder();
        CopySave(saveFolder, data.Path);
        using var lap = Process.Start(Launch(typeof(BenchRun), "bench", WindowLap.Command, fidelity, data.Path))!;
        // Read to the end before waiting for the exit: a child that filled the pipe would
        // otherwise block while the parent waited for it.
        var answer = lap.StandardOutput.ReadToEnd();
        lap.WaitForExit();
        return lap.ExitCode == 0
            ? JsonSerializer.Deserialize<WindowFigures>(answer)!
            : throw new HostException("The benchmark failed in the window.");
    }

    private static double TimeStart(string saveFolder)
    {
        var launch = Launch(typeof(LiveLoop), "--data", saveFolder);
        launch.Environment[LiveLoop.AnnounceVariable] = "1";
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(launch)!;
        var hasShown = game.StandardOutput.ReadLine() != null;
        // Taken at the first line of output and before the kill, so that the shutdown is not
        // counted. A null line means that the game ended without writing one.
        var seconds = watch.Elapsed.TotalSeconds;
        game.Kill();
        game.WaitForExit();
        return hasShown ? seconds : throw new HostException("The game ended before its first frame.");
    }

    private static ProcessStartInfo Launch(Type inProgram, params string[] arguments) =>
        new("dotnet", [inProgram.Assembly.Location, .. arguments]) { RedirectStandardOutput = true };

    /// <summary>
    /// File.Copy does not overwrite, so the target folder must not hold a save yet.
    /// </summary>
    private static void CopySave(string from, string to) =>
        File.Copy(Path.Combine(from, "prefs.json"), Path.Combine(to, "prefs.json"));
}
