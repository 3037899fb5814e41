using EResourceType = Driftdeck.Game.GlobalDefines.EResourceType;
using EFtueStageType = Driftdeck.Game.FtueStageModifier.EFtueStageType;

namespace Driftdeck.World;

/// <summary>One unit of wood, metal or rope lying in the world, collected by touch or with the hook.</summary>
public sealed class ResourcePickup : Component, PrefabPool.IPoolCallbacks
{
    private const float TOSS_LANDING_HEIGHT = 1f;

    public EResourceType _resourceType;
    public SceneObject? _ftueArrow;
    public Collider? _collider;

    private SafeHaven? _haven;
    private PrefabPool? _pool;
    private float _addToInvDelay;
    private bool _isHooked;
    private bool _isCollected;

    public event Action<ResourcePickup>? _OnCollected;

    public EResourceType _pResourceType
    {
        get => _resourceType;
        set => _resourceType = value;
    }

    public EFtueStageType _pFtueStageType { get; private set; }

    public void Setup(SafeHaven? haven, bool isColliderEnabled, EFtueStageType stageType = EFtueStageType.NONE)
    {
        _haven = haven;
        if (_collider != null)
        {
            _collider.Enabled = isColliderEnabled;
        }

        if (stageType != EFtueStageType.NONE)
        {
            _pFtueStageType = stageType;
        }
    }

    public void ToggleFtueArrow(bool isActive) => _ftueArrow.SetActiveIfSet(isActive);

    /// <summary>Pays out once per hand-out, however many hands reach for the pickup.</summary>
    public void Collect()
    {
        if (_isCollected)
        {
            return;
        }

        _isCollected = true;
        HapticManager.DoHaptic(eHapticType.SELECTION);
        WorldEffects.Pickup(Transform.Position);
        GameManager.ShakeCamera(0.75f, 0.25f, 5f);
        CallLater(AddToInventory, _addToInvDelay);

        if (_haven != null)
        {
            _haven.OnResourceCollected(this);
        }

        HintAtBeacon();
        _OnCollected?.Invoke(this);
    }

    public void AddToInventory()
    {
        ResourceManager.AddResource(_resourceType, 1, Transform.Position, true);
        ReturnToPool();
    }

    public void ReturnToPool()
    {
        if (_pool != null)
        {
            _pool.ReturnToPool(SceneObject);
        }
        else
        {
            SceneObject.Destroy();
        }
    }

    public void OnInstantiated(PrefabPool pool) => _pool = pool;

    public void OnAllocatedFromPool()
    {
        _isHooked = false;
        _isCollected = false;
    }

    public void OnReturnToPool()
    {
        _OnCollected = null;
        ToggleFtueArrow(false);
        CancelCalls();
        Transform.KillTweens();
    }

    /// <summary>A pooled pickup that nobody can collect until it is released; null when the pool has none.</summary>
    internal static ResourcePickup? Take(EResourceType type)
    {
        SceneObject? obj = GameManager.AllocateResourceFromPool(type);
        if (obj == null || !obj.TryGet(out ResourcePickup? pickup))
        {
            return null;
        }

        pickup.Setup(haven: null, isColliderEnabled: false);
        return pickup;
    }

    internal void Release(EFtueStageType stageType = EFtueStageType.NONE) =>
        Setup(haven: null, isColliderEnabled: true, stageType);

    internal void TurnAtRandom() => Transform.LocalRotation = Quaternion.Euler(0f, Rng.Range(0, 360), 0f);

    /// <summary>Bounces over to a world point, travelling with the deck, and is released there.</summary>
    internal void TossTo(Vector3 target, Transform deck, Transform? restingOn = null)
    {
        Transform.SetParent(deck);
        TurnAtRandom();

        Vector3 landing = deck.InverseTransformPoint(target).WithY(TOSS_LANDING_HEIGHT);
        Transform.TweenLocalJump(landing, 3f, 2, 1f).WithEase(Ease.Linear).OnComplete(() =>
        {
            if (restingOn != null)
            {
                Transform.SetParent(restingOn);
            }

            Release();
        });
    }

    protected override void OnTriggerEnter(Collider other)
    {
        bool isPlaying = GameManager._pGameState is GameManager.EGameState.MOVE_RAFT
            or GameManager.EGameState.SAFE_HAVEN
            or GameManager.EGameState.RESUME_SAFE_AREA;
        if (!isPlaying || _isHooked || _isCollected)
        {
            return;
        }

        CharacterBase? player = GameManager._player;
        if (player != null && player.GetBehaviour() == BehaviourBase.EBehaviour.USE_HOOK)
        {
            if (other.HasTag(GlobalDefines.TAG_HOOK_RESOURCE_COLLECTOR))
            {
                RideHook((Player)player);
            }
        }
        else if (other.HasTag(GlobalDefines.TAG_PLAYER))
        {
            AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_PICKUP);
            Collect();
        }
    }

    private void RideHook(Player player)
    {
        _isHooked = true;
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_PICKUP);
        _addToInvDelay = _resourceType switch
        {
            EResourceType.WOOD => 0.25f,
            EResourceType.METAL => 0.5f,
            EResourceType.ROPE => 0.375f,
            _ => 0f,
        };

        Transform.SetParent(player._hookLineEnd.Transform);
        float scatter = (Rng.Value + Rng.Value) / 2f;
        CallLater(Collect, (_addToInvDelay + scatter) / 2f);
    }

    private void HintAtBeacon()
    {
        SosBeacon? beacon = FtueController.ShouldShowFtueArrows(false) ? Scene.Find<SosBeacon>() : null;
        if (beacon != null)
        {
            beacon.ShowCompatibleResource(_resourceType);
            FtueController.OnRaftResourceCollected();
        }
    }
}
