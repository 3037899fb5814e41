/*
 * Draws the player's gear, vehicles, home and the like on the bare square, without a slab. Each
 * method paints from back to front, so reordering its calls would uncover ends that later shapes
 * hide. Some methods also serve inside other pictures: the raft places the road wheel twice, and
 * the armory, workbench and metal farm place the bat and the hammer. Whoever places one of these
 * must reckon with the tilt it already has.
 */
using static Driftdeck.Content.Interface.Contour;
using static Driftdeck.Content.Interface.Palette;

namespace Driftdeck.Content.Interface;

// What the player carries, rides and lives in.
public static partial class Icons
{
    public static Sprite Hook { get; } = Sketch.Icon(nameof(Hook), DrawHook);
    public static Sprite Hammer { get; } = Sketch.Icon(nameof(Hammer), DrawHammer);
    public static Sprite Helicopter { get; } = Sketch.Icon(nameof(Helicopter), DrawHelicopter);
    public static Sprite Home { get; } = Sketch.Icon(nameof(Home), DrawHome);
    public static Sprite Raft { get; } = Sketch.Icon(nameof(Raft), DrawRaft);
    public static Sprite Flag { get; } = Sketch.Icon(nameof(Flag), DrawFlag);
    public static Sprite Gamepad { get; } = Sketch.Icon(nameof(Gamepad), DrawGamepad);

    /// <summary>Plain, nailed and steel.</summary>
    public static IReadOnlyList<Sprite> Bats { get; } =
        [.. Enumerable.Range(0, 3).Select(level => Sketch.Icon($"Bat{level + 1}", s => DrawBat(s, level)))];

    internal static void DrawHook(Sketch s) => s.Tilted(12, s =>
    {
        // The rope goes first, so the hook's ring lies over its end.
        s.Solid(Stroke("M58 17Q44 2 30 16Q22 24 12 20", 7), Hemp, inkShare: 0.85f);
        var bend = Stroke("M62 30V64Q62 85 43 85Q24 85 24 62", 13) + "M17 66L20 38L42 62Z";
        s.Solid(bend + Ring(62, 22, 13, 5), Steel);
        // Covers the place where the ring, ending at y = 35, meets the shank that starts at 30.
        s.Detail(Box(52, 37, 20, 14, 5), Red);
    });

    /// <summary>
    /// Levels 0, 1 and 2 are plain, nailed and steel with spikes. A higher level would get the
    /// steel colours but no spikes, because the spikes are tested for 2 exactly.
    /// </summary>
    internal static void DrawBat(Sketch s, int level) => s.Tilted(42, s =>
    {
        // Drawn upright from y = -4 to 103.5, longer than the square's side. The tilt of 42 lays
        // it near the diagonal, where there is room.
        var barrel = (Contour)"M38 8Q38 -4 50 -4Q62 -4 62 8Q62 44 54 70V98H46V70Q38 44 38 8Z" + Oval(50, 99, 8, 4.5f);
        // Nails and spikes come before the barrel, which hides their inner ends.
        if (level == 1)
        {
            s.Flat(Stroke("M29 12L50 17 M50 26L71 21 M30 37L50 33 M50 44L67 47", 3.5f), Steel, 0.7f);
        }
        else if (level == 2)
        {
            s.Flat(((Contour)"M40 5L26 12L40 18Z M40 22L27 29L42 35Z M42 39L31 46L44 51Z").Paired(), Gold, 0.8f);
        }

        s.Solid(barrel, level switch { 0 => PaleWood, 1 => DarkWood, _ => Steel }, () =>
        {
            s.Flat(Box(40, 72, 20, 22), level switch { 0 => Cream, 1 => Blue, _ => Red }, 0.5f);
            s.Line("M44 81l12 -3 M44 89l12 -3", 1.4f);
            s.Line("M44 8Q44 24 46 38", Gleam, 3);
        });
    });

    /// <summary>
    /// The turn of 35 belongs to the hammer itself, so a caller's turn adds to it: -20 on the
    /// workbench gives 15.
    /// </summary>
    private static void DrawHammer(Sketch s) => s.Place(48, 52, 92, s =>
    {
        s.Solid(Box(43, 26, 14, 70, 6), Palette.Wood, () => s.Flat(Box(40, 70, 20, 30), Red, 0.5f));
        s.Solid(Box(26, 14, 48, 22, 3) + Box(20, 10, 14, 30, 4).Paired(), Steel);
    }, 35);

    private static void DrawHelicopter(Sketch s)
    {
        s.Flat(Stroke("M44 70V82 M70 70V82 M34 83H80Q88 83 90 77", 4), Iron, 0.8f);
        // The rotor covers the mast's top and the cabin its foot.
        s.Flat(Box(54, 22, 7, 14), Iron, 0.8f);
        s.Solid(Stroke("M20 20H92", 5), Steel, inkShare: 0.8f);
        s.Solid((Contour)"M40 42L18 45L13 33H7L9 55L38 63Z" + Box(31, 33, 58, 40, 20), Red, () =>
        {
            // Stripe and windscreen run past the hull and are cut off at its outline.
            s.Fill(Box(0, 60, 100, 5), Cream);
            s.Flat("M64 30H95V55H70Q64 55 64 49Z", Glass, 0.6f);
            s.Flat(Box(44, 41, 13, 13, 4), Glass, 0.6f);
        });
    }

    private static void DrawHome(Sketch s)
    {
        // Painted before the roof, which hides the chimney's foot.
        s.Solid(Box(66, 14, 11, 24), Iron);
        s.Solid("M20 88V46L50 22L80 46V88Z", PaleWood, () => s.Line("M18 60H82 M18 74H82", Palette.Wood, 2));
        s.Solid(Stroke("M13 50L50 18L87 50", 13), Red);
        s.Detail("M40 88V68Q40 58 50 58Q60 58 60 68V88Z", Teal);
        s.Flat(Disc(50, 44, 5), Glass, 0.6f);
    }

    internal static void DrawRaft(Sketch s)
    {
        // The wheels reach up to y = 52 and the deck's edge, painted over them, starts at 57. The
        // second is turned by 20 so that its spokes don't match the first's.
        s.Place(27, 73, 42, DrawRoadWheel);
        s.Place(73, 73, 42, DrawRoadWheel, 20);
        s.Solid(Box(7, 57, 86, 9, 3), DarkWood);
        s.Flat("M21 33H79L93 58H7Z", PaleWood);
        // Five planks share the deck: steps of 11.6 along the back (21, 32.6, 44.2 and on to 79)
        // and of 17.2 along the front (7, 24.2, 41.4 and on to 93). The seams below repeat these
        // numbers and must change with them.
        s.Fill("M32.6 33H44.2L41.4 58H24.2Z M55.8 33H67.4L75.8 58H58.6Z", Palette.Wood);
        s.Line("M32.6 33L24.2 58 M44.2 33L41.4 58 M55.8 33L58.6 58 M67.4 33L75.8 58", 1.6f);
        s.Solid("M52 9Q62 6 68 11T80 13L74 19L79 26Q68 28 64 24T52 25Z", Red, inkShare: 0.85f);
        s.Solid(Box(47, 7, 5, 39), Cream, inkShare: 0.85f);
    }

    internal static void DrawRoadWheel(Sketch s)
    {
        // Spokes reach a radius of 36, between the rim's 31 and 43, so the rim hides their ends.
        s.Flat(Stroke("M50 14V86", 7).Around(3), PaleWood, 0.7f);
        s.Solid(Ring(50, 50, 43, 31), DarkWood);
        s.Solid(Disc(50, 50, 9), Steel, inkShare: 0.7f);
    }

    private static void DrawFlag(Sketch s)
    {
        s.Solid("M28 16Q44 8 58 17T88 16V54Q72 64 58 55T28 54Z", Red);
        // The pole ends at x = 28, where the cloth begins, and its knob is centred on it at 23.5.
        s.Solid(Box(19, 12, 9, 80, 4) + Disc(23.5f, 13, 7), PaleWood);
    }

    private static void DrawGamepad(Sketch s)
    {
        s.Solid(Box(16, 26, 68, 38, 16) + Stroke("M27 44L20 66", 24).Paired(), Purple);
        // Both strokes of the cross have their middle at 31, 46.
        s.Flat(Stroke("M31 38V54 M23 46H39", 6), White, 0.6f);
        s.Flat(Disc(63, 51, 4.5f), Gold, 0.6f);
        s.Flat(Disc(74, 41, 4.5f), Green, 0.6f);
    }
}
