using System.Security.Cryptography;
using System.Text.Json;

namespace Driftdeck.Engine.Platform;

/// <summary>How much of a stored file can be trusted.</summary>
public enum StoreFileState
{
    /// <summary>Not JSON, cut short, or holding an entry of no kind the store has.</summary>
    Damaged,

    /// <summary>Well formed, but with no mark: written before files carried one, or by hand.</summary>
    Unmarked,

    /// <summary>Carries the mark of a flush, and every entry is as that flush wrote it.</summary>
    Whole,
}

/// <summary>The store as JSON: <c>{"ints":{...},"floats":{...},"texts":{...}}</c>.</summary>
/// <remarks>
/// Every flush adds a mark to the texts, a digest of everything else, so that a file proves it is whole: a file cut
/// down to a few entries, or emptied, is told from one the game wrote.
/// </remarks>
public static class StoreFormat
{
    /// <summary>The entry that holds the mark; it never reaches the store's entries.</summary>
    public const string MarkKey = "#whole";

    private static readonly string[] Sections = ["ints", "floats", "texts"];

    public static byte[] Write(IReadOnlyDictionary<string, object> entries)
    {
        var sound = entries.Where(entry => entry.Key != MarkKey).ToDictionary();
        return Serialize(sound, indented: true, mark: Digest(sound));
    }

    public static StoreFileState Read(byte[] bytes, out Dictionary<string, object> entries)
    {
        entries = [];
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var sections = document.RootElement.EnumerateObject().ToList();
            var isWhole = sections.Count > 0;
            foreach (var section in sections)
            {
                isWhole &= ReadSection(section, entries);
            }

            if (!isWhole || !Sections.All(name => sections.Any(section => section.Name == name)))
            {
                entries.Remove(MarkKey);
                return StoreFileState.Damaged;
            }

            return entries.Remove(MarkKey, out var mark)
                ? mark is string text && text == Digest(entries) ? StoreFileState.Whole : StoreFileState.Damaged
                : StoreFileState.Unmarked;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            entries.Remove(MarkKey);
            return StoreFileState.Damaged;
        }
    }

    // The digest is taken over the entries written out afresh, so the file's layout plays no part in it.
    private static string Digest(Dictionary<string, object> entries) =>
        Convert.ToHexStringLower(SHA256.HashData(Serialize(entries, indented: false, mark: null)).AsSpan(0, 16));

    private static byte[] Serialize(Dictionary<string, object> entries, bool indented, string? mark)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = indented }))
        {
            json.WriteStartObject();
            WriteSection<int>("ints", json.WriteNumber);

            // JSON has no word for infinity or NaN.
            WriteSection<float>("floats", (key, value) => json.WriteNumber(key, Finite(value)));
            WriteSection<string>("texts", json.WriteString);
            json.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach (var (key, value) in entries.Where(e => e.Value is T)
                    .OrderBy(e => e.Key, StringComparer.Ordinal))
                {
                    write(key, (T)value);
                }

                if (typeof(T) == typeof(string) && mark is not null)
                {
                    json.WriteString(MarkKey, mark);
                }

                json.WriteEndObject();
            }
        }

        return bytes.ToArray();
    }

    private static float Finite(float value) =>
        float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue);

    private static bool ReadSection(JsonProperty section, Dictionary<string, object> entries)
    {
        var isWhole = true;
        foreach (var entry in section.Value.EnumerateObject())
        {
            if (ReadValue(section.Name, entry.Value) is { } value)
            {
                entries[entry.Name] = value;
            }
            else
            {
                isWhole = false;
            }
        }

        return isWhole;
    }

    private static object? ReadValue(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        ("ints", JsonValueKind.Number) when value.TryGetInt32(out var whole) => whole,
        ("floats", JsonValueKind.Number) when value.TryGetSingle(out var real) && float.IsFinite(real) => real,
        ("texts", JsonValueKind.String) => value.GetString(),
        _ => null,
    };
}
