using System.Globalization;
using System.Text;

namespace Driftdeck.Channel;

/// <summary>Numbers of any size, kept as decimal text and shown short: 1.23k, then A to Z, then Aa to Zz.</summary>
public static class BigNumUtil
{
    private const int GROUP_DIGITS = 3;
    private const int GROUP_SIZE = 1000;
    private const int SHOWN_DECIMALS = 2;
    private const int LETTERS = 26;
    private const int EXACT_PRODUCT_LIMIT = 99999;
    private const int RATIO_DROPPED_DIGITS = 7;

    // Keeps a sliver of a health bar showing.
    private const float SMALLEST_RATIO = 0.03f;

    // Shared by every call, so that showing numbers each frame makes no garbage; nothing here is reentrant.
    private static readonly StringBuilder _sb = new();

    public static string str_showResult { get; private set; } = "";
    public static string str_calResult { get; private set; } = "";

    public static string CalToShow(string _str)
    {
        _sb.Clear();
        var digits = _str.StartsWith('-') ? _str[1..] : _str;
        if (digits.Length < _str.Length)
        {
            _sb.Append('-');
        }

        var groups = (digits.Length - 1) / GROUP_DIGITS;
        if (groups <= 0)
        {
            _sb.Append(digits);
        }
        else
        {
            var leading = digits.Length - groups * GROUP_DIGITS;
            CalToShow_StringBuilderAppendMethod(digits, Encoding.ASCII.GetBytes(digits), leading);
        }

        return str_showResult = _sb.ToString();
    }

    /// <summary>Appends the short form of a number of more than three digits to the shared text.</summary>
    /// <param name="_tempBytes">The number's digits as characters, one byte each.</param>
    /// <param name="_SubIndex">How many digits the leading group has: 1, 2 or 3.</param>
    public static void CalToShow_StringBuilderAppendMethod(string _str, byte[] _tempBytes, int _SubIndex)
    {
        _sb.Append(_str, 0, _SubIndex);
        var decimals = _tempBytes.AsSpan(_SubIndex, SHOWN_DECIMALS).TrimEnd((byte)'0');
        if (!decimals.IsEmpty)
        {
            _sb.Append('.').Append(Encoding.ASCII.GetString(decimals));
        }

        _sb.Append(Suffix((_str.Length - _SubIndex) / GROUP_DIGITS));
    }

    /// <summary>Reads the short form back; 0 for a suffix of more than two letters.</summary>
    public static BigInteger ShowToCal(string _bigIntStr)
    {
        var suffix = string.Concat(_bigIntStr.Where(char.IsLetter));
        var number = _bigIntStr[..^suffix.Length];
        var value = suffix switch
        {
            "" => Parse(number),
            "k" => Expand(number, 0),
            [var letter] => Expand(number, letter - 'A' + 1),
            [var capital, var small] => Expand(number, LETTERS * (capital - 'A' + 1) + small - 'a' + 1),
            _ => BigInteger.Zero,
        };
        str_calResult = Text(value);
        return value;
    }

    /// <summary>The first as a share of the second, roughly.</summary>
    public static float HpDivide(string _strBi1, string _strBi2)
    {
        var isLarge = _strBi2.Length > RATIO_DROPPED_DIGITS;
        if (isLarge && _strBi1.Length <= RATIO_DROPPED_DIGITS)
        {
            return _strBi1.StartsWith('-') ? 0 : SMALLEST_RATIO;
        }

        var unit = BigInteger.Pow(10, isLarge ? RATIO_DROPPED_DIGITS : 0);
        var (part, whole) = (Parse(_strBi1) / unit, Parse(_strBi2) / unit);

        // Both are brought into the range of a real number, or their ratio would be one infinity over another.
        var excessBits = (int)Math.Max(whole.GetBitLength() - sizeof(long) * 8, 0);
        return (float)((double)(part >> excessBits) / (double)(whole >> excessBits));
    }

    /// <summary>A large number loses its last three digits, and the factor all but three decimals.</summary>
    public static BigInteger Mul(BigInteger _bi, float _num) => BigInteger.Abs(_bi) < EXACT_PRODUCT_LIMIT
        ? new BigInteger((float)_bi * _num)
        : _bi / GROUP_SIZE * new BigInteger(_num * GROUP_SIZE);

    public static string Add(string _str1, string _str2) => Text(Parse(_str1) + Parse(_str2));

    public static string Add_MaxClamp(string _str1, string _str2, string _max) =>
        Text(BigInteger.Min(Parse(_str1) + Parse(_str2), Parse(_max)));

    private static string Suffix(int groups) => Math.DivRem(groups - 2, LETTERS) switch
    {
        _ when groups == 1 => "k",
        (0, var letter) => $"{(char)('A' + letter)}",
        var (round, letter) => $"{(char)('A' + round - 1)}{(char)('a' + letter)}",
    };

    private static BigInteger Expand(string thousands, int furtherGroups) =>
        new BigInteger(Math.Round(decimal.Parse(thousands, CultureInfo.InvariantCulture) * GROUP_SIZE))
        * BigInteger.Pow(GROUP_SIZE, Math.Max(furtherGroups, 0));

    private static BigInteger Parse(string digits) => BigInteger.Parse(digits, CultureInfo.InvariantCulture);

    private static string Text(BigInteger number) => number.ToString(CultureInfo.InvariantCulture);
}
