/*
 * Turns key-value pairs, or records of them, into separated text and back, holding no state of its
 * own. Writing nests from records to pairs to a single key and value, and reading splits in the
 * same order, so both sides must be given the same separators and null text. Nothing is escaped: a
 * key or value that contains a separator in use will not read back as it was written.
 */
using System.Text;

namespace Driftdeck.Persistence;

// The format itself, with every separator and the text for null passed in.
public sealed partial class SimpleDataSerializer
{
    public static void SerializeKeyValue(
        string key, string? value, char keyValueSeparator, string? nullValue, StringBuilder sb) =>
        sb.Append(key).Append(keyValueSeparator).Append(value ?? nullValue);

    public static void SerializePairs(
        int pairCount, Func<int, string?>? getKey, Func<int, string?>? getValue,
        char pairSeparator, char keyValueSeparator, string? nullValue, StringBuilder sb)
    {
        // The builder may already hold earlier records, so the first pair is known by the length
        // not having grown since here. Testing i == 0 would leave a stray separator in front when
        // pair 0 is skipped.
        int start = sb.Length;
        for (int i = 0; i < pairCount && getKey != null && getValue != null; i++)
        {
            // Skipped pairs leave no gap: if the second of three is dropped, the third is read
            // back with index 1.
            if (getKey(i) is { } key && (getValue(i) ?? nullValue) is { } value)
            {
                Separate(sb, pairSeparator, isFirst: sb.Length == start);
                SerializeKeyValue(key, value, keyValueSeparator, nullValue, sb);
            }
        }
    }

    public static void SerializeRecords(
        int recordCount, Func<int, int>? getPairCount,
        Func<int, int, string?>? getKey, Func<int, int, string?>? getValue,
        char recordSeparator, char pairSeparator, char keyValueSeparator, string? nullValue, StringBuilder sb)
    {
        // Unlike SerializePairs, which appends, this discards what the builder held, even when a
        // missing delegate then leaves it empty.
        sb.Clear();
        if (getPairCount == null || getKey == null || getValue == null)
        {
            return;
        }

        for (int record = 0; record < recordCount; record++)
        {
            /// <summary>
            /// An empty record still gets its separator, which keeps later records in place: with
            /// '#', an empty middle one gives "a=1##b=2".
            /// </summary>
            Separate(sb, recordSeparator, isFirst: record == 0);
            SerializePairs(
                getPairCount(record), pair => getKey(record, pair), pair => getValue(record, pair),
                pairSeparator, keyValueSeparator, nullValue, sb);
        }
    }

    public static void DeserializeKeyValue(
        string data, Action<string, string?> setPair, char keyValueSeparator, string? nullValue)
    {
        // Pieces past the second are ignored: with '=', "a=1=2" gives a and 1, while "a" alone
        // sets nothing.
        if (data.Split(keyValueSeparator) is [var key, var value, ..])
        {
            setPair(key, value == nullValue ? null : value);
        }
    }

    public static void DeserializePairs(
        string data, Action<int>? setPairCount, Action<int, string, string?> setPair,
        char pairSeparator, char keyValueSeparator, string? nullValue)
    {
        string[] pairs = data.Split(pairSeparator);
        setPairCount?.Invoke(pairs.Length);
        foreach ((int index, string pair) in pairs.Index())
        {
            DeserializeKeyValue(pair, (key, value) => setPair(index, key, value), keyValueSeparator, nullValue);
        }
    }

    public static void DeserializeRecords(
        string data, Action<int>? setRecordCount, Action<int, int>? setPairCount,
        Action<int, int, string, string?> setPair,
        char recordSeparator, char pairSeparator, char keyValueSeparator, string? nullValue)
    {
        // Split returns at least one piece, so empty text is announced as one record.
        string[] records = data.Split(recordSeparator);
        setRecordCount?.Invoke(records.Length);
        foreach ((int record, string pairs) in records.Index())
        {
            DeserializePairs(
                pairs, count => setPairCount?.Invoke(record, count),
                (pair, key, value) => setPair(record, pair, key, value),
                pairSeparator, keyValueSeparator, nullValue);
        }
    }

    private static void Separate(StringBuilder sb, char separator, bool isFirst)
    {
        if (!isFirst)
        {
            sb.Append(separator);
        }
    }
}
