namespace Driftdeck.Content.Tiles;

/// <summary>What stands on a tile. Every kind gets a deck and a price tag, and furnishes the rest itself.</summary>
public sealed record TileKind(string Name, Action<TileParts> Furnish)
{
    /// <summary>Shown over the price while the tile is locked.</summary>
    public Sprite? Icon { get; init; }

    public TileSpawner.TileType Type { get; init; }

    /// <summary>Makes an object a tile of this kind.</summary>
    public TileParts BuildInto(SceneObject root)
    {
        root.Tag = GlobalDefines.TAG_TILE;
        root.Layer = Layers.Tiles;
        root.Add(new BoxCollider { Size = Tile.TRIGGER_SIZE });

        var content = root.AddChild("Unlocked");
        var tile = root.Add(new Tile
        {
            _tileType = Type,
            _unlocked = content,
            _adIcon = Icon ?? Icons.Deck,
            _spawnedPfx = EffectTemplates.UnlockBurst,
        });
        tile._OnUnlock += duringGameplay => CelebratePurchase(tile, duringGameplay);

        var parts = new TileParts(tile, content, PriceTag.AddTo(tile, Icon));
        DeckBuilder.AddTo(content);
        Furnish(parts);

        // Like the price tag, the deck waits for the tile to say which of the two it is.
        content.SetActive(false);
        return parts;
    }

    // A station built from a blueprint plays the burst by itself.
    private static void CelebratePurchase(Tile tile, bool duringGameplay)
    {
        if (duringGameplay && !tile._pDidSpawnFromBlueprint)
        {
            tile.SpawnFX();
        }
    }
}
