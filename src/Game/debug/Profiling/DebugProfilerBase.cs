/*
 * Forwards section and counter calls to a DebugProfiler while the scene object is active, and
 * drops them otherwise. OnCreate makes the profiler, OnFirstFrame clears it, and OnGui finalizes,
 * draws and clears what was gathered since the last draw.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelkoEngine;

/// <summary>Hosts a profiler and draws each frame's tree over the screen. It measures only while on.</summary>
public class DebugProfilerBase : Component
{
    /// <summary>
    /// Read once, in OnCreate; a later change does not reach the profiler already made.
    /// </summary>
    public int _maxSections = 128;

    /// <summary>Fractions of the screen, from its top left.</summary>
    public Rect _outputRectNorm = new(0, 0, 1, 1);

    private DebugProfiler? _profiler;

    public bool _pIsEnabled
    {
        get => SceneObject.IsActive;
        set => SceneObject.SetActive(value);
    }

    public bool _pIsShowAccumulated
    {
        get => _profiler?.IsShowAccumulated ?? false;
        set => _profiler?.IsShowAccumulated = value;
    }

    /// <summary>
    /// Null while switched off, so the calls that go through it do nothing and callers need no
    /// check of their own. Dump and _pIsShowAccumulated use _profiler directly, and so still answer
    /// while off.
    /// </summary>
    private DebugProfiler? _pRunning => _pIsEnabled ? _profiler : null;

    /// <summary>Makes a profiler that is switched off, unless there is one already.</summary>
    public static void EnsureInstance<T>([NotNull] ref T? instance) where T : DebugProfilerBase, new()
    {
        if (instance == null)
        {
            instance = new SceneObject(typeof(T).FullName!).Add<T>();
            instance._pIsEnabled = false;
        }
    }

    public void BeginSection(string label, string? firstSplitLabel = null) =>
        _pRunning?.BeginSection(label, firstSplitLabel);

    public void EndSection(bool isDumpToConsole = false) => _pRunning?.EndSection(isDumpToConsole);

    public void SplitSection(string splitLabel) => _pRunning?.SplitSection(splitLabel);

    public void SetInt(string data, int value) => _pRunning?.SetInt(data, value);

    public void Increment(string data) => _pRunning?.Increment(data);

    public string Dump() => _profiler?.Dump() ?? "";

    protected override void OnCreate() => _profiler = new DebugProfiler(_maxSections);

    protected override void OnFirstFrame() => _profiler?.Reset();

    protected override void OnGui()
    {
        // The order matters: the tree is finalized before it is drawn and cleared only afterwards,
        // so the next one starts empty.
        _profiler?.FinalizeFrame();
        _profiler?.RenderGui(VelkoDebugMenuManager.DecimaltoScreenRect(_outputRectNorm));
        _profiler?.Reset();
    }
}
