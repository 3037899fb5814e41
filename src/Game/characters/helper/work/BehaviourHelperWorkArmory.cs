/*
 * Fetches the bat first, then alternates between chasing the closest zombie, attacking it and
 * walking back to the armory. SwitchState sets gait, animator flags, agent and speed together for
 * the new state. OnUpdate looks for a target before it runs the state, so a zombie found on the
 * way back or while idle starts a chase at once. Fight handles both the chase and the attack and
 * moves between them by distance.
 */
namespace Driftdeck.Characters;

/// <summary>Taking a bat from the armory and going after boarders, one at a time.</summary>
public class BehaviourHelperWorkArmory : BehaviourHelperWork
{
    public const float ATTACK_RANGE_DIST = 3f;
    public const float MOVE_SPEED_NORMAL = 5f;
    public const float MOVE_SPEED_CHASE = 8f;

    private const float TURN_RATE = 10f;

    private EState _state;
    private bool _hasBatEquipped;
    private CharacterBase? _targetZombie;

    public enum EState
    {
        WALK_TO_ARMORY,
        IDLE,
        CHASE_ZOMBIE,
        PERFORM_ATTACK,
    }

    public override EBehaviour _pBehaviour => EBehaviour.HELPER_WORK_ARMORY;

    protected override Vector3 WORK_TILE_OFFSET => new(2f, 0f, 1f);

    private bool _pIsTargetGone =>
        _targetZombie == null || _targetZombie._pIsDead || !_targetZombie.SceneObject.IsActive;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        SwitchState(EState.WALK_TO_ARMORY);
    }

    public void SwitchState(EState state)
    {
        _state = state;
        var (gait, speed) = state switch
        {
            EState.WALK_TO_ARMORY => (Gait.WALK, MOVE_SPEED_NORMAL),
            EState.CHASE_ZOMBIE => (Gait.RUN, MOVE_SPEED_CHASE),
            _ => (Gait.STAND, 0f),
        };
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_ATTACKING_WITH_BAT, state == EState.PERFORM_ATTACK);
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_IDLE_WITH_BAT, state == EState.IDLE);
        SetGait(gait);
        _character.ResetAnimatorLocalTransform();
        // A speed of zero doubles as the sign to switch the agent off, which is the case for
        // idling and attacking.
        _character.ToggleNavAgent(speed > 0f);
        _character.SetNavAgentSpeed(speed);

        if (state == EState.WALK_TO_ARMORY)
        {
            // Clearing the target lets OnUpdate search again; while one is set, no other zombie is
            // considered.
            _targetZombie = null;
            _character.SetEnemy(null);
            WalkToWorkPosition();
        }
        else if (state == EState.PERFORM_ATTACK)
        {
            _character.SetEnemy(_targetZombie);
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        if (_targetZombie == null && _hasBatEquipped && _pRaft.TryGetClosestZombie(_pPosition, out _targetZombie))
        {
            SwitchState(EState.CHASE_ZOMBIE);
            return;
        }

        switch (_state)
        {
            case EState.WALK_TO_ARMORY when _pIsAtPathEnd:
                _pHelper.ToggleBatActive(true);
                _hasBatEquipped = true;
                SwitchState(EState.IDLE);
                break;
            // Tested before the fighting case, which reads the target's position and needs it not
            // to be null.
            case EState.CHASE_ZOMBIE or EState.PERFORM_ATTACK when _pIsTargetGone:
                SwitchState(EState.WALK_TO_ARMORY);
                break;
            case EState.CHASE_ZOMBIE or EState.PERFORM_ATTACK:
                Fight(_targetZombie!._pPosition, deltaTime);
                break;
        }
    }

    // An agent that is left standing could never walk to the helicopter.
    protected override void CleanUp()
    {
        base.CleanUp();
        _character.SetNavAgentSpeed(MOVE_SPEED_NORMAL);
    }

    private void Fight(Vector3 target, float deltaTime)
    {
        if (_state == EState.CHASE_ZOMBIE)
        {
            _character.SetNavAgentDestination(target);
            if (_pAgent.RemainingDistance > ATTACK_RANGE_DIST)
            {
                return;
            }

            SwitchState(EState.PERFORM_ATTACK);
        }

        _pTransform.TurnTowards((target - _pPosition).Flat, TURN_RATE * deltaTime);
        // Here the straight line counts, while the chase above ends on the path left to walk. A
        // target 3.5 away sends the helper running again; one at 2.5 keeps the attack going.
        if (Vector3.Distance(_pPosition, target) > ATTACK_RANGE_DIST)
        {
            SwitchState(EState.CHASE_ZOMBIE);
        }
    }
}
