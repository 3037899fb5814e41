using System.Globalization;
using System.Text;

namespace Driftdeck.Services;

/// <summary>Scrambles text into letters and back. It keeps a form from a casual reader, and is no cipher.</summary>
public sealed partial class BasicEncryption
{
    public const string bases = "0123456789ABCDEF";

    private const int GROUP_LENGTH = 4;

    // Of every four letters, the third is a filler.
    private const int DIGITS_PER_FILLER = 3;
    private const int FILLER_PLACE = 2;

    // Its own stream, so that scrambling never changes how a game plays out.
    private static readonly RandomStream _fillers = new((int)Clock.UtcNow.Ticks);

    /// <summary>What one character of a text turns into during one pass over it.</summary>
    private delegate string DPass(string text, int index);

    public static string keyDefault => ScramblingSettings._pInstance.keyDefault;

    private static int _pOffset => ScramblingSettings._pInstance.offset;

    public static bool IsEncryptionKeyValid(string? key) =>
        key?.Length == bases.Length && key.All(char.IsAsciiLetterLower) && key.Distinct().Count() == key.Length;

    public static string EncryptImmediateFast(string? input, string? keyOverride = null) =>
        RunAtOnce(input, ScramblePasses(CheckedKey(keyOverride)));

    /// <exception cref="FormatException">The text was not scrambled with that key.</exception>
    public static string DecryptImmediateFast(string? input, string? keyOverride = null) =>
        RunAtOnce(input, UnscramblePasses(CheckedKey(keyOverride), dropsStrangers: false));

    public static string encryptImmediate(string? input) => EncryptImmediateFast(input);

    /// <summary>The four digits for a place counted from the end. The sum wraps, so that any character fits.</summary>
    public static string GetEncryptedHexString(string input, int idx) =>
        ((ushort)(input[^(idx + 1)] + idx + _pOffset)).ToString("X4", CultureInfo.InvariantCulture);

    /// <summary>The character for a group of four digits that began at that digit.</summary>
    public static string GetDecryptedHexString(string input, int idx) =>
        ushort.TryParse(input, NumberStyles.AllowHexSpecifier, null, out var sum)
            ? ((char)(sum - idx / GROUP_LENGTH - _pOffset)).ToString()
            : throw NotScrambled();

    /// <summary>The character for the group that ends so many digits before the last.</summary>
    public static string GetDecryptedHexString2(string buffer, int charCount, int idx) =>
        charCount - idx - GROUP_LENGTH is >= 0 and var start
            ? GetDecryptedHexString(buffer.Substring(start, GROUP_LENGTH), start)
            : throw NotScrambled();

    private static DPass[] ScramblePasses(string key) =>
    [
        GetEncryptedHexString,
        (text, i) => i % DIGITS_PER_FILLER == FILLER_PLACE ? $"{NextFiller()}{text[i]}" : $"{text[i]}",
        Reverse,
        (text, i) => $"{key[bases.IndexOf(text[i])]}",
    ];

    private static DPass[] UnscramblePasses(string key, bool dropsStrangers) =>
    [
        (text, i) => key.IndexOf(text[i]) is >= 0 and var digit ? $"{bases[digit]}"
            : dropsStrangers ? "" : $"{text[i]}",
        Reverse,
        (text, i) => i % (DIGITS_PER_FILLER + 1) == FILLER_PLACE ? "" : $"{text[i]}",
        (text, i) => i % GROUP_LENGTH == 0 ? GetDecryptedHexString2(text, text.Length, i) : "",
    ];

    private static string Reverse(string text, int index) => $"{text[^(index + 1)]}";

    private static char NextFiller() => bases[_fillers.Range(0, bases.Length)];

    private static string CheckedKey(string? keyOverride) =>
        (keyOverride ?? keyDefault) is var key && IsEncryptionKeyValid(key)
            ? key
            : throw new ArgumentException("A key is sixteen different small letters.", nameof(keyOverride));

    private static FormatException NotScrambled() => new("The text was not scrambled with this key.");

    private static string RunAtOnce(string? input, DPass[] passes) => Run(input, passes).Last()!;

    /// <summary>Gives null wherever the work may pause, and the result last.</summary>
    private static IEnumerable<string?> Run(string? input, DPass[] passes)
    {
        var text = input ?? "";
        foreach (var pass in passes)
        {
            var output = new StringBuilder();
            for (var i = 0; i < text.Length; i++)
            {
                output.Append(pass(text, i));
                if (i % CHARACTER_THRESHOLD == 0)
                {
                    yield return null;
                }
            }

            text = output.ToString();
        }

        yield return text;
    }
}
