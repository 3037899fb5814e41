using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Screens;

/// <summary>Asks whether a free helper should work the station that the player stands at.</summary>
public class ScreenOverlayAssignHelper : GamePopup<ScreenOverlayAssignHelper>
{
    public SceneObject _netIcon = null!;
    public SceneObject _wheelIcon = null!;
    public SceneObject _armoryIcon = null!;

    public enum EDecision
    {
        NONE,
        YES,
        NO,
    }

    public static EDecision _pDecision { get; private set; }

    public void SetIcon(EBehaviour behaviour)
    {
        _netIcon.SetActive(behaviour is EBehaviour.HELPER_WORK_CLAW);
        _wheelIcon.SetActive(behaviour is EBehaviour.HELPER_WORK_WHEEL);
        _armoryIcon.SetActive(behaviour is EBehaviour.HELPER_WORK_ARMORY or EBehaviour.HELPER_RESET_LEAF_PILE);
    }

    public override bool _pIsQuestion => true;

    public void OnBtnAssign()
    {
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_ASSIGN);
        Decide(EDecision.YES);
    }

    protected override bool CloseOnBackKey() => Close(OnBtnClose);

    public void OnBtnClose() => Decide(EDecision.NO);

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        _pDecision = EDecision.NONE;
        ToggleFtueHand(FtueController._isFtueActive);
    }

    private void Decide(EDecision decision)
    {
        PlayClick();
        _pDecision = decision;
        EndFlow();
    }
}
