/*
 * Turns a zombie towards its victim for one second while the attack animation plays. Start settles
 * the victim and runs the Attack routine, which holds the nav agent off for the lunge; CleanUp
 * clears the animation flag.
 */
namespace Driftdeck.Characters;

/// <summary>A second of lunging at a victim. The damage comes from the clip's attack event.</summary>
public class BehaviourZombieAttack : BehaviourBase
{
    private const float ATTACK_TIME = 1f;
    private const float TURN_RATE = 3f;

    private CharacterBase? _targetCharacter;

    public override EBehaviour _pBehaviour => EBehaviour.ZOMBIE_ATTACK;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        // Started without parameters, it attacks the victim of the previous start, if there is
        // one; with no victim it finishes at once.
        if (parameters is [_, ..])
        {
            _targetCharacter = FirstParameter<CharacterBase>();
        }

        if (_targetCharacter == null)
        {
            Finish();
            return;
        }

        _character.StopAllRoutines();
        Run(Attack(_targetCharacter));
    }

    protected override void CleanUp() => _pAnimator.SetBool(GlobalDefines.ANIM_IS_ATTACKING, false);

    private IEnumerator Attack(CharacterBase target)
    {
        _character.ToggleNavAgent(false);
        _character.ResetAnimatorLocalTransformOverTime();
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_ATTACKING, true);
        // The loop ends early if the victim is gone, and the agent is still switched back on.
        for (float timeLeft = ATTACK_TIME; timeLeft > 0f && target != null; timeLeft -= Clock.Delta)
        {
            _pTransform.TurnTowards(target._pPosition - _pPosition, TURN_RATE * Clock.Delta);
            yield return null;
        }

        _character.ToggleNavAgent(true);
        Finish();
    }
}
