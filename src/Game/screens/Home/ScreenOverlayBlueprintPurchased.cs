/*
 * Sets the scene when shown and reverses it on closing: the blackout darkens and then brightens,
 * and the first argument to OpenYsAdWhenRead goes from false to true. The back key closes through
 * OnBtnOK, as the button does.
 */
namespace Driftdeck.Screens;

/// <summary>Celebrates a new blueprint, on top of the workbench.</summary>
public class ScreenOverlayBlueprintPurchased : GamePopup<ScreenOverlayBlueprintPurchased>
{
    private const int LAST_GUIDED_STAGE = 4;

    public UIGroup _blackout = null!;
    public ReactBounce _react = null!;
    public Label _cardTitle = null!;
    public Image _cardIcon = null!;

    protected override bool CloseOnBackKey() => Close(OnBtnOK);

    public void OnBtnOK()
    {
        PlayClick();
        EndFlow();
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        SdkController.OpenYsAdWhenRead(false, false);
        Darken(_blackout);
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_CHEST_OPEN);
        _react.Bounce(1f, true);
        // Also passes false, so a hand left on by an earlier guided showing goes away once the
        // stage is past 4.
        ToggleFtueHand(FtueController.GetSafeAreaFtueStage() <= LAST_GUIDED_STAGE);

        // The workbench beneath releases the hold when it closes.
        PopupHold.Take();
    }

    protected override void OnExitScreen()
    {
        base.OnExitScreen();
        Brighten(_blackout);
        SdkController.OpenYsAdWhenRead(true, false);
    }
}
