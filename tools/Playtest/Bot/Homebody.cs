/*
 * Lists what the bot may do while at home, most pressing first. PlayingBot asks for the list at
 * each thought and takes the first errand that is not shelved, unless one already begun is still
 * on it, so the order of joining is the order of priority: tutorial, chores, departure. The lists
 * are worked out afresh from the game's state, and the only memory kept here is which shops have
 * been visited.
 */
using static Driftdeck.Game.GlobalDefines.EResourceType;

namespace Driftdeck.Playtest.Bot;

/// <summary>Plays a stay at home: does what the tutorial asks, builds, trades, shops, and sets out again.</summary>
internal sealed class Homebody(Legs legs, PlayingBot bot) : Deckhand(legs)
{
    private const float ChoresSeconds = 90;
    private const float SettlingSeconds = 8;
    private const int SpareStock = 40;

    /// <summary>
    /// PlayingBot makes a new deckhand when the raft changes, so each stay begins with no visits
    /// noted.
    /// </summary>
    private readonly HashSet<Component> _visited = [];

    private static int Lesson => FtueController.GetSafeAreaFtueStage();

    private bool HasTime => !bot.Hurries && Clock.Time - ArrivedAt < ChoresSeconds;

    // By then a level-up has shown its tiles, which are a better use for the stock than the shops are.
    private bool HasSettled => Clock.Time - ArrivedAt > SettlingSeconds;

    public override IEnumerable<Errand> Errands()
    {
        NoteVisits();
        return FtueController._movementBlocked ? []
            : FollowTutorial().Concat(HasTime ? Chores() : []).Concat(SetOut());
    }

    private static Tile? Landmark(string id) => GameManager.GetTileById(id);

    /// <summary>
    /// A cost of zero rules a card out, while a cost equal to the coins in hand is still
    /// affordable.
    /// </summary>
    private static bool IsWorthBuying(Tile.BlueprintAttributes card) =>
        card._workbenchCost > 0 && card._workbenchCost <= CurrencyManager._pCoins
        && !ScreenOverlayWorkbench.IsBluePrintPurchased(card._workbenchName);

    /// <summary>
    /// PlayUntil chooses an errand before it answers popups, so a screen is noted here before
    /// PopupHabits closes it.
    /// </summary>
    private void NoteVisits()
    {
        if (Sight.IsShowing<ScreenOverlayWorkbench>())
        {
            _visited.Add(Landmark(TileIds.WORKBENCH)!);
        }
        else if (Sight.IsShowing<ScreenOverlayMarket>())
        {
            // The screen does not tell which shop it belongs to here, so the one nearest to the
            // player is taken.
            _visited.Add(Sight.Nearest(Sight.Raft.GetAllInChildren<ShopReveal>())!);
        }
        else if (Sight.IsShowing<ScreenOverlayArmory>())
        {
            _visited.Add(Sight.Nearest(Sight.Raft.GetAllInChildren<ArmoryReveal>())!);
        }
    }

    /// <summary>
    /// A stage without a case, or whose condition no longer holds, gives an empty list, which lets
    /// chores or departure come first.
    /// </summary>
    private IEnumerable<Errand> FollowTutorial()
    {
        var loot = Collect(Sight.Raft.SceneObject);
        return Lesson switch
        {
            FtueController.HOME_STAGE_WALK => [Legs.Visit("walk to", Landmark(TileIds.WORKBENCH_WOOD)!)],
            FtueController.HOME_STAGE_TOWN_HALL => loot.Append(Legs.Visit("walk to", Landmark(TileIds.TOWN_HALL)!)),
            FtueController.HOME_STAGE_WORKBENCH => loot.Concat(Buy(TileIds.WORKBENCH)).Concat(UseWorkbench()),
            FtueController.HOME_STAGE_ARMORY when !ScreenOverlayWorkbench.IsBluePrintPurchased("Armory") =>
                UseWorkbench(),
            FtueController.HOME_STAGE_WEAPONS_LAB
                when Landmark(TileIds.WEAPONS_LAB).OrNull() is { _pIsUnlocked: false } =>
                loot.Concat(Buy(TileIds.WEAPONS_LAB)),
            _ => [],
        };
    }

    private IEnumerable<Errand> Chores() => Lesson < FtueController.HOME_STAGE_FIRST_DEPARTURE
        ? []
        : Collect(Sight.Raft.SceneObject)
            .Concat(Buy(Sight.TilesForSale.Where(tile => tile._isAd ? bot.WatchesVideos : IsWorthBuilding(tile))))
            .Concat(bot.WatchesVideos ? OpenChests() : [])
            .Concat(HasSettled ? Shop() : []);

    // One who follows the arrows puts the tutorial's wood into the lab before anything else.
    private static bool IsWorthBuilding(Tile tile) => CanAfford(tile) && !(IsSavingForLab && TakesWood(tile));

    private static bool IsSavingForLab => Lesson == FtueController.HOME_STAGE_WEAPONS_LAB
        && Sight.TilesForSale.Contains(Landmark(TileIds.WEAPONS_LAB));

    /// <summary>
    /// The lab itself is exempt, or saving for it would also forbid buying it.
    /// </summary>
    private static bool TakesWood(Tile tile) => tile._id != TileIds.WEAPONS_LAB
        && tile._pRuntimeResourceRequirements.Any(cost => cost is { _resourceType: WOOD, _amount: > 0 });

    private IEnumerable<Errand> Shop()
    {
        var cards = new[] { GameManager._pMovementTiles, GameManager._pDefenceTiles, GameManager._pCollectionTiles }
            .SelectMany(group => group)
            .Select(blueprint => blueprint._pWorkbenchAttributes);
        // A shop needs at least 40 of the stock it exchanges: 39 is passed over, 40 is worth the
        // walk. Armouries have no such test. The workbench comes last, and only when some card is
        // affordable and it has not been visited.
        var zones = Sight.Raft.GetAllInChildren<ShopReveal>()
            .Where(shop => Sight.Stock(shop._resourceExchangeType) >= SpareStock)
            .Concat<Component>(Sight.Raft.GetAllInChildren<ArmoryReveal>());
        var wantsCard = cards.Any(IsWorthBuying) && !_visited.Contains(Landmark(TileIds.WORKBENCH)!);
        return zones.Except(_visited)
            .Select(zone => new Errand("shop at", zone, () => Legs.WalkTo(zone.Require<Collider>().Bounds.Center)))
            .Concat(wantsCard ? UseWorkbench() : []);
    }

    /// <summary>
    /// Gives nothing while the tile is not for sale or too dear, so the errands joined on after it
    /// move up.
    /// </summary>
    private IEnumerable<Errand> Buy(string id) =>
        Buy(Sight.TilesForSale.Where(tile => tile._id == id && CanAfford(tile)));

    // It opens on stepping onto its tile, so one who stands there already steps off first.
    private IEnumerable<Errand> UseWorkbench() =>
        Landmark(TileIds.WORKBENCH).OrNull() is { _pIsUnlocked: true } workbench
        ? [Legs.Visit("use", Sight.Player._tileUnderFoot == workbench ? Landmark(TileIds.WORKBENCH_WOOD)! : workbench)]
        : [];

    private IEnumerable<Errand> SetOut()
    {
        // Saving wood for the lab holds the bot back only while there is time for chores. After 90
        // seconds, or in a hurry, it sets out with the lab unbuilt.
        var mayLeave = Lesson >= FtueController.HOME_STAGE_FIRST_DEPARTURE && HasSettled;
        var awaitsLabWood = IsSavingForLab && HasTime;
        return mayLeave && !awaitsLabWood && Sight.Beacon.OrNull() is { } pad ? [StandAt("set out from", pad)] : [];
    }
}
