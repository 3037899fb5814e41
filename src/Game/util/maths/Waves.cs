namespace Driftdeck.Util;

/// <summary>Rises along a curve and falls back along it, in waves.</summary>
public static class Waves
{
    /// <summary>How a wave's height changes over its duration.</summary>
    public enum FadeType
    {
        None,
        In,
        Out,
        InOut,
    }

    public static float Wave(
        Ease easing, float time, float duration, float start, float max, int cycles, FadeType fade = default)
    {
        WaveTransformTime(ref time, ref duration, cycles, fade);
        return easing.Between(start, max, time / duration);
    }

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
        if (duration <= 0 || cycles <= 0)
        {
            (time, duration) = (0, 1);
            return;
        }

        var cycle = duration / cycles;
        var place = time < 0 ? time : time % cycle;
        time = Math.Min(place, cycle - place) * FadeMultiplier(fade, time, duration);
        duration = cycle / 2;
    }
}
