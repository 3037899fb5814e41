/*
 * Unlocks the tile in _pTile when a video has been watched. The tile is set from outside, and the
 * methods here also run without one. Showing the screen picks the placement, the watch button
 * plays it, and OnVideoResult either grants the unlock or ends the flow.
 */
namespace Driftdeck.Screens;

/// <summary>Offers to unlock a tile for a video.</summary>
public class ScreenOverlayTileAd : GamePopup<ScreenOverlayTileAd>
{
    public Image _adImg = null!;

    /// <summary>Holds the watch button.</summary>
    public AudiLogoContro _panelCanvas = null!;

    private readonly VideoRequest _video = new();
    private string _parmsId = "";

    public Tile? _pTile { get; set; }

    protected override bool CloseOnBackKey() => Close(OnBtnClose);

    public void OnBtnClose()
    {
        PlayClick();
        if (_pTile != null)
        {
            // Tells the tile that the purchase is off before the screen goes.
            _pTile.StopPurchasing();
        }

        EndFlow();
    }

    public void OnBtnWatchAd() => _video.Show(_parmsId, OnVideoResult);

    public void GiveReward()
    {
        if (_pTile != null)
        {
            _pTile.Unlock(true);
        }

        EndFlow();
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        _parmsId = GameManager.IsAtHomeSafeArea() ? "level_fail_mfzs" : "level_win_mfzs";
        // Needs the placement chosen just above; without a video ready for it the watch button is
        // hidden.
        _panelCanvas.SceneObject.SetActive(ProjectAdFacade.IsRewardVideoAdAvailable(_parmsId));
        _panelCanvas.InitIcon();
        _video.Reset();
        if (_pTile != null)
        {
            _adImg.Sprite = _pTile._adIcon;
        }
    }

    private void OnVideoResult(bool isRewarded, bool isPlayAgain)
    {
        if (isRewarded)
        {
            // The tile is unlocked and the flow ended before another play is offered.
            GiveReward();
            OfferPlayAgain(isPlayAgain);
        }
        else
        {
            EndFlow();
        }
    }
}
