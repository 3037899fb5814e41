/*
 * Builds the two shop screens and wires them up: each panel's labels, icons and buttons are made
 * here, then stored in the fields of the screen that drives them. AddTo adds each screen to the
 * facade and passes it to its own builder. Button taps go straight to the screen's handlers, so no
 * rule about prices or stock lives here. Labels made with empty text and icons made with null have
 * nothing to show until they are given it.
 */
namespace Driftdeck.Content.Popups;

/// <summary>The market and the weapons lab. Both leave the player in view above them.</summary>
internal static class ShopPopups
{
    // Starts small, because the rules grow it sixfold.
    private static readonly Template UpgradeBurst = new("BatUpgrade", effect =>
    {
        // The scale sits on a child, so it multiplies with any scale set on the effect itself: a
        // sixfold growth there shows the burst at 6 x 0.15 = 0.9 of its built size.
        var burst = effect.AddChild("Burst");
        burst.Transform.LocalScale = new Vector3(0.15f);
        EffectTemplates.UnlockBurst.BuildInto(burst);
    });

    public static void AddTo(SceneObject facade)
    {
        AddMarket(facade.AddScreen<ScreenOverlayMarket>(Depth.Market));
        AddWeaponsLab(facade.AddScreen<ScreenOverlayArmory>(Depth.Armory));
    }

    private static void AddMarket(ScreenOverlayMarket popup)
    {
        // The sell-all row and the note that replaces it share this height. Both wells are 176
        // high, so centres at 66 and -132 leave a gap of 198 - 176 = 22.
        const float secondRow = -132;

        (popup.woodIcon, popup.metalIcon, popup.ropeIcon) = (Icons.Wood, Icons.Metal, Icons.Rope);
        var panel = popup.AddPanel(970, 540).Docked().Moving(popup);
        popup._popupTitleText = panel.AddRibbon("", Palette.Teal, 600).Translated();
        panel.AddCloseButton(popup.OnBtnClose);

        var batch = panel.AddWell(900, 176).At(0, 66);
        var (goods, price) = AddTrade(batch, "Sell", "SELL", popup.OnBtnExchangeCoinForBaseResource);
        (popup._resourceImg, popup._sourceText, popup._destinationText) = (goods.Icon, goods.Label, price.Label);

        // The first row's parts are already stored in the popup, so goods and price can be reused
        // for the second.
        var all = panel.AddWell(900, 176).At(0, secondRow);
        (goods, price) = AddTrade(all, "SellAll", "SELL_ALL", popup.OnBtnExchangeCoinForAllResource);
        popup._AllInnerContentObj = all.SceneObject;
        popup._resourceImgAll = goods.Icon;
        (popup._sourceAllResText, popup._destinationAllResText) = (goods.Label, price.Label);

        // The note belongs to the panel, not to the sell-all well, because it must show while that
        // well is inactive. Switching the well is enough to swap the two.
        popup._needResText = panel.AddText("", PopupKit.BodyText, 880, 150).Tinted(Palette.Red).At(0, secondRow);
        popup._needResText.Translated().With(new FadedUnless(() => !all.SceneObject.IsActive));
    }

    private static (Chip Goods, Chip Price) AddTrade(Image row, string name, string key, Action onSell)
    {
        // The parts must fit a 900 wide well, which reaches 450 to each side: goods from -425 to
        // -195, price from -125 to 105, button from 105 to 435. A wider price would run under the
        // button.
        var goods = row.AddAmount(null, "", 230, 96).At(-310, 0);
        row.AddIcon(Icons.ArrowRight, 60).At(-170, 0);
        var price = row.AddAmount(Icons.Coin, "", 230, 96).At(-10, 0);
        row.AddChoice(name, key, Palette.Green, onSell, 330).At(270, 2);
        return (goods, price);
    }

    private static void AddWeaponsLab(ScreenOverlayArmory popup)
    {
        popup.batIcons = [.. Icons.Bats];
        // The last bat is priced as the goal for the coins of the later voyages, once the workbench is sold out.
        popup._costForLevel = [50, 500, 0];
        popup._upgradeFX = UpgradeBurst;
        (popup.canUpdata, popup.noUpdata) = (Palette.Ink, Palette.Red);

        var panel = popup.AddDialog("WEAPONS_LAB", Palette.Red, 970, 540).Docked().Moving(popup);
        panel.AddCloseButton(popup.OnBtnClose);
        var stand = panel.AddWell(340, 380).At(-275, -32);
        popup._batImg = stand.AddPrize(null, 210, 0, 34);
        popup._batImg.With(new Swaying());

        popup._levelText = AddStat(stand.AddRect("Level", 320, 70).At(0, -140), "BAT_LEVEL", 46, gap: 14);
        popup._damageText = AddStat(panel.AddRect("Damage", 500, 90).At(175, 104), "BAT_DAMAGE", 58, gap: 0);

        var cost = panel.AddChip(Icons.Coin, "", 260, 84).At(175, -12);
        (popup._costImg, popup._costText) = (cost.Pill, cost.Label);
        // The tick shares the upgrade button's place and is not handed to the popup, which gets
        // the button alone. Hiding the button is what leaves the tick in view.
        panel.AddIcon(Icons.Tick, 110).At(175, -156);
        var upgrade = panel.AddChoice("Upgrade", "UPGRADE", Palette.Green, popup.OnBtnUpgrade, 500, Icons.ArrowUp);
        popup._upgradeButtonObj = upgrade.At(175, -162).SceneObject;
    }

    /// <summary>A name with its figure right after it; gives the figure's label.</summary>
    private static Label AddStat(UIRect row, string key, float fontSize, float gap)
    {
        // The name takes two thirds of the row, aligned right, and the figure the last third,
        // aligned left, so they meet at one line. In a 320 wide row the figure starts at about 213
        // plus the gap. The width is read once, so the row must be sized before this call.
        var figureWidth = row.SizeDelta.X / 3;
        row.AddText("", fontSize).Localised(key).Aligned(TextAnchor.MiddleRight).Inset(0, figureWidth, 0, 0);
        return row.AddText("", fontSize).Aligned(TextAnchor.MiddleLeft).Inset(2 * figureWidth + gap, 0, 0, 0);
    }
}
