/*
 * Sets up the player, walks it by the stick and decides which behaviour follows which. OnCreate
 * subscribes to game events and registers the behaviours; OnDestroy undoes the subscriptions.
 * Movement goes through the nav agent, while rotation is written straight to the transform. When a
 * behaviour ends, the two follow-up tables name its successor, one for a normal finish and one for
 * an abort, and game state changes can force a rescue or an ejection from the wheel.
 */
using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Characters;

/// <summary>The character that the joystick steers.</summary>
public partial class Player : CharacterBase
{
    public SceneObject? _shockEmoji;
    public SceneObject? _runText;
    public SceneObject? _ahhText;

    public SceneObject _AimObj = null!;
    public SceneObject _LineObj = null!;
    public SceneObject _castingArcStart = null!;
    public SceneObject _castingArcEnd = null!;
    public SceneObject _hookLineStart = null!;
    public SceneObject _hookLineEnd = null!;
    public SceneObject _resourceCollector = null!;
    public SceneObject _handHoldingHook = null!;
    public HookCable _proceduralLine = null!;
    public Material? castingArcMaterialInstance;

    public bool _pIsInitialised { get; private set; }

    /// <summary>Whether a finger held now would throw the hook when it lifts: the aim shows it.</summary>
    public bool _pIsHookPrimed { get; internal set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Move turns the player itself, so the agent must not write the rotation too.
        ToggleNavAgentUpdateRotation(false);
        ListenForBlows(OnAttack);
        ToggleOpeningCutSceneTextActive(false);
        GameManager._OnGameStateChanged += OnGameStateChanged;
        ListenForWorldResets();
        AddBehaviours();
        // Set only once the behaviours are registered, so code that sees it true can count on
        // them.
        _pIsInitialised = true;
        TakeOwnArcMaterial();
        EquipBat(false);
    }

    protected override void OnDestroy()
    {
        // GameManager's event would otherwise keep calling a destroyed player after each state
        // change.
        GameManager._OnGameStateChanged -= OnGameStateChanged;
        StopListeningForWorldResets();
    }

    public override void UpdateLocomotion(float deltaTime) => Move(GameManager._pPlayerInputVector, deltaTime);

    /// <summary>Walks as the stick would, for a behaviour that lets only part of the stick walk.</summary>
    public void Move(Vector3 stick, float deltaTime)
    {
        // Only the heading is normalised. The stick's own length scales the step, so a stick at
        // 0.5 walks at half of _moveSpeed. A centred stick gives a zero heading, which is skipped
        // so that the player keeps its last facing.
        var heading = stick.Flat.Normalized;
        if (heading != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.LookRotation(heading);
        }

        // Off the surface or with the agent disabled the player turns and animates but does not
        // move.
        if (_navMeshAgent.Enabled && _navMeshAgent.IsOnSurface)
        {
            _navMeshAgent.NextPosition = _pPosition + stick * deltaTime * _moveSpeed;
        }

        _animator.SetFloat(GlobalDefines.ANIM_MOVE_SPEED, stick.Length());
    }

    /// <summary>Shows or hides the cry of the opening scene: words in English, an emoji in other languages.</summary>
    public void ToggleOpeningCutSceneTextActive(bool isActive)
    {
        // Both texts must be set for anything to show, even the emoji, and the voice is skipped
        // along with them.
        if (_runText == null || _ahhText == null)
        {
            return;
        }

        // With no helpers along, the player cries out alone; with at least one, the text tells
        // them to run.
        var words = GameManager._helpersWithPlayer.Count == 0 ? _ahhText : _runText;
        (SpeaksEnglish() ? words : _shockEmoji).SetActiveIfSet(isActive);
        if (isActive)
        {
            AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_VOICE_AH);
        }
    }

    public void OnGameStateChanged(GameManager.EGameState state)
    {
        if (state == GameManager.EGameState.HELICOPTER_RESCUE && GetBehaviour() != EBehaviour.RESCUED)
        {
            // No behaviour answers this id: the player stands idle, unless the rescue scene has already taken over.
            TryStartBehaviour(EBehaviour.PLAYER_RESCUE);
        }
        else if (state == GameManager.EGameState.SAFE_HAVEN && IsInWheel())
        {
            EjectFromWheel();
        }
    }

    public void EjectFromWheel()
    {
        // The running wheel behaviour is aborted first, so that the ejection does not have to
        // compete with it. Once the ejection finishes, FollowUpOfFinished leads back to
        // PLAYER_MOVE_ON_RAFT.
        AbortCurrentBehaviour();
        TryStartBehaviour(EBehaviour.EJECT_FROM_WHEEL);
    }

    public override void OnBehaviourFinish(EBehaviour behaviour)
    {
        base.OnBehaviourFinish(behaviour);
        if (behaviour == EBehaviour.PLAYER_MOVE_ON_RAFT)
        {
            ScreenOverlayStartHooking._pInstance.EndIfShowing();
            EquipBat(false);
        }
        else if (behaviour == EBehaviour.JUMP_TO_RAFT)
        {
            // Landing times are stamped only on a finished jump; an aborted one leaves the old
            // time in place.
            _landedOnRaftAt = Clock.Time;
        }
        else if (behaviour == EBehaviour.JUMP_TO_SAFE_HAVEN)
        {
            _landedOnHavenAt = Clock.Time;
        }
    }

    /// <summary>
    /// Chains the steps of a sequence: PLAYER_ENTER_WHEEL leads to POWERING_WHEEL, then
    /// PLAYER_EXIT_WHEEL, then PLAYER_MOVE_ON_RAFT. NONE means that this table names no successor.
    /// </summary>
    protected override EBehaviour FollowUpOfFinished(EBehaviour behaviour) => behaviour switch
    {
        EBehaviour.PLAYER_OPENING_CUT_SCENE => EBehaviour.JUMP_TO_RAFT,
        EBehaviour.PLAYER_ENTER_WHEEL => EBehaviour.POWERING_WHEEL,
        EBehaviour.POWERING_WHEEL => EBehaviour.PLAYER_EXIT_WHEEL,
        EBehaviour.JUMP_TO_SAFE_HAVEN => EBehaviour.MOVE_ON_SAFE_HAVEN,
        EBehaviour.PLAYER_EXIT_WHEEL or EBehaviour.JUMP_TO_RAFT or EBehaviour.ATTACK or EBehaviour.EJECT_FROM_WHEEL
            => EBehaviour.PLAYER_MOVE_ON_RAFT,
        _ => EBehaviour.NONE,
    };

    /// <summary>
    /// An interrupted step skips the rest of its sequence: an aborted JUMP_TO_SAFE_HAVEN returns to
    /// the raft, where a finished one goes on to the haven. USE_HOOK has a successor here but none
    /// when it finishes.
    /// </summary>
    protected override EBehaviour FollowUpOfAborted(EBehaviour behaviour) => behaviour switch
    {
        EBehaviour.PLAYER_ENTER_WHEEL or EBehaviour.POWERING_WHEEL or EBehaviour.PLAYER_EXIT_WHEEL
            or EBehaviour.JUMP_TO_SAFE_HAVEN or EBehaviour.ATTACK or EBehaviour.USE_HOOK
            => EBehaviour.PLAYER_MOVE_ON_RAFT,
        _ => EBehaviour.NONE,
    };

    private static bool SpeaksEnglish()
    {
        var localisation = LocalisationFacade.Instance;
        // Matches by prefix and ignores case, so both "en" and "EN-GB" count as English. Without a
        // localisation instance English is assumed.
        return localisation == null || localisation.language.StartsWith("EN", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// An id named by the follow-up tables needs its behaviour registered here, or the chain stops
    /// at that step. The flag tells whether the behaviour asks for updates each frame.
    /// </summary>
    private void AddBehaviours()
    {
        InitialiseAndAddBehaviour<BehaviourPlayerOpeningCutScene>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourPlayerMoveOnRaft>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourPlayerEnterRaftWheel>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourPlayerPoweringWheel>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourPlayerExitRaftWheel>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourPlayerJumpToSafeHaven>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourPlayerJumpToRaft>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourPlayerMoveOnSafeHaven>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourAttack>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourEjectFromWheel>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourRepairBeacon>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourRescued>(requiresUpdate: false);
        InitialiseAndAddBehaviour<BehaviourBoardHelicopter>(requiresUpdate: true);
        InitialiseAndAddBehaviour<BehaviourPlayerHookOnRaftEdge>(requiresUpdate: true);
    }

    // The hook scrolls the arc's dashes, so the material must not be shared.
    private void TakeOwnArcMaterial()
    {
        // Without a start object or a line renderer on it, castingArcMaterialInstance stays null,
        // so its users must allow for that.
        if (_castingArcStart != null && _castingArcStart.TryGet<LineRenderer>(out var arc))
        {
            castingArcMaterialInstance = arc.OwnMaterial;
            castingArcMaterialInstance.RenderQueue = Material.OverlayQueue;
        }
    }
}
