/*
 * Runs the maths text parser from valid formulas through malformed ones to random jumbles, and
 * then checks FunctionOfX, a sum of power terms. Text is parsed into a SimpleMathExpression and
 * evaluated on a stack of values, with x or a caller's handler supplying the names. Malformed text
 * must end in one of two exception types with a set message, whether it fails in parsing or in
 * evaluation.
 */
using static VelkoEngine.SimpleMathParser;

namespace Driftdeck.Util.Tests;

public class ExpressionTests
{
    /// <summary>
    /// Unary minus binds tighter than ^, so -2^2 is (-2)^2 = 4, and ^ groups from the right, so
    /// 2^3^2 is 2^9. Neighbours multiply: with x = 3, 2x + 3(x+1) + x(2) + xx is 6 + 12 + 6 + 9 =
    /// 33. The max row is 5 - 2 + 1, since int cuts toward zero and sign(0) is 1.
    /// </summary>
    [Theory]
    [InlineData("1 + 2 * 3", 7)]
    [InlineData("(1+2) *\t3", 9)]
    [InlineData("8/2/2 - 3 - 1", -2)]
    [InlineData("2^3^2", 512)]
    [InlineData("-2^2", 4)]
    [InlineData("-x^2", 9)]
    [InlineData("2^-1", 0.5)]
    [InlineData("3--2 * --X", 9)]
    [InlineData("2x + 3(x+1) + x(2) + xx", 33)]
    [InlineData("2abs(-x)", 6)]
    [InlineData("atan2(0, -1)", Math.PI)]
    [InlineData("max(1, min(7, 2+x)) + int(-2.7) + sign(0)", 4)]
    [InlineData("sqrt(4", 2)]
    [InlineData("1.2.3", 0.36)]
    public void Algebra_follows_its_own_precedence(string text, float whenXIsThree) =>
        Assert.Equal(whenXIsThree, SimpleMathExpression.EvaluateForX(text, 3), 1e-5f);

    /// <summary>
    /// A tab before an operator is refused, although the rows above accept one after it. A name is
    /// read whole, so xsin is an unknown variable and not x times sin.
    /// </summary>
    [Theory]
    [InlineData("1\t+2", "Failed to parse expression: 1\t+2")]
    [InlineData("sin()", "Failed to parse expression: sin()")]
    [InlineData("5%2", "Failed to parse expression: 5%2")]
    [InlineData("1)", "Failed to parse expression: 1)")]
    [InlineData("1,2", "Failed to parse expression: 1,2")]
    [InlineData("xsin(x)", "Unexpected variable: xsin")]
    [InlineData("(1+2", "Unexpected variable: (")]
    [InlineData("1+", "Too few values for: +")]
    [InlineData("sin(1,2)", "Failed to evaluate expression: sin(1,2)")]
    [InlineData("", "Failed to evaluate expression: ")]
    public void Malformed_text_says_what_is_wrong(string text, string message) =>
        Assert.Equal(message, Record.Exception(() => SimpleMathExpression.EvaluateForX(text, 3))?.Message);

    [Fact]
    public void Any_jumble_ends_in_a_value_or_a_stated_failure()
    {
        const string pieces = "12.-+*/^%(),xa_ \t~";
        // The fixed seed gives the same jumbles on every run, so a failure can be repeated.
        var random = new RandomStream(1);
        var jumbles = Enumerable.Range(0, 2000).Select(i =>
            string.Concat(Enumerable.Range(0, i % 9).Select(_ => pieces[random.Range(0, pieces.Length)])));
        Assert.All(jumbles, text => Assert.True(
            Record.Exception(() => SimpleMathExpression.EvaluateForX(text, 3))
                is null or FormatException or InvalidOperationException));

        // A parser that recursed once per bracket would overflow the stack at this depth, which
        // ends the process and cannot be caught.
        Assert.Equal(3, SimpleMathExpression.EvaluateForX(new string('(', 50_000) + "x" + new string(')', 50_000), 3));
    }

    [Fact]
    public void A_handler_supplies_names_and_takes_its_arguments_in_order()
    {
        // The handler gives 10 for _ten and 10 - 3 = 7 for less, so the result is 2 * 7. Swapped
        // arguments would give -14.
        Assert.Equal(14, SimpleMathExpression.Evaluate("2 * less(_ten, 3)", EParseOptions.PROGRAM, Handle));
        Assert.False(SimpleMathExpression.TryEvaluate("abs(1, 2)", EParseOptions.PROGRAM, null, out _));
        Assert.Throws<FormatException>(() => new SimpleMathExpression("2_ten"));
        // With a single argument the handler cannot pop two values and returns false, which
        // surfaces as an unhandled token.
        Assert.Equal(
            "Unhandled token: less",
            Record.Exception(() => new SimpleMathExpression("less(1)").Evaluate(Handle))?.Message);

        static bool Handle(string name, SimpleMathExpression.IValueStack stack)
        {
            var pair = new float[2];
            // For _ten the short circuit leaves the stack untouched, because that name takes no
            // arguments.
            var isKnown = name == "_ten" || stack.PopValues(2, pair);
            stack.PushValues(name == "_ten" ? 10 : pair[0] - pair[1]);
            return isKnown;
        }
    }

    [Fact]
    public void Polynomials_run_and_read_from_the_highest_power_down()
    {
        // The segments are out of order and include a null, which must be skipped.
        // _doUsePowerFloat selects _powerFloat over _powerInt.
        var function = new FunctionOfX(
            new() { _multiplier = -3 },
            null,
            new() { _multiplier = 2, _doUsePowerFloat = true, _powerFloat = 0.5f },
            new() { _multiplier = 5, _powerInt = -2 },
            new() { _multiplier = 1, _powerInt = 2 },
            new() { _multiplier = 1, _powerInt = 1 });

        // The terms follow the order of the segments at x = 4. The segment with power -2 adds its
        // bare multiplier, 5.
        Assert.Equal(-3 + 4 + 5 + 16 + 4, function.Run(4));
        // The description sorts by power, leaves out a multiplier or power of 1, and lets a
        // negative term bring its own sign in place of a plus.
        Assert.Equal("x^2 + x + 2x^0.5 -3 + 5x^-2", FunctionOfX.MakeFunctionDescriptionString(function._segments));
        Assert.Equal("0", FunctionOfX.MakeFunctionDescriptionString(null));
    }
}
