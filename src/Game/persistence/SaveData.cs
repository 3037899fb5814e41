using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Driftdeck.Persistence;

/// <summary>The game's own save record, stored as one JSON text and rewritten by every save pass.</summary>
public sealed partial class SaveData
{
    public const string DEBUG_LOG_PREFIX = "[SaveData] ";
    public const string SAVE_KEY = "kelvur_sd";
    public const string DAMAGED_COPY_KEY = SAVE_KEY + "_damaged";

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

    /// <summary>
    /// Whether the stored text is a whole record: every save writes each field of it and of its tiles, so one
    /// that lacks any, or is empty, was cut or emptied after the game wrote it.
    /// </summary>
    public static bool IsReadable(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            JsonElement record = document.RootElement;
            return HasEveryField<Data>(record)
                && TileLists.All(list => record.GetProperty(list).EnumerateArray().All(HasEveryField<TileSaveData>))
                && Deserialize(json) != null;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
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

    public void SetLevelTileData(IEnumerable<Tile?> tiles, string raft)
    {
        _data._levelTileSaveData = Capture(tiles, raft);
        Save();
    }

    public void SetSafeAreaTileData(IEnumerable<Tile?> tiles)
    {
        _data._safeAreaTileSaveData = Capture(tiles, "");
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

    /// <summary>The stored tile of that place on that raft; a record of another raft is never taken.</summary>
    public bool TryGetLevelTileData(
        string raft,
        string saveKey,
        out bool isUnlocked,
        [NotNullWhen(true)] out Tile.ResourceRequirement[]? resources,
        out TileSpawner.SpawnType spawnType,
        out TileSpawner.TileType tileType,
        out bool spawnedFromBluePrint)
    {
        TileSaveData? tile =
            _data._levelTileSaveData.Find(tile => tile._saveKey == saveKey && BelongsTo(tile, raft));
        isUnlocked = tile is { _isUnlocked: true };
        resources = tile?._resources;
        spawnType = tile?._blueprintType ?? TileSpawner.SpawnType.None;
        tileType = tile?._tileType ?? TileSpawner.TileType.Blank;
        spawnedFromBluePrint = tile is { _spawnedFromBluePrint: true } || spawnType != TileSpawner.SpawnType.None;
        return resources != null;
    }

    /// <summary>
    /// Gives the stored tiles of that raft the keys of their places now, all in one step; false when none is stored.
    /// </summary>
    public bool MoveLevelTiles(string raft, IReadOnlyDictionary<string, string> newKeys)
    {
        List<TileSaveData> stored = _data._levelTileSaveData.FindAll(tile => BelongsTo(tile, raft));
        foreach (TileSaveData tile in stored)
        {
            tile._saveKey = newKeys.GetValueOrDefault(tile._saveKey, tile._saveKey);
        }

        return stored.Count > 0;
    }

    public bool TryGetSafeAreaTileData(
        string saveKey, out bool isUnlocked, [NotNullWhen(true)] out Tile.ResourceRequirement[]? resources)
    {
        TileSaveData? tile = _data._safeAreaTileSaveData.Find(tile => tile._saveKey == saveKey);
        isUnlocked = tile is { _isUnlocked: true };
        resources = tile?._resources;
        return resources != null;
    }

    public bool HasBuiltLevelTile(string raft, TileSpawner.TileType type) =>
        _data._levelTileSaveData.Any(tile => tile._isUnlocked && tile._tileType == type && BelongsTo(tile, raft));

    /// <summary>Tells of the stored tiles that cannot be applied to this raft: another's, or of no place.</summary>
    public void ReportUnmatchedLevelTiles(string raft)
    {
        List<TileSaveData> unmatched =
            _data._levelTileSaveData.FindAll(tile => tile._saveKey.Length == 0 || !BelongsTo(tile, raft));
        if (unmatched.Count > 0)
        {
            string others = string.Join(", ", unmatched.Select(tile => Log.Quote(tile._raft)).Distinct());
            Debug.LogWarning(DEBUG_LOG_PREFIX + $"{unmatched.Count} saved tiles, of the raft {others}, do not fit the "
                + $"raft {Log.Quote(raft)}, which starts without them.");
        }
    }

    // A record of an earlier build names no raft, and was only ever stored for the raft it was played on.
    private static bool BelongsTo(TileSaveData tile, string raft) => tile._raft.Length == 0 || tile._raft == raft;

    private static List<TileSaveData> Capture(IEnumerable<Tile?> tiles, string raft) =>
    [
        .. tiles.Where(tile => tile != null).Select(tile => new TileSaveData
        {
            _saveKey = tile!._pSaveKey,
            _isUnlocked = tile._pIsUnlocked,
            _resources = tile._pRuntimeResourceRequirements ?? [],
            _blueprintType = tile._pSpawnType,
            _tileType = tile._pTileType,
            _spawnedFromBluePrint = tile._pDidSpawnFromBlueprint,
            _raft = raft,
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
        return data is { _armoryBatLevel: >= 0 and <= Amounts.MOST_COST }
            && IsWhole(data._levelTileSaveData)
            && IsWhole(data._safeAreaTileSaveData)
                ? data
                : throw new JsonException("The record, a tile or a cost is null or out of range.");
    }

    private static readonly string[] TileLists = [nameof(Data._levelTileSaveData), nameof(Data._safeAreaTileSaveData)];

    /// <summary>Fields added since the first stores were written, which those stores rightly lack.</summary>
    private static readonly string[] LaterFields = [nameof(TileSaveData._raft)];

    private static bool HasEveryField<T>(JsonElement record) =>
        record.ValueKind == JsonValueKind.Object
        && typeof(T).GetFields()
            .All(field => LaterFields.Contains(field.Name) || record.TryGetProperty(field.Name, out _));

    // A place or a raft that is null was never written by the game.
    private static bool IsWhole(List<TileSaveData>? tiles) =>
        tiles != null && tiles.All(tile => tile is { _saveKey: not null, _raft: not null }
            && tile._resources?.All(IsPayable) == true);

    private static bool IsPayable(Tile.ResourceRequirement? cost) => cost is
    {
        _resourceType: >= GlobalDefines.EResourceType.WOOD and <= GlobalDefines.EResourceType.ROPE,
        _amount: <= Amounts.MOST_COST,
    };
}
