/*
 * Starts the helicopter flight home when the player confirms. A press tells the beacon, if the
 * scene has one, to return to the safe area, and OnDecision then begins the delayed close and
 * switches the game state. Only after that are the trip counted, an ad shown and the event sent.
 */
namespace Driftdeck.Screens;

/// <summary>Calls the rescue helicopter to the repaired beacon.</summary>
public class ScreenOverlayReturnToHomeSafeArea : TravelPopup<ScreenOverlayReturnToHomeSafeArea>
{
    private const GameManager.EGameState RESCUE = GameManager.EGameState.HELICOPTER_RESCUE;

    public void OnBtnContinue()
    {
        // The button stays up for a moment after the choice.
        if (GameManager._gameState == RESCUE)
        {
            return;
        }

        PlayClick();
        SosBeacon? beacon = Scene.Find<SosBeacon>();
        if (beacon != null)
        {
            beacon.ReturnToSafeArea();
        }

        OnDecision(RESCUE);
        AppData record = AppData.Instance;
        record.ishowIntrodJD = true;
        // Raised before the event is sent, so the number reported includes this trip.
        record.base_times++;
        ScreenGame.showCpAd();
        EventContrl.Event("self_base", ("base_times", $"{record.base_times}"));
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        // The tip returns at each showing until a press of continue sets the flag; cancelling
        // leaves it unset.
        if (!AppData.Instance.ishowIntrodJD)
        {
            FtueController.OpenTip(IntroducerType.返回基地);
        }
    }
}
