/*
 * Measures one fidelity within a single session and returns the figures to the benchmark. The bare
 * plane is timed first, while no game scene is loaded, and then the bot plays the save until the
 * scene is busy. All phases share the session's statistics, and each restarts them with its own
 * rule for which frames count, so results must be read before the next phase begins.
 */
using System.Diagnostics;

namespace Driftdeck.Playtest.Bench;

/// <summary>
/// Resumes the busy scene in a window and measures it against a bare plane, then plays on to the next level.
/// </summary>
internal static class WindowLap
{
    public const string Command = "lap";

    private const int PlaneFrames = 400;
    private const int WarmUpFrames = 180;
    private const int MeasuredFrames = 600;
    private const int LevelChanges = 2;

    public static WindowFigures Run(bool isLow, string dataFolder)
    {
        using var session = new Session(
            new SessionOptions
            {
                DataFolder = dataFolder,
                Window = (540, 960),
                IsWeakDevice = isLow,
                FirstScene = null,
            });
        var stats = session.Stats;
        var planeMs = TimePlane(session);

        Scene.Load(GameSetup.FirstScene);
        BusyScene.Reach(session);
        // Only warms up: the next call restarts the statistics, so these 180 frames drop out of
        // the figures.
        BusyScene.Measure(session, WarmUpFrames);
        BusyScene.Measure(session, MeasuredFrames);
        var frames = stats.Frames;
        // Stored now, because timing the level changes restarts the statistics.
        var figures = new WindowFigures(
            planeMs, frames.Percentile(0.5), frames.Percentile(0.99), frames.LongestMs, stats.AllocatedPerFrame,
            stats.Peak.Calls, stats.Peak.Triangles, LevelChangeSeconds: 0, RssMb: 0);
        // The low lap leaves both values at 0 and skips the extra play; the benchmark takes them
        // from the normal lap.
        return isLow
            ? figures
            : figures with { LevelChangeSeconds = TimeLevelChanges(session), RssMb = FrameStats.RssMb };
    }

    /// <summary>In low quality, so that the yardstick includes neither shadows nor smoothing.</summary>
    private static double TimePlane(Session session)
    {
        var level = Quality.Level;
        Quality.Level = 0;
        var camera = new SceneObject("Yardstick");
        camera.Add(new Camera());
        camera.AddModel("Yardstick", () => Shape.Box(8, 8, 1, Color.White, 0).At(0, 0, 3), Material.Unlit);
        session.Stats.Restart(() => true);
        session.Run(PlaneFrames * FrameLoop.StepSeconds);
        var milliseconds = session.Stats.Frames.Percentile(0.5);
        // Stops frames from counting while the game loads and the bot plays up to the busy scene.
        session.Stats.Restart(() => false);
        Quality.Level = level;
        return milliseconds;
    }

    /// <summary>The slower of the flight home and the flight out, each up to its first finished picture.</summary>
    private static double TimeLevelChanges(Session session)
    {
        var watch = new Stopwatch();
        var changes = new List<double>();
        // The empty scene marks the start of a change and sets the watch running. Frames count
        // only while it runs, and the first one with the game initialised stops it, so each change
        // adds one entry. Changes of 1.2 s and 0.9 s give 1.2.
        Scene.Loaded += name =>
        {
            if (name == GlobalDefines.EMPTY_SCENE_NAME)
            {
                watch.Restart();
            }
        };
        session.Stats.Restart(() => watch.IsRunning);
        session.Stats.Measured += () =>
        {
            if (GameManager._isInitialised)
            {
                watch.Stop();
                changes.Add(Math.Round(watch.Elapsed.TotalSeconds, 3));
            }
        };
        BusyScene.PlayUntil(session, () => changes.Count >= LevelChanges);
        return changes.Max();
    }
}
