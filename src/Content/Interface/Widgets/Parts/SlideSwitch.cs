namespace Driftdeck.Content.Interface;

/// <summary>The parts of an on and off switch. The knob's on position mirrors its off position.</summary>
public sealed class SlideSwitch : Component
{
    public Button Button { get; init; } = null!;

    public Image Track { get; init; } = null!;

    public UIRect Knob { get; init; } = null!;
}
