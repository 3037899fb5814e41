/*
 * Drives the tutorial's life cycle on the component and answers the rest of the game through
 * static members. OnCreate loads the stages and starts the home or raft routine as soon as the
 * game is initialised. Static calls cannot reach the running routine, so they leave a request flag
 * or a hint type behind, and OnUpdate takes up the flags on its next pass. The small wait and step
 * helpers here are shared by the stage routines.
 */
using EBehaviour = Driftdeck.Characters.BehaviourBase.EBehaviour;
using EGameState = Driftdeck.Game.GameManager.EGameState;
using Hint = Driftdeck.Game.FtueStageModifier.EFtueStageType;

namespace Driftdeck.Game;

/// <summary>Guides a new player through the first three levels and the first visits home.</summary>
public partial class FtueController : Component
{
    private static bool _clearFtue;
    private static bool _resetFtue;
    private static bool _hideJumpIcon;

    private Routine? _raftTutorial;

    /// <summary>A tutorial is guiding the player; this holds on the second and third level too.</summary>
    public static bool _isFtueActive { get; private set; }

    public static Hint _ftueStageType { get; private set; }

    public static bool _pIsFtueActive => _isFtueActive;

    public static Hint _pFtueStageType => _ftueStageType;

    private static EGameState State => GameManager._gameState;

    private static bool IsDocked => State == EGameState.SAFE_HAVEN;

    private static int Wood => ResourceManager._pResources[GlobalDefines.EResourceType.WOOD];

    /// <summary>
    /// On the second level arrows always show on the raft, but on a haven only while the spawn
    /// count is still 0.
    /// </summary>
    public static bool ShouldShowFtueArrows(bool onSafeHaven) => GameManager._currentStage switch
    {
        SECOND_LEVEL => !onSafeHaven || GameManager._safeHavenSpawnCount == 0,
        THIRD_LEVEL => true,
        _ => false,
    };

    public static bool AnyCharacterInWheel() =>
        (GameManager._player != null && GameManager._player.IsInWheel())
        || GameManager._helpersWithPlayer.Exists(static helper => helper.IsInWheel());

    public static void OnJumpToRaft() => _hideJumpIcon = true;

    public static void OnJumpToSafeHaven() => _ftueStageType = Hint.SAFEHAVEN;

    public static void OnRaftResourceCollected() => HintUnlessDocked(Hint.TILES);

    public static void OnResourceNeeded() => HintUnlessDocked(Hint.RESOURCE);

    /// <summary>
    /// Only asks for a restart from the third level on; the |= keeps a request that is already
    /// waiting.
    /// </summary>
    public static void GetBackOnWheelReminder() => _resetFtue |= GameManager._currentStage >= THIRD_LEVEL;

    public static void ClearStage() => _clearFtue = true;

    protected override void OnCreate()
    {
        HideMarkers();
        // Reads the save again even if the stages are already in memory: they are static and
        // outlive this component.
        LoadStages();
        _movementBlocked = false;
        // Initialisation may be over before this component exists, and then the event cannot be
        // relied on to start the tutorial.
        if (GameManager._isInitialised)
        {
            StartFtue();
        }
        else
        {
            GameManager._OnInitialised += StartFtue;
        }

        Tile._OnAnyTileUnlocked_SurvivesLevelLoad += OnTileUnlocked;
    }

    protected override void OnUpdate()
    {
        if (!GameManager._isInitialised)
        {
            return;
        }

        // Of the raft levels only the first counts as tutorial here, although _isFtueActive is
        // also true on the next two.
        ProjectAdFacade.SetFtueActive(_isFtueActive && GameManager._currentStage == 0);
        // Clearing comes before restarting, so when both are requested in one frame the new
        // routine is started last and survives.
        if (Take(ref _clearFtue))
        {
            StopRaftTutorial();
            _ftueStageType = Hint.NONE;

            // An automatic rescue can begin before the tutorial has seen the beacon fixed.
            if (_stage == STAGE_BEACON)
            {
                // The routine that would have completed this stage has just been stopped, so the
                // completion is done here.
                CompleteBeaconStage();
            }
        }

        if (Take(ref _resetFtue))
        {
            StopRaftTutorial();
            _raftTutorial = StartRoutine(RaftTutorial());
        }

        if (Take(ref _hideJumpIcon))
        {
            HideJumpIcon();
        }
    }

    protected override void OnDestroy()
    {
        // These events can outlast the component and would go on calling it. Removing a handler
        // that was not attached does nothing, so no check is needed.
        GameManager._OnInitialised -= StartFtue;
        CurrencyManager._OnCoinValueChanged -= CountCoinsGained;
        Tile._OnAnyTileUnlocked_SurvivesLevelLoad -= OnTileUnlocked;
    }

    private static bool Take(ref bool request)
    {
        // Reads and clears the request together, so it is acted on once, however many times it was
        // made since the last frame.
        bool wasMade = request;
        request = false;
        return wasMade;
    }

    private static void HintUnlessDocked(Hint hint)
    {
        // While docked the current hint stands, so collecting or needing resources does not
        // displace the one for the haven.
        if (!IsDocked)
        {
            _ftueStageType = hint;
        }
    }

    /// <summary>Takes charge of the level; false when it has no tiles to teach with.</summary>
    private static bool BeginGuiding()
    {
        _isFtueActive = true;
        // Holds until RepairBeacon or FinishRaftTutorial allows boarding again.
        Raft._pIsZombieBoardingBlocked = true;
        return GameManager._tiles.Length > 0;
    }

    private static bool IsPlayer(EBehaviour behaviour) =>
        GameManager._player != null && GameManager._player.GetBehaviour() == behaviour;

    private static object UntilPlayer(EBehaviour behaviour) => Wait.Until(() => IsPlayer(behaviour));

    private static object UntilState(EGameState state) => Wait.Until(() => State == state);

    /// <summary>
    /// A null tile counts as unlocked, which keeps a stage from waiting forever on a tile that does
    /// not exist.
    /// </summary>
    private static object UntilUnlocked(Tile? tile) => Wait.Until(() => tile == null || tile._pIsUnlocked);

    private static void BeginStep(string stepId) => ProjectAnalyticsFacade.OnTutorialStepStart(stepId);

    private static void CompleteStep(string stepId) => ProjectAnalyticsFacade.OnTutorialStepComplete(stepId);

    private void StartFtue()
    {
        if (GameManager.IsAtHomeSafeArea())
        {
            // This routine is not kept in _raftTutorial, so StopRaftTutorial does not end it.
            StartRoutine(HomeTutorial());
        }
        else
        {
            _raftTutorial = StartRoutine(RaftTutorial());
        }
    }

    private void StopRaftTutorial()
    {
        StopRoutine(_raftTutorial);
        // A stopped routine never reaches its own hiding steps, so its markers are cleared here.
        HideMarkers();
    }
}
