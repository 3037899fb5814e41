/*
 * Supplies the effects for farms worked by hits, which TakeHit passes on to the inherited Work.
 */
namespace Driftdeck.World;

/// <summary>A farm that is worked by hitting it.</summary>
public abstract class StruckFarm : Farm
{
    private const float DUST_LIFETIME = 4f;
    private const float LEAVES_LIFETIME = 5f;
    private const float LEAVES_CHANCE = 0.618f;

    public Template? _leaves;

    public void TakeHit(bool spawnResource) => Work(spawnResource);

    protected override void ShowStroke()
    {
        // With Rng.Value from 0 to 1 the strength runs from 0.75 to 0.93, below the full bounce of
        // a production.
        _react.Bounce(0.75f + Rng.Value * 0.18f, addHaptic: false);
        WorldEffects.PlayUnder(_dust, Transform, DUST_LIFETIME);
        // Roughly 62 strokes in 100 shed leaves.
        if (Rng.Value < LEAVES_CHANCE)
        {
            WorldEffects.PlayUnder(_leaves, Transform, LEAVES_LIFETIME);
        }
    }

    protected override void ShowProduction()
    {
        _react.Bounce(1f, addHaptic: false);
        WorldEffects.PlayUnder(_leaves, Transform, LEAVES_LIFETIME);
    }
}
