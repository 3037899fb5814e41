namespace Driftdeck.Content.Interface;

/// <summary>Spins a widget, also while the game stands still.</summary>
internal sealed class Turning : Component
{
    public float DegreesPerSecond { get; init; }

    protected override void OnUpdate() => this.Tilted(Clock.UnscaledTime * DegreesPerSecond % 360);
}
