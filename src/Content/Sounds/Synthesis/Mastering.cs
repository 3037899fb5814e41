namespace Driftdeck.Content.Sounds;

/// <summary>Turns signals into finished sounds: all equally loud, free of rumble, and clean at their ends.</summary>
internal static class Mastering
{
    private const float TargetDecibels = -14;
    private const float Ceiling = 0.9f;
    private const float Knee = 0.6f;
    private const float RumbleHertz = 35;
    private const float HardlyHeardHertz = 150;
    private const float LoudnessWindowSeconds = 0.05f;
    private const float FadeInSeconds = 0.001f;
    private const float FadeOutFraction = 0.15f;
    private const float LoopOverlapSeconds = 0.25f;

    /// <summary>Variants of one effect. The recipe gets the variant's number and a generator of its own.</summary>
    public static Sound[] Takes(
        string name, int count, float seconds, Func<int, RandomStream, Signal> recipe, float room = 0) =>
    [
        .. Enumerable.Range(0, count).Select(take => new Sound(
            count == 1 ? name : $"{name}-{take + 1}",
            seconds,
            buffer => Finish(new Signal(buffer)
                .Mix(recipe(take, RandomFor(name, take)))
                .Reverb(room)
                .HighPass(RumbleHertz)
                .Edges(FadeInSeconds, seconds * FadeOutFraction)))),
    ];

    /// <summary>
    /// An endless noise. The recipe is asked for a little more than the loop's length, and the extra is blended into
    /// the start. Anything that beats in it should do so a whole number of times.
    /// </summary>
    public static Sound Loop(string name, float seconds, Func<float, RandomStream, Signal> recipe) =>
        new(name, seconds, buffer =>
        {
            var source = recipe(seconds + LoopOverlapSeconds, RandomFor(name, 0)).HighPass(RumbleHertz).Samples;
            source.AsSpan(0, buffer.Length).CopyTo(buffer);
            var overlap = Math.Min(Signal.ToSamples(LoopOverlapSeconds), source.Length - buffer.Length);
            for (var i = 0; i < overlap; i++)
            {
                var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / overlap);
                buffer[i] = source[i] * rising + source[buffer.Length + i] * falling;
            }

            Finish(new Signal(buffer));
        });

    /// <summary>A loop that the recipe mixes straight into, wrapping its own tails round.</summary>
    public static Sound Piece(string name, float seconds, Action<Signal, RandomStream> recipe) =>
        new(name, seconds, buffer =>
        {
            var signal = new Signal(buffer);
            recipe(signal, RandomFor(name, 0));
            Finish(signal);
        });

    private static RandomStream RandomFor(string name, int take) =>
        new(name.Aggregate(take, (seed, letter) => unchecked(seed * 31 + letter)));

    private static void Finish(Signal signal)
    {
        var gain = MathF.Pow(10, TargetDecibels / 20) / Loudness(signal);
        foreach (ref var sample in signal.Samples.AsSpan())
        {
            sample = RoundOff(sample * gain);
        }
    }

    // The few peaks that pass the knee are bent under the ceiling.
    private static float RoundOff(float sample)
    {
        const float Headroom = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    // The power of the loudest moment, leaving out the bass that small speakers cannot play.
    private static float Loudness(Signal signal)
    {
        var heard = signal.Copy().HighPass(HardlyHeardHertz).Samples;
        var window = Signal.ToSamples(LoudnessWindowSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }
}
