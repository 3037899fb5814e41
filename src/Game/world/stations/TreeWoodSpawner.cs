/*
 * Drops wood on a timer that runs only in the MOVE_RAFT game state. Initialise arms the timer, and
 * OnUpdate does nothing before that or without a player. Each frame it feeds the player's
 * behaviour to the visit tracker, then counts down if the raft is under way. OnCreate has to run
 * before Initialise, which copies the interval read there.
 */
namespace Driftdeck.World;

/// <summary>The tree farm: it sheds a piece of wood at a steady pace, except while the raft is docked.</summary>
public sealed class TreeWoodSpawner : Component, IStartsWithTile
{
    private const float LEAVES_LIFETIME = 5f;
    private const float THROW_RANGE = 2.8f;

    public ReactBounce _react = null!;
    public Template? _leaves;

    private float _spawnInterval;
    private float _respawnWoodTimer;
    private HavenVisit _visit;
    private bool _initialised;

    protected override void OnCreate() => _spawnInterval = GameManager.ZorvMapping.seconds_per_tree_farm_drop;

    protected override void OnUpdate()
    {
        CharacterBase? player = GameManager._player;
        if (!_initialised || player == null)
        {
            return;
        }

        _visit.Watch(player.GetBehaviour());
        _visit.CountDown(Clock.Delta);
        // A finished visit puts the next drop a full interval away, whatever time was left.
        if (_visit.IsOver)
        {
            _respawnWoodTimer = _spawnInterval;
        }

        if (GameManager._pGameState == GameManager.EGameState.MOVE_RAFT)
        {
            // Forgotten every frame under way: a player who only gets back after casting off must not stall the farm.
            _visit = default;
            SpawnWoodIfNeeded();
        }
    }

    public void Initialise()
    {
        _initialised = true;
        _respawnWoodTimer = _spawnInterval;
    }

    public void SpawnWoodIfNeeded()
    {
        _respawnWoodTimer -= Clock.Delta;
        if (_respawnWoodTimer < 0f)
        {
            // The timer restarts from the full interval, so overshoot is dropped and one call
            // yields at most one piece.
            _respawnWoodTimer = _spawnInterval;
            SpawnWood();
        }
    }

    public void SpawnWood()
    {
        // The bounce and leaves play even if no wood can follow.
        _react.Bounce(1f, addHaptic: false);
        WorldEffects.PlayUnder(_leaves, Transform, LEAVES_LIFETIME);

        Tile? tile = GetInParent<Tile>();
        Raft? raft = GameManager._pRaft;
        if (tile == null || raft == null)
        {
            return;
        }

        if (tile.Carries<Claw>())
        {
            tile = tile.OpenNeighbourOrSelf(neighbour => !neighbour.Carries<Claw>());
        }

        ResourcePickup? wood = ResourcePickup.Take(GlobalDefines.EResourceType.WOOD);
        if (wood != null)
        {
            Vector3 centre = tile.Transform.Position;
            // Normalising puts the landing point on a circle of 2.8 around the tile's centre, not
            // inside it: the direction (0.6, 0.8) gives offsets of 1.68 and 2.24.
            Vector2 spread = Rng.InsideUnitCircle.Normalized * THROW_RANGE;
            wood.Transform.Position = Transform.Position.WithY(centre.Y + 1f);
            wood.TossTo(centre + new Vector3(spread.X, 0f, spread.Y), raft.Transform);
        }
    }
}
