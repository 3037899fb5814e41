/*
 * Loops a 1.1 second tap on unscaled time, with glove and ripple driven by one phase so that the
 * ripple starts as the glove lands.
 */
namespace Driftdeck.Content.Interface;

/// <summary>Draws the tutorial's hand back and taps with it, sending out a ripple.</summary>
internal sealed class TappingHand : Component
{
    private const float TapSeconds = 1.1f;
    private const float RippleShare = 0.55f;

    private static readonly Vector2 DrawnBack = new(26, -48);

    public UIRect Glove { get; init; } = null!;

    public Image Ripple { get; init; } = null!;

    protected override void OnUpdate()
    {
        var phase = Clock.UnscaledTime / TapSeconds % 1;
        // Squaring the phase puts the farthest point near 0.71, so the hand draws back slowly and
        // strikes fast.
        Glove.AnchoredPosition = DrawnBack * MathF.Sin(phase * phase * MathF.PI);

        var spread = Maths.Clamp01(phase / RippleShare);
        Ripple.Transform.LocalScale = new Vector3(Maths.Lerp(0.2f, 1, MathF.Sqrt(spread)));
        Ripple.Color = Palette.White.WithAlpha(1 - spread);
    }
}
