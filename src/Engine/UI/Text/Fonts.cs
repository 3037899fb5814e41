using System.Text;
using SkiaSharp;

namespace Driftdeck.Engine.UI;

/// <summary>Finds the system font for each character: the game's own first, then whatever covers it.</summary>
public static class Fonts
{
    private static readonly string[] RoundedFamilies = ["Quicksand", "Arial Rounded MT Bold", "Nunito", "Trebuchet MS"];

    private static readonly string[] MonospacedFamilies =
        ["Droid Sans Mono", "DejaVu Sans Mono", "Noto Sans Mono", "Consolas", "Menlo"];

    private static readonly Dictionary<string, Font> _byFamily = [];
    private static readonly Dictionary<(int Character, string Language), Font?> _fallbacks = [];
    private static Font? _rounded;
    private static Font? _monospaced;

    /// <summary>The language being read, such as "ja" or "zh-Hans". It picks the forms of Han characters.</summary>
    public static string Language { get; set; } = "en";

    internal static Font Primary(bool isMonospaced) => isMonospaced
        ? _monospaced ??= FirstInstalled(MonospacedFamilies, "monospace", SKFontStyle.Normal)
        : _rounded ??= FirstInstalled(RoundedFamilies, "sans-serif", SKFontStyle.Bold);

    /// <summary>The language a text is set in. Kana and Hangul give themselves away; bare Han is Chinese.</summary>
    internal static string LanguageOf(string text)
    {
        foreach (var character in text)
        {
            switch (character)
            {
                case >= '\u3040' and <= '\u30FF':
                    return "ja";
                case >= '\uAC00' and <= '\uD7AF':
                    return "ko";
            }
        }

        return Language is "ja" or "ko" ? Language : "zh-Hans";
    }

    internal static Font Covering(Rune character, Font primary, string language)
    {
        if (primary.Covers(character))
        {
            return primary;
        }

        if (!_fallbacks.TryGetValue((character.Value, language), out var font))
        {
            font = FindFallback(character, language);
            _fallbacks[(character.Value, language)] = font;
        }

        return font ?? primary;
    }

    private static Font? FindFallback(Rune character, string language)
    {
        // Asking by name first keeps a script in one heavy sans face where the system would offer any that fits.
        var (family, tag) = character.Value switch
        {
            >= 0x0900 and <= 0x097F => ("Noto Sans Devanagari", "hi"),
            >= 0x0E00 and <= 0x0E7F => ("Noto Sans Thai", "th"),
            < 0x2E80 => ("Noto Sans", "en"),
            _ when language == "ja" => ("Noto Sans CJK JP", "ja"),
            _ when language == "ko" => ("Noto Sans CJK KR", "ko"),
            _ => ("Noto Sans CJK SC", "zh-CN"),
        };
        if (Installed(family, SKFontStyle.Bold) is { } named && named.Covers(character))
        {
            return named;
        }

        var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [tag], character.Value);
        return typeface is null ? null : Remember(typeface);
    }

    private static Font FirstInstalled(string[] families, string generic, SKFontStyle style) =>
        families.Select(family => Installed(family, style)).FirstOrDefault(font => font is not null)
        ?? Remember(SKTypeface.FromFamilyName(generic, style) ?? SKTypeface.Default);

    private static Font? Installed(string family, SKFontStyle style)
    {
        if (_byFamily.TryGetValue(family, out var font))
        {
            return font;
        }

        var typeface = SKFontManager.Default.MatchFamily(family, style);
        return typeface?.FamilyName == family ? Remember(typeface) : null;
    }

    private static Font Remember(SKTypeface typeface)
    {
        if (!_byFamily.TryGetValue(typeface.FamilyName, out var font))
        {
            // Even at its boldest the game's face is lighter than the fallbacks, and too thin for a toy world.
            font = new Font(typeface, extraWeight: typeface.FamilyName == RoundedFamilies[0] ? 0.035f : 0);
            _byFamily[typeface.FamilyName] = font;
        }

        return font;
    }
}
