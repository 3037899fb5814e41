namespace Driftdeck.Content.Sounds;

/// <summary>A cartoon voice: a buzz shaped into vowels. A smaller throat sounds younger.</summary>
/// <param name="Size">1 is a grown man.</param>
/// <param name="Breath">How much air is in the voice, from 0 to 1.</param>
internal sealed record Throat(float Size, float Breath, float Vibrato)
{
    private static readonly float[] FormantGains = [1, 0.8f, 0.35f];
    private static readonly float[] FormantSharpness = [4.5f, 7, 8];

    /// <summary>Glides through vowels, written a, e, i, o, u, with y for "uh" and m for a hum. It peaks at 1.</summary>
    public Signal Say(string vowels, float seconds, Contour hertz, RandomStream random)
    {
        var cords = Signal.Saw(seconds, hertz, Vibrato).Mix(Signal.Noise(seconds, random), gain: Breath);
        return Mouth(cords, vowels).Edges(Math.Min(0.03f, seconds / 5), seconds / 3).Level(1);
    }

    /// <summary>The "h" before a vowel.</summary>
    public Signal Huff(char vowel, RandomStream random) =>
        Mouth(Signal.Noise(0.08f, random), $"{vowel}").Edges(0.04f, 0.04f).Level(0.3f);

    private static Vector3 Formants(char vowel) => vowel switch
    {
        'a' => new Vector3(750, 1200, 2550),
        'e' => new Vector3(540, 1850, 2550),
        'i' => new Vector3(320, 2250, 2950),
        'o' => new Vector3(500, 850, 2500),
        'u' => new Vector3(330, 780, 2350),
        'y' => new Vector3(580, 1250, 2450),
        'm' => new Vector3(260, 950, 2200),
        _ => throw new ArgumentOutOfRangeException(nameof(vowel), vowel, "Not a vowel that a throat can say."),
    };

    private Signal Mouth(Signal cords, string vowels) =>
        Signal.Layers(FormantGains.Length, formant => cords.Copy()
            .BandPass([.. vowels.Select(vowel => Formants(vowel)[formant] / Size)], FormantSharpness[formant])
            .Gain(FormantGains[formant]))
            .LowPass(4200 / Size);
}
