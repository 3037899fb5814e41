/*
 * Recipes for steps, blows, wreckage, the raft, the helicopter and the beacon, layered from Foley
 * noises and raw Signal waves. One-shot sounds go through Takes, while the helicopter and the
 * broken beacon go through Loop, which passes the length to the recipe so that its layers fill the
 * whole loop. Brackets matter here: Driven and LowPass act on everything inside them, and layers
 * added afterwards stay untouched. SoundBank sets how loud each result is in the game.
 */
using static Driftdeck.Content.Sounds.Foley;
using static Driftdeck.Content.Sounds.Mastering;

namespace Driftdeck.Content.Sounds;

/// <summary>Things that move, hit and break.</summary>
internal static class WorldSounds
{
    /// <summary>
    /// Shared by the helicopter's layers so that they chop together. In the 3 s loop it makes 36
    /// whole pulses, and the saw at seven times this rate makes 252 whole cycles. A rate that left
    /// a fraction would jump at the seam.
    /// </summary>
    private const float RotorHertz = 12;

    public static Sound[] FootStep { get; } = Takes("foot-step", 4, 0.12f, (take, random) =>
        Knock(185 + 17 * take, 0.09f, random).LowPass(1500) + Tap(700, 0.05f, random).Gain(0.5f).After(0.012f));

    /// <summary>The bat: a hollow bonk with a slap on top.</summary>
    public static Sound[] Punch { get; } = Takes("punch", 3, 0.24f, (take, random) =>
        (Thump(125 + 12 * take, 0.18f) + Knock(340 + 50 * take, 0.14f, random).Gain(0.8f) + Tap(1700, 0.07f, random))
            .Driven(2).LowPass(5000));

    /// <summary>The raft brushing through a bush or a tree.</summary>
    public static Sound[] EnvironmentHit { get; } = Takes("environment-hit", 3, 0.45f, (take, random) =>
        Knock(170 + 25 * take, 0.16f, random).Gain(0.8f)
        + Scatter(16, 0.3f, random, () => Tap(random.Range(1800f, 3800f), 0.07f, random)).Gain(0.8f)
        + Swish(0.3f, [2200, 1300], random).Gain(0.3f));

    /// <summary>
    /// Only the thump and tap are driven, and the splinters and splash join afterwards. The splash
    /// starts at 0.32 s and lasts 0.7 s, which ends it inside the 1.1 s take.
    /// </summary>
    public static Sound[] HavenBreak { get; } = Takes("haven-break", 3, 1.1f, room: 0.1f, recipe: (take, random) =>
        (Thump(85 + 8 * take, 0.35f) + Tap(1200, 0.14f, random)).Driven(1.8f).Gain(0.8f)
        + Splinters(18, 0.55f, random)
        + Splash(0.7f, random).Gain(0.4f).After(0.32f));

    /// <summary>
    /// The blast and the rumble are driven separately, before the debris is added. The rumble's
    /// shape ends on 0, so its 2.3 s of noise fades out instead of stopping dead.
    /// </summary>
    public static Sound[] Explosion { get; } = Takes("explosion", 1, 2.4f, room: 0.2f, recipe: (_, random) =>
        (Tap(1400, 0.35f, random).Gain(0.6f) + Thump(62, 1).Gain(0.6f)).Driven(2.5f).Gain(0.8f)
        + Signal.Noise(2.3f, random).LowPass([1500, 620, 420, 300, 220]).Pulsed(7, 0.3f)
            .Shaped([1, 0.85f, 0.55f, 0.35f, 0.18f, 0]).Driven(2)
        + Splinters(14, 1.1f, random).Gain(0.6f).After(0.15f)
        + Scatter(5, 0.9f, random, () => Clink(random.Range(500f, 1100f), 0.25f)).Gain(0.3f).After(0.3f)
        + Splash(1.3f, random).Gain(0.45f).After(0.4f));

    /// <summary>Timbers take the strain, the wheels knock round and the water parts.</summary>
    public static Sound[] RaftMove { get; } = Takes("raft-move", 3, 2.6f, room: 0.1f, recipe: (take, random) =>
        Swish(2.5f, [380, 750, 520, 800, 420], random).Pulsed(1.6f, 0.45f).Gain(0.7f)
        + Creak(0.7f, Contour.Through([26, 44, 58, 38]) * (1 + 0.15f * take), 380 + 45 * take).After(0.04f)
        + Creak(0.5f, [52, 40, 27], 470 - 35 * take).Gain(0.65f).After(1.15f)
        + Signal.Layers(4, i => Knock(random.Range(130f, 170f), 0.13f, random).After(0.52f * i))
            .LowPass(900).Level(0.35f)
        + Scatter(10, 1.7f, random, () => Bubble(random.Range(350f, 900f))).Gain(0.22f).After(0.45f));

    /// <summary>The chop of the blades over an engine's drone and a turbine's whine.</summary>
    public static Sound Helicopter { get; } = Loop("helicopter", 3, (seconds, random) =>
        Signal.Noise(seconds, random).LowPass(520, resonance: 1.3f).Pulsed(RotorHertz, 0.92f, sharpness: 4).Level(1)
        + Signal.Saw(seconds, RotorHertz * 7).LowPass(420).Pulsed(RotorHertz, 0.7f, sharpness: 2).Level(0.4f)
        + Signal.Noise(seconds, random).BandPass(1500, 1).LowPass(3000).Pulsed(RotorHertz, 0.6f).Level(0.16f)
        + Signal.Noise(seconds, random).BandPass(2300, 60).Level(0.035f));

    /// <summary>A radio with a loose wire.</summary>
    public static Sound BeaconBroken { get; } = Loop("beacon-broken", 4, (seconds, random) =>
        Signal.Noise(seconds, random).BandPass(1300, 1.5f).LowPass(2600).Pulsed(0.5f, 0.6f).Level(0.1f)
            .Mix(Spark(random), 0.5f).Mix(Spark(random), 1.9f, gain: 0.5f).Mix(Spark(random), 2.4f, gain: 0.8f));

    /// <summary>Three short, three long, three short.</summary>
    public static Sound BeaconFixed { get; } = Takes("beacon-fixed", 1, 1.6f, room: 0.15f, recipe: (_, _) =>
    {
        // The unit of all the timing: a short tone lasts one, a long tone three, and one unit of
        // silence follows each.
        const float Dot = 0.055f;
        // The nine tones and their gaps take 24 units, or 1.32 s, so they fit this canvas. A
        // longer Dot needs a longer canvas and a longer take.
        var call = Signal.Silence(1.5f);
        var time = 0f;
        foreach (var dots in (int[])[1, 1, 1, 3, 3, 3, 1, 1, 1])
        {
            // The soft edges keep each tone from clicking as it starts and stops.
            call.Mix(Signal.Sine(dots * Dot, ((Note)"G5").Hertz).Edges(0.008f, 0.012f).Driven(1.2f), time);
            // Moves past the tone and its gap: 0.11 s after a short tone, 0.22 s after a long one.
            time += (dots + 1) * Dot;
        }

        return call;
    })[0];

    /// <summary>
    /// Each call draws new random taps, so the three sparks in BeaconBroken crackle differently.
    /// The taps and the buzz are both spread over 0.22 s.
    /// </summary>
    private static Signal Spark(RandomStream random) =>
        Scatter(7, 0.22f, random, () => Tap(random.Range(1800f, 3600f), 0.025f, random))
        + Signal.Saw(0.22f, 100).BandPass(900, 1.5f).Pulsed(23, 0.8f).Edges(0.02f, 0.1f).Level(0.5f);
}
