/*
 * Lays out a camp on two adjoining platforms, with the tent on the rear one and the fire on the
 * front one. Yard and Pitch serve as floors and also size the boards and stilts, so these change
 * together. The obstacles, the chest and the washing lines have their own numbers and must be
 * moved by hand. Yard, Pitch and Hearth must stay above Site, whose initializer reads them.
 */
using static Driftdeck.Content.Props.HavenPaints;
using static Driftdeck.Content.Props.HavenSite;
using static Driftdeck.Content.Props.Timberwork;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Props;

/// <summary>A tent, a fire and the washing, on a platform above the flood.</summary>
internal static class Campsite
{
    private static readonly Rect Yard = Area(-7, 7, Front, 3);
    private static readonly Rect Pitch = Area(-7, 2, 3, 9);
    /// <summary>
    /// Places both the modelled fire and the flames in Effects. The second obstacle surrounds it
    /// and runs on to the yard's edges, so nobody gets behind it to where the placard stands.
    /// </summary>
    private static readonly Vector3 Hearth = new(4.4f, 0, 0.6f);

    public static HavenSite Site { get; } = new("Camp", [Yard, Pitch], ChestPlace: new(-2.5f, 0, 2))
    {
        SearchHint = "HINT_SEARCH_CAMP",
        Structure = [() => Boards(Yard, Olive, seed: 2) + Boards(Pitch, Olive, seed: 7), Supports, Tent, Chores],
        Obstacles = [Area(-7, 2, 3.2f, 9), Area(3, 7, -0.8f, 3)],
        Loose = [new(Clutter.Luggage, -5.7f, 1.9f, 20), new(Clutter.Crate, 0.8f, 4.3f, -10), new(Seat, 5.9f, -2, 60)],
        Effects = [(EffectTemplates.Fire, Hearth + Vector3.Up * 0.4f, 0.8f)],
        Plea = () => Clutter.Placard("HELP", 2.6f).Turned(0, 10, 0).At(4.6f, 0, 2.9f),
    };

    private static Shape Supports() =>
        [Stilts(Yard), Stilts(Pitch)];

    private static Shape Tent()
    {
        var canvas = Color.Hex("#F58A3C");
        // Built upright around the origin, then turned and moved as one. The patch leans by 49.4
        // degrees because the canvas falls 2.8 over 2.4 there, and lies about 0.07 above it.
        Shape tent =
        [
            Shape.Extrusion(4.6f, canvas, (-2.9f, 0), (-2.4f, 1.2f), (0, 4), (2.4f, 1.2f), (2.9f, 0))
                .PaintedWhere(facet => MathF.Abs(facet.Normal.Z) > 0.9f, Mustard)
                .Mottled(0.04f),
            Shape.Extrusion(0.06f, Gloom, (-1.1f, 0), (0, 3.1f), (1.1f, 0)).At(0, 0, -2.32f),
            Shape.Extrusion(0.14f, Sailcloth, (1, 0), (0, 3.1f), (1.7f, 0.9f)).At(0, 0, -2.38f).Mirrored(),
            Pole(new(0, 4.05f, -2.8f), new(0, 4.05f, 2.8f)),
            Patch(1.1f, 1.2f, Denim).Turned(0, 12, 0).Turned(0, 0, -49.4f).At(1.24f, 2.62f, -0.4f),
            Clutter.Lantern().At(0, 3.95f, -2.7f),
        ];
        return tent.Turned(0, -10, 0).At(-3.4f, 0, 6.1f);
    }

    private static Shape Chores()
    {
        Shape fire =
        [
            Shape.Disc(1.1f, Soot, 8).At(0, 0.04f, 0),
            Shape.Rock(0.36f, Steel.Shaded(0.75f)).At(1.1f, 0.16f, 0).Around(8),
            Roller(0.17f, 1.5f, Gloom, 5).Turned(0, 0, 14).At(0, 0.3f, 0).Around(3),
        ];
        // The pennants further down start at the rear end of the tent's ridge pole, about (-3.9,
        // 4.1, 8.8) once Tent has turned and moved it, so they must follow if the tent moves.
        var (near, far) = (new Vector3(-7, 4.3f, -2), new Vector3(-7, 4.6f, 3));
        return
        [
            fire.At(Hearth),
            Pole(near.WithY(0), near),
            Pole(far.WithY(0), far),
            Garland(near, far, 3, i => Shirt(i).Turned(15, -50, 0)),
            Pole(new(1.6f, 0, 8.6f), new(1.8f, 6.2f, 8.6f)),
            Garland(new(-3.9f, 4.1f, 8.8f), new(1.8f, 6.1f, 8.6f), 5, Pennant),
        ];
    }

    /// <summary>
    /// Hangs down from the origin, where the line holds it. There are three colours for the three
    /// shirts in Chores; an index of 3 would throw.
    /// </summary>
    private static Shape Shirt(int index) => Shape.Extrusion(
        0.08f,
        new[] { Sailcloth, Denim, Brick }[index],
        (-0.45f, 0), (0.45f, 0), (0.8f, -0.4f), (0.6f, -0.6f), (0.4f, -0.45f), (0.4f, -1.3f), (-0.4f, -1.3f),
        (-0.4f, -0.45f), (-0.6f, -0.6f), (-0.8f, -0.4f));

    /// <summary>
    /// The log lies along x, so facets whose normal points that way are its sawn ends.
    /// </summary>
    private static Shape Seat() =>
        Roller(0.48f, 2.2f, Sodden.Shaded(1.3f), 7)
            .PaintedWhere(facet => MathF.Abs(facet.Normal.X) > 0.9f, Birch)
            .Grounded();
}
