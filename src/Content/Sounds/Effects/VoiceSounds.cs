/*
 * Voices made by giving a Throat some vowels, a length and a pitch contour, then layering breaths
 * and Foley noises around the result. The human calls and ZombieDeath send their contour through
 * Pitched, which moves the whole melody up with the take number. Groan draws its pitch at random
 * instead, and serves both the single zombies and the horde. Horde is a Piece: it mixes groans
 * into the loop it is given, and what runs past the end wraps round to the start.
 */
using static Driftdeck.Content.Sounds.Foley;
using static Driftdeck.Content.Sounds.Mastering;

namespace Driftdeck.Content.Sounds;

/// <summary>People and zombies. Nobody speaks a language: it is all vowels and tune.</summary>
internal static class VoiceSounds
{
    private static readonly Throat Hero = new(Size: 0.92f, Breath: 0.12f, Vibrato: 0.01f);
    private static readonly Throat Survivor = new(Size: 0.8f, Breath: 0.1f, Vibrato: 0.018f);
    private static readonly Throat Undead = new(Size: 1.12f, Breath: 0.35f, Vibrato: 0.035f);
    /// <summary>
    /// Must stay above Zombie, which reads Groans.Length during static initialisation and would
    /// find null if the array came later. Each string adds one zombie take and one groan to the
    /// horde.
    /// </summary>
    private static readonly string[] Groans = ["myaaou", "uooaym", "myyyom", "oaayyu", "meyaom"];

    /// <summary>"Aah!"</summary>
    public static Sound[] Alarm { get; } = Takes("alarm", 2, 0.75f, room: 0.12f, recipe: (take, random) =>
        Hero.Say("yaaaa", 0.6f, Pitched(take, [250, 370, 390, 370, 330, 260]), random));

    /// <summary>"Hup!"</summary>
    public static Sound[] Jump { get; } = Takes("jump", 3, 0.3f, (take, random) =>
        Hero.Huff('y', random)
        + Hero.Say("yyu", 0.15f, Pitched(take, [205, 260, 330]), random).After(0.04f)
        + Swish(0.25f, [500, 1400], random).Gain(0.15f));

    /// <summary>"Hey-ey!", falling by the third that everyone calls out in.</summary>
    public static Sound[] CallForHelp { get; } = Takes("call-for-help", 3, 1, room: 0.09f, recipe: (take, random) =>
        Survivor.Huff('e', random)
        + Survivor.Say("eeei", 0.3f, Pitched(take, [360, 440, 445, 435]), random).After(0.05f)
        + Survivor.Say("ieeou", 0.42f, Pitched(take, [385, 370, 368, 330]), random).Gain(0.9f).After(0.33f));

    /// <summary>"Woo-hoo!" and "Ya-hay!"</summary>
    public static Sound[] Cheer { get; } = Takes("cheer", 4, 0.95f, room: 0.09f, recipe: (take, random) =>
    {
        // Even takes say the first call and odd ones the second, while take / 2 gives 0, 0, 1, 1,
        // so both calls are heard at both pitches. The breath between the halves borrows the vowel
        // that opens the second.
        var (first, second) = take % 2 == 0 ? ("uoo", "oouu") : ("iaa", "aeei");
        return Survivor.Say(first, 0.2f, Pitched(take / 2, [280, 380, 410]), random).Gain(0.8f)
            + Survivor.Huff(second[0], random).After(0.19f)
            + Survivor.Say(second, 0.45f, Pitched(take / 2, [470, 570, 560, 500, 410]), random).After(0.24f);
    });

    /// <summary>A wail that sinks, and a plop.</summary>
    public static Sound[] HelperLost { get; } = Takes("helper-lost", 2, 1.05f, room: 0.12f, recipe: (take, random) =>
        Survivor.Say("uaaaou", 0.75f, Pitched(take, [430, 520, 440, 340, 250, 180]), random).Pulsed(9, 0.3f)
        + (Bubble(240, 0.14f) + Thump(110, 0.16f)).Level(0.7f).After(0.72f));

    public static Sound[] Zombie { get; } = Takes("zombie", Groans.Length, 1.5f, (take, random) =>
        Groan(Groans[take], random.Range(1.05f, 1.4f), random));

    /// <summary>"Bleurgh", and goo.</summary>
    public static Sound[] ZombieDeath { get; } = Takes("zombie-death", 3, 0.75f, (take, random) =>
        Undead.Say("eayou", 0.48f, Pitched(take, [175, 190, 135, 92, 62]), random).Pulsed(27, 0.6f).Driven(1.5f)
        + Signal.Noise(0.22f, random).BandPass([2200, 900, 450], 3).Struck().Level(0.7f)
        + Scatter(7, 0.42f, random, () => Bubble(random.Range(190f, 560f), 0.1f)).Gain(0.7f).After(0.16f));

    /// <summary>A few zombies some way off. Several of these together make the horde.</summary>
    public static Sound Horde { get; } = Piece("horde", 6, (loop, random) =>
    {
        for (var i = 0; i < Groans.Length; i++)
        {
            // Each groan gets an equal slot, 1.2 s of the 6 s loop, and starts within the first
            // 0.36 s of it, which keeps the groans spread out yet uneven.
            var start = (i + random.Range(0, 0.3f)) * loop.Seconds / Groans.Length;
            var groan = Groan(Groans[i], random.Range(1.5f, 2), random).LowPass(1800);
            // The last groan starts at 4.8 s or later and lasts at least 1.5 s, so it crosses the
            // loop's end. Without wrapping it would be cut at the seam.
            loop.Mix(groan, start, random.Range(0.6f, 1), wraps: true);
        }

        // Comes after the loop so that all the groans share the reverb, and wraps so that its tail
        // carries over the seam.
        loop.Reverb(0.25f, wraps: true);
    });

    // Takes differ by about a tone, so that they read as different people.
    private static Contour Pitched(int take, Contour hertz) => hertz * (0.92f + 0.11f * take);

    private static Signal Groan(string vowels, float seconds, RandomStream random)
    {
        // These are factors, not hertz. With a base of 100 the voice goes 85, 110, somewhere from
        // 100 to 135, 100 and 72.
        Contour swell = [0.85f, 1.1f, random.Range(1, 1.35f), 1, 0.72f];
        return Undead.Say(vowels, seconds, swell * random.Range(88f, 118f), random)
            .Pulsed(random.Range(24f, 36f), 0.5f)
            .Shaped([0.35f, 1, 0.9f, 0.7f])
            .Driven(1.5f)
            .LowPass(3200);
    }
}
