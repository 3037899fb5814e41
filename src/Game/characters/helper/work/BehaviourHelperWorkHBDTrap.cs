namespace Driftdeck.Characters;

/// <summary>The leaf pile's job under its second id.</summary>
public class BehaviourHelperWorkHBDTrap : BehaviourHelperWorkLeafTrap
{
    public override EBehaviour _pBehaviour => EBehaviour.HELPER_RESET_HBD_TRAP;
}
