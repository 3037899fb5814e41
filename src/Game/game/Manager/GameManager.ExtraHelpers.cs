/*
 * Counts down to the offer of extra helpers and brings helpers aboard, either walking on or by
 * helicopter. UpdateExtraHelpersCountdown closes the offer where it is not allowed, and otherwise
 * runs the static countdown and pops the offer up when it ends. A helicopter delivery is a timed
 * routine tracked by _delivery and _helperBeingDelivered. CutDeliveryShort relies on both fields
 * to stop it midway and still bring its helper aboard.
 */
namespace Driftdeck.Game;

// The offer of extra helpers for a video, and their coming.
public partial class GameManager
{
    private const float LEVEL_OFFER_EXTRA_SECONDS = 10f;

    private static readonly Vector3 DELIVERY_HOVER_OFFSET = new(1.75f, 0f, 7f);

    public float _extraHelpersCountdown;

    /// <summary>
    /// Seconds to the next offer; at 0 or below it stands still until set again.
    /// </summary>
    private static float _currentExtraHelpersCountdown;

    private Routine? _delivery;
    /// <summary>
    /// Set from spawning until the handover, so it tells whether a cut still has to put the helper
    /// on deck.
    /// </summary>
    private CharacterBase? _helperBeingDelivered;

    public static void AddExtraHelpers(int amount) => _pInstance.StartRoutine(AddHelpersScene(amount));

    public static void StartSendForHelper() =>
        _pInstance._delivery = _pInstance.StartRoutine(_pInstance.ExtraHelperViaHelicopter());

    public static void ResetExtraHelpersRVCountdown()
    {
        // The random part lies between 7 and 10 seconds and acts as a floor. With 8 configured, a
        // roll of 0.2 gives 7.6 and so 8, while 0.9 gives 9.7, or 19.7 in a level.
        float seconds = Math.Max(7f + 3f * Rng.Value, _pInstance._extraHelpersCountdown);
        _currentExtraHelpersCountdown = IsAtHomeSafeArea() ? seconds : seconds + LEVEL_OFFER_EXTRA_SECONDS;
    }

    /// <summary>Runs an offer's countdown while a video is to be had; true in the frame it runs out.</summary>
    private static bool RunOfferCountdown(ref float countdown, string placement)
    {
        // A countdown that has already run out returns false, so the end is reported once and not
        // again in each later frame. Time also stands still while no video is available.
        if (countdown <= 0f || !ProjectAdFacade.IsRewardVideoAdAvailable(placement))
        {
            return false;
        }

        countdown -= Clock.Delta;
        return countdown <= 0f;
    }

    private static bool MayOfferHelpers() => IsAtHomeSafeArea()
        ? _gameState is EGameState.RESUME_SAFE_AREA or EGameState.HOME_SAFE_AREA
        : _gameState is not (EGameState.OPENING_CUTSCENE or EGameState.HELICOPTER_RESCUE);

    private static IEnumerator AddHelpersScene(int numHelpersToAdd)
    {
        yield return Wait.Seconds(1f);
        for (int i = 0; i < numHelpersToAdd; i++)
        {
            AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_ASSIGN);
            CharacterBase helper = SpawnHelper(true);
            WalkOnRaft(helper, true);
            AddHelper(helper);
            yield return Wait.Seconds(0.75f);
        }
    }

    private void UpdateExtraHelpersCountdown()
    {
        ScreenOverlayExtraHelpersRV? offer = ScreenOverlayExtraHelpersRV._pInstance;
        if (!MayOfferHelpers())
        {
            offer.EndIfShowing();
            return;
        }

        // The hold is tested before the countdown runs, so time spent on hold does not bring the
        // offer closer.
        if (offer == null || IsHelperOfferOnHold()
            || !RunOfferCountdown(ref _currentExtraHelpersCountdown, offer._pAdPlacementID))
        {
            return;
        }

        if (IsAtHomeSafeArea())
        {
            // Home repeats at the configured interval, without the random floor; 0 here would mean
            // no further offer until the countdown is reset.
            _currentExtraHelpersCountdown = _extraHelpersCountdown;
        }
        else
        {
            ResetExtraHelpersRVCountdown();
        }

        offer.PopUpIfHidden();
    }

    private bool IsHelperOfferOnHold()
    {
        if (!ScreenOverlayWorkbench._pInstance.IsHidden())
        {
            return true;
        }

        // At home the offer waits until the town hall stage has passed. In a level it waits for
        // stage 1 and for the helicopter to be inactive.
        return IsAtHomeSafeArea()
            ? FtueController.GetSafeAreaFtueStage() <= FtueController.HOME_STAGE_TOWN_HALL
            : _currentStage < 1 || _helicopter.SceneObject.IsActive;
    }

    private IEnumerator ExtraHelperViaHelicopter()
    {
        _helicopter.StartFlyingSound();
        PlaceHelicopter(_pRaft.Transform.Position + DELIVERY_HOVER_OFFSET);
        _helicopter.AnimateIn();
        _helperBeingDelivered = SpawnHelper(false);
        SeatInHelicopter(_helperBeingDelivered, 1);
        yield return Wait.Seconds(4f);

        _helperBeingDelivered.TryStartBehaviour(BehaviourBase.EBehaviour.JUMP_TO_RAFT);
        // The helper still counts as being delivered during the jump, so a cut at this point also
        // moves them on deck.
        yield return Wait.Seconds(SECONDS_BETWEEN_JUMPS);
        HandOverDeliveredHelper();
        _helicopter.AnimateOut();
        yield return Wait.Seconds(4f);

        StopDeliverySound();
        yield return Wait.Seconds(0.5f);
        ParkHelicopter();
        yield return Wait.Seconds(3f);
        ResetExtraHelpersRVCountdown();
        // Cleared last, so that CutDeliveryShort can step in at any wait above, even after the
        // handover.
        _delivery = null;
    }

    /// <summary>The rescue needs the helicopter: a delivery under way ends at once, its helper on deck.</summary>
    private void CutDeliveryShort()
    {
        if (_delivery == null)
        {
            return;
        }

        // The routine is stopped first, so that it cannot resume and hand over the helper a second
        // time.
        StopRoutine(_delivery);
        _delivery = null;
        if (_helperBeingDelivered != null)
        {
            // A tween still running would go on moving the helper away from the place set next.
            _helperBeingDelivered.Transform.KillTweens();
            _helperBeingDelivered.Transform.Position = _player._pPosition + Vector3.Left;
            _helperBeingDelivered.Transform.Rotation = Quaternion.Identity;
            HandOverDeliveredHelper();
        }

        StopDeliverySound();
        _helicopter.Reset(true);
        ParkHelicopter();
    }

    private void HandOverDeliveredHelper()
    {
        TakeAboardAsSaved(_helperBeingDelivered!);
        _helperBeingDelivered = null;
    }

    private void StopDeliverySound()
    {
        AudioHelper.StopLoopingSfx(GlobalDefines.AUDIO_SFX_HELICOPTER);
        _helicopter.StopFlyingSound();
    }

    private void ParkHelicopter()
    {
        // Detached before it is placed, so that it no longer moves with a parent.
        _helicopter.Transform.SetParent(null);
        _helicopter.Transform.Rotation = Quaternion.Euler(0f, -90f, 0f);
        _helicopter.Transform.Position = Vector3.Zero;
        _helicopter.SceneObject.SetActive(false);
    }
}
