/*
 * Arranges the score into one looping track. Arrange makes the drums and a Band, then calls one of
 * four local functions for each section: Stroll, Skip, Sail or Float. Each first moves the band on
 * to its strain and lays down an accompaniment, and the calls chained after it add melody to the
 * same bars. The order of the statements is therefore the order of the music, and the reverb comes
 * once everything is mixed in.
 */
using static Driftdeck.Content.Sounds.Instruments;

namespace Driftdeck.Content.Sounds;

/// <summary>
/// The game's music: an easy-going river tune in C. It passes from one instrument to the next and twice thins out to
/// almost nothing, so that it bears an hour of listening.
/// </summary>
internal static partial class Downstream
{
    private const float BeatsPerMinute = 104;
    /// <summary>
    /// Half a beat, an eighth note: 60 / 104 / 2 is about 0.288 s.
    /// </summary>
    private const float StepSeconds = 60 / BeatsPerMinute / 2;
    /// <summary>
    /// Must equal the bars that Arrange plays: two Vamps of 4 and nine strains of 8 make 80, or
    /// about 185 s. With fewer, the end would wrap over the beginning; with more, the loop would
    /// close on bars without notes.
    /// </summary>
    private const int Bars = 80;
    private const float Room = 0.17f;

    public static Sound Music { get; } =
        Mastering.Piece("downstream", Bars * Strain.StepsPerBar * StepSeconds, Arrange);

    private static void Arrange(Signal track, RandomStream random)
    {
        // Each drum is made once, and Beat mixes the same signal in for every stroke.
        var kick = Foley.Thump(72, 0.2f);
        var block = Foley.Knock(880, 0.07f, random);
        var shaker = Signal.Noise(0.11f, random).BandPass(6000, 1.4f).LowPass(9000).Struck(attack: 0.018f).Level(1);
        var lowBongo = Ring(196, 0.22f, (1, 1, 1), (1.6f, 0.3f, 0.5f), (2.3f, 0.2f, 0.3f));
        // Same partials as the low bongo, a fifth higher: 294 / 196 is 1.5.
        var highBongo = Ring(294, 0.16f, (1, 1, 1), (1.6f, 0.3f, 0.5f), (2.3f, 0.2f, 0.3f));
        var band = new Band(track, StepSeconds, random);

        // Pick patterns here stop at 3, because only chords ending in 7 have a fourth note to
        // pick.
        Stroll(Vamp).Tune(Marimba, 0.6f);
        Stroll(Question).Tune(Marimba, 0.8f);
        Skip(Answer).Tune(Marimba, 0.8f).Pick(Bell, ". . . . . . 3 -", "C6", 0.1f);
        Sail(OpenWater).Tune(Flute, 0.32f);
        Skip(Answer).Tune(SteelPan, 0.6f);
        Float(Reeds).Tune(Kalimba, 0.55f);
        Stroll(Drifting).Tune(Kalimba, 0.45f).Pick(Marimba, "1 . 2 3 . 2 . .", "C4", 0.2f);
        Sail(OpenWater).Tune(SteelPan, 0.55f);
        Skip(Question).Tune(Flute, 0.32f).Pick(Marimba, ". 1 . 2 . 3 . 2", "C4", 0.2f);
        Skip(Answer).Tune(Marimba, 0.7f).Tune(Bell, 0.13f, octaves: 1).Strum(Pad, "D - - - D - - -", 0.05f);
        Float(Vamp).Pick(Bell, ". . . . 3 - - -", "C5", 0.2f);
        track.Reverb(Room, wraps: true);

        // Next has to come first, since the parts take their position and chords from the current
        // strain. In the bass, "1 - - ." is a root held for three steps and then a rest.
        Band Stroll(Strain strain) => band.Next(strain)
            .Bass("1 - - . 5 - . .", 0.42f)
            .Strum(Ukulele, ". . D . . . D U", 0.22f)
            .Beat(kick, "X . . . x . . .", 0.3f)
            .Beat(shaker, "x x X x x x X x", 0.14f);

        Band Skip(Strain strain) => band.Next(strain)
            .Bass("1 - . 1 5 - 1 .", 0.42f)
            .Strum(Ukulele, "D - D U . U D U", 0.18f)
            .Beat(kick, "X . . x X . . .", 0.32f)
            .Beat(block, ". . X . . . X .", 0.14f)
            .Beat(highBongo, ". . . . . x . X", 0.16f)
            .Beat(shaker, "X x X x X x X x", 0.15f);

        Band Sail(Strain strain) => band.Next(strain)
            .Bass("1 - - 5 1 - 5 .", 0.4f)
            .Pick(Ukulele, "1 2 3 2 1 3 2 3", "G3", 0.3f)
            .Strum(Pad, "D - - - D - - -", 0.07f)
            .Beat(kick, "X . . . X . . .", 0.28f)
            .Beat(highBongo, ". . X . . x . .", 0.2f)
            .Beat(lowBongo, ". . . . . . X x", 0.2f)
            .Beat(shaker, "x x X x x x X x", 0.14f);

        Band Float(Strain strain) => band.Next(strain)
            .Bass("1 - - - - - - .", 0.36f)
            .Strum(Pad, "D - - - - - - -", 0.09f)
            .Pick(Ukulele, ". 1 2 . 3 - - .", "G3", 0.26f)
            .Beat(lowBongo, ". . . . . . x .", 0.2f)
            .Beat(shaker, ". . x . . . x x", 0.1f);
    }
}
