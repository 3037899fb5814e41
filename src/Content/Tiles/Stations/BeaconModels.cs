/*
 * Builds the shapes of the landing pad and of a radio mast in two states, without placing anything
 * in the scene. Fixed and Broken are both put together from Cabinet and Mast, and the height
 * constants say where the pieces join. Head is kept apart from Fixed so that it can turn by
 * itself, whereas Broken has its dead aerial built in. BeaconStation uses the same heights to
 * place the circle, the sparks and the head, so a change here moves those as well.
 */
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>The landing pad, and the radio mast whole and snapped in two.</summary>
internal static class BeaconModels
{
    public const float PadHeight = 0.08f;
    /// <summary>
    /// Keep the distances from CabinetHeight to here and from here to MastHeight at whole multiples
    /// of the 0.6 band: now 1.2 and 1.8, or two bands and three.
    /// </summary>
    public const float BreakHeight = 2.5f;
    public const float MastHeight = 4.3f;

    private const float CabinetHeight = 1.3f;
    private const float PadRadius = 2.55f;
    private const int PadSides = 16;

    /// <summary>The pad with its H and its lamps; the plain one has fewer sides and square lamps.</summary>
    public static Shape Pad(bool isPlain)
    {
        var sides = isPlain ? 10 : PadSides;
        var lamp = isPlain
            ? Shape.Box(0.22f, 0.14f, 0.22f, Red).WithoutUnderside().At(0, 0.07f, 0)
            : Shape.Dome(0.15f, Red, 5, 2);
        // The yellow rim ends at the radius where the grey disc begins, both at PadHeight. The H
        // is lifted another 0.02 so that it doesn't flicker against the disc. The lamps stand on
        // the rim 45 degrees apart, and the first half-step of 22.5 leaves the straight-ahead
        // direction between two of them.
        return
        [
            Shape.Lathe(Yellow, sides, (PadRadius, 0), (PadRadius - 0.06f, PadHeight), (PadRadius - 0.32f, PadHeight)),
            Shape.Disc(PadRadius - 0.32f, Color.Hex("#55647A"), sides).At(0, PadHeight, 0),
            (Patch(0.38f, 1.8f, Chalk).At(0.58f, 0, 0).Mirrored() + Patch(0.8f, 0.36f, Chalk))
                .At(0, PadHeight + 0.02f, 0),
            lamp.Glowing(0.7f).At(0, PadHeight, PadRadius - 0.18f).Turned(0, 22.5f, 0).Around(8),
        ];
    }

    public static Shape Fixed(bool isPlain) =>
    [
        Cabinet(Chalk, Red.Glowing(0.8f), isPlain),
        Mast(CabinetHeight, MastHeight, Red, Chalk, isPlain).At(0, CabinetHeight, 0),
    ];

    /// <summary>The lamp and the dish that go round on top.</summary>
    public static Shape Head(bool isPlain) => Aerial(Color.Hex("#FF5A3C").Glowing(), Chalk, isPlain);

    public static Shape Broken(bool isPlain)
    {
        var (rust, grime) = (Color.Hex("#C4493A"), Color.Hex("#DAD5C9"));
        // Measured from the foot of the snapped piece, not from the deck: 4.3 - 2.5 = 1.8, which
        // is that piece's own length.
        var deadAerial = Aerial(Color.Hex("#7A3A38"), grime, isPlain).At(0, MastHeight - BreakHeight, 0);
        var snapped = Mast(BreakHeight, MastHeight, grime, rust, isPlain) + deadAerial;
        // The snapped piece has its foot on the origin, so both turns pivot about the break; only
        // then is it lifted there. Moving it first would swing it round the deck instead.
        return
        [
            Cabinet(grime, Soot, isPlain).Turned(0, 8, 2),
            Mast(CabinetHeight, BreakHeight, rust, grime, isPlain).At(0, CabinetHeight, 0),
            snapped.Turned(0, 0, 34).Turned(0, 10, 0).At(-0.15f, BreakHeight + 0.12f, 0),
            LooseWire(Blue, new(0.85f, 1.9f, -0.3f), new(0.2f, 0.5f, 0)),
            LooseWire(Yellow, new(0.5f, 3.1f, 0.2f), new(-0.15f, 0.2f, 0)),
        ];

        // Both wires start at the centre of the break and differ only in where they end and how
        // they sag.
        Shape LooseWire(Color color, Vector3 end, Vector3 bulge) =>
            Shape.Tube(0.05f, color, 3, Shape.Bow(Vector3.Up * BreakHeight, end, bulge, isPlain ? 2 : 4));
    }

    // The sign reads SOS at either fidelity: the plain one has its letters painted flat on a square board.
    private static Shape Cabinet(Color board, Color letters, bool isPlain)
    {
        // The sign is built upright, facing -z. The row is centred, which puts an S at 0.7 on
        // either side of the O. Both versions of the O match: the ring's 0.24 plus or minus half
        // of 0.17 gives the disc's radii, 0.325 and 0.155. Stretched by 1.35 it stands about 0.88
        // high, close to the S at 0.85.
        Shape sign =
        [
            Shape.Box(2.3f, 1.15f, 0.16f, board, isPlain ? 0 : 0.06f),
            (isPlain ? PaintedS(letters) : LetterS(letters)).Row(2, Vector3.Right * 1.4f).At(0, 0, -0.1f),
            (isPlain
                    ? Shape.Disc(0.325f, letters, 8, holeRadius: 0.155f).Pointing(Vector3.Back)
                    : Shape.Ring(0.24f, 0.17f, letters, 8, 4).Turned(90, 0, 0))
                .Scaled(0.95f, 1.35f, 1)
                .At(0, 0, -0.1f),
        ];
        return
        [
            Block(1.7f, CabinetHeight, 1.5f, Teal, isPlain ? 0 : 0.16f),
            sign.Turned(38, 0, 0).At(0.1f, 0.72f, -1.15f),
        ];
    }

    /// <summary>
    /// The centre line of the letter, from its upper right end to its lower left; the order
    /// matters, since both versions join neighbouring points.
    /// </summary>
    private static readonly Vector3[] StrokeOfS =
    [
        new(0.2f, 0.24f, 0), new(0.03f, 0.34f, 0), new(-0.19f, 0.24f, 0), new(-0.15f, 0.06f, 0), new(0.15f, -0.06f, 0),
        new(0.19f, -0.24f, 0), new(-0.03f, -0.34f, 0), new(-0.2f, -0.24f, 0),
    ];

    private static Shape LetterS(Color color) => Shape.Tube(0.085f, color, 4, StrokeOfS);

    // The same stroke as flat bands facing the reader, each a little longer so that the bends close.
    private static Shape PaintedS(Color color) => Shape.Merge(StrokeOfS.Zip(StrokeOfS.Skip(1), (from, to) =>
    {
        var along = Vector3.Normalize(to - from) * 0.04f;
        // The direction of the stroke turned by a quarter, (x, y) to (-y, x), and cut to half the
        // band's width. It equals the radius of the tube in LetterS, so both letters are equally
        // bold.
        var across = Vector3.Normalize(new Vector3(from.Y - to.Y, to.X - from.X, 0)) * 0.085f;
        // The corners go once round the band, and their order decides which side is its front;
        // reversing it would turn the letter away from the reader.
        return Shape.Polygon(
            color, from - along - across, from - along + across, to + along + across, to + along - across);
    }));

    /// <summary>
    /// The banded, tapering mast between two heights, standing on the origin. The plain one's bands are open
    /// sleeves, since each meets the next.
    /// </summary>
    private static Shape Mast(float from, float to, Color first, Color second, bool isPlain)
    {
        const float BandHeight = 0.6f;
        // Rounded because float division may land just under a whole number: the full mast is (4.3
        // - 1.3) / 0.6, or 5 bands. A span that is no multiple of the band would end short or
        // overshoot.
        return Shape.Repeat(Maths.RoundToInt((to - from) / BandHeight), i =>
        {
            // The foot is a height above the deck, which the taper needs; the band is then placed
            // relative to the start of this piece.
            var (foot, color) = (from + i * BandHeight, i % 2 == 0 ? first : second);
            var band = isPlain
                ? Shape.Lathe(color, 5, (RadiusAt(foot), 0), (RadiusAt(foot + BandHeight), BandHeight))
                : Shape.Cone(RadiusAt(foot), BandHeight, color, 6, RadiusAt(foot + BandHeight));
            return band.At(0, foot - from, 0);
        });

        // Taking the height on the whole mast lets separately built pieces fit: at the break, 2.5,
        // both get a radius of about 0.41.
        static float RadiusAt(float height) => Maths.Lerp(0.7f, 0.2f, height / MastHeight);
    }

    private static Shape Aerial(Color lamp, Color dish, bool isPlain)
    {
        var sides = isPlain ? 5 : 8;
        // The dish is an open bowl without thickness, so it needs both sides drawn. Its spike is
        // added before the turn and tilts with it.
        return
        [
            Shape.Cylinder(0.42f, 0.45f, Iron, isPlain ? 5 : 6),
            Shape.Lathe(lamp, sides, (0.36f, 0.45f), (0.4f, 0.9f), (0.25f, 1.15f), (0, 1.22f)),
            (Shape.Lathe(dish, isPlain ? 6 : 10, (0, 0), (0.5f, 0.1f), (0.85f, 0.38f)).TwoSided()
                    + Spike(0.08f, 0.75f, Iron, Red, isPlain ? 3 : 4))
                .Turned(62, 0, 0)
                .At(0, 0.2f, 0.45f),
        ];
    }
}
