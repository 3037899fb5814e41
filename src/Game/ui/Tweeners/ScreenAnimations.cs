namespace Driftdeck.UI;

/// <summary>Animates a screen with two named clips of the clip player on its object. No name, no animation.</summary>
public sealed class ScreenAnimations : ScreenTweener
{
    public string _showScreenAnimID = "";
    public string _exitScreenAnimID = "";
    public bool _isExitScreenAnimBlocking = true;

    public override bool _pIsAutoTweenIn => _showScreenAnimID.Length > 0;
    public override bool _pIsAutoTweenOut => _exitScreenAnimID.Length > 0;
    public override bool _pIsAutoTweenOutBlocking => _isExitScreenAnimBlocking;

    protected override bool _pIsAnimating => _pAnimation.IsPlaying;

    private ClipPlayer _pAnimation => field != null ? field : field = SceneObject.Require<ClipPlayer>();

    public override void ForceEndTween()
    {
        base.ForceEndTween();
        _pAnimation.Stop();
    }

    protected override void Animate(bool isShow) => _pAnimation.Play(isShow ? _showScreenAnimID : _exitScreenAnimID);
}
