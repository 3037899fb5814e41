using System.Diagnostics;

namespace Driftdeck.Playtest.Watch;

/// <summary>A disk that can fill up, can take the process down in mid-flush, and objects to half a save.</summary>
public sealed class WatchedDisk : Disk
{
    public bool IsWatching { get; set; }
    public bool IsFull { get; set; }

    /// <summary>The operations that will still succeed before the process is killed.</summary>
    public int StepsToLive { get; set; } = int.MaxValue;

    /// <summary>What the player had when the store was last written.</summary>
    internal Ledger? SavedLedger { get; private set; }

    public override void WriteDurably(string path, byte[] bytes)
    {
        base.WriteDurably(path, IsFull || StepsToLive == 0 ? bytes[..(bytes.Length / 2)] : bytes);
        CountStep();
        if (IsFull)
        {
            throw new IOException("No space left on device.");
        }

        if (IsWatching)
        {
            SavedLedger = Ledger.Take();
            ReportMixture();
        }
    }

    public override void Move(string from, string to)
    {
        CountStep();
        base.Move(from, to);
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
        if (StepsToLive-- == 0)
        {
            Process.GetCurrentProcess().Kill();
        }
    }
}
