/*
 * Runs the shared boarding routine with a 2-unit gathering radius and a 3-second wait.
 */
namespace Driftdeck.Characters;

/// <summary>Setting out from home.</summary>
public class BehaviourBoardHelicopter() : BehaviourHelicopterPassenger(gatherRadius: 2f, waitTime: 3f)
{
    public override EBehaviour _pBehaviour => EBehaviour.BOARD_HELICOPTER;
}
