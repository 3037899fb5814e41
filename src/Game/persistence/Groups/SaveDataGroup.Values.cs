/*
 * Reads and writes single values, and moves or deletes entries. A getter asks FindKeyData for the
 * entry and gives the default when there is none. A setter goes through PrepareWrite, which checks
 * and lists the key before the backend stores the value. Deletion has to clear both the backend
 * and the key list.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelkoEngine.SaveData;

// Typed reads and writes.
public sealed partial class SaveDataGroup
{
    public bool HasKey(string key) => FindKeyData(key) != null;

    /// <summary>
    /// FindKeyData gives an entry only while there is a backend, which is why the getters may use
    /// _pBackend without a null check.
    /// </summary>
    public bool GetBool(string key, bool defaultValue) =>
        FindKeyData(key) is { } entry ? _pBackend!.GetBool(entry._fullKey, defaultValue) : defaultValue;

    public int GetInt(string key, int defaultValue) =>
        FindKeyData(key) is { } entry ? _pBackend!.GetInt(entry._fullKey, defaultValue) : defaultValue;

    public long GetLong(string key, long defaultValue) =>
        FindKeyData(key) is { } entry ? _pBackend!.GetLong(entry._fullKey, defaultValue) : defaultValue;

    public ulong GetULong(string key, ulong defaultValue) =>
        FindKeyData(key) is { } entry ? _pBackend!.GetULong(entry._fullKey, defaultValue) : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        FindKeyData(key) is { } entry ? _pBackend!.GetFloat(entry._fullKey, defaultValue) : defaultValue;

    public double GetDouble(string key, double defaultValue) =>
        FindKeyData(key) is { } entry ? _pBackend!.GetDouble(entry._fullKey, defaultValue) : defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue) =>
        FindKeyData(key) is { } entry ? _pBackend!.GetString(entry._fullKey, defaultValue) : defaultValue;

    public DateTime GetDateTime(string key, DateTime defaultValue) =>
        FindKeyData(key) is { } entry ? _pBackend!.GetDateTime(entry._fullKey, defaultValue) : defaultValue;

    /// <summary>
    /// When PrepareWrite gives null, the call and its arguments are skipped. In a group "p1" that
    /// prefixes its keys, the key "music" is stored as "p1_music".
    /// </summary>
    public void SetBool(string key, bool value) => PrepareWrite(key, EValueType.BOOL)?.SetBool(GetFullKey(key), value);

    public void SetInt(string key, int value) => PrepareWrite(key, EValueType.INT)?.SetInt(GetFullKey(key), value);

    public void SetLong(string key, long value) => PrepareWrite(key, EValueType.LONG)?.SetLong(GetFullKey(key), value);

    public void SetULong(string key, ulong value) =>
        PrepareWrite(key, EValueType.ULONG)?.SetULong(GetFullKey(key), value);

    public void SetFloat(string key, float value) =>
        PrepareWrite(key, EValueType.FLOAT)?.SetFloat(GetFullKey(key), value);

    public void SetDouble(string key, double value) =>
        PrepareWrite(key, EValueType.DOUBLE)?.SetDouble(GetFullKey(key), value);

    public void SetString(string key, string? value) =>
        PrepareWrite(key, EValueType.STRING)?.SetString(GetFullKey(key), value);

    public void SetDateTime(string key, DateTime value) =>
        PrepareWrite(key, EValueType.DATE_TIME)?.SetDateTime(GetFullKey(key), value);

    public void DeleteKey(string key)
    {
        if (_pWritableBackend is { } backend && FindKeyData(key) is { _isDebugLocked: false } entry)
        {
            // Both steps are needed: a key left in the backend would be adopted again by
            // FindKeyData.
            backend.DeleteKey(entry._fullKey);
            RemoveKeyData(entry);
        }
    }

    /// <summary>Moves each entry to its new key, all in one step, so that two entries may trade places.</summary>
    public void MoveEntries(IReadOnlyList<(string From, string To)> moves)
    {
        // ToList reads the values now; a lazy query would run only after the deletions below. With
        // a=1 and b=2, trading places holds 1 for b and 2 for a.
        var held = moves
            .Select(move => (move.To, Entry: FindKeyData(move.From)))
            .Where(moved => moved.Entry != null)
            .Select(moved => (moved.To, moved.Entry!._valueType, GetValue(moved.Entry._key, moved.Entry._valueType)))
            .ToList();
        foreach ((string from, string to) in moves)
        {
            // All deletions come before the first write, or a later move could erase a value just
            // put in place. A target is emptied even when its source is absent.
            DeleteKey(from);
            DeleteKey(to);
        }

        foreach ((string to, EValueType type, string? value) in held)
        {
            if (value != null)
            {
                SetValue(to, value, type);
            }
        }
    }

    public void DeleteAll()
    {
        if (_pWritableBackend is not { } backend)
        {
            return;
        }

        foreach (KeyData entry in _keyDataList.Where(entry => !entry._isDebugLocked))
        {
            backend.DeleteKey(entry._fullKey);
        }

        // Cleared directly, since RemoveKeyData would change the list while the loop walks it and
        // would store the key list again.
        _keyDataList.Clear();
        _keyDataDict.Clear();
    }

    /// <summary>Lists the key under its kind and gives the backend to write to, or null when it is locked.</summary>
    private ISaveDataBackend? PrepareWrite(string key, EValueType valueType)
    {
        // Either separator inside a key would break the stored key list apart. The check comes
        // first, so such a key throws even in a deleted group.
        if (key.AsSpan().ContainsAny(KEY_LIST_KEY_SEPARATOR, KEY_LIST_TYPE_SEPARATOR))
        {
            throw new ArgumentException("Invalid save data key: " + key);
        }

        // The backend is tested before EnsureKeyData, so a write that the whole group ignores does
        // not list its key.
        return _pWritableBackend is { } backend && !EnsureKeyData(key, valueType)._isDebugLocked ? backend : null;
    }
}
