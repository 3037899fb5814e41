using System.Text;

namespace Driftdeck.Debugging;

/// <summary>Times the named sections of one frame as a tree, and writes the tree out as indented text.</summary>
/// <param name="clock">The machine's own clock by default: the engine's stands still within a frame.</param>
public partial class DebugProfiler(int maxSections, TimeProvider? clock = null)
{
    private const float FONT_SIZE_PER_SCREEN_HEIGHT = 0.02f;

    private static readonly GuiStyle _defaultGuiStyle = new()
    {
        Alignment = TextAnchor.UpperLeft,
        Background = Color.Black.WithAlpha(0.5f),
        RichText = false,
    };

    private readonly ObjectPool<Section> _sectionPool =
        new(maxSections, () => new Section(clock ?? TimeProvider.System));
    private readonly StringBuilder _outputString = new();
    private Section? _rootSection;
    private Section? _currSection;

    /// <summary>Whether a section that ran several times shows their sum or only its last run.</summary>
    public bool IsShowAccumulated { get; set; } = true;

    /// <summary>Forgets the frame and begins the root of the next.</summary>
    public void Reset()
    {
        _sectionPool.FreeAll();
        (_rootSection, _currSection) = (null, null);
        BeginSection("root");
    }

    /// <param name="firstSplitLabel">Given when <see cref="SplitSection"/> is to cut the section into parts.</param>
    public void BeginSection(string label, string? firstSplitLabel = null)
    {
        Begin(label, isSplit: false);
        if (!string.IsNullOrEmpty(firstSplitLabel))
        {
            Begin(firstSplitLabel, isSplit: true);
        }
    }

    /// <param name="isDumpToConsole">Changes nothing: the game has no console to dump to.</param>
    public void EndSection(bool isDumpToConsole = false)
    {
        if (_currSection is { _isSplit: true })
        {
            End();
        }

        End();
    }

    /// <summary>Ends the current part of a split section and begins the next.</summary>
    public void SplitSection(string splitLabel)
    {
        if (_currSection is { _isSplit: true })
        {
            End();
            Begin(splitLabel, isSplit: true);
        }
    }

    public void FinalizeFrame()
    {
        if (_currSection == _rootSection)
        {
            EndSection();
        }
    }

    public void SetInt(string data, int value) => _currSection?.SetInt(data, value);

    public void Increment(string data) => _currSection?.Increment(data);

    public string Dump()
    {
        _outputString.Clear();
        _rootSection?.Dump(_outputString, depth: 0, IsShowAccumulated);
        return _outputString.ToString();
    }

    public void RenderGui(Rect rect, GuiStyle? style = null)
    {
        _defaultGuiStyle.FontSize = MathF.Floor(Display.Height * FONT_SIZE_PER_SCREEN_HEIGHT);
        Gui.Box(rect, Dump(), style ?? _defaultGuiStyle);
    }

    private void Begin(string label, bool isSplit)
    {
        Section? section =
            _currSection?.FindChild(label) ?? _sectionPool.Allocate()?.Init(label, isSplit, _currSection);
        if (section != null)
        {
            _rootSection ??= section;
            _currSection = section;
            section.OnBegin();
        }
    }

    private void End()
    {
        _currSection?.OnEnd();
        _currSection = _currSection?._parent;
    }
}
