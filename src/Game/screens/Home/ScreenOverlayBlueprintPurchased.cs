namespace Driftdeck.Screens;

/// <summary>Celebrates a new blueprint, on top of the workbench.</summary>
public class ScreenOverlayBlueprintPurchased : GamePopup<ScreenOverlayBlueprintPurchased>
{
    private const int LAST_GUIDED_STAGE = 4;
    private const float BLACKOUT_IN_SECONDS = 0.5f;
    private const float BLACKOUT_OUT_SECONDS = 0.25f;

    public UIGroup _blackout = null!;
    public ReactBounce _react = null!;
    public Label _cardTitle = null!;
    public Image _cardIcon = null!;

    public void OnBtnOK()
    {
        PlayClick();
        EndFlow();
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        SdkController.OpenYsAdWhenRead(false, false);
        _blackout.TweenAlpha(1f, BLACKOUT_IN_SECONDS);
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_CHEST_OPEN);
        _react.Bounce(1f, true);
        ToggleFtueHand(FtueController.GetSafeAreaFtueStage() <= LAST_GUIDED_STAGE);

        // The workbench beneath releases the hold when it closes.
        PopupHold.Take();
    }

    protected override void OnExitScreen()
    {
        base.OnExitScreen();
        _blackout.TweenAlpha(0f, BLACKOUT_OUT_SECONDS);
        SdkController.OpenYsAdWhenRead(true, false);
    }
}
