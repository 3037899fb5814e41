namespace Driftdeck.Playtest.Bench;

/// <summary>What the busy scene costs in a window. Times are medians; draws and triangles are the most seen.</summary>
internal sealed record WindowFigures(
    double PlaneMs,
    double FrameMs,
    double FrameP99Ms,
    double LongestFrameMs,
    long AllocBytesPerFrame,
    int DrawCalls,
    int Triangles,
    double LevelChangeSeconds,
    double RssMb);
