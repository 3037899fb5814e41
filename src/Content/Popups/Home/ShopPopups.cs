namespace Driftdeck.Content.Popups;

/// <summary>The market and the weapons lab. Both leave the player in view above them.</summary>
internal static class ShopPopups
{
    // The rules grow the effect to six times its size.
    private static readonly Template UpgradeGlitter = new("BatUpgrade", effect =>
    {
        var glitter = effect.AddChild("Glitter", new Vector3(0, 0.3f, 0));
        glitter.Transform.LocalScale = new Vector3(0.4f);
        EffectTemplates.Sparkle.BuildInto(glitter);
    });

    public static void AddTo(SceneObject facade)
    {
        AddMarket(facade.AddScreen<ScreenOverlayMarket>(Depth.Market));
        AddWeaponsLab(facade.AddScreen<ScreenOverlayArmory>(Depth.Armory));
    }

    private static void AddMarket(ScreenOverlayMarket popup)
    {
        const float secondRow = -132;

        (popup.woodIcon, popup.metalIcon, popup.ropeIcon) = (Icons.Wood, Icons.Metal, Icons.Rope);
        var panel = popup.AddPanel(1000, 540).Docked().Popping();
        popup._popupTitleText = panel.AddRibbon("", Palette.Teal).Translated();
        panel.AddCloseButton(popup.OnBtnClose);

        var (goods, price) = AddTrade(panel.AddWell(920, 176).At(0, 66), "Sell", "SELL", popup.OnBtnExchangeCoinForBaseResource);
        (popup._resourceImg, popup._sourceText, popup._destinationText) = (goods.Icon, goods.Label, price.Label);

        var all = panel.AddWell(920, 176).At(0, secondRow);
        (goods, price) = AddTrade(all, "SellAll", "SELL_ALL", popup.OnBtnExchangeCoinForAllResource);
        popup._AllInnerContentObj = all.SceneObject;
        popup._resourceImgAll = goods.Icon;
        (popup._sourceAllResText, popup._destinationAllResText) = (goods.Label, price.Label);

        popup._needResText = panel.AddText("", PopupKit.BodyText, 880, 150).Tinted(Palette.Red).At(0, secondRow);
        popup._needResText.Translated().With(new ShownWhile(() => !all.SceneObject.IsActive));
    }

    private static (Chip Goods, Chip Price) AddTrade(Image row, string name, string key, Action onSell)
    {
        var goods = row.AddAmount(null, "", 230, 96).At(-320, 0);
        row.AddIcon(Icons.ArrowRight, 60).At(-170, 0);
        var price = row.AddAmount(Icons.Coin, "", 230, 96).At(-10, 0);
        row.AddChoice(name, key, Palette.Green, onSell, 330).At(280, 2);
        return (goods, price);
    }

    private static void AddWeaponsLab(ScreenOverlayArmory popup)
    {
        popup.batIcons = [.. Icons.Bats];
        popup._costForLevel = [40, 120, 0];
        popup._upgradeFX = UpgradeGlitter;
        (popup.canUpdata, popup.noUpdata) = (Palette.Ink, Palette.Red);

        var panel = popup.AddDialog("WEAPONS_LAB", Palette.Red, 980, 540).Docked();
        panel.AddCloseButton(popup.OnBtnClose);
        popup._batImg = panel.AddWell(340, 380).At(-280, -32).AddPrize(null, 240, 0, 0);
        popup._batImg.With(new Swaying());

        popup._levelText = AddStat(panel, "BAT_LEVEL", 122);
        popup._damageText = AddStat(panel, "BAT_DAMAGE", 54);

        var cost = panel.AddChip(Icons.Coin, "", 250).At(175, -34);
        (popup._costImg, popup._costText) = (cost.Pill, cost.Label);
        var upgrade = panel.AddChoice("Upgrade", "UPGRADE", Palette.Green, popup.OnBtnUpgrade, 500, Icons.ArrowUp);
        popup._upgradeButtonObj = upgrade.At(175, -162).SceneObject;
    }

    private static Label AddStat(UIRect panel, string key, float y)
    {
        panel.AddBody(key, 300, 70).Aligned(TextAnchor.MiddleRight).At(70, y);
        return panel.AddText("", 56, 100, 70).Aligned(TextAnchor.MiddleRight).At(265, y);
    }
}
