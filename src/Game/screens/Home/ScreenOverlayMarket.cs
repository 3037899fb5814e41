/*
 * Trades one resource type for coins in fixed batches. The type is set before the popup opens;
 * OnShowScreen then loads that shop's titles, icon, batch size and price, and OnUpdate keeps the
 * labels in step with the stock. Both sell buttons end in ExchangeResourceForCoins, which takes
 * the units, sends them flying and pays out; the sell-all button repeats it from a routine until
 * less than a batch is left.
 */
using static Driftdeck.Game.GameManager.ZorvMapping;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Screens;

/// <summary>Buys one resource for coins, a batch at a time or every whole batch in stock.</summary>
public class ScreenOverlayMarket : HoldingPopup<ScreenOverlayMarket>
{
    private const float BATCH_INTERVAL = 0.1f;

    public SceneObject _AllInnerContentObj = null!;
    public Image _resourceImg = null!;
    public Image _resourceImgAll = null!;
    public Sprite woodIcon = null!;
    public Sprite metalIcon = null!;
    public Sprite ropeIcon = null!;

    /// <summary>Where the goods fly to and the coins come from; the player when not set.</summary>
    public Transform _collectionPointTransform = null!;
    public Label _popupTitleText = null!;
    public Label _sourceText = null!;
    public Label _destinationText = null!;
    public Label _sourceAllResText = null!;
    public Label _destinationAllResText = null!;
    public Label _needResText = null!;

    private int _resourcePerExchange = 1;
    private int _coinsPerExchange;
    private int? _prevResourceAmount;

    /// <summary>
    /// Must be set before the popup is shown, as ShopReveal does. The stock follows this value at
    /// once, but titles, batch size and price are read from it only in OnShowScreen.
    /// </summary>
    public EResourceType _pResourceExchangeType { get; set; }

    protected override bool _pHidesJoystick => false;

    private static Vector3 CameraRight => GameManager._mainCamera.Transform.Right;

    /// <summary>
    /// A resource with no entry counts as 0.
    /// </summary>
    private int Stock => ResourceManager._pResources.GetValueOrDefault(_pResourceExchangeType);

    public void OnBtnExchangeCoinForBaseResource()
    {
        PlayClick();
        ExchangeResourceForCoins();
    }

    public void OnBtnExchangeCoinForAllResource()
    {
        PlayClick();
        StartRoutine(ExchangeAllResourceForCoins());
        AudioHelper.PlaySfx(AUDIO_SFX_WHOOSH);
    }

    protected override bool CloseOnBackKey() => Close(OnBtnClose);

    public void OnBtnClose()
    {
        PlayClick();
        if (GameManager._player != null)
        {
            GameManager._player._animator.SetBool(ANIM_IS_UPGRADING_BAT, true);
        }

        EndFlow();
    }

    /// <summary>Sells one batch, if the stock holds one.</summary>
    public bool ExchangeResourceForCoins()
    {
        if (Stock < _resourcePerExchange)
        {
            return false;
        }

        // Asked first: selling the last unit takes the slot off the HUD.
        Vector3 slot = ScreenGame._pInstance.GetSlotPosition(_pResourceExchangeType);
        // Units are taken one at a time so that each one removed gets its own flight to the shop.
        for (int unit = 0; unit < _resourcePerExchange; unit++)
        {
            if (ResourceManager.TryGetResource(_pResourceExchangeType, 1))
            {
                SendResource(slot);
            }
        }

        HapticManager.DoHaptic(eHapticType.SELECTION);
        // The offset to the camera's right makes the coins start beside the point the goods fly
        // to, as the player sees it.
        CurrencyManager.AddCoin(_collectionPointTransform.Position + CameraRight, _coinsPerExchange);
        ProjectAnalyticsFacade.OnResourceSold(_pResourceExchangeType, _resourcePerExchange, _coinsPerExchange);
        return true;
    }

    public void RefreshUI(bool updateText = true)
    {
        // This runs every frame, so the labels are rewritten only when the stock differs from the
        // last one seen. The null set in OnShowScreen equals no amount and so forces a rewrite.
        if (Stock == _prevResourceAmount)
        {
            return;
        }

        _prevResourceAmount = Stock;
        if (!updateText)
        {
            return;
        }

        // Integer division drops the part batch: with 23 in stock, 5 to a batch and 2 coins each,
        // the sell-all labels read 20 and 8, and 3 units stay behind.
        int batches = Stock / _resourcePerExchange;
        _sourceText.Text = $"{_resourcePerExchange}";
        _destinationText.Text = $"{_coinsPerExchange}";
        _sourceAllResText.Text = $"{batches * _resourcePerExchange}";
        _destinationAllResText.Text = $"{batches * _coinsPerExchange}";
        _AllInnerContentObj.SetActive(batches > 0);
    }

    public void Event() => EventContrl.Event("self_base", ("shop", _pResourceExchangeType switch
    {
        EResourceType.ROPE => "rope",
        EResourceType.METAL => "metal",
        _ => "wood",
    }));

    protected override void OnShowScreen()
    {
        base.OnShowScreen();
        if (_collectionPointTransform == null && GameManager._player != null)
        {
            _collectionPointTransform = GameManager._player.Transform;
        }

        // Comes before RefreshUI, which divides by the batch size and prints the price set here.
        SetUpShop();

        // The last shop may have had the same stock and another price.
        _prevResourceAmount = null;
        RefreshUI();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        RefreshUI();
    }

    private void SetUpShop()
    {
        switch (_pResourceExchangeType)
        {
            case EResourceType.WOOD:
                SetUpShop("木板商店", "木板不足 ", woodIcon, resource_per_coin_reward_at_wood_shop, coin_reward_at_wood_shop);
                break;
            case EResourceType.METAL:
                SetUpShop("金属商店", "金属不足", metalIcon, resource_per_coin_reward_at_metal_shop, coin_reward_at_metal_shop);
                break;
            case EResourceType.ROPE:
                SetUpShop("绳索商店", "绳索不足", ropeIcon, resource_per_coin_reward_at_rope_shop, coin_reward_at_rope_shop);
                break;
            default:
                _resourceImg.Sprite = _resourceImgAll.Sprite = woodIcon;
                break;
        }
    }

    private void SetUpShop(string title, string shortage, Sprite icon, int batchSize, int coins)
    {
        // At least 1, because RefreshUI divides by it and because the sell-all loop would never
        // run out of stock with batches of 0.
        _resourcePerExchange = Math.Max(batchSize, 1);
        _coinsPerExchange = coins;
        _popupTitleText.Text = title;
        _needResText.Text = shortage + _resourcePerExchange;
        _resourceImg.Sprite = _resourceImgAll.Sprite = icon;
    }

    /// <summary>
    /// Sells the first batch at once and reports the event only if that worked, then one batch
    /// every 0.1 seconds. Each sale checks the stock and takes its units without a yield between,
    /// so runs overlapping after repeated presses still stop when the stock falls below a batch.
    /// </summary>
    private IEnumerator ExchangeAllResourceForCoins()
    {
        if (!ExchangeResourceForCoins())
        {
            yield break;
        }

        Event();
        do
        {
            yield return Wait.Seconds(BATCH_INTERVAL);
        }
        while (ExchangeResourceForCoins());
    }

    private void SendResource(Vector3 slot) =>
        PaymentFlight.SendToShop(slot, _collectionPointTransform, _pResourceExchangeType);
}
