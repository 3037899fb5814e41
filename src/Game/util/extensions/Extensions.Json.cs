using System.Text.Json.Nodes;

namespace Driftdeck.Util;

public static partial class Extensions
{
    /// <summary>The tag of the JSON helpers, which report nothing themselves.</summary>
    public const string LOG_TAG = "[JsonExtensions] ";

    /// <summary>Null for no text; malformed text throws.</summary>
    public static JsonNode? LoadJson(string? json) => string.IsNullOrEmpty(json) ? null : JsonNode.Parse(json);

    /// <summary>Null for a missing key; throws when <paramref name="data"/> is not an object.</summary>
    public static JsonNode? TryGet(this JsonNode? data, string key) => data?[key];

    public static JsonNode? TryGet(this JsonNode? data, string key, JsonKind type) => OfKind(data.TryGet(key), type);

    /// <summary>Null as soon as a step cannot be followed.</summary>
    public static JsonNode? TryGet(this JsonNode? data, IDataPathReadOnly path)
    {
        for (var i = 0; i < path._pElements.Count; i++)
        {
            data = path._pIndices[i] is { } index
                ? (data as JsonArray)?.ElementAtOrDefault(index)
                : ChildOf(data, path._pElements[i]);
        }

        return data;
    }

    public static JsonNode? TryGet(this JsonNode? data, IDataPathReadOnly path, JsonKind type) =>
        OfKind(data.TryGet(path), type);

    /// <summary>Follows keys joined by "/" or ".".</summary>
    public static JsonNode? JsonAtPath(this JsonNode? root, string path) => root.JsonAtPath(path.Split('/', '.'));

    public static JsonNode? JsonAtPath(this JsonNode? root, string[] nodes, int startIndex = 0) =>
        nodes.Skip(startIndex).Aggregate(root, TryGet);

    public static JsonNode? DeepCopyJson(this JsonNode? src) => src?.DeepClone();

    /// <summary>A new object of the second laid over the first. Whatever is not an object counts as empty.</summary>
    public static JsonObject MergeJsonObjects(JsonNode? objA, JsonNode? objB)
    {
        var merged = (objA as JsonObject)?.DeepClone().AsObject() ?? [];
        MergeJsonObjectChildren(merged, objB);
        return merged;
    }

    /// <summary>Merges in place. Objects are merged member by member; anything else is replaced whole.</summary>
    public static bool MergeJsonObjectChildren(JsonNode? objA, JsonNode? objB)
    {
        if (objA is not JsonObject target || objB is not JsonObject source)
        {
            return false;
        }

        foreach (var (key, value) in source)
        {
            if (!MergeJsonObjectChildren(target[key], value))
            {
                target[key] = value.DeepCopyJson();
            }
        }

        return true;
    }

    /// <summary>The members are copied, because a node can have only one parent.</summary>
    public static void AddChildren(this JsonNode data, JsonNode root) =>
        root.Enumerate((key, value) => data[key] = value.DeepCopyJson());

    public static void Enumerate(this JsonNode data, Action<string, JsonNode?> action) =>
        data.AsObject().EnumerateDictionary(action);

    public static void TryRemove(this JsonNode? thisData, string key) => (thisData as JsonObject)?.Remove(key);

    /// <summary>Removes that very node, not one equal to it.</summary>
    public static void TryRemove(this JsonNode? thisData, JsonNode? childData)
    {
        if (childData?.Parent is JsonArray array && array == thisData)
        {
            array.Remove(childData);
        }
        else if (childData?.Parent is JsonObject obj && obj == thisData)
        {
            obj.Remove(childData.GetPropertyName());
        }
    }

    public static JsonNode? FindArrayElement(this JsonNode? arrayData, Func<JsonNode?, bool>? matchElement) =>
        matchElement is null ? null : (arrayData as JsonArray)?.FirstOrDefault(matchElement);

    public static JsonNode? FindObjectArrayElement(
        this JsonNode? arrayData, string elementIdKey, Func<JsonNode, bool>? matchElementId) =>
        arrayData.FindArrayElement(
            element => ChildOf(element, elementIdKey) is { } id && matchElementId?.Invoke(id) == true);

    public static JsonNode? FindObjectArrayElement(this JsonNode? arrayData, string elementIdKey, string elementId) =>
        arrayData.FindObjectArrayElement(elementIdKey, id => id.TryGetStringValue(out var text) && text == elementId);

    public static JsonNode? FindObjectArrayElement(this JsonNode? arrayData, string elementIdKey, int elementId) =>
        arrayData.FindObjectArrayElement(
            elementIdKey,
            id => id.TryGetIntValue(out var number, allowDouble: true, allowString: true) && number == elementId);

    private static JsonNode? ChildOf(JsonNode? parent, string key) => (parent as JsonObject)?[key];

    private static JsonNode? OfKind(JsonNode? node, JsonKind kind) => node.GetKind() == kind ? node : null;
}
