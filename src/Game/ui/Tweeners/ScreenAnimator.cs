namespace Driftdeck.UI;

/// <summary>Animates a screen through the "SHOW" flag of the animator on its object.</summary>
public sealed class ScreenAnimator : ScreenTweener
{
    private static readonly AnimatorId SHOW_PARAMETER = "SHOW";

    public bool _isAutoTweenIn;
    public bool _isAutoTweenOut;
    public bool _isAutoTweenOutBlocking;

    public override bool _pIsAutoTweenIn => _isAutoTweenIn;
    public override bool _pIsAutoTweenOut => _isAutoTweenOut;
    public override bool _pIsAutoTweenOutBlocking => _isAutoTweenOutBlocking;

    protected override bool _pIsAnimating => _pAnimator.IsInTransition;

    private Animator _pAnimator => field != null ? field : field = SceneObject.Require<Animator>();

    public void ANIM_EVENT_EndTweenIn() => EndTween(EAnimState.SHOW);

    public void ANIM_EVENT_EndTweenOut() => EndTween(EAnimState.EXIT);

    protected override void Animate(bool isShow)
    {
        // A freshly activated animator needs a pose to leave, and must have left it when the screen first asks.
        _pAnimator.Advance(0);
        _pAnimator.SetBool(SHOW_PARAMETER, isShow);
        _pAnimator.Advance(0);
    }
}
