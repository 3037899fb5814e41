namespace Driftdeck.Characters;

/// <summary>A player, helper or zombie: a body that runs at most one of its behaviours at a time.</summary>
public partial class CharacterBase : Component, IDamageable
{
    public float _moveSpeed = 10f;

    public SafeHaven? _safeHaven;
    public CharacterBase? _enemy;
    public RaftWheel? _raftWheel;
    public Tile? _workTile;
    public Claw? _claw;
    public Tile? _tileUnderFoot;

    protected int _currentHealth;

    public event Action? _OnTakeDamage;

    public Transform _pTransform => Transform;
    public float _pMoveSpeed => _moveSpeed;
    public Vector3 _pPosition => Transform.Position;
    public Vector3 _pLocalPosition => Transform.LocalPosition;
    public SafeHaven? _pSafeHaven => _safeHaven;
    public CharacterBase? _pEnemy => _enemy;
    public Tile? _pWorkTile => _workTile;
    public RaftWheel? _pRaftWheel => _raftWheel;
    public Claw? _pClaw => _claw;
    public Tile? _pTileUnderFoot => _tileUnderFoot;
    public int _pHealth => _currentHealth;

    /// <summary>Meaningful for zombies only: nobody else is ever given health.</summary>
    public virtual bool _pIsDead => _currentHealth <= 0;

    protected override void OnCreate()
    {
        _navMeshAgent = Get<NavAgent>()!;
        _animator = GetInChildren<Animator>()!;
        _render = GetInChildren<MeshRenderer>()!;
        ToggleNavAgent(false);
    }

    public virtual void TakeDamage(int damage, CharacterBase? attacker)
    {
        _currentHealth -= damage;
        _OnTakeDamage?.Invoke();
    }

    public virtual void Kill()
    {
    }

    public void SetEnemy(CharacterBase? enemy) => _enemy = enemy;

    public virtual void OnEnterRaftWheel(RaftWheel wheel)
    {
        if (!GameManager.IsRaftMoving())
        {
            GameManager._pRaft!.Move();
        }

        _raftWheel = wheel;
        wheel.SwitchState(RaftWheel.EState.SPIN);
    }

    public virtual void OnExitRaftWheel()
    {
        if (!GameManager.IsAnyOtherCharacterPoweringRaft(this) && !GameManager.IsAnyJetEnginePoweringRaft())
        {
            GameManager._pRaft!.Stop();
        }

        IdleRaftWheel();
        _raftWheel = null;
    }

    /// <summary>Lets the character's wheel, if there is one, run down.</summary>
    public void IdleRaftWheel()
    {
        if (_raftWheel != null)
        {
            _raftWheel.SwitchState(RaftWheel.EState.IDLE);
        }
    }

    /// <summary>A helper counts as in the wheel from the moment it is assigned to one.</summary>
    public virtual bool IsInWheel() => _raftWheel != null;

    public virtual void OnAssignedWorkTile(Tile tile)
    {
        _workTile = tile;
        _raftWheel = tile.GetInChildren<RaftWheel>();
        _claw = tile.Get<Claw>();
    }

    // The steps of a steered character's frame. Its behaviours call the ones they need from their own ticks.
    public virtual void UpdateLocomotion(float deltaTime)
    {
    }

    public virtual bool UpdateCheckForSafeHaven() => false;

    public virtual void UpdateCheckForRaft()
    {
    }

    public virtual void UpdateTileUnderFoot()
    {
    }

    public virtual void UpdateTilePurchasing()
    {
    }
}
