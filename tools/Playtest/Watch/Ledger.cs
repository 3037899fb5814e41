using System.Text.Json.Nodes;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Playtest.Watch;

/// <summary>
/// Everything that the player has earned, as numbers of which more is better, gains on their way to the HUD included.
/// The entries that begin with "owed" tell how much of it is still on its way, and fall as it lands.
/// </summary>
internal sealed class Ledger : SortedDictionary<string, int>
{
    public const string Owed = "owed";

    private static IEnumerable<Tile> Tiles => GameManager._tiles.Where(tile => tile != null);

    /// <summary>None until the progress has been loaded. Between two scenes it has no entries for the raft.</summary>
    public static Ledger? Take()
    {
        if (GameManager._currentBiomeParams == null)
        {
            return null;
        }

        var ledger = new Ledger
        {
            ["place"] = 2 * GameManager._currentStage + (GameManager.IsAtHomeSafeArea() ? 1 : 0),
            ["coins"] = CurrencyManager._pSavedCoins,
            [$"{Owed} coins"] = CurrencyManager._pUnpaidCoins,
            ["tutorial"] = FtueController.GetFtueStage(),
            ["home tutorial"] = FtueController.GetSafeAreaFtueStage(),
            ["home level"] = Store.GetInt(SK_CURRENT_HOME_RAFT_LEVEL),
            ["residents"] = Store.GetInt(SK_CURRENT_HOME_RAFT_HELPER_COUNT),
            ["blueprints"] = Store.Keys.Count(key => key.StartsWith(SK_WORKBENCH_PURCHASED_PREFIX)),
            ["bat"] = BatUpgrade._pLevel,
        };
        foreach (var type in ResourceManager._pResources.Keys)
        {
            ledger[type.ToString()] = ResourceManager.SavedAmount(type);
            ledger[$"{Owed} {type}"] = ResourceManager.GetIncoming(type);
        }

        if (GameManager._isInitialised)
        {
            ledger.AddRaft();
        }

        return ledger;
    }

    /// <summary>The names of those things that only a save pass writes, and that the store has out of date.</summary>
    public static IEnumerable<string> Unsaved()
    {
        var list = GameManager._raft.OrNull() is HomeRaft ? "_safeAreaTileSaveData" : "_levelTileSaveData";
        var tiles = JsonNode.Parse(Store.GetText(SaveData.SAVE_KEY, "{}"))![list]?.AsArray() ?? [];
        var stock = ResourceManager._pResources.Keys.Select(type => $"{(int)type}-{ResourceManager.SavedAmount(type)}");
        (string Name, bool IsSaved)[] things =
        [
            ("coins", Store.GetInt(SK_COINS) == CurrencyManager._pSavedCoins),
            ("stock", Store.GetText(SK_RESOURCES) == string.Join('|', stock)),
            ("helpers", Store.GetInt(SK_NUM_HELPERS_ON_ZOMBIE_RAFT) == GameManager._helpersWithPlayer.Count),
            ("tiles", tiles.Count(tile => (bool)tile!["_isUnlocked"]!) == Tiles.Count(tile => tile._pIsUnlocked)),
        ];
        return things.Where(thing => !thing.IsSaved).Select(thing => thing.Name);
    }

    /// <summary>The entries that a later ledger has less of.</summary>
    public IEnumerable<string> LossesTo(Ledger later) =>
        from entry in this
        where !entry.Key.StartsWith(Owed, StringComparison.Ordinal)
        where !later.TryGetValue(entry.Key, out var now) || now < entry.Value
        select $"{entry.Key} fell from {entry.Value} to {later.GetValueOrDefault(entry.Key)}";

    private void AddRaft()
    {
        foreach (var tile in Tiles)
        {
            var owed = tile._pRuntimeResourceRequirements.Sum(cost => Math.Max(cost._amount, 0));
            // A tile paid in full opens as its last payment lands, and at once on the next start.
            this[$"tile {tile._id}"] = tile._pIsUnlocked || owed == 0 ? 1 : -owed;
        }

        if (GameManager._raft.OrNull() is not HomeRaft)
        {
            this["goal"] = Store.GetInt(SK_CURRENT_GOAL_INDEX);
            if (Scene.Find<SosBeacon>() is var beacon && beacon != null && beacon._pIsInitialised)
            {
                this["beacon"] = -beacon.GetTotalRepairCost();
            }
        }

        // At home they are residents as soon as they have landed.
        if (GameManager._raft.OrNull() is not HomeRaft || !GameManager._hasShownArriveAtSaveAreaCutScene)
        {
            this["helpers"] = GameManager._helpersWithPlayer.Count;
        }
    }
}
