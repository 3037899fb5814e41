namespace Driftdeck.Persistence;

/// <summary>Writes key-value pairs, or records of them, as one line of separated text, and reads them back.</summary>
public sealed partial class SimpleDataSerializer(
    char recordSeparator, char pairSeparator, char keyValueSeparator, string? nullValue)
{
    public const char DEFAULT_RECORD_SEPARATOR = '#';
    public const char DEFAULT_PAIR_SEPARATOR = ';';
    public const char DEFAULT_KEY_VALUE_SEPARATOR = '=';
    public const char DEFAULT_LIST_SEPARATOR = '¬';
    public const char INVALID_SEPARATOR = '\0';

    public SimpleDataSerializer(string? nullValue = null)
        : this(DEFAULT_RECORD_SEPARATOR, DEFAULT_PAIR_SEPARATOR, DEFAULT_KEY_VALUE_SEPARATOR, nullValue)
    {
    }

    public SimpleDataSerializer(char pairSeparator, char keyValueSeparator, string? nullValue)
        : this(INVALID_SEPARATOR, pairSeparator, keyValueSeparator, nullValue)
    {
    }

    /// <summary>Leaves out a pair with no key, and one with no value unless a text stands for null.</summary>
    public string SerializePairs(int pairCount, Func<int, string?> getKey, Func<int, string?> getValue)
    {
        List<string> pairs = [];
        for (int i = 0; i < pairCount; i++)
        {
            if (getKey(i) is { } key && (getValue(i) ?? nullValue) is { } value)
            {
                pairs.Add(key + keyValueSeparator + value);
            }
        }

        return string.Join(pairSeparator, pairs);
    }

    public string SerializeRecords(
        int recordCount, Func<int, int> getPairCount, Func<int, int, string?> getKey, Func<int, int, string?> getValue)
    {
        return string.Join(recordSeparator, Enumerable.Range(0, recordCount).Select(record =>
            SerializePairs(getPairCount(record), pair => getKey(record, pair), pair => getValue(record, pair))));
    }

    /// <summary>Hands over each pair with its index; a piece that is no pair is counted but skipped.</summary>
    public void DeserializePairs(string data, Action<int>? setPairCount, Action<int, string, string?> setPair)
    {
        string[] pairs = data.Split(pairSeparator);
        setPairCount?.Invoke(pairs.Length);
        foreach ((int index, string pair) in pairs.Index())
        {
            if (pair.Split(keyValueSeparator) is [var key, var value, ..])
            {
                setPair(index, key, value == nullValue ? null : value);
            }
        }
    }

    public void DeserializeRecords(
        string data, Action<int>? setRecordCount, Action<int, int>? setPairCount,
        Action<int, int, string, string?> setPair)
    {
        string[] records = data.Split(recordSeparator);
        setRecordCount?.Invoke(records.Length);
        foreach ((int record, string pairs) in records.Index())
        {
            DeserializePairs(
                pairs,
                count => setPairCount?.Invoke(record, count),
                (pair, key, value) => setPair(record, pair, key, value));
        }
    }

    private SimpleDataSerializer WithSeparators(char? pair, char? keyValue) =>
        new(recordSeparator, pair ?? pairSeparator, keyValue ?? keyValueSeparator, nullValue);
}
