/*
 * Builds hair and hats on a ball of the head's radius about the origin, before the head gets its
 * proportions. Bare-headed styles start from Crop or PlainCrop and add pieces that OnHead sets by
 * yaw and pitch; hats are modelled level, then lifted and tipped over a Shell. Each method takes
 * the hair colour and returns a shape, which lets a Look hold it as a delegate. The plain versions
 * use fewer sides and pieces but keep the main measures of the full ones.
 */
using static Driftdeck.Content.People.Heads;

namespace Driftdeck.Content.People;

/// <summary>Hair and hats, which tell people apart from above more than their faces do.</summary>
internal static class Hairstyles
{
    public static Shape Cap(Color hair)
    {
        var red = Color.Hex("#E8382F");
        var cream = Color.Hex("#FFF6E0");
        Shape cap =
        [
            Shape.Dome(Radius * 1.1f, red, 10).Scaled(1, 0.82f, 1).Mottled(0.03f),
            Shape.Cylinder(0.56f, 0.08f, red.Shaded(0.82f)).Scaled(1, 1, 0.95f).Turned(-6, 0, 0).At(0, 0.03f, 0.66f),
            Shape.Cone(0.12f, 0.08f, cream, 6, 0.08f).At(0, 0.62f, 0),
            Dot(0.17f, cream, 8).Turned(-35, 0, 0).At(0, 0.34f, 0.65f),
            Shape.Box(0.42f, 0.12f, 0.06f, cream).At(0, 0.08f, -0.73f),
        ];
        // The lift comes before the tip because the turn is about the head's centre: a cap raised
        // by 0.2 also swings back by about 0.055. The hair has its own tilt of 52 degrees and
        // takes no part in this.
        return Shell(hair, 1.08f, 52) + cap.At(0, 0.2f, 0).Turned(-16, 0, 0);
    }

    /// <summary>The hero's red cap with its badge, in few enough triangles to be drawn three times a frame.</summary>
    public static Shape PlainCap(Color hair)
    {
        // Sizes, places and tilt repeat those of Cap, so a change to one belongs in the other; the
        // button, the strap at the back and the mottling are left out.
        var red = Color.Hex("#E8382F");
        Shape cap =
        [
            Shape.Dome(Radius * 1.1f, red, 6, 2).Scaled(1, 0.82f, 1),
            Shape.Cylinder(0.56f, 0.08f, red.Shaded(0.82f), 6).Scaled(1, 1, 0.95f).Turned(-6, 0, 0).At(0, 0.03f, 0.66f),
            Dot(0.17f, Color.Hex("#FFF6E0"), 5).Turned(-35, 0, 0).At(0, 0.34f, 0.65f),
        ];
        return PlainShell(hair, 1.08f, 52) + cap.At(0, 0.2f, 0).Turned(-16, 0, 0);
    }

    // The survivors' plain hairstyles keep what tells each apart from above: the colour and the one big shape.
    public static Shape PlainPonytail(Color hair) =>
    [
        PlainCrop(hair),
        Shape.Ball(0.16f, Color.Hex("#FF5D8F"), 4, 2).At(0, 0.42f, -0.68f),
        Shape.Ball(0.27f, hair, 5, 3).Scaled(1, 1.4f, 1).At(0, 0.05f, -0.85f),
    ];

    public static Shape PlainBuns(Color hair) =>
        [PlainCrop(hair), Shape.Ball(0.3f, hair, 5, 3).At(0.56f, 0.62f, -0.14f).Mirrored()];

    /// <summary>
    /// Yaws of 45, 135, 225 and 315 degrees leave the middle of the forehead free.
    /// </summary>
    public static Shape PlainCurls(Color hair) =>
        [PlainCrop(hair), Shape.Repeat(4, i => Curl(hair, sides: 4).OnHead(90 * i + 45, 48))];

    public static Shape PlainTousled(Color hair) =>
        [PlainCrop(hair), Shape.Repeat(3, i => Tuft(hair, 0.42f).Turned(-25, 0, 0).OnHead(-30 + 30 * i, 55))];

    /// <summary>
    /// The front tufts fan from -44 to 44 degrees, alternating between pitches 50 and 59 so that
    /// they don't form a straight row. Three shorter ones cover the back at 120, 180 and 240. The
    /// turn by -25 before OnHead tilts each front tuft upwards from the surface.
    /// </summary>
    public static Shape Tousled(Color hair) =>
    [
        Crop(hair),
        Shape.Repeat(5, i => Tuft(hair, 0.42f).Turned(-25, 0, 0).OnHead(-44 + 22 * i, 50 + 9 * (i % 2))),
        Shape.Repeat(3, i => Tuft(hair, 0.36f).OnHead(120 + 60 * i, 62)),
    ];

    /// <summary>
    /// The tail's radius starts at about 0.17, swells to about 0.27 before the middle and ends at
    /// 0.09, where the sine reaches zero.
    /// </summary>
    public static Shape Ponytail(Color hair) =>
    [
        Crop(hair),
        Fringe(hair),
        Shape.Ball(0.16f, Color.Hex("#FF5D8F"), 6, 3).At(0, 0.42f, -0.68f),
        Shape.Tube(
            t => 0.09f + 0.18f * float.SinPi(0.15f + 0.85f * t),
            hair,
            6,
            Shape.Bow(new(0, 0.45f, -0.72f), new(0, -0.4f, -1.12f), new(0, 0.25f, -0.22f), 4)),
    ];

    public static Shape Buns(Color hair) =>
        [Crop(hair), Fringe(hair), Shape.Ball(0.3f, hair, 7, 4).At(0.56f, 0.62f, -0.14f).Mirrored()];

    /// <summary>
    /// One curl sits on the crown, six ring the head, and four low ones run from 105 to 255
    /// degrees, round the back only, so that the face stays clear.
    /// </summary>
    public static Shape Curls(Color hair) =>
    [
        Crop(hair),
        Curl(hair).OnHead(0, 86),
        Shape.Repeat(6, i => Curl(hair).OnHead(60 * i + 30, 48)),
        Shape.Repeat(4, i => Curl(hair).OnHead(105 + 50 * i, 8)),
    ];

    public static Shape Beanie(Color hair)
    {
        var wool = Color.Hex("#FFC933");
        Shape hat =
        [
            Shape.Dome(Radius * 1.05f, wool, 10).Mottled(0.04f),
            Shape.Cylinder(Radius * 1.1f, 0.22f, wool.Shaded(0.86f), 10).At(0, -0.06f, 0),
            Shape.Ball(0.2f, Color.White, 6, 4).At(0, 0.84f, 0),
        ];
        // Only the hat is lifted and tipped. The moustache is added afterwards, as it is already
        // placed on the face and would otherwise swing up with the hat.
        return Shell(hair, 1.08f, 55) + hat.At(0, 0.25f, 0).Turned(-22, 0, 0) + Moustache(hair);
    }

    public static Shape StrawHat(Color hair)
    {
        var straw = Color.Hex("#F1D488");
        // The profile runs out under the brim to 0.98 and back over it, so the brim has a lower
        // and an upper face. The band is the strip between the rings at 0.1 and 0.24.
        var hat = Shape
            .Lathe(straw, 10, (0.5f, 0), (0.98f, -0.02f), (0.62f, 0.1f), (0.6f, 0.24f), (0.5f, 0.5f), (0, 0.56f))
            .PaintedWhere(facet => facet.Centre.Y is > 0.1f and < 0.24f, Color.Hex("#3F8F5B"))
            .Mottled(0.04f);
        return Shell(hair, 1.08f, 55) + hat.At(0, 0.36f, 0).Turned(-24, 0, 0) + Moustache(hair);
    }

    /// <summary>
    /// Size 1.11 and tilt 40 match PlainCrop, so pieces added at fixed places meet the hair alike
    /// in both versions.
    /// </summary>
    private static Shape Crop(Color hair) => Shell(hair, 1.11f, 40).Mottled(0.05f);

    private static Shape PlainCrop(Color hair) => PlainShell(hair, 1.11f, 40);

    /// <summary>
    /// The profile is drawn for a ball of radius 1 and scaled afterwards. Six sides and four rings
    /// come to 30 triangles, against 90 for a Shell with its usual ten sides.
    /// </summary>
    private static Shape PlainShell(Color hair, float size, float tip) => Shape
        .Lathe(hair, 6, (0.85f, -0.12f), (1, -0.1f), (0.85f, 0.5f), (0, 1))
        .Scaled(Radius * size)
        .Turned(-tip, 0, 0);

    private static Shape Curl(Color hair, int sides = 6) => Bump(0.38f, 0.38f, 0.34f, hair.Shaded(1.25f), sides);

    /// <summary>
    /// Cones stand along +y, while OnHead expects pieces that face +z, hence the turn.
    /// </summary>
    private static Shape Tuft(Color hair, float length) => Shape.Cone(0.2f, length, hair, 4).Turned(90, 0, 0);

    /// <summary>
    /// One lock is tilted, set to the right of the forehead a little deeper than usual, and then
    /// mirrored to the left.
    /// </summary>
    private static Shape Fringe(Color hair) =>
        Bump(0.4f, 0.2f, 0.16f, hair, 6).Turned(0, 0, -22).OnHead(28, 36, sink: 0.04f).Mirrored();

    /// <summary>
    /// A pitch of -15 puts it between the nose at -7 and the mouth at -22.
    /// </summary>
    private static Shape Moustache(Color hair) =>
        Bump(0.17f, 0.07f, 0.09f, hair, 5).Turned(0, 0, -14).OnHead(11, -15).Mirrored();
}
