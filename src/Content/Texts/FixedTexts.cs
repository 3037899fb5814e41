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

    /// <summary>
    /// The text in the current language. A text of several paragraphs that the table knows whole may have lines added
    /// after it, as a page's details are; a line that the table does not know stays as it is.
    /// </summary>
    public static string Translate(string text)
    {
        var lines = text.Split('\n');
        for (var count = lines.Length; count > 1; count--)
        {
            if (KeyOf(string.Join('\n', lines[..count])) is { } key)
            {
                var rest = lines[count..].Select(TranslateLine);
                return string.Join('\n', [ScreenBase.Localise(key), .. rest]);
            }
        }

        return string.Join('\n', lines.Select(TranslateLine));
    }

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
