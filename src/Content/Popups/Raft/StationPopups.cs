/*
 * Builds three overlay screens and hands each one the widgets and callbacks it works with. AddTo
 * creates a screen at its depth and passes it to a private builder, which lays out the content and
 * fills the screen's fields. The tile spawner is given a card template and an empty row instead of
 * finished cards, because the number of choices varies.
 */
namespace Driftdeck.Content.Popups;

/// <summary>The popups of tiles, which one may simply walk away from: staffing, choosing and unlocking.</summary>
internal static class StationPopups
{
    private static readonly Template<TileSpawnerOption> Option = new("Option", option =>
    {
        var card = option.AsRect(320, 480).AsCard();
        var icon = card.AddIcon(null, 190).At(0, 70);
        // The green button hangs below the card's edge; all of it takes the press, as a player expects of it.
        var build = card.AddImage("Build", Skins.ActiveRow, 190, 100).Pin(TextAnchor.LowerCenter, 0, 8);
        // The image has no click action of its own; the action belongs to the button made from the
        // whole card below.
        build.TakesInput = true;
        build.AddIcon(Icons.Hammer, 74).At(0, 4);
        // The caption and the option share one icon, which starts without a sprite. Setting a
        // sprite through _spawnerIconImg is enough for StationCaptions to fill both labels at its
        // next late update.
        card.With(new StationCaptions
        {
            Icon = icon,
            Title = card.AddText("", 42, 292, 64).At(0, 196),
            Use = card.AddText("", 34, 292, 130).Tinted(Palette.FadedInk).At(0, -100),
        });
        card.With(new TileSpawnerOption { _spawnerIconImg = icon, _spawnerButton = card.AsButton(null) });
    });

    public static void AddTo(SceneObject facade)
    {
        AddAssignment(facade.AddScreen<ScreenOverlayAssignHelper>(Depth.AssignHelper));
        AddSpawner(facade.AddScreen<ScreenOverlayTileSpawner>(Depth.TileSpawner));
        AddTileOffer(facade.AddScreen<ScreenOverlayTileAd>(Depth.TileAd));
    }

    private static void AddAssignment(ScreenOverlayAssignHelper popup)
    {
        var (panel, well) = popup.AddPrompt("ASSIGN_TITLE");
        panel.Moving(popup);
        var face = well.AddIcon(Icons.Helper, 190);
        face.At(0, 6).With(new Swaying());
        (popup._helperImg, popup._helperFaces, popup._anyHelperFace) = (face, Icons.Survivors, Icons.Helper);
        popup._netIcon = AddStation(Icons.Claw);
        popup._wheelIcon = AddStation(Icons.Wheel);
        popup._armoryIcon = AddStation(Icons.Armory);

        var assign = panel.AddChoice("Yes", "ASSIGN", Palette.Green, popup.OnBtnAssign, 460).At(130, -62);
        panel.AddCloseButton(popup.OnBtnClose).Named("No");
        popup._ftueHand = assign.AddPointer();

        // The station icons all land on the same spot in the well, so they overlap unless the
        // popup shows one at a time.
        SceneObject AddStation(Sprite icon) => well.AddIcon(icon, 140).At(78, -66).SceneObject;
    }

    private static void AddSpawner(ScreenOverlayTileSpawner popup)
    {
        // No panel: there may be one card or three.
        var choice = popup.AddRect("Choice", 1020, 560).Docked(80).Moving(popup);
        popup._screenSafeRect = choice.AddRow("Options", 22).Inset(0, 0, 80, 0).RectOf();
        choice.AddRibbon("", Palette.Teal).Localised("BUILD_TITLE");
        // This is the template, not a card; the row above stays empty here and is where the cards
        // have their room.
        popup._tileSpawnerOption = Option;
    }

    private static void AddTileOffer(ScreenOverlayTileAd popup)
    {
        var (panel, well) = popup.AddPrompt("TILE_AD_TITLE");
        panel.Moving(popup);
        popup._adImg = well.AddIcon(Icons.Deck, 210);
        popup._panelCanvas = panel.AddVideoChoice("Watch", "TEXT_FREE", popup.OnBtnWatchAd).At(130, -62).Audited();
        panel.AddCloseButton(popup.OnBtnClose);
    }
}
