using System.Globalization;

namespace Driftdeck.Util;

/// <summary>A tuning curve given as a sum of powers of x.</summary>
public sealed class FunctionOfX(params FunctionOfX.FunctionSegment?[] segments)
{
    public FunctionSegment?[] _segments = segments;

    /// <summary>For a tool to fill and show beside the terms; the game never writes it.</summary>
    [FunctionOfXDescription]
    public string _functionDescriptionString = "";

    /// <summary>Such as "3x^2 + 2x + 1". Sorts the caller's array, highest power first.</summary>
    public static string MakeFunctionDescriptionString(FunctionSegment?[]? segments)
    {
        segments ??= [];
        Array.Sort(segments, sortSegmentByPower);
        var terms = segments.OfType<FunctionSegment>()
            .Select((segment, i) => (i > 0 && segment._multiplier >= 0 ? "+ " : "") + segment);
        return string.Join(' ', terms.DefaultIfEmpty("0"));
    }

    /// <summary>Higher powers first, missing segments last.</summary>
    public static int sortSegmentByPower(FunctionSegment? segA, FunctionSegment? segB) =>
        Nullable.Compare(segB?._pPower, segA?._pPower);

    // Working storage of the last Run, kept in the object so that evaluating allocates nothing.
    public float returnValue;
    public float tempPow;
    public int x;
    public int y;

    public float Run(float forX)
    {
        returnValue = 0;
        for (x = 0; x < _segments.Length; x++)
        {
            if (_segments[x] is not { } segment)
            {
                continue;
            }

            if (segment._doUsePowerFloat)
            {
                tempPow = segment._powerFloat switch
                {
                    0 => 1,
                    1 => forX,
                    var power => MathF.Pow(forX, power),
                };
            }
            else
            {
                // Whole powers by repeated multiplication, so a negative one counts as none.
                for (y = 0, tempPow = 1; y < segment._powerInt; y++)
                {
                    tempPow *= forX;
                }
            }

            returnValue += segment._multiplier * tempPow;
        }

        return returnValue;
    }

    /// <summary>One term: a multiple of a whole or a real power of x.</summary>
    public sealed class FunctionSegment
    {
        public float _multiplier;

        /// <summary>Counts as 0 when it is negative.</summary>
        public int _powerInt;

        public bool _doUsePowerFloat;
        public float _powerFloat;

        internal float _pPower => _doUsePowerFloat ? _powerFloat : _powerInt;

        public override string ToString() => _pPower switch
        {
            0 => Text(_multiplier),
            var power => (_multiplier == 1 ? "" : Text(_multiplier)) + (power == 1 ? "x" : "x^" + Text(power)),
        };

        private static string Text(float number) => number.ToString("G7", CultureInfo.InvariantCulture);
    }

    /// <summary>Marks the field in which a tool shows the function as text.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class FunctionOfXDescriptionAttribute : Attribute;
}
