/*
 * Holds a helper's speeds, town hall stay and set of behaviours. OnCreate fills in the references,
 * registers the behaviours and records the normal speeds; after that the behaviours drive the
 * helper and call back into methods such as WalkFastSpeed and EnterTownHall. The opening and the
 * rescue from a haven lead on to roaming by way of FollowUpOfFinished. For a town hall visit,
 * EnterTownHall hides the helper and sets a leaving time, and ExitTownHall brings it back.
 */
using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Characters;

/// <summary>A survivor: saved from a haven, put to work on the raft and flown home.</summary>
public partial class Helper : CharacterBase
{
    private const float FAST_WALK_FACTOR = 1.5f;
    private const float SHORTEST_TOWN_HALL_STAY = 1f;
    private const float TOWN_HALL_STAY_SPREAD = 1.618f;
    private const int BAT_DAMAGE = 1;

    public SceneObject? _deathPfx;

    /// <summary>Which of the survivors' looks this helper wears; the save keeps it.</summary>
    public int _look = HelperLooks.NONE;

    public bool _isAtTownhall;
    /// <summary>
    /// Stays true after the helper leaves the hall, which keeps BehaviourHelperMoveOnRaft from
    /// sending it there again.
    /// </summary>
    public bool _hasVisitedTownHall;
    /// <summary>
    /// A moment on Clock.Time, rounded to a whole second, not a duration.
    /// </summary>
    public int _timeToLeaveTownHall;

    private float _baseMoveSpeed;
    private float _baseAgentSpeed;

    /// <summary>Always false: whether a helper drives the raft is read from the state of its wheel.</summary>
    public bool _pIsPoweringWheel => false;

    public bool _pIsAtTownHall => _isAtTownhall;
    public bool _pVisitedTownHall => _hasVisitedTownHall;
    public int _pLeaveTownHallTime => _timeToLeaveTownHall;

    /// <summary>
    /// Usable on a HomeRaft alone: another kind of raft fails the cast, and no raft gives a null
    /// reference.
    /// </summary>
    public static Vector3 _pTownHallEntrance =>
        ((HomeRaft)GameManager._pRaft!)._townHall.GetEntranceObj().Transform.Position;

    public void Initialise(EBehaviour initialBehaviour) => TryStartBehaviour(initialBehaviour);

    // The agent walks at its own speed, so the hurry must reach it too.
    public void WalkFastSpeed()
    {
        // Scaled from the recorded base, not the current speed, so calling it twice does not add
        // up.
        _moveSpeed = _baseMoveSpeed * FAST_WALK_FACTOR;
        SetNavAgentSpeed(_baseAgentSpeed * FAST_WALK_FACTOR);
    }

    public void WalkNormalSpeed()
    {
        _moveSpeed = _baseMoveSpeed;
        SetNavAgentSpeed(_baseAgentSpeed);
    }

    public void VisitTownHall() => _hasVisitedTownHall = true;

    public void EnterTownHall()
    {
        _isAtTownhall = true;
        SceneObject.SetActive(false);
        _hasVisitedTownHall = true;
        // Two random draws are summed, so middling stays are likelier than very short or long
        // ones. With draws of 0.5 each the stay is 2.618 seconds; entered at time 100, the helper
        // is due out at 103.
        float stay = SHORTEST_TOWN_HALL_STAY + (Rng.Value + Rng.Value) * TOWN_HALL_STAY_SPREAD;
        _timeToLeaveTownHall = Maths.RoundToInt(Clock.Time + stay);
    }

    public void ExitTownHall()
    {
        _isAtTownhall = false;
        // The object is woken before its agent, and the warp comes last so that walking resumes
        // from the entrance.
        SceneObject.SetActive(true);
        ToggleNavAgent(true);
        _navMeshAgent.Warp(_pTownHallEntrance);
    }

    /// <summary>Sets off the death effect and leaves it behind, since the helper is about to be hidden.</summary>
    public override void Kill()
    {
        if (_deathPfx != null)
        {
            _deathPfx.SetActive(true);
            _deathPfx.Transform.SetParent(null);
        }
    }

    /// <summary>The blow of an armory helper's bat.</summary>
    public void OnAttack()
    {
        // An enemy still in its TAKE_DAMAGE behaviour is not hit again until that is over.
        if (_enemy != null && _enemy.GetBehaviour() != EBehaviour.TAKE_DAMAGE)
        {
            _enemy.TakeDamage(BAT_DAMAGE, this);
        }
    }

    protected override void OnCreate()
    {
        // Must come first: it finds the agent whose speed is recorded below.
        base.OnCreate();
        _safeHaven = GetInParent<SafeHaven>();
        ListenForBlows(OnAttack);
        ToggleProgressDial(false);
        ToggleBatActive(false);
        ToggleHelpActive(false);
        ListenForWorldResets();
        AddBehaviours();
        _baseMoveSpeed = _moveSpeed;
        _baseAgentSpeed = _navMeshAgent != null ? _navMeshAgent.Speed : 0;
    }

    protected override void OnDestroy() => StopListeningForWorldResets();

    /// <summary>
    /// NONE names no successor, so a finished rescue flight, for example, leads to nothing further
    /// from here.
    /// </summary>
    protected override EBehaviour FollowUpOfFinished(EBehaviour behaviour) =>
        behaviour is EBehaviour.HELPER_OPENING_CUT_SCENE or EBehaviour.HELPER_SAVE
            ? EBehaviour.HELPER_MOVE_ON_RAFT
            : EBehaviour.NONE;

    private void AddBehaviours()
    {
        // requiresUpdate matches where the work is done: BehaviourHelperSave runs in a routine and
        // passes false, while the chase in BehaviourHelperLeftForDead lives in OnUpdate and needs
        // true.
        InitialiseAndAddBehaviour<BehaviourHelperWaitingToBeSaved>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourHelperSave>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourHelperMoveOnRaft>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourHelperWorkClaw>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourHelperWorkWheel>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourHelperWorkLeafTrap>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourHelperWorkHBDTrap>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourHelperWorkWoodFarm>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourHelperWorkRopeFarm>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourHelperWorkMetalFarm>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourHelperLeftForDead>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourHelperLeftForDeadOnSafeHaven>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourRescued>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourHelperWorkArmory>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourHelperOpeningCutScene>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourPlayerJumpToRaft>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourBoardHelicopter>(requiresUpdate: true);
    }
}
