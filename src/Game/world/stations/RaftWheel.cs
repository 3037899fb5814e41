namespace Driftdeck.World;

/// <summary>
/// A wheel or treadmill that drives the raft while somebody runs in it, and draws in a player who stops in it or walks
/// into its middle.
/// </summary>
public sealed class RaftWheel : Component
{
    public const float COOL_DOWN_TIME = 0.5f;
    private const float REACH_SQRD = 2f;
    private const float TREAD_SINK = 0.225f;
    private const float TREAD_BOB = 0.1f;
    private const float TREAD_BOB_RATE = 0.125f;

    // A walker is drawn in only this near the drum's middle, where nobody passes on the way elsewhere; under the rest
    // of its reach they may be walking past.
    private const float WALK_IN_REACH_SQRD = 2f;

    // Moving slower than this share of what the stick asks, a player pushing stands still: against the deck's edge
    // under the drum, they push into it.
    private const float HELD_SHARE = 0.25f;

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

    // A player who jumps down from a haven under the drum has not chosen it, and is drawn in only once they have
    // stepped out from under it and come back, or pushed into it afresh: a push still held from the jump walks on.
    private readonly HeldPush _landingPush = new();
    private bool _isPlayerLanding;
    private bool _isPushingAfresh;

    // Where the player stood last frame from the wheel, and how near its middle, to tell a walk in from a walk out.
    private Vector3 _lastOffset;
    private float _lastDepthSqrd = float.MaxValue;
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

    // A player who stops under the drum is drawn in, and one who walks into its middle; one who walks past its rim, or
    // out of it, has somewhere else to be.
    private void InvitePlayer()
    {
        CharacterBase? player = GameManager._player;
        if (player == null
            || player.GetBehaviour() != BehaviourBase.EBehaviour.PLAYER_MOVE_ON_RAFT
            || (_tile != null && GameManager.IsHelperWorkingTile(_tile))
            || AreSurvivorsWaiting())
        {
            ResetCoolDownTime();
            _lastDepthSqrd = float.MaxValue;
            return;
        }

        Vector3 offset = player._pPosition - Transform.Position;
        Vector3 push = GameManager._pPlayerInputVector;
        bool isHeld = push == Vector3.Zero
            || (!GameManager.IsShowScress
                && (offset - _lastOffset).Length() < HELD_SHARE * push.Length() * player._pMoveSpeed * Clock.Delta);
        float depthSqrd = DepthSqrd(offset);
        bool isWalkingIn = !isHeld && depthSqrd <= WALK_IN_REACH_SQRD && depthSqrd <= _lastDepthSqrd;
        (_lastOffset, _lastDepthSqrd) = (offset, depthSqrd);

        _coolDown -= Clock.Delta;
        if (_coolDown > 0f || !IsUnderDrum(player) || !(isHeld || isWalkingIn) || !IsOwnChoice())
        {
            return;
        }

        _isPlayerLanding = false;
        player.TryStartBehaviour(BehaviourBase.EBehaviour.PLAYER_ENTER_WHEEL, this);
    }

    // Standing where they landed, or walking on with the push they jumped with, a player has not chosen the wheel.
    private bool IsOwnChoice() => !_isPlayerLanding || _isPushingAfresh;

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
            _landingPush.Hold();
        }
        else if (_isPlayerLanding && !IsUnderDrum(player))
        {
            _isPlayerLanding = false;
        }

        _isPushingAfresh = _landingPush.IsNew();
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

    private bool IsUnderDrum(CharacterBase character) =>
        DepthSqrd(character._pPosition - Transform.Position) <= _reachSqrd;

    // How far, squared, a spot lies from the drum's middle as the camera sees it: a line from the hub toward the bow.
    private float DepthSqrd(Vector3 offset)
    {
        float beyond = Math.Clamp(offset.Z, 0f, _reachBeyond);
        return (offset - Vector3.Forward * beyond).LengthSquared();
    }

    private static bool AreSurvivorsWaiting()
    {
        SafeHaven? haven = GameManager._pCurrentSafeHaven;
        return GameManager._pGameState == GameManager.EGameState.SAFE_HAVEN && haven != null && haven._pHasHelper;
    }
}
