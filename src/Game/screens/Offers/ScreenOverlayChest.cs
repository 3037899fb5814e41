using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Screens;

/// <summary>Offers a chest's contents for a video. Refusing gives the chest up.</summary>
public class ScreenOverlayChest : HoldingPopup<ScreenOverlayChest>
{
    private const string HOME_PLACEMENT = "gift_mfzs";
    private const string LEVEL_PLACEMENT = "box_mfzs";
    private const float COIN_ICON_SCALE = 0.82f;

    // Closing gives the chest up for good, so a press of the X or the back key meant for what was up before, or
    // made as the card flies in, is let pass.
    private const float LEAVE_ARMING_SECONDS = 0.5f;

    public Label _rewardAmountText = null!;
    public Image _resourceImg = null!;
    public SceneObject _adNotReady = null!;
    public AudiLogoContro _watchAdsObj = null!;

    private readonly VideoRequest _video = new();
    private AgainPlayInfo _reward = AgainPlayInfo.StandardBonus;
    private float _shownAt;

    public Chest? _pChest { get; set; }

    public string _pAdPlacementID { get; private set; } = LEVEL_PLACEMENT;

    protected override bool CloseOnBackKey() => Close(OnBtnLeave);

    public override bool _pIsQuestion => true;

    /// <summary>The close button and the back key: the chest is given up, once the card has been up a moment.</summary>
    public void OnBtnLeave()
    {
        if (Clock.UnscaledTime - _shownAt >= LEAVE_ARMING_SECONDS)
        {
            OnBtnClose(true);
        }
    }

    /// <summary>Clicks whatever the argument says.</summary>

    public void OnBtnClose(bool playSound)
    {
        PlayClick();
        if (_pChest != null)
        {
            _pChest.BeginCooldown();
        }

        GiveUp();
    }

    public void OnBtnWatchAd() => _video.Show(_pAdPlacementID, OnVideoResult);

    public void GiveReward() => GiveReward(bonus: null);

    private void GiveReward(AgainPlayInfo? bonus)
    {
        if (_pChest != null)
        {
            _pChest.Open(bonus);
        }
        else
        {
            OfferPlayAgain(bonus != null, bonus);
        }

        EndFlow();
        Event();
    }

    public void Event() => EventContrl.Event("self_chest", ("chest", (_reward.m_type, _reward.resourceType) switch
    {
        (ActiveType.物资, EResourceType.WOOD) => "wood",
        (ActiveType.物资, EResourceType.METAL) => "metal",
        (ActiveType.物资, EResourceType.ROPE) => "rope",
        _ => "coin",
    }));

    protected override void OnShowScreen()
    {
        _pAdPlacementID = GameManager.IsAtHomeSafeArea() ? HOME_PLACEMENT : LEVEL_PLACEMENT;
        _video.Reset();
        _shownAt = Clock.UnscaledTime;
        base.OnShowScreen();
        if (_pChest != null)
        {
            ShowReward(_pChest);
        }

        bool isVideoReady = ProjectAdFacade.IsRewardVideoAdAvailable(_pAdPlacementID);
        _watchAdsObj.SceneObject.SetActive(isVideoReady);
        _watchAdsObj.InitIcon();
        _adNotReady.SetActive(!isVideoReady);
    }

    private void ShowReward(Chest chest)
    {
        bool isResource = chest._pRewardType == ERewardType.RESOURCE;
        _reward = new AgainPlayInfo
        {
            m_type = isResource ? ActiveType.物资 : ActiveType.金币,
            resourceType = chest._pRewardResource,
            m_price = isResource ? chest._pResourceAmount : chest._pCurrencyAmount,
        };
        _resourceImg.Sprite = isResource
            ? GameManager.GetResourceIcon(chest._pRewardResource)
            : GameManager.GetCurrencyIcon(chest._pRewardCurrency);
        _resourceImg.Transform.LocalScale = new Vector3(isResource ? 1f : COIN_ICON_SCALE);
        _rewardAmountText.Text = $"{_reward.m_price}";
    }

    private void GiveUp()
    {
        if (_pChest != null)
        {
            _pChest.Remove();
        }

        EndFlow();
    }

    private void OnVideoResult(bool isRewarded, bool isPlayAgain)
    {
        if (isRewarded)
        {
            // The chest offers the bonus once it has poured out, so that the card never hides its own reward.
            GiveReward(isPlayAgain ? _reward : null);
        }
        else
        {
            GiveUp();
        }
    }
}
