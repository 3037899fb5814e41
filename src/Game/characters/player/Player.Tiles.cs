/*
 * Tracks the tile under the player and buys the locked tile ahead when the player walks into it. A
 * downward ray sets _tileUnderFoot, and a change of tile id opens or hides overlays and may raise
 * _OnTileChanged. A forward ray picks the tile to buy; a purchase spans several calls through
 * _hasStartedPurchasing and _purchasingTile, which StopPurchasing clears together. The adjacency
 * test reads _tileUnderFoot, so buying relies on the downward ray having found a tile.
 */
using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Characters;

public partial class Player
{
    public const float TILE_RAY_DOWN_DIST = 5f;
    public const float TILE_RAY_FORWARD_DIST = 1.5f;

    private const float TILE_RAY_DOWN_START_HEIGHT = 3f;
    private const float FORWARD_RAY_HEIGHT = 0.25f;
    private const float NO_PURCHASE_NEAR_HAVEN_DIST = 17f;
    private const float MAX_PURCHASE_ANGLE = 45f;

    // Below this the stick is let go.
    private const float STILL_STICK = 0.05f;

    private Tile? _purchasingTile;
    private bool _hasStartedPurchasing;

    /// <summary>Raised when the player steps off any tile but the beacon's onto one with another id.</summary>
    public static event Action? _OnTileChanged;

    public Tile? _pTile => _tileUnderFoot;

    public override void UpdateTileUnderFoot()
    {
        // The ray starts 3 above the player's position and runs 5, so it reaches 2 below it. On a
        // miss the last tile is kept, so crossing a gap counts as no step.
        var origin = _pPosition + Vector3.Up * TILE_RAY_DOWN_START_HEIGHT;
        if (!Physics.Raycast(origin, -Transform.Up, out var hit, TILE_RAY_DOWN_DIST, 1 << Layers.Tiles)
            || !hit.Collider.TryGet<Tile>(out var tile))
        {
            return;
        }

        var previous = _tileUnderFoot;
        _tileUnderFoot = tile;
        // The first tile found has no predecessor, so it opens no overlay. Neighbouring tiles that
        // share an id count as one.
        if (previous != null && previous._id != tile._id)
        {
            OnSteppedOnto(tile);
            OnSteppedOff(previous);
        }
    }

    public override void UpdateTilePurchasing()
    {
        if (!MayPurchase() || !LookAhead(TILE_RAY_FORWARD_DIST, Layers.Tiles, out var hit))
        {
            StopPurchasing();
            return;
        }

        if (!hit.Collider.TryGet<Tile>(out var tile) || tile._pIsUnlocked || tile._pIsPurchasingDisabled)
        {
            return;
        }

        // The first call that sees a locked tile only sets the flag. Later calls test facing and
        // stick, and each one that passes while the locked look is visible calls Purchase again.
        if (!_hasStartedPurchasing)
        {
            _hasStartedPurchasing = true;
        }
        else if (!IsSquarelyFacing(tile) || !IsWalkingInto(tile))
        {
            StopPurchasing();
        }
        else if (tile.GetLockedVisible())
        {
            _purchasingTile = tile;
            tile.Purchase();
        }
    }

    private static void OnSteppedOnto(Tile tile)
    {
        if (tile._id == TileIds.WORKBENCH)
        {
            ScreenOverlayWorkbench._pInstance.PopUpIfHidden();
        }
        else if (tile._id == TileIds.SOS)
        {
            ShowBeaconRequirements(true);
        }
        else if (tile.HasTag(GlobalDefines.TAG_TOWNHALL)
            && !((HomeRaft)GameManager._pRaft!)._townHall.AllLevelsUnlocked())
        {
            ScreenOverlayLevelBar._pInstance.PopUpIfHidden();
        }
    }

    private static void OnSteppedOff(Tile tile)
    {
        if (tile._id == TileIds.SOS)
        {
            ShowBeaconRequirements(false);
        }
        else
        {
            _OnTileChanged?.Invoke();
        }
    }

    private static void ShowBeaconRequirements(bool isShown)
    {
        var beacon = Scene.Find<SosBeacon>();
        if (beacon != null)
        {
            beacon.ShowRequirements(isShown);
        }
    }

    /// <summary>
    /// The haven ray looks only along the facing, up to 17 units. The last test fails once the tile
    /// being bought is unlocked, so the next call releases it and another purchase can begin.
    /// </summary>
    private bool MayPurchase() =>
        GetBehaviour() != EBehaviour.USE_HOOK
        && !LookAhead(NO_PURCHASE_NEAR_HAVEN_DIST, Layers.Havens, out _)
        && _safeHaven == null
        && (_purchasingTile == null || !_purchasingTile._pIsUnlocked);

    // A tile is paid for by walking into it: one who only stands at its border, facing it, pays nothing. A plot or
    // a tile for a video asks its question instead, which stays up while the player stands there to answer it.
    private static bool IsWalkingInto(Tile tile) =>
        tile._tileSpawner != null || tile._isAd || GameManager._pPlayerInputVector.Length() > STILL_STICK;

    /// <summary>
    /// A tile whose centre lies 30 degrees off the facing passes, one at 50 does not.
    /// </summary>
    private bool IsSquarelyFacing(Tile tile) =>
        Maths.Angle(Transform.Forward, tile.Transform.Position - _pPosition) <= MAX_PURCHASE_ANGLE
        && GameManager.IsAdjacentTile(_tileUnderFoot, tile);

    private void StopPurchasing()
    {
        if (_purchasingTile != null)
        {
            _purchasingTile.StopPurchasing();
        }

        _hasStartedPurchasing = false;
        _purchasingTile = null;
    }

    private bool LookAhead(float distance, int layer, out RayHit hit) =>
        Physics.Raycast(_pPosition + Vector3.Up * FORWARD_RAY_HEIGHT, Transform.Forward, out hit, distance, 1 << layer);
}
