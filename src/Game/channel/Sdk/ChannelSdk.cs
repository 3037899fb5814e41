namespace Driftdeck.Channel;

/// <summary>The slots in which the host installs the channel's services. An empty slot offers nothing.</summary>
public static class ChannelSdk
{
    public static IChannelPlatform? Platform { get; set; }

    public static IChannelAds? Ads { get; set; }

    public static IChannelConfig? Config { get; set; }

    public static IChannelEvents? Events { get; set; }

    public static IChannelSurvey? Survey { get; set; }

    /// <summary>Filled by the game's interface, for services that have no windows of their own.</summary>
    public static IChannelViews? Views { get; set; }
}
