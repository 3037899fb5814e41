using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Driftdeck.Persistence;

/// <summary>The game's own save record, stored as one JSON text and rewritten by every save pass.</summary>
public sealed partial class SaveData
{
    public const string DEBUG_LOG_PREFIX = "[SaveData] ";
    public const string SAVE_KEY = "kelvur_sd";
    public const string DAMAGED_COPY_KEY = SAVE_KEY + "_damaged";

    private const int HIGHEST_AMOUNT = 100_000;

    private static readonly JsonSerializerOptions _jsonOptions = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    public Data _data = new();

    public SaveData()
    {
        Load();
        SaveDataFacade._pOnLateSave += Save;
    }

    public static bool IsReadable(string json)
    {
        try
        {
            Deserialize(json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>No record had been stored when this one was loaded.</summary>
    public bool _pIsNew { get; private set; }

    public void Load()
    {
        _pIsNew = !SaveDataFacade.HasKey(SAVE_KEY);
        _data = Parse(SaveDataFacade.GetString(SAVE_KEY, ""));
        if (_data._volumeSet)
        {
            SoundFacade.SetVolumeLevel(SoundFacade.eVolumeChannels.SFX_MASTER, _data._soundfxVolFrac);
            SoundFacade.SetVolumeLevel(SoundFacade.eVolumeChannels.MUSIC_MASTER, _data._musicVolFrac);
        }
    }

    public void Save()
    {
        // The last save of a run can come after the sound facade has gone, and without it or its mixer
        // every level would read as 0.
        if (SoundFacade._pExists && SoundFacade._pInstance._mixerProject != null)
        {
            _data._musicVolFrac = SoundFacade.GetVolumeLevel(SoundFacade.eVolumeChannels.MUSIC_MASTER);
            _data._soundfxVolFrac = SoundFacade.GetVolumeLevel(SoundFacade.eVolumeChannels.SFX_MASTER);
        }

        SaveDataFacade.SetString(SAVE_KEY, JsonSerializer.Serialize(_data, _jsonOptions));
    }

    public void SetLevelTileData(IEnumerable<Tile?> tiles)
    {
        _data._levelTileSaveData = Capture(tiles);
        Save();
    }

    public void SetSafeAreaTileData(IEnumerable<Tile?> tiles)
    {
        _data._safeAreaTileSaveData = Capture(tiles);
        Save();
    }

    public void ClearLevelTileData()
    {
        _data._levelTileSaveData.Clear();
        SaveDataFacade.Save();
    }

    public void ClearSafeAreaTileData()
    {
        _data._safeAreaTileSaveData.Clear();
        SaveDataFacade.Save();
    }

    public bool TryGetLevelTileData(
        string saveKey,
        out bool isUnlocked,
        [NotNullWhen(true)] out Tile.ResourceRequirement[]? resources,
        out TileSpawner.SpawnType spawnType,
        out TileSpawner.TileType tileType,
        out bool spawnedFromBluePrint)
    {
        TileSaveData? tile = _data._levelTileSaveData.Find(tile => tile._saveKey == saveKey);
        isUnlocked = tile is { _isUnlocked: true };
        resources = tile?._resources;
        spawnType = tile?._blueprintType ?? TileSpawner.SpawnType.None;
        tileType = tile?._tileType ?? TileSpawner.TileType.Blank;
        spawnedFromBluePrint = tile is { _spawnedFromBluePrint: true } || spawnType != TileSpawner.SpawnType.None;
        return resources != null;
    }

    public bool TryGetSafeAreaTileData(
        string saveKey, out bool isUnlocked, [NotNullWhen(true)] out Tile.ResourceRequirement[]? resources)
    {
        TileSaveData? tile = _data._safeAreaTileSaveData.Find(tile => tile._saveKey == saveKey);
        isUnlocked = tile is { _isUnlocked: true };
        resources = tile?._resources;
        return resources != null;
    }

    private static List<TileSaveData> Capture(IEnumerable<Tile?> tiles) =>
    [
        .. tiles.Where(tile => tile != null).Select(tile => new TileSaveData
        {
            _saveKey = tile!._pSaveKey,
            _isUnlocked = tile._pIsUnlocked,
            _resources = tile._pRuntimeResourceRequirements ?? [],
            _blueprintType = tile._pSpawnType,
            _tileType = tile._pTileType,
            _spawnedFromBluePrint = tile._pDidSpawnFromBlueprint,
        }),
    ];

    private static Data Parse(string json)
    {
        try
        {
            return Deserialize(json);
        }
        catch (JsonException exception)
        {
            SaveDataFacade.SetString(DAMAGED_COPY_KEY, json);
            Debug.LogError(
                DEBUG_LOG_PREFIX + "The saved record is damaged, so defaults are used. A copy is kept under "
                + $"\"{DAMAGED_COPY_KEY}\". {exception.Message}");
            return new Data();
        }
    }

    private static Data Deserialize(string json)
    {
        Data? data = json.Length == 0 ? new Data() : JsonSerializer.Deserialize<Data>(json, _jsonOptions);
        return data is { _armoryBatLevel: >= 0 and <= HIGHEST_AMOUNT }
            && IsWhole(data._levelTileSaveData)
            && IsWhole(data._safeAreaTileSaveData)
                ? data
                : throw new JsonException("The record, a tile or a cost is null or out of range.");
    }

    private static bool IsWhole(List<TileSaveData>? tiles) =>
        tiles != null && tiles.All(tile => tile?._resources?.All(IsPayable) == true);

    private static bool IsPayable(Tile.ResourceRequirement? cost) => cost is
    {
        _resourceType: >= GlobalDefines.EResourceType.WOOD and <= GlobalDefines.EResourceType.ROPE,
        _amount: <= HIGHEST_AMOUNT,
    };
}
