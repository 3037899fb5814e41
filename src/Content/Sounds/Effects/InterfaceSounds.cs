/*
 * Recipes for clicks, gains and rewards, each handed to Takes, which returns an array of variants.
 * A recipe receives its take number, counted from zero, and a random source, and adds up layers
 * from Foley and Instruments. Gain and After bind tighter than the plus sign, so each shapes only
 * the layer it follows, unless brackets widen its reach. SoundBank puts the arrays into its groups
 * and balances them there.
 */
using static Driftdeck.Content.Sounds.Foley;
using static Driftdeck.Content.Sounds.Instruments;
using static Driftdeck.Content.Sounds.Mastering;

namespace Driftdeck.Content.Sounds;

/// <summary>Clicks, gains and rewards. The tuneful ones keep to the music's key, C.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// Stands above the properties because static initialisers run from the top down, so the notes
    /// exist before a recipe can ask for them. Recipes index it with take + 1, which leaves room
    /// for four takes at most.
    /// </summary>
    private static readonly Note[] Pentatonic = ["C5", "D5", "E5", "G5", "A5"];

    public static Sound[] ButtonClick { get; } = Takes("button-click", 1, 0.12f, (_, random) =>
        Knock(640, 0.09f, random) + Bubble(420, 0.07f).Gain(0.7f));

    /// <summary>
    /// The bell enters at 0.17 s, twice the run's 0.085 s, and sounds an octave above the run's
    /// last note.
    /// </summary>
    public static Sound[] Assign { get; } = Takes("assign", 1, 0.7f, room: 0.15f, recipe: (_, _) =>
        Run(Marimba, 0.085f, 0.1f, "G4", "C5", "G5") + Bell("G6", 0.4f).Gain(0.15f).After(0.17f));

    /// <summary>
    /// Entries 1 to 3 raised an octave give D6, E6 and G6, and every take then lands on the same
    /// C7.
    /// </summary>
    public static Sound[] CoinGain { get; } = Takes("coin-gain", 3, 0.45f, room: 0.1f, recipe: (take, _) =>
        Clink(2500 + 170 * take, 0.07f).Gain(0.35f)
        + Bell(Pentatonic[take + 1] + Note.Octave, 0.1f).Gain(0.6f)
        + Bell("C7", 0.36f).After(0.055f));

    public static Sound[] CoinSpend { get; } = Takes("coin-spend", 2, 0.2f, (take, random) =>
        Clink(1568, 0.16f)
        + Clink(2093 + 60 * take, 0.09f).Gain(0.4f).After(0.025f)
        + Tap(3000, 0.015f, random).Gain(0.3f));

    public static Sound[] ResourceGain { get; } = Takes("resource-gain", 4, 0.3f, (take, _) =>
        Marimba(Pentatonic[take + 1], 0).Struck() + Bubble(330, 0.06f).Gain(0.5f));

    /// <summary>
    /// The second bubble has twice the pitch of the first, an octave up: 430 and 860, then 485 and
    /// 970. Change both numbers together.
    /// </summary>
    public static Sound[] Pickup { get; } = Takes("pickup", 3, 0.16f, (take, random) =>
        Bubble(430 + 55 * take, 0.13f) + Bubble(860 + 110 * take).Gain(0.3f) + Tap(1400, 0.015f, random).Gain(0.3f));

    /// <summary>A unit of material landing on the tile it pays for.</summary>
    public static Sound[] Resource { get; } = Takes("resource", 3, 0.15f, (take, random) =>
        Knock(370 + 45 * take, 0.13f, random) + Thump(170, 0.08f).Gain(0.5f));

    /// <summary>
    /// Through is spelled out because a bare collection expression has no type of its own to
    /// multiply. The takes scale the sweep by 0.85, 1 and 1.15.
    /// </summary>
    public static Sound[] Whoosh { get; } = Takes("whoosh", 3, 0.3f, (take, random) =>
        Swish(0.28f, Contour.Through([420, 1100, 1700, 900]) * (0.85f + 0.15f * take), random));

    /// <summary>Three hammer blows, and a flourish.</summary>
    public static Sound[] TileUnlock { get; } = Takes("tile-unlock", 1, 1.4f, room: 0.2f, recipe: (_, random) =>
        Signal.Layers(3, i => (Knock(260 + 50 * i, 0.12f, random) + Thump(120, 0.1f).Gain(0.6f)).After(0.075f * i))
            .Level(0.9f)
        + Run(SteelPan, 0.07f, 0.2f, "C5", "E5", "G5", "C6").After(0.2f)
        + Run(Bell, 0.06f, 0.6f, "G6", "C7", "E7").Gain(0.22f).After(0.42f));

    /// <summary>A latch, a hinge, and the glitter inside.</summary>
    public static Sound[] ChestOpen { get; } = Takes("chest-open", 1, 1.4f, room: 0.2f, recipe: (_, random) =>
        Knock(300, 0.1f, random) + Clink(1250, 0.07f).Gain(0.4f)
        + Creak(0.26f, [55, 95, 130], 620).Gain(0.7f).After(0.03f)
        + Run(Bell, 0.05f, 0.7f, "G5", "C6", "D6", "E6", "G6", "A6", "C7").After(0.2f));

    /// <summary>A tiptoe down the scale, and a pocketful of coins.</summary>
    public static Sound[] Rob { get; } = Takes("rob", 1, 1.1f, room: 0.12f, recipe: (_, random) =>
        Run(Ukulele, 0.11f, 0.07f, "E4", "Eb4", "D4", "A3")
        + Swish(0.2f, [700, 2000], random).Gain(0.35f).After(0.3f)
        + Scatter(7, 0.35f, random, () => Clink(random.Range(1900f, 3000f), 0.14f)).Gain(0.55f).After(0.46f));
}
