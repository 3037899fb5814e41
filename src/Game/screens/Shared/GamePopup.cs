namespace Driftdeck.Screens;

/// <summary>What the game's popups share: the joystick fades while they are up, and they close themselves.</summary>
public abstract class GamePopup<T> : ScreenBase<T>
    where T : GamePopup<T>
{
    private const float JOYSTICK_FADE_SECONDS = 0.25f;
    private const float BLACKOUT_IN_SECONDS = 0.5f;
    private const float BLACKOUT_OUT_SECONDS = 0.25f;

    /// <summary>The tutorial's pointing hand, on popups that have one.</summary>
    public SceneObject? _ftueHand;

    protected virtual bool _pHidesJoystick => true;

    public void ToggleFtueHand(bool isActive) => _ftueHand.SetActiveIfSet(isActive);

    protected static void PlayClick() => AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_BUTTON_CLICK);

    protected static void OfferPlayAgain(bool isOffered, AgainPlayInfo? bonus = null)
    {
        if (isOffered)
        {
            SDKUseUI.Instance.OpenAgainPlayePanel(true, bonus ?? AgainPlayInfo.StandardBonus);
        }
    }

    protected static void Darken(UIGroup blackout) => blackout.TweenAlpha(1f, BLACKOUT_IN_SECONDS);

    protected static void Brighten(UIGroup blackout) => blackout.TweenAlpha(0f, BLACKOUT_OUT_SECONDS);

    /// <summary>
    /// What the back key does here, as the popup's own close or cancel button would; false where nothing can be
    /// closed, so that the key goes on to what lies beneath.
    /// </summary>
    protected virtual bool CloseOnBackKey() => false;

    protected override void OnDeviceBackButtonPressed(ref bool isHandled)
    {
        if (isHandled)
        {
            return;
        }

        // A popup on its way out has been closed already; a second press must not go on to offer to quit.
        isHandled = _pIsLeaving || CloseOnBackKey();
    }

    /// <summary>Presses a close button for the back key.</summary>
    protected static bool Close(Action onClose)
    {
        onClose();
        return true;
    }

    protected IEnumerator CloseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EndFlow();
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        if (_pHidesJoystick)
        {
            GameManager.FadeJoystick(0f, JOYSTICK_FADE_SECONDS, true);
        }
    }

    protected override void OnExitScreen()
    {
        base.OnExitScreen();

        // The travel popups close after their flight has begun, and that has just put the joystick away.
        if (GameManager._gameState is not (GameManager.EGameState.HELICOPTER_RESCUE
            or GameManager.EGameState.HELICOPTER_LEAVE_HOME_SAFE_AREA))
        {
            GameManager.FadeJoystick(1f, JOYSTICK_FADE_SECONDS, true);
        }
    }
}
