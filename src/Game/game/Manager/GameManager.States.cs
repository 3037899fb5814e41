/*
 * Holds the current state and runs what each one does on entry. SwitchGameState records the new
 * state, waits for Enter, updates analytics and then raises _OnGameStateChanged. An entry may
 * start a cut scene coroutine, load a level or switch again, so the state can have moved on before
 * the event is raised. The first entries after start-up also lift the loading screens and finish
 * the start-up job.
 */
namespace Driftdeck.Game;

// The state machine and the entries of the states that are played.
public partial class GameManager
{
    private const float SCENE_REVEAL_SECONDS = 1.5f;

    /// <summary>Raised after each switch with the state current by then, which may be a later one.</summary>
    public static event Action<EGameState>? _OnGameStateChanged;

    /// <summary>What the game is doing.</summary>
    public enum EGameState
    {
        /// <summary>
        /// The default value, so it is what _gameState holds before the first switch.
        /// </summary>
        NULL,
        OPENING_CUTSCENE,
        RESUME_LEVEL,
        RESUME_SAFE_AREA,
        MOVE_RAFT,
        SAFE_HAVEN,
        HELICOPTER_RESCUE,
        LOAD_NEXT_LEVEL,
        LOAD_RANDOM_LEVEL,
        LOAD_CURRENT_LEVEL,
        HOME_SAFE_AREA,
        HELICOPTER_ARRIVE_HOME_SAFE_AREA,
        HELICOPTER_LEAVE_HOME_SAFE_AREA,
    }

    public static EGameState _gameState { get; private set; }

    public static EGameState _pGameState => _gameState;

    public static async void SwitchGameState(EGameState state)
    {
        // Asking for the current state runs no entry and raises no event, so OnRaftMove may be
        // called repeatedly while the raft moves.
        if (state == _gameState)
        {
            return;
        }

        // Set before the entry runs, so that a switch made inside it is compared with the new
        // state and its own result stands.
        _gameState = state;
        // Most entries finish at once, and the event is raised before the caller goes on.
        // OPENING_CUTSCENE raises it after about 1.5 seconds and RESUME_SAFE_AREA after about 3,
        // and callers cannot wait for either.
        await _pInstance.Enter(state);
        SetGameplayModeForAnalytics();

        // Not `state`: RESUME_LEVEL must announce MOVE_RAFT again, or the jet engine would stop the raft it started.
        _OnGameStateChanged?.Invoke(_gameState);
    }

    public static void OnRaftMove() => SwitchGameState(EGameState.MOVE_RAFT);

    /// <summary>A raft at rest is still in MOVE_RAFT, so stopping changes nothing.</summary>
    public static void OnRaftStop()
    {
    }

    public static void SetGameplayModeForAnalytics()
    {
        if (IsAtHomeSafeArea() || _gameState == EGameState.HELICOPTER_ARRIVE_HOME_SAFE_AREA)
        {
            ProjectAnalyticsFacade.SetInMetaGameplay();
        }
        else
        {
            ProjectAnalyticsFacade.SetInLevelGameplay();
        }
    }

    /// <summary>
    /// States without a case, such as MOVE_RAFT, need no work on entry and only raise the event.
    /// </summary>
    private Task Enter(EGameState state)
    {
        switch (state)
        {
            case EGameState.OPENING_CUTSCENE:
                return EnterOpening();
            case EGameState.RESUME_SAFE_AREA:
                return ResumeHome();
            case EGameState.RESUME_LEVEL:
                ResumeLevel();
                break;
            case EGameState.SAFE_HAVEN:
                _pRaft.Stop();
                break;
            case EGameState.HELICOPTER_RESCUE:
                EnterRescue();
                break;
            case EGameState.LOAD_NEXT_LEVEL:
                LoadNextBiome();
                break;
            case EGameState.LOAD_RANDOM_LEVEL:
                LoadNextStage();
                break;
            case EGameState.LOAD_CURRENT_LEVEL:
                LoadCurrentLevel();
                break;
            case EGameState.HOME_SAFE_AREA:
                GoHome();
                break;
            case EGameState.HELICOPTER_ARRIVE_HOME_SAFE_AREA:
                EnterArrival();
                break;
            case EGameState.HELICOPTER_LEAVE_HOME_SAFE_AREA:
                EnterDeparture();
                break;
        }

        return Task.CompletedTask;
    }

    private async Task EnterOpening()
    {
        if (_pRaft != null)
        {
            _pRaft.ToggleInitialResources(true);
        }

        if (_currentStage == 0 && FirstLaunchChecker._pIsFirstLaunch)
        {
            ProjectAnalyticsFacade.OnStageStart(0);
        }

        ProjectAnalyticsFacade.OnOpeningCutsceneStart();
        StartRoutine(OpeningCutScene());
        await Wait.Delay(SCENE_REVEAL_SECONDS);
        // The scene may have been unloaded during the wait. CompleteInitialisation is static and
        // acts on the current manager, so going on could end the start-up of the next scene too
        // early.
        if (IsDestroyed)
        {
            return;
        }

        ScreenOverlayFadeToBlack._pInstance.FadeInIfShowing();
        ScreenLoading._pInstance.EndIfShowing();
        CompleteInitialisation();
    }

    private static void ResumeLevel()
    {
        if (_pRaft != null)
        {
            _pRaft.ToggleInitialResources(false);
        }

        LetPlayerWalk();
        // Loops over a copy, since a change to the list inside WalkOnRaft would otherwise break
        // the loop.
        foreach (CharacterBase helper in _helpersWithPlayer.ToArray())
        {
            WalkOnRaft(helper, true);
        }

        SwitchCamera(ECamera.FOLLOW);
        // This inner switch completes first and raises MOVE_RAFT, before the haven is spawned; the
        // outer one raises it again after this method returns.
        SwitchGameState(EGameState.MOVE_RAFT);
        SpawnSafeHaven();
        RevealHud();
        CompleteInitialisation();
        FadeJoystick(1f, 0f, true);
    }

    private async Task ResumeHome()
    {
        // Stored first, or an open tile that has no record yet would be read back as locked.
        StoreTiles();
        ReloadTiles();
        LetPlayerWalk();
        SwitchCamera(ECamera.FOLLOW);
        ScreenOverlayFadeToBlack._pInstance.FadeInIfShowing();
        await Wait.Delay(SCENE_REVEAL_SECONDS);
        if (IsDestroyed)
        {
            return;
        }

        ScreenLoading._pInstance.EndIfShowing();
        CompleteInitialisation();
        await Wait.Delay(SCENE_REVEAL_SECONDS);

        // A player who sets straight out again must not get the HUD back over the departure.
        if (!IsDestroyed && _gameState == EGameState.RESUME_SAFE_AREA)
        {
            RevealHud();
            FadeJoystick(1f, 0f, true);
        }
    }

    private void EnterRescue()
    {
        ProjectAnalyticsFacade.OnHelicopterSummoned();
        _pRaft.Stop();
        CallOffHorde();
        CutDeliveryShort();
        StartRoutine(RescueCutScene());
    }

    private void EnterArrival()
    {
        Raft.ResetGoals();
        _pSaveData.ClearLevelTileData();
        // Must come before StartRoutine, or it would stop the new cut scene as well.
        StopAllRoutines();
        StartRoutine(ArriveAtSafeAreaHomeCutScene());
    }

    private void EnterDeparture()
    {
        // Stored while the home raft is still the current one, since StoreTiles picks the record
        // by the type of raft.
        StoreTiles();
        StopAllRoutines();
        StartRoutine(LeaveSafeAreaHomeCutScene());
    }

    private static void LetPlayerWalk()
    {
        if (_player != null)
        {
            _player.TryStartBehaviour(BehaviourBase.EBehaviour.PLAYER_MOVE_ON_RAFT);
        }
    }

    private static void RevealHud()
    {
        ScreenGame? hud = ScreenGame._pInstance;
        if (hud == null)
        {
            return;
        }

        // HideHudContent hides only the content and leaves the screen showing, so the content is
        // switched on again whether or not the screen had to be opened.
        if (!hud._pIsShowing)
        {
            hud.ShowOnMainFlow();
        }

        hud.ToggleContent(true);
    }

    private static void HideHudContent()
    {
        if (ScreenGame._pInstance.IsShowing())
        {
            ScreenGame._pInstance.ToggleContent(false);
        }
    }
}
