namespace Driftdeck.Debugging;

/// <summary>A debug page whose info area is two texts side by side, each scrolling on its own.</summary>
public class VelkoDebugMenu_TwoInfoColumns(string menuName) : VelkoDebugMenu(menuName)
{
    private Func<string?>? _secondColoumTextFunction;
    private string? _secondColumnDebugInfo;
    private Column _left;
    private Column _right;

    public void AddInfoTextFunction(Func<string?> left, Func<string?> right, bool addTextRefreshButton = false)
    {
        _secondColoumTextFunction = right;
        AddInfoTextFunction(left, addTextRefreshButton);
    }

    protected override void RefreshText()
    {
        if (_secondColoumTextFunction != null)
        {
            _secondColumnDebugInfo = _secondColoumTextFunction() ?? "";
        }

        base.RefreshText();

        // Laid out here and not only before showing, so that the halves follow a window that changes size.
        Rect area = _pManager._infoTextDisplayArea;
        Rect leftSide = area with { Width = area.Width / 2 };
        _left.LayOut(leftSide, _debugText);
        _right.LayOut(leftSide with { X = area.Center.X }, _secondColumnDebugInfo);
    }

    protected override void DrawInfoText()
    {
        if (_debugText != null)
        {
            _left.Draw(_debugText);
            _right.Draw(_secondColumnDebugInfo);
        }
    }

    /// <summary>One half of the info area. It keeps its scroll position from one showing to the next.</summary>
    private struct Column
    {
        private Rect _side;
        private Rect _content;
        private Vector2 _scrollPosition;

        public void LayOut(Rect side, string? text)
        {
            float width = side.Width - _pManager._pScrollBarWidth - SCROLL_BAR_GAP;
            _side = side;
            _content = side with { Width = width, Height = _pManager._infoTextStyle.HeightOf(text ?? "", width) };
        }

        public void Draw(string? text)
        {
            _scrollPosition = Gui.BeginScroll(_side, _scrollPosition, _content);
            Gui.Label(_content, text, _pManager._infoTextStyle);
            Gui.EndScroll();
        }
    }
}
