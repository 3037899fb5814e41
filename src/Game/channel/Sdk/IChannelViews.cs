namespace Driftdeck.Channel;

/// <summary>The pages that the game can draw on a service's behalf.</summary>
public enum EChannelPage
{
    PRIVACY,
    AGREEMENT,
    SURVEY,
    MORE_GAMES,
    DIAGNOSTICS,
}

/// <summary>Windows in the game's own style, lent to services that have none.</summary>
public interface IChannelViews
{
    /// <summary>Holds the game under a video card, then answers once whether it was watched to the end.</summary>
    void ShowVideo(float seconds, Action<bool> onClosed);

    /// <summary>Shows the page's own text, followed by the details.</summary>
    void ShowPage(EChannelPage page, string details = "", Action? onClosed = null);
}
