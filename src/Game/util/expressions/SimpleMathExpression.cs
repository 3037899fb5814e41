using static VelkoEngine.SimpleMathParser;

namespace VelkoEngine;

/// <summary>Arithmetic in text, parsed once and evaluated any number of times. Whatever is wrong throws.</summary>
public sealed partial class SimpleMathExpression
{
    private static readonly Dictionary<string, Func<float, float>> _sUnaryFunctions = new()
    {
        [NEGATION] = a => -a,
        ["abs"] = MathF.Abs,
        ["sign"] = a => a >= 0 ? 1 : -1,
        ["int"] = a => (int)a,
        ["sqrt"] = MathF.Sqrt,
        ["sin"] = MathF.Sin,
        ["cos"] = MathF.Cos,
        ["tan"] = MathF.Tan,
        ["asin"] = MathF.Asin,
        ["acos"] = MathF.Acos,
        ["atan"] = MathF.Atan,
    };

    private static readonly Dictionary<string, Func<float, float, float>> _sBinaryFunctions = new()
    {
        ["+"] = (a, b) => a + b,
        ["-"] = (a, b) => a - b,
        ["*"] = (a, b) => a * b,
        ["/"] = (a, b) => a / b,
        ["^"] = MathF.Pow,
        ["atan2"] = MathF.Atan2,
        ["min"] = (a, b) => a < b ? a : b,
        ["max"] = (a, b) => a > b ? a : b,
    };

    private readonly string _expr = "";
    private readonly EParseOptions _parseOptions;
    private List<RpnToken> _rpnTokens = [];

    /// <summary>An expression of nothing, which evaluates to no value.</summary>
    public SimpleMathExpression()
    {
    }

    /// <exception cref="FormatException">The text is not an expression.</exception>
    public SimpleMathExpression(string expr, EParseOptions parseOptions = EParseOptions.NONE)
    {
        (_expr, _parseOptions) = (expr, parseOptions);
        CreateRpn();
    }

    /// <summary>Pops what a name needs and pushes its value; false for a name that it does not know.</summary>
    public delegate bool DNamedTokenHandler(string name, IValueStack valueStack);

    /// <summary>The values worked out so far. In both arrays the last element is the top of the stack.</summary>
    public interface IValueStack
    {
        void PushValues(params float[] values);

        /// <summary>Pops nothing and gives false when there are too few values, or too little room for them.</summary>
        bool PopValues(int popCount, float[] values);
    }

    public static bool TryEvaluate(
        string expr, EParseOptions parseOptions, DNamedTokenHandler? namedTokenHandler, out float result) =>
        new SimpleMathExpression(expr, parseOptions).TryEvaluate(namedTokenHandler, out result);

    public static float Evaluate(
        string expr, EParseOptions parseOptions, DNamedTokenHandler? namedTokenHandler = null) =>
        new SimpleMathExpression(expr, parseOptions).Evaluate(namedTokenHandler);

    public static float EvaluateForX(string expr, float x) =>
        new SimpleMathExpression(expr, EParseOptions.ALGEBRA).EvaluateForX(x);

    /// <summary>False when not exactly one value is left. An unknown name or a missing operand still throws.</summary>
    public bool TryEvaluate(DNamedTokenHandler? namedTokenHandler, out float result) =>
        EvaluateRpn(namedTokenHandler, out result);

    public float Evaluate(DNamedTokenHandler? namedTokenHandler = null) =>
        TryEvaluate(namedTokenHandler, out var result)
            ? result
            : throw new InvalidOperationException("Failed to evaluate expression: " + _expr);

    public float EvaluateForX(float x) => Evaluate((name, values) =>
    {
        values.PushValues(name is "x" or "X" ? x : throw new InvalidOperationException("Unexpected variable: " + name));
        return true;
    });

    private bool EvaluateRpn(DNamedTokenHandler? namedTokenHandler, out float result)
    {
        var values = new ValueStack(_rpnTokens.Count);
        foreach (var token in _rpnTokens)
        {
            Apply(token, values, namedTokenHandler);
        }

        result = values.Count == 1 ? values.Peek() : 0;
        return values.Count == 1;
    }

    private static void Apply(RpnToken token, ValueStack values, DNamedTokenHandler? namedTokenHandler)
    {
        if (token._value is { } number)
        {
            values.Push(number);
        }
        else if (_sUnaryFunctions.TryGetValue(token._str, out var unary))
        {
            values.Push(unary(Operand()));
        }
        else if (_sBinaryFunctions.TryGetValue(token._str, out var binary))
        {
            var second = Operand();
            values.Push(binary(Operand(), second));
        }
        else if (namedTokenHandler?.Invoke(token._str, values) != true)
        {
            throw new InvalidOperationException("Unhandled token: " + token._str);
        }

        float Operand() => values.TryPop(out var value)
            ? value
            : throw new InvalidOperationException("Too few values for: " + token._str);
    }

    /// <summary>The stack that evaluation works on; a handler sees it as an <see cref="IValueStack"/>.</summary>
    public sealed class ValueStack(int capacity) : Stack<float>(capacity), IValueStack
    {
        public void PushValues(params float[] values) => Array.ForEach(values, Push);

        public bool PopValues(int popCount, float[] values)
        {
            if (popCount > Count || popCount > values.Length)
            {
                return false;
            }

            for (var i = popCount - 1; i >= 0; i--)
            {
                values[i] = Pop();
            }

            return true;
        }
    }
}
