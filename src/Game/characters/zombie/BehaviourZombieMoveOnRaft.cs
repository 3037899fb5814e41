/*
 * Sends a boarded zombie after one person on the raft. Start readies the nav agent, picks a target
 * and records it as the enemy; Chase then feeds the target's position to the agent every frame.
 * The target stays fixed for the whole chase. Other zombies read the recorded enemy when they
 * choose, which spreads them over the people aboard.
 */
namespace Driftdeck.Characters;

/// <summary>Chasing the nearest person on the raft whom no other zombie is after.</summary>
public class BehaviourZombieMoveOnRaft : BehaviourBase
{
    private const float GAIT_PER_SPEED = 0.1f;

    public override EBehaviour _pBehaviour => EBehaviour.ZOMBIE_MOVE_ON_RAFT;

    private Zombie _pZombie => (Zombie)_character;

    /// <summary>
    /// A trap draws off a lone zombie but not one in a horde.
    /// </summary>
    private bool _pIsLuredAway => _pZombie._attractedToTrap && !GameManager._zombieHoardInProgress;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _character.SetNavAgentSpeed(_pZombie._moveSpeedOnRaft);
        if (FtueController._isFtueActive && IsBeaconUnlocked())
        {
            _pZombie.ToggleFtueArrow(true);
        }

        _character.ResetAnimatorLocalTransformOverTime();
        _pRaft.AddAgent(_pAgent, true);
        _character.SetNavAgentAreaMask(_pRaft.GetNavMeshLayerMask());
        _character.ToggleNavAgent(true);

        var target = ChooseTarget();
        if (target == null || !_character.SceneObject.IsActive)
        {
            Finish();
            return;
        }

        _character.SetEnemy(target);
        Run(Chase(target));
    }

    private static bool IsBeaconUnlocked()
    {
        var beacon = Scene.Find<SosBeacon>();
        return beacon != null && beacon._pIsUnlocked;
    }

    private CharacterBase? ChooseTarget()
    {
        var player = GameManager._player;
        // During the FTUE the player is the target even if another zombie is already after them.
        if (FtueController._isFtueActive || player == null)
        {
            return player;
        }

        return GameManager._helpersWithPlayer
            .Prepend(player)
            .Where(person => person != null && !IsChasedByAnother(person))
            .DefaultIfEmpty(player)
            .MinBy(person => Vector3.DistanceSquared(person._pPosition, _pPosition));
    }

    private bool IsChasedByAnother(CharacterBase person) =>
        _pRaft._pZombiesOnRaft.Any(zombie => zombie != _character && zombie._enemy == person);

    private IEnumerator Chase(CharacterBase target)
    {
        while (!_character._pIsDead && !_pIsLuredAway && target != null)
        {
            SetGait(_pZombie._pVelocity * GAIT_PER_SPEED);
            if (_pAgent.IsActiveAndEnabled && _pAgent.IsOnSurface)
            {
                _character.SetNavAgentDestination(target._pPosition);
            }
            else if (!_character._pIsAgentRestingForWorldReset)
            {
                Abort();
                yield break;
            }

            yield return null;
        }

        Finish();
    }
}
