namespace Driftdeck.Characters;

/// <summary>Walking freely while the beacon takes its payment; the beacon decides when that ends.</summary>
public class BehaviourRepairBeacon : BehaviourPlayerSteered
{
    public override EBehaviour _pBehaviour => EBehaviour.REPAIR_SOS_BEACON;
}
