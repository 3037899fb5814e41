/*
 * Counts durations in bins of 0.01 ms, from which Percentile reads any share by walking up from
 * the shortest, while LongestMs keeps the maximum apart.
 */
using System.Text.Json.Nodes;

namespace Driftdeck.Playtest;

/// <summary>A histogram of durations, which stays the same size over hours of frames.</summary>
internal sealed class Timings
{
    private const double BinsPerMs = 100;

    private readonly int[] _bins = new int[25_000];

    public int Count { get; private set; }
    public double LongestMs { get; private set; }

    public void Add(TimeSpan time)
    {
        // Anything above 249.99 ms lands in the last bin, so only LongestMs tells its true length.
        _bins[(int)Math.Clamp(Math.Round(time.TotalMilliseconds * BinsPerMs), 0, _bins.Length - 1)]++;
        LongestMs = Math.Max(LongestMs, Math.Round(time.TotalMilliseconds, 2));
        Count++;
    }

    public JsonObject Summary() =>
        new() { ["p50"] = Percentile(0.5), ["p99"] = Percentile(0.99), ["max"] = LongestMs };

    public void Clear()
    {
        Array.Clear(_bins);
        (Count, LongestMs) = (0, 0);
    }

    public double Percentile(double share)
    {
        // With 4 entries, a share of 0.5 stops at the bin where 2 have been seen; with none, the
        // answer is 0.
        var bin = 0;
        for (var seen = _bins[0]; seen < Count * share; seen += _bins[bin])
        {
            bin++;
        }

        return bin / BinsPerMs;
    }
}
