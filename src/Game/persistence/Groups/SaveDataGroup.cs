namespace VelkoEngine.SaveData;

/// <summary>A named set of typed entries, kept through one backend together with the list of their keys.</summary>
public sealed partial class SaveDataGroup : ISaveDataGroup
{
    /// <summary>The kind of an entry. The names are stored in the key list.</summary>
    public enum EValueType
    {
        UNKNOWN = -1,
        NULL,
        INT,
        FLOAT,
        STRING,
        BOOL,
        LONG,
        ULONG,
        DOUBLE,
        DATE_TIME,
    }

    private readonly bool _isPrefixKeys;
    private ISaveDataBackend? _nonDefaultBackend;
    private bool _isDebugLocked;

    public SaveDataGroup(string groupId, bool isPrefixKeys)
    {
        _pGroupId = groupId;
        _isPrefixKeys = isPrefixKeys;
        _keyListChanges = new JobCounter(OnKeyListChanged);
        InitKeyData();
    }

    public string _pGroupId { get; }

    public bool _pIsDeleted { get; set; }

    public ISaveDataBackend? _pNonDefaultBackend
    {
        get => _nonDefaultBackend;
        set => SetNonDefaultBackend(value);
    }

    public ISaveDataBackend? _pBackend => _nonDefaultBackend ?? SaveDataFacade._pDefaultBackend;

    private ISaveDataBackend? _pWritableBackend => _pIsDeleted || _isDebugLocked ? null : _pBackend;

    public string GetFullKey(string key) => _isPrefixKeys ? $"{_pGroupId}_{key}" : key;

    public void Save() => _pBackend?.Save();

    public void Load() => _pBackend?.Load();

    public void SetDefaultBackend() => SetNonDefaultBackend(null);

    public void SetNonDefaultBackend(ISaveDataBackend? newBackend)
    {
        if (newBackend != _nonDefaultBackend)
        {
            _nonDefaultBackend = newBackend;
            InitKeyData();
        }
    }

    // This edition has no save server: its three requests are answered at once.
    public void UploadToServer(string tag, Action? onComplete) => onComplete?.Invoke();

    public void SearchServer(string deviceID, string tag, int resultsPerPage, int pageIdx, Action? onResult) =>
        onResult?.Invoke();

    public void DownloadFromServer(string saveDataId, Action? onComplete) => onComplete?.Invoke();

    private static bool TryGetValueType(string? typeId, out EValueType valueType) =>
        Enum.TryParse(typeId, out valueType) && valueType != EValueType.NULL && Enum.GetName(valueType) == typeId;
}
