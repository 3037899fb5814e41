namespace Driftdeck.Engine.UI;

/// <summary>How good a place is for ending a line.</summary>
internal enum BreakQuality
{
    Never,

    /// <summary>Between Thai syllables: legible, but a space is better, since it may split a word.</summary>
    Tolerable,
    Good,
}

/// <summary>Says where a line may end, also in scripts written without spaces.</summary>
internal static class LineBreaks
{
    private const string NeverStartALine = "、。，．！？：；）」』】》〉…ー々・ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    private const string NeverEndALine = "（「『【《〈(";

    public static BreakQuality Before(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ' || NeverStartALine.Contains(after) || NeverEndALine.Contains(before))
        {
            return BreakQuality.Never;
        }

        if (before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after)) || IsHan(before) || IsHan(after))
        {
            return BreakQuality.Good;
        }

        return StartsThaiSyllable(text, index) ? BreakQuality.Tolerable : BreakQuality.Never;
    }

    /// <summary>Han characters, kana and full-width signs. Korean has spaces and breaks at them.</summary>
    private static bool IsHan(char character) =>
        character is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');

    private static bool StartsThaiSyllable(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (before is < '\u0E01' or > '\u0E5B' || IsLeadingVowel(before))
        {
            return false;
        }

        // These are the certain cases: a vowel written first, or a consonant after a sign that closes a syllable.
        var isConsonant = after is >= '\u0E01' and <= '\u0E2E';
        return IsLeadingVowel(after) || (isConsonant && before is '\u0E30' or '\u0E33' or '\u0E46' or '\u0E4C');
    }

    private static bool IsLeadingVowel(char character) => character is >= '\u0E40' and <= '\u0E44';
}
