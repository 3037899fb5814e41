namespace Driftdeck.Engine.Timing;

/// <summary>
/// Work the game does beside its frames: models made ahead, sounds, requests, the save file. It runs in order of
/// asking, on threads of the game's own that end soon after nothing is left to do, so nothing of the game stays
/// behind on threads that it shares with whatever hosts it, thread statics least of all.
/// </summary>
public static class Background
{
    /// <summary>
    /// How long the lane's thread waits for more before it ends: longer than the game goes between two saves, since a
    /// thread started on a busy machine can keep the frame that asks for it waiting for milliseconds.
    /// </summary>
    private static readonly TimeSpan InTurnLinger = TimeSpan.FromSeconds(30);

    private static readonly Workers Threads = new(Math.Max(1, Environment.ProcessorCount), TimeSpan.Zero);

    // A lane of its own for work that must keep its order, so that models made ahead never hold it up.
    private static readonly Workers InTurn = new(1, InTurnLinger);

    private static readonly TaskFactory Factory = new(
        CancellationToken.None, TaskCreationOptions.DenyChildAttach, TaskContinuationOptions.None, Threads);

    private static readonly TaskFactory InTurnFactory = new(
        CancellationToken.None, TaskCreationOptions.DenyChildAttach, TaskContinuationOptions.None, InTurn);

    public static Task Run(Action work) => Factory.StartNew(work);

    /// <summary>One piece of work at a time, in order of asking, beside what <see cref="Run(Action)"/> runs.</summary>
    public static Task RunInTurn(Action work) => InTurnFactory.StartNew(work);

    /// <summary>Its awaits come back to the background threads, unless they say otherwise.</summary>
    public static Task Run(Func<Task> work) => Factory.StartNew(work).Unwrap();

    /// <summary>
    /// Ends the work as a killed process would: nothing that has not begun ever runs, and this returns once every
    /// background thread has ended. For a host that is about to let the game's code go.
    /// </summary>
    public static void Stop()
    {
        Threads.Stop();
        InTurn.Stop();
    }

    private sealed class Workers(int most, TimeSpan linger) : TaskScheduler
    {
        private readonly object _gate = new();
        private readonly Queue<Task> _queue = new();
        private readonly List<Thread> _threads = [];
        private int _working;
        private int _waiting;
        private bool _isStopped;

        public override int MaximumConcurrencyLevel => most;

        public void Stop()
        {
            Thread[] threads;
            lock (_gate)
            {
                _isStopped = true;
                _queue.Clear();
                Monitor.PulseAll(_gate);
                threads = [.. _threads];
            }

            foreach (var thread in threads)
            {
                thread.Join();
            }
        }

        protected override void QueueTask(Task task)
        {
            lock (_gate)
            {
                if (_isStopped)
                {
                    return;
                }

                _queue.Enqueue(task);
                if (_waiting > 0)
                {
                    Monitor.Pulse(_gate);
                }
                else if (_working < most)
                {
                    _working++;
                    _threads.RemoveAll(thread => !thread.IsAlive);
                    var thread = new Thread(Work) { IsBackground = true, Name = "Background work" };
                    _threads.Add(thread);
                    thread.Start();
                }
            }
        }

        // A wait elsewhere never runs the work itself, so the work always runs on the threads above.
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks()
        {
            lock (_gate)
            {
                return [.. _queue];
            }
        }

        private void Work()
        {
            while (Next() is { } task)
            {
                TryExecuteTask(task);
            }
        }

        private Task? Next()
        {
            lock (_gate)
            {
                while (!_isStopped)
                {
                    if (_queue.TryDequeue(out var task))
                    {
                        return task;
                    }

                    if (!WaitForMore())
                    {
                        break;
                    }
                }

                _working--;
                return null;
            }
        }

        // With the gate held: whether more work may have come within the time the thread lingers.
        private bool WaitForMore()
        {
            if (linger <= TimeSpan.Zero)
            {
                return false;
            }

            _waiting++;
            var isWoken = Monitor.Wait(_gate, linger);
            _waiting--;
            return isWoken || _queue.Count > 0;
        }
    }
}
