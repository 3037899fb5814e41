/*
 * Checks how routines, delayed calls and awaited delays keep time. Each test runs inside
 * Sandbox.Run, builds its objects there and moves time itself, with Frames.Step for a number of
 * frames or Frames.Run for seconds, so nothing waits on a real clock. Results are read from local
 * counters, or from the log that Probe.Read returns. The shared Every iterator supplies endless
 * routines, which end only when something outside stops them.
 */
namespace Driftdeck.Engine.Tests.Timing;

public class WaitingTests
{
    [Fact]
    public void ARoutineRunsToItsFirstWaitAndDiesWithItsObject() => Sandbox.Run(() =>
    {
        var probe = new SceneObject("A").Add<Probe>();
        var laps = 0;
        probe.StartRoutine(Every(Wait.Seconds(0), () => laps++));
        Assert.Equal(1, laps);

        // The start already counted one lap, so three frames of a zero wait bring it to 4.
        // Deactivating then ends the routine, the one started while inactive never runs, and
        // reactivating revives neither, so the total stays 4.
        Frames.Step(3);
        probe.SceneObject.SetActive(false);
        probe.StartRoutine(Every(null, () => laps++));
        probe.SceneObject.SetActive(true);
        Frames.Step(3);

        Assert.Equal(4, laps);
    });

    [Fact]
    public void DelayedCallsGoOnForInactiveObjectsUntilCancelled() => Sandbox.Run(() =>
    {
        var probe = new SceneObject("A").Add<Probe>();
        probe.SceneObject.SetActive(false);
        // The result is dropped on purpose: the read takes away what the setup logged, so the last
        // assertion sees the pings alone.
        Probe.Read();

        probe.CallRepeating("Ping", 0.5f, 1);
        // The calls fall due at 0.5 s and 1.5 s; cancelling at 2 s comes before the third at 2.5
        // s.
        Frames.Run(2);
        probe.CancelCall(probe.Ping);
        Frames.Run(2);

        Assert.Equal("A.Ping A.Ping", Probe.Read());
    });

    [Fact]
    public void ADelayedCallByAMissingNameIsReportedAndCallsNothing() => Sandbox.Run(() =>
    {
        var probe = new SceneObject("A").Add<Probe>();
        Frames.Step();
        Probe.Read();

        probe.CallLater("Missing", 0.1f);
        probe.CallRepeating("Missing", 0.1f, 0.1f);
        probe.CancelCall("Missing");
        Assert.False(probe.IsCallPending("Missing"));
        probe.CallLater("Ping", 0.1f);
        Frames.Run(1);

        Assert.Equal("A.Ping", Probe.Read());
    });

    [Fact]
    public void AtTimeScaleZeroOnlyUpdatesAndRealTimeWaitsRun() => Sandbox.Run(() =>
    {
        var ran = new SortedSet<string>();
        var probe = new SceneObject("A").Add(new Probe { Updated = () => ran.Add($"update {Clock.Delta}") });
        Clock.Scale = 0;
        probe.StartRoutine(Every(Wait.Seconds(0.1f), () => ran.Add("scaled")));
        probe.StartRoutine(Every(Wait.RealSeconds(0.1f), () => ran.Add("real")));
        probe.StartRoutine(Every(Wait.PhysicsStep, () => ran.Add("physics")));
        Tweens.After(0, () => ran.Add("tween"));
        // Each routine has already run its action once on starting, before its first wait.
        // Clearing leaves only what happens after time stopped.
        ran.Clear();

        Frames.Run(1);

        Assert.Equal(["real", "update 0"], ran);
    });

    [Fact]
    public void AnAwaitedDelayOutlivesTheSceneResumesOnThisThreadAndReportsWhatItThrows() => Sandbox.Run(() =>
    {
        Sandbox.ExpectErrors();
        // Managed thread ids are above zero, so 0 can stand for not resumed yet.
        var resumedOn = 0;
        Scene.Register("Next", () => { });
        Resume();
        Scene.Load("Next");

        Frames.Run(0.9f);
        Assert.Equal(0, resumedOn);
        Frames.Run(0.2f);
        Assert.Equal((Environment.CurrentManagedThreadId, 1), (resumedOn, Log.ErrorCount));

        async void Resume()
        {
            await Wait.Delay(1);
            resumedOn = Environment.CurrentManagedThreadId;
            throw new InvalidOperationException();
        }
    });

    [Fact]
    public void WaitingTheSameLengthsAgainCostsNoAllocation() => Sandbox.Run(() =>
    {
        var probe = new SceneObject("A").Add<Probe>();
        var laps = 0;
        probe.StartRoutine(Varied());
        // One second passes through all three lengths (0.6 s and three frames), so anything kept
        // for each length exists before measuring starts.
        Frames.Run(1);

        var (before, lapsBefore) = (GC.GetAllocatedBytesForCurrentThread(), laps);
        Frames.Run(2);

        // A lap waits 0.1, 0.2 or 0.3 s in turn, and then a frame.
        Assert.Equal((0, 9), (GC.GetAllocatedBytesForCurrentThread() - before, laps - lapsBefore));

        IEnumerator Varied()
        {
            while (true)
            {
                laps++;
                // The lap is counted first, so lap 1 waits 0.2 s, lap 2 waits 0.3 s and lap 3
                // waits 0.1 s.
                yield return Wait.Seconds(0.1f * (1 + (laps % 3)));
                yield return Wait.RealSeconds(0);
            }
        }
    });

    private static IEnumerator Every(Wait? wait, Action action)
    {
        while (true)
        {
            action();
            yield return wait;
        }
    }
}
