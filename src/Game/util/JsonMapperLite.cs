using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Driftdeck.Util;

/// <summary>Reads JSON into a tree without nulls: a null member becomes "Null" and a null element is dropped.</summary>
public static class JsonMapperLite
{
    public static bool DO_DEBUG;

    private static bool _loadedAnything;

    /// <inheritdoc cref="ToObject(ref Utf8JsonReader)"/>
    public static JsonNode? ToObject(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json), new() { AllowMultipleValues = true });
        return ToObject(ref reader);
    }

    /// <summary>The last object or array of the text; null when it holds nothing. Malformed text throws.</summary>
    public static JsonNode? ToObject(ref Utf8JsonReader reader)
    {
        _loadedAnything = false;
        JsonNode? root = null;
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.StartArray or JsonTokenType.StartObject)
            {
                root = ParseValue(ref reader);
            }
            else if (reader.TokenType != JsonTokenType.EndObject)
            {
                Debug.LogError("Unexpected Token when reading JSONData");
                return null;
            }
        }

        return _loadedAnything ? root : null;
    }

    /// <summary>Reads on from an object's start to its end. The root is read as any other object.</summary>
    public static JsonObject ParseObject(ref Utf8JsonReader reader, bool isRoot = false)
    {
        Trace("Object Started");
        JsonObject members = [];
        var name = "";
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName:
                    name = reader.GetString()!;
                    break;
                case JsonTokenType.Comment or JsonTokenType.EndArray:
                    Debug.LogWarning("Unhandled Token: " + reader.TokenType);
                    break;
                default:
                    members[name] = ParseValue(ref reader) ?? "Null";
                    _loadedAnything = true;
                    break;
            }
        }

        Trace("Object Ended");
        return members;
    }

    /// <summary>Reads on from an array's start to its end, in place of whatever the given array held.</summary>
    public static void parseArray(ref Utf8JsonReader reader, ref JsonArray? arrayRoot)
    {
        Trace("Array Started");
        arrayRoot ??= [];
        arrayRoot.Clear();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            if (ParseValue(ref reader) is { } element)
            {
                arrayRoot.Add(element);
                _loadedAnything |= element is JsonValue;
            }
        }

        Trace("Array Ended");
    }

    private static JsonNode? ParseValue(ref Utf8JsonReader reader)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                return ParseObject(ref reader);
            case JsonTokenType.StartArray:
                JsonArray? elements = null;
                parseArray(ref reader, ref elements);
                return elements;
            case JsonTokenType.String or JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False:
                var value = JsonValue.Create(JsonElement.ParseValue(ref reader));
                if (DO_DEBUG)
                {
                    Trace($"{value.GetKind()} [{value}]");
                }

                return value;
            default:
                return null;
        }
    }

    private static void Trace(string step)
    {
        if (DO_DEBUG)
        {
            Debug.Log("JsonMapperLite: " + step);
        }
    }
}
