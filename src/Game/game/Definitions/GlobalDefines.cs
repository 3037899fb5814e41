namespace Driftdeck.Game;

/// <summary>The enumerations, names and numbers that the whole game shares.</summary>
public static partial class GlobalDefines
{
    public const string FRONT_END_SCENE_NAME = "FrontEnd";
    public const string GAME_SCENE_NAME = "Game";
    public const string EMPTY_SCENE_NAME = "Empty";

    public const int TILE_SIZE = 7;
    public const float GROUND_LEVEL = -4.5f;
    public const float WATER_LEVEL = -4f;

    public const string TAG_PLAYER = "Player";
    public const string TAG_TILE = "Tile";
    public const string TAG_TILE_FLOOR = "TileFloor";
    public const string TAG_VEGETATION = "Vegetation";
    public const string TAG_SPIKES = "Spikes";
    public const string TAG_SAFE_HAVEN = "SafeHaven";
    public const string TAG_ZOMBIE = "Zombie";
    public const string TAG_HELPER = "Helper";
    public const string TAG_HOOK_RESOURCE_COLLECTOR = "HookResourceCollector";
    public const string TAG_TOWNHALL = "TownHall";

    public const float HELPER_ROAM_HOME_RAFT_COUNT = 3f;
    public const float HELPER_GATHER_RESOURCES_TIME = 10f;
    public const float HELPER_WAIT_TO_CHOP_WOOD_TIME = 5f;
    public const float HELPER_WAIT_TO_HAMMER_METAL_TIME = 8f;
    public const float HELPER_RESET_TRAP_TIME = 2f;

    public const int NAV_MESH_GROUND = 16;

    /// <summary>A layer number, not a mask.</summary>
    public static readonly int LAYER_VEGETATION = Layers.Named("Vegetation");

    /// <summary>The raft's resources; offers also use NUM_RESOURCES for "none" and Gold for coins.</summary>
    public enum EResourceType
    {
        WOOD,
        METAL,
        ROPE,
        NUM_RESOURCES,
        Gold,
    }

    /// <summary>The currencies.</summary>
    public enum ECurrencyType
    {
        COIN,
    }

    /// <summary>The kinds of thing a chest can hold.</summary>
    public enum ERewardType
    {
        NONE,
        RESOURCE,
        CURRENCY,
        SOS_BEACON_COINS,
    }

    /// <summary>The label of a biome entry; home is entry 0 whatever its label.</summary>
    public enum EBiomeType
    {
        GRASS,
        DESERT,
        SPOOKY,
        SNOWY,
    }

    /// <summary>What a chest gives.</summary>
    public class Reward
    {
        public ERewardType rewardType;
        public EResourceType resourceType;
        public ECurrencyType currencyType;
    }
}
