namespace Driftdeck.Content.Popups;

/// <summary>The timed supply drop. It can only be claimed, so it waits at the side and holds nobody up.</summary>
internal static class Plaque
{
    private const float ButtonWidth = 250;
    private const float ButtonHeight = 108;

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

        var panel = screen.AddPanel(300, 470).Pin(TextAnchor.MiddleLeft, 176, 236);
        plaque.background = panel.SceneObject;
        plaque._img = panel.AddPrize(null, 130, 0, 84);
        plaque._img.With(new Swaying());
        panel.AddText("", 40, 264, 64).Localised("PLAQUE_TITLE").At(0, 188);

        var watch = panel.AddVideoButton("Watch", "", plaque.OnButtonAd, ButtonWidth, ButtonHeight).At(0, -44);
        watch.Label.Inset(84, 70, 2, 6);
        (plaque.adBtn, plaque.double_text) = (watch.Audited(), watch.Label);
        plaque.double_img = watch.Face.AddIcon(null, 64).Pin(TextAnchor.MiddleRight, -42);

        var claim = panel.AddButton(
            "Claim", $"+{ActivePlaqueScreen.FREE_AMOUNT}", Palette.Green, plaque.OnGetAwake, ButtonWidth, ButtonHeight);
        plaque.awakeBtn = claim.At(0, -158).SceneObject;
    }
}
