/*
 * Turns the expression's text into tokens in reverse Polish order, which evaluation later walks
 * from left to right. CreateRpn hands the work to a builder whose methods are the callbacks of
 * SimpleMathParser.ParseExpression: operands go straight to the output, while operators and open
 * brackets wait on a stack until what follows shows that they are due. _expr and _parseOptions
 * must be set before CreateRpn runs. A builder serves one Build, as its two collections are not
 * cleared.
 */
using static VelkoEngine.SimpleMathParser;

namespace VelkoEngine;

public sealed partial class SimpleMathExpression
{
    public const string LOG_TAG = "[SimpleMathExpression] ";
    public const int OPERATOR_PRECEDENCE_OPEN_BRACKET = 10;

    /// <summary>
    /// Kept apart from "-" because evaluation looks functions up by text, and "-" there is the
    /// subtraction that pops two values.
    /// </summary>
    private const string NEGATION = "~";
    private const string BARE_BRACKET = "(";

    // Negation binds tighter than a power, so -x^2 is the square of -x, as -2^2 is of -2.
    private static readonly Operator[] _sOperators =
    [
        new("+", 1, true),
        new("-", 1, true),
        new("*", 2, true),
        new("/", 2, true),
        new("^", 3, false),
        new(NEGATION, 4, false),
    ];

    /// <summary>A number with its value, or the text of an operator, a function or a variable.</summary>
    private readonly record struct RpnToken(string _str, float? _value = null);

    private sealed record Operator(string _str, int _prec, bool _left)
    {
        /// <summary>
        /// Told by precedence and not by text, since an open call waits under its function's name.
        /// </summary>
        public bool _pIsBracket => _prec == OPERATOR_PRECEDENCE_OPEN_BRACKET;
    }

    private string? _cachedOpStr;
    private Operator? _cachedOp;

    private void CreateRpn() => _rpnTokens = new RpnBuilder(this).Build();

    /// <summary>Looks in the table, through a cache of the last operator found since runs of one are common.</summary>
    private Operator? FindOperator(string opStr)
    {
        if (opStr == _cachedOpStr)
        {
            return _cachedOp;
        }

        var found = Array.Find(_sOperators, op => op._str == opStr);
        if (found is not null)
        {
            (_cachedOpStr, _cachedOp) = (opStr, found);
        }

        return found;
    }

    private bool IsOperator(string token) => FindOperator(token) is not null;

    private int GetOperatorPrecedence(string op) => FindOperator(op)?._prec ?? throw UnknownOperator(op);

    private bool IsOperatorLeftAssociative(string op) => FindOperator(op)?._left ?? throw UnknownOperator(op);

    private FormatException UnknownOperator(string op) =>
        new($"Failed to parse expression: {_expr} (no operator {op})");

    /// <summary>Puts the parser's tokens into reverse Polish order by the shunting-yard method.</summary>
    private sealed class RpnBuilder(SimpleMathExpression owner)
    {
        private readonly List<RpnToken> _output = [];
        private readonly Stack<Operator> _waiting = [];

        /// <summary>
        /// Enumerating the stack runs from its top down, so what still waits at the end comes out
        /// innermost first: 1+2*3 gives 1 2 3 * +.
        /// </summary>
        public List<RpnToken> Build()
        {
            if (!ParseExpression(
                owner._expr, OnNumber, OnOperator, OnOpen, OnClose, OnVariable, FinishArgument, null,
                owner._parseOptions))
            {
                throw ParseFailure();
            }

            // A call that was never closed is still applied.
            _output.AddRange(_waiting.Select(op => new RpnToken(op._str)));
            return _output;
        }

        private void OnNumber(string text, float value) => _output.Add(new RpnToken(text, value));

        private void OnVariable(string name) => _output.Add(new RpnToken(name));

        private void OnOpen(string? function) =>
            _waiting.Push(new Operator(function ?? BARE_BRACKET, OPERATOR_PRECEDENCE_OPEN_BRACKET, false));

        private void OnOperator(string sign, int arity)
        {
            var name = arity == ARITY_PREFIX ? NEGATION : sign;
            // The parser also reports %, which the table lacks, so it ends here.
            if (!owner.IsOperator(name))
            {
                throw ParseFailure();
            }

            var arriving = new Operator(
                name, owner.GetOperatorPrecedence(name), owner.IsOperatorLeftAssociative(name));
            // A prefix sign still lacks its operand, so it releases nothing: 2^-x gives 2 x ~ ^.
            if (arity == ARITY_INFIX)
            {
                // On a tie only a left-associative operator goes first: 8-3-2 gives 8 3 - 2 -, but
                // 2^3^2 gives 2 3 2 ^ ^.
                EmitWhile(top => top._prec > arriving._prec || (top._prec == arriving._prec && top._left));
            }

            _waiting.Push(arriving);
        }

        private void OnClose()
        {
            FinishArgument();
            if (_waiting.Pop() is { _str: not BARE_BRACKET } call)
            {
                _output.Add(new RpnToken(call._str));
            }
        }

        /// <summary>
        /// Serves a comma as well as a closing bracket: max(1+2,3) gives 1 2 + 3 max. The open
        /// bracket stays on the stack, and an empty stack means that there was none to match.
        /// </summary>
        private void FinishArgument()
        {
            EmitWhile(_ => true);
            if (_waiting.Count == 0)
            {
                throw ParseFailure();
            }
        }

        private void EmitWhile(Predicate<Operator> isDue)
        {
            // The bracket test must precede isDue: with its precedence of 10 a bracket would count
            // as stronger than any operator in the table.
            while (_waiting.TryPeek(out var top) && !top._pIsBracket && isDue(top))
            {
                _output.Add(new RpnToken(_waiting.Pop()._str));
            }
        }

        private FormatException ParseFailure() => new("Failed to parse expression: " + owner._expr);
    }
}
