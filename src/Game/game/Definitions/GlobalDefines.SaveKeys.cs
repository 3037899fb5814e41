namespace Driftdeck.Game;

// The keys of the progression in the global save group.
public static partial class GlobalDefines
{
    public const string SK_COINS = "sk_c";
    public const string SK_RESOURCES = "sk_res";
    public const string SK_CURRENT_BIOME = "sk_cb";
    public const string SK_CURRENT_BIOME_LIST_INDEX = "sk_cbi";
    public const string SK_CURRENT_RAFT = "sk_crft";
    public const string SK_CURRENT_RAFT_LIST_INDEX = "sk_crfti";
    public const string SK_CURRENT_STAGE = "sk_cstg";
    public const string SK_CURRENT_HOME_RAFT_LEVEL = "sk_chrl";
    public const string SK_CURRENT_HOME_RAFT_HELPER_COUNT = "sk_chrhc";
    public const string SK_CURRENT_HOME_RAFT_HELPER_VISITED_TOWNHALL_COUNT = "sk_chrhvthc";
    public const string SK_TOWN_HALL_COINS = "sk_thc";
    public const string SK_CURRENT_GOAL_INDEX = "sk_cgind";

    // The current goal's count, what a collecting goal counts, and which goal they belong to (its index + 1, 0 for
    // none): a count stored for one goal must never be taken up by the next.
    public const string SK_CURRENT_GOAL_COUNT = "sk_cgcnt";
    public const string SK_CURRENT_GOAL_RESOURCE = "sk_cgres";
    public const string SK_CURRENT_GOAL_COUNT_OWNER = "sk_cgown";
    public const string SK_COUNTDOWN_EXTRA_HELPERS_RV = "sk_cehrv";
    public const string SK_COUNTDOWN_ZOMBIE_HOARDE_RV = "sk_czhrv";
    public const string SK_PREFIX_LEVEL_BIOME = "sk_plb";
    public const string SK_PREFIX_LEVEL_RAFT = "sk_plr";
    public const string SK_NUM_HELPERS_SAVED_COUNT = "sk_hsvdc";
    public const string SK_NUM_HELPERS_TAKEN_NEXT_LEVEL = "sk_nhtnl";
    public const string SK_NUM_HELPERS_ON_ZOMBIE_RAFT = "sk_nh";

    // The looks of the helpers with the player, and of those who live at home, in the order they are made again.
    public const string SK_HELPER_LOOKS = "sk_nhlk";
    public const string SK_HOME_HELPER_LOOKS = "sk_chrlk";
    public const string SK_SEEN_LEFT_FOR_DEAD_CUTSCENE = "sk_slfdcs";
    public const string SK_WORKBENCH_PURCHASED_PREFIX = "sk_wrk_purchased_";
    public const string SK_HAS_STEPPED_OUT_OF_WHEEL = "sk_whlout";
    public const string SK_HAS_WALKED = "sk_walked";

    // The layout of the raft that the stored level tiles were written for.
    public const string SK_LEVEL_TILES_LAYOUT = "sk_tlay";

    // The unopened chest on the deck: its tile (index + 1, 0 for none), its side of it, and what it holds.
    public const string SK_CHEST_TILE = "sk_chtl";
    public const string SK_CHEST_SIDE = "sk_chsd";
    public const string SK_CHEST_RESOURCE = "sk_chrs";
    public const string SK_CHEST_AMOUNT = "sk_cham";

    // Set once the jet's stage has topped the stock up to the engine's cost.
    public const string SK_JET_ENGINE_TOPPED_UP = "sk_jetup";

    // The havens placed since the last return home, and the order of this level's havens, one entry a key, with the
    // pass it was dealt for. The last haven placed stays untouched until the player has dealt with it.
    public const string SK_SAFE_HAVEN_COUNT = "sk_shvc";
    public const string SK_PREFIX_HAVEN_ORDER = "sk_shvo";
    public const string SK_HAVEN_ORDER_PASS = "sk_shvp";
    public const string SK_SAFE_HAVEN_UNTOUCHED = "sk_shvu";

    // The beacon's chest of this level: the worth of each of its coins once filled, and whether it was spent.
    public const string SK_BEACON_CHEST_SHARE = "sk_bchsh";
    public const string SK_BEACON_CHEST_SPENT = "sk_bchsp";
}
