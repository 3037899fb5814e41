using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

public partial class GameManager
{
    /// <summary>A scene entry that owns a pool of scene objects.</summary>
    public class ParamBase
    {
        public PrefabPool _prefabPool = null!;

        public void InitialisePool(bool bypassAnyShuffling)
        {
            if (_prefabPool == null || _prefabPool._pIsInitialised)
            {
                return;
            }

            if (bypassAnyShuffling)
            {
                _prefabPool._isShuffleInstances = false;
            }

            _prefabPool.Initialize();
        }

        public SceneObject? AllocateFromPool() => _prefabPool.AllocateFromPool();

        public void ReturnToPool(SceneObject instance) => _prefabPool.ReturnToPool(instance);
    }

    /// <summary>A biome; its pool holds the terrain sections.</summary>
    public class BiomeParams : ParamBase
    {
        public EBiomeType _biome;
        public Template _startTerrain = null!;
        public Color _fogColour;
    }

    /// <summary>A raft and the havens it can meet.</summary>
    public class RaftParams
    {
        public Template? _raftPrefab;
        public Template[] _safeHavenPrefabs = [];
    }

    /// <summary>A resource; its pool holds the pickups.</summary>
    public class ResourceParams : ParamBase
    {
        public EResourceType _resourceType;
        public Sprite? _icon;
    }

    /// <summary>A virtual camera under its id.</summary>
    public class CameraParams
    {
        public ECamera _camera;
        public VirtualCamera _virtualCamera = null!;
    }

    /// <summary>A station that spawner tiles can build, with its cost and its workbench card.</summary>
    public class BlueprintParams
    {
        public Template _prefab = null!;
        public Sprite? _icon;
        public Tile.ResourceRequirement[] _resources = [];

        public Tile.BlueprintAttributes _pWorkbenchAttributes { get; private set; } = null!;

        public TileSpawner.TileType _pTileType { get; private set; }

        public void Initialise()
        {
            if (_pTileType != TileSpawner.TileType.Blank)
            {
                return;
            }

            Tile tile = _prefab.Prototype.Require<Tile>();
            _pTileType = tile._pTileType;
            _pWorkbenchAttributes = tile._workbenchAttributes;
            _pWorkbenchAttributes._workbenchCost = _pTileType switch
            {
                TileSpawner.TileType.HPDTrap => ZorvMapping.hbd_workbench_cost,
                TileSpawner.TileType.LeafPile => ZorvMapping.leaf_trap_workbench_cost,
                TileSpawner.TileType.Magnet => ZorvMapping.magnet_workbench_cost,
                TileSpawner.TileType.Treadmill => ZorvMapping.treadmill_workbench_cost,
                _ => _pWorkbenchAttributes._workbenchCost,
            };
        }
    }
}
