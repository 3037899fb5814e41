namespace Driftdeck.UI;

/// <summary>Ends a tween of the screen animator on its object when the animator leaves one state.</summary>
public sealed class ScreenAnimatorStateBehaviour : Component
{
    /// <summary>Which tween the state stands for.</summary>
    public enum EAnimationType
    {
        NULL,
        TWEEN_IN,
        TWEEN_OUT,
    }

    public string _stateName = "";
    public EAnimationType _animationType;

    protected override void OnCreate() => SceneObject.Require<Animator>().StateExited += OnStateExit;

    private void OnStateExit(string stateName)
    {
        if (stateName != _stateName || Get<ScreenAnimator>().OrNull() is not { } tweener)
        {
            return;
        }

        if (_animationType == EAnimationType.TWEEN_IN)
        {
            tweener.ANIM_EVENT_EndTweenIn();
        }
        else if (_animationType == EAnimationType.TWEEN_OUT)
        {
            tweener.ANIM_EVENT_EndTweenOut();
        }
    }
}
