using System.Globalization;
using System.Text.RegularExpressions;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

/// <summary>Tells stored progress from damage, so that the last good save can be used in its place.</summary>
/// <remarks>The limits are those of <see cref="Amounts"/>, which every producer of an amount keeps to.</remarks>
public static partial class ProgressCheck
{
    private const int MOST_HELPERS_ABOARD = 1000;

    public static bool IsSound(string key, object value) => key switch
    {
        SaveData.SAVE_KEY => value is string json && SaveData.IsReadable(json),
        AppData.STORE_KEY => value is string json && AppData.IsReadable(json),
        SK_RESOURCES => value is string stock && IsStock(stock),
        SK_COUNTDOWN_EXTRA_HELPERS_RV or SK_COUNTDOWN_ZOMBIE_HOARDE_RV => value is float,
        SK_NUM_HELPERS_ON_ZOMBIE_RAFT or SK_NUM_HELPERS_TAKEN_NEXT_LEVEL =>
            value is int and >= 0 and <= MOST_HELPERS_ABOARD,

        // The game manager takes any biome that it does not know for home.
        SK_CURRENT_BIOME => value is int,

        // Each look is checked as it is read; a look that names none is picked anew.
        SK_HELPER_LOOKS or SK_HOME_HELPER_LOOKS => value is string,
        _ when CountKey().IsMatch(key) => value is int and >= 0 and <= Amounts.MOST,
        _ => value is not float seconds || Math.Abs(seconds) <= Amounts.MOST,
    };

    /// <summary>
    /// For a store written before files carried a mark: each save group stores the list of its keys, and a store
    /// that lacks the main list, or any key that a list names, is not one that the game wrote whole.
    /// </summary>
    public static bool IsComplete(IReadOnlyDictionary<string, object> entries) =>
        entries.ContainsKey(SaveDataGroup.KEY_LIST_KEY)
        && entries.All(entry => !entry.Key.EndsWith(SaveDataGroup.KEY_LIST_KEY, StringComparison.Ordinal)
            || ListedKeys(entry.Key, entry.Value).All(entries.ContainsKey));

    private static IEnumerable<string> ListedKeys(string listKey, object list)
    {
        string prefix = listKey[..^SaveDataGroup.KEY_LIST_KEY.Length];
        return (list as string ?? "")
            .Split(SaveDataGroup.KEY_LIST_KEY_SEPARATOR, StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => prefix + pair.Split(SaveDataGroup.KEY_LIST_TYPE_SEPARATOR)[0]);
    }

    private static bool IsStock(string stock)
    {
        Match match = Stock().Match(stock);
        return match.Success && match.Groups["amount"].Captures
            .All(amount => long.Parse(amount.Value, CultureInfo.InvariantCulture) <= Amounts.MOST);
    }

    [GeneratedRegex(@"^(\w+-(?<amount>\d{1,10})(\||$))*$")]
    private static partial Regex Stock();

    /// <summary>The keys of the progression, the tutorials, the cut scenes and the beacon.</summary>
    [GeneratedRegex("^(sk_|fc_|gm-|REQ_)")]
    private static partial Regex CountKey();
}
