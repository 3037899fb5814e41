/*
 * Starts the hooking behaviour on a press and hands over to ScreenOverlayStopHooking, which offers
 * the way back. In the early tutorial stages it also darkens the screen and shows the pointing
 * hand.
 */
namespace Driftdeck.Screens;

/// <summary>The hook button, shown while the player stands at the raft's front edge.</summary>
public class ScreenOverlayStartHooking : HoldingPopup<ScreenOverlayStartHooking>
{
    private const int LAST_GUIDED_STAGE = 1;

    public UIGroup _blackout = null!;

    public void OnBtnHook()
    {
        PlayClick();
        GameManager._player.AbortCurrentBehaviour();
        GameManager._player.TryStartBehaviour(BehaviourBase.EBehaviour.USE_HOOK);
        EndFlow();
        ScreenOverlayStopHooking._pInstance.PopUpIfHidden();
    }

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        // Stages up to and including LAST_GUIDED_STAGE are guided; from stage 2 the blackout is
        // switched off.
        bool isGuided = FtueController.GetFtueStage() <= LAST_GUIDED_STAGE;
        if (isGuided)
        {
            Darken(_blackout);
        }

        _blackout.SceneObject.SetActive(isGuided);
        ToggleFtueHand(isGuided);
    }

    protected override void OnExitScreen()
    {
        base.OnExitScreen();
        Brighten(_blackout);
    }
}
