namespace Driftdeck.UI;

/// <summary>A tweener that remembers which way it was started, and runs for as long as its animation does.</summary>
public abstract class ScreenTweener : Component, IScreenTweener
{
    /// <summary>The direction that was last started.</summary>
    protected enum EAnimState
    {
        NULL,
        SHOW,
        EXIT,
    }

    private EAnimState _animState;

    public abstract bool _pIsAutoTweenIn { get; }
    public abstract bool _pIsAutoTweenOut { get; }
    public abstract bool _pIsAutoTweenOutBlocking { get; }

    public bool _pIsTweeningIn => _animState == EAnimState.SHOW && _pIsAnimating;
    public bool _pIsTweeningOut => _animState == EAnimState.EXIT && _pIsAnimating;

    protected abstract bool _pIsAnimating { get; }

    public void BeginAutoTweenIn()
    {
        _animState = EAnimState.SHOW;
        Animate(isShow: true);
    }

    public void BeginAutoTweenOut()
    {
        _animState = EAnimState.EXIT;
        Animate(isShow: false);
    }

    public virtual void ForceEndTween() => _animState = EAnimState.NULL;

    protected abstract void Animate(bool isShow);

    /// <summary>Ends the tween if it is going that way.</summary>
    protected void EndTween(EAnimState direction)
    {
        if (_animState == direction)
        {
            _animState = EAnimState.NULL;
        }
    }
}
