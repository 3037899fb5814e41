namespace Driftdeck.Content.Sounds;

/// <summary>
/// Some bars of a tune with their chords. The tune is written in eighths: a note's name, "-" to hold it, "." to rest.
/// A bar has one chord, or two joined by "/".
/// </summary>
internal sealed class Strain(params (string Chords, string Tune)[] bars)
{
    public const int StepsPerBar = 8;

    public int Steps => bars.Length * StepsPerBar;

    public IEnumerable<(int Step, string Symbol, int Length)> Tune =>
        Read(string.Join(' ', bars.Select(bar => bar.Tune)));

    /// <summary>A one-bar pattern, in the tune's notation, repeated through the strain.</summary>
    public IEnumerable<(int Step, string Symbol, int Length)> Repeat(string pattern) =>
        Read(string.Join(' ', bars.Select(_ => pattern)));

    public Chord ChordAt(int step)
    {
        var names = bars[step / StepsPerBar].Chords.Split('/');
        return new Chord(names[step % StepsPerBar * names.Length / StepsPerBar]);
    }

    private static IEnumerable<(int Step, string Symbol, int Length)> Read(string text)
    {
        var symbols = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return symbols.Index()
            .Where(step => step.Item is not ("-" or "."))
            .Select(step => (step.Index, step.Item, 1 + symbols.Skip(step.Index + 1).TakeWhile(s => s == "-").Count()));
    }
}
