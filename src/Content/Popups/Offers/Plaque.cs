namespace Driftdeck.Content.Popups;

/// <summary>
/// The timed supply drop. It can only be claimed, so it waits in the corner beneath the counters, over the water
/// ahead, where it covers no part of the deck and holds nobody up.
/// </summary>
internal static class Plaque
{
    private const float Width = 230;
    private const float Height = 380;
    private const float ButtonWidth = 200;
    private const float ButtonHeight = 84;

    /// <summary>From the screen's left edge, level with the counters above it.</summary>
    private const float Margin = 30;

    /// <summary>Clear of the helper counter above it.</summary>
    private const float FromTop = -262;

    public static void Build()
    {
        var screen = PopupKit.NewOverlay("Plaque", Depth.Plaque);
        screen.With(new FadedUnless(() => Hud.IsUp));
        var plaque = screen.With(new ActivePlaqueScreen
        {
            goldIcon = Icons.Coin,
            woodIcon = Icons.Wood,
            metalIcon = Icons.Metal,
            ropeIcon = Icons.Rope,
        });

        var panel = screen.AddPanel(Width, Height).Pin(TextAnchor.UpperLeft, Margin + Width / 2, FromTop - Height / 2);
        plaque.background = panel.SceneObject;
        panel.AddText("", 36, Width - 16, 52).Localised("PLAQUE_TITLE").At(0, 152);
        plaque._img = panel.AddPrize(null, 96, 0, 72);
        plaque._img.With(new Swaying());

        var watch = panel.AddVideoButton("Watch", "", plaque.OnButtonAd, ButtonWidth, ButtonHeight).At(0, -50);
        watch.Label.Inset(70, 58, 2, 6);
        (plaque.adBtn, plaque.double_text) = (watch.Audited(), watch.Label);
        plaque.double_img = watch.Face.AddIcon(null, 52).Pin(TextAnchor.MiddleRight, -34);

        var claim = panel.AddButton(
            "Claim", $"+{ActivePlaqueScreen.FREE_AMOUNT}", Palette.Green, plaque.OnGetAwake, ButtonWidth, ButtonHeight);
        plaque.awakeBtn = claim.At(0, -140).SceneObject;
    }
}
