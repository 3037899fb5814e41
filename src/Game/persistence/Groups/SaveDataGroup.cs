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

    public const string S_LOG_TAG = "[SaveDataGroup] ";

    /// <summary>The kinds that an entry can be stored as, each with the id the key list writes for it.</summary>
    private static readonly ValueTypeData[] s_valueTypeData =
    [
        new(EValueType.UNKNOWN), new(EValueType.INT), new(EValueType.FLOAT), new(EValueType.STRING),
        new(EValueType.BOOL), new(EValueType.LONG), new(EValueType.ULONG), new(EValueType.DOUBLE),
        new(EValueType.DATE_TIME),
    ];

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

    public string LOG_TAG => $"[SaveDataGroup({_pGroupId})] ";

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

    public static ValueTypeData? GetValueTypeData(EValueType valueType) =>
        Array.Find(s_valueTypeData, row => row._valueType == valueType);

    public static ValueTypeData? GetValueTypeData(string? serializedValueTypeid) =>
        Array.Find(s_valueTypeData, row => row._serializedTypeId == serializedValueTypeid);

    private static bool TryGetValueType(string? typeId, out EValueType valueType)
    {
        valueType = GetValueTypeData(typeId)?._valueType ?? EValueType.NULL;
        return valueType != EValueType.NULL;
    }

    /// <summary>A kind of entry and the id under which the key list stores it.</summary>
    public sealed class ValueTypeData(EValueType valueType, string? serializedTypeId = null)
    {
        public readonly EValueType _valueType = valueType;
        public readonly string _serializedTypeId = serializedTypeId ?? valueType.ToString();
    }
}
