using System.Text.Json.Nodes;

namespace Driftdeck.Core;

/// <summary>One branch of the text table. Keys are member names joined by "/" or ".".</summary>
public class LocalisationNode(JsonNode? root = null) : ILocalisationProvider
{
    protected JsonNode? _localisation = root;

    public int _numChildren => (_localisation as JsonObject)?.Count ?? 0;

    public static string postProcessResponse(string response) =>
        LocalisationFacade.SHOW_DEBUG_STRING ? LocalisationFacade.DEBUG_STRING : response;

    // Not JsonAtPath: a key that runs on past a text is only a missing key, and must not throw.
    public JsonNode? GetData(string path) =>
        path.Split('/', '.').Aggregate(_localisation, (node, key) => (node as JsonObject)?[key]);

    public LocalisationNode? GetNode(string path) => GetData(path) is { } data ? new LocalisationNode(data) : null;

    public virtual string? GetString(string? path) => GetString(path, LocalisationFacade.Instance.language);

    /// <summary>Null for an unknown key. A text that lacks the language is given in the default one.</summary>
    public string? GetString(string? path, string language)
    {
        if (string.IsNullOrEmpty(path) || GetData(path) is not { } node)
        {
            return null;
        }

        return node.TryGetStringChildValue(language, out var text, allowNonString: true)
            || node.TryGetStringChildValue(LocalisationFacade._pDefaultLanguage, out text, allowNonString: true)
            ? postProcessResponse(text)
            : LocalisationFacade.INVALID_STRING;
    }
}
