namespace Driftdeck.Content.Popups;

/// <summary>The counters along the top of the screen, and the icons that fly to and from them.</summary>
internal static class Hud
{
    private const float CounterWidth = 204;
    private const float CounterHeight = 76;

    // A counter's icon hangs out to the left of its pill; past that overhang the gap must still show, or neighbours
    // read as one.
    private const float CounterGap = 28;
    private const float TopRow = -84;
    private const float Margin = 30;
    private const float FreeHelpersText = 34;
    private const float FreeHelpersWidth = 104;
    private const int HelperArrows = 6;
    private const int IconsPerKind = 12;

    private static readonly Sprite[] SlotIcons = [Icons.Wood, Icons.Metal, Icons.Rope];

    private static readonly Template Slot = new("ResourceSlot", slot =>
    {
        var chip = slot.AsRect(CounterWidth, CounterHeight).AsChip(null, "0");
        slot.Add(new ResourceSlot { _img = chip.Icon, _amountText = chip.Label });
    });

    /// <summary>Whether the player is in control, with no cut scene running.</summary>
    public static bool IsUp => ScreenGame._pInstance.IsShowing() && ScreenGame._pInstance._pContentVisible;

    public static void AddTo(SceneObject facade)
    {
        AddCounters(facade.AddScreen<ScreenGame>(Depth.Hud));
        AddFlyingIcons(facade.AddScreen<ScreenLayerEffects>(Depth.FlyingIcons));
        facade.AddScreen<ScreenLayerPlayerControl>(Depth.PlayerControl)._isLayer = true;
    }

    private static void AddCounters(ScreenGame hud)
    {
        const float firstCounter = Margin + CounterWidth / 2;
        const float slotsWidth = 3 * CounterWidth + 2 * CounterGap;

        var content = hud.AddRect("Content");
        hud._content = content.SceneObject;
        hud._indicatorPanel = content.AddRect("HelperArrows").Inset(90, 90, 340, 110);
        hud._helperIndicators = [.. Enumerable.Range(0, HelperArrows).Select(_ => AddHelperArrow(hud._indicatorPanel))];

        var coins = content.AddChip(Icons.Coin, "0", CounterWidth).Pin(TextAnchor.UpperLeft, firstCounter, TopRow);
        (hud._coinsRect, hud._coinAmount, hud._currencyIcon) = (coins.RectOf(), coins.Label, coins.Icon);

        var slots = content.AddRow("Resources", CounterGap).Sized(slotsWidth, CounterHeight);
        slots.Pin(TextAnchor.UpperLeft, Margin + CounterWidth + CounterGap + slotsWidth / 2, TopRow);
        slots.Alignment = TextAnchor.MiddleLeft;

        // Each resource keeps its own place, so a stock that runs out leaves a gap rather than moving the others.
        slots.PlaceOf = PlaceOf;
        hud._resourceSlotRoot = slots.RectOf();
        hud._resourceSlotPool = AddPool(content, Slot, 3);

        const float helpersWidth = 250;
        var helpers = content.AddChip(Icons.Helper, "0", helpersWidth)
            .Pin(TextAnchor.UpperLeft, Margin + helpersWidth / 2, TopRow - 116);
        (hud._helpersRect, hud._helpersAmount) = (helpers.RectOf(), helpers.Label);

        // The counter shows only the helpers still without work, and putting one to work must not read as a loss.
        helpers.Label.Inset(CounterHeight * 1.1f, FreeHelpersWidth, 0, 3);
        helpers.AddCaption("", FreeHelpersText, FreeHelpersWidth - 10, CounterHeight).Localised("HELPERS_FREE")
            .Tinted(Palette.Cream).Pin(TextAnchor.MiddleRight, -FreeHelpersWidth / 2);
        (hud._helperCountObj, hud._helperSprite) = (helpers.SceneObject, Icons.Helper);

        content.AddIconButton("Settings", Icons.Gear, Palette.Orange, hud.Show_Settings, 112)
            .Pin(TextAnchor.UpperRight, -78, TopRow);
    }

    private static int PlaceOf(UIRect slot)
    {
        var counter = slot.Get<ResourceSlot>();
        return counter == null || counter._img == null ? 0 : Math.Max(Array.IndexOf(SlotIcons, counter._img.Sprite), 0);
    }

    private static UIRect AddHelperArrow(UIRect area)
    {
        var arrow = area.AddIcon(Icons.HelperPointer, 170).Hidden();
        var mark = arrow.AddIcon(Skins.Circle, 88).Tinted(Palette.Cream).At(0, -22);

        // The indicator holds its mark steady, but upside down.
        mark.AddIcon(Icons.Helper, 80).Tilted(180);
        arrow.With(new Indicator { _root = arrow.Transform, _mark = mark.Transform });
        return arrow.UIRect;
    }

    private static void AddFlyingIcons(ScreenLayerEffects layer)
    {
        layer._isLayer = true;
        layer._woodPool = AddPool(layer, Flyer(Icons.Wood), IconsPerKind);
        layer._metalPool = AddPool(layer, Flyer(Icons.Metal), IconsPerKind);
        layer._ropePool = AddPool(layer, Flyer(Icons.Rope), IconsPerKind);
        layer._coinPool = AddPool(layer, Flyer(Icons.Coin), IconsPerKind);
    }

    private static Template Flyer(Sprite icon) => new($"Flying{icon.Name}", flyer =>
        flyer.Add(new UIFromToMover { _image = flyer.AsRect(92, 92).With(new Image { Sprite = icon }) }));

    private static PrefabPool AddPool(Component parent, Template template, int count) =>
        parent.AddRect($"{template.Name}Pool").With(new PrefabPool
        {
            _prefabs = [new(template, count)],
            _isGrowOk = true,
            _onInstantiateFailed = PrefabPool.EInstantiateFailedPolicy.GROW_BY_ONE,
        });
}
