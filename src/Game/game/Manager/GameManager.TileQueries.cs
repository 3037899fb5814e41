using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Game;

// Questions about the raft's tiles. Those that characters ask every frame are plain loops.
public partial class GameManager
{
    private const float BEACON_CLEARANCE = 1.5f * TILE_SIZE;

    private static Tile[] AllTiles => _tiles ?? [];

    private static IEnumerable<Tile> UnlockedTiles => AllTiles.Where(tile => tile._pIsUnlocked);

    public static Tile? GetTileById(string id)
    {
        foreach (Tile tile in AllTiles)
        {
            if (tile._pId == id)
            {
                return tile;
            }
        }

        return null;
    }

    public static bool GetTileHasSpawnedByID(string id) =>
        UnlockedTiles.Any(tile => tile._pId == id && tile._bluePrintSpawnType != TileSpawner.SpawnType.None);

    public static int NumTilesUnlocked()
    {
        int count = 0;
        foreach (Tile tile in AllTiles)
        {
            count += tile._pIsUnlocked ? 1 : 0;
        }

        return count;
    }

    /// <summary>Whether two tiles share a row or a column, at any distance.</summary>
    public static bool IsAdjacentTile(Tile? fromTile, Tile? toTile) =>
        fromTile != null && toTile != null && (fromTile._pXPos == toTile._pXPos) != (fromTile._pZPos == toTile._pZPos);

    /// <summary>The tiles to the front, right, back and left, locked ones too.</summary>
    public static Tile?[] GetTileNeighbours(Tile tile)
    {
        if (_tiles == null)
        {
            return [];
        }

        var neighbours = new Tile?[4];
        foreach (Tile other in _tiles)
        {
            int side = (other._pXPos - tile._pXPos, other._pZPos - tile._pZPos) switch
            {
                (0, TILE_SIZE) => 0,
                (TILE_SIZE, 0) => 1,
                (0, -TILE_SIZE) => 2,
                (-TILE_SIZE, 0) => 3,
                _ => -1,
            };
            if (side >= 0)
            {
                neighbours[side] = other;
            }
        }

        return neighbours;
    }

    public static Vector3 GetTilesAverageCenter()
    {
        Vector3 sum = UnlockedTiles.Aggregate(Vector3.Zero, (total, tile) => total + tile.Transform.Position);
        return sum.Flat / Math.Max(1, NumTilesUnlocked());
    }

    public static Tile? GetNearestUnlockedTile(Vector3 from)
    {
        Tile? nearest = null;
        float least = float.PositiveInfinity;
        foreach (Tile tile in AllTiles)
        {
            float distance = Vector3.DistanceSquared(from, tile.Transform.Position);
            if (tile._pIsUnlocked && distance < least)
            {
                nearest = tile;
                least = distance;
            }
        }

        return nearest;
    }

    public static bool GetTilePosRange(out int xPosMinOut, out int zPosMinOut, out int xPosMaxOut, out int zPosMaxOut)
    {
        if (AllTiles.Length == 0)
        {
            xPosMinOut = zPosMinOut = xPosMaxOut = zPosMaxOut = 0;
            return false;
        }

        xPosMinOut = _tiles.Min(tile => tile._pXPos);
        zPosMinOut = _tiles.Min(tile => tile._pZPos);
        xPosMaxOut = _tiles.Max(tile => tile._pXPos);
        zPosMaxOut = _tiles.Max(tile => tile._pZPos);
        return true;
    }

    /// <summary>Row 0 is the bow and column 0 the port side.</summary>
    public static bool GetTileRowColumn(Tile? tile, out int rowIdxOut, out int columnIdxOut)
    {
        if (tile == null || !GetTilePosRange(out int port, out _, out _, out int bow))
        {
            rowIdxOut = columnIdxOut = 0;
            return false;
        }

        rowIdxOut = (bow - tile._pZPos) / TILE_SIZE;
        columnIdxOut = (tile._pXPos - port) / TILE_SIZE;
        return true;
    }

    public static Tile? GetRandomUnlockedTile(bool excludeRaftWheelTiles, bool excludeSosBeacon) =>
        UnlockedTiles
            .Where(tile => !(excludeRaftWheelTiles && tile.Carries<RaftWheel>()))
            .Where(tile => !(excludeSosBeacon && tile.Carries<SosBeacon>()))
            .ToList()
            .GetRandom();

    /// <summary>
    /// An unlocked tile with no station on it, clear of the place where the beacon is still to come, and other than
    /// the one the player stands on while there is another.
    /// </summary>
    public static Tile? GetRandomBlankTile()
    {
        List<Tile> blank = BlankTiles().ToList();

        // A chest dropped at the player's feet would hide them, and they would open it without seeing it come.
        Tile? underfoot = GetPlayerTile();
        List<Tile> aside = blank.FindAll(tile => tile != underfoot);
        return (aside.Count > 0 ? aside : blank).GetRandom();
    }

    /// <summary>The unlocked tile nearest to the player's feet; empty without a player.</summary>
    public static Tile? GetPlayerTile() => _player != null ? GetNearestUnlockedTile(_player.Transform.Position) : null;

    private static IEnumerable<Tile> BlankTiles()
    {
        IEnumerable<Tile> blank = UnlockedTiles.Where(tile => !HasStation(tile));
        Tile? beaconSite = GetTileById(TileIds.SOS);
        if (beaconSite != null && Scene.Find<SosBeacon>() == null)
        {
            Vector3 site = beaconSite.Transform.Position;
            blank = blank.Where(tile => Vector3.Distance(tile.Transform.Position, site) >= BEACON_CLEARANCE);
        }

        return blank;
    }

    private static bool HasStation(Tile tile) =>
        tile.Carries<HelperAssigner>() || tile.Carries<SosBeacon>() || tile.Carries<JetEngine>()
        || tile.Carries<ArmoryReveal>() || tile.Carries<ShopReveal>();
}
