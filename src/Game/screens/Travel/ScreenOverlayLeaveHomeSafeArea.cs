/*
 * Starts the departure through OnDecision, either at once or after a rewarded video that also
 * brings a helper along. Both buttons check IsDeparting first, because the popup outlasts the
 * choice.
 */
namespace Driftdeck.Screens;

/// <summary>Sets out from home, alone or, for a video, with a helper.</summary>
public class ScreenOverlayLeaveHomeSafeArea : TravelPopup<ScreenOverlayLeaveHomeSafeArea>
{
    private const GameManager.EGameState DEPARTURE = GameManager.EGameState.HELICOPTER_LEAVE_HOME_SAFE_AREA;
    private const int FIRST_DEPARTURE_STAGE = 3;

    public SceneObject _adBtn = null!;
    public string _adPlacementID = "sa_starthelper";

    private readonly VideoRequest _video = new();

    /// <summary>
    /// The popup is allowed from safe-area stage 3 on.
    /// </summary>
    protected override bool _pIsAllowed => FtueController.GetSafeAreaFtueStage() >= FIRST_DEPARTURE_STAGE;

    // The buttons stay up for a moment after the choice.
    private static bool IsDeparting => GameManager._gameState == DEPARTURE;

    public void OnBtnContinue()
    {
        // A second press would count the trip twice in scavenge_times.
        if (IsDeparting)
        {
            return;
        }

        PlayClick();
        OnDecision(DEPARTURE);
        AppData record = AppData.Instance;
        record.scavenge_times++;
        ScreenGame.showCpAd();
        record.ishowIntrodJD00 = true;
        EventContrl.Event("self_scavenge", ("scavenge_times", $"{record.scavenge_times}"));
    }

    public void OnBtnContinueWithHelper()
    {
        if (!IsDeparting)
        {
            _video.Show(_adPlacementID, OnVideoResult, GlobalDefines.AUDIO_SFX_HELPER_EXCITED);
        }
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        // The helper offer needs a helper at home and a stage past the first departure: it is
        // hidden at stage 3 and possible from 4.
        _adBtn.SetActive(GameManager._pRaft._helpersAtHomeRaftCount > 0
            && FtueController.GetSafeAreaFtueStage() > FIRST_DEPARTURE_STAGE);
        // OnBtnContinue sets this flag, so the tip ends once the player has set out alone.
        if (FtueController._isFtueActive && !AppData.Instance.ishowIntrodJD00)
        {
            FtueController.OpenTip(IntroducerType.出发寻找物资);
        }
    }

    private void OnVideoResult(bool isRewarded, bool isPlayAgain)
    {
        // Allows another video request after this one has reported back.
        _video.Reset();
        if (isRewarded)
        {
            // The helper is taken along before the departure begins.
            GameManager.TakeHelperToNextLevel();
            OnDecision(DEPARTURE);
        }
        else
        {
            EndFlow();
        }
    }
}
