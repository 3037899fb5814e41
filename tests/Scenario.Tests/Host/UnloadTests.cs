/*
 * Checks that a sandboxed copy of the game can be unloaded once its run is over. One test forces
 * garbage collection and watches a weak reference to the last copy; the other records which
 * threads ran background work and checks that they have ended.
 */
using System.Collections.Concurrent;
using Driftdeck.Scenario.Tests.Progress;

namespace Driftdeck.Scenario.Tests.Host;

public class UnloadTests
{
    [Fact]
    public void A_game_that_has_played_and_quit_leaves_no_copy_of_itself_behind()
    {
        using (var save = new SavedGame(SavedGame.MidRun))
        {
            save.Resume(game => game.Run(5));
        }

        AssertCollected(Sandbox.LastCopy);
    }

    // Threads that ran a copy's code and live on, as the shared pool's do, crash the host once that copy is gone.
    [Fact]
    public void A_copy_leaves_no_work_of_its_own_running_and_none_waiting()
    {
        var ran = new ConcurrentQueue<(Thread Thread, bool IsPooled)>();
        Sandbox.Run(() =>
        {
            var busy = new CountdownEvent(Environment.ProcessorCount);
            for (var i = 0; i < Environment.ProcessorCount; i++)
            {
                Background.Run(() =>
                {
                    ran.Enqueue((Thread.CurrentThread, Thread.CurrentThread.IsThreadPoolThread));
                    busy.Signal();
                    Thread.Sleep(1000);
                });
            }

            // Waiting until one job per processor has started leaves those workers asleep, so the
            // next job has to queue.
            busy.Wait();
            // This job must be dropped at the end of the run: if it ran, it would raise the count
            // and its fixed true would fail the last check.
            Background.Run(() => ran.Enqueue((Thread.CurrentThread, true)));
            Background.RunInTurn(() => ran.Enqueue((Thread.CurrentThread, Thread.CurrentThread.IsThreadPoolThread)))
                .Wait();
        });

        Assert.Equal(Environment.ProcessorCount + 1, ran.Count);
        Assert.All(ran, work => Assert.False(work.Thread.IsAlive || work.IsPooled));
    }

    private static void AssertCollected(WeakReference copy)
    {
        // Objects with finalizers need a further collection after these have run, hence the
        // repeated rounds.
        for (var i = 0; copy.IsAlive && i < 20; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.False(copy.IsAlive, "The copy of the game is still held.");
    }
}
