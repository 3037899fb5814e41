/*
 * Runs a coin from the pool to the player. OnAllocatedFromPool resets it, ties it to the raft and
 * starts a hop that ends in Land; OnUpdate spins it and, once the wait is over, lets FlyTo draw it
 * in until Collect pays out and returns it to the pool. State is reset on allocation rather than
 * on return, so a pooled coin keeps its collected mark until reused. A static count shared by the
 * coins limits pickup effects.
 */
namespace Driftdeck.World;

/// <summary>A pooled coin that hops onto the deck, spins, and flies to the player when they come near.</summary>
public sealed class Coin : Component, PrefabPool.IPoolCallbacks
{
    public const float ROTATE_SLOW_DOWN_RATE = 3f;
    public const float MOVE_TO_PLAYER_SPEED = 20f;
    /// <summary>
    /// Squared, to compare without a root: 10 is a reach of about 3.16 units.
    /// </summary>
    public const float PLAYER_RANGE_DIST_SQRD = 10f;
    public const float COLLECT_DIST_SQRD = 1f;
    private const float RESTING_ROTATE_SPEED = 20f;
    private const float SECONDS_BEFORE_PULL = 2f;
    private const float RESCUE_RANGE = 20f;
    private const int MAX_EFFECTS = 3;
    private const float EFFECT_SECONDS = 0.5f;

    private static int _currentCoinFXCount;

    public Transform? _visual;
    public float _rotateSpeed = 100f;
    public TrailRenderer? _trailRenderer;
    public SceneObject? _ftueArrow;
    public int _multiplier = 1;

    private float _spawnTime;
    /// <summary>
    /// Set on landing and read only to slow the spin; the pull does not wait for it.
    /// </summary>
    private bool _isCollectable;
    private float _currentRotSpeed;
    private bool _isCollected;
    /// <summary>
    /// Not reset on allocation: the slot belongs to the running effect, whose timer frees it even
    /// if the coin is already back in play.
    /// </summary>
    private bool _holdsEffectSlot;

    public int _pMultiplier => _multiplier;

    /// <summary>The hall whose stored pile this coin belongs to, if any; a coin dropped in play gives itself.</summary>
    public TownHall? _pLyingAt { get; set; }

    public void OnInstantiated(PrefabPool pool)
    {
    }

    public void OnAllocatedFromPool()
    {
        ToggleFtueArrow(ShouldShowArrow());
        ToggleTrailRenderer(true);
        // A hall must claim its coin after allocation, since this clears the claim.
        _pLyingAt = null;
        _isCollectable = false;
        _isCollected = false;
        _currentRotSpeed = _rotateSpeed;
        // The moment the pull may begin, which falls after the 1.5-second hop, so the two do not
        // fight over the position.
        _spawnTime = Clock.Time + SECONDS_BEFORE_PULL;

        Raft? raft = GameManager._pRaft;
        if (raft != null)
        {
            // Parented before the hop, whose end point is in the raft's local space and so sails
            // with it.
            Transform.SetParent(raft.Transform);
            HopOntoDeck(raft);
        }
    }

    public void OnReturnToPool()
    {
    }

    public void Collect()
    {
        if (_isCollected)
        {
            return;
        }

        // Set before anything is paid, so a second call pays nothing.
        _isCollected = true;
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_PICKUP);
        HapticManager.DoHaptic(eHapticType.SELECTION);
        ToggleTrailRenderer(false);
        PlayEffect();
        int value = _pLyingAt != null ? _pLyingAt.PickUpCoin(_multiplier) : _multiplier;
        CurrencyManager.AddCoin(Transform.Position, value);
        ObjectPool.ReturnCoinToPool(SceneObject, 0f);

        SosBeacon? beacon = FtueController.ShouldShowFtueArrows(false) ? Scene.Find<SosBeacon>() : null;
        if (beacon != null && beacon._pCurrentRepairCost > 0)
        {
            beacon.ToggleFtueArrow(true);
        }
    }

    public void ToggleFtueArrow(bool isActive) => _ftueArrow.SetActiveIfSet(isActive);

    public void ToggleTrailRenderer(bool isEnabled)
    {
        if (_trailRenderer == null)
        {
            return;
        }

        if (!isEnabled)
        {
            _trailRenderer.Clear();
        }

        _trailRenderer.Enabled = isEnabled;
    }

    public void CoinFXFinished()
    {
        // The timer and OnDestroy both come here; the flag keeps one slot from being given back
        // twice.
        if (_holdsEffectSlot)
        {
            _holdsEffectSlot = false;
            _currentCoinFXCount--;
        }
    }

    protected override void OnUpdate()
    {
        CharacterBase? player = GameManager._player;
        if (_isCollected || _visual == null || player == null)
        {
            return;
        }

        if (_isCollectable)
        {
            _currentRotSpeed = Maths.Lerp(_currentRotSpeed, RESTING_ROTATE_SPEED, Clock.Delta * ROTATE_SLOW_DOWN_RATE);
        }

        _visual.RotateInWorld(Transform.Up, _currentRotSpeed * Clock.Delta);
        if (Clock.Time > _spawnTime)
        {
            FlyTo(player._pPosition);
        }
    }

    // The budget outlives the scene, so a coin that goes with it hands its slot back.
    protected override void OnDestroy() => CoinFXFinished();

    private static bool ShouldShowArrow()
    {
        if (GameManager.IsAtHomeSafeArea())
        {
            return false;
        }

        if (!FtueController.ShouldShowFtueArrows(false))
        {
            return FtueController._isFtueActive;
        }

        SosBeacon? beacon = Scene.Find<SosBeacon>();
        return beacon != null && beacon._pIsUnlocked;
    }

    private void HopOntoDeck(Raft raft)
    {
        Tile? tile = GameManager.GetNearestUnlockedTile(Transform.Position);
        // Without a tile or deck point there is no hop and no Land, so the trail stays on and the
        // spin keeps its speed.
        if (tile == null)
        {
            return;
        }

        Vector3 wanted = tile.Transform.Position + Rng.InsideUnitSphere * (GlobalDefines.TILE_SIZE * 0.5f);
        if (raft.TryGetDeckPoint(wanted, GlobalDefines.TILE_SIZE, out Vector3 target))
        {
            Transform.TweenLocalJump(raft.Transform.InverseTransformPoint(target), 4f, 1, 1.5f)
                .WithEase(Ease.OutBounce)
                .OnComplete(() => Land(raft));
        }
    }

    private void Land(Raft raft)
    {
        ToggleTrailRenderer(false);
        _isCollectable = true;
        if (raft._pIsMoving && raft.TryGetDeckPoint(Transform.Position, RESCUE_RANGE, out Vector3 onDeck))
        {
            Transform.Position = onDeck;
        }
    }

    private void FlyTo(Vector3 target)
    {
        float distanceSqrd = Vector3.DistanceSquared(Transform.Position, target);
        if (distanceSqrd > PLAYER_RANGE_DIST_SQRD)
        {
            return;
        }

        // A 0.02-second frame covers 0.4 of the gap. The distance was taken before this move, so a
        // coin that only now comes within 1 unit is collected on a later frame.
        Transform.Position = Maths.Lerp(Transform.Position, target, Clock.Delta * MOVE_TO_PLAYER_SPEED);
        if (distanceSqrd <= COLLECT_DIST_SQRD)
        {
            Collect();
        }
    }

    private void PlayEffect()
    {
        // A coin that finds all 3 slots taken still pays, only without the effect.
        if (_currentCoinFXCount < MAX_EFFECTS && !_holdsEffectSlot)
        {
            _holdsEffectSlot = true;
            _currentCoinFXCount++;
            WorldEffects.Pickup(Transform.Position);
            CallLater(CoinFXFinished, EFFECT_SECONDS);
        }
    }
}
