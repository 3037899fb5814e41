/*
 * Moves the tile between locked and unlocked and decides when its price shows. A landed payment or
 * Initialise calls TryUnlockOrRefreshUI, which calls Unlock once nothing is owed or in flight.
 * Unlock swaps the visuals, opens child tiles, starts stations, sets the flag and then raises the
 * events. A tile with a master does not open through its own price but follows the master's
 * _OnUnlock.
 */
namespace Driftdeck.World;

public sealed partial class Tile
{
    private const float UNLOCK_PUNCH = 0.15f;
    private const float UNLOCK_SFX_GAP = 1f;
    private const float SPAWN_FX_LIFETIME = 7f;

    /// <summary>
    /// Shared by the tiles, so a group that opens within one second plays a single sound.
    /// </summary>
    private static float _lastUnlockSfxTime;

    public event Action<bool>? _OnUnlock;

    /// <summary>Raised after every unlock; its subscribers are dropped when the level's scene ends.</summary>
    public static event Action<Tile>? _OnAnyTileUnlocked;

    /// <summary>
    /// DropLevelSubscribers leaves this event alone, so a subscriber has to remove itself.
    /// </summary>
    public static event Action<Tile, bool>? _OnAnyTileUnlocked_SurvivesLevelLoad;

    public void Unlock(bool duringGameplay)
    {
        // Comes first because it reads _isPurchasing to decide about the popup before clearing it.
        EndPurchaseOnUnlock(duringGameplay);

        if (_tileLocked != null)
        {
            _tileLocked.ToggleVisual(false);
            _tileLocked.SceneObject.SetActive(false);
        }

        if (_unlocked != null)
        {
            _unlocked.SetActive(true);
            // _isInitialised is still false while Initialise restores a tile, so loading does not
            // set off the celebration.
            bool isSettled = _isInitialised && Clock.TimeSinceSceneLoad > INIT_UNLOCK_EFFECT_DELAY;
            if (duringGameplay && _animateUnlock && isSettled)
            {
                CelebrateUnlock();
            }
        }

        UnlockChildTiles(duringGameplay);
        // The search leaves out inactive objects, so _unlocked has to be active by now or its
        // stations would not start.
        StartStation();

        // Set before the refresh below, in which neighbouring tiles read _pIsUnlocked to decide
        // whether they are on offer. The subscribers also find the tile open.
        _isUnlocked = true;
        GameManager.UpdateAllTileLockedVisuals();

        _OnUnlock?.Invoke(duringGameplay);
        _OnAnyTileUnlocked?.Invoke(this);
        _OnAnyTileUnlocked_SurvivesLevelLoad?.Invoke(this, duringGameplay);
    }

    public void Lock(bool dispayCanvas)
    {
        if (_tileLocked != null)
        {
            _tileLocked.SceneObject.SetActive(true);
            _tileLocked.ToggleVisual(dispayCanvas && _masterTile == null);
        }

        _unlocked.SetActiveIfSet(false);
        _isUnlocked = false;
    }

    /// <summary>Redraws the remaining cost, and unlocks the tile when nothing is left of it.</summary>
    public void TryUnlockOrRefreshUI(bool duringGameplay)
    {
        if (_tileLocked == null || _masterTile != null)
        {
            return;
        }

        _tileLocked.Setup(_runtimeResourceRequirements, _tileSpawner, _adIcon, _isAd);

        // TrueForAll is true for an empty array, so a tile without costs counts as paid. A tile
        // with a spawner does not open this way, whatever its costs.
        bool isPaid = _tileSpawner == null && Array.TrueForAll(_runtimeResourceRequirements, cost => cost._amount <= 0);
        bool isLevelOpen = !GameManager.IsAtHomeSafeArea() || IsLevelUnlocked();
        // It opens as the last payment lands, not as the last is sent; a restart opens a tile paid in full at once.
        if (isPaid && isLevelOpen && !_pIsUnlocked && _paymentsInFlight == 0)
        {
            Unlock(duringGameplay);
        }
    }

    /// <summary>Shows the price only on a locked tile beside an open one, once the way to it is open.</summary>
    public void UpdateLockedVisual(bool checkLinked)
    {
        // A blueprint tile, a call that skips the link check, or stage 0 needs no opened path;
        // other tiles depend on _linearTilePathUnlocks.
        bool isPathOpen = _spawnedFromBluePrint || !checkLinked || GameManager._currentStage == 0;
        bool isOffered = GameManager.IsAtHomeSafeArea() ? IsOfferedAtHome(isPathOpen) : IsOfferedOnLevel(isPathOpen);

        if (_tileLocked != null)
        {
            _tileLocked.ToggleVisual(isOffered && _masterTile == null);
        }
    }

    public void HideLockedVisual()
    {
        if (_tileLocked != null)
        {
            _tileLocked.ToggleVisual(false);
        }
    }

    public bool GetLockedVisible() => _tileLocked != null && _tileLocked.IsLockedVisualVisible();

    public bool IsTileLockShowing() => _levelUpTile != null && _levelUpTile.IsLockShowing();

    /// <summary>
    /// A tile without a level sign counts as open here.
    /// </summary>
    public bool IsLevelUnlocked() => !IsTileLockShowing();

    public void SpawnFX() => WorldEffects.PlayUnder(_spawnedPfx, Transform, SPAWN_FX_LIFETIME);

    internal static void DropLevelSubscribers() => _OnAnyTileUnlocked = null;

    private void OnMasterTileUnlocked(bool duringGameplay)
    {
        // Unlock raises _OnUnlock on every call, so a master that unlocks again must not reopen
        // this tile.
        if (!_pIsUnlocked)
        {
            Unlock(duringGameplay);
        }
    }

    private void CelebrateUnlock()
    {
        if (!Transform.IsTweening)
        {
            Transform.LocalScale = Vector3.One;
            // The scale is put back to exactly one at the end, so that punches cannot leave the
            // tile slightly off size.
            Transform.PunchScale(new Vector3(UNLOCK_PUNCH), 0.5f).OnComplete(() => Transform.LocalScale = Vector3.One);
        }

        if (_spawnedFromBluePrint)
        {
            // Recorded at the first placement; from then on BlueprintCostMultiplier uses the
            // raft's multiplier instead of the single-piece price.
            if (!FtueController.GetFirstBlueprintHasBeenPlaced())
            {
                FtueController.FirstBlueprintPlaced();
            }

            Shake(duration: 2f, strength: 2f);
            SpawnFX();
        }

        if (_masterTile == null && Clock.Time - _lastUnlockSfxTime > UNLOCK_SFX_GAP)
        {
            AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_TILE_UNLOCK);
            _lastUnlockSfxTime = Clock.Time;
        }
    }

    private void UnlockChildTiles(bool duringGameplay)
    {
        foreach (Tile child in GetAllInChildren<Tile>(includeInactive: true))
        {
            // The search can return this tile itself, and unlocking that again from here would
            // recurse without end.
            if (child != this && !child._pIsUnlocked)
            {
                child.Unlock(duringGameplay);
            }
        }
    }

    private void StartStation()
    {
        foreach (IStartsWithTile station in GetAllInChildren<IStartsWithTile>())
        {
            station.Initialise();
        }
    }

    private bool IsOfferedAtHome(bool isPathOpen)
    {
        bool isOffered = false;
        foreach (Tile? neighbour in GameManager.GetTileNeighbours(this))
        {
            if (neighbour == null)
            {
                continue;
            }

            isPathOpen |= _linearTilePathUnlocks.Contains(neighbour);
            isOffered |= isPathOpen && neighbour._pIsUnlocked && neighbour.IsLevelUnlocked();
        }

        return isOffered && !_pIsUnlocked && !IsTileLockShowing();
    }

    /// <summary>
    /// Needs an open path and an unlocked neighbour. Exists is false for an empty list, so a tile
    /// with no path entries depends on isPathOpen alone.
    /// </summary>
    private bool IsOfferedOnLevel(bool isPathOpen) =>
        !_pIsUnlocked
        && (isPathOpen || _linearTilePathUnlocks.Exists(OpensPath))
        && Array.Exists(GameManager.GetTileNeighbours(this), tile => tile != null && tile._pIsUnlocked);

    /// <summary>
    /// An empty entry sets no condition. A spawner tile opens the path once something has spawned
    /// under its id, whether or not it is unlocked.
    /// </summary>
    private static bool OpensPath(Tile? entry) =>
        entry == null
        || (entry._tileSpawner != null ? GameManager.GetTileHasSpawnedByID(entry._id) : entry._pIsUnlocked);
}
