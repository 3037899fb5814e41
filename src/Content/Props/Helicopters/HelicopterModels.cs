/*
 * Makes the meshes that Airframe and Wreck put together. Body and Tail share one frame, with the
 * cabin floor at height 0, so both can be attached without an offset. Rotors are built around
 * their own origin instead, to be placed at Hub or TailHub and turned there. Blade serves the
 * whole, bent and tail rotors alike, and the door and roof measures come from Fuselage.
 */
using static Driftdeck.Content.Props.Fuselage;
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Props;

/// <summary>The parts of a helicopter, each about the middle of the cabin floor unless it turns.</summary>
internal static class HelicopterModels
{
    public const float RotorRadius = 7.6f;

    private const float CabinLength = DoorFront - DoorBack;
    private const float CabinMiddle = (DoorFront + DoorBack) / 2;

    /// <summary>
    /// The mast in Engine starts 1.1 below this point and is 1.1 tall, so it follows when the hub
    /// moves.
    /// </summary>
    public static Vector3 Hub { get; } = new(0, RoofHeight + 1.75f, 0.3f);
    public static Vector3 TailHub { get; } = new(-0.5f, 4.1f, -8.9f);
    public static Vector3 Exhaust { get; } = new(0, RoofHeight + 0.4f, -2.6f);

    public static Shape Body(Color paint) => [Skin(paint), Cabin(), Engine(paint), Skid().Mirrored(), Lamps()];

    /// <summary>
    /// The boom is a bow without sag: straight, but cut into six lengths of about 0.77. The third
    /// runs from z -6.13 to -6.9, and its facets are the ones the Chalk band picks out.
    /// </summary>
    public static Shape Tail(Color paint) =>
    [
        Shape.Tube(t => 1 - 0.55f * t, paint, 8, Shape.Bow(new(0, 2.75f, -4.6f), new(0, 3.4f, -9.2f), Vector3.Zero, 6))
            .PaintedWhere(facet => facet.Centre.Z is < -6.15f and > -6.9f, Chalk),
        Shape.Extrusion(0.4f, paint, (-0.9f, -0.2f), (0.5f, -1.2f), (1, -1.1f), (0.75f, 0), (1.35f, 2.2f), (0.4f, 2.3f))
            .Turned(0, 90, 0)
            .At(0, 3.4f, -8.7f),
        Shape.Box(3.4f, 0.22f, 0.95f, Chalk, 0.1f).At(0, 3.3f, -7.5f),
        Shape.Ball(0.26f, Yellow, 6, 3).Glowing().At(0, 5.8f, -9.6f),
    ];

    public static Shape Rotor() => [Cap(), Blade(RotorRadius).Around(4)];

    /// <summary>
    /// Each blade is bent while it still points along z, since the warp measures from the hub by z,
    /// and only then turned into place. Beyond 2.4 a blade drops 0.65 per unit, so the tip of the
    /// first, 7.6 long, hangs about 3.4 low. The second is a stub, and the third bends upwards.
    /// </summary>
    public static Shape BentRotor() =>
    [
        Cap(),
        Shape.Repeat(4, i => Blade(i == 1 ? 2.6f : RotorRadius - i * 0.6f)
            .Warped(point => point + Vector3.Down * MathF.Max(0, point.Z - 2.4f) * (i == 2 ? -0.5f : 0.65f))
            .Turned(0, 90 * i + 30, 0)),
    ];

    /// <summary>
    /// The scale along z shortens the blades to 7.6 * 0.22, about 1.7.
    /// </summary>
    public static Shape TailRotor() =>
        [Shape.Ball(0.3f, Yellow, 6, 3), Blade(RotorRadius).Scaled(0.45f, 0.6f, 0.22f).Around(3)];

    /// <summary>What the eye makes of the spinning blades.</summary>
    public static Shape Blur() =>
    [
        Shape.Disc(RotorRadius - 0.9f, Color.White.WithAlpha(0.1f), 28, 1),
        Shape.Disc(RotorRadius, Chalk.WithAlpha(0.3f), 28, RotorRadius - 0.9f),
    ];

    private static Shape Cap() => Shape.Dome(0.75f, Yellow, 8, 2).Scaled(1, 0.7f, 1).At(0, -0.1f, 0);

    /// <summary>
    /// Lies along +z from the hub, with the last 0.9 as a yellow tip. Blur draws its outer ring
    /// equally wide, so the two belong together. The warp narrows the root to 0.45 of its width.
    /// </summary>
    private static Shape Blade(float length) =>
    [
        Shape.Beam(Vector3.Zero, Vector3.Forward * (length - 0.9f), 0.8f, 0.14f, Soot)
            .Warped(point => point.WithX(point.X * (point.Z < 1 ? 0.45f : 1))),
        Shape.Box(0.84f, 0.17f, 0.9f, Yellow, 0.07f).At(0, 0, length - 0.45f),
    ];

    private static Shape Cabin()
    {
        const int Stripes = 10;
        // Ten blocks of 0.62 fill the 6.2 of the doorway exactly, in alternating colours. They are
        // made for one side and mirrored below, whereas the winch stays on the left only.
        var sill = Shape.Repeat(Stripes, i => Shape.Box(0.5f, 0.26f, CabinLength / Stripes, i % 2 == 0 ? Yellow : Soot)
            .At(2.7f, -0.08f, DoorBack + (i + 0.5f) * CabinLength / Stripes));
        Shape winch =
        [
            Shape.Beam(new(-1.2f, 4.6f, -2.2f), new(-3.1f, 4.75f, -2.9f), 0.3f, 0.3f, Iron),
            Roller(0.36f, 0.6f, Yellow).At(-3.1f, 4.7f, -2.9f),
            Shape.Tube(0.05f, Hemp, 3, new(-3.15f, 4.5f, -3), new(-3.15f, 2.9f, -3.2f)),
            Clutter.LifeRing().Turned(0, 0, 90).At(-3.15f, 2.2f, -3.3f),
        ];
        return
        [
            Patch(5.4f, CabinLength, Steel.Glowing(0.35f)).At(0, 0, CabinMiddle),
            Patch(5, 0.1f, Iron).Row(6, Vector3.Forward).At(0, 0.02f, CabinMiddle),
            sill.Mirrored(),
            winch,
        ];
    }

    private static Shape Engine(Color paint) =>
    [
        Shape.Box(2.3f, 1.3f, 4.4f, Chalk, 0.45f).At(0, RoofHeight + 0.25f, 0),
        Shape.Box(1.3f, 0.55f, 0.3f, Soot, 0.1f).At(0, RoofHeight + 0.35f, 2.15f),
        Shape.Box(0.1f, 0.5f, 0.18f, paint)
            .Row(4, Vector3.Forward * 0.42f)
            .At(1.15f, RoofHeight + 0.3f, 0.4f)
            .Mirrored(),
        Shape.Cone(0.34f, 1.1f, Iron, 6, 0.46f).Turned(-80, -18, 0).At(0.6f, RoofHeight + 0.25f, -1.8f).Mirrored(),
        Shape.Cone(0.5f, 1.1f, Iron, 6, 0.24f).At(Hub + Vector3.Down * 1.1f),
    ];

    private static Shape Skid() =>
    [
        Shape.Tube(0.26f, Soot, 6, new(2.6f, -1.8f, -3.2f), new(2.6f, -1.8f, 4), new(2.6f, -1.6f, 4.9f),
            new(2.6f, -1.1f, 5.4f)),
        Shape.Tube(0.2f, Iron, 5, new(1.7f, -0.8f, 0), new(2.45f, -1.15f, 0), new(2.6f, -1.8f, 0))
            .Row(2, Vector3.Forward * 4.6f)
            .At(0, 0, 0.6f),
    ];

    private static Shape Lamps() =>
    [
        Shape.Ball(0.42f, Color.Hex("#FFF3B0"), 6, 4).Glowing().At(1.05f, 0.35f, 6.65f).Mirrored(),
        Shape.Ball(0.5f, Soot, 8, 4).At(0, 0.65f, 7.1f),
    ];
}
