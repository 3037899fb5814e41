namespace Driftdeck.UI;

/// <summary>Shows, hides and enables the on-screen joystick, which starts hidden.</summary>
public sealed class JoystickFader : VelkoMonoSingleton<JoystickFader>
{
    public UIGroup? _canvasGroup;

    private Tween? _fade;

    /// <summary>Replaces any running fade. Input is switched at once, not when the fade ends.</summary>
    public void Fade(float finalAlpha, float duration, bool isInteractable)
    {
        if (_canvasGroup == null)
        {
            return;
        }

        _fade?.Kill();
        if (duration == 0)
        {
            _canvasGroup.Alpha = finalAlpha;
        }
        else
        {
            _fade = _canvasGroup.TweenAlpha(finalAlpha, duration);
        }

        _canvasGroup.Interactable = isInteractable;
        _canvasGroup.BlocksInput = isInteractable;
    }

    protected override void OnFirstFrame() => Fade(0, 0, false);
}
