/*
 * Draws the page on top of the navigation stack over a dimmed screen and keeps font sizes in step
 * with the screen's height. Initialise must store the reference sizes before the first
 * RecalculateMenuSizes, which scales from them.
 */
namespace Driftdeck.Debugging;

// Drawing the top page, at a size that follows the screen's height.
public sealed partial class VelkoDebugMenuManager
{
    private const string GUI_OWNER = "DebugMenu";
    private const float DIMMING = 0.75f;

    /// <summary>
    /// The unscaled sizes. Scaling starts from these each time, so rounding does not build up over
    /// repeated resizes.
    /// </summary>
    private (float Title, float Info, float Button) _referenceFontSizes;
    private Vector2 _lastScreenSize;

    public void RecalculateMenuSizes()
    {
        _titleTextStyle.FontSize = ScaleFont(_referenceFontSizes.Title);
        _infoTextStyle.FontSize = ScaleFont(_referenceFontSizes.Info);
        _buttonTextStyle.FontSize = ScaleFont(_referenceFontSizes.Button);
        // Comes after the fonts, because pages measure their text with them. Pages outside the
        // stack are measured when they are shown.
        _navigationStack.ForEach(page => page.RecalculateSizes());
        _lastScreenSize = Display.Size;
    }

    protected override void OnGui()
    {
        if (_navigationStack is not [.., var top])
        {
            return;
        }

        (string owner, float scrollBarWidth) = (Gui.Owner, Gui.ScrollBarWidth);
        (Gui.Owner, Gui.ScrollBarWidth) = (GUI_OWNER, _pScrollBarWidth);
        var screen = new Rect(Vector2.Zero, Display.Size);
        Gui.Fill(screen, Color.Black.WithAlpha(DIMMING));
        Gui.Block(screen);
        Gui.Box(_menuTitleArea);
        Gui.Box(_menuInfoDisplayArea);
        Gui.Box(_menuButtonArea);
        top.OnGUI();
        (Gui.Owner, Gui.ScrollBarWidth) = (owner, scrollBarWidth);
    }

    private void FollowScreenSize()
    {
        // Checked only while the menu is open. A change made while it was closed is still noticed
        // then, because the stored size is the old one.
        if (Display.Size != _lastScreenSize)
        {
            RecalculateMenuSizes();
        }
    }

    private float ScaleFont(float referenceSize) => MathF.Floor(_pVirtualSizeScale * referenceSize);
}
