namespace Driftdeck.Content.Interface;

/// <summary>A bar or a dial. Set the fill amount of its <see cref="Fill"/>.</summary>
public sealed class ProgressBar : Component
{
    public Image Fill { get; init; } = null!;

    internal Image? Shine { get; init; }

    protected override void OnLateUpdate()
    {
        if (Shine != null)
        {
            Shine.FillAmount = Fill.FillAmount;
        }
    }
}
