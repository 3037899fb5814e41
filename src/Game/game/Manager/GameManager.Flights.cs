/*
 * Each scene is a coroutine that plays camera cuts, timed waits and character behaviours in a
 * fixed order and ends by switching the game state. The rescue and the departure both finish
 * through FlyAway, which fades to black first, while the arrival stays in the scene and resumes
 * play at home. All three wait for the static _player to exist before they use it. They share
 * _helpersWithPlayer, whose order decides who boards, who gets which seat and who counts as
 * returning. The looping rotor sound started at the top must be stopped on the way out, by FlyAway
 * or by the arrival itself.
 */
using static Driftdeck.Game.GlobalDefines;
using EBehaviour = Driftdeck.Characters.BehaviourBase.EBehaviour;

namespace Driftdeck.Game;

// The helicopter's three cut scenes: the rescue, the arrival at home and the departure from it.
public partial class GameManager
{
    private const float JOYSTICK_FADE_SECONDS = 0.25f;
    private const float FADE_TO_BLACK_SECONDS = 1f;
    private const float SECONDS_BETWEEN_JUMPS = 0.5f;
    private const float RESCUE_HOVER_AHEAD = 10f;
    /// <summary>
    /// Seats for helpers only; the player's seat 0 comes on top of these.
    /// </summary>
    private const int HELICOPTER_SEATS = 3;

    /// <summary>
    /// Both offsets are added to the home raft's position; the departure hovers 3.5 units farther
    /// along negative Z than the arrival.
    /// </summary>
    private static readonly Vector3 ARRIVAL_HOVER_OFFSET = new(3.5f, 0f, -17.5f);
    private static readonly Vector3 DEPARTURE_HOVER_OFFSET = new(3.5f, 0f, -21f);

    public Helicopter _helicopter = null!;

    public static bool _hasShownArriveAtSaveAreaCutScene { get; private set; }

    public static bool _phasShownArriveAtSaveAreaCutScene => _hasShownArriveAtSaveAreaCutScene;

    public Helicopter _pHelicopter => _helicopter;

    private IEnumerator RescueCutScene()
    {
        FtueController.ClearStage();
        StartRotorSound();
        HideHudContent();
        FadeJoystick(0f, JOYSTICK_FADE_SECONDS, true);
        // The lines below read the player's position and behaviour, so the scene idles a frame at
        // a time until there is one. From then on its waits add up to 13 seconds: 2, 3, 1.5 and
        // 2.5 here, then 3 and 1 in FlyAway.
        while (_player == null)
        {
            yield return null;
        }

        _player.TryStartBehaviour(EBehaviour.RESCUED);
        foreach (CharacterBase helper in _helpersWithPlayer)
        {
            helper.TryStartBehaviour(EBehaviour.RESCUED);
        }

        yield return Wait.Seconds(2f);
        SwitchCamera(ECamera.RESCUE_CUT_SCENE_1);
        PlaceHelicopter(_player._pPosition + Vector3.Forward * RESCUE_HOVER_AHEAD);
        _helicopter.AnimateIn();
        SosBeacon? beacon = Scene.Find<SosBeacon>();
        if (beacon != null)
        {
            beacon.OnHelicopterArrive();
        }

        yield return Wait.Seconds(3f);
        SwitchCamera(ECamera.RESCUE_CUT_SCENE_2);
        yield return Wait.Seconds(1.5f);
        SwitchCamera(ECamera.RESCUE_CUT_SCENE_3);
        yield return Wait.Seconds(2.5f);
        yield return FlyAway(3f, EGameState.HOME_SAFE_AREA);
    }

    private IEnumerator ArriveAtSafeAreaHomeCutScene()
    {
        CompleteInitialisation();
        PopulateHomeRaft();
        StartRotorSound();

        // Before the HUD is shown, since the splash may share its flow.
        if (ScreenGame._pInstance.IsShowing())
        {
            ScreenLoading._pInstance.EndIfShowing();
        }

        ScreenOverlayFadeToBlack._pInstance.FadeInIfShowing();
        if (!ScreenGame._pInstance.IsShowing())
        {
            ScreenGame._pInstance.ShowOnMainFlow();
        }

        HideHudContent();
        // A fade of zero seconds, unlike the quarter second of the other two scenes.
        FadeJoystick(0f, 0f, true);
        while (_player == null)
        {
            yield return null;
        }

        SwitchCamera(ECamera.RESCUE_CUT_SCENE_1);
        PlaceHelicopter(_pRaft.Transform.Position + ARRIVAL_HOVER_OFFSET);
        _helicopter.AnimateIn();
        // Seating comes after placing, because each seat is worked out from where the helicopter's
        // jump point stands at that moment.
        SeatInHelicopter(_player, 0);
        for (int i = 0; i < _helpersWithPlayer.Count; i++)
        {
            // Helpers 0, 1 and 2 take seats 1, 2 and 3, and helper 3 shares seat 1 again, so any
            // number of helpers fits without reaching the player's seat 0.
            SeatInHelicopter(_helpersWithPlayer[i], i % HELICOPTER_SEATS + 1);
        }

        ToggleHelipadCircle(true);
        yield return Wait.Seconds(3f);
        SwitchCamera(ECamera.RESCUE_CUT_SCENE_2);
        yield return Wait.Seconds(1.25f);
        SwitchCamera(ECamera.RESCUE_CUT_SCENE_3);
        yield return JumpOutAtHome();

        AudioHelper.StopLoopingSfx(AUDIO_SFX_HELICOPTER);
        // The joystick stays hidden until the saved data shows the prompt as rated or cancelled; a
        // flag set on an earlier visit lets the scene go straight on.
        yield return Wait.Until(IsReviewPromptSettled);
        FadeJoystick(1f, 2f * JOYSTICK_FADE_SECONDS, true);
        SwitchCamera(ECamera.RESCUE_CUT_SCENE_4);
        // SeatInHelicopter hung the player under the helicopter's visual. He is moved under the
        // raft before AnimateOut, or he would be carried off with it.
        _player.Transform.SetParent(_pRaft.Transform);
        WelcomeHelpersHome();
        _helicopter.AnimateOut();
        ShowHomeProgress();
        // Recorded only near the end, so a game closed midway has not stored the scene as shown.
        // GoHome deletes the saved key before the next arrival.
        _hasShownArriveAtSaveAreaCutScene = true;
        SaveDataFacade.SetBool(SK_SHOWN_SAFE_AREA_ARRIVING_CUT_SCENE, true);
        SwitchGameState(EGameState.RESUME_SAFE_AREA);
    }

    private IEnumerator LeaveSafeAreaHomeCutScene()
    {
        StartRotorSound();
        PlaceHelicopter(_pRaft.Transform.Position + DEPARTURE_HOVER_OFFSET);

        // The flights move the body from where it hangs under its root, so it must hang there: pulled to the middle
        // of home it would hover over the town hall, far from the pad where everybody boards.
        _helicopter._pVisual.LocalPosition = Vector3.Zero;
        _helicopter.Reset(true);
        _helicopter.AnimateInShort();
        SwitchCamera(ECamera.RESCUE_CUT_SCENE_1);
        HideHudContent();
        ScreenLoading._pInstance.EndIfShowing();
        ScreenOverlayLevelBar._pInstance.EndIfShowing();
        FadeJoystick(0f, JOYSTICK_FADE_SECONDS, true);
        while (_player == null)
        {
            yield return null;
        }

        ToggleHelipadCircle(false);
        _player.TryStartBehaviour(EBehaviour.BOARD_HELICOPTER);
        // Only the front of the list boards, which is why TakeHelperToNextLevel inserts its helper
        // at index 0. Take copes with a list shorter than the count.
        foreach (CharacterBase helper in _helpersWithPlayer.Take(_pRaft._helpersTakenToNextLevelCount))
        {
            helper.TryStartBehaviour(EBehaviour.BOARD_HELICOPTER);
        }

        // The next level makes its helpers anew from the stored count, and those who board in their own looks.
        int boarding = Math.Min(_pRaft._helpersTakenToNextLevelCount, _helpersWithPlayer.Count);
        // With four helpers and a count of 1, boarding is 1 and the three from index 1 on are
        // dropped. With an empty list the Math.Min above gives 0 and nothing is removed.
        _helpersWithPlayer.RemoveRange(boarding, _helpersWithPlayer.Count - boarding);

        yield return Wait.Seconds(2.5f);
        SwitchCamera(ECamera.RESCUE_CUT_SCENE_2);
        yield return Wait.Seconds(1.5f);
        SwitchCamera(ECamera.RESCUE_CUT_SCENE_3);
        yield return Wait.Seconds(0.75f);
        ScreenOverlayLevelBar._pInstance.EndIfShowing();
        yield return FlyAway(1.75f, EGameState.LOAD_RANDOM_LEVEL);
    }

    /// <summary>True once the review prompt has been answered or dismissed.</summary>
    internal static bool IsReviewPromptSettled() =>
        _pSaveData._data._hasRatedApp || _pSaveData._data._hasCancelledRateMyApp;

    /// <summary>
    /// The closing shot shared by rescue and departure. The helicopter flies in view for the given
    /// time, then the fade gets its own second, and only then do the sound and the scene's state
    /// end; the departure thus takes 1.75 + 1 = 2.75 seconds here.
    /// </summary>
    private IEnumerator FlyAway(float secondsInView, EGameState nextState)
    {
        SwitchCamera(ECamera.RESCUE_CUT_SCENE_4);
        _helicopter.AnimateOut();
        yield return Wait.Seconds(secondsInView);
        // Without an overlay there is no fade, but the wait below still runs, so the timing stays
        // the same.
        if (ScreenOverlayFadeToBlack._pInstance != null)
        {
            ScreenOverlayFadeToBlack._pInstance.FadeOut();
        }

        yield return Wait.Seconds(FADE_TO_BLACK_SECONDS);
        AudioHelper.StopLoopingSfx(AUDIO_SFX_HELICOPTER);
        SwitchGameState(nextState);
    }

    private static IEnumerator JumpOutAtHome()
    {
        _player.TryStartBehaviour(EBehaviour.JUMP_TO_RAFT);
        // Helpers hold back until the player has finished his jump and is walking on the raft.
        yield return Wait.Until(() => _player.GetBehaviour() == EBehaviour.PLAYER_MOVE_ON_RAFT);
        ScreenOverlayLevelBar._pInstance.PopUpIfHidden();
        ShowHomeProgress();
        // The loop yields between jumps, and indexing the shared list lets it change meanwhile,
        // where a foreach would throw. Three helpers take 1.5 seconds, as the pause also follows
        // the last jump.
        for (int i = 0; i < _helpersWithPlayer.Count; i++)
        {
            _helpersWithPlayer[i].TryStartBehaviour(EBehaviour.JUMP_TO_RAFT);
            yield return Wait.Seconds(SECONDS_BETWEEN_JUMPS);
        }
    }

    private static void WelcomeHelpersHome()
    {
        // The arrival's hold on the tutorial ends here; a level-up below takes its own.
        FtueController._movementBlocked = false;

        // Those who set out from home, the first made on the level, were counted when they first came.
        int returning = _pRaft._helpersTakenToNextLevelCount;
        for (int i = 0; i < _helpersWithPlayer.Count; i++)
        {
            // With one returning and three helpers in the list, index 0 is added as not persistent
            // and 1 and 2 as persistent.
            WalkOnRaft(_helpersWithPlayer[i], i >= returning);
        }

        SaveDataFacade.SetInt(SK_NUM_HELPERS_ON_ZOMBIE_RAFT, 0);
        if (_helpersWithPlayer.Count == 0)
        {
            AudioHelper.PlaySfx(AUDIO_SFX_ASSIGN);
        }
    }

    private static void ShowHomeProgress()
    {
        ScreenOverlayLevelBar? bar = ScreenOverlayLevelBar._pInstance;
        if (bar != null)
        {
            bar.SetProgress(_pRaft._helpersAtHomeRaftCount, _pRaft.HelpersRequiredForNextLevel());
        }
    }

    private static void ToggleHelipadCircle(bool isActive)
    {
        SosBeacon? beacon = Scene.Find<SosBeacon>();
        if (beacon != null)
        {
            beacon._pActionCircle.SetActive(isActive);
        }
    }

    /// <summary>
    /// The sound follows the manager's own transform, not the helicopter's, and loops until
    /// StopLoopingSfx is called with the same clip.
    /// </summary>
    private void StartRotorSound() => AudioHelper.PlayLoopingSfxFollowTarget(AUDIO_SFX_HELICOPTER, Transform, 0f);

    // The rescue's closer shots look past the hover, and so say what it must keep clear of.
    private void PlaceHelicopter(Vector3 hoverPoint) => _helicopter.PlaceOver(_pRaft.Transform, hoverPoint,
        _currentSafeHaven, [.. _cameraParams.Where(entry => entry._camera is ECamera.RESCUE_CUT_SCENE_2
            or ECamera.RESCUE_CUT_SCENE_3).Select(entry => entry._virtualCamera)]);

    /// <summary>Seat 0 is the door; each further seat is one unit to its left.</summary>
    private void SeatInHelicopter(CharacterBase passenger, int seat)
    {
        passenger.FinishCurrentBehaviour();
        // The agent is switched off before the transform is set by hand, since an active one would
        // go on steering the passenger.
        passenger.ToggleNavAgent(false);
        passenger._animator.SetFloat(ANIM_MOVE_SPEED, 0f);
        passenger.Transform.Position = _helicopter._pJumpToPoint.Position + Vector3.Left * seat;
        passenger.Transform.Rotation = _helicopter._pJumpToPoint.Rotation;
        passenger.Transform.SetParent(_helicopter._pVisual);
    }
}
