/*
 * Sets how a zombie bites, gets hurt and dies, and which behaviour follows which.
 * FollowUpOfFinished gives the usual course: spawn, move on the ground, board the raft, move on
 * the raft, and back to that after each attack or blow. Touching a player or helper on the raft
 * sets the enemy and starts the attack, and OnAttack later lands the bite. Fatal damage, spikes
 * and a newly unlocked tile close by lead to Kill, which plays the effects and hands the zombie
 * back to the pool.
 */
using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Characters;

/// <summary>The enemy: it rises from the flood, boards the raft and bites whoever it reaches.</summary>
public partial class Zombie : CharacterBase
{
    private const int BITE_DAMAGE = 1;
    /// <summary>
    /// Compared with a squared distance, which spares a square root: 30 means about 5.5 units. A
    /// tile 5 units away gives 25 and crushes, one 6 units away gives 36 and spares.
    /// </summary>
    private const float CRUSHED_BY_NEW_TILE_DIST_SQR = 30f;

    public float _moveSpeedOnRaft = 2f;
    public int _maxHealth = 3;
    public float _raftSpeed = 6f;
    public SceneObject? _ftueArrow;

    /// <summary>One body for each point of damage taken, the unhurt one first.</summary>
    public SceneObject[] _limbs = [];

    public bool _IsOnRaft;
    public bool _attractedToTrap;

    /// <summary>
    /// Shared by all zombies, so it survives any one of them going back to the pool. It counts
    /// spike kills since the last coin.
    /// </summary>
    private static int _spikeKillCount;

    public float _pMoveSpeedOnRaft => _moveSpeedOnRaft;
    public float _pRaftSpeed => _raftSpeed;
    public float _pVelocity => _navMeshAgent == null ? 0f : _navMeshAgent.Velocity.Length();

    /// <summary>Gives full health. A zombie has none, and cannot be hurt, until it starts to board.</summary>
    public void SetHelp() => _currentHealth = _maxHealth;

    public void ToggleFtueArrow(bool isActive) => _ftueArrow.SetActiveIfSet(isActive);

    public void SetAttractedToTrap(Vector3 trapPos)
    {
        _attractedToTrap = true;
        SetNavAgentDestination(trapPos);
    }

    public override void TakeDamage(int damage, CharacterBase? attacker)
    {
        if (_pIsDead)
        {
            return;
        }

        base.TakeDamage(damage, attacker);
        // The damage taken so far is the index of the body to show: with _maxHealth 3 and 2 health
        // left it is 1, the second body. An index beyond the array leaves every body switched off.
        ShowBody(_maxHealth - _currentHealth);
        if (_pIsDead)
        {
            // Coins fall where the zombie stands, so they are dropped before Kill sends it to the
            // pool. Deaths by tile or spike do not pass here and pay nothing by this rule.
            DropCoins(GameManager.ZorvMapping.coin_drop_count_on_zombie_death);
            Kill();
        }
        else
        {
            // When this behaviour finishes, FollowUpOfFinished sends the zombie back to walking on
            // the raft.
            TryStartBehaviour(EBehaviour.TAKE_DAMAGE);
            AudioHelper.PlaySfxAtPosition(GlobalDefines.AUDIO_SFX_PUNCH, _pPosition);
        }
    }

    public override void Kill()
    {
        // Two hazards can claim one zombie, and the second finds it already back in the pool.
        if (!SceneObject.IsActive)
        {
            return;
        }

        // A spike or a tile can kill a zombie that still has health. Zeroing it leaves every
        // killed zombie without health until SetHelp fills it again.
        _currentHealth = 0;
        // Read before ReturnToPool, because going back to the pool aborts the behaviour. Effects
        // of a death off the ground are given the raft's transform, the others none.
        bool diedOnGround = GetBehaviour() == EBehaviour.ZOMBIE_MOVE_ON_GROUND;
        PlayDeathEffects(diedOnGround ? null : GameManager._pRaft!.Transform);
        if (GameManager._zombieHoardInProgress)
        {
            GameManager.OnZombieKilled();
        }

        ReturnToPool();
    }

    /// <summary>The bite, at the moment the attack clip closes its jaws.</summary>
    public void OnAttack()
    {
        // _enemy is null until a victim is touched and again after the return to the pool; the
        // bite then lands on nobody.
        if (GameManager._gameState != GameManager.EGameState.HELICOPTER_RESCUE && _enemy != null)
        {
            _enemy.TakeDamage(BITE_DAMAGE, this);
        }
    }

    public void OnAnyTileUnlocked(Tile tile)
    {
        // Pooled zombies hear this event too, but their behaviour was aborted on return, so this
        // test leaves them out.
        if (GetBehaviour() == EBehaviour.ZOMBIE_MOVE_ON_GROUND
            && !FtueController._isFtueActive
            && Vector3.DistanceSquared(_pPosition, tile.Transform.Position) <= CRUSHED_BY_NEW_TILE_DIST_SQR)
        {
            Kill();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // In these three states spikes do nothing. In the others, such as moving on the ground or
        // boarding, the first touch kills, whatever health is left.
        bool avoidsSpikes =
            GetBehaviour() is EBehaviour.NONE or EBehaviour.ZOMBIE_MOVE_ON_RAFT or EBehaviour.ZOMBIE_CHASE_HELPER;
        if (avoidsSpikes || !other.HasTag(GlobalDefines.TAG_SPIKES))
        {
            return;
        }

        // While _isFtueActive is set the zombie still dies, but its death brings no coin nearer.
        if (!FtueController._isFtueActive)
        {
            CountSpikeKill();
        }

        Kill();
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The stay event repeats for as long as the two touch, so a zombie whose attack has
        // finished and who is walking on the raft again can strike anew without the victim
        // stepping away first.
        if (GetBehaviour() == EBehaviour.ZOMBIE_MOVE_ON_RAFT
            && (other.HasTag(GlobalDefines.TAG_PLAYER) || other.HasTag(GlobalDefines.TAG_HELPER))
            && other.TryGet<CharacterBase>(out var victim))
        {
            // Set before the attack starts, so that OnAttack has its target when the clip reaches
            // the bite.
            SetEnemy(victim);
            TryStartBehaviour(EBehaviour.ZOMBIE_ATTACK, victim);
        }
    }

    protected override EBehaviour FollowUpOfFinished(EBehaviour behaviour) => behaviour switch
    {
        EBehaviour.ZOMBIE_ATTACK or EBehaviour.ZOMBIE_BOARD_RAFT or EBehaviour.TAKE_DAMAGE
            => EBehaviour.ZOMBIE_MOVE_ON_RAFT,
        EBehaviour.ZOMBIE_MOVE_ON_GROUND => EBehaviour.ZOMBIE_BOARD_RAFT,
        EBehaviour.ZOMBIE_SPAWN or EBehaviour.ZOMBIE_OPENING_CUTSCENE or EBehaviour.ZOMBIE_RUSH_HAVEN
            => EBehaviour.ZOMBIE_MOVE_ON_GROUND,
        _ => EBehaviour.NONE,
    };

    /// <summary>
    /// Losing the raft or the haven sends the zombie back to the ground, and finishing that walk
    /// leads to boarding again. Other aborted behaviours have no successor.
    /// </summary>
    protected override EBehaviour FollowUpOfAborted(EBehaviour behaviour) => behaviour switch
    {
        EBehaviour.ZOMBIE_MOVE_ON_RAFT or EBehaviour.ZOMBIE_RUSH_HAVEN => EBehaviour.ZOMBIE_MOVE_ON_GROUND,
        _ => EBehaviour.NONE,
    };

    private void CountSpikeKill()
    {
        // With a multiplier of 2 and a raft count of 3 this is 6: the sixth spike kill drops one
        // coin and the count restarts at 0. A result of 1 or less pays a coin for every kill.
        int killsPerCoin = Maths.RoundToInt(
            GameManager.ZorvMapping.zombies_spiked_per_coin_multiplier
            * GameManager._pRaft!._spikeCoinRewardZombieCount);
        if (++_spikeKillCount >= killsPerCoin)
        {
            _spikeKillCount = 0;
            DropCoins(1);
        }
    }

    private void DropCoins(int count)
    {
        for (int i = 0; i < count; i++)
        {
            ObjectPool.AllocateCoinFromPool(_pPosition, null, null);
        }
    }

    private void ShowBody(int damageTaken)
    {
        for (int i = 0; i < _limbs.Length; i++)
        {
            _limbs[i].SetActive(i == damageTaken);
        }
    }
}
