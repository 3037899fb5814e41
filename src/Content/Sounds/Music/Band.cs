using Instrument = System.Func<Driftdeck.Content.Sounds.Note, float, Driftdeck.Content.Sounds.Signal>;

namespace Driftdeck.Content.Sounds;

/// <summary>Plays strains, one after another, into a looping track, with a little swing and a human touch.</summary>
internal sealed class Band(Signal track, float stepSeconds, RandomStream random)
{
    private const float Swing = 0.14f;
    private const float StrumSeconds = 0.011f;
    private const float LoosenessSeconds = 0.005f;
    private const float OffBeatGain = 0.85f;

    private readonly Dictionary<(Instrument, Note, int), Signal> _recorded = [];
    private Strain _strain = new();
    private int _firstStep;

    /// <summary>Moves on to the next strain. The calls that follow add their parts to it.</summary>
    public Band Next(Strain strain)
    {
        _firstStep += _strain.Steps;
        _strain = strain;
        return this;
    }

    public Band Tune(Instrument instrument, float gain, int octaves = 0) =>
        Play(_strain.Tune, (step, symbol, length) =>
            Hit(Record(instrument, (Note)symbol + octaves * Note.Octave, length), step, gain));

    /// <summary>In the pattern, 1 is the chord's root and 5 its fifth.</summary>
    public Band Bass(string pattern, float gain) => Play(_strain.Repeat(pattern), (step, symbol, length) =>
    {
        var chord = _strain.ChordAt(step);
        Hit(Record(Instruments.Bass, (symbol == "1" ? chord.Root : chord.Fifth).From("F2"), length), step, gain);
    });

    /// <summary>In the pattern, D is a stroke down and U a lighter one up.</summary>
    public Band Strum(Instrument instrument, string pattern, float gain) =>
        Play(_strain.Repeat(pattern), (step, symbol, length) =>
        {
            var notes = _strain.ChordAt(step).Voicing("G3");
            var isDown = symbol == "D";
            foreach (var (index, note) in (isDown ? notes : notes.Reverse()).Index())
            {
                Hit(Record(instrument, note, length), step, isDown ? gain : gain * 0.75f, index * StrumSeconds);
            }
        });

    /// <summary>In the pattern, each number picks one of the chord's notes, counted from the lowest.</summary>
    public Band Pick(Instrument instrument, string pattern, Note lowest, float gain) =>
        Play(_strain.Repeat(pattern), (step, symbol, length) =>
            Hit(Record(instrument, _strain.ChordAt(step).Voicing(lowest)[symbol[0] - '1'], length), step, gain));

    /// <summary>In the pattern, X is a full beat and x a soft one.</summary>
    public Band Beat(Signal drum, string pattern, float gain) =>
        Play(_strain.Repeat(pattern), (step, symbol, _) => Hit(drum, step, symbol == "X" ? gain : gain / 2));

    private Band Play(IEnumerable<(int Step, string Symbol, int Length)> part, Action<int, string, int> play)
    {
        foreach (var (step, symbol, length) in part)
        {
            play(step, symbol, length);
        }

        return this;
    }

    private Signal Record(Instrument instrument, Note note, int steps)
    {
        var key = (instrument, note, steps);
        var seconds = steps * stepSeconds * (1 - Swing);
        return _recorded.GetValueOrDefault(key) ?? (_recorded[key] = instrument(note, seconds));
    }

    private void Hit(Signal sound, int step, float gain, float lateness = 0)
    {
        var isOffBeat = step % 2 == 1;
        var time = (_firstStep + step + (isOffBeat ? Swing : 0d)) * stepSeconds;
        gain *= random.Range(0.88f, 1) * (isOffBeat ? OffBeatGain : 1);
        track.Mix(sound, time + lateness + random.Range(0, LoosenessSeconds), gain, wraps: true);
    }
}
