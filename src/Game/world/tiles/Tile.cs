/*
 * Sets up a raft tile and restores its saved state. OnCreate finds the renderers and the lock
 * sign, follows the master tile and registers for culling. Initialise then fixes the grid
 * position, loads the record stored under it, hands a saved spawn type to the spawner, and locks
 * or unlocks the tile. _runtimeResourceRequirements is what remains to be paid: it starts as the
 * authored cost and gives way to a stored, scaled or overridden one.
 */
namespace Driftdeck.World;

/// <summary>One square of a raft: locked until paid for, then a piece of deck that may carry a station.</summary>
public sealed partial class Tile : Component
{
    /// <summary>
    /// Tiles standing one tile size apart get triggers with a gap of 5 percent of that size between
    /// them.
    /// </summary>
    public const float SKIN_WIDTH = 0.95f;
    /// <summary>
    /// Seconds after the scene loads during which unlocks stay without celebration.
    /// </summary>
    public const float INIT_UNLOCK_EFFECT_DELAY = 5f;
    private const float TRIGGER_HEIGHT = 3f;

    public static readonly Vector3 TRIGGER_SIZE =
        new(GlobalDefines.TILE_SIZE * SKIN_WIDTH, TRIGGER_HEIGHT, GlobalDefines.TILE_SIZE * SKIN_WIDTH);

    /// <summary>The order in which a tile's neighbours are listed.</summary>
    internal static readonly Vector3[] SIDES = [Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left];

    public string _id = "";
    /// <summary>
    /// Tiles that open the way to this one; an empty entry counts as open on a level.
    /// </summary>
    public List<Tile?> _linearTilePathUnlocks = [];
    public ResourceRequirement[] _resourceRequirements = [];
    public float _tiltMaxAngle = 2f;
    public bool _snapToGrid = true;
    public bool _animateUnlock = true;
    /// <summary>
    /// When set, this tile opens with that one, shows no price of its own and starts in the same
    /// state if nothing is stored.
    /// </summary>
    public Tile? _masterTile;
    public TileLocked? _tileLocked;
    public SceneObject? _unlocked;
    public TileLevelLocked? _levelUpTile;
    public Template? _spawnedPfx;
    public SceneObject? _lockedCanvas;
    public bool _removeTilt;
    public bool _isAd;
    public Sprite? _adIcon;
    public TileSpawner? _tileSpawner;
    public TileSpawner.SpawnType _spawnedType;
    public TileSpawner.SpawnType _bluePrintSpawnType;
    public TileSpawner.TileType _tileType;
    public BlueprintAttributes _workbenchAttributes = new();

    /// <summary>
    /// Load may set this before Unlock has run, so it can be true while the visuals still show a
    /// locked tile.
    /// </summary>
    private bool _isUnlocked;
    private int _xPos;
    private int _zPos;
    private ResourceRequirement[] _runtimeResourceRequirements = [];
    private bool _spawnedFromBluePrint;
    private bool _isInitialised;

    public event Action? _OnInitialised;

    /// <summary>
    /// An unlocked tile whose object is switched off counts as locked.
    /// </summary>
    public bool _pIsUnlocked => _isUnlocked && SceneObject.IsActive;
    public List<Tile?> _pTilePathUnlocks => _linearTilePathUnlocks;
    public int _pXPos => _xPos;
    public int _pZPos => _zPos;
    /// <summary>
    /// Follows the grid position, so it is meaningful once Initialise or SetupInherrited has set
    /// that. At x 3 and z -6 it is "T-3-6".
    /// </summary>
    public string _pSaveKey => SaveKeyAt(_xPos, _zPos);
    public TileSpawner.SpawnType _pSpawnType => _spawnedType;
    public TileSpawner.TileType _pTileType => _tileType;
    public Tile? _pMasterTile => _masterTile;
    public bool _pIsInitialised => _isInitialised;
    public string _pId => _id;
    public bool _pDidSpawnFromBlueprint => _spawnedFromBluePrint;
    public ResourceRequirement[] _pRuntimeResourceRequirements => _runtimeResourceRequirements;
    public Sprite? _pAdIcon => _adIcon;

    /// <summary>The key of what is stored of the tile at that place, in whole units from the raft's middle.</summary>
    public static string SaveKeyAt(int xPos, int zPos) => FormattableString.Invariant($"T-{xPos}{zPos}");

    public TileLevelLocked? GetLevelUpTile() => _levelUpTile;

    protected override void OnCreate()
    {
        if (_masterTile != null)
        {
            // OnDestroy takes this off again; otherwise the master would keep calling a destroyed
            // tile.
            _masterTile._OnUnlock += OnMasterTileUnlocked;
        }

        _renderers = GetAllInChildren<Renderer>();
        _tileLocked = GetInChildren<TileLocked>(includeInactive: true);
        // The authored array itself, not a copy, until loading, pricing or an override replaces
        // it.
        _runtimeResourceRequirements = _resourceRequirements;
        _originalRotation = Transform.Rotation;
        RegisterCullingMember();
    }

    protected override void OnUpdate() => UpdateTilt();

    protected override void OnDestroy()
    {
        UnRegisterCullingMember();
        if (_masterTile != null)
        {
            _masterTile._OnUnlock -= OnMasterTileUnlocked;
        }
    }

    public void Initialise(bool load, bool setZXPositionValues)
    {
        // When false, the position already held stays, such as the one SetupInherrited copies from
        // the source tile.
        if (setZXPositionValues)
        {
            _xPos = Maths.RoundToInt(Transform.Position.X);
            _zPos = Maths.RoundToInt(Transform.Position.Z);
        }

        if (load)
        {
            Load();
        }

        // Comes after Load, which on a level supplies the type and tile type of what was built
        // here.
        if (_spawnedType != TileSpawner.SpawnType.None && _tileSpawner != null)
        {
            _tileSpawner.SpawnTile(_spawnedType, _tileType, this, unlocked: true);
        }

        // Tests the field and not _pIsUnlocked, so an inactive object is still set up as unlocked.
        if (_isUnlocked)
        {
            Unlock(duringGameplay: false);
        }
        else
        {
            Lock(dispayCanvas: true);
        }

        if (_levelUpTile != null)
        {
            // Has to come before TryUnlockOrRefreshUI, which at home asks the level lock whether a
            // paid tile may open.
            _levelUpTile.Load();
        }

        StopPurchasing();
        // Opens a tile whose stored cost was fully paid but which was saved as locked.
        TryUnlockOrRefreshUI(duringGameplay: false);
        // Set after the unlocking above, which relies on it being false to stay quiet.
        _isInitialised = true;
        _OnInitialised?.Invoke();
    }

    /// <summary>Takes the state stored under this tile's key, or the authored one when nothing is stored.</summary>
    public void Load()
    {
        SaveData record = GameManager._pSaveData;
        ResourceRequirement[]? stored;
        // At home the record holds the lock state and remaining costs; on a level it also holds
        // what was spawned. An out argument is written even when nothing is found, so LoadDefaults
        // has to set _isUnlocked again.
        bool found = GameManager.IsAtHomeSafeArea()
            ? record.TryGetSafeAreaTileData(_pSaveKey, out _isUnlocked, out stored)
            : record.TryGetLevelTileData(
                GameManager._pRaftName,
                _pSaveKey,
                out _isUnlocked,
                out stored,
                out _spawnedType,
                out _tileType,
                out _spawnedFromBluePrint);

        if (found)
        {
            // A missing list becomes empty, which leaves nothing to pay.
            _runtimeResourceRequirements = stored ?? [];
        }
        else
        {
            LoadDefaults(record._data._isFtueComplete);
        }
    }

    /// <summary>
    /// The caller's array is used as it is, so payments lower the amounts in it.
    /// </summary>
    public void OverrideResourcesForFtue(ResourceRequirement[] requirements) =>
        _runtimeResourceRequirements = requirements;

    /// <summary>Whether the tile has such a station on or under it. Hidden content does not count.</summary>
    internal bool Carries<T>()
        where T : Component => GetInChildren<T>() != null;

    /// <summary>The first unlocked neighbour (+z, +x, -z, -x) that suits, or this tile when none does.</summary>
    internal Tile OpenNeighbourOrSelf(Func<Tile, bool> suits)
    {
        Tile? neighbour =
            Array.Find(GameManager.GetTileNeighbours(this), tile => tile != null && tile._pIsUnlocked && suits(tile));
        // Callers get a tile in either case and need no null check.
        return neighbour != null ? neighbour : this;
    }

    public bool HasValidPathToMasterTile() =>
        _masterTile != null && HasValidPathToTarget(_masterTile.Transform.Position, Nav.AllAreas);

    public bool HasValidPathToTarget(Vector3 target, int areaMask) =>
        WorldManager.IsDestinationReachedable(Transform.Position, target, areaMask);

    public void SnapTileToGridAndSetColliderSize()
    {
        if (_snapToGrid)
        {
            TileSnapper.Snap(Transform);
        }

        // An existing collider is resized, so repeated calls do not add more.
        if (!TryGet(out BoxCollider? trigger))
        {
            trigger = SceneObject.Add<BoxCollider>();
        }

        trigger.Size = TRIGGER_SIZE;
    }

    private void LoadDefaults(bool isFtueComplete)
    {
        // The master's state is read just below, so it has to be loaded first, whichever of the
        // two is initialised earlier.
        if (_masterTile != null && !_masterTile._isInitialised)
        {
            _masterTile.Initialise(load: true, setZXPositionValues: true);
        }

        // Without a master the tile starts locked.
        _isUnlocked = _masterTile != null && _masterTile._pIsUnlocked;

        // The fraction is dropped before multiplying: with a multiplier of 2.7, a cost of 10 goes
        // to Amounts.Cost as 20.
        double multiplier = Math.Truncate(GameManager.GetTileCostMultiplierForRaft());
        // Until the FTUE is complete the authored costs apply unscaled.
        _runtimeResourceRequirements = isFtueComplete
            ? Array.ConvertAll(
                _resourceRequirements, cost => cost.WithAmount(Amounts.Cost((double)cost._amount * multiplier)))
            : _resourceRequirements;
    }

    /// <summary>One entry of a cost; an amount at or below 0 counts as paid.</summary>
    public sealed class ResourceRequirement
    {
        public GlobalDefines.EResourceType _resourceType;
        public int _amount;

        /// <summary>
        /// Returns a new entry, so paying it off leaves the amount it was made from unchanged.
        /// </summary>
        public ResourceRequirement WithAmount(int amount) => new() { _resourceType = _resourceType, _amount = amount };
    }
}
