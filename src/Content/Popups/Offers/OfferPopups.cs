namespace Driftdeck.Content.Popups;

/// <summary>The video offers: the chest, and the two that wait at the side of the screen.</summary>
internal static class OfferPopups
{
    private const float SideSeconds = 12;
    private const float ChestNoteText = 38;
    private const float SideInset = -44;
    private const float SideCard = 184;

    // The card stands this far to the left of its edge's point, so on the left side that point stands further in.
    private const float LeftInset = -SideInset + SideCard;

    // Heights above the middle of the screen on a level.
    private const float HelpersOnALevel = 330;
    private const float HordeOnALevel = 560;

    // At home the base fills the middle and its level bar lies beneath the counters, so the card waits at the foot,
    // above the guide's note and beside the supply drop.
    private const float HelpersAtHomeFromBottom = 330;

    public static void AddTo(SceneObject facade)
    {
        AddChest(facade.AddScreen<ScreenOverlayChest>(Depth.Chest));
        AddHelpers(facade.AddScreen<ScreenOverlayExtraHelpersRV>(Depth.HelpersOffer));
        AddHorde(facade.AddScreen<ScreenOverlayZombieHoardeRV>(Depth.HordeOffer));
    }

    private static void AddChest(ScreenOverlayChest popup)
    {
        popup.AddWorldDimmer();
        var panel = popup.AddDialog("CHEST_TITLE", Palette.Purple, 860, 860).Moving(popup);
        panel.AddCloseButton(popup.OnBtnLeave);
        panel.AddPrize(Icons.Chest, 320, 0, 130).With(new Swaying());

        var contents = panel.AddWell(440, 150).At(0, -126).AddAmount(null, "", 280, 110).At(20, 0);
        (popup._resourceImg, popup._rewardAmountText) = (contents.Icon, contents.Label);
        popup._watchAdsObj = panel.AddVideoChoice("Watch", "TEXT_FREE", popup.OnBtnWatchAd, 520).At(0, -280).Audited();
        popup._adNotReady = panel.AddBody("NO_VIDEO", 760, 140).At(0, -280).SceneObject;

        // The close button gives the chest up, and a player should know that before pressing it.
        panel.AddText("", ChestNoteText, 760, 56).Localised("CHEST_LEAVE").At(0, -384);
    }

    private static void AddHelpers(ScreenOverlayExtraHelpersRV popup)
    {
        popup._homeLook = new(Color.Hex("#BC4BE6"), Icons.Helpers, 1, -2, Skins.ActiveRow, -91);
        popup._levelLook = new(Color.Hex("#31EF05"), Icons.Helper, 0.82f, -27.67f, Skins.InactiveRow, -73.4f);

        HeldByPlace.Spot[] atHome =
        [
            new(TextAnchor.LowerRight, new Vector2(SideInset, HelpersAtHomeFromBottom)),
            new(TextAnchor.LowerLeft, new Vector2(LeftInset, HelpersAtHomeFromBottom + SideCard)),
        ];
        var (plate, play) = AddSide(popup, Icons.Helper, AtTheSides(HelpersOnALevel), atHome);
        (popup._sideButtonImage, popup._sideButtonIconImage) = (plate, popup._iconImg);
        popup._plusHelper = plate.AddIcon(Icons.Plus, 64).At(48, 14).SceneObject;
        popup._topLeftPlay = play.SceneObject;
        popup._centerPlay = plate.AddIcon(Icons.Alert, 70).Pin(TextAnchor.UpperRight, -16, -8).SceneObject;

        var centre = AddCentre(popup, Icons.Helper, Palette.Orange);
        popup._headerImg = centre.Picture;
        (popup._titleTxt, popup._bodyTxt) = (centre.Title.Translated(), centre.Body.Translated());
        popup._adButtonTxt = centre.Watch.Label.Translated(keyWhenEmpty: "TEXT_FREE");
        (popup._adButtonImage, popup.AdButtonObj) = (centre.Watch.Face, centre.Watch.Audited());
    }

    private static void AddHorde(ScreenOverlayZombieHoardeRV popup)
    {
        popup._adPlacementID = "horde_mfzs";
        AddSide(popup, Icons.Horde, AtTheSides(HordeOnALevel), AtTheSides(HordeOnALevel));
        var centre = AddCentre(popup, Icons.Horde, Palette.Leaf);
        centre.Title.Localised("HORDE_TITLE");
        centre.Body.Localised("HORDE_BODY");
        centre.Watch.Label.Localised("BTN_WATCH");
    }

    /// <summary>A card at the right edge, above the middle: over the water ahead, where it covers no deck.</summary>
    private static (Image Plate, Image Play) AddSide<T>(
        T popup, Sprite icon, HeldByPlace.Spot[] onALevel, HeldByPlace.Spot[] atHome) where T : TimedOffer<T>
    {
        (popup._showAdPopupTime, popup._pulseTint) = (SideSeconds, Color.Hex("#FFD98A"));

        var layer = popup.AddLayer("Side", Depth.SideOffers);
        // At the foot at home, beside the supply drop, it waits with it while the walk is taught.
        layer.With(new FadedUnless(() => Hud.IsUp && !Guides.IsTeachingToWalkAtHome));
        var side = layer.AddRect("Edge", 1, 1).Pin(TextAnchor.MiddleRight);
        popup._sideCanvas = side.With(new UIGroup { Alpha = 0 });
        popup._sidePanelReact = side.With(new ReactBounce());

        var plate = side.AddImage("Offer", Skins.InactiveRow, SideCard, SideCard).At(-80, 0);
        side.With(new HeldByPlace(side, onALevel, atHome, plate.UIRect));
        plate.AsButton(popup.OnBtnShowPopup).With(new OnPress(popup.OnSideCardDown));
        popup._iconImg = plate.AddIcon(icon, 124).At(0, 14);
        var bar = plate.AddBar(SideCard - 30, 32, Palette.Gold).Pin(TextAnchor.LowerCenter, 0, 6);
        (popup._bar, popup._countdownBarImg) = (bar.SceneObject, bar.Fill);
        return (plate, plate.AddIcon(Icons.Video, 74).Pin(TextAnchor.UpperLeft, 12, -6));
    }

    // At the right edge, or where it would hide a price or the player there, at the left.
    private static HeldByPlace.Spot[] AtTheSides(float aboveTheMiddle) =>
    [
        new(TextAnchor.MiddleRight, new Vector2(SideInset, aboveTheMiddle)),
        new(TextAnchor.MiddleLeft, new Vector2(LeftInset, aboveTheMiddle)),
    ];

    private static (Label Title, Image Picture, Label Body, ThickButton Watch) AddCentre<T>(
        T popup, Sprite icon, Color color) where T : TimedOffer<T>
    {
        var centre = popup.AddRect("Centre");
        popup._centerCanvas = centre.With(new UIGroup { Alpha = 0, BlocksInput = false });
        centre.AddDimmer();

        var panel = centre.AddPanel(900, 900);
        popup._centerPanelReact = panel.With(new ReactBounce());
        var picture = panel.AddPrize(icon, 320, 0, 150);
        var title = panel.AddRibbon("", color, 600);
        panel.AddCloseButton(popup.OnBtnClose);
        var body = panel.AddText("", PopupKit.BodyText, 780, 190).At(0, -140);
        return (title, picture, body, panel.AddVideoButton("Watch", "", popup.OnBtnWatchAd, 600).At(0, -326));
    }
}
