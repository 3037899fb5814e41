namespace Driftdeck.Game;

/// <summary>The player's coins. Spending is immediate; a gain counts when its icon lands.</summary>
public class CurrencyManager : InitialisationObject
{
    private const float INTERFACE_HOP_SPEED = 0.25f;

    public int _playerStartCoins;

    /// <summary>Raised after every change, with the signed difference.</summary>
    public static event Action<int>? _OnCoinValueChanged;

    public static int _pCoins { get; private set; }

    public static void AddCoin(Vector3 fromPosition, int value) => HudGains.Fly(
        fromPosition, ScreenGame._pInstance._pCoinPosition, ScreenLayerEffects.EMoverType.COIN, () => Land(value));

    public static void AddCoinUI(Vector3 fromUIPosition, int value) => _ = ScreenLayerEffects._pInstance.StartMover(
        fromUIPosition,
        ScreenGame._pInstance._pCoinPosition,
        INTERFACE_HOP_SPEED,
        0f,
        Rng.Range(0.4f, 0.55f),
        0f,
        ScreenLayerEffects.EMoverType.COIN,
        ScreenLayerEffects.EMoverAction.UI_TO_UI,
        () => Land(value));

    /// <summary>The caller has compared the amount with the balance.</summary>
    public static void DeductCoins(int amount) => Change(-amount);

    public static void Save() => SaveDataFacade.SetInt(GlobalDefines.SK_COINS, _pCoins);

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

    private static void Land(int value)
    {
        ScreenGame._pInstance.PulseCoins();
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_COIN_GAIN);
        Change(value);
    }

    private static void Change(int delta)
    {
        int before = _pCoins;
        _pCoins = Amounts.Add(_pCoins, delta);
        _OnCoinValueChanged?.Invoke(_pCoins - before);
    }
}
