namespace Driftdeck.Content.Popups;

/// <summary>The workbench's list of blueprints, and the celebration of a new one.</summary>
internal static class WorkbenchPopups
{
    // Three whole cards fill the list, so a page of it is one group of stations and no card is cut in two.
    private const int CardsAPage = 3;
    private const float ListWidth = 900;
    private const float CardGap = 22;
    private const float CardWidth = (ListWidth - (CardsAPage + 1) * CardGap) / CardsAPage;
    private const float ButtonWidth = CardWidth - 24;
    private const float ButtonHeight = 124;
    private const float ButtonRow = -232;

    /// <summary>A turn shorter than this, as a share of the list, is no turn at all.</summary>
    private const float NoTurn = 0.001f;

    private static readonly Template<WorkbenchItem> Card = new("Blueprint", owner =>
    {
        var card = owner.AsRect(CardWidth, 660).AsCard();
        var item = card.With(new WorkbenchItem());
        item._titleText = card.AddText("", 46, CardWidth - 28, 110).At(0, 262).Translated();
        item._iconImg = card.AddIcon(null, 240).At(0, 92);
        var use = card.AddText("", 34, CardWidth - 32, 130).Tinted(Palette.FadedInk).At(0, -98);
        card.With(new StationCaptions { Icon = item._iconImg, Use = use });

        var buy = card.AddButton(
            "Buy", "", Palette.Green, item.TryPurchaseBluePrint, ButtonWidth, ButtonHeight, Icons.Coin);
        (item._purchaseObj, item._costText) = (buy.At(0, ButtonRow).SceneObject, buy.Label);
        buy.With(new CoinPrice { Button = buy, Affordable = Palette.Green });
        var watch = card.AddVideoButton("Watch", "", item.TryPurchaseViaRV, ButtonWidth, ButtonHeight).At(0, ButtonRow);
        watch.Label.Localised("BTN_WATCH");
        item._watchAdObj = watch.Audited().Hidden().SceneObject;
        item._tickObj = card.AddIcon(Icons.Tick, 130).At(0, ButtonRow).Hidden().SceneObject;
        item._ftueHand = card.AddHand().At(10, ButtonRow - 10).Hidden().SceneObject;
    });

    public static void AddTo(SceneObject facade)
    {
        AddList(facade.AddScreen<ScreenOverlayWorkbench>(Depth.Workbench));
        AddCelebration(facade.AddScreen<ScreenOverlayBlueprintPurchased>(Depth.BlueprintPurchased));
    }

    private static void AddList(ScreenOverlayWorkbench popup)
    {
        popup.AddWorldDimmer();
        var panel = popup.AddDialog("WORKBENCH", Palette.Orange, 970, 960).At(0, -110).Moving(popup);
        var well = panel.AddWell(ListWidth, 730);
        popup._scrollRect = well.AddScrollList(Axis.Horizontal, ListWidth, 730, CardGap);
        popup._listGroup = well.With(new UIGroup());
        popup._scrollRect.Step = new Vector2(CardWidth + CardGap, 0);
        popup._scrollListTransform = popup._scrollRect.Content.Transform;
        popup._blueprintItemBaseObj = Card;
        AddPager(panel, popup._scrollRect, "Earlier", Icons.ArrowLeft, -1);
        AddPager(panel, popup._scrollRect, "Later", Icons.ArrowRight, 1);
        popup._ftueHand = panel.AddCloseButton(popup.OnBtnClose).AddHand().At(-20, -20).Hidden().SceneObject;
    }

    /// <summary>A mouse does not suggest dragging a list as a finger does.</summary>
    private static void AddPager(UIRect panel, ScrollView list, string name, Sprite arrow, int direction)
    {
        const float seconds = 0.3f;

        var button = panel.AddIconButton(name, arrow, Palette.Teal, Turn, 120);
        button.Pin(TextAnchor.LowerCenter, direction * 110, 30);

        // At either end the arrow that leads nowhere greys, rather than doing nothing or starting over.
        button.With(new UsableWhen(button.Button, () => MathF.Abs(NextPage() - list.HorizontalPosition) > NoTurn));

        void Turn()
        {
            Tweens.Kill(list);
            list.Content.RebuildLayout();
            var from = list.HorizontalPosition;
            Tweens.Value(from, NextPage(), seconds, at => list.HorizontalPosition = at, list);
        }

        float NextPage() => TurnedPage(list.HorizontalPosition, list.Content.Size.X - list.Viewport.Size.X, direction);
    }

    /// <summary>
    /// Where the list rests one page on, as its position from 0 to 1: on a card's left edge, so that a list
    /// dragged halfway through a card comes back into step. With every blueprint out, a page is one group.
    /// </summary>
    private static float TurnedPage(float position, float range, int direction)
    {
        if (range <= 0)
        {
            return 0;
        }

        const float pitch = CardWidth + CardGap;
        const float slack = 0.01f;
        var pages = position * range / pitch / CardsAPage;
        var page = direction > 0 ? MathF.Floor(pages + slack) + 1 : MathF.Ceiling(pages - slack) - 1;
        var lastCard = MathF.Ceiling(range / pitch);
        return Maths.Clamp01(Math.Clamp(page * CardsAPage, 0, lastCard) * pitch / range);
    }

    private static void AddCelebration(ScreenOverlayBlueprintPurchased popup)
    {
        var blackout = popup.AddDimmer().Tinted(Palette.Dim.WithAlpha(0.9f));
        popup._blackout = blackout.With(new UIGroup { Alpha = 0 });
        popup.AddRays(1300).At(0, 60);

        var card = popup.AddPanel(640, 760).At(0, 60).Leaving(popup);
        card.AddRibbon("", Palette.Purple, 700).Localised("NEW_BLUEPRINT");
        popup._react = card.With(new ReactBounce());
        popup._cardIcon = card.AddIcon(null, 380).At(0, 80);
        popup._cardTitle = card.AddText("", 68, 580, 100).At(0, -170);
        var use = card.AddText("", 42, 580, 120).Tinted(Palette.FadedInk).At(0, -274);
        card.With(new StationCaptions { Icon = popup._cardIcon, Title = popup._cardTitle, Use = use });
        popup._ftueHand = popup.AddChoice("Close", "BTN_OK", Palette.Green, popup.OnBtnOK).At(0, -440).AddPointer();
    }
}
