/*
 * Carries a zombie through its pooled life. OnInstantiated remembers the first parent and adds the
 * behaviours, OnAllocatedFromPool readies the zombie for one use and enters it in the world reset,
 * culling and ZombieManager registers, and OnReturnToPool ends its behaviour, routines and raft
 * place before Withdraw takes it off those registers. The tile listener lasts instead from
 * OnCreate to OnDestroy, so it also fires on a zombie lying in the pool. OnDestroy calls Withdraw
 * as well, for a zombie destroyed while in use.
 */
namespace Driftdeck.Characters;

// A zombie's life between the pool handing it out and taking it back.
public partial class Zombie : PrefabPool.IPoolCallbacks, IWorldResetMember, CullingGroupManager.IDynamicMember
{
    private const float CULLING_SIZE = 2f;

    /// <summary>
    /// The parent at instantiation. ResetWorldPosition compares against it to tell a free zombie
    /// from one carried by something else, so OnReturnToPool has to put it back.
    /// </summary>
    private Transform? _originalParent;

    public Bounds _pBounds => new(_pPosition, new Vector3(CULLING_SIZE));
    public bool _pIsVisible { get; set; }
    public bool _pWasVisible { get; set; }

    public virtual void ReturnToPool() => ObjectPool.ReturnZombieToPool(SceneObject);

    public virtual void OnInstantiated(PrefabPool pool)
    {
        _originalParent = Transform.Parent;
        ListenForBlows(OnAttack);
        InitialiseAndAddBehaviour<BehaviourZombieAttack>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourZombieBoardRaft>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourZombieMoveOnRaft>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourZombieRushSafeHaven>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourZombieMoveOnGround>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourZombieSpawn>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourTakeDamage>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourZombieOpeningCutScene>(requiresUpdate: false);
    }

    public virtual void OnAllocatedFromPool()
    {
        SetNavAgentAreaMask(GlobalDefines.NAV_MESH_GROUND);
        // The last use may have ended with a hurt body showing, so the first one is switched on
        // again.
        ShowBody(damageTaken: 0);
        ToggleFtueArrow(false);
        _attractedToTrap = false;
        RegisterWorldResetMember();
        RegisterCullingMember();
        StartRoutine(Groan());
        _animator.Enabled = true;
        if (ZombieManager._pInstance != null)
        {
            ZombieManager._pInstance.AddZombie(this);
        }
    }

    public virtual void OnReturnToPool()
    {
        Transform.KillTweens();
        // Without this wrapper, aborting a raft walk or a haven rush would lead on to
        // ZOMBIE_MOVE_ON_GROUND, as FollowUpOfAborted has it, in a zombie that is leaving play.
        WithoutFollowUp(AbortCurrentBehaviour);
        LeaveRaft();
        Transform.SetParent(_originalParent);
        _enemy = null;
        // Ends the Groan routine begun on allocation; left running, it would be joined by another
        // at the next use.
        StopAllRoutines();
        ResetAnimatorLocalTransform();
        ToggleNavAgent(false);
        ForgetWorldReset();
        ResetAnimatorParams();
        Withdraw();
    }

    public void RegisterWorldResetMember() => WorldManager.RegisterWorldResetMember(this);

    public void UnRegisterWorldResetMember() => WorldManager.UnRegisterWorldResetMember(this);

    public void ResetWorldPosition(float offsetPosition)
    {
        // One that stands on the raft or clings to a haven is shifted along with it.
        if (Transform.Parent == _originalParent || Transform.Parent == null)
        {
            Transform.Position += Vector3.Back * offsetPosition;
        }
    }

    public void RegisterCullingMember() => CullingGroupManager.RegisterDynamicCullingMember(this);

    public void UnRegisterCullingMember() => CullingGroupManager.UnRegisterDynamicCullingMember(this);

    public void OnVisible() => ShowVisual(true);

    public void OnInvisible() => ShowVisual(false);

    // Zombies come and go many times a second, and neither event means anything to one in the pool: listen for life.
    protected override void OnCreate()
    {
        base.OnCreate();
        Tile._OnAnyTileUnlocked += OnAnyTileUnlocked;
        ListenForWorldResets();
    }

    protected override void OnDestroy()
    {
        // The event belongs to the Tile type, not to one tile, so a handler left on it would keep
        // this zombie referenced and called after its end.
        Tile._OnAnyTileUnlocked -= OnAnyTileUnlocked;
        StopListeningForWorldResets();
        Withdraw();
        ReleaseAllEffectSlots();
    }

    // However a zombie goes, it must not keep its place among the boarders.
    private void LeaveRaft()
    {
        var raft = GameManager._pRaft;
        if (raft != null)
        {
            raft.OnZombieDeath(this);
            raft.RemoveAgent(_navMeshAgent);
        }
    }

    private void Withdraw()
    {
        // Runs on return to the pool and again on destruction, so one zombie can pass here twice.
        // The second RemoveZombie finds nothing in the list and does nothing.
        UnRegisterCullingMember();
        UnRegisterWorldResetMember();
        // The manager clears _pInstance when it is destroyed, which can happen before its zombies
        // go.
        if (ZombieManager._pInstance != null)
        {
            ZombieManager._pInstance.RemoveZombie(this);
        }
    }

    private void ShowVisual(bool isShown)
    {
        if (_visual != null)
        {
            _visual.SceneObject.SetActive(isShown);
        }
    }
}
