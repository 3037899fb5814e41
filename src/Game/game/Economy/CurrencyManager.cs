namespace Driftdeck.Game;

/// <summary>
/// The player's coins. Spending is immediate; a gain is saved from the moment it is given and counts on the HUD when
/// its icon lands.
/// </summary>
public class CurrencyManager : InitialisationObject
{
    private const float INTERFACE_HOP_SPEED = 0.25f;

    public int _playerStartCoins;

    /// <summary>Raised after every change, with the signed difference.</summary>
    public static event Action<int>? _OnCoinValueChanged;

    public static int _pCoins { get; private set; }

    /// <summary>Coins held back from the count, not from the save: those given and not yet landed.</summary>
    public static int _pUnpaidCoins => Payout.Unpaid(GlobalDefines.EResourceType.Gold);

    /// <summary>Gives the coins now, to be shown landing by the flights that pay from it.</summary>
    public static Payout Give(int coins) => Payout.Give(GlobalDefines.EResourceType.Gold, coins, Change);

    public static void AddCoin(Vector3 fromPosition, int value) => AddCoin(fromPosition, Give(value), value);

    public static void AddCoin(Vector3 fromPosition, Payout payout, int value, bool keepsPlayerInSight = false) =>
        HudGains.Fly(
            fromPosition,
            ScreenGame._pInstance._pCoinPosition,
            ScreenLayerEffects.EMoverType.COIN,
            () => Land(payout, value),
            keepsPlayerInSight);

    public static void AddCoinUI(Vector3 fromUIPosition, Payout payout, int value) =>
        _ = ScreenLayerEffects._pInstance.StartMover(
            fromUIPosition,
            ScreenGame._pInstance._pCoinPosition,
            INTERFACE_HOP_SPEED,
            0f,
            Rng.Range(0.4f, 0.55f),
            0f,
            ScreenLayerEffects.EMoverType.COIN,
            ScreenLayerEffects.EMoverAction.UI_TO_UI,
            () => Land(payout, value));

    /// <summary>The caller has compared the amount with the balance.</summary>
    public static void DeductCoins(int amount) => Change(-amount);

    /// <summary>The balance as the save has it: with every coin given, landed or not.</summary>
    public static int _pSavedCoins => Payout.SaturatingAdd(_pCoins, _pUnpaidCoins);

    public static void Save() => SaveDataFacade.SetInt(GlobalDefines.SK_COINS, _pSavedCoins);

    public void Load() => _pCoins = Math.Max(0, SaveDataFacade.GetInt(GlobalDefines.SK_COINS, _playerStartCoins));

    protected override void startInitialising()
    {
        base.startInitialising();
        Load();

        // The balance outlives the scene, and so does its one subscription.
        SaveDataFacade._pOnSave -= Save;
        SaveDataFacade._pOnSave += Save;
        _currentState = InitialisationState.FINISHED;
    }

    private static void Land(Payout payout, int value)
    {
        ScreenGame._pInstance.PulseCoins();
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_COIN_GAIN);
        payout.Pay(value);
    }

    private static void Change(int delta)
    {
        int before = _pCoins;
        _pCoins = Amounts.Add(_pCoins, delta);
        _OnCoinValueChanged?.Invoke(_pCoins - before);
    }
}
