/*
 * Reads arithmetic from left to right in one pass that switches between two states: an operand is
 * due, or an operator is due. In each state a reader tries the possible tokens at the index,
 * reports the one it finds and advances, or returns false, which ends the loop. Callbacks run
 * during reading, so those for the text before a failure have already happened when false comes
 * back. The public tests for numbers, operators and names keep no state and only look.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace VelkoEngine;

/// <summary>Splits arithmetic into tokens and reports each to a callback. It knows nothing of precedence.</summary>
public static class SimpleMathParser
{
    public const string LOG_TAG = "[SimpleMathParser] ";
    public const int ARITY_INFIX = 0;
    public const int ARITY_PREFIX = -1;

    private const string INFIX_OPERATORS = "%*+-/^";

    private static readonly Regex _sMatchWhitespace = new(@"\s+");

    /// <summary>Whether the text reads like program code or like school algebra.</summary>
    [Flags]
    public enum EParseOptions
    {
        NONE = 0,
        IMPLICIT_MULTIPLICATION = 1,
        SINGLE_LETTER_VARIABLES = 2,
        ALGEBRA = IMPLICIT_MULTIPLICATION | SINGLE_LETTER_VARIABLES,
        /// <summary>
        /// Zero like NONE, so HasFlag(PROGRAM) is true for every value and cannot be used to detect
        /// this mode.
        /// </summary>
        PROGRAM = NONE,
    }

    /// <summary>True when the whole text was read, even if it ends after an operator or inside parentheses.</summary>
    /// <param name="onOpenParenthesis">Given the function's name, or null for a bare parenthesis.</param>
    /// <param name="onEnd">Given the index at which reading stopped.</param>
    public static bool ParseExpression(
        string expr, Action<string, float> onNumber, Action<string, int> onOperator,
        Action<string?> onOpenParenthesis, Action onCloseParenthesis, Action<string> onVariable, Action onSeparator,
        Action<int>? onEnd, EParseOptions parseOptions)
    {
        ArgumentNullException.ThrowIfNull(expr);
        // Indices, including the one given to onEnd, count in the stripped text.
        var text = expr.Contains(' ') ? _sMatchWhitespace.Replace(expr, "") : expr;
        var index = 0;
        var isOperandDue = true;
        var isReadable = true;
        // Empty text never enters the loop and so counts as read, without a token being reported.
        while (isReadable && index < text.Length)
        {
            isReadable = isOperandDue ? ReadOperand() : ReadOperator();
        }

        onEnd?.Invoke(index);
        return isReadable;

        bool ReadOperand()
        {
            // Numbers are tried before signs, so the minus of -2 becomes part of the number, while
            // that of -x is reported as a prefix operator.
            if (IsNumber(text, index, out var length, out var value))
            {
                onNumber(text.Substring(index, length), value);
                return Advance(length, thenOperand: false);
            }

            if (IsName(text, index, out length, out var name, out var isFunction, parseOptions))
            {
                (isFunction ? onOpenParenthesis : onVariable)(name);
                // The extra 1 skips the parenthesis, which IsName leaves out of the length;
                // reporting the function has already opened it.
                return Advance(isFunction ? length + 1 : length, thenOperand: isFunction);
            }

            if (text[index] == '(')
            {
                onOpenParenthesis(null);
                return Advance(1, thenOperand: true);
            }

            // A closing parenthesis is refused here, so a call needs an argument: sin() stops the
            // reading.
            return ReadSign();
        }

        bool ReadOperator()
        {
            switch (text[index])
            {
                case ')':
                    onCloseParenthesis();
                    return Advance(1, thenOperand: false);
                case ',':
                    onSeparator();
                    return Advance(1, thenOperand: true);
                default:
                    // The sign must come first: StartsOperand would take the -2 of x-2 for a
                    // number and turn the difference into a product.
                    return ReadSign() || ImplyMultiplication();
            }
        }

        bool ReadSign()
        {
            if (!IsOperator(text, index, !isOperandDue, out var length, out var arity))
            {
                return false;
            }

            onOperator(text.Substring(index, length), arity);
            return Advance(length, thenOperand: true);
        }

        bool ImplyMultiplication()
        {
            if (!parseOptions.HasFlag(EParseOptions.IMPLICIT_MULTIPLICATION)
                || !StartsOperand(text, index, parseOptions))
            {
                return false;
            }

            onOperator("*", ARITY_INFIX);
            // Consumes nothing, but StartsOperand has made sure that ReadOperand will, so the loop
            // still moves on. 2x is reported as 2, * and x.
            return Advance(0, thenOperand: true);
        }

        bool Advance(int length, bool thenOperand)
        {
            index += length;
            isOperandDue = thenOperand;
            return true;
        }
    }

    /// <summary>A leading minus belongs to the number; a second point starts another.</summary>
    public static bool IsNumber(string str, int start, out int length, out float value)
    {
        // Exponents are not read: 1e5 gives length 1 and leaves e5. A lone minus or point fails to
        // parse, with length and value 0.
        var end = SkipDigits(str, At(str, start) == '-' ? start + 1 : start);
        end = At(str, end) == '.' ? SkipDigits(str, end + 1) : end;
        var isNumber = float.TryParse(str.AsSpan(start..end), CultureInfo.InvariantCulture, out value);
        length = isNumber ? end - start : 0;
        return isNumber;
    }

    public static bool IsOperator(string str, int start, bool isExpectingInfixOrPostfix, out int length, out int arity)
    {
        // Minus is the only prefix sign, so +5 is refused where an operand is due.
        var isOperator = isExpectingInfixOrPostfix ? INFIX_OPERATORS.Contains(At(str, start)) : At(str, start) == '-';
        length = isOperator ? 1 : 0;
        // A miss also gives ARITY_INFIX, so the arity means something only when the result is
        // true.
        arity = isOperator && !isExpectingInfixOrPostfix ? ARITY_PREFIX : ARITY_INFIX;
        return isOperator;
    }

    /// <summary>The length of a function's name leaves out its parenthesis.</summary>
    public static bool IsName(
        string str, int start, out int length, [NotNullWhen(true)] out string? name, out bool isFunction,
        EParseOptions options)
    {
        (length, name, isFunction) = (0, null, false);
        var isSingleLetter = options.HasFlag(EParseOptions.SINGLE_LETTER_VARIABLES);
        if (!char.IsAsciiLetter(At(str, start)) && (At(str, start) != '_' || isSingleLetter))
        {
            return false;
        }

        while (char.IsLetterOrDigit(At(str, start + length)) || At(str, start + length) == '_')
        {
            length++;
        }

        // In algebra, x(2) is a product.
        isFunction = At(str, start + length) == '(' && (length > 1 || !options.HasFlag(EParseOptions.ALGEBRA));
        // With single-letter variables, sin( keeps its whole name as a function, but xy is cut to
        // x, and y is left for the next read.
        length = isSingleLetter && !isFunction ? 1 : length;
        name = str.Substring(start, length);
        return true;
    }

    private static bool StartsOperand(string text, int index, EParseOptions options) =>
        text[index] == '(' || IsNumber(text, index, out _, out _) || IsName(text, index, out _, out _, out _, options);

    /// <summary>
    /// The zero character given past the end is no digit, letter or operator, so scans stop there
    /// without a bounds check of their own.
    /// </summary>
    private static char At(string text, int index) => index < text.Length ? text[index] : '\0';

    private static int SkipDigits(string text, int index)
    {
        while (char.IsAsciiDigit(At(text, index)))
        {
            index++;
        }

        return index;
    }
}
