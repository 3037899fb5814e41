/*
 * Builds short noises from sine, noise, saw and Ring signals by filtering, shaping and levelling
 * them. The simple ones are the material for the others: Knock adds a Tap, Splash adds Bubbles,
 * and Splinters mixes Taps and Knocks. Scatter does the spreading for both, and for recipes
 * elsewhere, by calling a factory once for each noise.
 */
namespace Driftdeck.Content.Sounds;

/// <summary>The noises of wood, metal, water and air that the effects are layered from. Each peaks at 1.</summary>
internal static class Foley
{
    /// <summary>
    /// The pitch drops quickly from nearly double to below the given one: Thump(100, ...) slides
    /// from 190 through 100 to 65.
    /// </summary>
    public static Signal Thump(float hertz, float seconds) =>
        Signal.Sine(seconds, [hertz * 1.9f, hertz, hertz * 0.8f, hertz * 0.7f, hertz * 0.65f]).Struck().Level(1);

    public static Signal Tap(float hertz, float seconds, RandomStream random) =>
        Signal.Noise(seconds, random).BandPass(hertz, 1.2f).LowPass(hertz * 2).Struck(0.001f).Level(1);

    public static Signal Knock(float hertz, float seconds, RandomStream random) =>
        (Instruments.Ring(hertz, seconds, (1, 1, 1), (1.58f, 0.6f, 0.7f), (2.57f, 0.45f, 0.5f), (4.1f, 0.2f, 0.3f))
            + Tap(1800, 0.02f, random).Gain(0.4f)).Level(1);

    public static Signal Clink(float hertz, float seconds) =>
        Instruments.Ring(hertz, seconds, (1, 1, 1), (1.51f, 0.5f, 0.7f), (2.32f, 0.35f, 0.5f), (3.4f, 0.12f, 0.3f));

    public static Signal Bubble(float hertz, float seconds = 0.08f) =>
        Signal.Sine(seconds, [hertz, hertz * 1.4f, hertz * 2.2f]).Struck(0.004f).Level(1);

    /// <summary>Wood under strain: a slow stutter heard through the plank's resonances.</summary>
    public static Signal Creak(float seconds, Contour slipsPerSecond, float plankHertz)
    {
        var slips = Signal.Saw(seconds, slipsPerSecond, vibrato: 0.08f).HighPass(plankHertz);
        // The copy keeps the first band-pass off the slips that the second still has to filter.
        // Each picks out one resonance of the plank.
        return (slips.Copy().BandPass(plankHertz, 14) + slips.BandPass(plankHertz * 2.3f, 12).Gain(0.7f))
            .LowPass(3000).Edges(seconds / 4, seconds / 3).Level(1);
    }

    public static Signal Swish(float seconds, Contour hertz, RandomStream random) =>
        Signal.Noise(seconds, random).BandPass(hertz, 2).LowPass(hertz * 2.5f)
            .Edges(seconds * 0.4f, seconds * 0.6f).Level(1);

    public static Signal Splash(float seconds, RandomStream random) =>
        (Signal.Noise(seconds, random).BandPass([900, 2400, 1800, 1200], 0.9f).LowPass(5000).Struck(0.04f).Level(1)
            + Scatter(8, seconds * 0.6f, random, () => Bubble(random.Range(450f, 1300f))).Gain(0.5f)).Level(1);

    /// <summary>Planks breaking and tumbling.</summary>
    public static Signal Splinters(int count, float seconds, RandomStream random) =>
        Scatter(count, seconds, random, () => random.Chance(0.4f)
            ? Tap(random.Range(1500f, 3200f), 0.05f, random)
            : Knock(random.Range(200f, 620f), 0.12f, random));

    /// <summary>Many small noises, thick and loud at first and then thinning out.</summary>
    public static Signal Scatter(int count, float seconds, RandomStream random, Func<Signal> make) =>
        Signal.Layers(count, i =>
        {
            // The first noise is held at 0 so that the scatter starts at once; a negative offset
            // there would also make Pow return NaN. Later ones stray around their even place:
            // number 3 of 7 falls between 0.37 and 0.49.
            var progress = i == 0 ? 0 : (i + random.Range(-0.4f, 0.4f)) / count;
            var gain = random.Range(0.6f, 1) * (1 - 0.75f * progress);
            // The power crowds the starts towards the front: progress 0.5 begins at about 0.38 of
            // the time. The given seconds limit the starts only, so a late noise can ring on
            // beyond them.
            return make().Gain(gain).After(seconds * MathF.Pow(progress, 1.4f));
        }).Level(1);
}
