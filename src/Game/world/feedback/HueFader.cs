namespace Driftdeck.World;

/// <summary>Fades a group of controls, which starts out invisible and inert.</summary>
public sealed class HueFader : Component
{
    public UIGroup? _canvasGroup;

    public void Fade(float finalAlpha, float duration, bool isInteractable) =>
        _canvasGroup.FadeControls(finalAlpha, duration, isInteractable);

    public void FadeOut() => Fade(0f, 0.25f, isInteractable: false);

    protected override void OnFirstFrame() => Fade(0f, 0f, isInteractable: false);
}
