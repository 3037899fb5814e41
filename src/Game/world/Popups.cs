namespace Driftdeck.World;

/// <summary>Opens and closes popups on behalf of the world, which has to cope with any of them being absent.</summary>
internal static class Popups
{
    public static bool IsOpen(ScreenBase? popup) => popup != null && popup._pIsShowing;

    /// <summary>Shows the popup unless it is showing; true when this call opened it.</summary>
    public static bool Open(ScreenBase? popup)
    {
        if (popup == null || popup._pIsShowing)
        {
            return false;
        }

        popup.ShowPopupOverlay(popup);
        return true;
    }

    public static void Close(ScreenBase? popup)
    {
        if (popup != null && popup._pIsShowing)
        {
            popup.EndFlow();
        }
    }
}
