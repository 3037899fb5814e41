/*
 * Ranks two names by reading their leading numbers side by side, one dotted part per round,
 * through helpers that cut what they read off the front of a span.
 */
namespace Driftdeck.Core;

/// <summary>Orders names by a dotted number prefix (1, 1.2, 1.10, 2), after all names that have none.</summary>
public sealed class NumberPrefixComparer : IComparer<string>
{
    public static readonly NumberPrefixComparer Instance = new();

    public static bool IsNumbered(string? name) => !string.IsNullOrEmpty(name) && char.IsAsciiDigit(name[0]);

    public int Compare(string? x, string? y)
    {
        if (!IsNumbered(x) || !IsNumbered(y))
        {
            // False sorts before true, so the name without a number comes first, and two such
            // names tie.
            return IsNumbered(x).CompareTo(IsNumbered(y));
        }

        ReadOnlySpan<char> a = x;
        ReadOnlySpan<char> b = y;
        while (true)
        {
            // A part that is missing reads as 0, so 1 and 1.0 tie, while 1.2 against 1.10 is
            // settled in the second round as 2 against 10.
            var order = TakeNumber(ref a).CompareTo(TakeNumber(ref b));
            var aGoesOn = TakeFullStop(ref a);
            var bGoesOn = TakeFullStop(ref b);
            if (order != 0 || !(aGoesOn || bGoesOn))
            {
                return order;
            }
        }
    }

    private static long TakeNumber(ref ReadOnlySpan<char> text)
    {
        long number = 0;
        for (; !text.IsEmpty && char.IsAsciiDigit(text[0]); text = text[1..])
        {
            number = number * 10 + (text[0] - '0');
        }

        return number;
    }

    private static bool TakeFullStop(ref ReadOnlySpan<char> text)
    {
        var found = text.StartsWith('.');
        text = found ? text[1..] : text;
        return found;
    }
}
