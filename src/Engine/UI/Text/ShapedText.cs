using System.Globalization;
using System.Text;

namespace Driftdeck.Engine.UI;

/// <summary>A text turned into glyphs. It is measured in ems, so one shaping serves every size and width.</summary>
internal sealed class ShapedText
{
    private const int CacheLimit = 512;

    private static readonly Dictionary<(string Markup, bool Tags, bool Mono, string Language), ShapedText> _cache = [];

    private ShapedText(string markup, bool hasTags, bool isMonospaced)
    {
        Source = new RichText(markup, hasTags);
        var text = Source.Plain;
        var primary = Fonts.Primary(isMonospaced);
        var language = Fonts.LanguageOf(text);
        Font? runFont = null;
        var (runStart, index) = (0, 0);
        foreach (var character in text.EnumerateRunes())
        {
            var font = runFont is not null && StaysInRun(character)
                ? runFont
                : Fonts.Covering(character.Value == '\n' ? new Rune(' ') : character, primary, language);
            if (font != runFont)
            {
                runFont?.Shape(text, runStart, index - runStart, Glyphs);
                (runFont, runStart) = (font, index);
            }

            index += character.Utf16SequenceLength;
        }

        runFont?.Shape(text, runStart, index - runStart, Glyphs);
        HasTallScript = text.AsSpan().ContainsAnyInRange('\u0900', '\u0E7F');
        HasThai = text.AsSpan().ContainsAnyInRange('\u0E00', '\u0E7F');
    }

    public RichText Source { get; }

    public List<ShapedGlyph> Glyphs { get; } = [];

    /// <summary>Thai and Hindi stack marks above and below their letters and need more room between lines.</summary>
    public bool HasTallScript { get; }

    public bool HasThai { get; }

    public static ShapedText Of(string markup, bool hasTags, bool isMonospaced)
    {
        var key = (markup, hasTags, isMonospaced, Fonts.Language);
        if (!_cache.TryGetValue(key, out var shaped))
        {
            if (_cache.Count >= CacheLimit)
            {
                _cache.Clear();
            }

            _cache[key] = shaped = new ShapedText(markup, hasTags, isMonospaced);
        }

        return shaped;
    }

    /// <summary>Marks and joiners must be shaped with the letter they belong to.</summary>
    private static bool StaysInRun(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
}
