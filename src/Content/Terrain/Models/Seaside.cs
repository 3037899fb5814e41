/*
 * Makes the beach props: a string of flags, parasols, a buoy and rowboats. Each Prop holds its
 * settings and a function from variant number to Shape, and the shape methods draw nearly all
 * their colours from the shared Flags list. Because they use fixed places in that list as well as
 * the variant number, its order matters as much as its length.
 */
using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>The comforts of the lagoon.</summary>
internal static class Seaside
{
    /// <summary>
    /// Entry 3 is the cream of cord, poles and boat rim. Variants 0 to 2 pick the main colour, and
    /// the parasol's mat takes the one after it, so at least four entries are needed.
    /// </summary>
    private static readonly Color[] Flags =
        [Hex("#FF5A4E"), Hex("#FFD23F"), Hex("#3FA9F5"), Hex("#FFF6E0"), Hex("#6FD13F")];
    private static readonly Color Driftwood = Hex("#B98A55");

    public static readonly Prop Bunting =
        new("Bunting", 4, _ => BuntingShape()) { Size = 1, Material = Material.Foliage };
    public static readonly Prop Parasol = new("Parasol", 2, ParasolShape) { Variants = 3, Size = 1 };
    public static readonly Prop Buoy = new("Buoy", 1, _ => BuoyShape()) { Motion = Motion.Floating, Yaw = 0 };
    public static readonly Prop Rowboat =
        new("Rowboat", 2.8f, BoatShape) { Variants = 3, Motion = Motion.Floating, Size = 1 };

    private static Shape BuntingShape()
    {
        // The tube and the flags follow the same points, so the flags hang on the cord. The loop
        // reads up to cord[8]; the step count here and the flag count below must stay equal.
        var cord = Shape.Bow(new(-4, 5, 0), new(4, 5, 0), Vector3.Down * 0.9f, 8);
        return
        [
            Shape.Cone(0.2f, 5.6f, Driftwood, 5, 0.13f).At(4, -0.4f, 0).Mirrored(),
            Shape.Tube(0.05f, Flags[3], 3, cord),
            Shape.Repeat(8, i => Shape
                .Polygon(
                    Flags[i % Flags.Length], cord[i], cord[i + 1],
                    (cord[i] + cord[i + 1]) / 2 + new Vector3(0, -1.05f, -0.55f))
                .TwoSided().Glowing(0.4f)),
        ];
    }

    /// <summary>
    /// Every second one of the ten canopy segments turns white: a facet at 36 degrees gives 1 and
    /// keeps its colour, one at 72 gives 2 and is painted. The 10 in the test must equal the number
    /// of sides of the lathe.
    /// </summary>
    private static Shape ParasolShape(int variant) =>
    [
        (Shape.Lathe(Flags[3], 4, (0.09f, -0.3f), (0.09f, 3.6f))
            + Shape.Lathe(Flags[variant], 10, (0, 3.3f), (2.2f, 2.9f), (1.3f, 3.55f), (0, 3.85f))
                .PaintedWhere(
                    facet => Maths.RoundToInt(MathF.Atan2(facet.Centre.X, facet.Centre.Z) / MathF.Tau * 10) % 2 == 0,
                    White))
        .Turned(0, 0, 10),
        Shape.Box(1.3f, 0.12f, 2.6f, Flags[variant + 1]).At(1.6f, 0.2f, 0),
    ];

    private static Shape BuoyShape() =>
    [
        Shape.Ball(0.75f, Flags[0], 8, 5).PaintedWhere(facet => facet.Centre.Y is > 0.2f and < 0.55f, White),
        Shape.Lathe(Flags[3], 3, (0.07f, 0.6f), (0.06f, 2.5f)),
        Shape.Polygon(Flags[1], new(0, 2.5f, 0), new(1.1f, 2.1f, -0.2f), new(0, 1.7f, -0.05f)).TwoSided(),
    ];

    private static Shape BoatShape(int variant)
    {
        // Narrows the hull towards +Z: the width factor is 0.9 where p.Y is 1 and 1.6 where it is
        // -1. A share of 0 draws the ring into a point.
        Vector3[] Ring(float share, float height) =>
            Array.ConvertAll(
                Shape.Circle(share, 10), p => new Vector3(p.X * (1.25f - 0.35f * p.Y), height, p.Y * 2.6f));
        // Outer hull, rim and inside each start from the very ring where the last one ended, so no
        // gap opens between them. The inside runs down to 0.15 and closes there as the floor.
        return
        [
            Shape.Loft(Flags[variant], Ring(0.7f, -0.2f), Ring(1, 0.7f)),
            Shape.Loft(Flags[3], Ring(1, 0.7f), Ring(0.88f, 0.72f)),
            Shape.Loft(Driftwood, Ring(0.88f, 0.72f), Ring(0.7f, 0.15f), Ring(0, 0.15f)),
            Shape.Box(2, 0.1f, 0.5f, Driftwood.Shaded(1.2f)).Row(2, Vector3.Forward * 1.6f).At(0, 0.55f, -0.3f),
        ];
    }
}
