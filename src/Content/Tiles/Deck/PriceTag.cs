namespace Driftdeck.Content.Tiles;

/// <summary>What a tile on offer shows: a dashed ghost of itself, what it will be, and what that takes.</summary>
internal static class PriceTag
{
    private const int PriceLines = 3;
    private const float IconSize = 108;

    public static WorldTag AddTo(Tile tile, Sprite? icon)
    {
        var holder = tile.SceneObject.AddChild("Locked");
        tile._lockedCanvas = holder.AddChild("Offer");

        var tag = tile._lockedCanvas.AddWorldTag("Price", Vector3.Up * 0.3f);
        tag.Group.Alpha = 0;
        var ghost = DeckMarks.AddGhost(tile._lockedCanvas);
        ghost.SceneObject.Add(new FadesWith(tag.Group, ghost));

        var arrow = PropTemplates.TutorialArrow.AddTo(tile._lockedCanvas, new Vector3(0, 3.5f, 1));
        arrow.SetActive(false);

        var price = tag.AddColumn("Resources", 6).Hidden();
        if (icon != null)
        {
            price.AddIcon(icon, IconSize);
        }

        var video = tag.AddRect("Video").Hidden();
        tile._tileLocked = holder.Add(new TileLocked
        {
            _canvasGroup = tag.Group,
            _resourcesPanel = price.SceneObject,
            _elements = [.. Enumerable.Range(0, PriceLines).Select(_ => AddPriceLine(price))],
            _adPanel = video.SceneObject,

            // The tile doubles this icon's size when it fills it in.
            _lockedTileAdIcon = video.AddIcon(null, IconSize / 2).At(0, 36),
            _ftueUnlockArrow = arrow,
        });
        video.AddIcon(Icons.Video, 92).At(0, -58);
        return tag;
    }

    /// <summary>A plot has no price, only the invitation to build.</summary>
    public static void AddBuildSign(WorldTag tag)
    {
        tag.AddIcon(Icons.Blueprint, 150);
        tag.AddIcon(Icons.Hammer, 96).At(48, -40);
    }

    private static TileLocked.ResourceElement AddPriceLine(Component panel)
    {
        var chip = panel.AddChip(null, "", 156, 64);
        return new() { _panel = chip.SceneObject, _amountText = chip.Label, _resourceImg = chip.Icon };
    }
}
