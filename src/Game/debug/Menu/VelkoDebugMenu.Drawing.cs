/*
 * Measures a page's content and draws its title, button grid and info area. RecalculateSizes
 * resets the scrolling and measures the info text; it runs when the page is shown and when the
 * manager rescales its fonts. OnGUI then draws with the stored measurements, and RefreshText
 * replaces text and size together so that the two agree.
 */
namespace Driftdeck.Debugging;

// Laying a page out and drawing it. This happens only through the manager, whose areas and styles it uses.
public partial class VelkoDebugMenu
{
    protected const float SCROLL_BAR_GAP = 5;
    private const float PLACEHOLDER_OPACITY = 0.5f;

    protected Vector2 _infoScrollPosition;
    protected Rect _textContentRect;

    /// <summary>The last info text; null until there has been one.</summary>
    protected string? _debugText;

    private Vector2 _buttonScrollPosition;

    public int _pColumnCount => _pIsSingleColumn ? 1 : _pManager._pButtonColumnCountDefault;
    public int _pRowCount => _pManager._pButtonRowCountDefault;

    /// <summary>
    /// A page can be built and registered before a manager exists, but measuring, drawing or
    /// setting its info text needs the instance.
    /// </summary>
    protected static VelkoDebugMenuManager _pManager => VelkoDebugMenuManager._pInstance!;

    public virtual void RecalculateSizes()
    {
        _infoScrollPosition = Vector2.Zero;
        _buttonScrollPosition = Vector2.Zero;
        RefreshText();
    }

    public virtual void OnGUI()
    {
        Gui.Label(_pManager._menuTitleArea, _pName, _pManager._titleTextStyle);
        DrawButtons();
        DrawInfoText();
        // Runs after the drawing, so a new text first appears in the next pass, together with its
        // own measured size.
        if (_pContinuouslyRefreshInfoText)
        {
            RefreshText();
        }
    }

    protected virtual void RefreshText()
    {
        // Without a function the last text stays. A null result becomes an empty string, so once a
        // function has run, _debugText is no longer null and DrawInfoText stops using the drawing
        // callback.
        if (_refreshTextAreaFunction != null)
        {
            _debugText = _refreshTextAreaFunction() ?? "";
        }

        Rect area = _pManager._infoTextDisplayArea;
        Vector2 size = _debugText != null
            ? _pManager._infoTextStyle.Measure(_debugText) + Vector2.UnitX
            : new Vector2(area.Width - _pManager._pScrollBarWidth - SCROLL_BAR_GAP, area.Height);
        // Starts at the area's own corner, so the info content is laid out in screen coordinates,
        // whereas the button grid's content starts at 0, 0.
        _textContentRect = new Rect(area.X, area.Y, size.X, size.Y);
    }

    protected virtual void DrawButtons()
    {
        _buttonScrollPosition = Gui.BeginScroll(_pManager._menuButtonArea, _buttonScrollPosition, MeasureButtons());
        VelkoDebugMenuButton? pressed = null;
        for (int i = 0; i < _debugMenuButtons.Count; i++)
        {
            // The loop goes on after a press, because this call also draws the button and the
            // remaining ones must still appear.
            if (_debugMenuButtons[i].OnGUI(i))
            {
                pressed = _debugMenuButtons[i];
            }
        }

        DrawPlaceholders();
        Gui.EndScroll();

        // Only now, because a press may rebuild the buttons.
        pressed?.Press();
    }

    protected virtual void DrawInfoText()
    {
        _infoScrollPosition = Gui.BeginScroll(_pManager._infoTextDisplayArea, _infoScrollPosition, _textContentRect);
        if (_debugText != null)
        {
            Gui.Label(_textContentRect, _debugText, _pManager._infoTextStyle);
        }
        else
        {
            _drawInfoAreaGUI?.Invoke(_textContentRect, _pManager._infoTextStyle);
        }

        Gui.EndScroll();
    }

    /// <summary>The grid's content: narrow enough that it never scrolls sideways.</summary>
    private Rect MeasureButtons()
    {
        // The maximum keeps the index valid for an empty list, which is measured as one cell. Rows
        // beyond the default count make the content taller than the area, and so scrollable.
        Rect lastCell = _pManager.GetButtonPosition(Math.Max(_debugMenuButtons.Count - 1, 0), this);
        float width = _pManager._menuButtonArea.Width - _pManager._pScrollBarWidth - SCROLL_BAR_GAP;
        return new Rect(0, 0, width, lastCell.Y + lastCell.Height);
    }

    private void DrawPlaceholders()
    {
        float opacity = Gui.Opacity;
        Gui.Enabled = false;
        Gui.Opacity = PLACEHOLDER_OPACITY;
        // Fills the rest of the default grid: 10 buttons in 6 columns and 4 rows leave cells 10 to
        // 23. With 24 buttons or more the loop does not run.
        for (int i = _debugMenuButtons.Count; i < _pColumnCount * _pRowCount; i++)
        {
            Gui.Button(_pManager.GetButtonPosition(i, this), "");
        }

        Gui.Opacity = opacity;
        Gui.Enabled = true;
    }
}
