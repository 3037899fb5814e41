namespace Driftdeck.Content.Popups;

/// <summary>The order in which canvases are drawn, from the back to the front.</summary>
internal enum Depth
{
    PlayerControl,
    Joystick,

    /// <summary>What flies to the counters passes beneath everything that must be read, the offers among it.</summary>
    FlyingIcons,
    Plaque,
    SideOffers,
    GoalsBar,
    LevelBar,

    /// <summary>
    /// Darkens the world and the bars, under a popup that holds the player, but leaves the counters bright.
    /// </summary>
    WorldDimmer,
    Hud,

    /// <summary>
    /// Beneath the cards of the plots and stations, which a player walking along the bow meets together with it:
    /// the card in front takes the taps on it, and the hook's button stays for when it goes.
    /// </summary>
    StartHooking,
    AssignHelper,
    TileSpawner,
    TileAd,
    ReturnHome,
    LeaveHome,
    StopHooking,
    SaveHelper,
    HavenChoice,
    Market,
    Armory,
    Workbench,
    Chest,
    Guide,
    HordeOffer,
    HelpersOffer,
    RateNow,
    BlueprintPurchased,
    PlayAgain,
    Fade,
    Settings,
    WallOfText,
    Loading,
    EditionRoot,
    Video,
    SaveNotice,
}
