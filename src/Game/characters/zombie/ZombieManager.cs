/*
 * Keeps the list of zombies in use and brings new ones in at random points of a box. Once
 * GameManager is initialised the manager hangs itself under the raft, so the box moves with it.
 * Each physics step OnPhysicsStep checks the game state and the cap, then UpdateZombieSpawn runs
 * the timer, takes a zombie from the pool and starts its ZOMBIE_SPAWN behaviour. Zombies enter and
 * leave the list themselves as they are allocated and returned.
 */
namespace Driftdeck.Characters;

/// <summary>Keeps zombies rising in an area that travels with the raft.</summary>
public class ZombieManager : Component
{
    private const int HIGHEST_CAP = 100;

    /// <summary>
    /// An interval and not a frequency: 0.05 allows at most about 20 spawns a second, and never
    /// more than one per physics step.
    /// </summary>
    public float _spawnRate = 0.05f;
    public int _maxZombies = 50;
    public BoxCollider _spawnArea = null!;

    private readonly List<Zombie> _zombies = [];
    private float _timer;

    public static ZombieManager? _pInstance { get; set; }

    /// <summary>Every zombie that is out of the pool.</summary>
    public IReadOnlyList<Zombie> _pZombies => _zombies;

    public void AddZombie(Zombie zombie)
    {
        // Holding a zombie once at most lets a single RemoveZombie take it out completely.
        if (!_zombies.Contains(zombie))
        {
            _zombies.Add(zombie);
        }
    }

    public void RemoveZombie(Zombie zombie) => _zombies.Remove(zombie);

    /// <summary>
    /// 250 becomes 100 and -1 becomes 0; at 0 no spawn passes the cap test.
    /// </summary>
    public void SetZombieCount(int count) => _maxZombies = Math.Clamp(count, 0, HIGHEST_CAP);

    public Vector3 GetRandomPointInSpawnArea()
    {
        var area = _spawnArea.Bounds;
        // Taking off 0.5 centres the offset: for a random value from 0 to 1 and a width of 10 it
        // runs from -5 to 5.
        float x = (Rng.Value - 0.5f) * area.Size.X;
        float z = (Rng.Value - 0.5f) * area.Size.Z;
        return area.Center + new Vector3(x, GlobalDefines.GROUND_LEVEL, z);
    }

    public void UpdateZombieSpawn()
    {
        _timer += Clock.PhysicsDelta;
        if (_timer < _spawnRate)
        {
            return;
        }

        var spawned = ObjectPool.AllocateZombieFromPool(GetRandomPointInSpawnArea(), null, null);
        if (spawned != null)
        {
            spawned.Require<Zombie>().TryStartBehaviour(BehaviourBase.EBehaviour.ZOMBIE_SPAWN);
            // Restarted only after a spawn. If the pool gives nothing, the timer stays past the
            // interval and the next step tries again.
            _timer = 0f;
        }
    }

    protected override void OnCreate()
    {
        // The first manager keeps the place, and OnDestroy clears it only for the one that holds
        // it.
        if (_pInstance == null)
        {
            _pInstance = this;
        }

        if (GameManager._isInitialised)
        {
            RideOnRaft();
        }
        else
        {
            GameManager._OnInitialised += RideOnRaft;
        }
    }

    protected override void OnDestroy()
    {
        GameManager._OnInitialised -= RideOnRaft;
        if (ReferenceEquals(_pInstance, this))
        {
            _pInstance = null;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!GameManager._isInitialised
            || GameManager.IsAtHomeSafeArea()
            || GameManager._gameState is GameManager.EGameState.OPENING_CUTSCENE
                or GameManager.EGameState.HELICOPTER_RESCUE)
        {
            return;
        }

        var pool = ObjectPool._pInstance;
        // The cap is held against the pool's own count, not the list here. While it is reached the
        // timer stands still too.
        if (pool != null && pool._pNumZombies < _maxZombies)
        {
            UpdateZombieSpawn();
        }
    }

    private void RideOnRaft()
    {
        // Makes this a one-time listener. When OnCreate calls the method directly nothing was
        // subscribed, and the removal does nothing.
        GameManager._OnInitialised -= RideOnRaft;
        if (GameManager._pRaft != null)
        {
            Transform.SetParent(GameManager._pRaft.Transform);
        }
    }
}
