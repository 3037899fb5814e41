namespace Driftdeck.World;

/// <summary>
/// A wheel or treadmill that drives the raft while somebody runs in it, and draws in a player who stops in it.
/// </summary>
public sealed class RaftWheel : Component
{
    public const float COOL_DOWN_TIME = 0.5f;
    private const float REACH_SQRD = 2f;
    private const float TREAD_SINK = 0.225f;
    private const float TREAD_BOB = 0.1f;
    private const float TREAD_BOB_RATE = 0.125f;

    public float _maxSpeed = 50f;
    public float _acceleration = 2f;

    /// <summary>
    /// How near, squared, an idle player must come to be drawn in; a scene value, as big as the wheel.
    /// </summary>
    public float _reachSqrd = REACH_SQRD;

    /// <summary>
    /// How far the reach runs on toward the bow, a scene value: every camera in play looks down from the stern, so a
    /// player who stands behind a tall drum is seen inside it.
    /// </summary>
    public float _reachBeyond;
    public Transform? _pivot;
    public Transform _playerPoint = null!;
    public bool _isTreadmill;
    public SceneObject? _treadFloor;

    private Vector3 _baseTreadPosition;
    private float _currentSpeed;
    private float _coolDown;

    // A player who jumps down from a haven onto the drum has not chosen it, and is drawn in only once they have
    // stepped out from under it and come back.
    private bool _isPlayerLanding;
    private Tile? _tile;
    private EState _state;

    public enum EState
    {
        IDLE,
        SPIN,
    }

    public EState _pState => _state;
    public Transform _pPlayerPoint => _playerPoint;

    protected override void OnCreate()
    {
        _tile = GetInParent<Tile>();
        if (_treadFloor != null)
        {
            _baseTreadPosition = _treadFloor.Transform.LocalPosition;
        }

        Raft? raft = GetInParent<Raft>();
        if (raft != null)
        {
            raft.AddWheel(this);
        }
    }

    protected override void OnUpdate()
    {
        bool isSpinning = _state == EState.SPIN;
        NoteLandingPlayer();
        _currentSpeed = Maths.Lerp(_currentSpeed, isSpinning ? _maxSpeed : 0f, Clock.Delta * _acceleration);

        if (_isTreadmill && _treadFloor != null)
        {
            _treadFloor.Transform.LocalPosition = _baseTreadPosition + Vector3.Up * (isSpinning ? TreadOffset() : 0f);
        }

        if (isSpinning)
        {
            KeepPlayerOut();
        }
        else
        {
            InvitePlayer();
        }

        if (_pivot != null)
        {
            _pivot.Rotate(Vector3.Right, -Clock.Delta * _currentSpeed);
        }
    }

    public void SwitchState(EState state)
    {
        _state = state;
        if (state == EState.IDLE)
        {
            ResetCoolDownTime();
        }
    }

    public void ResetCoolDownTime() => _coolDown = COOL_DOWN_TIME;

    /// <summary>
    /// Whether the wheel would draw this player in once they stop: it is idle, nobody works it, and they stand under
    /// its drum.
    /// </summary>
    public bool IsInviting(CharacterBase player) =>
        _state == EState.IDLE
        && (_tile == null || !GameManager.IsHelperWorkingTile(_tile))
        && !AreSurvivorsWaiting()
        && !_isPlayerLanding
        && IsUnderDrum(player);

    private float TreadOffset() =>
        MathF.Abs(TREAD_BOB * MathF.Sin(Clock.Time * _currentSpeed * TREAD_BOB_RATE))
        - _baseTreadPosition.Y * TREAD_SINK;

    // Only a player who stops under the drum is drawn in: one who walks past, or through, has somewhere else to be.
    private void InvitePlayer()
    {
        CharacterBase? player = GameManager._player;
        if (player == null
            || player.GetBehaviour() != BehaviourBase.EBehaviour.PLAYER_MOVE_ON_RAFT
            || GameManager._pPlayerInputVector != Vector3.Zero
            || (_tile != null && GameManager.IsHelperWorkingTile(_tile))
            || AreSurvivorsWaiting()
            || _isPlayerLanding)
        {
            ResetCoolDownTime();
            return;
        }

        _coolDown -= Clock.Delta;
        if (_coolDown <= 0f && IsUnderDrum(player))
        {
            player.TryStartBehaviour(BehaviourBase.EBehaviour.PLAYER_ENTER_WHEEL, this);
        }
    }

    private void NoteLandingPlayer()
    {
        CharacterBase? player = GameManager._player;
        if (player == null)
        {
            return;
        }

        if (player.GetBehaviour() == BehaviourBase.EBehaviour.JUMP_TO_RAFT)
        {
            _isPlayerLanding = true;
        }
        else if (_isPlayerLanding && !IsUnderDrum(player))
        {
            _isPlayerLanding = false;
        }
    }

    // One runner to a drum: a player who walks into a wheel that somebody else runs is put out of it again.
    private void KeepPlayerOut()
    {
        if (GameManager._player.OrNull() is Player player
            && player._raftWheel != this
            && player.GetBehaviour() == BehaviourBase.EBehaviour.PLAYER_MOVE_ON_RAFT
            && IsUnderDrum(player))
        {
            player.EjectFromWheel();
        }
    }

    private bool IsUnderDrum(CharacterBase character)
    {
        Vector3 offset = character._pPosition - Transform.Position;
        float beyond = Math.Clamp(offset.Z, 0f, _reachBeyond);
        return (offset - Vector3.Forward * beyond).LengthSquared() <= _reachSqrd;
    }

    private static bool AreSurvivorsWaiting()
    {
        SafeHaven? haven = GameManager._pCurrentSafeHaven;
        return GameManager._pGameState == GameManager.EGameState.SAFE_HAVEN && haven != null && haven._pHasHelper;
    }
}
