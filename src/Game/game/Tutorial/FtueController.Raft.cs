/*
 * Runs the first level as a chain of coroutines, one for each stage. RaftTutorial first repairs
 * and sets up the level for the stored stage, then keeps running the routine that belongs to
 * _stage until LAST_STAGE, and finally lifts the blocks on the raft and the havens. Each stage
 * routine waits on game state, shows its markers and tips, and must itself store the next stage
 * before it ends. Since a routine can be entered directly after a restart, it sets the blocks and
 * havens it depends on instead of trusting the one before it.
 */
using EBehaviour = Driftdeck.Characters.BehaviourBase.EBehaviour;
using EGameState = Driftdeck.Game.GameManager.EGameState;
using Hint = Driftdeck.Game.FtueStageModifier.EFtueStageType;

namespace Driftdeck.Game;

// The first level, stage by stage. A restart resumes at the beginning of the stored stage.
public partial class FtueController
{
    private const int WHEEL_WOOD = 4;
    private const int LOOT_HAVEN = 0;
    private const int SURVIVOR_HAVEN = 1;

    private static readonly Vector3 HAVEN_JUMP_SPOT = new(-5f, 1f, -8f);
    private static readonly Vector3 ABOVE_STATION = new(0f, 2f, 0f);

    public Template? _woodPickups;

    private static bool HasHelperAboard => GameManager._helpersWithPlayer.Count > 0;

    /// <summary>
    /// The first lesson is the wood on deck and the wheel: the hook is offered only when that wood, counted with
    /// what is still on its way to the counter, cannot pay for the wheel.
    /// </summary>
    public static bool IsHookingOffered()
    {
        // Past the first lesson the wood no longer matters, so the hook is offered.
        if (GetFtueStage() != STAGE_WOOD_AND_WHEEL)
        {
            return true;
        }

        // Adds up wood in the counter, wood on its way and one for each wood pickup lying on the
        // raft. With 2 counted, 1 incoming and 1 on deck the sum is 4, which pays for the wheel,
        // so no hook is offered; with nothing on deck it is 3 and the hook is offered.
        int promised = Wood + ResourceManager.GetIncoming(GlobalDefines.EResourceType.WOOD);
        foreach (ResourcePickup pickup in GameManager._pRaft.GetAllInChildren<ResourcePickup>())
        {
            promised += pickup._resourceType == GlobalDefines.EResourceType.WOOD ? 1 : 0;
        }

        return promised < WHEEL_WOOD;
    }

    public static void ForceUnlockTiles(string[] ids, bool duringGameplay)
    {
        foreach (Tile tile in GameManager._tiles.Where(tile => ids.Contains(tile._pId)))
        {
            tile.Unlock(duringGameplay);
        }
    }

    public static void UnlockAllConnectedTiles(Tile masterTile, bool duringGameplay)
    {
        foreach (Tile tile in GameManager._tiles.Where(tile => tile._pMasterTile == masterTile))
        {
            tile.SceneObject.SetActive(true);
            tile.Unlock(duringGameplay);
        }
    }

    /// <summary>Gives the stored stage what it stands on, which a damaged save may have lost.</summary>
    private static void MakeStagePlayable()
    {
        // Any later level means the first one is behind the player, so the stage jumps to the end
        // and the loop in RaftTutorial is passed over.
        if (GameManager._currentStage > 0)
        {
            SkipToLastStageOfFTUE();
            return;
        }

        // The wheel cannot be manned without the survivor, so they are to be saved again.
        if (_stage == STAGE_ASSIGN_HELPER && !HasHelperAboard)
        {
            _stage = STAGE_SURVIVOR;
        }

        // The wheel is bought during stage 1 and the SOS tile during stage 7, so they must be
        // owned from stages 2 and 8 on. At stage 5 the wheel is restored if it is locked, while
        // the SOS tile stays as it is. This follows the step back to STAGE_SURVIVOR above, so it
        // works with the corrected stage.
        RestoreTile(TileIds.START_WHEEL, STAGE_FIRST_VOYAGE);
        RestoreTile(TileIds.SOS, STAGE_BEACON);
    }

    private static void RestoreTile(string id, int boughtByStage)
    {
        Tile? tile = GameManager.GetTileById(id);
        if (_stage >= boughtByStage && tile != null && !tile._pIsUnlocked)
        {
            tile.Unlock(false);
        }
    }

    private static void SetUpLevelForStage()
    {
        MakeStagePlayable();
        // Stages 1 and 2 get haven 0 and stages from 4 up get haven 1. It is set before the spawn
        // below, and after MakeStagePlayable, which may change the stage.
        GameManager._pSafeHavenFtueIndex = _stage >= STAGE_SECOND_VOYAGE ? SURVIVOR_HAVEN : LOOT_HAVEN;
        if (_stage == LAST_STAGE)
        {
            return;
        }

        // Any haven that is standing is cleared first, so a resumed stage starts with a fresh one.
        // Stages 7 and 8 are played without a haven and get none.
        GameManager.RemoveSafeHaven();
        if (_stage <= STAGE_ASSIGN_HELPER)
        {
            GameManager.SpawnSafeHaven();
        }

        GameManager.EnableTilesForPurchasing();
    }

    /// <summary>
    /// Reached from RepairBeacon, or from OnUpdate when the level is cleared first. Moving to the
    /// last stage is what ends the loop in RaftTutorial.
    /// </summary>
    private static void CompleteBeaconStage()
    {
        CompleteStep("SOS_FTUE_Complete");
        CloseTip();
        SkipToLastStageOfFTUE();
    }

    /// <summary>
    /// Also runs when the tutorial was finished long ago, because RaftTutorial then passes straight
    /// through its loop; it must therefore be harmless to repeat.
    /// </summary>
    private static void FinishRaftTutorial()
    {
        GameManager.SetupPurchasingForStage();
        // Lifts the block that BuySosTile sets, ahead of the spawn below.
        GameManager._pBlockHavenSpawning = false;
        Raft._pIsMovementBlocked = false;
        Raft._pIsZombieBoardingBlocked = false;
        _isFtueActive = false;
        // A haven that is already there is kept, so a second one is not spawned over it.
        if (GameManager._currentSafeHaven == null)
        {
            GameManager.SpawnSafeHaven();
        }

        GameManager._pSaveData._data._isFtueComplete = true;
    }

    private static IEnumerator RepairBeacon()
    {
        // Boarding has been blocked since BeginGuiding and is allowed from here on, before the
        // rest of the tutorial is wound up.
        Raft._pIsZombieBoardingBlocked = false;
        BeginStep("SOS_FTUE_Complete");
        OpenTip(IntroducerType.修理发射台);
        SosBeacon? beacon = Scene.Find<SosBeacon>(true);
        if (beacon != null)
        {
            while (!beacon._pIsFixed)
            {
                // Refreshed every frame because the coins can run out or come in while the beacon
                // is being repaired; the arrow shows only while there is at least one coin to
                // spend. Without a beacon in the scene the stage completes at once.
                beacon.ToggleFtueArrow(CurrencyManager._pCoins > 0);
                yield return null;
            }

            beacon.ToggleFtueArrow(false);
        }

        CompleteBeaconStage();
    }

    private IEnumerator RaftTutorial()
    {
        if (!BeginGuiding())
        {
            yield break;
        }

        SetUpLevelForStage();
        // The stage is read afresh on each pass, so a routine that returned without moving _stage
        // on would be started again. LoadStages admits no stage 3, which leaves only STAGE_BEACON
        // for the default arm.
        while (_stage != LAST_STAGE)
        {
            yield return _stage switch
            {
                STAGE_WOOD_AND_WHEEL => BuyWheel(),
                STAGE_FIRST_VOYAGE => SailToLootHaven(),
                STAGE_SECOND_VOYAGE => SailToSurvivor(),
                STAGE_SURVIVOR => SaveSurvivor(),
                STAGE_ASSIGN_HELPER => AssignHelperToWheel(),
                STAGE_SOS_TILE => BuySosTile(),
                _ => RepairBeacon(),
            };
        }

        FinishRaftTutorial();
        if (GameManager._currentStage is SECOND_LEVEL or THIRD_LEVEL)
        {
            // FinishRaftTutorial has just cleared this flag; the hints of the second and third
            // level need it raised again.
            _isFtueActive = true;
            yield return GameManager._currentStage == SECOND_LEVEL ? SecondLevelHints() : ThirdLevelHints();
        }
    }

    private IEnumerator BuyWheel()
    {
        BeginStep("Start_Materials_Gathered");
        Tile? wheel = GameManager.GetTileById(TileIds.START_WHEEL);
        if (wheel == null)
        {
            // Without a wheel tile nothing after this can be taught, so the tutorial is ended
            // instead of waiting forever.
            SkipToLastStageOfFTUE();
            yield break;
        }

        // The last plank may have landed as the game was closed.
        if (wheel._pIsUnlocked)
        {
            ReachStage(STAGE_FIRST_VOYAGE);
            yield break;
        }

        // Sets the price to the same 4 wood that IsHookingOffered measures against; the two must
        // agree, or the hook could be withheld while the wood falls short.
        wheel.OverrideResourcesForFtue(
            [new Tile.ResourceRequirement { _resourceType = GlobalDefines.EResourceType.WOOD, _amount = WHEEL_WOOD }]);
        wheel.Lock(true);
        wheel.TryUnlockOrRefreshUI(true);
        // Holds the tip and the wood back until the game screen is up.
        yield return Wait.Until(() => ScreenGame._pInstance.IsShowing());

        OpenTip(IntroducerType.收集物资);
        // Placed under the raft because IsHookingOffered searches the raft's children for wood
        // pickups.
        _woodPickups?.Instantiate(GameManager._pRaft.Transform);
        // Looks at the counter alone: wood still on its way does not yet open the purchase.
        yield return Wait.Until(() => Wood >= WHEEL_WOOD);

        BeginStep("Wheel_Chunk_Purchase");
        OpenTip(IntroducerType.扩建方舟);
        GameManager.EnableTilesForPurchasing(TileIds.START_WHEEL);
        PointAt(wheel, new Vector3(2f, 4f, 0f));
        yield return UntilUnlocked(wheel);

        CompleteStep("Wheel_Chunk_Purchase");
        AppData.Instance.introduceId = (int)IntroducerType.控制方舟移动;
        OpenTip(IntroducerType.控制方舟移动);
        HideArrow();
        ReachStage(STAGE_FIRST_VOYAGE);
    }

    private IEnumerator SailToLootHaven()
    {
        yield return Wait.Seconds(1f);
        Raft._pIsMovementBlocked = false;
        yield return PointAtWheelUntilDocked();

        Tile? claw = GameManager.GetTileById(TileIds.CLAW);
        SafeHaven? haven = GameManager._currentSafeHaven;
        // The looting lesson is passed over when the claw is already owned or missing, or when
        // there is no haven left to loot, as can happen after a restart. The stage then goes
        // straight on to the second voyage.
        if (claw != null && !claw._pIsUnlocked && haven != null && !haven._pIsAllResourcesCollected)
        {
            yield return LootHaven(haven);
            yield return BuyClaw(claw);
        }

        // LootHaven holds the raft and leaves it held through BuyClaw, so the claw is bought
        // before the player can sail off.
        Raft._pIsMovementBlocked = false;
        ReachStage(STAGE_SECOND_VOYAGE);
    }

    private IEnumerator PointAtWheelUntilDocked()
    {
        // Each time the raft stops short of the haven, the arrow comes back over the wheel; while
        // it moves, the arrow is hidden. The loop ends on any state other than MOVE_RAFT, so
        // callers that need the haven wait for SAFE_HAVEN themselves.
        while (State == EGameState.MOVE_RAFT)
        {
            PointAtWheel();

            // A raft that has been let go may still coast into the haven.
            yield return Wait.Until(() => GameManager.IsRaftMoving() || State != EGameState.MOVE_RAFT);
            HideArrow();
            yield return Wait.While(GameManager.IsRaftMoving);
        }

        HideArrow();
    }

    private IEnumerator LootHaven(SafeHaven haven)
    {
        yield return UntilState(EGameState.SAFE_HAVEN);
        BeginStep("Safe_Haven_Cleared");
        Raft._pIsMovementBlocked = true;
        _ftueStageType = Hint.SAFEHAVEN;
        ShowJumpIcon(haven.Transform.Position + HAVEN_JUMP_SPOT, false);
        OpenTip(IntroducerType.去废弃方舟寻找物资);
        // The tip and icon stay until the player has actually crossed over.
        yield return UntilPlayer(EBehaviour.MOVE_ON_SAFE_HAVEN);

        CloseTip();
        HideJumpIcon();
        // Going back to the raft early does not end the lesson; only an emptied haven does.
        yield return Wait.Until(() => haven._pIsAllResourcesCollected);

        _ftueStageType = Hint.NONE;
        // The icon marks the same spot for the way back, this time with the direction arrow
        // leading to it.
        ShowJumpIcon(haven.Transform.Position + HAVEN_JUMP_SPOT, true);
        yield return UntilPlayer(EBehaviour.PLAYER_MOVE_ON_RAFT);
        CompleteStep("Safe_Haven_Cleared");
        HideJumpIcon();
    }

    private IEnumerator BuyClaw(Tile claw)
    {
        BeginStep("Claw_Purchase");
        GameManager.EnableTilesForPurchasing(TileIds.CLAW);
        PointAt(claw, new Vector3(-2f, 4f, 0f));
        yield return UntilUnlocked(claw);
        CompleteStep("Claw_Purchase");
        HideArrow();
    }

    private IEnumerator SailToSurvivor()
    {
        // Needed when play runs on from the first voyage without a restart: SetUpLevelForStage ran
        // only once, at the start, and chose the looting haven then.
        GameManager._pSafeHavenFtueIndex = SURVIVOR_HAVEN;
        Raft._pIsMovementBlocked = false;
        yield return Wait.Seconds(1f);
        PointAtWheel();
        // The raft may still lie at the first haven. PointAtWheelUntilDocked returns at once
        // unless the state is MOVE_RAFT, so without this wait the survivor stage would be reached
        // before the raft had left.
        yield return Wait.While(() => IsDocked);
        yield return PointAtWheelUntilDocked();
        ReachStage(STAGE_SURVIVOR);
    }

    private IEnumerator SaveSurvivor()
    {
        Raft._pIsMovementBlocked = false;

        // A survivor who is left behind is followed by another at the next haven.
        while (!HasHelperAboard)
        {
            yield return PointAtWheelUntilDocked();
            yield return UntilState(EGameState.SAFE_HAVEN);
            SafeHaven haven = GameManager._currentSafeHaven!;
            PointAt(GameManager._pRaft, new Vector3(0f, 1f, GlobalDefines.TILE_SIZE));
            BeginStep("Helper_Saved");
            // Ends when the survivor has left the haven or when the raft has, whichever comes
            // first.
            yield return Wait.While(() => IsDocked && haven._pHasHelper);

            CloseTip();
            HideArrow();
            // Read once, before the next wait, to tell a rescue under way from a survivor left
            // behind. In a rescue the wait goes on after casting off until the helper is aboard;
            // otherwise it also ends when the raft undocks, and the loop tries the next haven.
            bool isComingAboard = haven._pState is SafeHaven.EState.SAVE_HELPER or SafeHaven.EState.BOTH;
            yield return Wait.While(() => !HasHelperAboard && (isComingAboard || IsDocked));
        }

        CompleteStep("Helper_Saved");
        ReachStage(STAGE_ASSIGN_HELPER);
    }

    private IEnumerator AssignHelperToWheel()
    {
        Raft._pIsMovementBlocked = true;
        Tile? wheel = GameManager.GetTileById(TileIds.START_WHEEL);
        Tile? claw = GameManager.GetTileById(TileIds.CLAW);
        HelperAssigner? clawAssigner = claw != null ? claw.GetInChildren<HelperAssigner>() : null;
        // The claw's own offer is hidden so that it does not compete with the wheel in this
        // lesson; it must be switched on again once the wheel is manned.
        SetOffering(clawAssigner, false);

        // A helper who reaches the wheel while the raft is held would never start it.
        float promptTime = Clock.Time + 2f;
        yield return Wait.Until(() => Clock.Time >= promptTime || GameManager.IsHelperWorkingTile(wheel));

        PointAtWheel();
        BeginStep("Helped_Assigned");
        OpenTip(IntroducerType.分派人员);
        yield return Wait.Until(() => GameManager.IsHelperWorkingTile(wheel));

        CompleteStep("Helped_Assigned");
        CloseTip();
        HideArrow();
        Raft._pIsMovementBlocked = false;
        SetOffering(clawAssigner, true);
        ReachStage(STAGE_SOS_TILE);

        static void SetOffering(HelperAssigner? assigner, bool isOffering)
        {
            if (assigner != null)
            {
                assigner.SceneObject.SetActive(isOffering);
            }
        }
    }

    private IEnumerator BuySosTile()
    {
        // Stays in force through the beacon stage, until FinishRaftTutorial lifts it.
        GameManager._pBlockHavenSpawning = true;
        GameManager.EnableTilesForPurchasing(TileIds.SOS);
        Tile? sos = GameManager.GetTileById(TileIds.SOS);
        Tile? clawTile = GameManager.GetTileById(TileIds.CLAW);
        Claw? claw = clawTile != null ? clawTile.Get<Claw>() : null;
        // The arrow is chosen anew every frame: a claw with pickups comes first, then the SOS tile
        // if there is any wood to put into it, and otherwise no arrow. A missing SOS tile ends the
        // loop at once and the stage moves on.
        while (sos != null && !sos._pIsUnlocked)
        {
            if (claw != null && claw._pHasPickups)
            {
                PointAt(claw, ABOVE_STATION);
            }
            else if (Wood > 0)
            {
                PointAt(sos, ABOVE_STATION);
            }
            else
            {
                HideArrow();
            }

            yield return null;
        }

        HideArrow();
        ReachStage(STAGE_BEACON);
    }
}
