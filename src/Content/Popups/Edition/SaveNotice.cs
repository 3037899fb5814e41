namespace Driftdeck.Content.Popups;

/// <summary>Tells the player that the save was found damaged or cannot be written. It holds nothing up.</summary>
internal sealed class SaveNotice : Component
{
    private const float Seconds = 10;

    private SceneObject _damaged = null!;
    private SceneObject _salvaged = null!;
    private SceneObject _unwritable = null!;
    private float _damagedUntil;
    private float _unwritableUntil;
    private int _failuresSeen;

    public static void Build()
    {
        var screen = PopupKit.NewOverlay(nameof(SaveNotice), Depth.SaveNotice);
        screen.With(new SaveNotice
        {
            _damaged = AddBanner(screen, "SAVE_TROUBLE_DAMAGED"),
            _salvaged = AddBanner(screen, "SAVE_TROUBLE_SALVAGED"),
            _unwritable = AddBanner(screen, "SAVE_TROUBLE_DISK"),
        });
    }

    protected override void OnFirstFrame() =>
        _damagedUntil = SaveDataFacade._pWasDamaged ? Clock.UnscaledTime + Seconds : 0;

    protected override void OnUpdate()
    {
        if (SaveDataFacade._pFailedSaves != _failuresSeen)
        {
            _failuresSeen = SaveDataFacade._pFailedSaves;
            _unwritableUntil = _failuresSeen > 0 ? Clock.UnscaledTime + Seconds : 0;
        }

        // Whoever is about to quit in the belief that all is saved is told again.
        var isLeaving = _failuresSeen > 0 && SDKUseUI.Instance.panelExit.IsActive;
        _unwritable.SetActive(Clock.UnscaledTime < _unwritableUntil || isLeaving);
        // Only a whole backup lets the game go on from the last good save; without one, the player hears so.
        var isDamageShowing = Clock.UnscaledTime < _damagedUntil;
        _damaged.SetActive(isDamageShowing && SaveDataFacade._pDamage == StoreDamage.Restored);
        _salvaged.SetActive(isDamageShowing && SaveDataFacade._pDamage == StoreDamage.Salvaged);
    }

    private static SceneObject AddBanner(UIRect screen, string key)
    {
        var banner = screen.AddCard(980, 240).Pin(TextAnchor.UpperCenter, 0, -400).Popping();
        banner.AddIcon(Icons.Alert, 130).Pin(TextAnchor.MiddleLeft, 105);
        banner.AddText("", 44).Inset(190, 36, 20, 24).Localised(key);
        return banner.Hidden().SceneObject;
    }
}
