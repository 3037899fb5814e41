namespace Driftdeck.Persistence;

// The stored records. Their field names and order are the saved format.
public sealed partial class SaveData
{
    /// <summary>The saved tiles, the player's settings and a few progress flags.</summary>
    public sealed class Data
    {
        public List<TileSaveData> _levelTileSaveData = [];
        public List<TileSaveData> _safeAreaTileSaveData = [];
        public bool _isFtueComplete;
        public int _armoryBatLevel;
        public bool _showFPS;
        public int _rateMyAppLevel;
        public int _rateMyAppInterstitalSecondsGap;
        public bool _useFailsafeRateMyApp;
        public bool _hasCancelledRateMyApp;
        public bool _hasRatedApp;
        public float _musicVolFrac;
        public float _soundfxVolFrac;
        public bool _volumeSet;
        public int _langMenuActiveIndex;
    }

    /// <summary>One saved tile.</summary>
    public sealed class TileSaveData
    {
        public string _saveKey = "";
        public bool _isUnlocked;

        /// <summary>The live tile's own array, so a payment reaches the next save by itself.</summary>
        public Tile.ResourceRequirement[] _resources = [];
        public TileSpawner.SpawnType _blueprintType;
        public TileSpawner.TileType _tileType;
        public bool _spawnedFromBluePrint;

        /// <summary>The raft the tile is part of; a record written before tiles named one has none.</summary>
        public string _raft = "";
    }
}
