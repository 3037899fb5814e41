/*
 * Leads the player through the home raft as a chain of stages. HomeTutorial runs the coroutine
 * that belongs to _stageSafeArea, and that coroutine ends with ReachHomeStage, after which the
 * loop picks the next one until LAST_STAGE_SAFE_AREA. Within a stage the usual path is to point an
 * arrow, begin a step, wait for the player, then hide the arrow and complete the step under the
 * same id. KeepWorkbenchAffordable runs beside BuildWorkbench and refills the wood the stage
 * depends on.
 */
using EBehaviour = Driftdeck.Characters.BehaviourBase.EBehaviour;
using EGameState = Driftdeck.Game.GameManager.EGameState;

namespace Driftdeck.Game;

// The first three visits home. A visit left in mid-stage resumes at the beginning of that stage.
public partial class FtueController
{
    /// <summary>
    /// Below this stock BuildWorkbench first sends the player to the wood; the wait that follows
    /// goes by the tile's own cost instead.
    /// </summary>
    internal const int WORKBENCH_WOOD = 5;
    private const float WALK_DISTANCE = 2.625f;
    private const float AT_TOWN_HALL = 2.674f;
    private const float AT_TILE = 6.37f;
    private const int WEAPONS_LAB_WOOD = 15;
    private const int WEAPONS_LAB_LEVEL = 2;
    private const float BREATHER_SECONDS = 1.25f;

    private static readonly Vector3 ABOVE_HOME_TILE = new(0f, 4f, 1f);
    private static readonly Vector3 ABOVE_SET_OUT_CIRCLE = new(0f, 2f, -0.5f);

    /// <summary>
    /// Sum of the gains alone, kept by CountCoinsGained and compared with the number of coins in
    /// CollectTownHallCoins.
    /// </summary>
    private int _coinsGained;

    /// <summary>Holds the guidance back while the arrival or the first level-up is being shown.</summary>
    public static bool _movementBlocked { get; set; }

    private static bool IsPlayerFree() => IsPlayer(EBehaviour.PLAYER_MOVE_ON_RAFT) && !_movementBlocked;

    /// <summary>
    /// False while there is no player, so a wait for coming near goes on, but a wait for moving
    /// away ends.
    /// </summary>
    private static bool IsPlayerWithin(float distance, Vector3 point) =>
        GameManager._player != null && Vector3.Distance(GameManager._player._pPosition, point) <= distance;

    /// <summary>
    /// Throws on an unknown id, so a stage stops with the id in the message rather than with a null
    /// reference later.
    /// </summary>
    private static Tile HomeTile(string id)
    {
        Tile? tile = GameManager.GetTileById(id);
        return tile != null ? tile : throw new InvalidOperationException($"The home raft has no tile \"{id}\".");
    }

    /// <summary>
    /// The tile is looked up once, but its position and the player's are read anew at each poll.
    /// </summary>
    private static object UntilPlayerNear(string tileId, float distance)
    {
        Transform tile = HomeTile(tileId).Transform;
        return Wait.Until(() => IsPlayerWithin(distance, tile.Position));
    }

    private static object UntilWoodCovers(string tileId)
    {
        Tile tile = HomeTile(tileId);
        return Wait.Until(() => IsCoveredByWood(tile));
    }

    /// <summary>
    /// Looks at the first requirement only and takes its amount as wood. With a cost of 5, a stock
    /// of 4 fails and 5 passes; a missing or empty list counts as covered.
    /// </summary>
    private static bool IsCoveredByWood(Tile tile) =>
        tile._pRuntimeResourceRequirements is not [var cost, ..] || Wood >= cost._amount;

    private static void MarkAllPickups()
    {
        foreach (ResourcePickup pickup in Scene.FindAll<ResourcePickup>())
        {
            pickup.ToggleFtueArrow(true);
        }
    }

    /// <summary>
    /// The name must match the one used in the save key. A blueprint bought earlier passes the
    /// first wait at once, and the hand appears only after the purchase overlay has closed, so the
    /// two do not overlap.
    /// </summary>
    private static IEnumerator TakeBlueprint(string name)
    {
        string key = GlobalDefines.SK_WORKBENCH_PURCHASED_PREFIX + name;
        yield return Wait.Until(() => SaveDataFacade.GetBool(key, false));
        yield return Wait.While(() => ScreenOverlayBlueprintPurchased._pInstance.IsShowing());
        ScreenOverlayWorkbench._pInstance.ToggleFtueHand(true);
    }

    private static IEnumerator LearnToWalk()
    {
        // Only a running arrival lifts the hold again, so a resumed visit must not take it.
        _movementBlocked = State == EGameState.HELICOPTER_ARRIVE_HOME_SAFE_AREA;
        yield return Wait.Until(GameManager.IsReviewPromptSettled);

        // These two were learnt on the first raft.
        SaveDataFacade.SetBool(GlobalDefines.SK_WORKBENCH_PURCHASED_PREFIX + "Claw", true);
        SaveDataFacade.SetBool(GlobalDefines.SK_WORKBENCH_PURCHASED_PREFIX + "Wheel", true);
        yield return Wait.Until(IsPlayerFree);

        // Taken only once the player is free, so movement during the arrival does not count
        // towards WALK_DISTANCE.
        Vector3 start = GameManager._player._pPosition;
        BeginStep("Start_Movement_Homebase");
        ScreenOverlayStopHooking prompt = ScreenOverlayStopHooking._pInstance;
        prompt.PopUpIfHidden();
        prompt.ShowMovementPanel();
        yield return Wait.While(() => IsPlayerWithin(WALK_DISTANCE, start));

        CompleteStep("Start_Movement_Homebase");
        prompt.HideMovementPanel();
        prompt.EndIfShowing();
        // Comes last because HomeTutorial chooses by stage: leaving before this point repeats the
        // walk.
        ReachHomeStage(HOME_STAGE_TOWN_HALL);
    }

    private IEnumerator HomeTutorial()
    {
        // When guiding does not begin, the routine ends here and leaves the stage and the tiles as
        // they are.
        if (!BeginGuiding())
        {
            yield break;
        }

        while (_stageSafeArea != LAST_STAGE_SAFE_AREA)
        {
            // The last arm takes HOME_STAGE_WEAPONS_LAB and also any stage value not listed above
            // it.
            yield return _stageSafeArea switch
            {
                HOME_STAGE_WALK => LearnToWalk(),
                HOME_STAGE_TOWN_HALL => CollectTownHallCoins(),
                HOME_STAGE_WORKBENCH => BuildWorkbench(),
                HOME_STAGE_FIRST_DEPARTURE => SetOutFirstTime(),
                HOME_STAGE_ARMORY => TakeArmoryBlueprint(),
                _ => BuildWeaponsLab(),
            };
        }

        GameManager.EnableAllTilesForPurchasing();
        _isFtueActive = false;
    }

    private IEnumerator CollectTownHallCoins()
    {
        // Counted as they come: the balance would never get there for a player who went shopping first.
        CurrencyManager._OnCoinValueChanged += CountCoinsGained;
        PointAtTile(TileIds.TOWN_HALL, new Vector3(0f, 2f, 1f));
        yield return UntilPlayerNear(TileIds.TOWN_HALL, AT_TOWN_HALL);

        HideArrow();
        // The list is fixed at this moment, so coins that appear later do not raise the target.
        // With an empty list the target is 0 and the step completes at once.
        List<Coin> coins = Scene.FindAll<Coin>();
        coins.ForEach(coin => coin.ToggleFtueArrow(true));
        BeginStep("Collect_townhall_coin_reward");
        yield return Wait.Until(() => _coinsGained >= coins.Count);

        CompleteStep("Collect_townhall_coin_reward");
        ReachHomeStage(HOME_STAGE_WORKBENCH);
    }

    // The circle to stand on lies by the pad, not at the middle of its tile, and the hint sends the player there.
    private void PointAtSetOutCircle()
    {
        Tile pad = HomeTile(TileIds.HELIPAD);
        // Without a beacon on the pad the arrow falls back to the middle of the tile.
        SosBeacon? call = pad.GetInChildren<SosBeacon>();
        Vector3 circle = call != null ? call._standPoint.Position : pad.Transform.Position;
        ShowArrow(circle + ABOVE_SET_OUT_CIRCLE, GameManager._pRaft.Transform);
    }

    /// <summary>
    /// Spending counts as 0: changes of +3, -2 and +1 add up to 4.
    /// </summary>
    private void CountCoinsGained(int change) => _coinsGained += Math.Max(change, 0);

    /// <summary>Wood can go into other tiles, home has no more to find, and the way out needs the workbench.</summary>
    private static IEnumerator KeepWorkbenchAffordable()
    {
        var home = (HomeRaft)GameManager._pRaft;
        Tile workbench = HomeTile(TileIds.WORKBENCH);
        bool wasShort = false;
        while (!workbench._pIsUnlocked)
        {
            // Twice in a row, since wood on its way to the HUD is neither on the deck nor in the stock.
            bool isShort = !IsCoveredByWood(workbench) && home.GetInChildren<ResourcePickup>() == null;
            // The first shortage is only noted, and a second one 1.25 seconds later brings new
            // wood. The pickups then lying on the deck make the next check false, so wood is not
            // added again while any remain.
            if (isShort && wasShort)
            {
                home.AddWorkbenchResources();
                MarkAllPickups();
            }

            wasShort = isShort;
            yield return Wait.Seconds(BREATHER_SECONDS);
        }
    }

    private IEnumerator BuildWorkbench()
    {
        // Started as a routine of its own so that it keeps checking while this one waits; it ends
        // when the workbench is unlocked.
        StartRoutine(KeepWorkbenchAffordable());
        if (Wood < WORKBENCH_WOOD)
        {
            PointAtTile(TileIds.WORKBENCH_WOOD, ABOVE_HOME_TILE);
            MarkAllPickups();
            yield return UntilWoodCovers(TileIds.WORKBENCH);
        }

        BeginStep("Homebase_workbench_unlock");
        PointAtTile(TileIds.WORKBENCH, new Vector3(0f, 4f, 2f));
        yield return UntilUnlocked(HomeTile(TileIds.WORKBENCH));

        CompleteStep("Homebase_workbench_unlock");
        PointAtTile(TileIds.WORKBENCH, new Vector3(0f, 4.5f, 1f));
        yield return Wait.Until(() => ScreenOverlayWorkbench._pInstance.IsShowing());

        HideArrow();
        yield return TakeBlueprint("Jet Engine");
        ReachHomeStage(HOME_STAGE_FIRST_DEPARTURE);
    }

    private IEnumerator SetOutFirstTime()
    {
        // Tiles are opened for purchase before the player leaves, not just at the end of the
        // tutorial.
        GameManager.EnableAllTilesForPurchasing();
        yield return SetOut("Start_Leave_Homebase_first_time");
        ReachHomeStage(HOME_STAGE_ARMORY);
    }

    private IEnumerator TakeArmoryBlueprint()
    {
        // After the first departure this holds the stage until the player is arriving home again
        // or a visit is resumed.
        yield return Wait.Until(() =>
            State is EGameState.HELICOPTER_ARRIVE_HOME_SAFE_AREA or EGameState.RESUME_SAFE_AREA);
        yield return Wait.Until(IsPlayerFree);
        if (ScreenOverlayWorkbench.IsBluePrintPurchased("Armory"))
        {
            // Begun and completed together, so the early purchase is recorded under its own id and
            // the walk to the workbench is left out.
            BeginStep("Homebase_workbench_2_ArmoryAlreadyPurchased");
            CompleteStep("Homebase_workbench_2_ArmoryAlreadyPurchased");
        }
        else
        {
            BeginStep("Homebase_workbench_2");
            PointAtTile(TileIds.WORKBENCH, new Vector3(0f, 4f, -0.5f));
            yield return UntilPlayerNear(TileIds.WORKBENCH, AT_TILE);

            HideArrow();
            CompleteStep("Homebase_workbench_2");
            yield return Wait.Until(() => ScreenOverlayWorkbench._pInstance.IsShowing());
            yield return TakeBlueprint("Armory");
        }

        yield return Wait.Seconds(BREATHER_SECONDS);
        // The weapons lab stage waits for level 2, so a raft below it is sent out once more; at
        // level 2 or above the stage follows directly.
        if (GameManager._pRaft._level < WEAPONS_LAB_LEVEL)
        {
            yield return SetOut("Start_Leave_Homebase_after_workbench_2");
        }

        ReachHomeStage(HOME_STAGE_WEAPONS_LAB);
    }

    private IEnumerator BuildWeaponsLab()
    {
        var home = (HomeRaft)GameManager._pRaft;
        Tile woodTile = HomeTile(TileIds.WEAPONS_LAB_WOOD);
        // The level is polled, so the stage sits idle until the raft has grown and the level-up
        // display has released the hold.
        yield return Wait.Until(() => home._level >= WEAPONS_LAB_LEVEL && !_movementBlocked);
        yield return UntilUnlocked(woodTile);
        // The wood is placed only after its tile is unlocked, and only if the stock is under 15.
        // The player is led to the pickups first, then the wait goes by the lab's own cost.
        if (Wood < WEAPONS_LAB_WOOD)
        {
            home.AddWeaponsLabResources(woodTile);
            PointAt(woodTile, ABOVE_HOME_TILE);
            MarkAllPickups();
            yield return UntilPlayerNear(TileIds.WEAPONS_LAB_WOOD, AT_TILE);
            HideArrow();
            yield return UntilWoodCovers(TileIds.WEAPONS_LAB);
        }

        yield return Wait.Seconds(BREATHER_SECONDS);
        PointAtTile(TileIds.WEAPONS_LAB, ABOVE_HOME_TILE);
        yield return UntilUnlocked(HomeTile(TileIds.WEAPONS_LAB));
        HideArrow();
        yield return Wait.Seconds(3f);
        yield return SetOut("Start_Leave_Homebase_after_weapons_lab");
        ReachHomeStage(LAST_STAGE_SAFE_AREA);
    }

    /// <summary>
    /// Shared by the three stages that end in a trip. The step completes when the helicopter's
    /// departure state begins, not when the player reaches the circle, so stepping on and off again
    /// does not finish it.
    /// </summary>
    private IEnumerator SetOut(string stepId)
    {
        PointAtSetOutCircle();
        BeginStep(stepId);
        yield return UntilState(EGameState.HELICOPTER_LEAVE_HOME_SAFE_AREA);
        HideArrow();
        CompleteStep(stepId);
    }
}
