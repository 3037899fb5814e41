/*
 * Turns elapsed time into progress along a chosen curve. CalculateTime divides time by duration
 * and picks a shape; most shapes are written once as an ease-in, from which Out and InOut derive
 * the other forms by mirroring. Bounce is written as an ease-out instead, and EaseInBounce flips
 * it. Back and elastic curves leave the range 0 to 1 on the way.
 */
namespace Driftdeck.Util;

public static partial class Easing
{
    /// <summary>
    /// Makes Back dip to about -0.1, near x = 0.42, before it rises.
    /// </summary>
    private const float BACK_OVERSHOOT = 1.70158f;
    /// <summary>
    /// InOut halves the height of each half, so this larger value, about 2.59, brings the dip back
    /// to about 0.1.
    /// </summary>
    private const float IN_OUT_BACK_OVERSHOOT = BACK_OVERSHOOT * 1.525f;
    private const float ELASTIC_PERIOD = 0.3f;
    private const float IN_OUT_ELASTIC_PERIOD = 0.45f;

    /// <summary>The shapes that an ease can take.</summary>
    public enum EaseType
    {
        Linear,
        EaseIn,
        EaseOut,
        EaseInOut,
        EaseInSine,
        EaseOutSine,
        EaseInOutSine,
        EaseInExpo,
        EaseOutExpo,
        EaseInOutExpo,
        EaseInCircle,
        EaseOutCircle,
        EaseInOutCircle,
        EaseInElastic,
        EaseOutElastic,
        EaseInOutElastic,
        EaseInBack,
        EaseOutBack,
        EaseInOutBack,
        EaseInBounce,
        EaseOutBounce,
        EaseInOutBounce,
    }

    /// <summary>The curve's value: 0 at the start and 1 at the end. The time is not clamped.</summary>
    public static float CalculateTime(EaseType easing, float time, float duration)
    {
        var x = time / duration;
        var h = time / (duration * 0.5f);
        // Expo(0) is 2^-10, about 0.001, rather than 0, so the expo and elastic arms pin the ends
        // that would otherwise miss 0 or 1.
        return easing switch
        {
            EaseType.EaseIn => Quad(x),
            EaseType.EaseOut => Out(Quad, x),
            EaseType.EaseInOut => InOut(Quad, x),
            EaseType.EaseInSine => Sine(x),
            EaseType.EaseOutSine => Out(Sine, x),
            EaseType.EaseInOutSine => InOut(Sine, x),
            EaseType.EaseInExpo => IsAbout(time, 0) ? 0 : Expo(x),
            EaseType.EaseOutExpo => IsAbout(time, duration) ? 1 : Out(Expo, x),
            EaseType.EaseInOutExpo => IsAbout(time, 0) ? 0 : IsAbout(time, duration) ? 1 : InOut(Expo, x),
            EaseType.EaseInCircle => Circle(x),
            EaseType.EaseOutCircle => Out(Circle, x),
            EaseType.EaseInOutCircle => InOut(Circle, x),
            EaseType.EaseInElastic => IsAbout(time, 0) ? 0 : IsAbout(x, 1) ? 1 : Elastic(x, ELASTIC_PERIOD),
            EaseType.EaseOutElastic => IsAbout(time, 0) ? 0
                : IsAbout(x, 1) ? 1 : Out(t => Elastic(t, ELASTIC_PERIOD), x),
            EaseType.EaseInOutElastic => IsAbout(time, 0) ? 0
                : IsAbout(h, 2) ? 1 : InOut(t => Elastic(t, IN_OUT_ELASTIC_PERIOD), x),
            EaseType.EaseInBack => Back(x, BACK_OVERSHOOT),
            EaseType.EaseOutBack => Out(t => Back(t, BACK_OVERSHOOT), x),
            EaseType.EaseInOutBack => InOut(t => Back(t, IN_OUT_BACK_OVERSHOOT), x),
            EaseType.EaseInBounce => EaseInBounce(time, duration),
            EaseType.EaseOutBounce => EaseOutBounce(time, duration),
            EaseType.EaseInOutBounce => InOut(t => EaseInBounce(t, 1), x),
            _ => x,
        };
    }

    public static float EaseOutBounce(float time, float duration)
    {
        // Four parabolas of one steepness, each a quarter as deep as the one before.
        var x = time / duration * 2.75f;
        // With the factor 2.75, these vertices make neighbouring arcs meet at height 1 and the
        // last one end there. Halfway through, x = 1.375 gives (-0.125)^2 + 0.75, about 0.766.
        var (centre, floor) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return Quad(x - centre) + floor;
    }

    public static float EaseInBounce(float time, float duration) => 1 - EaseOutBounce(duration - time, duration);

    private static float Out(Func<float, float> easeIn, float x) => 1 - easeIn(1 - x);

    /// <summary>
    /// Plays the ease-in at half size and then its mirror image, both reaching 0.5 in the middle.
    /// Quad at 0.25 gives 0.5^2 / 2 = 0.125, and at 0.75 gives 0.875.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float x) =>
        x < 0.5f ? easeIn(2 * x) / 2 : 1 - easeIn(2 - 2 * x) / 2;

    private static float Quad(float x) => x * x;

    private static float Sine(float x) => 1 - MathF.Cos(x * MathF.PI / 2);

    private static float Expo(float x) => float.Exp2(10 * (x - 1));

    /// <summary>
    /// Defined only for x from -1 to 1; beyond that the root is NaN.
    /// </summary>
    private static float Circle(float x) => 1 - MathF.Sqrt(1 - x * x);

    /// <summary>
    /// The cosine is 1 at x = 1, so the swing ends on a peak. Half a period earlier, at x = 0.85
    /// with period 0.3, the value is -2^-1.5, about -0.35.
    /// </summary>
    private static float Elastic(float x, float period) => Expo(x) * MathF.Cos(MathF.Tau * (x - 1) / period);

    private static float Back(float x, float overshoot) => x * x * ((overshoot + 1) * x - overshoot);

    /// <summary>Equal but for rounding, relative to the larger: near 0 only 0 itself is about 0.</summary>
    private static bool IsAbout(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}
