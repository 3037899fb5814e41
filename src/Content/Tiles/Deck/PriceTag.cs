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
        tag.Root.Add(new ShowsACost());
        DeckMarks.AddGhost(tile._lockedCanvas, tag.Group, () => IsCovered(tile));

        // The tutorial asks for an arrow on every tile for sale, but it is shown only where it can be followed.
        var arrow = tile._lockedCanvas.AddChild("Hint", new Vector3(0, 0, 2.3f));
        arrow.SetActive(false);
        arrow.Add(new ShownWhile(Markers.AddSmallArrow(arrow, height: 0.6f), () => IsWithinMeans(tile)));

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

    /// <summary>Whether the player holds all that the tile still costs.</summary>
    public static bool IsCovered(Tile tile) =>
        !tile._isAd && tile._tileSpawner == null && Array.TrueForAll(
            tile._pRuntimeResourceRequirements,
            static cost => cost._amount <= ResourceManager._pResources.GetValueOrDefault(cost._resourceType));

    /// <summary>
    /// Whether the price of some tile on offer, as it shows now, lies in part within these screen pixels.
    /// </summary>
    public static bool IsAnyWithin(Rect pixels)
    {
        var camera = GameManager._pMainCamera;
        return camera != null && GameManager._tiles != null
            && Array.Exists(GameManager._tiles, tile => IsShownWithin(tile, pixels, camera));
    }

    private static bool IsShownWithin(Tile tile, Rect pixels, Camera camera)
    {
        var sign = tile != null ? tile._tileLocked : null;
        return sign != null && sign.SceneObject.IsActiveInHierarchy && sign.IsLockedVisualVisible()
            && sign._canvasGroup != null
            && sign._canvasGroup.GetAllInChildren<Graphic>().Exists(graphic => Seen(graphic, camera).Overlaps(pixels));
    }

    private static Rect Seen(Graphic graphic, Camera camera)
    {
        var corners = Array.ConvertAll(graphic.UIRect.WorldCorners, corner => camera.WorldToScreen(corner).XY);
        return Rect.FromCorners(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>A plot has no price, only the invitation to build.</summary>
    public static void AddBuildSign(WorldTag tag)
    {
        tag.AddIcon(Icons.Blueprint, 150);
        tag.AddIcon(Icons.Hammer, 96).At(48, -40);
    }

    private static bool IsWithinMeans(Tile tile) => tile._tileSpawner != null || IsCovered(tile);

    private static TileLocked.ResourceElement AddPriceLine(Component panel)
    {
        var chip = panel.AddChip(null, "", 156, 64);
        return new() { _panel = chip.SceneObject, _amountText = chip.Label, _resourceImg = chip.Icon };
    }
}
