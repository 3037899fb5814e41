/*
 * Each errand goes for the first pickup in the claw's list and collects it on coming within reach.
 * UpdateErrand then enters the errand state again, so the helper works through the list without a
 * further wait and walks back to the station once it is empty.
 */
namespace Driftdeck.Characters;

/// <summary>Carrying what the claw has landed to the stock, one pickup after another.</summary>
public class BehaviourHelperWorkClaw() : BehaviourHelperRunErrands(GlobalDefines.HELPER_GATHER_RESOURCES_TIME)
{
    private const float PICKUP_REACH = 1f;

    private ResourcePickup? _pickup;

    public override EBehaviour _pBehaviour => EBehaviour.HELPER_WORK_CLAW;

    protected override bool _pHasErrand => _character._claw != null && _character._claw._pHasPickups;

    protected override void BeginErrand()
    {
        _pickup = _character._claw!._pResourcePickupsCollected[0];
        if (_pickup != null)
        {
            WalkNear(_pickup.Transform.Position);
        }
    }

    protected override void UpdateErrand()
    {
        // The pickup may have left the list during the walk; starting over picks the next one.
        if (_pickup == null || !_character._claw!._pResourcePickupsCollected.Contains(_pickup))
        {
            SwitchState(EState.GATHER_RESOURCES);
        }
        else if (_pAgent.RemainingDistance <= PICKUP_REACH)
        {
            _pickup.Collect();
            SwitchState(EState.GATHER_RESOURCES);
        }
    }
}
