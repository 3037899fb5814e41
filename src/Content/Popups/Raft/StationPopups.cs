namespace Driftdeck.Content.Popups;

/// <summary>The popups of tiles, which one may simply walk away from: staffing, choosing and unlocking.</summary>
internal static class StationPopups
{
    private static readonly Template<TileSpawnerOption> Option = new("Option", option =>
    {
        var card = option.AsRect(300, 440).AsCard();
        var icon = card.AddIcon(null, 200).At(0, 36);
        card.With(new StationCaptions
        {
            Icon = icon,
            Title = card.AddText("", 42, 272, 84).At(0, 168),
            Use = card.AddText("", 34, 272, 130).Tinted(Palette.FadedInk).At(0, -134),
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
        well.AddIcon(Icons.Helper, 190).At(0, 6).With(new Swaying());
        popup._netIcon = AddStation(Icons.Claw);
        popup._wheelIcon = AddStation(Icons.Wheel);
        popup._armoryIcon = AddStation(Icons.Armory);

        var assign = panel.AddChoice("Yes", "ASSIGN", Palette.Green, popup.OnBtnAssign, 460).At(130, -62);
        panel.AddCloseButton(popup.OnBtnClose).Named("No");
        popup._ftueHand = assign.AddPointer();

        SceneObject AddStation(Sprite icon) => well.AddIcon(icon, 140).At(78, -66).SceneObject;
    }

    private static void AddSpawner(ScreenOverlayTileSpawner popup)
    {
        var panel = popup.AddDialog("BUILD_TITLE", Palette.Teal, 1020, 590).Docked(50);
        popup._screenSafeRect = panel.AddRow("Options", 22).Inset(20, 20, 96, 36).RectOf();
        popup._tileSpawnerOption = Option;
    }

    private static void AddTileOffer(ScreenOverlayTileAd popup)
    {
        var (panel, well) = popup.AddPrompt("TILE_AD_TITLE");
        popup._adImg = well.AddIcon(Icons.Deck, 210);
        popup._panelCanvas = panel.AddVideoChoice("Watch", "TEXT_FREE", popup.OnBtnWatchAd).At(130, -62).Audited();
        panel.AddCloseButton(popup.OnBtnClose);
    }
}
