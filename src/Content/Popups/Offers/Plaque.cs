namespace Driftdeck.Content.Popups;

/// <summary>
/// The timed supply drop. It can only be claimed, so it waits as a low strip at the screen's left edge, on a level
/// beneath the counters over the water ahead of the raft, where it covers no part of the deck and holds nobody up.
/// </summary>
internal static class Plaque
{
    private const float Width = 440;
    private const float Height = 150;
    private const float Margin = 30;
    private const float ButtonHeight = 76;
    private const float ButtonRow = -26;

    /// <summary>On a level, beneath the helper counter and the goal's bar and note.</summary>
    private const float FromTopOnALevel = -350;

    /// <summary>
    /// At home the base's level bar takes the place beneath the counters and the base fills the screen's middle, so
    /// the strip waits above the guide's note at the foot, over the water behind the base.
    /// </summary>
    private const float FromBottomAtHome = 310;

    /// <summary>At home, beneath the base's level bar.</summary>
    private const float FromTopAtHome = -420;

    public static void Build()
    {
        var screen = PopupKit.NewOverlay("Plaque", Depth.Plaque);
        // At home it waits while the walk is taught, since the lesson's ring rests where the strip would meet it.
        screen.With(new FadedUnless(() => Hud.IsUp && !Guides.IsTeachingToWalkAtHome));
        var plaque = screen.With(new ActivePlaqueScreen
        {
            goldIcon = Icons.Coin,
            woodIcon = Icons.Wood,
            metalIcon = Icons.Metal,
            ropeIcon = Icons.Rope,
        });

        var panel = screen.AddPanel(Width, Height).Pin(TextAnchor.UpperLeft);
        const float x = Margin + Width / 2;
        var high = new HeldByPlace.Spot(TextAnchor.UpperLeft, new Vector2(x, FromTopOnALevel - Height / 2));
        var low = new HeldByPlace.Spot(TextAnchor.LowerLeft, new Vector2(x, FromBottomAtHome));
        var lowRight = new HeldByPlace.Spot(TextAnchor.LowerRight, new Vector2(-x, FromBottomAtHome));
        var highAtHome = new HeldByPlace.Spot(TextAnchor.UpperLeft, new Vector2(x, FromTopAtHome - Height / 2));

        // Where it would hide a price or the player, it moves to the other edge of the screen.
        panel.With(new HeldByPlace(panel, [high, low, lowRight], [low, highAtHome, lowRight]));
        plaque.background = panel.SceneObject;
        panel.AddText("", 34, Width - 24, 46).Localised("PLAQUE_TITLE").At(0, 46);
        plaque._img = panel.AddPrize(null, 76, -164, ButtonRow);
        plaque._img.With(new Swaying());

        var watch = panel.AddVideoButton("Watch", "", plaque.OnButtonAd, 180, ButtonHeight).At(-18, ButtonRow);
        watch.Label.Inset(64, 56, 2, 6);
        (plaque.adBtn, plaque.double_text) = (watch.Audited(), watch.Label);
        plaque.double_img = watch.Face.AddIcon(null, 46).Pin(TextAnchor.MiddleRight, -32);

        var claim = panel.AddButton(
            "Claim", $"+{ActivePlaqueScreen.FREE_AMOUNT}", Palette.Green, plaque.OnGetAwake, 112, ButtonHeight);
        plaque.awakeBtn = claim.At(148, ButtonRow).SceneObject;
    }
}
