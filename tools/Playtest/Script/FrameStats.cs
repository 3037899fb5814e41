using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Driftdeck.Playtest;

/// <summary>
/// Steps frames and measures them. Until the first report only one frame a second is drawn, which keeps long
/// scripts quick; from then on every measured frame is.
/// </summary>
internal sealed class FrameStats
{
    private const int FramesPerGlance = 60;
    private const double BytesPerMb = 1 << 20;

    private readonly GameWindow? _window;
    private readonly Action _draw;
    private readonly Timings _draws = new();

    private Func<bool>? _isMeasured;
    private TimeSpan _drawTime;
    private long _allocated;

    public FrameStats(GameWindow? window) => (_window, _draw) = (window, Draw);

    /// <summary>Raised after each frame that counted.</summary>
    public event Action? Measured;

    public static double RssMb => Math.Round(Environment.WorkingSet / BytesPerMb, 1);

    /// <summary>Whole frames, drawing included.</summary>
    public Timings Frames { get; } = new();

    public Timings Updates { get; } = new();
    public long AllocatedPerFrame => _allocated / Math.Max(Updates.Count, 1);
    public (int Calls, int Triangles) Peak { get; private set; }

    public void Step()
    {
        var isMeasured = _isMeasured?.Invoke();
        var isDrawn = _window != null && (isMeasured == true || Clock.Frame % FramesPerGlance == 0);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        _drawTime = TimeSpan.Zero;
        FrameLoop.Step(isDrawn ? _draw : null);
        if (isMeasured != false)
        {
            Record(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, isDrawn);
        }
    }

    /// <summary>
    /// Forgets what was measured, and from now on counts only the frames that begin with a condition met.
    /// </summary>
    public void Restart(Func<bool> isMeasured)
    {
        Frames.Clear();
        Updates.Clear();
        _draws.Clear();
        (_allocated, Peak, _isMeasured) = (0, default, isMeasured);
    }

    /// <summary>Everything since the last report; draws and triangles are those of the dearest picture.</summary>
    public void Report(JsonObject fields)
    {
        fields["frames"] = Updates.Count;
        fields["updateMs"] = Updates.Summary();
        fields["drawMs"] = _draws.Summary();
        fields["allocBytesPerFrame"] = AllocatedPerFrame;
        fields["drawCalls"] = Peak.Calls;
        fields["triangles"] = Peak.Triangles;
        fields["objects"] = Scene.AllObjects().Count();
        fields["heapMb"] = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMb, 1);
        fields["rssMb"] = RssMb;
        Restart(() => true);
    }

    private void Record(TimeSpan time, long allocated, bool wasDrawn)
    {
        Frames.Add(time);
        Updates.Add(time - _drawTime);
        _allocated += allocated;
        if (wasDrawn)
        {
            _draws.Add(_drawTime);
            Peak = (Math.Max(Peak.Calls, _window!.Count.Calls), Math.Max(Peak.Triangles, _window.Count.Triangles));
        }

        Measured?.Invoke();
    }

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        _window!.Poll();
        _window.Show();
        _drawTime = Stopwatch.GetElapsedTime(start);
    }
}
