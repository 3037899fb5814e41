using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Driftdeck.Util;

/// <summary>Text for sizes, keys and labels, and plain pictures.</summary>
public static partial class Utils
{
    private const int BYTES_PER_KB = 1024;

    private static readonly string[] _fileSizeSuffixes = ["B", "KB", "MB", "GB", "TB"];

    public static string MemSizeToString(long bytes, string? numberFormat = null, int minSuffixLength = 0)
    {
        double size = (float)bytes;
        var unit = 0;
        for (; Math.Abs(size) >= BYTES_PER_KB && unit < _fileSizeSuffixes.Length - 1; unit++)
        {
            size /= BYTES_PER_KB;
        }

        var suffix = _fileSizeSuffixes[unit].PadRight(Math.Max(minSuffixLength, 0));
        return $"{size.ToString(numberFormat, CultureInfo.InvariantCulture)} {suffix}";
    }

    /// <summary>Replaces everything but ASCII letters and digits with "_".</summary>
    [return: NotNullIfNotNull(nameof(unsafeIDStr))]
    public static string? MakeSafeIDStr(string? unsafeIDStr) =>
        unsafeIDStr is null ? null : MakeSafeIDStrVars._invalidCharRegex.Replace(unsafeIDStr, "_");

    /// <summary>Turns a field name into a label: "_maxHP" gives "Max HP".</summary>
    public static string FormatLikeInspectorVariable(string fieldName)
    {
        var label = WordBreak().Replace(fieldName.TrimStart('_'), " ");
        return label == "" ? label : char.ToUpperInvariant(label[0]) + label[1..];
    }

    public static Sprite GetSolidTexture(Color colour, int width = 1, int height = 1) =>
        Sprite.Solid(colour, new Vector2(width, height));

    [GeneratedRegex("[^a-zA-Z0-9_]")]
    private static partial Regex UnsafeCharacter();

    /// <summary>Made when a key is first made safe.</summary>
    public static class MakeSafeIDStrVars
    {
        public static readonly Regex _invalidCharRegex = UnsafeCharacter();
    }

    // Before a capital that starts a word or follows one; never beside an underscore.
    [GeneratedRegex(@"(?<=[^_])(?=\p{Lu}\p{Ll})|(?<=\p{Ll})(?=\p{Lu}(?!_))")]
    private static partial Regex WordBreak();
}
