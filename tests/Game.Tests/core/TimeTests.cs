/*
 * Checks open and close notices, saved timers, per-frame ticks and delayed calls against a clock
 * the tests control. Frames steps the game, Clock.Idle lets time pass while the app is away, and a
 * Clock.Scale of 0 separates real time from game time. Handlers write to logs or counters, which
 * are then compared with exact orders and numbers. The timer test uses two runs on one folder,
 * because its subject is what survives a restart.
 */
namespace Driftdeck.Core.Tests;

public class TimeTests
{
    [Fact]
    public void Overlapping_notices_make_one_open_and_one_close_whoever_throws() => Sandbox.Run(() =>
    {
        Sandbox.ExpectErrors();
        List<string> log = [];
        AppOpenCloseEvents._pOnAppOpen += () => log.Add("open");
        // Registered ahead of the logging listener, so the log shows that a throwing listener does
        // not keep later ones from being called.
        AppOpenCloseEvents._pOnAppClose += () => throw new InvalidOperationException();
        AppOpenCloseEvents._pOnAppClose += () => log.Add($"close {AppOpenCloseEvents._pHasAppClosedTime}");

        Frames.Step();
        App.SetFocus(false);
        Clock.Idle(90);
        App.SetFocus(true);
        // The absence is measured from losing to regaining focus; one second of tolerance covers
        // what the test itself takes.
        Assert.Equal(90, AppOpenCloseEvents._pAppClosedTimeSpan.TotalSeconds, 1.0);
        App.Quit();

        Assert.Equal(["open", "close True", "open", "close True"], log);
    });

    [Fact]
    public void Timers_count_real_time_while_running_and_go_on_in_the_next_run()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, () =>
        {
            SafeTimer.StaticInit();
            // Saving hangs on the close notice, so App.Quit below is what writes the timer to the
            // folder.
            AppOpenCloseEvents._pOnAppClose += SaveDataFacade.Save;
            var timer = new SafeTimer("play time");
            Clock.Scale = 0;
            Frames.Run(2);
            // The second stretch of frames must count towards the app's open time but not towards
            // this timer.
            timer.Pause();
            Frames.Run(1);
            App.Quit();
        });
        Sandbox.Run(folder.Path, () =>
        {
            // The name with a hyphen finds the timer saved with a space, and its stored paused
            // state wins over the argument.
            var timer = new SafeTimer("play-time", paused: false);
            Assert.True(timer._pIsPaused);
            // Two seconds were run before the pause, but one frame step is not counted. The same
            // step is missing from the three seconds of open time.
            Assert.Equal(2 - FrameLoop.StepSeconds, timer._pTimeSecs, 0.001f);
            Assert.Equal(3 - FrameLoop.StepSeconds, Store.GetFloat("AOCE_SAOL", 0), 0.001f);
        });
    }

    [Fact]
    public void Ticks_survive_a_faulty_neighbour_but_not_their_scene() => Sandbox.Run(() =>
    {
        Sandbox.ExpectErrors();
        var ticks = 0;
        UpdateManager.AddUpdate(_ => throw new InvalidOperationException());
        UpdateManager.AddUpdate(_ => ticks++);
        Frames.Step(2);
        Assert.Equal(2, ticks);

        Scene.Register("Next", () => { });
        var load = Scene.Load("Next");
        Frames.Until(() => load.IsDone);
        ticks = 0;
        // Adds 10 where the old tick adds 1, so a tick that outlived its scene would show up as
        // 11.
        UpdateManager.AddUpdate(_ => ticks += 10);
        Frames.Step();
        Assert.Equal(10, ticks);
    });

    [Fact]
    public void Ticks_are_fixed_for_the_frame_and_come_and_go_as_an_event_would_without_allocating() =>
        Sandbox.Run(() =>
        {
            List<string> log = [];
            Action<float> late = _ => log.Add("late");
            Action<float> twice = _ => log.Add("twice");
            Action<float> added = _ => log.Add("added");
            UpdateManager.AddUpdate(twice);
            UpdateManager.AddUpdate(_ =>
            {
                log.Add("first");
                UpdateManager.RemoveUpdate(late);
                UpdateManager.AddUpdate(added);
            });
            UpdateManager.AddUpdate(twice);
            UpdateManager.AddUpdate(late);
            Frames.Step();
            // The list is fixed when the frame begins: late still runs although it was removed
            // meanwhile, and added has to wait for the next frame.
            Assert.Equal(["twice", "first", "twice", "late"], log);

            UpdateManager.RemoveUpdate(added);
            // Removes the last of the two entries, as -= does on an event, which leaves twice
            // ahead of first.
            UpdateManager.RemoveUpdate(twice);
            log.Clear();
            Frames.Step();
            Assert.Equal(["twice", "first"], log);

            // A horde's worth of behaviours starting and stopping every frame.
            UpdateManager.RemoveAllUpdates();
            List<Action<float>> horde = [.. Enumerable.Range(0, 60).Select(_ => (Action<float>)(_ => { }))];
            horde.ForEach(UpdateManager.AddUpdate);
            Action<float> cycle = _ => horde.ForEach(tick =>
            {
                UpdateManager.RemoveUpdate(tick);
                UpdateManager.AddUpdate(tick);
            });
            UpdateManager.AddUpdate(cycle);
            // These frames let buffers reach their size and code get compiled, so that the
            // measured frames show just the steady cost.
            Frames.Step(2);
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frames.Step(3);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        });

    [Fact]
    public void Delayed_calls_count_frames_or_real_time_and_none_means_at_once() => Sandbox.Run(() =>
    {
        List<int> calledAt = [];
        var owner = new SceneObject("Owner").Add<UpdateForwarder>();
        Clock.Scale = 0;
        // At 60 frames a second, 0.49 s is 29.4 frames, so the call comes at frame 30. A count of
        // 0 calls at once, during frame 0, although it was requested last.
        owner.Invoke_TimeScaleIndependent(() => calledAt.Add(Clock.Frame), 0.49f);
        owner.Invoke_AfterFrames(() => calledAt.Add(Clock.Frame), 2);
        owner.Invoke_AfterFrames(() => calledAt.Add(Clock.Frame), 0);
        Frames.Run(1);
        Assert.Equal([0, 2, 30], calledAt);
    });
}
