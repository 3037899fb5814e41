using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Driftdeck.Util;

public static partial class Extensions
{
    private static (Utf8JsonWriter Writer, ArrayBufferWriter<byte> Buffer, bool IsObject)? _openJson;

    public static string PrettyPrint(this JsonNode data) =>
        data.ToJsonString(new JsonSerializerOptions { WriteIndented = true });

    /// <summary>The kind of every node, one to a line, under the title.</summary>
    public static string ToDebug(this JsonNode? data, string? title = null)
    {
        using var text = new StringWriter();
        if (title is not null)
        {
            text.WriteLine(title + ":");
        }

        DebugJson(data, text, 0);
        return text.ToString();
    }

    /// <summary>The depth is carried down for a caller that wants it; the lines themselves stay flush.</summary>
    public static void DebugJson(JsonNode? obj, TextWriter sw, int indent = 0)
    {
        sw.WriteLine("{0,14}", obj.GetKind());
        foreach (var child in obj as JsonArray ?? (obj as JsonObject)?.Select(member => member.Value) ?? [])
        {
            DebugJson(child, sw, indent + 1);
        }
    }

    /// <summary>Opens the one shared writer; null while it is already open.</summary>
    public static Utf8JsonWriter? BeginJson(bool isBeginObject = true, bool isWantValidate = true)
    {
        if (_openJson is not null)
        {
            return null;
        }

        var buffer = new ArrayBufferWriter<byte>();
        var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { SkipValidation = !isWantValidate });
        _openJson = (writer, buffer, isBeginObject);
        if (isBeginObject)
        {
            writer.WriteStartObject();
        }

        return writer;
    }

    /// <summary>Closes the shared writer and gives its text; null when it is not open.</summary>
    public static string? EndJson()
    {
        if (_openJson is not var (writer, buffer, isObject))
        {
            return null;
        }

        // Given up first, so that a writer that fails its validation does not lock everyone else out.
        _openJson = null;
        if (isObject)
        {
            writer.WriteEndObject();
        }

        writer.Dispose();
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static void WriteValue(this Utf8JsonWriter writer, string propertyName, bool boolean) =>
        writer.WriteBoolean(propertyName, boolean);

    public static void WriteValue(this Utf8JsonWriter writer, string propertyName, decimal number) =>
        writer.WriteNumber(propertyName, number);

    public static void WriteValue(this Utf8JsonWriter writer, string propertyName, double number) =>
        writer.WriteNumber(propertyName, number);

    public static void WriteValue(this Utf8JsonWriter writer, string propertyName, long number) =>
        writer.WriteNumber(propertyName, number);

    public static void WriteValue(this Utf8JsonWriter writer, string propertyName, ulong number) =>
        writer.WriteNumber(propertyName, number);

    /// <summary>Whatever is not one of the kinds above is written as its text: an enumeration, and a float.</summary>
    public static void WriteValue(this Utf8JsonWriter writer, string propertyName, object? obj)
    {
        writer.WritePropertyName(propertyName);
        if (obj is null or bool or decimal or double or int or long or ulong)
        {
            JsonSerializer.Serialize(writer, obj);
        }
        else
        {
            writer.WriteStringValue(Convert.ToString(obj, CultureInfo.InvariantCulture));
        }
    }

    public static void WriteArray<T>(this Utf8JsonWriter writer, string propertyName, T[] array) =>
        writer.WriteList(propertyName, array);

    public static void WriteList<T>(this Utf8JsonWriter writer, string propertyName, IReadOnlyList<T> list)
    {
        writer.WritePropertyName(propertyName);
        JsonSerializer.Serialize(writer, list);
    }

    /// <summary>What cannot be written goes to the handler, whose answer becomes that node's result.</summary>
    public static bool WriteJsonData(
        this Utf8JsonWriter writer, JsonNode? jd, Func<JsonNode?, string, bool>? errorHandler = null)
    {
        switch (jd)
        {
            case null:
                return Report("Null JsonData");
            case JsonObject members:
                writer.WriteStartObject();
                foreach (var (key, value) in members)
                {
                    if (value is null)
                    {
                        return Report("Null or invalid object value");
                    }

                    writer.WritePropertyName(key);
                    if (!writer.WriteJsonData(value, errorHandler))
                    {
                        return false;
                    }
                }

                writer.WriteEndObject();
                return true;
            case JsonArray elements:
                writer.WriteStartArray();
                foreach (var element in elements)
                {
                    if (element is null)
                    {
                        return Report("Null array element");
                    }

                    if (!writer.WriteJsonData(element, errorHandler))
                    {
                        return false;
                    }
                }

                writer.WriteEndArray();
                return true;
            case JsonValue value when IsWritable(value):
                value.WriteTo(writer);
                return true;
            default:
                return Report("Invalid JsonData");
        }

        bool Report(string message) => errorHandler?.Invoke(jd, message) ?? false;
    }

    /// <summary>The compact text or, after reporting why there is none, an empty one.</summary>
    public static string SafeToJson(this JsonNode? jd, Action<string>? errorHandler = null)
    {
        if (jd is null)
        {
            return "";
        }

        if (BeginJson(isBeginObject: false, isWantValidate: false) is not { } writer)
        {
            errorHandler?.Invoke("Cannot write json");
            return "";
        }

        var cause = "";
        var isWritten = writer.WriteJsonData(jd, (_, message) =>
        {
            cause = message;
            return false;
        });
        var text = EndJson()!;
        if (isWritten)
        {
            return text;
        }

        errorHandler?.Invoke(cause);
        errorHandler?.Invoke("Failed to write json");
        return "";
    }

    // JSON has no way to spell NaN or an infinity.
    private static bool IsWritable(JsonValue value) =>
        value.TryGetValue(out double wide)
            ? double.IsFinite(wide)
            : !value.TryGetValue(out float narrow) || float.IsFinite(narrow);
}
