/*
 * Start launches a coroutine that turns the character towards the enemy frame by frame and calls
 * Finish when the time is up, the enemy is gone or the joystick moves; CleanUp takes back the
 * animation.
 */
namespace Driftdeck.Characters;

/// <summary>A standing blow at the current enemy, which any push of the joystick breaks off.</summary>
public class BehaviourAttack : BehaviourPlayerSteered
{
    private const float ATTACK_TIME = 0.75f;
    private const float TURN_RATE = 5f;

    public override EBehaviour _pBehaviour => EBehaviour.ATTACK;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        Run(Attack());
    }

    protected override void CleanUp()
    {
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_ATTACKING, false);
        _character.ResetAnimatorLocalTransform();
    }

    private IEnumerator Attack()
    {
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_ATTACKING, true);
        float timeLeft = ATTACK_TIME;
        // The conditions are checked anew each frame, since the enemy can vanish during the blow;
        // with none at the start, the loop is skipped and Finish follows directly.
        while (timeLeft > 0f && _character._enemy != null && GameManager._pPlayerInputVector == Vector3.Zero)
        {
            _pTransform.TurnTowards((_character._enemy._pPosition - _pPosition).Flat, TURN_RATE * Clock.Delta);
            timeLeft -= Clock.Delta;
            yield return null;
        }

        Finish();
    }
}
