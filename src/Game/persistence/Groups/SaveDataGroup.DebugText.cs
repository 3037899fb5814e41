/*
 * Turns entries into text and back through the typed getters and setters, so the group's locks and
 * key checks apply here too. Text is made by Serialize, SerializeEntry and GetValue in turn, and
 * taken in by Deserialize, DeserializeEntry and SetValue. MoveEntries also relies on GetValue and
 * SetValue to carry values as text.
 */
namespace VelkoEngine.SaveData;

// Entries as lines of the form key|TYPE|value, for the debug pages.
public sealed partial class SaveDataGroup
{
    private const char ENTRY_SEPARATOR = '|';

    /// <summary>
    /// SerializeEntry gives null for an entry of kind UNKNOWN or a missing string, and OfType drops
    /// those.
    /// </summary>
    public string Serialize() => string.Concat(
        _keyDataList.Select(entry => SerializeEntry(entry._key)).OfType<string>().Select(line => line + "\n"));

    public void Deserialize(string serialized)
    {
        foreach (string line in serialized.ReplaceLineEndings("\n").Split('\n'))
        {
            DeserializeEntry(line);
        }
    }

    public string? SerializeEntry(string key) =>
        FindKeyData(key) is { } entry && GetValue(key, entry._valueType) is { } value
            ? string.Join(ENTRY_SEPARATOR, key, entry._valueType, value)
            : null;

    /// <summary>
    /// The limit of 3 keeps separators inside a value: name|STRING|a|b gives the value a|b. A blank
    /// line yields a single part, fails the pattern and changes nothing.
    /// </summary>
    public bool DeserializeEntry(string serialized) =>
        serialized.Split(ENTRY_SEPARATOR, 3) is [{ Length: > 0 } key, var typeId, var value]
        && TryGetValueType(typeId, out EValueType valueType)
        && SetValue(key, value, valueType);

    /// <summary>
    /// An absent number comes back as the text of 0; null is left for an absent string or a kind
    /// without a text form.
    /// </summary>
    public string? GetValue(string key, EValueType valueType) => valueType switch
    {
        EValueType.INT => StoredText.From(GetInt(key, 0)),
        EValueType.FLOAT => StoredText.From(GetFloat(key, 0)),
        EValueType.STRING => GetString(key, null),
        EValueType.BOOL => StoredText.From(GetBool(key, false)),
        EValueType.LONG => StoredText.From(GetLong(key, 0)),
        EValueType.ULONG => StoredText.From(GetULong(key, 0)),
        EValueType.DOUBLE => StoredText.From(GetDouble(key, 0)),
        EValueType.DATE_TIME => StoredText.From(GetDateTime(key, default)),
        _ => null,
    };

    /// <summary>
    /// True means that the text fitted the kind, not that it was stored: the setters ignore a write
    /// silently when the group is deleted or locked.
    /// </summary>
    public bool SetValue(string key, string valueStr, EValueType valueType)
    {
        if (valueType == EValueType.STRING)
        {
            SetString(key, valueStr);
            return true;
        }

        return valueType switch
        {
            EValueType.INT => SetParsed<int>(SetInt),
            EValueType.FLOAT => SetParsed<float>(SetFloat),
            EValueType.BOOL => SetParsed<bool>(SetBool),
            EValueType.LONG => SetParsed<long>(SetLong),
            EValueType.ULONG => SetParsed<ulong>(SetULong),
            EValueType.DOUBLE => SetParsed<double>(SetDouble),
            EValueType.DATE_TIME => SetParsed<DateTime>(SetDateTime),
            _ => false,
        };

        bool SetParsed<T>(Action<string, T> set) where T : struct, IParsable<T>
        {
            if (!StoredText.TryParse(valueStr, out T value))
            {
                return false;
            }

            set(key, value);
            return true;
        }
    }
}
