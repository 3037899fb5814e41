/*
 * Draws the faces, emoji and pointing hand as icons in a square of 100 units. People are put
 * together from shared pieces: Shoulders, then DrawFace on the shape of Head, then hair or a cap
 * over it. The group icons place whole characters at a smaller size, and Artwork uses the internal
 * draw methods for its own scenes. Order matters throughout, as later shapes cover earlier ones.
 */
using static Driftdeck.Content.Interface.Contour;
using static Driftdeck.Content.Interface.Palette;

namespace Driftdeck.Content.Interface;

// Faces.
public static partial class Icons
{
    public static Sprite Helper { get; } = Sketch.Icon(nameof(Helper), DrawHelper);
    public static Sprite Helpers { get; } = Sketch.Icon(nameof(Helpers), DrawHelpers);

    /// <summary>A survivor of each look, in the order of the looks, so that a card shows who is really there.</summary>
    public static Sprite[] Survivors { get; } =
        [.. Look.Survivors.Select(look => Sketch.Icon($"Survivor {look.Name}", s => DrawSurvivor(s, look)))];
    public static Sprite Zombie { get; } = Sketch.Icon(nameof(Zombie), DrawZombie);
    public static Sprite Horde { get; } = Sketch.Icon(nameof(Horde), DrawHorde);
    public static Sprite Player { get; } = Sketch.Icon(nameof(Player), DrawPlayer);
    public static Sprite SadEmoji { get; } = Sketch.Icon(nameof(SadEmoji), DrawSad);
    public static Sprite ScaredEmoji { get; } = Sketch.Icon(nameof(ScaredEmoji), DrawScared);
    public static Sprite ShockEmoji { get; } = Sketch.Icon(nameof(ShockEmoji), DrawShock);
    public static Sprite HelpEmoji { get; } = Sketch.Icon(nameof(HelpEmoji), DrawHelp);
    public static Sprite Hand { get; } = Sketch.Icon(nameof(Hand), DrawHand);

    /// <summary>
    /// Ends at y = 92. Whatever is drawn on a shirt as markings is clipped to this outline.
    /// </summary>
    private static Contour Shoulders => "M17 92Q17 68 40 67H60Q83 68 83 92Z";

    /// <summary>
    /// Paired applies to the ear alone, before the sum: the ear at x = 22 gets its twin at 78.
    /// </summary>
    private static Contour Head => Box(23, 17, 54, 55, 23) + Disc(22, 48, 6).Paired();

    private static Color Tear => Color.Hex("#5CC8FF");

    internal static void DrawHelper(Sketch s) => DrawHelper(s, Skin, Hair);

    internal static void DrawZombie(Sketch s)
    {
        // Cuts two notches into the lower edge for a ragged hem.
        s.Solid(Shoulders - "M26 95L33 83L39 95Z M60 95L68 81L74 95Z", Color.Hex("#7D6AA3"));
        // Tilts the whole head about the middle of the icon. The lambda's own s is the turned
        // sketch and hides the outer one. The size stays at 100, so the outline keeps its width.
        s.Tilted(7, s =>
        {
            s.Solid(Head, Rot);
            s.Detail("M26 30Q24 11 46 11L50 6L55 12Q76 11 75 30L66 23L59 28L51 21L40 27L35 22Z", Color.Hex("#4F5B4A"));
            s.Flat(Disc(38, 43, 8.5f) + Disc(62, 44, 5.5f), Color.Hex("#FFFBD0"), 0.6f);
            s.Fill(Disc(40, 44, 2.8f) + Disc(61, 44, 2.2f), Ink);
            s.Flat("M37 62Q38 56 46 57L61 58Q66 60 64 65Q50 68 37 65Z", Color.Hex("#5A2430"), 0.4f);
            s.Fill(Box(42, 56.5f, 6, 5.5f, 1) + Box(55, 61.5f, 5, 5, 1), White);
            s.Line("M57 34L69 36 M61 32v5 M66 33v5", 1.6f);
        });
    }

    private static void DrawPlayer(Sketch s)
    {
        // The straps run down to y = 96, past the shirt's edge at 92. As markings they are cut off
        // there.
        s.Solid(Shoulders, Cream, () => s.Flat(Box(25, 66, 8, 30).Paired(), DarkWood, 0.5f));
        DrawPlayerHead(s);
    }

    internal static void DrawPlayerHead(Sketch s)
    {
        DrawFace(s, Skin);
        // The brim on the next line must follow the cap, since it covers the cap's lower edge.
        s.Solid("M22 34Q21 8 50 8Q79 8 78 34Z", Red, () => s.Line("M38 30Q38 14 50 8Q62 14 62 30", 1.6f));
        s.Detail("M18 36Q50 21 82 36Q84 41 78 40Q50 33 22 40Q16 41 18 36Z", Sketch.ShadeOf(Red));
    }

    internal static void DrawHelperHead(Sketch s) => DrawHelperHead(s, Skin, Hair);

    // In the survivor's own shirt, and with hair of their colour.
    private static void DrawSurvivor(Sketch s, Look look)
    {
        s.Solid(Shoulders, look.Shirt, () => s.Flat("M40 66L50 86L60 66Z", White, 0.5f));
        DrawHelperHead(s, look.Skin, look.Hair);
    }

    private static void DrawHelper(Sketch s, Color skin, Color hair)
    {
        s.Solid(Shoulders, Orange, () => s.Flat("M40 66L50 86L60 66Z", White, 0.5f));
        DrawHelperHead(s, skin, hair);
    }

    /// <summary>
    /// Hair comes after the face so that the fringe lies over the forehead.
    /// </summary>
    private static void DrawHelperHead(Sketch s, Color skin, Color hair)
    {
        DrawFace(s, skin);
        s.Solid("M22 42Q15 9 48 9Q56 5 64 10Q84 14 78 42Q72 36 69 27Q50 37 33 28Q29 37 22 42Z", hair, inkShare: 0.85f);
    }

    /// <summary>
    /// Eyes and cheeks are given for the left side and mirrored about x = 50, so the eye at 39 has
    /// its twin at 61.
    /// </summary>
    private static void DrawFace(Sketch s, Color skin)
    {
        s.Solid(Head, skin);
        s.Fill(Oval(32, 56, 5, 3.4f).Paired(), Red.WithAlpha(0.35f));
        s.Fill(Oval(39, 47, 3.4f, 4.6f).Paired(), Ink);
        s.Flat("M43 57H57Q56 64 50 64Q44 64 43 57Z", White, 0.5f);
    }

    private static void DrawHelpers(Sketch s)
    {
        // The two at the back come first and the one in front overlaps them. Place thickens the
        // outline to make up for part of the shrinking: at size 62 an ink width of 3.6 becomes
        // about 4.6, which shows as about 2.8.
        s.Place(26, 42, 62, s => DrawHelper(s, Color.Hex("#B97A4E"), Color.Hex("#33261F")), -8);
        s.Place(74, 42, 62, s => DrawHelper(s, Color.Hex("#FFDDBD"), Gold), 8);
        s.Place(50, 60, 72, DrawHelper);
    }

    private static void DrawHorde(Sketch s)
    {
        s.Place(27, 42, 62, DrawZombie, -16);
        s.Place(73, 42, 62, DrawZombie, 4);
        s.Place(50, 60, 72, DrawZombie, -5);
    }

    private static void DrawSad(Sketch s)
    {
        s.Solid(Disc(50, 50, 42), Gold);
        s.Fill(Oval(35, 47, 4.5f, 6).Paired(), Ink);
        s.Line("M24 37Q33 36 39 29 M76 37Q67 36 61 29 M36 73Q50 60 64 73", 4);
        s.Detail("M72 54Q82 68 79 74Q72 81 66 74Q63 67 72 54Z", Tear);
    }

    private static void DrawScared(Sketch s)
    {
        // The gradient runs over the box's height, from blue at y = 6 to clear at 48, and as a
        // marking it stays inside the round face.
        s.Solid(Disc(50, 50, 42), Gold, () => s.Gradient(Box(0, 6, 100, 42), Blue, Blue.WithAlpha(0)));
        DrawWideEyes(s);
        s.Line("M24 30Q33 29 39 22 M76 30Q67 29 61 22", 3.4f);
        s.Flat(Box(31, 64, 38, 13, 6), White, 0.75f);
        s.Line("M31 70.5H69 M41 64v13 M50 64v13 M59 64v13", 1.8f);
        s.Detail("M84 20Q94 34 91 40Q84 46 78 40Q75 33 84 20Z", Tear);
    }

    private static void DrawShock(Sketch s)
    {
        s.Solid(Disc(50, 50, 42), Gold);
        DrawWideEyes(s);
        s.Line("M25 27Q33 19 42 24 M75 27Q67 19 58 24", 3.4f);
        s.Fill(Oval(50, 72, 11, 13), Ink);
        // The tongue is a disc whose top is at y = 75; the clip keeps the part inside the mouth
        // and leaves a dark rim.
        s.Within(Oval(50, 72, 9, 11), () => s.Fill(Disc(50, 85, 10), Red));
    }

    /// <summary>
    /// The pupils sit at 36 and 64 in whites centred on 35 and 65, so they turn in slightly.
    /// </summary>
    private static void DrawWideEyes(Sketch s)
    {
        s.Flat(Oval(35, 45, 9, 11).Paired(), White, 0.65f);
        s.Fill(Disc(36, 46, 3.6f).Paired(), Ink);
    }

    private static void DrawHelp(Sketch s)
    {
        s.Solid(Disc(43, 56, 36), Gold);
        // This face is centred on x = 43 to leave room for the exclamation mark, so its eyes are
        // mirrored about 43: 31 gives 55.
        s.Fill(Oval(31, 52, 4, 5.5f).Paired(43), Ink);
        s.Line("M22 43Q29 42 34 37 M64 43Q57 42 52 37", 3.4f);
        s.Fill("M32 76Q33 63 43 63Q53 63 54 76Q43 81 32 76Z", Ink);
        s.Solid(((Contour)"M76 10H90L86 44H80Z").Grown(2) + Disc(83, 59, 6.5f), Red);
    }

    /// <summary>A glove pointing up. Its fingertip is at (41, 8).</summary>
    private static void DrawHand(Sketch s)
    {
        // The first stroke is the pointing finger. Its round end adds half the width, so the tip
        // is at 15 - 7.5 = 7.5. Moving it also moves the point that the summary gives.
        var fingers = Stroke("M41 15V55", 15) + Stroke("M55 42V56 M67 45V58 M78 50V60", 12.5f);
        s.Solid(fingers + Stroke("M20 54L38 72", 14) + Box(33.5f, 50, 51, 32, 15), Color.Hex("#F8FBFF"));
        // Creases where the fingers meet. The first finger ends at 41 + 7.5 = 48.5 and the next
        // begins at 55 - 6.25 = 48.75, hence 48.7.
        s.Line("M48.7 42V52 M61 43V53 M72.6 47V55", 2.2f);
        s.Solid(Box(39, 80, 40, 12, 5), Blue);
    }
}
