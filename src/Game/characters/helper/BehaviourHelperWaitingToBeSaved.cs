/*
 * Starts the cheering animation and turns navigation off; it has no routine or update, so it lasts
 * until something else ends it.
 */
namespace Driftdeck.Characters;

/// <summary>Waving from a haven until the player decides.</summary>
public class BehaviourHelperWaitingToBeSaved : BehaviourBase
{
    public override EBehaviour _pBehaviour => EBehaviour.HELPER_WAITING_TO_BE_SAVED;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_CHEERING, true);
        _character.ToggleNavAgent(false);
    }
}
