namespace Driftdeck.Content.Props;

/// <summary>Pops a sign up each time it is switched on, so that the eye goes to it.</summary>
internal sealed class PopsIn(SceneObject sign) : Component
{
    private const float PopScale = 1.5f;
    private const float PopSeconds = 0.12f;
    private const float SettleSeconds = 0.3f;

    protected override void OnEnable()
    {
        // A sign shown again mid-pop keeps the pop it has, or the next would take the swollen size for its own.
        if (sign.Get<ScalePopper>() == null)
        {
            ScalePopper.Pop(
                sign, PopScale, PopSeconds, SettleSeconds, Ease.OutSine, Ease.InOutSine);
        }
    }
}
