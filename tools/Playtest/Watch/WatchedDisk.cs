using System.Diagnostics;

namespace Driftdeck.Playtest.Watch;

/// <summary>A disk that can fill up, can take the process down in mid-flush, and objects to half a save.</summary>
public sealed class WatchedDisk : Disk
{
    private int _stepsToLive = int.MaxValue;
    private volatile bool _isFull;

    public bool IsWatching { get; set; }

    public bool IsFull
    {
        get => _isFull;
        set => _isFull = value;
    }

    /// <summary>The operations that will still succeed before the process is killed.</summary>
    public int StepsToLive
    {
        get => Volatile.Read(ref _stepsToLive);
        set => Volatile.Write(ref _stepsToLive, value);
    }

    /// <summary>What the player had when the store last handed over entries that then reached the disk whole.</summary>
    internal Ledger? SavedLedger { get; private set; }

    public override void WriteDurably(string path, byte[] bytes)
    {
        var isFull = IsFull;
        base.WriteDurably(path, isFull || StepsToLive == 0 ? bytes[..(bytes.Length / 2)] : bytes);
        CountStep();
        if (isFull)
        {
            throw new IOException("No space left on device.");
        }
    }

    public override void Move(string from, string to)
    {
        CountStep();
        base.Move(from, to);
    }

    // The ledger is read in the frame, at the moment the entries are taken: the file is written later, elsewhere.
    public override object? Handing()
    {
        if (!IsWatching)
        {
            return null;
        }

        ReportMixture();
        return new Handed(Ledger.Take());
    }

    public override void Landed(object? token)
    {
        if (token is Handed handed)
        {
            SavedLedger = handed.Ledger;
        }
    }

    // Some keys are written as things happen and others only by a save pass, so a flush without one mixes two moments.
    private static void ReportMixture()
    {
        if (GameManager._isInitialised && Ledger.Unsaved().ToList() is { Count: > 0 } stale)
        {
            Log.Error($"The store was flushed with stale {string.Join(", ", stale)}.");
        }
    }

    private void CountStep()
    {
        if (Interlocked.Decrement(ref _stepsToLive) == -1)
        {
            Process.GetCurrentProcess().Kill();
        }
    }

    private sealed record Handed(Ledger? Ledger);
}
