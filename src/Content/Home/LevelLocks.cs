namespace Driftdeck.Content.Home;

/// <summary>What keeps a tile of home shut until its level, and the sign of what that level brings.</summary>
internal static class LevelLocks
{
    // A lock counts as shut only while its group is opaque, although there is nothing in it to see.
    public static void AddLock(Tile tile)
    {
        var holder = tile.SceneObject.AddChild("Level Lock");
        tile._levelUpTile = holder.Add(new TileLevelLocked
        {
            _resourceTile = tile,
            _canvasGroup = holder.Add(new UIGroup()),
            _canvasTrans = holder.Transform,
        });
    }

    public static TileLevelLocked AddSign(Tile tile, IEnumerable<Sprite> promises)
    {
        var holder = tile.SceneObject.AddChild("Level Sign");
        var tag = holder.AddWorldTag("Sign", Vector3.Up * 0.3f);
        tag.Group.Alpha = 0;
        DeckMarks.AddGhost(holder, tag.Group, canBeBuilt: () => false);

        var card = tag.AddCard(226, 136).At(0, -14);
        var pictures = card.AddRow("Promises", 2).At(0, -20);
        foreach (var picture in promises)
        {
            pictures.AddIcon(picture, 64);
        }

        var sign = holder.Add(new TileLevelLocked
        {
            _resourceTile = tile,
            _canvasGroup = tag.Group,
            _canvasTrans = tag.Root.Transform,
            _elements = new TileLevelLocked.UIElement
            {
                _panel = card.SceneObject,
                _levelText = card.AddText("", 32, 200, 42).At(0, 30).Translated(),
                _lockedImg = card.AddIcon(Icons.Lock, 64).At(0, 78),
            },
        });
        holder.SetActive(false);
        return sign;
    }
}
