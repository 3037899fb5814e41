/*
 * Holds two lists that RunContinuations empties during a full frame's update: timed delays and
 * posted actions. Claim installs a context whose Post feeds the second list, so an await begun in
 * frame code resumes there. Frames held by a modal object do not run either list.
 */
using System.Collections.Concurrent;

namespace Driftdeck.Engine.Timing;

/// <summary>Brings awaited continuations, and work from other threads, back into the frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    private static readonly List<(TaskCompletionSource Source, double Due, int Frame)> Delays = [];
    private static readonly FrameContext Context = new();

    /// <summary>Runs the action in the next frame. Safe from any thread.</summary>
    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void Claim() => SynchronizationContext.SetSynchronizationContext(Context);

    internal static Task Delay(float seconds)
    {
        var source = new TaskCompletionSource();
        Delays.Add((source, Clock.PreciseRealTime + seconds, Clock.Frame));
        return source.Task;
    }

    internal static void RunContinuations()
    {
        for (var i = 0; i < Delays.Count; i++)
        {
            var (source, due, frame) = Delays[i];
            // The frame test keeps a delay of 0, due at once, from completing in the frame that
            // asked for it.
            if (frame < Clock.Frame && due <= Clock.PreciseRealTime)
            {
                // Removed before SetResult, which can run the awaiting code at once and let it add
                // delays; stepping back keeps the next entry from being skipped.
                Delays.RemoveAt(i--);
                source.SetResult();
            }
        }

        // Counted first, so an action that posts another cannot keep this frame going forever.
        for (var count = Posted.Count; count > 0 && Posted.TryDequeue(out var action); count--)
        {
            Log.Guard(action);
        }
    }

    private sealed class FrameContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
