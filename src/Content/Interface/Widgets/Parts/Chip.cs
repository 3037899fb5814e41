namespace Driftdeck.Content.Interface;

/// <summary>The parts of an amount shown beside its icon.</summary>
public sealed class Chip : Component
{
    public Image Pill { get; init; } = null!;

    public Image Icon { get; init; } = null!;

    public Label Label { get; init; } = null!;
}
