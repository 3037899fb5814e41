/*
 * Copies the game's tuning numbers out of DVR into typed fields and arrays, and answers what the
 * current raft or safe haven costs, rewards or allows. The three lookup methods index those arrays
 * with _currentRaftIndex or _currentSafeHavenIndex, so the index must be set and lie within its
 * table before a call; the array throws on any other. The copy is made once, when a field of
 * ZorvMapping is first touched, so DVR must hold its final values by then: a later change there
 * does not reach the fields.
 */
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

public partial class GameManager
{
    /// <summary>
    /// Home, at index 0, and raft one both get 1; index 3 gives RAFT_THREE_TILE_COST_MULTIPLIER.
    /// </summary>
    public static float GetTileCostMultiplierForRaft() => ZorvMapping.raft_tile_cost_multiplier[_currentRaftIndex];

    public static float GetGoalRewardMultiplierForRaft() => ZorvMapping.raft_reward_multiplier[_currentRaftIndex];

    /// <summary>
    /// Wood, metal and rope depend on the haven: index 2 reads the SAFE_HAVEN_TWO entry, and index
    /// 0 gives 0. A resource of another type gets the flat 10 without the index being looked at.
    /// </summary>
    public static int GetAllowanceOfResourceForSafeHaven(EResourceType resourceType) => resourceType switch
    {
        EResourceType.WOOD => ZorvMapping.safe_haven_wood_allowance[_currentSafeHavenIndex],
        EResourceType.METAL => ZorvMapping.safe_haven_metal_allowance[_currentSafeHavenIndex],
        EResourceType.ROPE => ZorvMapping.safe_haven_rope_allowance[_currentSafeHavenIndex],
        _ => ZorvMapping.OTHER_RESOURCE_ALLOWANCE,
    };

    /// <summary>The tuning tables that the game reads; entry 0 of a per-raft table is the home raft's.</summary>
    public static class ZorvMapping
    {
        /// <summary>
        /// Constants are built into the code that uses them, so reading one does not trigger the
        /// filling of the tables below.
        /// </summary>
        public const int OTHER_RESOURCE_ALLOWANCE = 10;

        public const int Rating_Launch_First_Level_Delay = 2;
        public const int Rating_Session_First_Level_Delay = 1;
        public const int Rating_Next_Level_Delay = 2;
        public const int Rating_Last_Interstitial_seconds_lower_limit = 20;
        public const int Rating_Last_Interstitial_seconds_upper_limit = 40;

        public static readonly int resource_chest_reward_amount = (int)DVR.RV_REWARDS;
        public static readonly int coin_reward_at_wood_shop = (int)DVR.COIN_REWARD_AT_WOOD_SHOP;
        public static readonly int coin_reward_at_rope_shop = (int)DVR.COIN_REWARD_AT_ROPE_SHOP;
        public static readonly int coin_reward_at_metal_shop = (int)DVR.COIN_REWARD_AT_METAL_SHOP;
        /// <summary>
        /// Fixed at 5 for the three shops, whereas the coin rewards above come from DVR.
        /// </summary>
        public static readonly int resource_per_coin_reward_at_wood_shop = 5;
        public static readonly int resource_per_coin_reward_at_rope_shop = 5;
        public static readonly int resource_per_coin_reward_at_metal_shop = 5;

        public static readonly float zombie_board_time_stationary_multiplier =
            (float)DVR.ZOMBIE_BOARD_TIME_STATIONARY_MULTIPLIER;
        public static readonly float zombie_board_time_moving_multiplier =
            (float)DVR.ZOMBIE_BOARD_TIME_MOVING_MULTIPLIER;
        public static readonly float zombie_board_time_ftue_multiplier = (float)DVR.ZOMBIE_BOARD_TIME_FTUE_MULTIPLIER;

        /// <summary>
        /// Indexed by raft. The first six entries cover home and rafts one to five, and the 13
        /// repeated ones extend the table to 19, so an index from 6 to 18 gives 1 instead of
        /// throwing.
        /// </summary>
        public static readonly float[] raft_tile_cost_multiplier =
        [
            1f,
            1f,
            (float)DVR.RAFT_TWO_TILE_COST_MULTIPLIER,
            (float)DVR.RAFT_THREE_TILE_COST_MULTIPLIER,
            (float)DVR.RAFT_FOUR_TILE_COST_MULTIPLIER,
            (float)DVR.RAFT_FIVE_TILE_COST_MULTIPLIER,
            .. Enumerable.Repeat(1f, 13),
        ];

        public static readonly int percent_wood_drop_weight = (int)DVR.PERCENT_WOOD_DROP_WEIGHT;
        public static readonly int percent_metal_drop_weight = (int)DVR.PERCENT_METAL_DROP_WEIGHT;
        public static readonly int percent_rope_drop_weight = (int)DVR.PERCENT_ROPE_DROP_WEIGHT;
        public static readonly int tree_wood_drops_per_min = (int)DVR.TREE_WOOD_DROPS_PER_MIN;
        public static readonly float zombies_spiked_per_coin_multiplier = (float)DVR.ZOMBIES_SPIKED_PER_COIN_MULTIPLIER;
        /// <summary>
        /// BlueprintParams.Initialise writes these four costs over the one in the tile's workbench
        /// attributes: hbd goes to the HPDTrap tile and leaf_trap to LeafPile. Other tile types
        /// keep their own cost.
        /// </summary>
        public static readonly int magnet_workbench_cost = (int)DVR.MAGNET_WORKBENCH_COST;
        public static readonly int hbd_workbench_cost = (int)DVR.HBD_WORKBENCH_COST;
        public static readonly int treadmill_workbench_cost = (int)DVR.TREADMILL_WORKBENCH_COST;
        public static readonly int leaf_trap_workbench_cost = (int)DVR.LEAF_TRAP_WORKBENCH_COST;
        public static readonly int seconds_per_tree_farm_drop = (int)DVR.SECONDS_PER_TREE_FARM_DROP;
        public static readonly int seconds_per_magnet_metal_attract = (int)DVR.SECONDS_PER_MAGNET_METAL_ATTRACT;
        public static readonly float claw_resource_collection_rate = (float)DVR.CLAW_RESOURCE_COLLECTION_RATE;
        public static readonly bool auto_rescue_on_sos_beacon_repair = DVR.AUTO_RESCUE_ON_SOS_BEACON_REPAIR;
        public static readonly int coin_drop_count_on_zombie_death = (int)DVR.COIN_DROP_COUNT_ON_ZOMBIE_DEATH;

        /// <summary>
        /// The leading 0 fills index 0, which keeps haven one at index 1. The metal and rope tables
        /// below use the same order, and the three must stay equally long because one index reads
        /// them all.
        /// </summary>
        public static readonly int[] safe_haven_wood_allowance = Table(
            0, DVR.SAFE_HAVEN_ONE_WOOD_ALLOWANCE, DVR.SAFE_HAVEN_TWO_WOOD_ALLOWANCE,
            DVR.SAFE_HAVEN_THREE_WOOD_ALLOWANCE, DVR.SAFE_HAVEN_FOUR_WOOD_ALLOWANCE,
            DVR.SAFE_HAVEN_FIVE_WOOD_ALLOWANCE);

        public static readonly int[] safe_haven_metal_allowance = Table(
            0, DVR.SAFE_HAVEN_ONE_METAL_ALLOWANCE, DVR.SAFE_HAVEN_TWO_METAL_ALLOWANCE,
            DVR.SAFE_HAVEN_THREE_METAL_ALLOWANCE, DVR.SAFE_HAVEN_FOUR_METAL_ALLOWANCE,
            DVR.SAFE_HAVEN_FIVE_METAL_ALLOWANCE);

        public static readonly int[] safe_haven_rope_allowance = Table(
            0, DVR.SAFE_HAVEN_ONE_ROPE_ALLOWANCE, DVR.SAFE_HAVEN_TWO_ROPE_ALLOWANCE,
            DVR.SAFE_HAVEN_THREE_ROPE_ALLOWANCE, DVR.SAFE_HAVEN_FOUR_ROPE_ALLOWANCE,
            DVR.SAFE_HAVEN_FIVE_ROPE_ALLOWANCE);

        /// <summary>
        /// Each id is ten times the row number plus the column number, both counted from one: [2,
        /// 3] is 34.
        /// </summary>
        public static readonly int[,] raft_goal_ids =
        {
            { 11, 12, 13, 14, 15 },
            { 21, 22, 23, 24, 25 },
            { 31, 32, 33, 34, 35 },
            { 41, 42, 43, 44, 45 },
            { 51, 52, 53, 54, 55 },
        };

        /// <summary>
        /// One factor for each index from 0 to 5. As they are all 1, a reward multiplied by one
        /// stays at its base amount.
        /// </summary>
        public static readonly float[] raft_reward_multiplier = [1f, 1f, 1f, 1f, 1f, 1f];

        /// <summary>
        /// There is no leading 0 here, so level one sits at index 0 and level six at index 5.
        /// </summary>
        public static readonly int[] survivors_for_homebase_level = Table(
            DVR.HOMEBASE_LEVEL_ONE_SURVIVOR_COUNT, DVR.HOMEBASE_LEVEL_TWO_SURVIVOR_COUNT,
            DVR.HOMEBASE_LEVEL_THREE_SURVIVOR_COUNT, DVR.HOMEBASE_LEVEL_FOUR_SURVIVOR_COUNT,
            DVR.HOMEBASE_LEVEL_FIVE_SURVIVOR_COUNT, DVR.HOMEBASE_LEVEL_SIX_SURVIVOR_COUNT);

        /// <summary>
        /// The four repair tables share one layout, 0 for home and then rafts one to five, so index
        /// 3 gives the wood, rope, metal and coins of raft three. A new raft needs an entry in each
        /// of them.
        /// </summary>
        public static readonly int[] wood_repair_requirement_for_raft = Table(
            0, DVR.RAFT_ONE_HELIPAD_WOOD, DVR.RAFT_TWO_HELIPAD_WOOD, DVR.RAFT_THREE_HELIPAD_WOOD,
            DVR.RAFT_FOUR_HELIPAD_WOOD, DVR.RAFT_FIVE_HELIPAD_WOOD);

        public static readonly int[] rope_repair_requirement_for_raft = Table(
            0, DVR.RAFT_ONE_HELIPAD_ROPE, DVR.RAFT_TWO_HELIPAD_ROPE, DVR.RAFT_THREE_HELIPAD_ROPE,
            DVR.RAFT_FOUR_HELIPAD_ROPE, DVR.RAFT_FIVE_HELIPAD_ROPE);

        public static readonly int[] metal_repair_requirement_for_raft = Table(
            0, DVR.RAFT_ONE_HELIPAD_METAL, DVR.RAFT_TWO_HELIPAD_METAL, DVR.RAFT_THREE_HELIPAD_METAL,
            DVR.RAFT_FOUR_HELIPAD_METAL, DVR.RAFT_FIVE_HELIPAD_METAL);

        public static readonly int[] coin_repair_requirement_for_raft = Table(
            0, DVR.RAFT_ONE_HELIPAD_COINS, DVR.RAFT_TWO_HELIPAD_COINS, DVR.RAFT_THREE_HELIPAD_COINS,
            DVR.RAFT_FOUR_HELIPAD_COINS, DVR.RAFT_FIVE_HELIPAD_COINS);

        // As in DVR: filled on first use and no earlier.
        static ZorvMapping()
        {
        }

        /// <summary>
        /// Converts in order, so the position of an argument is its index in the table. The cast to
        /// int drops the upper bits of a value beyond the int range unless the build checks for
        /// overflow.
        /// </summary>
        private static int[] Table(params long[] values) => Array.ConvertAll(values, value => (int)value);
    }
}
