/*
 * Sinks a zombie 2 units below its starting point and raises it back in half a second, then
 * finishes. The nav agent is switched off before the move and stays off here, so whatever runs
 * next must enable it if needed.
 */
namespace Driftdeck.Characters;

/// <summary>Rising out of the ground, face to the player.</summary>
public class BehaviourZombieSpawn : BehaviourBase
{
    private const float DEPTH = 2f;
    private const float RISE_TIME = 0.5f;

    public override EBehaviour _pBehaviour => EBehaviour.ZOMBIE_SPAWN;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        var surface = _pPosition;
        _character.ToggleNavAgent(false);
        _pPosition = surface + Vector3.Down * DEPTH;
        if (GameManager._player != null)
        {
            _pTransform.Face(GameManager._player._pPosition);
        }

        _pTransform.TweenPosition(surface, RISE_TIME).OnComplete(Finish);
    }
}
