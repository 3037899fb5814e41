/*
 * Draws the signs for buttons and a few small object icons. Plain signs go through Sign, which
 * paints one contour in one colour with a heavy outline; those with several colours or layers have
 * a draw method of their own. Shapes are built from strokes, boxes and path data in a square of
 * 100 units, then joined, cut or grown.
 */
using static Driftdeck.Content.Interface.Contour;
using static Driftdeck.Content.Interface.Palette;

namespace Driftdeck.Content.Interface;

// Signs for buttons. The white ones can be tinted.
public static partial class Icons
{
    /// <summary>
    /// The teeth start at y = 8 and the disc at 19, so they stick out by 11 and overlap the disc,
    /// which joins them. The hole is subtracted last; earlier, a later addition could fill it
    /// again.
    /// </summary>
    public static Sprite Gear { get; } = Sign(nameof(Gear), () =>
        Box(41, 8, 18, 24, 4).Around(8) + Disc(50, 50, 31) - Disc(50, 50, 13));

    public static Sprite Close { get; } = Sign(nameof(Close), () => Stroke("M24 24L76 76", 21).Paired());
    /// <summary>
    /// The steps have to be 90 degrees to give the crossbar. Two copies would be half a turn apart
    /// and lie on each other.
    /// </summary>
    public static Sprite Plus { get; } = Sign(nameof(Plus), () => Stroke("M50 20V80", 22).Around(4));
    public static Sprite Tick { get; } = Sign(nameof(Tick), () => Stroke("M19 53L40 74L81 27", 20), Green);
    public static Sprite Play { get; } = Sign(nameof(Play), () => ((Contour)"M30 20L80 50L30 80Z").Grown(7));
    public static Sprite ArrowUp { get; } = Sign(nameof(ArrowUp), () => Arrow);
    public static Sprite ArrowRight { get; } = Sign(nameof(ArrowRight), () => Arrow.Turned(90));
    public static Sprite ArrowDown { get; } = Sign(nameof(ArrowDown), () => Arrow.Turned(180));
    public static Sprite ArrowLeft { get; } = Sign(nameof(ArrowLeft), () => Arrow.Turned(270));
    /// <summary>
    /// The middle is at y = 53 because a five-pointed star reaches less far down than up: it runs
    /// from 14 to about 84.5, which is centred near 50.
    /// </summary>
    public static Sprite Star { get; } = Sign(nameof(Star), () => Contour.Star(50, 53, 39, 20, 5).Grown(5), Gold);

    public static Sprite Heart { get; } = Sign(nameof(Heart), () =>
        "M50 87Q9 60 9 36Q10 15 31 15Q44 15 50 28Q56 15 69 15Q90 15 91 36Q91 60 50 87Z", Red);

    /// <summary>
    /// Only the stem is grown, which rounds its corners; the dot already has its final size.
    /// </summary>
    public static Sprite Alert { get; } = Sign(nameof(Alert), () =>
        ((Contour)"M41 13H59L54 56H46Z").Grown(5) + Disc(50, 81, 10.5f), Red);

    public static Sprite Music { get; } = Sign(nameof(Music), () =>
        (Contour)"M33 74V22L85 11V64H75V34L43 41V74Z" + Oval(28, 75, 15, 13) + Oval(70, 65, 15, 13), Purple);

    public static Sprite Sound { get; } = Sign(nameof(Sound), () =>
        ((Contour)"M12 39H27L46 21V79L27 61H12Z").Grown(3)
        + Stroke("M62 37Q71 50 62 63 M75 24Q96 50 75 76", 7), Orange);

    public static Sprite Video { get; } = Sketch.Icon(nameof(Video), DrawVideo);
    public static Sprite Lock { get; } = Sketch.Icon(nameof(Lock), DrawLock);
    public static Sprite Vibration { get; } = Sketch.Icon(nameof(Vibration), DrawVibration);
    public static Sprite Globe { get; } = Sketch.Icon(nameof(Globe), DrawGlobe);
    public static Sprite Survey { get; } = Sketch.Icon(nameof(Survey), DrawSurvey);
    public static Sprite Jump { get; } = Sketch.Icon(nameof(Jump), DrawJump);

    /// <summary>A pin that points up, towards a helper who is out of view.</summary>
    public static Sprite HelperPointer { get; } = Sketch.Icon(nameof(HelperPointer), DrawHelperPointer);

    /// <summary>
    /// Points up; the other three directions turn it clockwise about the middle of the icon.
    /// </summary>
    private static Contour Arrow => ((Contour)"M50 13L84 51H63V86H37V51H16Z").Grown(4);

    /// <summary>
    /// Takes a function so that the contour is built when the icon is drawn. Without a colour the
    /// sign is nearly white, which is what makes it tintable. An inkShare of 1.25 gives an outline
    /// of 3.6 * 1.25 = 4.5.
    /// </summary>
    private static Sprite Sign(string name, Func<Contour> shape, Color? color = null) =>
        Sketch.Icon(name, s => s.Solid(shape(), color ?? Color.Hex("#F8FBFF"), inkShare: 1.25f));

    private static void DrawVideo(Sketch s)
    {
        // Repeats the colour and outline of Sign by hand, so that it matches the white signs; a
        // change there must be made here too.
        s.Solid(Box(8, 19, 84, 62, 16), Color.Hex("#F8FBFF"), inkShare: 1.25f);
        s.Fill(((Contour)"M41 35L65 49L41 63Z").Grown(4.5f), Sketch.ShadeOf(Blue));
    }

    private static void DrawLock(Sketch s)
    {
        // The shackle comes first, and its ends at y = 48 disappear behind the body, which starts
        // at 43.
        s.Solid(Stroke("M32 48V33A18 18 0 0 1 68 33V48", 11), Steel);
        s.Solid(Box(17, 43, 66, 48, 11), Gold);
        s.Fill(Disc(50, 61, 7.5f) + Box(46.5f, 62, 7, 17, 3), Ink);
    }

    private static void DrawVibration(Sketch s)
    {
        s.Flat(Stroke("M17 30L10 40L17 50L10 60L17 70", 4.5f).Paired(), Gold, 0.8f);
        s.Solid(Box(29, 11, 42, 78, 9), Iron);
        s.Flat(Box(35, 20, 30, 52, 3), Glass, 0.4f);
        s.Fill(Disc(50, 80, 3), White);
    }

    /// <summary>
    /// The lands are markings, so the parts that reach past the disc's edges at x = 9 and 91 are
    /// cut off.
    /// </summary>
    private static void DrawGlobe(Sketch s) => s.Solid(Disc(50, 50, 41), Blue, () =>
    {
        s.Flat("M8 26Q30 10 44 20Q48 30 36 36Q30 44 42 50Q52 58 42 70Q36 84 30 70Q30 58 20 50Q6 46 8 26Z", Green, 0.5f);
        s.Flat("M62 14Q90 16 94 50Q84 48 82 62Q74 78 68 62Q70 52 60 48Q54 38 66 32Q56 24 62 14Z", Green, 0.5f);
    });

    private static void DrawSurvey(Sketch s)
    {
        s.Solid(Box(17, 14, 66, 78, 8), Palette.Wood);
        s.Flat(Box(25, 23, 50, 60, 3), White, 0.5f);
        s.Detail(Box(36, 8, 28, 15, 5), Steel);
        // Three ticks in rows 15 apart. The lines of text below use the same rows, at y = 41, 56
        // and 71.
        s.Line("M31 41l4 4l7 -9 M31 56l4 4l7 -9 M31 71l4 4l7 -9", Sketch.ShadeOf(Green), 3.6f);
        s.Line("M49 41H68 M49 56H68 M49 71H62", Iron, 3.6f);
    }

    // A bare arrow, painted like the deck's other signs: on a round plate of its own it looked like a button to press.
    private static void DrawJump(Sketch s) =>
        s.Solid(Stroke("M16 74Q20 26 48 26Q68 27 73 54", 13) + ((Contour)"M57 58L88 50L79 79Z").Grown(3), Green);

    private static void DrawHelperPointer(Sketch s)
    {
        s.Solid(Disc(50, 61, 32) + ((Contour)"M50 9L72 42H28Z").Grown(3), Orange);
        s.Flat(Disc(50, 61, 24), Cream, 0.5f);
        // The helper's square runs from y = 36 to 92 but the plate ends at 85, so the clip trims
        // the shoulders to the round.
        s.Within(Disc(50, 61, 24), () => s.Place(50, 64, 56, DrawHelper));
    }
}
