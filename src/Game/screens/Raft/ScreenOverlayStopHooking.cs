namespace Driftdeck.Screens;

/// <summary>The button that ends hooking. It also carries the home tutorial's movement lesson.</summary>
public class ScreenOverlayStopHooking : GamePopup<ScreenOverlayStopHooking>
{
    private const float MOVEMENT_FADE_SECONDS = 0.375f;

    public UIGroup _stopBtnCanvas = null!;
    public UIGroup _movementCanvas = null!;
    public SceneObject _movementftueHand = null!;

    public void OnBtnStopHook()
    {
        ToggleFtueHand(false);
        PlayClick();
        GameManager._player.TryStartBehaviour(BehaviourBase.EBehaviour.PLAYER_MOVE_ON_RAFT);
        EndFlow();
    }

    /// <summary>
    /// Back puts the hook away as the stop button does; during the movement lesson there is none to press.
    /// </summary>
    protected override bool CloseOnBackKey() => _stopBtnCanvas.SceneObject.IsActive && Close(OnBtnStopHook);

    public void ShowMovementPanel()
    {
        _stopBtnCanvas.SceneObject.SetActive(false);
        _movementCanvas.TweenAlpha(1f, MOVEMENT_FADE_SECONDS);
        _movementftueHand.SetActive(true);
    }

    public void HideMovementPanel()
    {
        _stopBtnCanvas.SceneObject.SetActive(true);
        Tweens.Kill(_movementCanvas);
        _movementCanvas.Alpha = 0f;
        _movementftueHand.SetActive(false);
    }
}
