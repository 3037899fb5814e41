using System.Text.RegularExpressions;

namespace Driftdeck.Content.Texts;

/// <summary>Translates the texts that the rules write out in English or Chinese, through the table.</summary>
public static partial class FixedTexts
{
    private const string Placeholder = "{0}";

    private static readonly string[] SourceLanguages = ["EN", "ZHHANS"];

    private static readonly Dictionary<string, string> KeyOfText = SourceLanguages
        .SelectMany(TextTable.In)
        .DistinctBy(entry => entry.Value)
        .ToDictionary(entry => entry.Value, entry => entry.Key);

    /// <summary>The text in the current language. A line that the table does not know stays as it is.</summary>
    public static string Translate(string text) => string.Join('\n', text.Split('\n').Select(TranslateLine));

    private static string TranslateLine(string text)
    {
        if (KeyOf(text) is { } key)
        {
            return ScreenBase.Localise(key);
        }

        return KeyOf(Number().Replace(text, Placeholder)) is { } form
            ? ScreenBase.Localise(form).Replace(Placeholder, Number().Match(text).Value)
            : text;
    }

    private static string? KeyOf(string text) => KeyOfText.GetValueOrDefault(text);

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Number();
}
