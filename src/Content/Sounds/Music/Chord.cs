namespace Driftdeck.Content.Sounds;

/// <summary>A chord written by name: "C", "Am", "Bb", "G7".</summary>
internal sealed class Chord(string name)
{
    private const int MinorThird = 3;
    private const int MajorThird = 4;
    private const int PerfectFifth = 7;
    private const int MinorSeventh = 10;

    public Note Root { get; } = new(Note.KeyOf(name));

    public Note Fifth => Root + PerfectFifth;

    private Note Third => Root + (name.Contains('m') ? MinorThird : MajorThird);

    /// <summary>Its notes, rising, packed into one octave so that a change of chord moves little.</summary>
    public Note[] Voicing(Note lowest)
    {
        Note[] notes = name.EndsWith('7') ? [Root, Third, Fifth, Root + MinorSeventh] : [Root, Third, Fifth];
        return [.. notes.Select(note => note.From(lowest)).OrderBy(note => note.Number)];
    }
}
