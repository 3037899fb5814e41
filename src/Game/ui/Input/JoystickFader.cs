namespace Driftdeck.UI;

/// <summary>Shows, hides and enables the on-screen joystick, which starts hidden.</summary>
public sealed class JoystickFader : VelkoMonoSingleton<JoystickFader>
{
    public UIGroup? _canvasGroup;

    public void Fade(float finalAlpha, float duration, bool isInteractable) =>
        _canvasGroup.FadeControls(finalAlpha, duration, isInteractable);

    protected override void OnFirstFrame() => Fade(0, 0, false);
}
