using System.Diagnostics;

namespace Driftdeck.Engine.Platform;

/// <summary>How one write of the store's file went, waiting for the main thread to take it in.</summary>
internal sealed record StoreWrite(object? Token, Exception? Failure, List<HeldLine> Told);

/// <summary>
/// Writes the store's file away from the frames: on a busy disk its sync alone can take a second, which in a frame
/// is a hitch the player sees. It writes one snapshot at a time, in the order they were handed over, and a snapshot
/// not yet begun gives way to a newer one, which holds all that it held.
/// </summary>
internal sealed class StoreWriter(StoreFile file)
{
    private readonly object _gate = new();
    private readonly Queue<StoreWrite> _done = new();
    private (Dictionary<string, object> Entries, object? Token)? _next;
    private bool _isWriting;

    /// <summary>The entries must be the store's own no longer: they are written as they stand now.</summary>
    public void Hand(Dictionary<string, object> entries, object? token)
    {
        lock (_gate)
        {
            _next = (entries, token);
            if (!_isWriting)
            {
                _isWriting = true;
                Background.RunInTurn(WriteAll);
            }
        }
    }

    /// <summary>Whether everything handed over was written, or failed, within the time.</summary>
    public bool AwaitIdle(TimeSpan most)
    {
        var start = Stopwatch.GetTimestamp();
        lock (_gate)
        {
            while (_isWriting)
            {
                var left = most - Stopwatch.GetElapsedTime(start);
                if (left <= TimeSpan.Zero)
                {
                    return false;
                }

                Monitor.Wait(_gate, left);
            }

            return true;
        }
    }

    public List<StoreWrite> TakeDone()
    {
        lock (_gate)
        {
            var done = _done.ToList();
            _done.Clear();
            return done;
        }
    }

    private void WriteAll()
    {
        while (TakeNext() is var (entries, token))
        {
            var done = Write(entries, token);
            lock (_gate)
            {
                _done.Enqueue(done);
            }

            MainThread.Post(Store.Land);
        }
    }

    private (Dictionary<string, object>, object?)? TakeNext()
    {
        lock (_gate)
        {
            var next = _next;
            _next = null;
            _isWriting = next is not null;
            if (!_isWriting)
            {
                Monitor.PulseAll(_gate);
            }

            return next;
        }
    }

    // Nothing may escape the writer's thread: whatever goes wrong is told in the frame, as a failed save.
    private StoreWrite Write(Dictionary<string, object> entries, object? token)
    {
        Exception? failure = null;
        var told = Log.HoldBack(() =>
        {
            try
            {
                file.Write(entries);
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        return new StoreWrite(token, failure, told);
    }
}
