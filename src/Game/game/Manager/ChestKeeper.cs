using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

/// <summary>
/// Keeps the chests of a level across a restart: the unopened chest of the deck, with where it stood and what it
/// holds, and whether the beacon's chest was spent. Each is written in the same step as the chest fills or is opened
/// or given up, so the next save holds it together with what the chest gave.
/// </summary>
internal static class ChestKeeper
{
    /// <summary>The side number of the place beside the home workbench, after the four sides of a tile.</summary>
    public const int WORKBENCH_SPOT = 4;

    public static bool IsBeaconChestSpent => SaveDataFacade.GetBool(SK_BEACON_CHEST_SPENT, false);

    /// <summary>The beacon's chest was filled before the last save, and still holds its coins.</summary>
    public static bool IsBeaconChestFilled => StoredBeaconShare > 0;

    private static int StoredBeaconShare =>
        Math.Clamp(SaveDataFacade.GetInt(SK_BEACON_CHEST_SHARE, 0), 0, Amounts.MOST_COST);

    /// <summary>
    /// What each coin of the beacon's chest is worth: what it was worth when the chest first filled, so that paying
    /// the beacon in the meantime and restarting does not shrink it.
    /// </summary>
    public static int BeaconShare(Func<int> firstShare)
    {
        int share = StoredBeaconShare;
        if (share == 0)
        {
            share = Math.Clamp(firstShare(), 0, Amounts.MOST_COST);
            SaveDataFacade.SetInt(SK_BEACON_CHEST_SHARE, share);
        }

        return share;
    }

    /// <summary>Stores the deck's chest, standing on the tile of that number (index + 1) at that side.</summary>
    public static void Keep(int tileNumber, int side, Chest chest)
    {
        SaveDataFacade.SetInt(SK_CHEST_TILE, tileNumber);
        SaveDataFacade.SetInt(SK_CHEST_SIDE, side);
        SaveDataFacade.SetInt(SK_CHEST_RESOURCE, (int)chest._pRewardResource);
        SaveDataFacade.SetInt(SK_CHEST_AMOUNT, chest._pResourceAmount);
    }

    public static void OnSpent(Chest chest)
    {
        if (chest._pIsBeaconChest)
        {
            SaveDataFacade.SetBool(SK_BEACON_CHEST_SPENT, true);
        }
    }

    public static void ForgetDeckChest() => SaveDataFacade.SetInt(SK_CHEST_TILE, 0);

    /// <summary>Goes with the beacon's repairs: the next level's beacon has a chest of its own.</summary>
    public static void ForgetBeaconChest()
    {
        SaveDataFacade.DeleteKey(SK_BEACON_CHEST_SPENT);
        SaveDataFacade.DeleteKey(SK_BEACON_CHEST_SHARE);
    }

    /// <summary>
    /// The deck's chest of the last save, if it can stand on one of these tiles; one that cannot is reported and
    /// forgotten, so that it is not read again.
    /// </summary>
    public static bool TryTakeStored(
        Tile[] tiles, out Tile tile, out int side, out EResourceType resource, out int amount)
    {
        int tileNumber = SaveDataFacade.GetInt(SK_CHEST_TILE, 0);
        side = SaveDataFacade.GetInt(SK_CHEST_SIDE, -1);
        int storedResource = SaveDataFacade.GetInt(SK_CHEST_RESOURCE, -1);
        amount = SaveDataFacade.GetInt(SK_CHEST_AMOUNT, 0);
        resource = (EResourceType)storedResource;
        tile = null!;
        if (tileNumber == 0)
        {
            return false;
        }

        Tile? found = tileNumber > 0 && tileNumber <= tiles.Length ? tiles[tileNumber - 1] : null;
        bool isPlaceSound = found != null && found._pIsUnlocked && found._pId != TileIds.SOS
            && (side == WORKBENCH_SPOT ? found._pId == TileIds.WORKBENCH : side >= 0 && side < Tile.SIDES.Length);
        bool isContentSound = storedResource >= 0 && storedResource < (int)EResourceType.NUM_RESOURCES
            && amount >= 0 && amount <= Amounts.MOST_COST;
        if (!isPlaceSound || !isContentSound)
        {
            Log.Warning($"[GameManager] The stored chest (tile {tileNumber}, side {side}) cannot stand on this raft.");
            ForgetDeckChest();
            return false;
        }

        tile = found!;
        return true;
    }
}
