namespace Driftdeck.Characters;

/// <summary>Being picked up at the end of a level.</summary>
public class BehaviourRescued() : BehaviourHelicopterPassenger(gatherRadius: 1.75f, waitTime: 7f)
{
    public override EBehaviour _pBehaviour => EBehaviour.RESCUED;
}
