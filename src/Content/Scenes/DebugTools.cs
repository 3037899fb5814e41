/*
 * Supplies three debug aids that different callers put in place: BootScene adds the menu once at
 * boot, GameSetup registers the floating text as an asset, and GameScene asks for a frame-rate
 * display each time it builds a game manager. The menu and the display meet only through
 * GameManager, whose save data holds the setting that the page shows and switches.
 */
namespace Driftdeck.Content.Scenes;

/// <summary>How the debug tools look, and the page that switches the frame-rate display.</summary>
public static class DebugTools
{
    private static readonly VelkoDebugMenu FrameRatePage = DescribeFrameRatePage();

    /// <summary>
    /// Carries the name under which GameSetup registers it, so the two must go on using the same
    /// constant.
    /// </summary>
    public static Template FloatingText { get; } = new(DebugFloatingTextPool.PREFAB_NAME, root =>
    {
        var label = root.AddWorldTag("Tag", Vector3.Zero, facesCamera: false).AddCaption("", 44, 900, 200);
        root.Add(new DebugFloatingText { _uiText = label });
    });

    public static VelkoDebugMenuManager Menu()
    {
        VelkoDebugMenuManager.RegisterRootDebugMenu(FrameRatePage);
        // A copy, so that the smaller font stays with this menu and leaves the shared button style
        // alone.
        var buttons = GuiStyle.Button.Copy();
        buttons.FontSize = 14;
        // The three areas are stacked with gaps of 0.01: the title ends at 0.01 + 0.06 = 0.07, the
        // information runs from 0.08 to 0.58 and the buttons from 0.59 to 0.99. Whoever makes one
        // taller must shrink or move its neighbours.
        return new VelkoDebugMenuManager
        {
            _holdTimeToShowMenu = 0.5f,
            _titleArea = new Rect(0.02f, 0.01f, 0.96f, 0.06f),
            _infoDisplayArea = new Rect(0.02f, 0.08f, 0.96f, 0.5f),
            _buttonArea = new Rect(0.02f, 0.59f, 0.96f, 0.4f),
            _buttonColoumns = 4,
            _buttonRows = 6,
            _scrollBarWidth = 12,
            _titleTextStyle = new GuiStyle { FontSize = 22, Shrinks = true, Color = Palette.Gold, RichText = false },
            _infoTextStyle = new GuiStyle { FontSize = 11, Alignment = TextAnchor.UpperLeft },
            _buttonTextStyle = buttons,
        };
    }

    /// <summary>Clear of the HUD's counters and of the menu's title.</summary>
    public static DebugFPSDisplay FrameRate() => new()
    {
        _onGuiTextPos = TextAnchor.MiddleRight,
        _onGuiTextPosAdjustNorm = new Vector2(-0.03f, 0),
    };

    private static VelkoDebugMenu DescribeFrameRatePage()
    {
        var page = new VelkoDebugMenu("FRAME RATE");
        // The label is a function, not a fixed text, so that it can follow the saved setting after
        // each switch.
        page.AddButton(() => GameManager._pSaveData._data._showFPS ? "SHOW FPS [X]" : "SHOW FPS [ ]", () =>
        {
            // Between two levels there is no display to switch.
            if (GameManager._pExists)
            {
                GameManager.ToggleFPSDisplay();
            }
        });
        return page;
    }
}
