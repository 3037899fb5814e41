namespace Driftdeck.Game;

/// <summary>The slot in which the host installs the publisher's services.</summary>
public static class PublisherSdk
{
    /// <summary>With none installed every tuning value keeps its default and no event is sent.</summary>
    public static IPublisherSdk? Current { get; set; }
}
