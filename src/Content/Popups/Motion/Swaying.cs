namespace Driftdeck.Content.Popups;

/// <summary>Rocks a picture gently to and fro.</summary>
internal sealed class Swaying : Component
{
    private const float Degrees = 4;
    private const float RadiansPerSecond = 2.6f;

    protected override void OnUpdate() => this.Tilted(MathF.Sin(Clock.UnscaledTime * RadiansPerSecond) * Degrees);
}
