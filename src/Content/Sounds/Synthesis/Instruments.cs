namespace Driftdeck.Content.Sounds;

/// <summary>Pitched instruments, for the music and for the effects that are little tunes. Each peaks at 1.</summary>
internal static class Instruments
{
    private const float HighestPartialHertz = 12000;

    public static Signal Marimba(Note note, float seconds) =>
        Ring(note.Hertz, 0.45f + seconds / 2, (1, 1, 1), (2, 0.08f, 0.5f), (4, 0.4f, 0.25f), (9.8f, 0.1f, 0.07f));

    public static Signal Kalimba(Note note, float seconds) =>
        Ring(note.Hertz, 1 + seconds, (1, 1, 1), (2, 0.18f, 0.6f), (3, 0.06f, 0.3f), (6.2f, 0.16f, 0.08f));

    public static Signal Bell(Note note, float seconds) =>
        Ring(note.Hertz, seconds, (1, 1, 1), (2, 0.3f, 0.7f), (3, 0.16f, 0.4f), (5.4f, 0.1f, 0.2f));

    public static Signal SteelPan(Note note, float seconds) =>
        (Ring(note.Hertz, 0.7f + seconds, (1, 1, 1), (3, 0.25f, 0.4f), (4.02f, 0.12f, 0.3f))
            + Signal.Sine(0.6f + seconds, note.Hertz * 2.004f).Struck(attack: 0.04f).Gain(0.55f)).Level(1);

    /// <summary>A nylon string, damped when its time is up.</summary>
    public static Signal Ukulele(Note note, float seconds) =>
        Pluck(note, ringSeconds: 1.3f, harmonics: 16, dullness: 0.8f).Trimmed(seconds + 0.08f).Edges(0.003f, 0.08f);

    /// <summary>Round, with enough overtones to be followed on a small speaker.</summary>
    public static Signal Bass(Note note, float seconds) =>
        Pluck(note, ringSeconds: 2.4f, harmonics: 6, dullness: 1.5f).Trimmed(seconds + 0.03f).Edges(0.008f, 0.06f);

    public static Signal Flute(Note note, float seconds)
    {
        const float Vibrato = 0.005f;
        var length = seconds + 0.05f;
        var breath = Signal.Noise(length, new RandomStream(note.Number)).BandPass(note.Hertz * 2, 6).Level(0.1f);
        var tone = Signal.Sine(length, note.Hertz, Vibrato)
            + Signal.Sine(length, note.Hertz * 2, Vibrato).Gain(0.3f)
            + Signal.Sine(length, note.Hertz * 3, Vibrato).Gain(0.14f)
            + Signal.Sine(length, note.Hertz * 4, Vibrato).Gain(0.05f);
        return (tone + breath.Shaped([1, 0.4f, 0.3f])).Shaped([0.9f, 1, 0.85f, 0.7f]).Edges(0.04f, 0.09f).Level(1);
    }

    /// <summary>Two soft buzzes, slightly apart, that swell in and out.</summary>
    public static Signal Pad(Note note, float seconds) =>
        (Signal.Saw(seconds + 0.4f, note.Hertz * 0.997f) + Signal.Saw(seconds + 0.4f, note.Hertz * 1.003f))
            .LowPass([500, 1000, 550]).Edges(0.45f, 0.55f).Level(1);

    /// <summary>Notes one after another.</summary>
    public static Signal Run(Func<Note, float, Signal> instrument, float gap, float seconds, params Note[] notes) =>
        Signal.Layers(notes.Length, i => instrument(notes[i], seconds).After(i * gap)).Level(1);

    /// <summary>Something struck, told by the relative pitch, strength and life of its partials.</summary>
    public static Signal Ring(float hertz, float seconds, params (float Pitch, float Gain, float Life)[] partials)
    {
        var ring = Signal.Silence(seconds);
        foreach (var (pitch, gain, life) in partials.Where(partial => partial.Pitch * hertz < HighestPartialHertz))
        {
            ring.Mix(Signal.Sine(seconds * life, hertz * pitch).Struck(), gain: gain);
        }

        return ring.Level(1);
    }

    // Where a string is plucked decides which harmonics it lacks; the higher ones die first.
    private static Signal Pluck(Note note, float ringSeconds, int harmonics, float dullness)
    {
        const float PluckPoint = 0.22f;
        var partials = Enumerable.Range(1, harmonics).Select(n =>
            ((float)n, MathF.Sin(MathF.PI * PluckPoint * n) / MathF.Pow(n, dullness), MathF.Pow(n, -0.6f)));
        return Ring(note.Hertz, ringSeconds, [.. partials]);
    }
}
