/*
 * Walks to the wheel, steps in and drives the raft until it docks, then waits until the haven and
 * the player allow it to go on. Two fields carry that decision: _gatherResourceTimer counts down
 * only while the player moves on the raft, and _hasPlayerBoardedSafeHavenAtLeastOnce tells whether
 * the visit is settled. SwitchState acts on entry, and entering POWER_WHEEL can end in
 * WAIT_AT_SAFE_HAVEN within the same call. A bite throws the helper off, stops the raft if no one
 * else drives it, and leads back to the first walk.
 */
namespace Driftdeck.Characters;

/// <summary>Running in a wheel, and resting at each haven until the player is done there.</summary>
public class BehaviourHelperWorkWheel : BehaviourHelperWork
{
    /// <summary>How long the player may walk the deck, back from a haven, before the helper sets off.</summary>
    public const float GATHER_RESOURCE_TIME = 2.5f;

    private const float STEP_IN_TIME = 0.25f;
    private const float KEEP_IN_PLACE_FACTOR = 0.25f;
    private const float KNOCK_OFF_DISTANCE = 2f;
    private const float KNOCK_OFF_HEIGHT = 0.25f;
    private const float KNOCK_OFF_TIME = 0.35f;

    private EState _state;
    private float _gatherResourceTimer;
    private bool _hasPlayerBoardedSafeHavenAtLeastOnce;
    private Vector3 _knockOffDirection;

    public enum EState
    {
        WALK_TO_WHEEL,
        POWER_WHEEL,
        WAIT_AT_SAFE_HAVEN,
        RE_START_AFTER_SAFE_HAVEN,
        TAKE_DAMAGE,

        /// <summary>Never entered: the way back after a bite is the first walk again.</summary>
        RETURN_TO_WHEEL_AFTER_ATTACK,
    }

    public override EBehaviour _pBehaviour => EBehaviour.HELPER_WORK_WHEEL;

    private static bool _pIsDocked => GameManager._gameState == GameManager.EGameState.SAFE_HAVEN;

    private static EBehaviour _pPlayerBehaviour =>
        GameManager._player == null ? EBehaviour.NONE : GameManager._player.GetBehaviour();

    private RaftWheel _pWheel => _character._raftWheel!;

    private Vector3 _pStandPointOnRaft => _pRaft.Transform.InverseTransformPoint(_pWheel._pPlayerPoint.Position);

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _hasPlayerBoardedSafeHavenAtLeastOnce = false;
        _gatherResourceTimer = GATHER_RESOURCE_TIME;
        SetTakeDamageJumpToPosition();
        SwitchState(EState.WALK_TO_WHEEL);
    }

    public void SwitchState(EState state)
    {
        _state = state;
        switch (state)
        {
            case EState.WALK_TO_WHEEL:
                WalkToWheel();
                break;
            case EState.POWER_WHEEL:
                StepIn();
                TryPowerWheel();
                break;
            case EState.WAIT_AT_SAFE_HAVEN:
                StopPowering();
                break;
            case EState.TAKE_DAMAGE:
                KnockOff();
                break;
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        bool isPlayerOnDeck = _pPlayerBehaviour == EBehaviour.PLAYER_MOVE_ON_RAFT;
        if (isPlayerOnDeck && _gatherResourceTimer > 0f)
        {
            _gatherResourceTimer -= deltaTime;
        }

        switch (_state)
        {
            // The wait for the timer applies only at a haven; elsewhere the helper steps in on
            // arrival.
            case EState.WALK_TO_WHEEL when _pIsAtPathEnd && (_gatherResourceTimer <= 0f || !_pIsDocked):
                SwitchState(EState.POWER_WHEEL);
                break;
            case EState.POWER_WHEEL:
                KeepRunning(deltaTime);
                break;
            case EState.WAIT_AT_SAFE_HAVEN when MayLeaveHaven():
                SwitchState(EState.RE_START_AFTER_SAFE_HAVEN);
                break;
            case EState.RE_START_AFTER_SAFE_HAVEN:
                // Runs an update after MayLeaveHaven said yes, so the player may have left the
                // deck since; then the waiting starts over.
                SwitchState(isPlayerOnDeck ? EState.POWER_WHEEL : EState.WAIT_AT_SAFE_HAVEN);
                break;
            case EState.TAKE_DAMAGE when TryRecoverFromShock(deltaTime):
                SwitchState(EState.WALK_TO_WHEEL);
                break;
        }
    }

    public override void OnTakeDamage()
    {
        if (_state != EState.WALK_TO_WHEEL)
        {
            SwitchState(EState.TAKE_DAMAGE);
        }
    }

    // A bite knocks the runner towards a side that has deck to land on.
    private void SetTakeDamageJumpToPosition()
    {
        if (_workTile == null)
        {
            return;
        }

        foreach (var neighbour in GameManager.GetTileNeighbours(_workTile))
        {
            // A neighbour at the same _pXPos is passed over, as it gives no side to fall to. With
            // no fitting tile the direction keeps its value, zero at first.
            if (neighbour != null && neighbour._pIsUnlocked && neighbour._pXPos != _workTile._pXPos)
            {
                _knockOffDirection = neighbour._pXPos > _workTile._pXPos ? Vector3.Right : Vector3.Left;
                return;
            }
        }
    }

    private void WalkToWheel()
    {
        SetGait(Gait.WALK);
        _character.ToggleNavAgent(true);
        if (_character._raftWheel != null)
        {
            _character.SetNavAgentDestination(_pWheel.Transform.Position);
        }
    }

    private void StepIn()
    {
        _pHelper.ToggleHelpActive(false);
        // Only a player in this very wheel has to go; one in another wheel keeps their place.
        if (GameManager._player.OrNull() is Player player && player.IsInWheel() && player._raftWheel == _pWheel)
        {
            player.EjectFromWheel();
        }

        _character.ToggleNavAgent(false);
        // A leftover tween, such as the one from KnockOff, would pull against the two started
        // here.
        _pTransform.KillTweens();
        _pTransform.TweenRotation(_pWheel._pPlayerPoint.Rotation, STEP_IN_TIME);
        _pTransform.TweenLocalPosition(_pStandPointOnRaft, STEP_IN_TIME);
    }

    private void TryPowerWheel()
    {
        // While docked, the raft may move only once the haven visit counts as settled.
        if (_pIsDocked && !_hasPlayerBoardedSafeHavenAtLeastOnce)
        {
            SwitchState(EState.WAIT_AT_SAFE_HAVEN);
            return;
        }

        _pWheel.SwitchState(RaftWheel.EState.SPIN);
        SetGait(Gait.RUN);
        // Cleared on setting off, so that the next haven has to be settled anew.
        _hasPlayerBoardedSafeHavenAtLeastOnce = false;
        _pRaft.Move();
    }

    private void KeepRunning(float deltaTime)
    {
        if (_pIsDocked)
        {
            SwitchState(EState.WAIT_AT_SAFE_HAVEN);
        }

        // MoveTowards stops at the target, so the runner drifts back to the stand point without
        // overshooting; at a _moveSpeed of 4 that is 1 unit a second.
        float step = _character._moveSpeed * deltaTime * KEEP_IN_PLACE_FACTOR;
        _pPosition = Maths.MoveTowards(_pPosition, _pWheel._pPlayerPoint.Position, step);
    }

    private void StopPowering()
    {
        SetGait(Gait.STAND);
        _character.IdleRaftWheel();
        // The helper's own wheel is idled first; the raft goes on while another character powers
        // it.
        if (!GameManager.IsAnyOtherCharacterPoweringRaft(_character))
        {
            _pRaft.Stop();
        }
    }

    private void KnockOff()
    {
        BeginShock();
        StopPowering();
        var landing = _pStandPointOnRaft + _knockOffDirection * KNOCK_OFF_DISTANCE;
        landing.Y = _workTile!.Transform.Position.Y + KNOCK_OFF_HEIGHT;
        _pTransform.KillTweens();
        _pTransform.TweenLocalPosition(landing, KNOCK_OFF_TIME).WithEase(Ease.Linear);
        // If the bite comes at a haven, the full time on deck has to pass again before the helper
        // steps in.
        _gatherResourceTimer = GATHER_RESOURCE_TIME;
    }

    private bool MayLeaveHaven()
    {
        var haven = GameManager._currentSafeHaven;
        if (haven == null)
        {
            // Without this, TryPowerWheel would send the helper straight back to waiting while the
            // game is still docked.
            _hasPlayerBoardedSafeHavenAtLeastOnce = true;
            return true;
        }

        return haven._pState switch
        {
            SafeHaven.EState.SAVE_HELPER => true,
            SafeHaven.EState.ROB or SafeHaven.EState.BOTH or SafeHaven.EState.ABANDON => IsPlayerDoneWith(haven),

            // Something else has sailed the raft on, and the current haven is already the next one.
            _ => GameManager._gameState == GameManager.EGameState.MOVE_RAFT,
        };
    }

    private bool IsPlayerDoneWith(SafeHaven haven)
    {
        bool isPlayerAshore = _pPlayerBehaviour == EBehaviour.MOVE_ON_SAFE_HAVEN;
        // Of the states that lead here, only ROB with a haven that is not bare needs the player to
        // go ashore; otherwise the visit counts at once. The timer alone would not do there: it
        // may have run out before docking and would let the helper leave immediately.
        _hasPlayerBoardedSafeHavenAtLeastOnce |=
            isPlayerAshore || haven._pState != SafeHaven.EState.ROB || haven._pIsBare;
        if (isPlayerAshore)
        {
            // Refilled while the player is ashore, so the 2.5 seconds start from the return to the
            // deck.
            _gatherResourceTimer = GATHER_RESOURCE_TIME;
        }

        return _hasPlayerBoardedSafeHavenAtLeastOnce && _gatherResourceTimer <= 0f;
    }
}
