namespace Driftdeck.Content.Tiles;

/// <summary>Fades a locked tile's ghost with its price tag, and turns it green once the player can pay.</summary>
internal sealed class Ghost(UIGroup tag, MeshRenderer outline, MeshRenderer fill, Func<bool> canBeBuilt) : Component
{
    private const float PulsesPerSecond = 0.9f;

    // Dark, to quieten the water behind the price.
    private static readonly Color Wanting = Color.Hex("#10303F").WithAlpha(0.55f);
    private static readonly Color Ready = Color.Hex("#6FE03A").WithAlpha(0.62f);
    private static readonly Color Beckoning = Color.Hex("#A6F55E").WithAlpha(0.8f);

    protected override void OnLateUpdate()
    {
        outline.Enabled = fill.Enabled = tag.Alpha > 0;
        if (fill.Enabled)
        {
            var pulse = 0.5f + 0.5f * float.SinPi(2 * Clock.Time * PulsesPerSecond);
            var color = canBeBuilt() ? Maths.Lerp(Ready, Beckoning, pulse) : Wanting;
            outline.Tint = Color.White.WithAlpha(tag.Alpha);
            fill.Tint = color.WithAlpha(color.A * tag.Alpha);
        }
    }
}
