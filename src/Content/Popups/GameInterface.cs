namespace Driftdeck.Content.Popups;

/// <summary>Everything that is drawn over the world. It is built once, with the boot scene, and outlives it.</summary>
public static class GameInterface
{
    /// <summary>One of each screen, hidden, beneath the screen facade.</summary>
    public static void AddScreens(SceneObject facade)
    {
        facade.Add<FontLanguage>();
        Covers.AddTo(facade);
        Hud.AddTo(facade);
        ProgressBars.AddTo(facade);
        HookingPopups.AddTo(facade);
        StationPopups.AddTo(facade);
        HavenPopups.AddTo(facade);
        TravelPopups.AddTo(facade);
        WorkbenchPopups.AddTo(facade);
        ShopPopups.AddTo(facade);
        OfferPopups.AddTo(facade);
        SettingsPopups.AddTo(facade);
    }

    /// <summary>The roots that stand outside the screen flows.</summary>
    public static void AddOverlays()
    {
        var services = new SceneObject("ChannelServices").Kept();
        services.Add<ServerManager>();
        services.Add<QueueManager>();
        services.Add<UsersTapCtr>();
        Guides.Build();
        Plaque.Build();
        EditionRoot.Build();
        SaveNotice.Build();
        ChannelSdk.Views = new LocalViews(LocalVideo.Build());
    }
}
