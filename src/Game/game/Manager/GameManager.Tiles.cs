/*
 * Applies one change to the whole raft: putting tiles on or off sale, shaking them, or redrawing
 * and reloading them. The methods walk AllTiles or UnlockedTiles as they stand at the time of the
 * call, and UpdateTileRef is the one that replaces an entry of the array. The two OnTileUnlock
 * methods ignore their argument and end in EnableAllTilesForPurchasing.
 */
namespace Driftdeck.Game;

// Changes made to all of the raft's tiles at once.
public partial class GameManager
{
    public static void SetupPurchasingForStage() => EnableAllTilesForPurchasing();

    public static void SetupPurchasingForStageOnTileUnlock(bool unlockedDuringGameplay) => SetupPurchasingForStage();

    public static void EnableAllTilesForPurchasingOnTileUnlock(bool unlockedDuringGameplay) =>
        EnableAllTilesForPurchasing();

    public static void EnableAllTilesForPurchasing()
    {
        foreach (Tile tile in AllTiles)
        {
            tile.EnablePurchasing(true);
        }
    }

    /// <summary>Puts the named tiles on sale and takes every other off.</summary>
    public static void EnableTilesForPurchasing(params string[] ids)
    {
        // With no ids at all every tile goes off sale, and an id that matches no tile has no
        // effect.
        foreach (Tile tile in AllTiles)
        {
            if (ids.Contains(tile._pId))
            {
                tile.EnablePurchasing(true);
            }
            else
            {
                tile.DisablePurchasing(true);
            }
        }
    }

    public static void RefreshTiles()
    {
        StoreTilesInPlay();
        InitialiseTiles(true);
    }

    public static void ShakeTiles()
    {
        foreach (Tile tile in UnlockedTiles)
        {
            // The second argument is half the distance to the player, so a tile 4 units away gets
            // 2.
            tile.Shake(0.5f, Vector3.Distance(tile.Transform.Position, _player._pPosition) * 0.5f);
        }
    }

    /// <summary>Gives a spawner tile's place and identity to the station built on it.</summary>
    public static void UpdateTileRef(
        Tile tileSrc, Tile tileDest, TileSpawner.SpawnType spawnType, TileSpawner.TileType tileType)
    {
        // The index found in AllTiles is used on _tiles, so both must keep the same order. A
        // source that is not found gives -1, and then the new tile is neither set up nor stored.
        int index = Array.IndexOf(AllTiles, tileSrc);
        if (index >= 0)
        {
            tileDest.SetupInherrited(tileSrc, spawnType, tileType);
            _tiles[index] = tileDest;
        }
    }

    public static void UpdateAllTileLockedVisuals()
    {
        foreach (Tile tile in AllTiles)
        {
            tile.UpdateLockedVisual(true);
        }
    }

    public static void ToggleAllTileLockedVisuals(bool isShown)
    {
        // A call that comes before initialisation is dropped, not kept for later.
        if (!_isInitialised)
        {
            return;
        }

        if (isShown)
        {
            UpdateAllTileLockedVisuals();
            return;
        }

        foreach (Tile tile in AllTiles)
        {
            tile.HideLockedVisual();
        }
    }

    private static void ReloadTiles()
    {
        foreach (Tile tile in AllTiles)
        {
            tile.Load();
        }
    }
}
