/*
 * Runs a loop of walking to the station, waiting, running the errand, and idling while there is
 * none. SwitchState does what a state needs on entry and OnUpdate decides when to leave it, so a
 * change of state has to go through SwitchState. A subclass says through _pHasErrand whether there
 * is work, starts it in BeginErrand and ends it in UpdateErrand by calling SwitchState itself. A
 * bite interrupts the loop, and the interrupted state is entered afresh after the shock.
 */
namespace Driftdeck.Characters;

/// <summary>Standing by a station and, some time after it needs seeing to, walking an errand for it.</summary>
public abstract class BehaviourHelperRunErrands(float waitTime) : BehaviourHelperWork
{
    private const float FOOTING_SEARCH_RADIUS = 5f;

    private EState _state;
    private EState _stateBeforeAttack;
    private float _gatherTimer;

    public enum EState
    {
        WALK_TO_TILE,
        WAIT_FOR_ERRAND,
        RUN_ERRAND,
        IDLE,
        TAKE_DAMAGE,

        // What each job calls its wait and its errand.
        WAIT_TO_GATHER = WAIT_FOR_ERRAND,
        GATHER_RESOURCES = RUN_ERRAND,
        WAIT_TO_RESET_TRAP = WAIT_FOR_ERRAND,
        RESET_TRAP = RUN_ERRAND,
    }

    protected override Vector3 WORK_TILE_OFFSET => new(2f, 0f, 0f);

    protected abstract bool _pHasErrand { get; }

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        SwitchState(EState.WALK_TO_TILE);
    }

    public void SwitchState(EState state)
    {
        _state = state;
        // A second bite during the shock must not overwrite the state to return to, or recovery
        // would lead into the shock again.
        if (state != EState.TAKE_DAMAGE)
        {
            _stateBeforeAttack = state;
        }

        switch (state)
        {
            case EState.WALK_TO_TILE:
                WalkToWorkPosition();
                break;
            case EState.WAIT_FOR_ERRAND when _pHasErrand:
                StandStill(showsDial: true);
                _gatherTimer = 0f;
                break;
            case EState.WAIT_FOR_ERRAND:
                SwitchState(EState.IDLE);
                break;
            case EState.RUN_ERRAND:
                SetOut();
                break;
            case EState.IDLE:
                StandStill(showsDial: false);
                break;
            case EState.TAKE_DAMAGE:
                BeginShock();
                break;
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        switch (_state)
        {
            case EState.WALK_TO_TILE when _pIsAtWorkPosition:
            case EState.IDLE when _pHasErrand:
                SwitchState(EState.WAIT_FOR_ERRAND);
                break;
            case EState.WAIT_FOR_ERRAND:
                UpdateWait(deltaTime);
                break;
            case EState.RUN_ERRAND:
                UpdateErrand();
                break;
            case EState.TAKE_DAMAGE when TryRecoverFromShock(deltaTime):
                // Entering the state again restarts its work: a wait half done begins at zero, and
                // an errand is begun anew from where the helper now stands.
                SwitchState(_stateBeforeAttack);
                break;
        }
    }

    public override void OnTakeDamage()
    {
        // A helper still on the way to the station ignores bites.
        if (_state != EState.WALK_TO_TILE)
        {
            SwitchState(EState.TAKE_DAMAGE);
        }
    }

    protected abstract void BeginErrand();

    protected abstract void UpdateErrand();

    /// <summary>Heads for the walkable spot nearest a point; with none nearby the old destination stands.</summary>
    protected void WalkNear(Vector3 point)
    {
        if (Nav.TryNearest(point, FOOTING_SEARCH_RADIUS, _pAgent.AreaMask, out var footing))
        {
            _character.SetNavAgentDestination(footing);
        }
    }

    private void SetOut()
    {
        _character.ToggleProgressDial(false);
        _character.ToggleNavAgent(true);
        // The errand may be gone by now, as when one errand leads straight to the next, so this
        // check lets BeginErrand count on _pHasErrand being true.
        if (!_pHasErrand)
        {
            SwitchState(EState.WALK_TO_TILE);
            return;
        }

        SetGait(Gait.WALK);
        BeginErrand();
    }

    private void UpdateWait(float deltaTime)
    {
        if (!_pHasErrand)
        {
            SwitchState(EState.IDLE);
            return;
        }

        _gatherTimer += deltaTime;
        _character.UpdateProgressDial(_gatherTimer / waitTime);
        if (_gatherTimer >= waitTime)
        {
            SwitchState(EState.RUN_ERRAND);
        }
    }
}
