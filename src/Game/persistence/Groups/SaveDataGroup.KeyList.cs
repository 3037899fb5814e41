/*
 * Tracks which keys the group holds and the kind of each. InitKeyData reads the stored list when
 * the group is made or its own backend changes, then drops the keys that the backend lacks. Reads
 * find entries through FindKeyData and writes through EnsureKeyData, and either may list a new
 * key. Single additions and removals pass through ChangeKeyList, after which OnKeyListChanged
 * stores the list.
 */
namespace VelkoEngine.SaveData;

// The list of keys and their kinds, which is itself stored as an entry of the group.
public sealed partial class SaveDataGroup
{
    public const string KEY_LIST_KEY = "SDGKLK";
    public const char KEY_LIST_KEY_SEPARATOR = ';';
    public const char KEY_LIST_TYPE_SEPARATOR = ':';

    private static readonly SimpleDataSerializer s_keyListSerializer =
        new(KEY_LIST_KEY_SEPARATOR, KEY_LIST_TYPE_SEPARATOR, "null");

    /// <summary>
    /// The list gives the order for storing and for the debug pages, the dictionary the lookup by
    /// key; both must hold the same entries.
    /// </summary>
    private readonly List<KeyData> _keyDataList = [];
    private readonly Dictionary<string, KeyData> _keyDataDict = [];
    private readonly JobCounter _keyListChanges;

    private void InitKeyData()
    {
        if (_pBackend is not { } backend)
        {
            return;
        }

        _keyDataList.Clear();
        _keyDataDict.Clear();
        // Asks the backend directly. GetString would first adopt this key through FindKeyData, and
        // that change would rewrite the stored list before it was read.
        if (backend.GetString(GetFullKey(KEY_LIST_KEY), null) is { Length: > 0 } keyList)
        {
            DeserializeKeyList(keyList);
            ValidateKeyList(backend);
        }
    }

    /// <summary>
    /// One enclosing change, so that filling the list does not store it again after each key. A
    /// pair with an unrecognised kind is skipped.
    /// </summary>
    private void DeserializeKeyList(string keyList) => ChangeKeyList(() =>
        s_keyListSerializer.DeserializePairs(keyList, null, (_, key, typeId) =>
        {
            if (TryGetValueType(typeId, out EValueType valueType))
            {
                EnsureKeyData(key, valueType);
            }
        }));

    private void ValidateKeyList(ISaveDataBackend backend)
    {
        List<KeyData> gone = _keyDataList.FindAll(entry => !backend.HasKey(entry._fullKey));
        if (gone.Count > 0)
        {
            ChangeKeyList(() => gone.ForEach(RemoveKeyData));
        }
    }

    /// <summary>Finds a listed key, or adopts one that the backend holds but the list does not name.</summary>
    private KeyData? FindKeyData(string key)
    {
        if (_pIsDeleted || _pBackend is not { } backend)
        {
            return null;
        }

        if (_keyDataDict.TryGetValue(key, out KeyData? entry))
        {
            return entry;
        }

        // Even a read can therefore extend the list. The kind stays UNKNOWN until EnsureKeyData is
        // given one.
        return backend.HasKey(GetFullKey(key)) ? CreateKeyData(key, EValueType.UNKNOWN) : null;
    }

    private KeyData EnsureKeyData(string key, EValueType valueType)
    {
        if (FindKeyData(key) is { } entry)
        {
            // An adopted key takes the kind of its first typed write: UNKNOWN becomes INT in
            // place. An INT entry now written as STRING is replaced by a new entry instead.
            if (entry._valueType == EValueType.UNKNOWN || entry._valueType == valueType)
            {
                entry._valueType = valueType;
                return entry;
            }

            RemoveKeyData(entry);
        }

        return CreateKeyData(key, valueType);
    }

    private KeyData CreateKeyData(string key, EValueType valueType)
    {
        var entry = new KeyData(key, GetFullKey(key), valueType);
        AddKeyData(entry);
        return entry;
    }

    private void AddKeyData(KeyData entry) => ChangeKeyList(() =>
    {
        _keyDataList.Add(entry);
        _keyDataDict[entry._key] = entry;
    });

    private void RemoveKeyData(KeyData entry) => ChangeKeyList(() =>
    {
        _keyDataList.Remove(entry);
        _keyDataDict.Remove(entry._key);
    });

    /// <summary>Changes nest, and the list is rewritten once, when the outermost ends.</summary>
    private void ChangeKeyList(Action change)
    {
        _keyListChanges.BeginJob(null);
        change();
        _keyListChanges.EndJob();
    }

    private void OnKeyListChanged()
    {
        string keyList = s_keyListSerializer.SerializePairs(
            _keyDataList.Count,
            i => _keyDataList[i]._key,
            i => GetValueTypeData(_keyDataList[i]._valueType)?._serializedTypeId);
        if (keyList.Length > 0)
        {
            // Goes through PrepareWrite like any string, so the list also gains an entry for its
            // own key, and a deleted or locked group stores nothing.
            SetString(KEY_LIST_KEY, keyList);
        }
    }

    /// <summary>One entry of the key list.</summary>
    private sealed class KeyData(string key, string fullKey, EValueType valueType)
    {
        public readonly string _key = key;
        public readonly string _fullKey = fullKey;
        public EValueType _valueType = valueType;
        /// <summary>
        /// Lives only in memory: the stored list carries just the key and the kind.
        /// </summary>
        public bool _isDebugLocked;
    }
}
