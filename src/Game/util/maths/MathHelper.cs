namespace Driftdeck.Util;

/// <summary>Small numeric functions: rounding, ranges, lines, wrapping and roots.</summary>
public static partial class MathHelper
{
    public const float TAU = MathF.Tau;

    /// <summary>The powers of ten that rounding scales by, each with its reciprocal, so that no step divides.</summary>
    private static readonly ExponentInfo[] _exponents =
        [
            .. new[] { 1, 1e1f, 1e2f, 1e3f, 1e4f, 1e5f, 1e6f, 1e7f, 1e8f, 1e9f }
                .Select(exp => new ExponentInfo(exp, 1 / exp)),
        ];

    /// <summary>To at most 9 places, with ties away from zero.</summary>
    public static float RoundToPrecision(float n, int decimalPlaces)
    {
        var exponent = _exponents[decimalPlaces];
        return MathF.Truncate(exponent._exp * n + (n >= 0 ? 0.5f : -0.5f)) * exponent._rec;
    }

    /// <summary>To at most 15 places, with ties to the even digit.</summary>
    public static double RoundToPrecision(double n, int decimalPlaces) => Math.Round(n, decimalPlaces);

    public static Vector3 RoundVector3ToPrecision(Vector3 v, int decimalPlaces) => new(
        RoundToPrecision(v.X, decimalPlaces),
        RoundToPrecision(v.Y, decimalPlaces),
        RoundToPrecision(v.Z, decimalPlaces));

    public static bool ApproxEquals(float a, float b, float tolerance) => MathF.Abs(a - b) <= tolerance;

    public static bool ApproxEquals(Vector2 a, Vector2 b, float tolerance) => Vector2.Distance(a, b) <= tolerance;

    public static bool ApproxEquals(Vector3 a, Vector3 b, float tolerance) => Vector3.Distance(a, b) <= tolerance;

    public static bool IsInOpenRange(float val, float min, float max) => min < val && val < max;

    public static bool IsInClosedRange(float val, float min, float max) => min <= val && val <= max;

    public static bool IsBetween01(float val) => IsInOpenRange(val, 0, 1);

    /// <summary>Zero is on neither side.</summary>
    public static bool SameSideOfZero(float a, float b) => (a < 0 && b < 0) || (a > 0 && b > 0);

    public static bool OppositeSidesOfZero(float a, float b) => SameSideOfZero(a, -b);

    public static float Square(float n) => n * n;

    /// <summary>The line through two points, at <paramref name="x"/>. It is not clamped.</summary>
    public static float Lerp(float x1, float y1, float x2, float y2, float x) => y1 + (y2 - y1) / (x2 - x1) * (x - x1);

    public static double Lerp(double x1, double y1, double x2, double y2, double x) =>
        y1 + (y2 - y1) / (x2 - x1) * (x - x1);

    public static Vector2 LerpVector2(float x1, Vector2 y1, float x2, Vector2 y2, float x) =>
        y1 + (x - x1) * ((y2 - y1) / (x2 - x1));

    public static Vector3 LerpVector3(float x1, Vector3 y1, float x2, Vector3 y2, float x) =>
        y1 + (x - x1) * ((y2 - y1) / (x2 - x1));

    /// <summary>False, with both roots 0, when there are no real ones or the equation is linear.</summary>
    public static bool SolveQuadratic(float a, float b, float c, out float r1, out float r2)
    {
        var discriminant = b * b - 4 * a * c;
        var hasRoots = a != 0 && discriminant >= 0;
        r1 = hasRoots ? (-b - MathF.Sqrt(discriminant)) / (2 * a) : 0;
        r2 = hasRoots ? (MathF.Sqrt(discriminant) - b) / (2 * a) : 0;
        return hasRoots;
    }

    public static float Wrap(float val, float closedMin, float openMax)
    {
        var offset = (val - closedMin) % (openMax - closedMin);
        var wrapped = offset + (offset < 0 ? openMax : closedMin);

        // A value just below the range rounds up to its excluded top.
        return wrapped == openMax ? closedMin : wrapped;
    }

    public static int Wrap(int val, int closedMin, int openMax)
    {
        var offset = (val - closedMin) % (openMax - closedMin);
        return offset + (offset < 0 ? openMax : closedMin);
    }

    public static float Wrap01(float val) => Wrap(val, 0, 1);

    public static Vector3 WrapAngles(Vector3 angles) =>
        new(Wrap(angles.X, -180, 180), Wrap(angles.Y, -180, 180), Wrap(angles.Z, -180, 180));

    /// <summary>Logs an error for a number that is not finite.</summary>
    public static void CheckNan(float num, string message)
    {
        if (!float.IsFinite(num))
        {
            Debug.LogError("NaN: " + message);
        }
    }

    public static void CheckNan(Vector2 vec, string message) => CheckNan(new Vector3(vec, 0), message);

    public static void CheckNan(Vector3 vec, string message)
    {
        CheckNan(vec.X, "vec.x: " + message);
        CheckNan(vec.Y, "vec.y: " + message);
        CheckNan(vec.Z, "vec.z: " + message);
    }

    /// <summary>A power of ten and its reciprocal, both as floats.</summary>
    public readonly struct ExponentInfo(float exp, float rec)
    {
        public readonly float _exp = exp;
        public readonly float _rec = rec;
    }
}
