using System.Text;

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
    public const string LOG_TAG = "[SimpleDataSerializer] ";

    public SimpleDataSerializer(string? nullValue = null)
        : this(DEFAULT_RECORD_SEPARATOR, DEFAULT_PAIR_SEPARATOR, DEFAULT_KEY_VALUE_SEPARATOR, nullValue)
    {
    }

    public SimpleDataSerializer(char pairSeparator, char keyValueSeparator, string? nullValue)
        : this(INVALID_SEPARATOR, pairSeparator, keyValueSeparator, nullValue)
    {
    }

    /// <summary>Leaves out a pair with no key, and one with no value unless a text stands for null.</summary>
    public string SerializePairs(int pairCount, Func<int, string?>? getKey, Func<int, string?>? getValue)
    {
        var sb = new StringBuilder();
        SerializePairs(pairCount, getKey, getValue, pairSeparator, keyValueSeparator, nullValue, sb);
        return sb.ToString();
    }

    public string SerializeRecords(
        int recordCount, Func<int, int>? getPairCount,
        Func<int, int, string?>? getKey, Func<int, int, string?>? getValue)
    {
        var sb = new StringBuilder();
        SerializeRecords(
            recordCount, getPairCount, getKey, getValue,
            recordSeparator, pairSeparator, keyValueSeparator, nullValue, sb);
        return sb.ToString();
    }

    /// <summary>Hands over each pair with its index; a piece that is no pair is counted but skipped.</summary>
    public void DeserializePairs(string data, Action<int>? setPairCount, Action<int, string, string?> setPair) =>
        DeserializePairs(data, setPairCount, setPair, pairSeparator, keyValueSeparator, nullValue);

    public void DeserializeRecords(
        string data, Action<int>? setRecordCount, Action<int, int>? setPairCount,
        Action<int, int, string, string?> setPair) =>
        DeserializeRecords(
            data, setRecordCount, setPairCount, setPair, recordSeparator, pairSeparator, keyValueSeparator, nullValue);

    private SimpleDataSerializer WithSeparators(char? pair, char? keyValue) =>
        new(recordSeparator, pair ?? pairSeparator, keyValue ?? keyValueSeparator, nullValue);
}
