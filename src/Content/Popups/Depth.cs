namespace Driftdeck.Content.Popups;

/// <summary>The order in which canvases are drawn, from the back to the front.</summary>
internal enum Depth
{
    PlayerControl,
    Joystick,
    Plaque,
    SideOffers,

    /// <summary>Darkens the world but leaves the HUD's counters bright.</summary>
    WorldDimmer,
    Hud,
    GoalsBar,
    LevelBar,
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
    FlyingIcons,
    Fade,
    Settings,
    WallOfText,
    Loading,
    EditionRoot,
    Video,
    SaveNotice,
}
