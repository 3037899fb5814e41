/*
 * Builds small props out of primitive shapes, in plain numbers that depend on one another. Larger
 * props reuse smaller ones: planters and pots take Blooming, which sets Flower on Bush, and
 * LampPost carries a Lantern. Whatever lies flat on the deck is raised by FloorCover. Where a
 * shape varies, the variation comes from a seed or an index passed in, so a caller picks the look
 * by that number.
 */
using static Driftdeck.Content.Home.Carpentry;
using static Driftdeck.Content.Home.HomePaints;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Home;

/// <summary>The small things that make a deck look lived on. Each stands on the origin.</summary>
internal static class Furniture
{
    /// <summary>How far rugs and lawns lie above the planks.</summary>
    public const float FloorCover = 0.07f;

    /// <summary>
    /// Garland ties its cord 0.1 below this height and Pole puts its knob 0.1 above it, so both
    /// follow a change here.
    /// </summary>
    public const float PoleHeight = 4.7f;

    /// <summary>
    /// Sizes scale with the crate: slats 0.28 of it deep at steps of 0.35 leave gaps of 0.07. The
    /// corner posts rise only 0.03 above the box, which keeps their tops inside the 0.08 thick
    /// slats.
    /// </summary>
    public static Shape Crate(float size, Color color) =>
    [
        Block(size, size, size, color.Shaded(0.82f), 0),
        Post(size + 0.03f, color, size * 0.18f).At(size * 0.44f, 0, size * 0.44f).Mirrored().MirroredZ(),
        Block(size, 0.08f, size * 0.28f, color, 0).Row(3, Vector3.Forward * size * 0.35f).At(0, size, 0),
    ];

    /// <summary>
    /// The hoops are picked by facet height, so the limits 0.3 to 0.45 and 0.8 to 0.95 must match
    /// the profile points. The lid lies at 1.12 and the rim at 1.2; the 1.15 limit keeps the rim in
    /// the cask's own colour.
    /// </summary>
    public static Shape Cask(Color color, Color top) => Shape
        .Lathe(
            color, 8, (0.45f, 0), (0.56f, 0.3f), (0.59f, 0.45f), (0.59f, 0.8f), (0.56f, 0.95f), (0.48f, 1.2f),
            (0.4f, 1.2f), (0.4f, 1.12f), (0, 1.12f))
        .PaintedWhere(facet => facet.Centre.Y is (> 0.3f and < 0.45f) or (> 0.8f and < 0.95f), Iron)
        .PaintedWhere(facet => facet.Normal.Y > 0.9f && facet.Centre.Y < 1.15f, top)
        .Occluded(0.8f);

    public static Shape Stump(float radius, float height) =>
    [
        Shape.Lathe(Bark, 7, (radius * 1.2f, 0), (radius, height * 0.4f), (radius, height))
            .Mottled(0.07f)
            .Occluded(0.8f),
        Shape.Disc(radius, Birch, 7).At(0, height, 0),
    ];

    /// <summary>
    /// The upper face lies exactly at the given height, so callers can set things on it. The legs
    /// run 0.02 into the top and leave no gap.
    /// </summary>
    public static Shape Table(float width, float depth, float height, Color color) =>
    [
        Block(width, 0.22f, depth, color, 0.06f).At(0, height - 0.22f, 0),
        Post(height - 0.2f, Walnut).At(width / 2 - 0.25f, 0, depth / 2 - 0.2f).Mirrored().MirroredZ(),
    ];

    /// <summary>
    /// Turns rise by 0.22 but are 0.28 thick, so each sinks a little into the one below.
    /// </summary>
    public static Shape Coil(float radius, Color color, int turns = 2) =>
        Shape.Repeat(turns, i =>
            Shape.Ring(radius - i * 0.04f, 0.28f, color.Shaded(0.9f + i * 0.07f), 8, 4)
                .WithoutUnderside()
                .At(0, 0.14f + i * 0.22f, 0));

    /// <summary>Three bars of metal, one on two.</summary>
    public static Shape Ingots(Color color)
    {
        // Bars 0.5 wide at steps of 0.54 leave a slit of 0.04, which the third bar straddles.
        var bar = Block(0.5f, 0.3f, 1.1f, color, 0).Tapered(0.75f);
        return [bar.Row(2, Vector3.Right * 0.54f), bar.At(0, 0.3f, 0)];
    }

    /// <summary>
    /// The jitter grows with the radius, so small and large bushes look equally ragged. Planter and
    /// FlowerPot lift the bush themselves.
    /// </summary>
    public static Shape Bush(float radius, int seed) =>
        Shape.Ball(radius, Leaf, 6, 4)
            .Jittered(radius * 0.16f, seed)
            .Graded(Moss, Lime)
            .Mottled(0.05f, seed)
            .WithoutUnderside();

    public static Shape Flower(Color color) =>
        Shape.Lathe(color, 5, (0.26f, 0.08f), (0.09f, 0.02f)) + Spike(0.11f, 0.16f, Yellow, Yellow, 3);

    /// <summary>A box of flowers along x, 0.75 long for each bush.</summary>
    public static Shape Planter(int bushes, Color flowers, Color box, float depth = 0.85f) =>
    [
        Block(bushes * 0.75f + 0.15f, 0.55f, depth, box),
        Shape.Repeat(bushes, i => Blooming(i, flowers).At((i - (bushes - 1) / 2f) * 0.72f, 0.65f, 0)),
    ];

    /// <summary>
    /// The seed is fixed at 3, so pots differ in flower colour alone.
    /// </summary>
    public static Shape FlowerPot(Color flowers) =>
        Shape.Lathe(Brick, 7, (0.34f, 0), (0.46f, 0.5f), (0.54f, 0.5f), (0.54f, 0.68f), (0, 0.68f)).Occluded()
        + Blooming(3, flowers).At(0, 0.9f, 0);

    /// <summary>Centred on the origin.</summary>
    public static Shape Lantern() =>
    [
        Shape.Lathe(Lamplight, 4, (0.24f, -0.3f), (0.36f, 0.25f)).Glowing(),
        Spike(0.46f, 0.3f, Soot, Iron).At(0, 0.25f, 0),
        Block(0.4f, 0.1f, 0.4f, Soot, 0).At(0, -0.38f, 0),
    ];

    /// <summary>
    /// The lantern reaches 0.38 below its centre, so at height 3 its foot is at 2.62, just under
    /// the post's top at 2.7.
    /// </summary>
    public static Shape LampPost() =>
        [Block(0.45f, 0.35f, 0.45f, Soot, 0), Post(2.7f, Soot, 0.16f), Lantern().At(0, 3, 0)];

    /// <summary>
    /// The cloth narrows from 1 at the pole to 0.1 at its end, 1.65 out, and every other column is
    /// pushed 0.2 along z for a ripple.
    /// </summary>
    public static Shape Flag(float height, Color color) =>
    [
        Post(height, Chalk, 0.12f),
        Shape.Ball(0.16f, Gold, 5, 3).At(0, height + 0.1f, 0),
        Shape.Sheet(3, 1, (along, edge) => new Vertex(
                new Vector3(along * 0.55f, height - 0.55f + (edge - 0.5f) * (1 - along * 0.3f), along % 2 * 0.2f),
                color))
            .TwoSided()
            .Glowing(0.3f),
    ];

    public static Shape Pole() =>
        Post(PoleHeight, Chalk, 0.18f) + Shape.Ball(0.2f, Red, 5, 3).At(0, PoleHeight + 0.1f, 0);

    /// <summary>A cord between two poles along x, with something hung from each stretch of it.</summary>
    public static Shape Garland(float length, int count, Func<int, Shape> ornament)
    {
        var end = new Vector3(length / 2, PoleHeight - 0.1f, 0);
        // The cord must hold count + 1 points, since each ornament hangs midway between cord[i]
        // and cord[i + 1].
        var cord = Shape.Bow(end.WithX(-end.X), end, Vector3.Down * 0.55f, count);
        return
        [
            Pole().At(end.X, 0, 0).Mirrored(),
            Shape.Tube(0.04f, Chalk, 3, cord),
            Shape.Repeat(count, i => ornament(i).At((cord[i] + cord[i + 1]) / 2)),
        ];
    }

    /// <summary>
    /// Colours repeat after the last one, so with five of them index 5 is red again. The index must
    /// not be negative.
    /// </summary>
    public static Shape Pennant(int index) =>
        Shape.Polygon(Festive[index % Festive.Length], new(-0.3f, 0, 0), new(0.3f, 0, 0), new(0, -0.6f, -0.35f))
            .TwoSided()
            .Glowing(0.35f);

    /// <summary>
    /// Seven strips, an odd number, give both outer edges the main colour.
    /// </summary>
    public static Shape StripedRug(float width, float depth, Color color, Color stripe) =>
        Shape.Repeat(7, i =>
            Patch(width / 7, depth, i % 2 == 0 ? color : stripe).At((i - 3) * width / 7, FloorCover, 0));

    /// <summary>A ragged round bed of turf, sand or gravel.</summary>
    public static Shape Bed(float radius, Color color, int seed) => Shape
        .Lathe(color, 20, (radius + 0.12f, -0.02f), (radius, FloorCover), (radius * 0.55f, FloorCover), (0, FloorCover))
        .Warped(point => point + (point.Flat.Normalized * 0.1f * MathF.Sin(point.X * 2.3f + point.Z * 3.1f + seed)))
        .Mottled(0.035f, seed);

    /// <summary>Turf over nearly a whole tile, with tufts and daisies round its rim.</summary>
    public static Shape Lawn(int seed)
    {
        const float Radius = 3.05f;
        var random = new RandomStream(seed);
        var tuft = Spike(0.1f, 0.45f, Moss, Lime, 3).Turned(25, 0, 0).Around(3);
        // Sprigs stand 40 degrees apart and drift by less than 25, so they keep their order round
        // the rim. Each is moved out first and then turned about the centre.
        var sprigs = Shape.Repeat(9, i => (i % 3 == 0 ? Flower(i % 2 == 0 ? Chalk : Pink) : tuft)
            .At(0, FloorCover, random.Range(2.2f, 2.8f))
            .Turned(0, i * 40 + random.Range(0f, 25f), 0));
        // The warp comes after the sprigs are added, so they shift outwards together with the turf
        // under them.
        return (Bed(Radius, Grass, seed) + sprigs).Warped(Squared);

        // Pushes a circle most of the way out into the corners of its square.
        static Vector3 Squared(Vector3 point)
        {
            // A point at (2, 2) has a ratio of 1.41 and is scaled by about 1.27 to (2.54, 2.54),
            // while one on an axis stays put. The centre is returned as it is, since 0 / 0 would
            // give NaN.
            var longer = MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z));
            return longer == 0 ? point : (point * float.Lerp(1, point.Flat.Length() / longer, 0.65f)).WithY(point.Y);
        }
    }

    /// <summary>A paved way along x, laid like brickwork.</summary>
    public static Shape Path(int courses) => Shape.Repeat(courses * 2, i =>
    {
        const float Course = 1.15f;
        // Two stones make a course, one long and one short, and the long one changes sides with
        // each course: i = 0 and i = 3 are long. That staggers the joints.
        var (isLong, side) = (i % 4 is 0 or 3, i % 2 * 2 - 1);
        var length = isLong ? 1.55f : 1;
        // The outer ends line up at 1.34, so lengths 1.55 and 1 leave a joint of 0.13, close to
        // the 0.12 between courses. The turn stays within 2 degrees either way.
        return Patch(Course - 0.12f, length, Paving.Shaded(1 - i % 3 * 0.05f))
            .Turned(0, i * 7 % 5 - 2, 0)
            .At((i / 2 - (courses - 1) / 2f) * Course, FloorCover, side * (1.34f - length / 2));
    });

    /// <summary>
    /// Flowers are raised to 0.47, just inside the bush's radius of 0.5, and only then tilted, so
    /// they swing over its surface and stay attached.
    /// </summary>
    private static Shape Blooming(int seed, Color flowers) =>
        Bush(0.5f, seed) + Shape.Repeat(3, i => Flower(flowers).At(0, 0.47f, 0).Turned(38, i * 120 + seed * 50, 0));
}
