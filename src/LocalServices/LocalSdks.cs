namespace Driftdeck.LocalServices;

/// <summary>Fills every SDK slot with an offline stand-in. Nothing here uses the network.</summary>
public static class LocalSdks
{
    /// <summary>May be called before the app starts: no file is touched until it is needed.</summary>
    public static void Install()
    {
        var events = new EventLog();
        ChannelSdk.Platform = new LocalPlatform();
        ChannelSdk.Ads = new LocalAds();
        ChannelSdk.Config = new LocalConfig();
        ChannelSdk.Survey = new LocalSurvey();
        ChannelSdk.Events = events;
        AnalyticsSdk.Current = new LocalAnalytics();
        PublisherSdk.Current = new LocalPublisher(events);
    }
}
