using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Characters;

public partial class Player
{
    private const float BAT_REACH_BELOW = 0.5f;

    public SceneObject _batInHand = null!;
    public SceneObject _batInHandSpiked = null!;
    public SceneObject _batInHandWire = null!;

    /// <summary>What the attack-range trigger holds now: refilled at every physics step by its stay reports.</summary>
    private readonly List<CharacterBase> _zombiesInAttackRange = [];

    private static int _pBatLevel => GameManager._pSaveData._data._armoryBatLevel;

    // A zombie that walks out while it cannot be hit, or is taken back to the pool inside the trigger, sends no
    // exit that counts; starting each step afresh keeps the bat from striking at it from across the deck.
    protected override void OnPhysicsStep() => _zombiesInAttackRange.Clear();

    protected override void OnUpdate()
    {
        if (_zombiesInAttackRange.Count == 0)
        {
            SetSwinging(false);
        }
    }

    public void EquipBat(bool isEquppied)
    {
        _batInHand.SetActiveIfSet(isEquppied && _pBatLevel == 0);
        _batInHandSpiked.SetActiveIfSet(isEquppied && _pBatLevel == 1);
        _batInHandWire.SetActiveIfSet(isEquppied && _pBatLevel >= 2);
    }

    public void OnZombieAttackRangeStay(SceneObject obj)
    {
        if (!TryGetHittableZombie(obj, out var zombie))
        {
            return;
        }

        SetSwinging(true);
        if (!_zombiesInAttackRange.Contains(zombie))
        {
            _zombiesInAttackRange.Add(zombie);
        }
    }

    public void OnZombieAttackRangeExit(SceneObject obj)
    {
        if (obj.TryGet(out CharacterBase? zombie))
        {
            _zombiesInAttackRange.Remove(zombie);
        }
    }

    /// <summary>The bat's blow: it hits every zombie in range that is not already reeling.</summary>
    public void OnAttack()
    {
        if (_zombiesInAttackRange.Count == 0)
        {
            return;
        }

        for (int i = _zombiesInAttackRange.Count - 1; i >= 0; i--)
        {
            var zombie = _zombiesInAttackRange[i];
            if (zombie == null || zombie.GetBehaviour() == EBehaviour.TAKE_DAMAGE)
            {
                continue;
            }

            zombie.TakeDamage(_pBatLevel + 1, this);
            if (zombie._pIsDead)
            {
                _zombiesInAttackRange.RemoveAt(i);
            }
        }

        if (_tileUnderFoot != null)
        {
            _tileUnderFoot.Shake(duration: 0.25f, strength: 10f);
        }

        if (_zombiesInAttackRange.Count == 0)
        {
            SetSwinging(false);
        }

        GameManager.ShakeCamera(intensity: 3f, duration: 0.25f, frequency: 5f);
        HapticManager.DoHaptic(eHapticType.LIGHT_IMPACT);
    }

    private void SetSwinging(bool isSwinging) =>
        _animator.SetBool(GlobalDefines.ANIM_IS_ATTACKING_WITH_BAT_MOVE, isSwinging);

    private bool TryGetHittableZombie(SceneObject obj, out Zombie zombie)
    {
        zombie = null!;
        return obj.HasTag(GlobalDefines.TAG_ZOMBIE)
            && GetBehaviour() == EBehaviour.PLAYER_MOVE_ON_RAFT
            && obj.TryGet(out zombie!)
            && zombie._pPosition.Y >= _pPosition.Y - BAT_REACH_BELOW
            && !zombie._attractedToTrap
            && !zombie._pIsDead
            && zombie.GetBehaviour() is not (EBehaviour.ZOMBIE_BOARD_RAFT or EBehaviour.ZOMBIE_MOVE_ON_GROUND
                or EBehaviour.ZOMBIE_SPAWN or EBehaviour.ZOMBIE_OPENING_CUTSCENE);
    }
}
