namespace Driftdeck.Content.Sounds;

/// <summary>A stretch of sound being worked on. Its fluent operations change it in place and return it.</summary>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = Sound.DefaultSampleRate;

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public float Peak => samples.Aggregate(0f, (peak, sample) => Math.Max(peak, Math.Abs(sample)));

    /// <summary>A new signal of both together, as long as the longer.</summary>
    public static Signal operator +(Signal a, Signal b) =>
        new Signal(new float[Math.Max(a.Samples.Length, b.Samples.Length)]).Mix(a).Mix(b);

    public static Signal Silence(float seconds) => new(new float[ToSamples(seconds)]);

    public static Signal Sine(float seconds, Contour hertz, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, (phase, _) => MathF.Sin(MathF.Tau * phase));

    /// <summary>A buzz with every harmonic, to be filtered. Its edge is rounded so that it does not alias.</summary>
    public static Signal Saw(float seconds, Contour hertz, float vibrato = 0) =>
        Oscillate(seconds, hertz, vibrato, (phase, step) =>
        {
            var justAfter = Math.Max(1 - phase / step, 0);
            var justBefore = Math.Max(1 - (1 - phase) / step, 0);
            return 2 * phase - 1 + justAfter * justAfter - justBefore * justBefore;
        });

    public static Signal Noise(float seconds, RandomStream random) =>
        Silence(seconds).Map((_, _) => random.Range(-1f, 1f));

    /// <summary>Several signals together, each made from its number.</summary>
    public static Signal Layers(int count, Func<int, Signal> make) =>
        Enumerable.Range(0, count).Select(make).Aggregate((a, b) => a + b);

    public static int ToSamples(double seconds) => (int)Math.Round(seconds * Rate);

    public Signal Copy() => new([.. samples]);

    /// <summary>A new signal, cut or padded to that length.</summary>
    public Signal Trimmed(float seconds) => Silence(seconds).Mix(this);

    /// <summary>A new signal that starts after that much silence.</summary>
    public Signal After(float seconds) => Silence(seconds + Seconds).Mix(this, seconds);

    /// <summary>Adds another signal to this one. What runs past the end is lost, or wraps round to the start.</summary>
    public Signal Mix(Signal other, double atSeconds = 0, float gain = 1, bool wraps = false)
    {
        var source = other.Samples;
        var index = ToSamples(atSeconds);
        for (var i = 0; i < source.Length && (wraps || index < samples.Length); i++, index++)
        {
            index = index < samples.Length ? index : index % samples.Length;
            samples[index] += source[i] * gain;
        }

        return this;
    }

    private static Signal Oscillate(float seconds, Contour hertz, float vibrato, Func<float, float, float> wave)
    {
        const float VibratoHertz = 5.8f;
        var phase = 0f;
        return Silence(seconds).Map((_, time) =>
        {
            var waver = vibrato == 0 ? 1 : 1 + vibrato * MathF.Sin(MathF.Tau * VibratoHertz * time);
            var step = hertz.At(time / seconds) * waver / Rate;
            var sample = wave(phase, step);
            phase += step - MathF.Floor(phase + step);
            return sample;
        });
    }

    /// <summary>Replaces each sample, in order, by a function of it and its time in seconds.</summary>
    private Signal Map(Func<float, float, float> change)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = change(samples[i], (float)i / Rate);
        }

        return this;
    }
}
