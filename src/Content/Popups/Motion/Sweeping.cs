namespace Driftdeck.Content.Popups;

/// <summary>Moves a widget along a figure of eight, to show a drag.</summary>
internal sealed class Sweeping : Component
{
    private const float RadiansPerSecond = 2.4f;

    private static readonly Vector2 Reach = new(110, 50);

    protected override void OnUpdate()
    {
        var angle = Clock.UnscaledTime * RadiansPerSecond;
        this.At(MathF.Sin(angle) * Reach.X, MathF.Sin(2 * angle) * Reach.Y);
    }
}
