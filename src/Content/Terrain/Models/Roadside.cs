/*
 * Makes the cars, signs, cones, fences and hay bales that stand about the terrain. Each Prop pairs
 * its settings with a function from variant number to Shape. The three cars share CarShape and one
 * set of settings: a wrapper may add rust or snow to the upright car, and Sunk tilts the result
 * last. The two fences share Rails in the same way and differ in colour alone.
 */
using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>What the flood left of roads and farms.</summary>
internal static class Roadside
{
    /// <summary>
    /// The variant of a car is an index into this list, so the list must stay above Car, which
    /// reads its length. Rusted also looks the paint up here.
    /// </summary>
    private static readonly Color[] Paints = [Hex("#E8503F"), Hex("#F7C548"), Hex("#4F8FE0")];
    private static readonly Color Rubber = Hex("#35333B");
    private static readonly Color Glass = Hex("#35556B");
    private static readonly Color Pole = Hex("#8D949C");

    public static readonly Prop Car =
        new("Car", 3, v => Sunk(CarShape(Paints[v]))) { Variants = Paints.Length, Size = 1 };
    /// <summary>
    /// Keeps the radius, size and variant count of Car and replaces only the name and the builder.
    /// It has to stand below Car, because static fields are set in written order.
    /// </summary>
    public static readonly Prop RustyCar =
        Car with { Name = "RustyCar", Build = v => Sunk(Rusted(CarShape(Paints[v]), v)) };
    public static readonly Prop FrozenCar =
        Car with { Name = "FrozenCar", Build = v => Sunk(SnowedOn(CarShape(Paints[v]))) };
    public static readonly Prop Sign =
        new("Sign", 1, SignShape) { Variants = 3, Yaw = (-25, 25), Size = 1, Give = Give.Falls };
    public static readonly Prop Cone = new("Cone", 0.7f, _ => TrafficCone()) { Give = Give.Falls };
    public static readonly Prop Fence = new("Fence", 2, v => Rails(v, Hex("#FBF3E0"))) { Variants = 2, Size = 1 };
    public static readonly Prop OldFence = Fence with { Name = "OldFence", Build = v => Rails(v, Hex("#8A6647")) };
    public static readonly Prop Hay = new("Hay", 1.6f, _ => HayBale()) { Give = Give.Falls };

    /// <summary>
    /// Runs last, so rust is sampled on the upright car and a slab of snow tilts along with the
    /// roof.
    /// </summary>
    private static Shape Sunk(Shape car) => car.Turned(7, 0, -6).At(0, -0.25f, 0);

    /// <summary>
    /// Only corners that have exactly the paint's colour rust; glass, tyres and lamps pass through
    /// unchanged. Any shading of the paint must therefore come later. Noise of 0.5 blends 65% of
    /// the way to brown, and adding the variant to X moves the pattern from car to car.
    /// </summary>
    private static Shape Rusted(Shape car, int variant) => car.Painted(corner => corner.Color == Paints[variant]
        ? Maths.Lerp(corner.Color, Hex("#9A5230"), Maths.Noise(corner.Position.X + variant, corner.Position.Z) * 1.3f)
        : corner.Color);

    /// <summary>
    /// The slab spans 2.3 to 2.7 in height and so swallows the roof, whose top is at 2.45.
    /// </summary>
    private static Shape SnowedOn(Shape car) =>
        car + Shape.Box(2.1f, 0.4f, 2.3f, Hex("#F4F8FC"), 0.18f).At(0, 2.5f, -0.3f);

    /// <summary>
    /// The front is +Z, where the pale lamps are; the red ones are at -Z. One wheel becomes four:
    /// Mirrored adds its partner across the car, then MirroredZ copies that pair to the other axle.
    /// The cabin's foot at about 1.48 dips below the body's top at 1.5, which closes the joint.
    /// </summary>
    private static Shape CarShape(Color paint) =>
    [
        Shape.Box(2.7f, 1.1f, 5.4f, paint, 0.3f).At(0, 0.95f, 0),
        Shape.Box(2.4f, 0.85f, 3, Glass).Tapered(0.78f).At(0, 1.9f, -0.3f),
        Shape.Box(2.05f, 0.18f, 2.5f, paint, 0.08f).At(0, 2.36f, -0.3f),
        Shape.Box(0.12f, 0.9f, 0.2f, paint).Turned(0, 0, 16).At(1.08f, 1.9f, -0.3f).Mirrored(),
        Shape.Cylinder(0.58f, 0.4f, Rubber).Turned(0, 0, -90).At(1.05f, 0.6f, 1.65f).Mirrored().MirroredZ(),
        Shape.Box(2.6f, 0.26f, 0.3f, Hex("#DDE2E6")).At(0, 0.7f, 2.72f).MirroredZ(),
        Shape.Box(0.5f, 0.3f, 0.2f, Hex("#FFF3B8")).At(0.8f, 1.15f, 2.64f).Mirrored(),
        Shape.Box(0.5f, 0.26f, 0.2f, Hex("#B52A2A")).At(0.8f, 1.15f, -2.64f).Mirrored(),
    ];

    // The boards lean back a little, so that the camera above can read them.
    private static Shape SignShape(int variant)
    {
        // Each board is a stack whose front parts are deeper than those behind, so that no two
        // faces share a plane: plates of 0.06 and 0.11, then a bar or arrow of 0.3. Variant 0 is
        // round, 1 is a square stood on its corner, and any other is a wide panel.
        Shape board = variant switch
        {
            0 => [Plate(1.35f, 8, White, 0), Plate(1.18f, 8, Hex("#E03C31"), 1), Shape.Box(1.5f, 0.36f, 0.3f, White)],
            1 =>
            [
                Plate(1.55f, 4, Rubber, 0).Turned(0, 0, 45),
                Plate(1.38f, 4, Hex("#FFCE32"), 1).Turned(0, 0, 45),
                Arrow(Rubber),
            ],
            _ =>
            [
                Shape.Box(2.9f, 1.9f, 0.12f, White),
                Shape.Box(2.65f, 1.65f, 0.2f, Hex("#2F9160")),
                Arrow(White).Turned(0, 0, -90),
            ],
        };
        // The board tilts about its own centre before it is lifted, then pole and board lean
        // together by -6, 1 or 8 degrees.
        return (Shape.Lathe(Pole, 5, (0.14f, 0), (0.14f, 4.6f)) + board.Turned(20, 0, 0).At(0, 4.7f, -0.3f))
            .Turned(0, 0, variant * 7 - 6);

        static Shape Plate(float radius, int sides, Color color, int layer) =>
            Shape.Cylinder(radius, 0.06f + layer * 0.05f, color, sides).Turned(-90, 0, 0);

        // Points to +Y as drawn; the wide panel turns it by 90 degrees to point sideways.
        static Shape Arrow(Color color) => Shape.Extrusion(
            0.3f, color, (-0.17f, -0.7f), (0.17f, -0.7f), (0.17f, 0.1f), (0.5f, 0.1f),
            (0, 0.75f), (-0.5f, 0.1f), (-0.17f, 0.1f));
    }

    /// <summary>
    /// The profile has corners at 0.85 and 1.25 so that the white band gets facets of its own; move
    /// the corners and the test together. Painting precedes the tilt, which would shift the facet
    /// centres.
    /// </summary>
    private static Shape TrafficCone() => Shape
        .Lathe(Hex("#FF7A2E"), 7, (0.62f, 0), (0.38f, 0.85f), (0.26f, 1.25f), (0.1f, 1.75f), (0, 1.75f))
        .PaintedWhere(facet => facet.Centre.Y is > 0.85f and < 1.25f, White)
        .Turned(8, 0, 0);

    /// <summary>
    /// The lower board is level in variant 0 and hangs by 9 degrees in variant 1. The posts reach
    /// 0.4 below zero.
    /// </summary>
    private static Shape Rails(int variant, Color color) =>
    [
        Shape.Lathe(color, 4, (0.26f, -0.4f), (0.26f, 2), (0, 2.25f)).Occluded().Row(2, Vector3.Right * 2),
        Shape.Box(4.1f, 0.3f, 0.14f, color.Shaded(0.94f)).Turned(0, 0, 2).At(0, 1.6f, -0.2f),
        Shape.Box(4.1f, 0.3f, 0.14f, color.Shaded(0.88f)).Turned(0, 0, variant * -9).At(0, 0.95f, -0.2f),
    ];

    /// <summary>
    /// Lathed upright, then laid on its side by the 90 degree turn. With a radius of 1.15 and a
    /// lift of 1.05 it sinks in by 0.1.
    /// </summary>
    private static Shape HayBale() => Shape
        .Lathe(
            Hex("#EBC454"), 9, (0, -0.95f), (0.5f, -1), (0.95f, -0.95f), (1.15f, -0.75f), (1.15f, 0.75f),
            (0.95f, 0.95f), (0.5f, 1), (0, 0.95f))
        .Mottled(0.07f).Turned(0, 0, 90).At(0, 1.05f, 0).Occluded(0.8f);
}
