/*
 * Stacks freight into a haven: three sunken containers side by side, with a fourth, lived in, on
 * the rearmost. The three rectangles give the sunken ones their length and place, and the first
 * two are also the floors. Container models them all standing on the origin; Sunk lowers it to
 * make a deck, while Dwelling adds a door, a sheet and a chimney and leaves it standing on top.
 */
using static Driftdeck.Content.Props.HavenPaints;
using static Driftdeck.Content.Props.HavenSite;
using static Driftdeck.Content.Props.Timberwork;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Props;

/// <summary>Freight that fell off a ship: two containers to stand on, and one above that somebody lives in.</summary>
internal static class Containers
{
    private const float Height = 4.5f;
    private const float Width = 5.2f;

    private static readonly Rect Near = Area(-8, 6, Front, Front + Width);
    private static readonly Rect Middle = Area(-6, 8, Front + Width, Front + 2 * Width);
    /// <summary>
    /// Not among the floors, as the dwelling stands on it. That is why the site needs no obstacles.
    /// </summary>
    private static readonly Rect Far = Area(-7.5f, 6.5f, Front + 2 * Width, Front + 3 * Width);

    /// <summary>
    /// The smoke starts at 6.2, just above the chimney in Dwelling, which ends at 4.5 + 1.6 = 6.1.
    /// The two are placed separately and must move together.
    /// </summary>
    public static HavenSite Site { get; } = new("Containers", [Near, Middle], ChestPlace: new(-2, 0, 3))
    {
        SearchHint = "HINT_SEARCH_CONTAINERS",
        IsSheer = true,
        Structure = [() => Sunk(Near, Brick), () => Sunk(Middle, Denim), () => Sunk(Far, Olive), Dwelling],
        Loose = [new(Clutter.Crate, 6.8f, 2.7f, 8), new(Clutter.RedDrum, 6.9f, 0.7f), new(Clutter.Tyres, -4.8f, 2.8f)],
        Effects = [(EffectTemplates.Smoke, new Vector3(2.6f, 6.2f, 7.2f), 0.45f)],
    };

    /// <summary>
    /// Lowered by its whole height, so that its top frame comes level with the deck at 0.
    /// </summary>
    private static Shape Sunk(Rect roof, Color paint) =>
        Container(roof.Width, Maths.Lerp(paint, Driftwood, 0.25f)).At(roof.Center.X, -Height, roof.Center.Y);

    /// <summary>Stands on the origin with its length along x.</summary>
    private static Shape Container(float length, Color paint)
    {
        // One rib fewer than fit at 0.9 apart, which leaves room for the corner posts: a length of
        // 14 gives 15 - 1 = 14 ribs, and 10 gives 10.
        var (frame, ribs) = (paint.Shaded(0.72f), (int)(length / 0.9f) - 1);
        // Modelled around z = 0, then pushed out to the wall and mirrored. The ribs stand 0.08 out
        // from the wall but stay behind the posts.
        Shape side =
        [
            Shape.Box(length - 0.1f, 0.36f, 0.36f, frame).Row(2, Vector3.Up * (Height - 0.36f)).At(0, Height / 2, 0),
            Shape.Box(0.42f, Height, 0.42f, frame).At(length / 2 - 0.25f, Height / 2, 0).Mirrored(),
            Shape.Box(0.56f, 0.4f, 0.5f, Steel, 0.08f).At(length / 2 - 0.28f, Height - 0.14f, 0).Mirrored(),
            Shape.Box(0.42f, Height - 0.7f, 0.24f, paint.Shaded(1.08f))
                .Row(ribs, Vector3.Right * 0.9f)
                .At(0, Height / 2, 0),
        ];
        return
        [
            Block(length - 0.2f, Height - 0.06f, Width - 0.4f, paint),
            side.At(0, 0, Width / 2 - 0.24f).MirroredZ(),
            Shape.Box(0.44f, 0.1f, Width - 1.3f, paint.Shaded(1.12f))
                .Row(ribs, Vector3.Right * 0.9f)
                .At(0, Height - 0.06f, 0),
            Shape.Box(0.12f, Height - 0.6f, 0.12f, Steel)
                .Row(4, Vector3.Forward)
                .At(length / 2, Height / 2, 0)
                .Mirrored(),
            Daubs.Stain(0.8f, Rust, ribs).At(length * 0.36f, Height, -1),
        ];
    }

    private static Shape Dwelling()
    {
        // Just in front of the wall facing the camera, clear of the posts and ribs. What hangs
        // there steps further towards -z, or it would sink into the layer behind.
        const float Face = -Width / 2 - 0.1f;
        Shape home =
        [
            Container(10, Mustard),
            Shape.Box(2, 3.3f, 0.2f, Gloom).At(-2.6f, 1.9f, Face),
            Shape.Box(0.8f, 3.2f, 0.26f, Seafoam).Tapered(1.3f).At(-3.2f, 1.9f, Face - 0.05f),
            Shape.Box(4.4f, 2.1f, 0.16f, Sailcloth).Turned(0, 0, -3).At(1.7f, 2.3f, Face),
            Daubs.Word("SOS", Red).Scaled(1.35f).Turned(-90, 0, -3).At(1.7f, 2.3f, Face - 0.2f),
            Clutter.Lantern().At(-1.1f, 3.9f, Face - 0.35f),
            Shape.Cylinder(0.3f, 1.6f, Iron, 6).At(3.2f, Height, 0.5f),
            Clutter.Gull().Turned(0, -20, 0).At(-3.6f, Height, -1.4f),
        ];
        return home.Turned(0, -3, 0).At(-0.6f, 0, 6.8f);
    }
}
