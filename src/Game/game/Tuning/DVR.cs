/*
 * Holds the game's tuning numbers as static readonly fields, each filled from PublisherSdk.Current
 * by Real, Integer or Switch. The numeric helpers pass the answer through InRange, which keeps it
 * only within the inclusive limits given beside the field and otherwise falls back to the default.
 * The fields are all filled together when one of them is first used, so the host must have
 * installed its SDK by then. An SDK set later, or a value changed later, is not seen until the
 * next launch.
 */
using System.Numerics;

namespace Driftdeck.Game;

/// <summary>
/// The publisher's remote tuning values with their defaults and their ranges, read once a launch on first use.
/// </summary>
public static class DVR
{
    /// <summary>
    /// The arguments are the key, the default, the least and the greatest value. The key's first
    /// letter follows the helper: F_ for Real, I_ for Integer and B_ for Switch.
    /// </summary>
    public static readonly double RV_REWARDS = Real("F_RV_REWARDS", 20, 0, 10_000);
    /// <summary>
    /// The only field here whose range reaches below zero, so code that uses it must expect -1,
    /// which is also the default.
    /// </summary>
    public static readonly long PERSESSIONMAX = Integer("I_PERSESSIONMAX", -1, -1, 1000);
    public static readonly double DELAYAFTERFTUE = Real("F_DELAYAFTERFTUE", 0, 0, 3600);
    /// <summary>
    /// Amounts.MOST_COST caps the workbench, helipad and helicopter prices alike. Zero is within
    /// range, so a price can be set to nothing.
    /// </summary>
    public static readonly long HBD_WORKBENCH_COST = Integer("I_HBD_WORKBENCH_COST", 250, 0, Amounts.MOST_COST);
    public static readonly double DELAYAFTERPREVIOUSAD = Real("F_DELAYAFTERPREVIOUSAD", 60, 0, 3600);
    /// <summary>
    /// Zero passes the check and would bring a cost multiplied by it to zero.
    /// </summary>
    public static readonly double TILE_COST_MULTIPLIER = Real("F_TILE_COST_MULTIPLIER", 1, 0, 100);
    public static readonly double DELAYAFTERREWARDVIDEO = Real("F_DELAYAFTERREWARDVIDEO", 45, 0, 3600);
    public static readonly long MAGNET_WORKBENCH_COST = Integer("I_MAGNET_WORKBENCH_COST", 100, 0, Amounts.MOST_COST);
    /// <summary>
    /// Each raft from one to five has four helipad prices: rope, wood, metal and coins. By default
    /// raft one asks for 2 coins alone, raft two for 20 wood and 10 coins, and raft four for 10
    /// metal and 10 coins.
    /// </summary>
    public static readonly long RAFT_ONE_HELIPAD_ROPE = Integer("I_RAFT_ONE_HELIPAD_ROPE", 0, 0, Amounts.MOST_COST);
    public static readonly long RAFT_ONE_HELIPAD_WOOD = Integer("I_RAFT_ONE_HELIPAD_WOOD", 0, 0, Amounts.MOST_COST);
    public static readonly long RAFT_TWO_HELIPAD_ROPE = Integer("I_RAFT_TWO_HELIPAD_ROPE", 0, 0, Amounts.MOST_COST);
    public static readonly long RAFT_TWO_HELIPAD_WOOD = Integer("I_RAFT_TWO_HELIPAD_WOOD", 20, 0, Amounts.MOST_COST);
    public static readonly long RAFT_FIVE_HELIPAD_ROPE = Integer("I_RAFT_FIVE_HELIPAD_ROPE", 10, 0, Amounts.MOST_COST);
    public static readonly long RAFT_FIVE_HELIPAD_WOOD = Integer("I_RAFT_FIVE_HELIPAD_WOOD", 10, 0, Amounts.MOST_COST);
    public static readonly long RAFT_FOUR_HELIPAD_ROPE = Integer("I_RAFT_FOUR_HELIPAD_ROPE", 0, 0, Amounts.MOST_COST);
    public static readonly long RAFT_FOUR_HELIPAD_WOOD = Integer("I_RAFT_FOUR_HELIPAD_WOOD", 0, 0, Amounts.MOST_COST);
    public static readonly long RAFT_ONE_HELIPAD_COINS = Integer("I_RAFT_ONE_HELIPAD_COINS", 2, 0, Amounts.MOST_COST);
    public static readonly long RAFT_ONE_HELIPAD_METAL = Integer("I_RAFT_ONE_HELIPAD_METAL", 0, 0, Amounts.MOST_COST);
    public static readonly long RAFT_TWO_HELIPAD_COINS = Integer("I_RAFT_TWO_HELIPAD_COINS", 10, 0, Amounts.MOST_COST);
    public static readonly long RAFT_TWO_HELIPAD_METAL = Integer("I_RAFT_TWO_HELIPAD_METAL", 0, 0, Amounts.MOST_COST);
    /// <summary>
    /// A double, unlike the helipad's coin prices, so a fraction of a coin can arrive here.
    /// </summary>
    public static readonly double COIN_COST_OF_HELICOPTER = Real("F_COIN_COST_OF_HELICOPTER", 15, 0, Amounts.MOST_COST);
    /// <summary>
    /// The default of 10 a minute is one drop every 6 seconds. Zero is allowed, so it must not be
    /// used as a divisor unchecked.
    /// </summary>
    public static readonly double TREE_WOOD_DROPS_PER_MIN = Real("F_TREE_WOOD_DROPS_PER_MIN", 10, 0, 60);
    public static readonly long RAFT_FIVE_HELIPAD_COINS =
        Integer("I_RAFT_FIVE_HELIPAD_COINS", 10, 0, Amounts.MOST_COST);
    public static readonly long RAFT_FIVE_HELIPAD_METAL = Integer("I_RAFT_FIVE_HELIPAD_METAL", 0, 0, Amounts.MOST_COST);
    public static readonly long RAFT_FOUR_HELIPAD_COINS =
        Integer("I_RAFT_FOUR_HELIPAD_COINS", 10, 0, Amounts.MOST_COST);
    public static readonly long RAFT_FOUR_HELIPAD_METAL =
        Integer("I_RAFT_FOUR_HELIPAD_METAL", 10, 0, Amounts.MOST_COST);
    /// <summary>
    /// Raft three asks by default for 10 rope, 20 wood and 10 coins, and raft five for 10 of each
    /// of these.
    /// </summary>
    public static readonly long RAFT_THREE_HELIPAD_ROPE =
        Integer("I_RAFT_THREE_HELIPAD_ROPE", 10, 0, Amounts.MOST_COST);
    public static readonly long RAFT_THREE_HELIPAD_WOOD =
        Integer("I_RAFT_THREE_HELIPAD_WOOD", 20, 0, Amounts.MOST_COST);
    /// <summary>
    /// The default rewards rise from 1 for wood through 2 for rope to 3 for metal, but each is
    /// checked alone, so remote values may break that order.
    /// </summary>
    public static readonly long COIN_REWARD_AT_ROPE_SHOP = Integer("I_COIN_REWARD_AT_ROPE_SHOP", 2, 0, 1000);
    public static readonly long COIN_REWARD_AT_WOOD_SHOP = Integer("I_COIN_REWARD_AT_WOOD_SHOP", 1, 0, 1000);
    public static readonly long LEAF_TRAP_WORKBENCH_COST =
        Integer("I_LEAF_TRAP_WORKBENCH_COST", 80, 0, Amounts.MOST_COST);
    /// <summary>
    /// The default weights of rope, wood and metal, 5, 60 and 35, add up to 100. Each is limited to
    /// 100 by itself and nothing here checks the sum, so a remote change to one should come with a
    /// change to the others.
    /// </summary>
    public static readonly long PERCENT_ROPE_DROP_WEIGHT = Integer("I_PERCENT_ROPE_DROP_WEIGHT", 5, 0, 100);
    public static readonly long PERCENT_WOOD_DROP_WEIGHT = Integer("I_PERCENT_WOOD_DROP_WEIGHT", 60, 0, 100);
    public static readonly long RAFT_THREE_HELIPAD_COINS =
        Integer("I_RAFT_THREE_HELIPAD_COINS", 10, 0, Amounts.MOST_COST);
    public static readonly long RAFT_THREE_HELIPAD_METAL =
        Integer("I_RAFT_THREE_HELIPAD_METAL", 0, 0, Amounts.MOST_COST);
    public static readonly long TREADMILL_WORKBENCH_COST =
        Integer("I_TREADMILL_WORKBENCH_COST", 50, 0, Amounts.MOST_COST);
    public static readonly long COIN_REWARD_AT_METAL_SHOP = Integer("I_COIN_REWARD_AT_METAL_SHOP", 3, 0, 1000);
    public static readonly long PERCENT_METAL_DROP_WEIGHT = Integer("I_PERCENT_METAL_DROP_WEIGHT", 35, 0, 100);
    /// <summary>
    /// The least is 1, not 0, so the time between drops cannot shrink to nothing.
    /// </summary>
    public static readonly long SECONDS_PER_TREE_FARM_DROP = Integer("I_SECONDS_PER_TREE_FARM_DROP", 10, 1, 3600);
    /// <summary>
    /// The lower limit of 0.1 keeps the rate above zero, so it can be divided by.
    /// </summary>
    public static readonly double CLAW_RESOURCE_COLLECTION_RATE = Real("F_CLAW_RESOURCE_COLLECTION_RATE", 1, 0.1, 10);
    /// <summary>
    /// Rafts two to five have a multiplier of their own, and raft one has none. With the default of
    /// 1 a multiplication changes nothing.
    /// </summary>
    public static readonly double RAFT_TWO_TILE_COST_MULTIPLIER = Real("F_RAFT_TWO_TILE_COST_MULTIPLIER", 1, 0, 100);
    /// <summary>
    /// Each haven from one to five has an allowance of rope, wood and metal. The first defaults to
    /// 8, 12 and 6 and the other four to 8, 14 and 4, so all of them total 26.
    /// </summary>
    public static readonly long SAFE_HAVEN_ONE_ROPE_ALLOWANCE = Integer("I_SAFE_HAVEN_ONE_ROPE_ALLOWANCE", 8, 0, 1000);
    public static readonly long SAFE_HAVEN_ONE_WOOD_ALLOWANCE = Integer("I_SAFE_HAVEN_ONE_WOOD_ALLOWANCE", 12, 0, 1000);
    public static readonly long SAFE_HAVEN_TWO_ROPE_ALLOWANCE = Integer("I_SAFE_HAVEN_TWO_ROPE_ALLOWANCE", 8, 0, 1000);
    public static readonly long SAFE_HAVEN_TWO_WOOD_ALLOWANCE = Integer("I_SAFE_HAVEN_TWO_WOOD_ALLOWANCE", 14, 0, 1000);
    public static readonly double RAFT_FIVE_TILE_COST_MULTIPLIER = Real("F_RAFT_FIVE_TILE_COST_MULTIPLIER", 1, 0, 100);
    public static readonly double RAFT_FOUR_TILE_COST_MULTIPLIER = Real("F_RAFT_FOUR_TILE_COST_MULTIPLIER", 1, 0, 100);
    public static readonly long SAFE_HAVEN_FIVE_ROPE_ALLOWANCE =
        Integer("I_SAFE_HAVEN_FIVE_ROPE_ALLOWANCE", 8, 0, 1000);
    public static readonly long SAFE_HAVEN_FIVE_WOOD_ALLOWANCE =
        Integer("I_SAFE_HAVEN_FIVE_WOOD_ALLOWANCE", 14, 0, 1000);
    public static readonly long SAFE_HAVEN_FOUR_ROPE_ALLOWANCE =
        Integer("I_SAFE_HAVEN_FOUR_ROPE_ALLOWANCE", 8, 0, 1000);
    public static readonly long SAFE_HAVEN_FOUR_WOOD_ALLOWANCE =
        Integer("I_SAFE_HAVEN_FOUR_WOOD_ALLOWANCE", 14, 0, 1000);
    public static readonly long SAFE_HAVEN_ONE_METAL_ALLOWANCE =
        Integer("I_SAFE_HAVEN_ONE_METAL_ALLOWANCE", 6, 0, 1000);
    public static readonly long SAFE_HAVEN_TWO_METAL_ALLOWANCE =
        Integer("I_SAFE_HAVEN_TWO_METAL_ALLOWANCE", 4, 0, 1000);
    public static readonly double RAFT_THREE_TILE_COST_MULTIPLIER =
        Real("F_RAFT_THREE_TILE_COST_MULTIPLIER", 1, 0, 100);
    public static readonly long COIN_DROP_COUNT_ON_ZOMBIE_DEATH =
        Integer("I_COIN_DROP_COUNT_ON_ZOMBIE_DEATH", 1, 0, 100);
    public static readonly long SAFE_HAVEN_FIVE_METAL_ALLOWANCE =
        Integer("I_SAFE_HAVEN_FIVE_METAL_ALLOWANCE", 4, 0, 1000);
    public static readonly long SAFE_HAVEN_FOUR_METAL_ALLOWANCE =
        Integer("I_SAFE_HAVEN_FOUR_METAL_ALLOWANCE", 4, 0, 1000);
    public static readonly long SAFE_HAVEN_THREE_ROPE_ALLOWANCE =
        Integer("I_SAFE_HAVEN_THREE_ROPE_ALLOWANCE", 8, 0, 1000);
    public static readonly long SAFE_HAVEN_THREE_WOOD_ALLOWANCE =
        Integer("I_SAFE_HAVEN_THREE_WOOD_ALLOWANCE", 14, 0, 1000);
    public static readonly bool AUTO_RESCUE_ON_SOS_BEACON_REPAIR = Switch("B_AUTO_RESCUE_ON_SOS_BEACON_REPAIR", false);
    public static readonly long SAFE_HAVEN_THREE_METAL_ALLOWANCE =
        Integer("I_SAFE_HAVEN_THREE_METAL_ALLOWANCE", 4, 0, 1000);
    /// <summary>
    /// A period in seconds, held to at least 1 like the tree farm's.
    /// </summary>
    public static readonly long SECONDS_PER_MAGNET_METAL_ATTRACT =
        Integer("I_SECONDS_PER_MAGNET_METAL_ATTRACT", 6, 1, 3600);
    /// <summary>
    /// The three boarding multipliers share the range 0.1 to 10, so a remote value can change a
    /// time tenfold either way but not bring it to zero.
    /// </summary>
    public static readonly double ZOMBIE_BOARD_TIME_FTUE_MULTIPLIER =
        Real("F_ZOMBIE_BOARD_TIME_FTUE_MULTIPLIER", 1, 0.1, 10);
    /// <summary>
    /// The defaults for levels one to six are 1, 5, 10, 20, 40 and 80. Nothing here enforces that
    /// they rise, so remote values have to keep the order themselves.
    /// </summary>
    public static readonly long HOMEBASE_LEVEL_ONE_SURVIVOR_COUNT =
        Integer("I_HOMEBASE_LEVEL_ONE_SURVIVOR_COUNT", 1, 0, 1000);
    public static readonly long HOMEBASE_LEVEL_SIX_SURVIVOR_COUNT =
        Integer("I_HOMEBASE_LEVEL_SIX_SURVIVOR_COUNT", 80, 0, 1000);
    public static readonly long HOMEBASE_LEVEL_TWO_SURVIVOR_COUNT =
        Integer("I_HOMEBASE_LEVEL_TWO_SURVIVOR_COUNT", 5, 0, 1000);
    public static readonly double ZOMBIES_SPIKED_PER_COIN_MULTIPLIER =
        Real("F_ZOMBIES_SPIKED_PER_COIN_MULTIPLIER", 1, 0, 100);
    public static readonly long HOMEBASE_LEVEL_FIVE_SURVIVOR_COUNT =
        Integer("I_HOMEBASE_LEVEL_FIVE_SURVIVOR_COUNT", 40, 0, 1000);
    public static readonly long HOMEBASE_LEVEL_FOUR_SURVIVOR_COUNT =
        Integer("I_HOMEBASE_LEVEL_FOUR_SURVIVOR_COUNT", 20, 0, 1000);
    public static readonly double ZOMBIE_BOARD_TIME_MOVING_MULTIPLIER =
        Real("F_ZOMBIE_BOARD_TIME_MOVING_MULTIPLIER", 1, 0.1, 10);
    public static readonly long HOMEBASE_LEVEL_THREE_SURVIVOR_COUNT =
        Integer("I_HOMEBASE_LEVEL_THREE_SURVIVOR_COUNT", 10, 0, 1000);
    public static readonly double ZOMBIE_BOARD_TIME_STATIONARY_MULTIPLIER =
        Real("F_ZOMBIE_BOARD_TIME_STATIONARY_MULTIPLIER", 1, 0.1, 10);

    // An explicit constructor keeps the runtime from reading the values before the host has installed the SDK.
    static DVR()
    {
    }

    /// <summary>
    /// The null-conditional call gives null only when no SDK is installed, and the fallback then
    /// takes its place. An exception from the SDK would make the type initialiser fail and leave
    /// every field unusable for the rest of the run.
    /// </summary>
    private static double Real(string key, double fallback, double least, double most) =>
        InRange(key, PublisherSdk.Current?.GetReal(key, fallback) ?? fallback, fallback, least, most);

    /// <summary>
    /// The limits are checked as whole numbers, so a cost of exactly MOST_COST still passes.
    /// </summary>
    private static long Integer(string key, long fallback, long least, long most) =>
        InRange(key, PublisherSdk.Current?.GetInteger(key, fallback) ?? fallback, fallback, least, most);

    // Each value has the range in which the game still plays: beyond it a frame can hang or the memory run out.
    // Straight to the output, as the edition has switched logging off before the first value is read.
    private static T InRange<T>(string key, T value, T fallback, T least, T most)
        where T : INumber<T>
    {
        // A value outside is replaced, not clamped: a tile cost multiplier of 150 becomes 1, not
        // 100. NaN fails both comparisons and so gets the default too. The default itself is not
        // checked, so a new field must be given one within its range.
        if (value >= least && value <= most)
        {
            return value;
        }

        // Invariant formatting writes a fraction with a point whatever the device's language.
        Log.Output.WriteLine(FormattableString.Invariant(
            $"{key}: {value} is out of its range, {least} to {most}, so it keeps its default, {fallback}."));
        return fallback;
    }

    /// <summary>
    /// Both answers are valid, so a switch needs no range and only a missing SDK brings in the
    /// default.
    /// </summary>
    private static bool Switch(string key, bool fallback) => PublisherSdk.Current?.GetSwitch(key, fallback) ?? fallback;
}
