namespace Driftdeck.World;

// What a level stores of a tile, its purchase, its helper's post and its station's state, is kept by the tile's place.
// A newer plan of the raft that moves tiles takes all of that along to their new places, once.
public partial class Raft
{
    /// <summary>How often the raft's plan has moved tiles. The stored tiles note the layout they were written for.
    /// </summary>
    public int _layout;

    /// <summary>The tiles that stand elsewhere than in the layout before, each with its place then and now.</summary>
    public TileMove[] _movedTiles = [];

    /// <summary>
    /// Takes what a store written for an earlier layout holds of the moved tiles to their places now, in one step with
    /// noting the layout, so that a stop before the next save finds the store as it was and a restart moves nothing
    /// twice. Run before the raft first wakes, since its tiles and stations read what is stored of them as they do.
    /// </summary>
    public void MoveStoredTiles()
    {
        if (_layout <= SaveDataFacade.GetInt(GlobalDefines.SK_LEVEL_TILES_LAYOUT, 0))
        {
            return;
        }

        Dictionary<string, string> tileKeys = _movedTiles.ToDictionary(
            move => Tile.SaveKeyAt(move._fromX, move._fromZ), move => Tile.SaveKeyAt(move._toX, move._toZ));
        if (GameManager._pSaveData.MoveLevelTiles(SceneObject.Name, tileKeys))
        {
            SaveDataFacade.MoveEntries(
            [
                .. tileKeys.Select(move => (HelperAssigner.SaveKeyOf(move.Key), HelperAssigner.SaveKeyOf(move.Value))),
                .. _movedTiles.SelectMany(move => SavedStation.SaveKeysAt(move._fromX, move._fromZ)
                    .Zip(SavedStation.SaveKeysAt(move._toX, move._toZ))),
            ]);
            Debug.Log($"[Raft] The stored tiles of {Log.Quote(SceneObject.Name)} were moved to its layout {_layout}.");
        }

        SaveDataFacade.SetInt(GlobalDefines.SK_LEVEL_TILES_LAYOUT, _layout);
    }

    /// <summary>A tile's place in the layout before and now, in whole units from the raft's middle.</summary>
    public sealed class TileMove
    {
        public int _fromX;
        public int _fromZ;
        public int _toX;
        public int _toZ;
    }
}
