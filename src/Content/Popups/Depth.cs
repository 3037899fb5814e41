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
    AssignHelper,
    TileSpawner,
    TileAd,
    ReturnHome,
    LeaveHome,
    StopHooking,

    /// <summary>Above the popups that one walks away from, since the player cannot walk while it shows.</summary>
    StartHooking,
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
