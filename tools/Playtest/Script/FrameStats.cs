using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Driftdeck.Playtest;

/// <summary>
/// Steps frames and measures them. Until the first report only one frame a second is drawn, which keeps long
/// scripts quick; from then on every frame is.
/// </summary>
internal sealed class FrameStats
{
    private const int FramesPerGlance = 60;
    private const double BytesPerMb = 1 << 20;

    private readonly GameWindow? _window;
    private readonly Action _draw;
    private readonly Timings _updates = new();
    private readonly Timings _draws = new();

    private bool _drawsEveryFrame;
    private TimeSpan _drawTime;
    private long _allocated;
    private (int Calls, int Triangles) _peak;

    public FrameStats(GameWindow? window) => (_window, _draw) = (window, Draw);

    public void Step()
    {
        var isDrawn = _window != null && (_drawsEveryFrame || Clock.Frame % FramesPerGlance == 0);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        _drawTime = TimeSpan.Zero;
        FrameLoop.Step(isDrawn ? _draw : null);
        _updates.Add(Stopwatch.GetElapsedTime(start) - _drawTime);
        _allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
    }

    /// <summary>Everything since the last report; draws and triangles are those of the dearest picture.</summary>
    public void Report(JsonObject fields)
    {
        fields["frames"] = _updates.Count;
        fields["updateMs"] = _updates.Summary();
        fields["drawMs"] = _draws.Summary();
        fields["allocBytesPerFrame"] = _allocated / Math.Max(_updates.Count, 1);
        fields["drawCalls"] = _peak.Calls;
        fields["triangles"] = _peak.Triangles;
        fields["objects"] = Scene.AllObjects().Count();
        fields["heapMb"] = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / BytesPerMb, 1);
        fields["rssMb"] = Math.Round(Environment.WorkingSet / BytesPerMb, 1);

        _updates.Clear();
        _draws.Clear();
        (_allocated, _peak, _drawsEveryFrame) = (0, default, true);
    }

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        _window!.Poll();
        _window.Show();
        _drawTime = Stopwatch.GetElapsedTime(start);
        _draws.Add(_drawTime);
        _peak = (Math.Max(_peak.Calls, _window.Count.Calls), Math.Max(_peak.Triangles, _window.Count.Triangles));
    }
}
