namespace Driftdeck.Content.Props;

/// <summary>Marks that lie flat and face up: hand-painted words, and stains.</summary>
internal static class Daubs
{
    private const float Brush = 0.17f;
    private const float Pitch = 0.9f;

    // The strokes of each letter, as column and row digits on a grid 4 wide and 8 high.
    private static readonly Dictionary<char, string[]> Letters = new()
    {
        ['S'] = ["47 38 18 07 05 43 41 30 10 01"],
        ['O'] = ["10 01 07 18 38 47 41 30 10"],
        ['H'] = ["00 08", "40 48", "04 44"],
        ['E'] = ["48 08 00 40", "04 34"],
        ['L'] = ["08 00 40"],
        ['P'] = ["00 08 38 47 45 34 04"],
    };

    /// <summary>Letters one unit high, centred on the origin, their tops to +z.</summary>
    public static Shape Word(string word, Color color) => Shape.Repeat(word.Length, i =>
        Shape.Merge(Letters[word[i]].Select(stroke => Stroke(stroke, color)))
            .Turned(0, i % 2 == 0 ? -4 : 5, 0)
            .At((i - (word.Length - 1) / 2f) * Pitch, 0, 0));

    public static Shape Stain(float radius, Color color, int seed) =>
        Shape.Disc(radius, color, 7).Jittered(radius * 0.45f, seed).Scaled(1.3f, 0, 0.9f).At(0, 0.025f, 0);

    private static Shape Stroke(string cells, Color color)
    {
        Vector3[] points =
            [.. cells.Split(' ').Select(cell => new Vector3((cell[0] - '2') / 7.5f, 0, (cell[1] - '4') / 8f))];
        return Shape.Merge(points.Zip(points.Skip(1), (from, to) =>
            Fittings.Patch(Brush, Vector3.Distance(from, to) + Brush * 0.6f, color)
                .Turned(Quaternion.LookRotation(to - from))
                .At((from + to) / 2)));
    }
}
