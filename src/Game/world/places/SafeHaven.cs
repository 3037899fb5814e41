using EBehaviour = Driftdeck.Characters.BehaviourBase.EBehaviour;

namespace Driftdeck.World;

/// <summary>A stranded raft ahead, with survivors or loot. The raft docks at it, and smashes it on leaving.</summary>
public sealed partial class SafeHaven : Component
{
    public const float REMOVE_DIST_Z = 60f;
    private const float CLEARING_SECONDS = 2f;
    private const float SAME_CELL_DISTANCE = 0.5f;

    public float _helperChance;
    public float _xPos;
    public Transform[] _shakeObjs = [];
    public FallingPart[] _rigidBodies = [];

    private readonly List<SceneObject> _hiddenVegetation = [];
    private NavSurface? _navMeshSurface;
    private float _instantiationTime;
    private List<Helper> _helpers = [];
    private bool _hasRaftDocked;
    private bool _hasHelpers = true;
    private EState _state;
    private Chest? _chest;
    private Tile[] _tiles = [];

    public enum EState
    {
        NONE,
        SAVE_HELPER,
        ROB,
        BOTH,
        DESTROYED,
        ABANDON,
    }

    public EState _pState => _state;
    public List<Helper> _pHelpers => _helpers;
    public Helper? _pHelper => _helpers.FirstOrDefault();
    public bool _pHasHelper => _hasHelpers;
    public Tile[] _pTiles => _tiles;

    public void OnSpawn(float zPos, bool forceFtueArrows)
    {
        Transform.Position = new Vector3(_xPos, 0f, zPos);
        if (_resources != null && _helpers.Count <= 1)
        {
            StartRoutine(ScatterLoot(_resources));
        }
    }

    public void SwitchState(EState state)
    {
        // A haven without survivors is robbed from the start; only the player's choices and its end touch it.
        if (state != EState.ROB)
        {
            MarkTouched();
        }

        _state = state;
        switch (state)
        {
            case EState.ROB:
                TrySettleHelpers(first: EBehaviour.HELPER_LEFT_FOR_DEAD, others: null);
                break;
            case EState.SAVE_HELPER or EState.BOTH:
                TrySettleHelpers(first: EBehaviour.HELPER_SAVE, others: EBehaviour.HELPER_SAVE);
                break;
            case EState.ABANDON:
                Abandon();
                break;
            case EState.DESTROYED:
                Collapse();
                break;
        }
    }

    public void OnDestroyed()
    {
        if (_state != EState.DESTROYED)
        {
            SwitchState(EState.DESTROYED);
        }
    }

    public void OnPlayerEnter()
    {
        MarkTouched();
        foreach (Transform part in _shakeObjs)
        {
            part.ShakeRotation(Rng.Range(0.25f, 0.5f), Rng.Range(8f, 15f));
        }
    }

    // Only the haven ahead is remembered as untouched; one collapsing behind the raft is long dealt with.
    private void MarkTouched()
    {
        if (GameManager._currentSafeHaven == this)
        {
            GameManager.OnHavenTouched();
        }
    }

    public int GetNavMeshLayerMask() => _navMeshSurface != null ? _navMeshSurface.Mask : 1;

    public Tile? GetNearestTile(Vector3 from) =>
        _tiles.MinBy(tile => Vector3.DistanceSquared(from, tile.Transform.Position));

    /// <summary>The haven's tiles toward +z, +x, -z and -x, null where there is none.</summary>
    public Tile?[] GetTileNeighbours(Tile tile) =>
        _tiles.Length == 0
            ? []
            : Array.ConvertAll(Tile.SIDES, side => TileAt(tile.Transform.Position + side * GlobalDefines.TILE_SIZE));

    protected override void OnCreate()
    {
        _navMeshSurface = Get<NavSurface>();
        _helpers = GetAllInChildren<Helper>();
        _chest = GetInChildren<Chest>();
        _instantiationTime = Clock.Time + CLEARING_SECONDS;
        if (_helpers.Count > 1)
        {
            RemoveChest();
        }
    }

    protected override void OnFirstFrame()
    {
        bool losesItsHelper =
            _helpers.Count == 1 && (Rng.Value > _helperChance || !GameManager.IsHelperRequiredOnRaft());
        if (losesItsHelper || _helpers.Count == 0)
        {
            RemoveHelpers();
        }
        else
        {
            _helpers.ForEach(helper => helper.Initialise(EBehaviour.HELPER_WAITING_TO_BE_SAVED));
        }

        _tiles = [.. GetAllInChildren<Tile>()];
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(GlobalDefines.TAG_VEGETATION) && IsToBeCleared(other))
        {
            other.SceneObject.SetActive(false);
            _hiddenVegetation.Add(other.SceneObject);
        }

        if (!_hasRaftDocked
            && _state != EState.DESTROYED
            && GameManager._pGameState == GameManager.EGameState.MOVE_RAFT
            && other.HasTag(GlobalDefines.TAG_TILE_FLOOR))
        {
            _hasRaftDocked = true;
            GameManager.SwitchGameState(GameManager.EGameState.SAFE_HAVEN);
        }
    }

    // Trees that stream in later are cleared too, while nobody can see them go.
    private bool IsToBeCleared(Collider plant) => Clock.Time < _instantiationTime
        || (!_hasRaftDocked && !GameManager._pMainCamera.Sees(plant.Bounds));

    protected override void OnPhysicsStep()
    {
        CharacterBase? player = GameManager._player;
        if (_state == EState.DESTROYED && player != null && Transform.Position.Z < player._pPosition.Z - REMOVE_DIST_Z)
        {
            _hiddenVegetation.ForEach(plant => plant.SetActiveIfSet(true));
            SceneObject.Destroy();
        }
    }

    private void RemoveHelpers()
    {
        _hasHelpers = false;
        _helpers.ForEach(helper => helper.SceneObject.Destroy());
        _helpers.Clear();
        SwitchState(EState.ROB);
    }

    /// <summary>Tells the waiting survivors their fate; false when it was decided already.</summary>
    private bool TrySettleHelpers(EBehaviour first, EBehaviour? others)
    {
        if (!_hasHelpers)
        {
            return false;
        }

        for (int i = 0; i < _helpers.Count; i++)
        {
            if ((i == 0 ? first : others) is { } fate)
            {
                _helpers[i].TryStartBehaviour(fate);
            }
        }

        _hasHelpers = false;
        return true;
    }

    private void Abandon()
    {
        if (!TrySettleHelpers(EBehaviour.HELPER_LEFT_FOR_DEAD, EBehaviour.HELPER_LEFT_FOR_DEAD_ON_SAFE_HAVEN))
        {
            return;
        }

        Raft._pIsMovementBlocked = false;
        GameManager.SwitchGameState(GameManager.EGameState.MOVE_RAFT);
        if (GameManager._player != null)
        {
            GameManager._player.TryStartBehaviour(EBehaviour.PLAYER_MOVE_ON_RAFT);
        }
    }

    private void Collapse()
    {
        ReturnLoot();
        foreach (FallingPart part in _rigidBodies)
        {
            if (part != null)
            {
                part.Fall();
            }
        }

        RemoveChest();
        GameManager.SpawnSafeHaven();
    }

    private void RemoveChest()
    {
        if (_chest != null)
        {
            _chest.Remove();
        }
    }

    private Tile? TileAt(Vector3 position) =>
        Array.Find(_tiles, tile => (tile.Transform.Position - position).Flat.Length() < SAME_CELL_DISTANCE);
}
