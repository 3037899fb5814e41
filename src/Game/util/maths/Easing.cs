/*
 * Finds a value between two endpoints by weighting their difference with CalculateTime. An Ease
 * makes one pass from start to end. A Wave first has WaveTransformTime fold its own copies of time
 * and duration into one rising half-cycle and then calls Ease, so the way down is the way up
 * played backwards. A fade scales the folded time, not the value, so its effect on height depends
 * on the curve.
 */
namespace Driftdeck.Util;

/// <summary>Blends two values along a curve, once or in waves. Only colours and rotations are clamped.</summary>
public static partial class Easing
{
    /// <summary>How a wave's height changes over its duration.</summary>
    public enum FadeType
    {
        None,
        In,
        Out,
        InOut,
    }

    public static float Ease(EaseType easing, float time, float duration, float start, float end) =>
        start + (end - start) * CalculateTime(easing, time, duration);

    public static Vector2 Ease(EaseType easing, float time, float duration, Vector2 start, Vector2 end) =>
        start + (end - start) * CalculateTime(easing, time, duration);

    public static Vector3 Ease(EaseType easing, float time, float duration, Vector3 start, Vector3 end) =>
        start + (end - start) * CalculateTime(easing, time, duration);

    public static Vector4 Ease(EaseType easing, float time, float duration, Vector4 start, Vector4 end) =>
        start + (end - start) * CalculateTime(easing, time, duration);

    /// <summary>
    /// With the weight held within 0 to 1, a curve that overshoots, such as EaseOutBack, rests at
    /// the end colour instead of passing it.
    /// </summary>
    public static Color Ease(EaseType easing, float time, float duration, Color start, Color end) =>
        Maths.Lerp(start, end, CalculateTime(easing, time, duration));

    public static Quaternion Ease(EaseType easing, float time, float duration, Quaternion start, Quaternion end) =>
        Maths.Slerp(start, end, CalculateTime(easing, time, duration));

    public static float Wave(
        EaseType easing, float time, float duration, float start, float max, int cycles, FadeType fade = default)
    {
        WaveTransformTime(ref time, ref duration, cycles, fade);
        return Ease(easing, time, duration, start, max);
    }

    public static Vector2 Wave(
        EaseType easing, float time, float duration, Vector2 start, Vector2 max, int cycles, FadeType fade = default)
    {
        WaveTransformTime(ref time, ref duration, cycles, fade);
        return Ease(easing, time, duration, start, max);
    }

    public static Vector3 Wave(
        EaseType easing, float time, float duration, Vector3 start, Vector3 max, int cycles, FadeType fade = default)
    {
        WaveTransformTime(ref time, ref duration, cycles, fade);
        return Ease(easing, time, duration, start, max);
    }

    public static Vector4 Wave(
        EaseType easing, float time, float duration, Vector4 start, Vector4 max, int cycles, FadeType fade = default)
    {
        WaveTransformTime(ref time, ref duration, cycles, fade);
        return Ease(easing, time, duration, start, max);
    }

    public static Color Wave(
        EaseType easing, float time, float duration, Color start, Color max, int cycles, FadeType fade = default)
    {
        WaveTransformTime(ref time, ref duration, cycles, fade);
        return Ease(easing, time, duration, start, max);
    }

    /// <summary>
    /// InOut peaks at 1 halfway: time 1 of 4 gives 2 * 1 / 4 = 0.5. Times outside the duration are
    /// not clamped.
    /// </summary>
    public static float FadeMultiplier(FadeType fade, float time, float duration) => fade switch
    {
        FadeType.In => time / duration,
        FadeType.Out => 1 - time / duration,
        FadeType.InOut => 2 * Math.Min(time, duration - time) / duration,
        _ => 1,
    };

    /// <summary>Turns a time in a wave into a time in its rising half-cycle. With no cycles, it rests.</summary>
    public static void WaveTransformTime(ref float time, ref float duration, int cycles, FadeType fade)
    {
        // The duration becomes 1 so that the division by it in CalculateTime stays defined.
        if (duration <= 0 || cycles <= 0)
        {
            (time, duration) = (0, 1);
            return;
        }

        // Take time 1.5 of 4 with 2 cycles: the cycle is 2, the place 1.5 and the nearer end 0.5
        // away, so the result is 0.5 of 1, halfway back down. FadeType.Out would scale that 0.5 by
        // 0.625.
        var cycle = duration / cycles;
        var place = time < 0 ? time : time % cycle;
        // The fade needs the time and duration of the whole wave, so duration may be overwritten
        // only after this.
        time = Math.Min(place, cycle - place) * FadeMultiplier(fade, time, duration);
        duration = cycle / 2;
    }

}
