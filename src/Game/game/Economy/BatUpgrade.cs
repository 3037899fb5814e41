namespace Driftdeck.Game;

/// <summary>
/// The bat's level, bought with coins at the armory. The game's record keeps it, and the player's bat follows the
/// record, so a level paid for reaches it when the new bat is handed over or at the save pass that ends the frame of
/// the purchase, with the coins.
/// </summary>
public static class BatUpgrade
{
    private static int _paidLevel;

    /// <summary>The level paid for, which may be ahead of the bat in the player's hand.</summary>
    public static int _pLevel => Math.Max(_paidLevel, _pRecord._armoryBatLevel);

    private static SaveData.Data _pRecord => GameManager._pSaveData._data;

    /// <summary>Pays for the next level; false, and nothing spent, when the coins do not cover the price.</summary>
    public static bool TryBuy(int cost)
    {
        if (CurrencyManager._pCoins < cost)
        {
            return false;
        }

        CurrencyManager.DeductCoins(cost);
        _paidLevel = _pLevel + 1;
        ProjectAnalyticsFacade.OnPlayerUpgradeAttack(_paidLevel);
        SaveSchedule.SaveAfterThisFrame();
        return true;
    }

    /// <summary>Puts the level paid for into the record, so that the player holds the new bat.</summary>
    public static void HandOver()
    {
        // Before anything is bought the record is left alone: a save pass at the first frame would otherwise make
        // and store it before the game had set it up.
        if (_paidLevel > 0)
        {
            _pRecord._armoryBatLevel = _pLevel;
        }
    }

    [LoadHook]
    private static void StaticInit() => SaveDataFacade._pOnSave += HandOver;
}
