/*
 * Turns the configured screen fractions into rectangles and divides the button area into equal
 * cells. The rectangles are computed from the current display size at every read, so they follow a
 * resize by themselves, while font sizes need RecalculateMenuSizes. Pages use these areas and
 * GetButtonPosition to draw and to size their scrolling content.
 */
namespace Driftdeck.Debugging;

// Where the title, the info text and the grid of buttons lie.
public sealed partial class VelkoDebugMenuManager
{
    private const float TEXT_AREA_PADDING = 5;

    /// <summary>The screen height at which the configured font sizes and scroll-bar width apply.</summary>
    public float _virtualScreenHeight = 768;

    // Fractions of the screen, from its top left.
    public Rect _titleArea;
    public Rect _infoDisplayArea;
    public Rect _buttonArea;

    public int _buttonColoumns = 6;
    public int _buttonRows = 4;
    /// <summary>
    /// In screen units and not scaled with the screen's height, unlike the scroll-bar width.
    /// </summary>
    public float _buttonSpacing = 5;
    public float _scrollBarWidth = 20;
    /// <summary>
    /// The three styles must be assigned before Initialise runs, since it reads their font sizes.
    /// </summary>
    public GuiStyle _titleTextStyle = null!;
    public GuiStyle _infoTextStyle = null!;
    public GuiStyle _buttonTextStyle = null!;

    public int _pButtonColumnCountDefault => _buttonColoumns;
    public int _pButtonRowCountDefault => _buttonRows;
    public float _pVirtualSizeScale => Display.Height / _virtualScreenHeight;
    /// <summary>
    /// At a height of 1080 the scale is 1080 / 768 = 1.40625, so a width of 20 becomes 28.125 and
    /// is floored to 28.
    /// </summary>
    public float _pScrollBarWidth => MathF.Floor(_pVirtualSizeScale * _scrollBarWidth);
    public Rect _menuTitleArea => DecimaltoScreenRect(_titleArea);
    public Rect _menuInfoDisplayArea => DecimaltoScreenRect(_infoDisplayArea);
    public Rect _menuButtonArea => DecimaltoScreenRect(_buttonArea);

    public Rect _infoTextDisplayArea
    {
        get
        {
            Rect area = _menuInfoDisplayArea;
            return new Rect(
                area.X + TEXT_AREA_PADDING, area.Y + TEXT_AREA_PADDING,
                area.Width - 2 * TEXT_AREA_PADDING, area.Height - 2 * TEXT_AREA_PADDING);
        }
    }

    public static Rect DecimaltoScreenRect(Rect rect) =>
        new(rect.X * Display.Width, rect.Y * Display.Height, rect.Width * Display.Width, rect.Height * Display.Height);

    /// <summary>
    /// Without a page the default column count applies; a single-column page gets one cell across
    /// the whole area.
    /// </summary>
    public float GetButtonWidth(VelkoDebugMenu? page) =>
        GetCellSize(_menuButtonArea.Width, page?._pColumnCount ?? _buttonColoumns);

    public float GetButtonHeight(VelkoDebugMenu? page) =>
        GetCellSize(_menuButtonArea.Height, page?._pRowCount ?? _buttonRows);

    /// <summary>A cell of the grid, measured from the top left of the button area.</summary>
    public Rect GetButtonPosition(int index, VelkoDebugMenu? page)
    {
        (int row, int column) = Math.DivRem(index, page?._pColumnCount ?? _buttonColoumns);
        float width = GetButtonWidth(page);
        float height = GetButtonHeight(page);
        // With 6 columns, index 8 is row 1, column 2. Cells of 100 by 100 and a spacing of 5 put
        // it at x = 5 + 105 * 2 = 215 and y = 5 + 105 = 110.
        return new Rect(
            _buttonSpacing + (width + _buttonSpacing) * column,
            _buttonSpacing + (height + _buttonSpacing) * row,
            width, height);
    }

    /// <summary>
    /// There is a gap before, between and after the cells, one more than there are cells: a length
    /// of 635 with 6 cells and a spacing of 5 gives (635 - 35) / 6 = 100. The cell count must be
    /// above zero.
    /// </summary>
    private float GetCellSize(float length, int cells) => (length - _buttonSpacing * (cells + 1)) / cells;
}
