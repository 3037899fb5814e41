/*
 * Throws a struck zombie backwards in an arc and returns it to its feet. Start takes an effect
 * slot from the zombie's shared budget, switches the nav agent off and leaps; Recover switches the
 * agent on and finishes, and CleanUp returns the slot.
 */
namespace Driftdeck.Characters;

/// <summary>A zombie's knock-back from a blow that it survives.</summary>
public class BehaviourTakeDamage : BehaviourBase
{
    private const float KNOCK_BACK_DISTANCE = 4f;
    private const float FOOTING_SEARCH_RADIUS = 5f;

    private static readonly Leap KNOCK_BACK = new(2f, 0.25f, StaysOnDeck: true);

    private bool _deathFX;

    public override EBehaviour _pBehaviour => EBehaviour.TAKE_DAMAGE;

    private Zombie _pZombie => (Zombie)_character;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _deathFX = _pZombie.TryPlayHitEffects();
        _character.StopAllRoutines();
        _character.ToggleNavAgent(false);
        _pAnimator.SetTrigger(GlobalDefines.ANIM_TAKE_DAMAGE);
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_ATTACKING, false);

        var behind = _pPosition - _pTransform.Forward * KNOCK_BACK_DISTANCE;
        int deck = _pRaft.GetNavMeshLayerMask();
        // Looks for footing within 5 units of a point 4 behind the zombie, on the raft's own mesh
        // only. With none found it recovers on the spot.
        if (GameManager.TryGetValidPositionOnNavMesh(behind, FOOTING_SEARCH_RADIUS, deck, out var landing))
        {
            ArcTo(landing, KNOCK_BACK).OnComplete(Recover);
        }
        else
        {
            Recover();
        }
    }

    protected override void CleanUp()
    {
        if (_deathFX)
        {
            // Cleared before the slot goes back, so a repeated CleanUp cannot return it twice.
            _deathFX = false;
            _pZombie.ZombieDeathFXFinished();
        }
    }

    private void Recover()
    {
        _character.ToggleNavAgent(true);
        Finish();
    }
}
