/*
 * Passes videos to the LocalVideo card and pages to the shared wall-of-text popup.
 */
namespace Driftdeck.Content.Popups;

/// <summary>Draws the offline services' video and pages in the game's own style.</summary>
internal sealed class LocalViews(LocalVideo video) : IChannelViews
{
    public void ShowVideo(float seconds, Action<bool> onClosed) => video.Play(seconds, onClosed);

    public void ShowPage(EChannelPage page, string details = "", Action? onClosed = null)
    {
        var popup = ScreenWallOfTextPopup._pInstance;
        // A page asked for while the popup is up is dropped, and its onClosed is not called.
        if (popup.IsShowing())
        {
            return;
        }

        var english = TextTable.In("EN");
        // With no details, TrimEnd removes the blank lines left after the body.
        popup.SetText(english[$"PAGE_{page}"], $"{english[$"PAGE_{page}_BODY"]}\n\n{details}".TrimEnd());
        popup.ShowPopupOverlay(popup, onPopupOverlayEnd: onClosed);
    }
}
