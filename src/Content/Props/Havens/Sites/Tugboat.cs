/*
 * Builds a grounded tugboat from simple shapes and offers it as a haven through Site. Site holds
 * functions instead of finished shapes, so the hull, wheelhouse and funnel are made when those
 * functions are called. The hull, its rail and the deck boards all derive from one half outline,
 * Sheer, and change together with it. Hull is built about its own centre line and then moved to
 * Keel, while the wheelhouse and funnel have places of their own.
 */
using static Driftdeck.Content.Props.HavenPaints;
using static Driftdeck.Content.Props.HavenSite;
using static Driftdeck.Content.Props.Timberwork;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Props;

/// <summary>A stout little tug aground across the lane, bow to the left.</summary>
internal static class Tugboat
{
    private const float Beam = 11.6f;
    private const float Keel = Front + Beam / 2;

    /// <summary>
    /// Shared by the funnel and its smoke. It must stay declared above Site, whose initializer
    /// reads it for the smoke: static initializers run in textual order, so further down it would
    /// still be zero.
    /// </summary>
    private static readonly Vector3 FunnelPlace = new(3.4f, 0, 3);

    /// <summary>The far half of the deck's outline, from the bow to the stern.</summary>
    private static readonly Vector2[] Sheer =
    [
        new(-11.5f, 0), new(-10, 2.7f), new(-7.6f, 4.9f), new(-5, Beam / 2), new(5.4f, Beam / 2), new(7.8f, 4.6f),
        new(9, 2),
    ];

    /// <summary>
    /// The smoke's offset follows the funnel's lean: a mouth 5.7 up, tilted 6 degrees, ends about
    /// 0.6 to the right, just beneath the smoke.
    /// </summary>
    public static HavenSite Site { get; } = new(
        "Tugboat", [Area(-5.6f, 6, Front, 1.2f), Area(-7.6f, 7.6f, Keel - 4.2f, 1.2f)], ChestPlace: new(5, 0, 0.3f))
    {
        SearchHint = "HINT_SEARCH_TUGBOAT",
        Structure = [() => Hull().At(0, 0, Keel), () => Wheelhouse().At(-1.8f, 0, 3), () => Funnel().At(FunnelPlace)],
        Loose = [new(Clutter.RedDrum, 6.3f, 2.2f), new(Capstan, -8.8f, Keel), new(Clutter.Crate, -6.3f, 2.2f, 25)],
        Effects = [(EffectTemplates.Smoke, FunnelPlace + new Vector3(0.6f, 6, 0), 0.55f)],
    };

    /// <summary>
    /// Closes the half outline into a ring of 13 corners: the seven of Sheer, then six of them in
    /// reverse with Y negated. The bow lies on the centre line and is left out the second time, or
    /// the rail would get a beam of no length there.
    /// </summary>
    private static Vector3[] Outline(float size, float height) =>
    [
        .. Sheer.Concat(Enumerable.Reverse(Sheer[1..]).Select(point => point with { Y = -point.Y }))
            .Select(point => (point * size).X0Z.WithY(height)),
    ];

    private static Shape Hull()
    {
        var navy = Color.Hex("#34527D");
        var rail = Outline(1, 0.1f);
        // Every ring has the same corners, so the loft can join them. The ring at -0.5 bounds the
        // pale band: facets between it and -1 centre near -0.75 and turn Sailcloth.
        Vector3[][] strakes =
            [Outline(0.8f, -4.5f), Outline(0.92f, -2.9f), Outline(0.99f, -1), Outline(1, -0.5f), Outline(1, 0)];
        return
        [
            Shape.Loft(navy, strakes)
                .PaintedWhere(facet => facet.Centre.Y < -2.9f, Brick)
                .PaintedWhere(facet => facet.Centre.Y is > -1 and < -0.5f, Sailcloth),
            Shape.Polygon(Sodden, Outline(1, -0.1f)),
            Shape.Repeat(11, row => DeckBoard((row - 5) * 1.02f, row)),
            Shape.Merge(
                rail.Select((corner, i) => Shape.Beam(corner, rail[(i + 1) % rail.Length], 0.5f, 0.4f, Brick, 0.1f))),
            Clutter.Tyre().Turned(90, 0, 0).Scaled(1.2f).Row(4, Vector3.Right * 3).At(0.2f, -1.4f, -Beam / 2 - 0.2f),
            Shape.Box(0.14f, 1.1f, 0.14f, Hemp).Row(4, Vector3.Right * 3).At(0.2f, -0.3f, -Beam / 2 - 0.35f),
        ];
    }

    private static Shape DeckBoard(float z, int row)
    {
        // Both ends are looked up by distance from the centre line, a little outside the board's
        // middle so that its outer corners stay within the curved outline. The stern points are
        // reversed to make the keys ascend: 2, 4.6, 5.8.
        var reach = MathF.Abs(z) + 0.3f;
        var bow = new Curve([.. Sheer[..4].Select(point => (point.Y, point.X))]).Evaluate(reach);
        var stern = new Curve([.. Enumerable.Reverse(Sheer[4..]).Select(point => (point.Y, point.X))]).Evaluate(reach);
        var color = new[] { Driftwood, Bleached, Driftwood.Shaded(1.06f) }[row % 3];
        return Shape.Beam(new(bow + 0.2f, -0.1f, z), new(stern - 0.2f, -0.1f, z), 0.94f, 0.2f, color);
    }

    private static Shape Wheelhouse() =>
    [
        Block(5.8f, 4.2f, 3.4f, Chalk, 0.35f),
        Block(6.5f, 0.5f, 4, Teal, 0.2f).At(0, 4.1f, 0),
        Shape.Box(1.3f, 1.2f, 0.14f, Pane, 0.06f).Row(3, Vector3.Right * 1.65f).At(0, 2.9f, -1.7f),
        Shape.Box(0.14f, 1.2f, 2.2f, Pane).At(2.9f, 2.9f, 0).Mirrored(),
        Clutter.LifeRing().Turned(90, 0, 0).At(-1.5f, 1.2f, -1.85f),
        Rim(0.3f, 0.48f, 0.2f, Copper, 8).Turned(0, 90, 0).Row(2, Vector3.Right * 1.3f).At(1, 1.2f, -1.72f),
        Shape.Tube(0.12f, Chalk, 5, new(-1, 4.5f, 0), new(-1, 7.6f, 0)),
        Shape.Ball(0.3f, Lamplight, 6, 4).At(-1, 7.7f, 0),
        Garland(new(-1, 7.3f, 0), new(-9.5f, 0.6f, -3.7f), 7, Pennant),
        Clutter.Gull().At(1.6f, 4.6f, -0.8f),
    ];

    /// <summary>
    /// Painted before it is tilted, because the height limits hold only for the upright profile.
    /// </summary>
    private static Shape Funnel() =>
        Shape.Lathe(Mustard, 10, (1.4f, 0), (1.25f, 3.4f), (1.23f, 4.2f), (1.2f, 5), (1.35f, 5.1f), (1.35f, 5.7f),
            (1, 5.7f), (0, 4.8f))
            .PaintedWhere(facet => facet.Centre.Y is > 3.4f and < 4.2f, Red)
            .PaintedWhere(facet => facet.Centre.Y > 4.95f, Soot)
            .Turned(0, 0, -6);

    private static Shape Capstan() =>
    [
        Shape.Lathe(Soot, 8, (0.8f, 0), (0.45f, 0.4f), (0.45f, 1.1f), (0.75f, 1.3f), (0, 1.5f)),
        Shape.Ring(0.55f, 0.26f, Hemp, 8, 4).Row(2, Vector3.Up * 0.24f).At(0, 0.72f, 0),
    ];
}
