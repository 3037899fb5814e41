namespace Driftdeck.Screens;

/// <summary>A popup at the SOS beacon that calls the helicopter, and closes soon after one walks away.</summary>
public abstract class TravelPopup<T> : GamePopup<T>
    where T : TravelPopup<T>
{
    private const float HIDE_DELAY = 0.25f;
    private const float RESHOW_SECONDS = 2f;

    // The tutorial's first flights cannot be called off, and a dimmed close button only looked broken.
    private const float LOCKED_CANCEL_ALPHA = 0f;

    public UIGroup _cancelBtnCanvasGroup = null!;

    private Routine? _removeCorountine;
    private float _showCooldownTime;

    protected virtual bool _pIsAllowed => true;

    public void Show()
    {
        if (Clock.Time >= _showCooldownTime && _pIsAllowed)
        {
            CancelHide();
            this.PopUpIfHidden();
        }
    }

    /// <summary>Closes after a moment. The beacon asks every frame; the first request stands.</summary>
    public void Hide()
    {
        if (_pIsShowing)
        {
            _removeCorountine ??= StartRoutine(CloseAfter(HIDE_DELAY));
        }
    }

    /// <summary>Starts the flight. Its cut scene directs the player, so the behaviour is not used.</summary>
    public void OnDecision(GameManager.EGameState gameState, BehaviourBase.EBehaviour playerBehaviour = default)
    {
        Hide();
        GameManager.SwitchGameState(gameState);
    }

    /// <summary>
    /// Back calls the flight off as the cancel button does. Where the button is locked the flight must be taken, and
    /// the key does nothing rather than offer to quit over it.
    /// </summary>
    protected override bool CloseOnBackKey() => !_cancelBtnCanvasGroup.Interactable || Close(OnBtnCancel);

    public override bool _pIsQuestion => true;

    public void OnBtnCancel()
    {
        _showCooldownTime = Clock.Time + RESHOW_SECONDS;
        PlayClick();
        EndFlow();
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        bool isTutorial = FtueController._isFtueActive;
        _cancelBtnCanvasGroup.Interactable = !isTutorial;
        _cancelBtnCanvasGroup.Alpha = isTutorial ? LOCKED_CANCEL_ALPHA : 1f;
        ToggleFtueHand(isTutorial);
    }

    protected override void OnExitScreen()
    {
        base.OnExitScreen();
        CancelHide();
        FtueController.CloseTip();
    }

    private void CancelHide()
    {
        StopRoutine(_removeCorountine);
        _removeCorountine = null;
    }
}
