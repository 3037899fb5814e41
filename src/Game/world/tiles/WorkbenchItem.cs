/*
 * Runs one blueprint card: it decides which button the card shows, takes the payment and records
 * the purchase. SetTitle has to supply the internal title, and the price label its text, before
 * the first frame reads them. Paying with coins, getting the card for free and finishing a
 * rewarded video all end in OnBlueprintPurchased, which saves the purchase, reopens the workbench
 * if it is showing and pops up a celebration. The internal title links these steps, as it serves
 * as card key, save key suffix and analytics id.
 */
using System.Globalization;

namespace Driftdeck.World;

/// <summary>One blueprint card at the workbench, bought with coins, with a video or for free.</summary>
public sealed class WorkbenchItem : Component
{
    private const string AD_PLACEMENT = "shop_mfzs";
    private const string FIRST_BLUEPRINT = "Jet Engine";

    /// <summary>
    /// Keyed by internal title. SetTitle writes Title straight onto the card, whereas the
    /// celebration popup looks Key up in the localisation.
    /// </summary>
    private static readonly Dictionary<string, (string Key, string Title)> _cards = new()
    {
        ["Armory"] = ("WB_ITEM_ARMORY", "武器库"),
        ["Claw"] = ("WB_ITEM_CLAW", "资源采集爪"),
        ["Spiked Wall"] = ("WB_ITEM_HPD_TRAP", "防御钉墙"),
        ["Jet Engine"] = ("WB_ITEM_JETENGINE", "喷气引擎"),
        ["Leaf Pile"] = ("WB_ITEM_LEAFPILE", "树叶陷阱"),
        ["Magnet"] = ("WB_ITEM_MAGNET", "金属收集器"),
        ["Treadmill"] = ("WB_ITEM_TREADMILL", "加速踏板"),
        ["Tree Farm"] = ("WB_ITEM_TREE", "树田"),
        ["Wheel"] = ("WB_ITEM_WHEEL", "前进轮盘"),
    };

    public Label _titleText = null!;
    public Label _costText = null!;
    public Image _iconImg = null!;
    public SceneObject _purchaseObj = null!;
    public SceneObject _tickObj = null!;
    public SceneObject _watchAdObj = null!;
    public SceneObject? _ftueHand;

    private bool _isWatchingAd;
    private string _internalTitle = "";

    // The popup writes the price into the label; a text that is no number, such as "free", costs nothing.
    private int? Cost =>
        int.TryParse(_costText.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int cost) ? cost : null;

    protected override void OnFirstFrame()
    {
        bool isBought = ScreenOverlayWorkbench.IsBluePrintPurchased(_internalTitle);
        bool isAdPurchasable = Cost == Tile.BlueprintAttributes.COST_VIDEO;
        // At most one of the three objects is shown. A bought card gets the tick, and an unbought
        // one with a coin price or a text price gets the purchase button. A video card shows
        // nothing when no video is available.
        bool offersVideo = !isBought && isAdPurchasable && ProjectAdFacade.IsRewardVideoAdAvailable(AD_PLACEMENT);

        _tickObj.SetActive(isBought);
        _purchaseObj.SetActive(!isBought && !isAdPurchasable);
        _watchAdObj.SetActive(offersVideo);
        if (offersVideo && _watchAdObj.TryGet(out AudiLogoContro? logo))
        {
            logo.InitIcon();
        }
    }

    public void SetTitle(string? title)
    {
        // An empty title keeps the previous one, and a title that is not in the table leaves the
        // label untouched.
        if (!string.IsNullOrEmpty(title))
        {
            _internalTitle = title;
        }

        if (_cards.TryGetValue(_internalTitle, out var card))
        {
            _titleText.Text = card.Title;
        }
    }

    public void ToggleFtueHand(bool isActive)
    {
        if (_ftueHand == null)
        {
            return;
        }

        // The tip accompanies the hand only while no blueprint has been placed and the Jet Engine
        // is not bought. The hand itself follows isActive in either case.
        bool isGuiding = !FtueController.GetFirstBlueprintHasBeenPlaced()
            && !ScreenOverlayWorkbench.IsBluePrintPurchased(FIRST_BLUEPRINT);
        if (isGuiding && isActive)
        {
            FtueController.OpenTip(IntroducerType.购买建造图纸);
        }
        else if (isGuiding)
        {
            FtueController.CloseTip();
        }

        _ftueHand.SetActive(isActive);
    }

    public void TryPurchaseBluePrint()
    {
        // A price that is not a number skips both the balance check and the deduction. At a price
        // of 100, 99 coins bring up the tip and change nothing, while exactly 100 are enough.
        if (Cost is int cost)
        {
            if (CurrencyManager._pCoins < cost)
            {
                SDKUseUI.Instance.creatShowTips(SDKUseUI.TIP_NOT_ENOUGH_COINS);
                return;
            }

            CurrencyManager.DeductCoins(cost);
        }

        // Comes before the purchase is recorded: once the Jet Engine counts as bought,
        // ToggleFtueHand no longer sees itself as guiding and would leave the tip open.
        ToggleFtueHand(false);
        OnBlueprintPurchased();
    }

    public void TryPurchaseViaRV()
    {
        // Ignores further clicks until OnVideoEnded clears the flag, which it does with or without
        // a reward.
        if (_isWatchingAd)
        {
            return;
        }

        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_BUTTON_CLICK);
        _isWatchingAd = true;
        ProjectAdFacade.ShowRewardVideoAd(AD_PLACEMENT, OnVideoEnded);
    }

    public void OnBlueprintPurchased()
    {
        SaveDataFacade.SetBool(GlobalDefines.SK_WORKBENCH_PURCHASED_PREFIX + _internalTitle, true);
        SaveSchedule.SaveAfterThisFrame();
        ProjectAnalyticsFacade.OnBlueprintPurchased();
        RefreshWorkbench();
        Celebrate();
        EventContrl.Event("self_base", ("workbench_id", _internalTitle));
    }

    private void OnVideoEnded(bool rewarded, bool playAgain)
    {
        _isWatchingAd = false;
        if (!rewarded)
        {
            return;
        }

        OnBlueprintPurchased();
        if (playAgain)
        {
            SDKUseUI.Instance.OpenAgainPlayePanel(true, AgainPlayInfo.StandardBonus);
        }
    }

    private static void RefreshWorkbench()
    {
        ScreenOverlayWorkbench? workbench = ScreenOverlayWorkbench._pInstance;
        if (workbench == null)
        {
            return;
        }

        ScreenOverlayWorkbench.UpdateBlueprints();
        // A workbench that is showing is closed and opened again, so that its cards are set up
        // with the new purchase; a hidden one stays hidden.
        if (workbench._pIsShowing)
        {
            workbench.EndFlow();
            workbench.ShowPopupOverlay(workbench);
        }
    }

    private void Celebrate()
    {
        ScreenOverlayBlueprintPurchased? popup = ScreenOverlayBlueprintPurchased._pInstance;
        // A popup already on screen keeps its card, so a second purchase does not replace it.
        if (!popup.IsHidden())
        {
            return;
        }

        string? title = _cards.TryGetValue(_internalTitle, out var card)
            ? LocalisationFacade.Instance.GetString(card.Key)
            : null;
        // Falls back to the internal title when the table or the localisation has no name for the
        // card.
        popup._cardTitle.Text = title ?? _internalTitle;
        popup._cardIcon.Sprite = _iconImg.Sprite;
        popup.PopUpIfHidden();
    }
}
