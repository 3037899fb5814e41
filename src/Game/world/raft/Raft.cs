namespace Driftdeck.World;

/// <summary>The raft: it sails forward on its wheels and jets and carries everyone who stands on it.</summary>
public partial class Raft : WorldResetMember
{
    private const float FIRST_MOVE_NOISE_DELAY = 8f;
    private const float MOVE_NOISE_INTERVAL = 10f;

    public float _baseSpeed = 4f;
    public float _wheelSpeedEffector = 1f;
    public float _ftueSpeed = 10f;
    public SceneObject? _initialResources;

    private readonly List<RaftWheel> _raftWheels = [];
    private bool _isMoving;
    private float _potentialSpeed;
    private float _currentSpeed;
    private float _deltaTime;
    private float _jetSpeedMultiplier;
    private SoundHandle? _raftMoveAS;
    private float _raftMoveNoiseCountdown;

    public static bool _pIsMovementBlocked { get; set; }
    public bool _pIsMoving => _isMoving;
    public float _pMaximumSpeed => _potentialSpeed;
    public float _pCurrentSpeed => _currentSpeed;

    protected override void OnCreate()
    {
        _pIsMovementBlocked = false;
        _pIsZombieBoardingBlocked = false;
        base.OnCreate();
    }

    // Agents need no help to keep up: their positions and destinations are points of the raft's own surface.
    protected override void OnUpdate()
    {
        _deltaTime = Clock.Delta;
        UpdateLocomotion();
        UpdateBoardingTimer();

        // Asked every frame: a goal may have been met from the start, or while a cut scene hid the HUD.
        OnCompleteGoal();
    }

    protected override void OnDestroy()
    {
        foreach (Goal goal in _raftGoals)
        {
            goal.OnGoalComplete();
        }

        Tile.DropLevelSubscribers();
        base.OnDestroy();
    }

    public virtual void Initialise()
    {
        _helpersOnRaft.Clear();
        _helpersTakenToNextLevelCount = SaveDataFacade.GetInt(GlobalDefines.SK_NUM_HELPERS_TAKEN_NEXT_LEVEL, 0);
        _helpersSavedCount = SaveDataFacade.GetInt(GlobalDefines.SK_NUM_HELPERS_SAVED_COUNT, 0);
        _currentGoalIndex = SaveDataFacade.GetInt(GlobalDefines.SK_CURRENT_GOAL_INDEX, 0);
    }

    public void Move()
    {
        FtueController.OnJumpToRaft();
        if (_pIsMovementBlocked)
        {
            return;
        }

        _raftMoveAS = AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_RAFT_MOVE);
        if (_raftMoveAS is { IsPlaying: false })
        {
            _raftMoveAS.Play();
        }

        _raftMoveNoiseCountdown = FIRST_MOVE_NOISE_DELAY;
        GameManager.OnRaftMove();
        _isMoving = true;
    }

    public void Stop()
    {
        _raftMoveAS?.Stop();
        GameManager.OnRaftStop();
        _isMoving = false;
        ArmReviewFailsafe();
    }

    /// <summary>How far the raft travels in this frame.</summary>
    public Vector3 RelativeVelocity() => Transform.Forward * (_currentSpeed * _deltaTime);

    public void ApplyJetSpeedMutliplier(float speedMultiplier) => _jetSpeedMultiplier += speedMultiplier;

    public void ToggleInitialResources(bool isActive) => _initialResources.SetActiveIfSet(isActive);

    /// <summary>Wheels report here themselves, so that one built during the level counts like any other.</summary>
    internal void AddWheel(RaftWheel wheel) => _raftWheels.Add(wheel);

    /// <summary>Whether some wheel on deck would draw the player in where they stand.</summary>
    public bool IsAnyWheelInviting(CharacterBase player) =>
        _raftWheels.Exists(wheel => wheel != null && wheel.IsActiveAndEnabled && wheel.IsInviting(player));

    private void UpdateLocomotion()
    {
        _potentialSpeed = FtueController._isFtueActive
            ? _ftueSpeed
            : _baseSpeed + _jetSpeedMultiplier + _wheelSpeedEffector * CountSpinningWheels();

        float response = _deltaTime * _baseSpeed;
        if (_isMoving)
        {
            // A moving raft keeps the best speed it has had; only a stop slows it.
            _currentSpeed = MathF.Max(_currentSpeed, Maths.Lerp(_currentSpeed, _potentialSpeed, response));
            UpdateMoveNoise();
        }
        else
        {
            _currentSpeed = Maths.Lerp(_currentSpeed, 0f, response);
        }

        if (_currentSpeed > 0f)
        {
            Transform.Position += RelativeVelocity();
        }
    }

    private int CountSpinningWheels()
    {
        int count = 0;
        foreach (RaftWheel wheel in _raftWheels)
        {
            if (wheel._pState == RaftWheel.EState.SPIN)
            {
                count++;
            }
        }

        return count;
    }

    private void UpdateMoveNoise()
    {
        _raftMoveNoiseCountdown -= _deltaTime;
        if (_raftMoveNoiseCountdown < 0f)
        {
            _raftMoveNoiseCountdown = MOVE_NOISE_INTERVAL + Rng.Value + 2f * Rng.Value;
            _raftMoveAS?.Play();
        }
    }

    private static void ArmReviewFailsafe()
    {
        SaveData.Data record = GameManager._pSaveData._data;
        if (GameManager._currentStage + 1 >= record._rateMyAppLevel
            && ProjectAnalyticsFacade._pSecondsSinceLastInterstitial <= record._rateMyAppInterstitalSecondsGap)
        {
            record._useFailsafeRateMyApp = true;
        }
    }
}
