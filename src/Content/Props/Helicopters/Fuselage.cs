/*
 * Generates the helicopter's hull by joining a row of scaled cross-sections, Ribs, each made from
 * the half profile in Corners. Skin fills the cells between neighbouring ribs and corners, leaves
 * out those of the doorway, adds frame, bulkheads and window bars, and mirrors the whole half at
 * the end. The other methods therefore deal with one side only. The constants for ribs and corners
 * are indexes into the two tables and must follow any insertion there.
 */
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Props;

/// <summary>A helicopter's skin: nose to +z, cabin floor at height 0, and a wide doorway right through.</summary>
internal static class Fuselage
{
    public const float DoorBack = -2.6f;
    public const float DoorFront = 3.6f;
    public const float RoofHeight = 4.9f;

    private const float Waist = 1.6f;
    private const int SillCorner = 3;
    private const int StripeCorner = 4;
    private const int LintelCorner = 7;
    /// <summary>
    /// Index of the rib at DoorBack; the next one stands at DoorFront. The cells between them are
    /// open from corner 3, at floor level, to corner 7, at height 4.35.
    /// </summary>
    private const int DoorRib = 4;

    private static readonly Color Glass = Color.Hex("#6FD3F7");

    /// <summary>The right half of the cabin's cross-section, from the keel to the roof.</summary>
    private static readonly Vector2[] Corners =
    [
        new(0, -1.15f), new(1.7f, -1.05f), new(2.5f, -0.62f), new(2.75f, 0), new(2.78f, 0.75f), new(2.72f, 1.6f),
        new(2.4f, 3.15f), new(1.6f, 4.35f), new(0.85f, 4.8f), new(0, RoofHeight),
    ];

    /// <summary>Where along the hull each cross-section stands, how large it is and how high its waist.</summary>
    private static readonly (float Z, float Size, float Waist)[] Ribs =
    [
        (-5.3f, 0, 2.7f), (-5.2f, 0.3f, 2.7f), (-4.3f, 0.7f, 2), (-3.4f, 0.95f, 1.65f), (DoorBack, 1, Waist),
        (DoorFront, 1, Waist), (4.2f, 0.99f, Waist), (5.5f, 0.86f, 1.38f), (6.5f, 0.62f, 1), (7.15f, 0.3f, 0.72f),
        (7.3f, 0, 0.68f),
    ];

    public static Shape Skin(Color paint)
    {
        var half = Shape.Merge(
            from rib in Enumerable.Range(0, Ribs.Length - 1)
            from corner in Enumerable.Range(0, Corners.Length - 1)
            where rib != DoorRib || corner is < SillCorner or >= LintelCorner
            select Shape.Polygon(
                PaintOf(rib, corner, paint),
                Point(rib, corner), Point(rib, corner + 1), Point(rib + 1, corner + 1), Point(rib + 1, corner)));
        return (half + DoorFrame() + Bulkhead(DoorRib) + Bulkhead(DoorRib + 1) + WindowBars()).Mirrored();
    }

    /// <summary>
    /// The order of the cases matters, as glass must win over the plain paint. Glass covers the two
    /// cells from z 4.2 to 6.5 above the stripe, and brightens from 0.8 at corner 5 to 1.04 at
    /// corner 8.
    /// </summary>
    private static Color PaintOf(int rib, int corner, Color paint) => (rib - DoorRib, corner) switch
    {
        (2 or 3, > StripeCorner) => Glass.Shaded(0.72f + 0.08f * (corner - StripeCorner)).Glowing(0.35f),
        (_, < SillCorner - 1) => paint.Shaded(0.8f),
        (_, StripeCorner) => Chalk,
        _ => paint,
    };

    private static Vector3 Point(int rib, int corner)
    {
        // Scales the profile about Waist, then moves that level to the rib's own waist. At the rib
        // of size 0.62 and waist 1, the roof comes to (4.9 - 1.6) * 0.62 + 1, about 3.05. Size 0
        // draws all corners into one point, which closes the nose and the rear.
        var (z, size, waist) = Ribs[rib];
        return new Vector3(Corners[corner].X * size, (Corners[corner].Y - Waist) * size + waist, z);
    }

    private static Vector3[] Edge(int rib, int from, int to) =>
        [.. Enumerable.Range(from, to - from + 1).Select(corner => Point(rib, corner))];

    private static Shape DoorFrame() =>
    [
        Shape.Tube(0.2f, Chalk, 5, Edge(DoorRib, SillCorner, LintelCorner)),
        Shape.Tube(0.2f, Chalk, 5, Edge(DoorRib + 1, SillCorner, LintelCorner)),
        Shape.Tube(0.2f, Chalk, 5, Point(DoorRib, LintelCorner), Point(DoorRib + 1, LintelCorner)),
    ];

    /// <summary>
    /// Closes the hull off at either end of the doorway. The edge runs from keel to roof, and the
    /// polygon's last side falls on the mirror plane, so the two halves meet.
    /// </summary>
    private static Shape Bulkhead(int rib) =>
        Shape.Polygon(Iron.Glowing(0.3f), Edge(rib, 0, Corners.Length - 1)).TwoSided();

    private static Shape WindowBars() =>
    [
        Shape.Tube(0.1f, Soot, 4, Edge(DoorRib + 2, StripeCorner + 1, Corners.Length - 1)),
        Shape.Tube(0.1f, Soot, 4, Edge(DoorRib + 4, StripeCorner + 1, Corners.Length - 1)),
        Shape.Tube(0.1f, Soot, 4, [.. Enumerable.Range(DoorRib + 2, 3).Select(rib => Point(rib, StripeCorner + 1))]),
        Shape.Tube(0.1f, Soot, 4, [.. Enumerable.Range(DoorRib + 2, 3).Select(rib => Point(rib, Corners.Length - 1))]),
    ];
}
