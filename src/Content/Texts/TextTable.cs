/*
 * Loads the texts of each language from embedded resources and serves them by key. In reads a
 * language at its first request and keeps it for later ones, and ToJson goes through In to regroup
 * the texts by key.
 */
using System.Text.Json.Nodes;

namespace Driftdeck.Content.Texts;

/// <summary>Every text of the game, read from the files in Languages, one for each language.</summary>
public static class TextTable
{
    private const string Separator = " = ";

    private static readonly Dictionary<string, Dictionary<string, string>> ByLanguage = [];

    public static IReadOnlyList<string> Languages => ScreenOverlaySettings.LANGUAGES;

    /// <summary>The texts of one language by key.</summary>
    public static IReadOnlyDictionary<string, string> In(string language)
    {
        if (!ByLanguage.TryGetValue(language, out var texts))
        {
            // Read runs before the entry is stored, so a failed read caches nothing.
            ByLanguage[language] = texts = Read(language);
        }

        return texts;
    }

    /// <summary>The text resource "localisation".</summary>
    public static string ToJson()
    {
        var table = new JsonObject { ["Languages"] = new JsonObject { ["list"] = string.Join('|', Languages) } };
        foreach (var language in Languages)
        {
            foreach (var (key, text) in In(language))
            {
                (table[key] ??= new JsonObject())[language] = text;
            }
        }

        return new JsonObject { ["localisation"] = table }.ToJsonString();
    }

    private static Dictionary<string, string> Read(string language)
    {
        using var reader = new StreamReader(typeof(TextTable).Assembly.GetManifestResourceStream($"{language}.txt")!);
        // Splitting stops at the first separator, so "A = b = c" gives the key A and the text "b =
        // c". Trimming comes first, so a line with nothing after its equals sign throws, as does a
        // repeated key.
        return reader.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split(Separator, 2) is [var key, var text]
                ? (key, text.Replace(@"\n", "\n"))
                : throw new InvalidDataException($"{language}.txt: \"{line}\" is not of the form KEY = text."))
            .ToDictionary();
    }
}
