using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Screens;

/// <summary>Asks whether a free helper should work the station that the player stands at.</summary>
public class ScreenOverlayAssignHelper : GamePopup<ScreenOverlayAssignHelper>
{
    public SceneObject _netIcon = null!;
    public SceneObject _wheelIcon = null!;
    public SceneObject _armoryIcon = null!;

    /// <summary>The helper's picture on the card, a face for each of the helpers' looks, and one for any helper.
    /// </summary>
    public Image? _helperImg;
    public Sprite[] _helperFaces = [];
    public Sprite? _anyHelperFace;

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

    /// <summary>The card shows the helper who would be put to work, in their own looks.</summary>
    public void SetHelper(CharacterBase? helper)
    {
        if (_helperImg == null)
        {
            return;
        }

        int look = helper.OrNull() is Helper known ? known._look : HelperLooks.NONE;
        Sprite? face = look >= 0 && look < _helperFaces.Length ? _helperFaces[look] : _anyHelperFace;
        if (face != null)
        {
            _helperImg.Sprite = face;
        }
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
