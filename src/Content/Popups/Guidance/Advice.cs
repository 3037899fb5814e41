using static Driftdeck.Characters.BehaviourBase;
using static Driftdeck.Game.FtueController;

namespace Driftdeck.Content.Popups;

/// <summary>Reads the game and names, by its text key, the most useful thing that the player could do now.</summary>
internal static class Advice
{
    public const string Hook = "HINT_HOOK";

    /// <summary>Said to anyone in a wheel, busy or not, until they have once stepped out by themselves.</summary>
    public const string StepOut = "HINT_WHEEL";

    /// <summary>
    /// Said at once to anyone, however far off the zombie is, while one holds a helper off their station: it goes on
    /// biting until it is dealt with, and a runner held off the wheel stops the raft.
    /// </summary>
    public const string Rescue = "HINT_RESCUE";

    private const string CollectWood = "TIP_0";
    private const string Build = "TIP_1";
    private const string Sail = "TIP_2";
    private const string Search = "TIP_3";
    private const string AssignAtTheWheel = "TIP_5";
    private const string BuildTheBeacon = "TIP_7";
    private const string CallTheHelicopter = "TIP_8";
    private const string Workbench = "HINT_WORKBENCH";
    private const string SetOut = "HINT_SET_OUT";
    private const float SightBorder = 0.06f;
    private const string ArmoryBought = GlobalDefines.SK_WORKBENCH_PURCHASED_PREFIX + "Armory";

    /// <summary>Said at home in place of the way to the circle while the landing pad is out of the picture.</summary>
    private const string SetOutFromAfar = "TIP_10";

    /// <summary>How high a figure's middle stands above its feet.</summary>
    private static readonly Vector3 Middle = Vector3.Up * 1.2f;

    /// <summary>
    /// Adds what the advice or tip of this key sends the player to, so that nothing on the screen hides it while it is
    /// said: the beacon and its circle, the circle to set out from, the wheel, the town hall.
    /// </summary>
    public static void FindNamed(string key, List<SceneObject> named)
    {
        switch (key)
        {
            case "HINT_REPAIR" or "HINT_COINS" or "HINT_FLY_HOME" or BuildTheBeacon or CallTheHelicopter:
                AddBeacon(GameManager.GetTileById(TileIds.SOS), named);
                break;
            case SetOut:
                AddBeacon(GameManager.GetTileById(TileIds.HELIPAD), named);
                break;
            case Sail or AssignAtTheWheel:
                AddWheels(named);
                break;
            case "HINT_HALL" when GameManager._pRaft.OrNull() is HomeRaft { _townHall: var hall } && hall != null:
                named.AddRange(Array.FindAll(hall._buildingLevels, static building => building.IsActiveInHierarchy));
                break;
        }
    }

    private static void AddBeacon(Tile? tile, List<SceneObject> named)
    {
        var beacon = tile != null && tile._pIsUnlocked ? tile.GetInChildren<SosBeacon>() : null;
        if (beacon == null)
        {
            return;
        }

        named.Add(beacon._standPoint.SceneObject);
        foreach (var mast in (ReadOnlySpan<SceneObject?>)[beacon._beaconBroken, beacon._beaconFixed])
        {
            if (mast != null && mast.IsActiveInHierarchy)
            {
                named.Add(mast);
            }
        }
    }

    private static void AddWheels(List<SceneObject> named)
    {
        foreach (var tile in GameManager._tiles)
        {
            var wheel = tile._pIsUnlocked ? tile.GetInChildren<RaftWheel>() : null;
            if (wheel != null)
            {
                named.Add(wheel.SceneObject);
            }
        }
    }

    public static EBehaviour? Doing => GameManager._player != null ? GameManager._player.GetBehaviour() : null;

    private static bool IsFirstLevel => GameManager._currentStage == 0;

    /// <param name="isTipOpen">The tutorial is speaking, and gives way only to something more to the point.</param>
    public static string? Next(bool isTipOpen) => Doing switch
    {
        EBehaviour.PLAYER_MOVE_ON_RAFT when GameManager.IsAtHomeSafeArea() => isTipOpen ? null : AtHome(),
        EBehaviour.PLAYER_MOVE_ON_RAFT or EBehaviour.REPAIR_SOS_BEACON =>
            Pressing() ?? (isTipOpen && GetFtueStage() != STAGE_BEACON ? null : AtTheHaven() ?? OnDeck()),
        EBehaviour.POWERING_WHEEL => BehaviourPlayerPoweringWheel._pHasSteppedOut ? Pressing() : StepOut,
        EBehaviour.MOVE_ON_SAFE_HAVEN => HasLoot(GameManager._currentSafeHaven) ? SearchHere() : "HINT_JUMP_BACK",

        // Busy at the bow, the player may not look round for a long while.
        EBehaviour.USE_HOOK => IsAHelperHeld ? Rescue : null,
        _ => null,
    };

    // "Walk up to it" names a zombie the player can see: the view is centred on the player, so one on the far side of
    // a wide deck, at the wheel say, is off the screen until they turn that way. A helper who calls for help is shown
    // by their bubble, or by an arrow at the screen's edge, wherever they are.
    private static string? Pressing() =>
        IsAHelperHeld ? Rescue
        : GameManager._pRaft._pZombiesOnRaft.Exists(zombie => IsWithinBatReach(zombie) && IsInSight(zombie))
            ? "HINT_FIGHT"
            : null;

    private static bool IsAHelperHeld => GameManager._pRaft._pZombiesOnRaft.Exists(IsHoldingAHelper);

    private static bool IsHoldingAHelper(CharacterBase zombie) =>
        IsWithinBatReach(zombie) && zombie._enemy.OrNull() is Helper helper && helper.IsShowingHelp();

    // One still climbing over the edge, or walking to a trap, is no zombie to walk up to with the bat.
    private static bool IsWithinBatReach(CharacterBase zombie) =>
        zombie != null
        && zombie.GetBehaviour() is EBehaviour.ZOMBIE_MOVE_ON_RAFT or EBehaviour.ZOMBIE_ATTACK or EBehaviour.TAKE_DAMAGE
        && zombie.OrNull() is not Zombie { _attractedToTrap: true };

    // Its feet well inside the picture, so the whole of it shows and not a hand at the edge, and its middle not
    // behind a sign of what the beacon or a tile costs.
    private static bool IsInSight(CharacterBase zombie) =>
        IsInSight(zombie._pPosition) && GameManager._pMainCamera.WorldToScreen(zombie._pPosition + Middle) is var seen
        && !KeptInSight.IsACostAt(seen.XY);

    private static bool IsInSight(Vector3 point) =>
        GameManager._pMainCamera != null && GameManager._pMainCamera.IsPointInFrustrum(point, SightBorder);

    /// <summary>Names the haven that the player stands on, for a bus roof is no abandoned raft.</summary>
    private static string SearchHere()
    {
        var haven = GameManager._currentSafeHaven;
        var kind = haven != null ? haven.Get<HavenKind>() : null;
        return kind != null ? kind.SearchHint : Search;
    }

    private static string? AtTheHaven()
    {
        var haven = GameManager._currentSafeHaven;
        var isDocked = GameManager._gameState == GameManager.EGameState.SAFE_HAVEN;
        return !isDocked || haven == null ? null : haven._pState switch
        {
            SafeHaven.EState.NONE => "HINT_MEET",
            SafeHaven.EState.ROB or SafeHaven.EState.BOTH when HasLoot(haven) => "HINT_JUMP",
            _ => null,
        };
    }

    private static string? OnDeck()
    {
        var tile = GameManager.GetTileById(TileIds.SOS);
        var beacon = tile != null && tile._pIsUnlocked ? tile.Require<SosBeacon>() : null;
        return HasTile(IsVacant) && GetFtueStage() >= STAGE_ASSIGN_HELPER ? "HINT_ASSIGN"
            : beacon != null && ForBeacon(beacon) is { } repair ? repair
            : HasTile(IsPlot) && !GetFirstBlueprintHasBeenPlaced() ? "HINT_PLOT"
            : beacon == null && HasTile(IsAffordable) ? (IsFirstLevel ? Build : "HINT_EXPAND")
            : GameManager.IsRaftMoving() ? (_pIsPointing ? PointedAt() : Hook)
            : HasTile(IsIdleWheel) && !Raft._pIsMovementBlocked ? Sail
            : null;
    }

    // The tutorial's arrow stands over the catch of a station or over a tile to pay into; the advice says the same,
    // unless the tile is still out of reach of what the player holds. A catch still in the claw's grip cannot be
    // walked over yet.
    private static string PointedAt() =>
        GameManager._pRaft.GetAllInChildren<ResourcePickup>().Exists(IsLyingOnDeck) ? CollectWood
        : HasTile(IsAffordable) ? Build
        : Hook;

    private static bool IsLyingOnDeck(ResourcePickup pickup) => pickup._collider == null || pickup._collider.Enabled;

    private static string? ForBeacon(SosBeacon beacon) =>
        beacon._pIsFixed ? "HINT_FLY_HOME"
        : beacon._pCanPay ? "HINT_REPAIR"
        : beacon._pCurrentRepairCost == beacon.GetTotalRepairCost() && GameManager.IsRaftMoving() ? "HINT_COINS"
        : null;

    private static string? AtHome() => GetSafeAreaFtueStage() switch
    {
        _ when _movementBlocked => null,
        HOME_STAGE_WALK => null,
        HOME_STAGE_TOWN_HALL => _pIsPointing ? "HINT_HALL" : null,
        HOME_STAGE_WORKBENCH => ToBuild(TileIds.WORKBENCH) ?? Workbench,
        HOME_STAGE_ARMORY when !SaveDataFacade.GetBool(ArmoryBought, false) => Workbench,
        HOME_STAGE_WEAPONS_LAB => ToBuild(TileIds.WEAPONS_LAB) ?? ToSetOut(),
        _ => ToSetOut(),
    };

    // The way to the circle is told only while it can be seen, or "by the landing pad" names what is not there.
    private static string ToSetOut()
    {
        var pad = GameManager.GetTileById(TileIds.HELIPAD);
        var call = pad != null ? pad.GetInChildren<SosBeacon>() : null;
        return call != null && IsInSight(call._standPoint.Position) ? SetOut : SetOutFromAfar;
    }

    private static string? ToBuild(string id) =>
        GameManager.GetTileById(id).OrNull() is { _pIsUnlocked: false } tile && tile.GetLockedVisible()
            ? PriceTag.IsCovered(tile) ? Build : CollectWood
            : null;

    private static bool HasLoot(SafeHaven? haven) => haven != null && !haven._pIsAllResourcesCollected;

    private static bool HasTile(Predicate<Tile> test) => Array.Exists(GameManager._tiles, test);

    private static bool IsForSale(Tile tile) =>
        !tile._pIsUnlocked && !tile._pIsPurchasingDisabled && tile.GetLockedVisible();

    private static bool IsPlot(Tile tile) => IsForSale(tile) && tile._tileSpawner != null;

    private static bool IsAffordable(Tile tile) => IsForSale(tile) && PriceTag.IsCovered(tile);

    private static bool IsUnmanned(Tile tile) => tile._pIsUnlocked && !GameManager.IsHelperWorkingTile(tile);

    private static bool IsVacant(Tile tile) =>
        GameManager.GetNumFreeHelpers() > 0 && IsUnmanned(tile) && tile.GetInChildren<HelperAssigner>() != null;

    private static bool IsIdleWheel(Tile tile) => IsUnmanned(tile) && tile.GetInChildren<RaftWheel>() != null;
}
