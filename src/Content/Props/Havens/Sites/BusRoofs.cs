/*
 * Builds a haven from two bus roofs and the floors that match them. Near and Far place the buses;
 * the roof floors, the gangway and the bus models are worked out from those two, while the chest
 * and the loose pieces have places of their own. Static fields are filled from top to bottom, so
 * Near, Far and Gangway must stay above Site, which reads them at once. The shapes are built
 * later, when the functions in Structure are called, and Bus then picks the fine or the plain
 * model.
 */
using static Driftdeck.Content.Props.HavenPaints;
using static Driftdeck.Content.Props.HavenSite;
using static Driftdeck.Content.Props.Timberwork;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Props;

/// <summary>Two buses stalled side by side across the lane, with planks laid from roof to roof.</summary>
internal static class BusRoofs
{
    /// <summary>
    /// The body alone. The bonnet reaches 2.3 further, but its top is 2 below the roof, so RoofOf
    /// leaves it out.
    /// </summary>
    private const float Length = 15;
    private const float Width = 5.4f;

    private static readonly Vector3 Near = new(0, 0, Front + Width / 2);
    /// <summary>
    /// The 1.2 is the gap between the buses: the near roof ends at z = -1.1 and the far one begins
    /// at 0.1.
    /// </summary>
    private static readonly Vector3 Far = new(1.6f, 0, Near.Z + Width + 1.2f);
    /// <summary>
    /// Runs from z = -2.1 to 1.1, one unit onto either roof, so the three floors overlap and leave
    /// no gap to fall through.
    /// </summary>
    private static readonly Rect Gangway = Area(-4, 5, Near.Z + 1.7f, Far.Z - 1.7f);

    /// <summary>
    /// The far bus is mirrored in x rather than turned round, so that it points the other way yet
    /// keeps its near flank towards the camera. PlainBus has windows on that flank only, and a half
    /// turn would hide them.
    /// </summary>
    public static HavenSite Site { get; } = new(
        "Buses", [RoofOf(Near), RoofOf(Far), Gangway], ChestPlace: new(0.5f, 0, 4.6f))
    {
        SearchHint = "HINT_SEARCH_BUSES",
        IsSheer = true,
        Structure =
        [
            () => Bus(Mustard).At(Near) + Daubs.Word("SOS", Red).Scaled(1.9f).At(-4, 0.05f, Near.Z),
            () => Bus(Denim).Scaled(-1, 1, 1).At(Far),
            () => Boards(Gangway, Brick, seed: 3).At(0, 0.14f, 0),
            () => Sunshade().At(6, 0, Far.Z + 0.8f),
        ],
        Obstacles = [Area(4.4f, 9, Far.Z - 0.8f, Far.Z + 3)],
        Loose = [new(Clutter.Luggage, -4.3f, 4.3f, -15), new(Clutter.Tyres, -2, 4.5f), new(Clutter.RedDrum, 3, 4.5f)],
    };

    /// <summary>
    /// Stops 0.3 short of the body at both ends but takes its full width: the near roof spans x
    /// from -7.2 to 7.2 and z from -6.5 to -1.1.
    /// </summary>
    private static Rect RoofOf(Vector3 bus) =>
        Area(bus.X - Length / 2 + 0.3f, bus.X + Length / 2 - 0.3f, bus.Z - Width / 2, bus.Z + Width / 2);

    /// <summary>Its roof at height 0 and its bonnet to -x.</summary>
    private static Shape Bus(Color paint) => Timberwork.IsPlain ? PlainBus(paint) : FineBus(paint);

    /// <summary>
    /// Shares its outline with PlainBus, because the floors are the same for both. The body ends at
    /// -2 + 3.9 / 2 = -0.05, and the panel on it brings the roof to 0, where the player walks.
    /// </summary>
    private static Shape FineBus(Color paint)
    {
        const float Side = Width / 2;
        // Modelled on the +z side only; MirroredZ below adds the other flank.
        Shape flank =
        [
            Shape.Box(1.55f, 1.15f, 0.14f, Pane, 0.06f).Row(7, Vector3.Right * 1.95f).At(0, -1.3f, Side),
            Glints(),
            Shape.Box(Length - 0.8f, 0.16f, 0.12f, Soot).Row(2, Vector3.Up * 0.4f).At(0, -2.4f, Side),
            Wheel().Row(2, Vector3.Right * 11).At(-1.2f, -3.75f, Side - 0.1f),
            Shape.Ball(0.34f, Lamplight, 6, 3).At(-Length / 2 - 2.2f, -2.8f, 1.6f),
            Shape.Ball(0.26f, Red, 6, 3).At(Length / 2 - 0.1f, -0.8f, 1.8f),
        ];
        return
        [
            Shape.Box(Length, 3.9f, Width, paint, 0.5f).At(0, -2, 0).Occluded(0.8f),
            Shape.Box(Length - 0.9f, 0.2f, Width - 0.9f, Maths.Lerp(paint, Sailcloth, 0.4f), 0.08f).At(0, -0.1f, 0),
            Patch(0.14f, Width - 1.1f, paint.Shaded(0.9f)).Row(6, Vector3.Right * 2.3f).At(0, 0.015f, 0),
            Shape.Box(3, 1.9f, Width - 0.9f, paint, 0.45f).At(-Length / 2 - 0.8f, -2.95f, 0),
            Shape.Box(0.14f, 1.2f, Width - 1.3f, Pane).At(-Length / 2, -1.25f, 0),
            Shape.Box(0.5f, 0.45f, Width - 0.4f, Steel, 0.12f).At(-Length / 2 - 2.35f, -3.6f, 0),
            flank.MirroredZ(),
            Daubs.Stain(0.6f, Rust, 3).At(5.9f, 0, 1.3f),
        ];

        static Shape Wheel() => (Roller(1.1f, 0.7f, Soot, 10) + Roller(0.5f, 0.8f, Steel, 6)).Turned(0, 90, 0);
    }

    // The same bus as a weak device draws it. The game's camera looks down from astern, so it sees the roof, the
    // ends and the flank towards it, never the far flank or the floor: only the near flank has windows and wheels.
    private static Shape PlainBus(Color paint)
    {
        const float Side = Width / 2;
        // The flank is culled while it still lies at +z, so this is its direction before the flip
        // to -z at the end.
        var outward = Vector3.Forward;
        Shape flank =
        [
            Shape.Box(1.55f, 1.15f, 0.14f, Pane).OnlyFacing(outward).Row(7, Vector3.Right * 1.95f).At(0, -1.3f, Side),
            Glints().OnlyFacing(outward),
            Shape.Box(Length - 0.8f, 0.16f, 0.12f, Soot).OnlyFacing(outward)
                .Row(2, Vector3.Up * 0.4f).At(0, -2.4f, Side),
            Wheel().Row(2, Vector3.Right * 11).At(-1.2f, -3.75f, Side - 0.1f),
        ];
        // Kept out of the flank because the lamps show from the ends, so they need both sides
        // while the flank is flipped to one.
        Shape lamps =
        [
            Shape.Ball(0.34f, Lamplight, 4, 2).At(-Length / 2 - 2.2f, -2.8f, 1.6f),
            Shape.Ball(0.26f, Red, 4, 2).At(Length / 2 - 0.1f, -0.8f, 1.8f),
        ];
        return
        [
            Shape.Box(Length, 3.9f, Width, paint, 0.5f).WithoutUnderside().At(0, -2, 0).Occluded(0.8f),
            Shape.Box(Length - 0.9f, 0.2f, Width - 0.9f, Maths.Lerp(paint, Sailcloth, 0.4f))
                .WithoutUnderside()
                .At(0, -0.1f, 0),
            Patch(0.14f, Width - 1.1f, paint.Shaded(0.9f)).Row(6, Vector3.Right * 2.3f).At(0, 0.015f, 0),
            Shape.Box(3, 1.9f, Width - 0.9f, paint, 0.45f).WithoutUnderside().At(-Length / 2 - 0.8f, -2.95f, 0),
            Shape.Box(0.14f, 1.2f, Width - 1.3f, Pane).OnlyFacing(Vector3.Left).At(-Length / 2, -1.25f, 0),
            Shape.Box(0.5f, 0.45f, Width - 0.4f, Steel).WithoutUnderside().At(-Length / 2 - 2.35f, -3.6f, 0),
            flank.Scaled(1, 1, -1),
            lamps.MirroredZ(),
            Daubs.Stain(0.6f, Rust, 3).At(5.9f, 0, 1.3f),
        ];

        Shape Wheel() =>
            (Roller(1.1f, 0.7f, Soot, 6) + Roller(0.5f, 0.8f, Steel, 4)).Turned(0, 90, 0).OnlyFacing(outward);
    }

    /// <summary>
    /// Same count and spacing as the panes, so that each gets one. The panes end 0.07 outside the
    /// flank and the glints 0.1, which keeps them visible.
    /// </summary>
    private static Shape Glints() =>
        Shape.Box(0.2f, 0.9f, 0.04f, Seafoam)
            .Turned(0, 0, -25)
            .Row(7, Vector3.Right * 1.95f)
            .At(-0.3f, -1.3f, Width / 2 + 0.08f);

    private static Shape Sunshade()
    {
        // Laid on its side for Striped and then stood up again. The 18 degrees are half of one of
        // its ten 36-degree segments.
        var canopy = Shape.Lathe(Sailcloth, 10, (2.5f, 3.5f), (1.5f, 4.2f), (0, 4.6f))
            .Turned(0, 18, 90)
            .Striped(10, Red)
            .Turned(0, 0, -90);
        return
        [
            (Pole(Vector3.Zero, Vector3.Up * 4.9f, 0.1f) + canopy.TwoSided()).Turned(14, 0, -8).At(0.8f, 0, 0.6f),
            Block(1.7f, 0.9f, 1.1f, Teal, 0.12f).At(-0.3f, 0, -0.7f),
            Block(1.8f, 0.26f, 1.2f, Chalk).At(-0.3f, 0.88f, -0.7f),
        ];
    }
}
