namespace Driftdeck.Content.Sounds;

/// <summary>A pitch, counted in semitones with middle C at 60. It can be written by name: "C4", "Bb5", "F#3".</summary>
internal readonly record struct Note(int Number)
{
    public const int Octave = 12;

    private const string Keys = "C-D-EF-G-A-B";
    private const int ConcertA = 69;
    private const float ConcertHertz = 440;

    public float Hertz => ConcertHertz * float.Exp2((Number - ConcertA) / (float)Octave);

    public static implicit operator Note(string name) => new(KeyOf(name) + Octave * (name[^1] - '0' + 1));

    public static Note operator +(Note note, int semitones) => new(note.Number + semitones);

    /// <summary>Semitones above C of the letter, sharp or flat, that a name begins with.</summary>
    public static int KeyOf(string name) => Keys.IndexOf(name[0]) + name.ElementAtOrDefault(1) switch
    {
        '#' => 1,
        'b' => -1,
        _ => 0,
    };

    /// <summary>The same key in the octave that begins at <paramref name="lowest"/>.</summary>
    public Note From(Note lowest) => lowest + ((Number - lowest.Number) % Octave + Octave) % Octave;
}
