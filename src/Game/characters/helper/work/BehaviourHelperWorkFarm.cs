/*
 * Walks to the farm, then repeats rounds of timed strokes that end in a yield, resting while the
 * farm is on cooldown. WAIT_FOR_DROP is the working state: BeginNextShift sets its timers,
 * UpdateRound counts them, and DROP passes straight through to the next shift. Start takes the
 * Farm from the work tile and calls Equip before the first walk. Subclasses supply the tool and
 * the animation, and may change the timing.
 */
namespace Driftdeck.Characters;

/// <summary>Working a farm in rounds: three strokes, a fourth that yields a pickup, then a rest.</summary>
public abstract class BehaviourHelperWorkFarm : BehaviourHelperWork
{
    private const string STROKE_CLIP = "ToolSwing";
    private const int STROKES_BEFORE_SPURT = 3;
    /// <summary>
    /// The first stroke lands half a stroke in, so with 2 second strokes they fall at about 1, 3
    /// and 5 seconds and the round ends at 6.5, before another can land at 7.
    /// </summary>
    private const float STROKES_PER_ROUND = 3.25f;
    private const float TOWARDS_STATION = 0f;
    private const float LAST_STEP_SECONDS = 0.25f;

    private Farm _farm = null!;
    private EState _state;
    private float _chopTimer;
    private float _chopAnimTime;
    private float _swingTimer;
    private float _waitIdleTimer;
    private int _chopCount;

    public enum EState
    {
        WALK_TO_TILE,
        WAIT_FOR_DROP,
        DROP,
        IDLE,

        // What each farm calls its round and its yield.
        WAIT_FOR_WOOD_DROP = WAIT_FOR_DROP,
        WAIT_FOR_ROPE_DROP = WAIT_FOR_DROP,
        WAIT_FOR_METAL_DROP = WAIT_FOR_DROP,
        DROP_WOOD = DROP,
        DROP_ROPE = DROP,
        DROP_METAL = DROP,
    }

    /// <summary>
    /// First throws if the animator has no clip of this name, so a job without it has to override
    /// the stroke time.
    /// </summary>
    protected virtual float _pStrokeTime => _pAnimator.Clips.First(clip => clip.Name == STROKE_CLIP).Length;
    protected virtual float _pRestTime => GlobalDefines.HELPER_WAIT_TO_CHOP_WOOD_TIME;
    protected virtual float _pSpurtPlaybackSpeed => 1.618f;
    protected virtual float _pRestPlaybackSpeed => 1f;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        if (_workTile != null)
        {
            _farm = _workTile.Require<Farm>();
        }

        Equip();
        SwitchState(EState.WALK_TO_TILE);
    }

    public void SwitchState(EState state)
    {
        _state = state;
        switch (state)
        {
            case EState.WALK_TO_TILE:
                WalkToWorkPosition();
                break;
            case EState.WAIT_FOR_DROP:
                BeginNextShift();
                break;
            case EState.DROP:
                SetWorking(false);
                _farm.Work(produce: true);
                SwitchState(EState.WAIT_FOR_DROP);
                break;
            case EState.IDLE:
                _waitIdleTimer = _pRestTime;
                StandStill(showsDial: true);
                break;
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        switch (_state)
        {
            case EState.WALK_TO_TILE:
                UpdateWalkToTile();
                break;
            case EState.WAIT_FOR_DROP:
                UpdateRound(deltaTime);
                break;
            case EState.IDLE:
                UpdateIdle(deltaTime);
                break;
        }
    }

    protected abstract void Equip();

    protected abstract void SetWorking(bool isWorking);

    protected virtual void OnArrived()
    {
    }

    protected override void CleanUp()
    {
        base.CleanUp();
        _pAnimator.Speed = 1f;
    }

    private void UpdateWalkToTile()
    {
        if (_pIsAtWorkPosition)
        {
            // Arriving counts from a step away, which is too far for the tool to land.
            _pTransform.TweenPosition(_workTile!.Transform.Position + WORK_TILE_OFFSET, LAST_STEP_SECONDS);
            TurnToHeading(TOWARDS_STATION);
            OnArrived();
            // OnArrived runs first because this switch may start the working animation, which has
            // to win over the arrival pose. Working or resting, the agent is then turned off, so
            // it does not pull against the tween.
            SwitchState(EState.WAIT_FOR_DROP);
        }
        else if (!_pAgent.HasPath)
        {
            // Without a path the helper would get no nearer, so the destination is set again.
            WalkToWorkPosition();
        }
    }

    private void BeginNextShift()
    {
        _farm.ToggleWork();
        // Checked at every start of a round, so a rest that ends before the cooldown does is
        // followed by another.
        if (_farm._pOnCooldown)
        {
            SwitchState(EState.IDLE);
            return;
        }

        StandStill(showsDial: false);
        _chopTimer = 0f;
        _chopCount = 0;
        _chopAnimTime = _pStrokeTime;
        _swingTimer = _chopAnimTime * 0.5f;
        _pAnimator.Speed = 1f;
        SetWorking(true);
    }

    private void UpdateRound(float deltaTime)
    {
        _chopTimer += deltaTime;
        _swingTimer -= deltaTime;
        if (_swingTimer < 0f)
        {
            _swingTimer = _chopAnimTime;
            _farm.Work(produce: false);
            if (++_chopCount == STROKES_BEFORE_SPURT)
            {
                // Only the animation speeds up; the timers keep running on _chopAnimTime.
                _pAnimator.Speed = _pSpurtPlaybackSpeed;
            }
        }

        if (_chopTimer >= _chopAnimTime * STROKES_PER_ROUND)
        {
            SwitchState(EState.DROP);
            // By now the switch has gone through DROP into a rest or a new round, so this speed
            // replaces the one set on the way.
            _pAnimator.Speed = _pRestPlaybackSpeed;
        }
    }

    private void UpdateIdle(float deltaTime)
    {
        _character.UpdateProgressDial(1f - _waitIdleTimer / _pRestTime);
        _waitIdleTimer -= deltaTime;
        if (_waitIdleTimer <= 0f)
        {
            SwitchState(EState.WAIT_FOR_DROP);
        }
    }
}
