using System.Text.Json;

namespace Driftdeck.Engine.Platform;

/// <summary>The store as JSON: <c>{"ints":{...},"floats":{...},"texts":{...}}</c>.</summary>
internal static class StoreFormat
{
    public static byte[] Write(Dictionary<string, object> entries)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>("ints", json.WriteNumber);

            // JSON has no word for infinity or NaN.
            WriteSection<float>("floats", (key, value) => json.WriteNumber(
                key, float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue)));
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

                json.WriteEndObject();
            }
        }

        return bytes.ToArray();
    }

    /// <summary>False for a damaged file, whose sound entries are still handed back.</summary>
    public static bool TryRead(byte[] bytes, out Dictionary<string, object> entries)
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

            return isWhole;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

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
