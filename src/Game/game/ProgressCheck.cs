using System.Text.RegularExpressions;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

/// <summary>Tells stored progress from damage, so that the last good save can be used in its place.</summary>
/// <remarks>The limits are far beyond any play, and short of what would overflow or never finish loading.</remarks>
public static partial class ProgressCheck
{
    private const int LARGEST_COUNT = 1_000_000_000;
    private const int MOST_HELPERS_ABOARD = 1000;

    public static bool IsSound(string key, object value) => key switch
    {
        SaveData.SAVE_KEY => value is string json && SaveData.IsReadable(json),
        SK_RESOURCES => value is string stock && Stock().IsMatch(stock),
        SK_COUNTDOWN_EXTRA_HELPERS_RV or SK_COUNTDOWN_ZOMBIE_HOARDE_RV => value is float,
        SK_NUM_HELPERS_ON_ZOMBIE_RAFT or SK_NUM_HELPERS_TAKEN_NEXT_LEVEL =>
            value is int and >= 0 and <= MOST_HELPERS_ABOARD,

        // The game manager takes any biome that it does not know for home.
        SK_CURRENT_BIOME => value is int,
        _ when CountKey().IsMatch(key) => value is int and >= 0 and <= LARGEST_COUNT,
        _ => value is not float seconds || Math.Abs(seconds) <= LARGEST_COUNT,
    };

    [GeneratedRegex(@"^(\w+-\d{1,9}(\||$))*$")]
    private static partial Regex Stock();

    /// <summary>The keys of the progression, the tutorials, the cut scenes and the beacon.</summary>
    [GeneratedRegex("^(sk_|fc_|gm-|REQ_)")]
    private static partial Regex CountKey();
}
