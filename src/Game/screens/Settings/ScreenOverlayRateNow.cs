/*
 * Records the answer in the static _pDecision and in the save data. Agreeing requests a review,
 * whose result arrives in OnReviewResult; putting it off, by button or back key, marks the request
 * as cancelled.
 */
namespace Driftdeck.Screens;

/// <summary>Asks whether the player will rate the game.</summary>
public class ScreenOverlayRateNow : GamePopup<ScreenOverlayRateNow>
{
    public ReactShock _popupReveal = null!;

    public enum EDecision
    {
        NONE,
        NOW,
        LATER,
    }

    public static EDecision _pDecision { get; private set; }

    public void OnBtnRateNow()
    {
        _pDecision = EDecision.NOW;
        InAppReviewFacade.CheckRequestReview(OnReviewResult);
        EndFlow();
    }

    protected override bool CloseOnBackKey() => Close(OnBtnLater);

    public void OnBtnLater()
    {
        _pDecision = EDecision.LATER;
        ProjectAdFacade.UnblockInterstitials(GameManager._pInstance);
        SaveData.Data record = GameManager._pSaveData._data;
        // Away from home the level for the next request moves up by the configured delay; at home
        // it stays where it is.
        if (!GameManager.IsAtHomeSafeArea())
        {
            record._rateMyAppLevel += GameManager.ZorvMapping.Rating_Next_Level_Delay;
        }

        record._hasCancelledRateMyApp = true;
        EndFlow();
    }

    protected override void OnShowScreen()
    {
        PlayClick();
        base.OnShowScreen();
        _popupReveal.Bounce(1f, true);
        _pDecision = EDecision.NONE;
    }

    private static void OnReviewResult(InAppReviewFacade.EReviewResult result)
    {
        // A review that was merely requested counts as rated too; any other result leaves the flag
        // untouched.
        if (result is InAppReviewFacade.EReviewResult.OK_REVIEW_COMPLETE
            or InAppReviewFacade.EReviewResult.OK_REVIEW_REQUESTED)
        {
            GameManager._pSaveData._data._hasRatedApp = true;
        }
    }
}
