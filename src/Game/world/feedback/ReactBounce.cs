namespace Driftdeck.World;

/// <summary>Squashes its object and lets it spring back.</summary>
public sealed class ReactBounce : Reaction
{
    private const float SQUASHED = 0.618f;

    protected override float ScaleAt(float timeLeft) =>
        Ease.InElastic.Between(1f, SQUASHED, timeLeft);
}
