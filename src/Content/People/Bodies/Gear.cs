/*
 * Models the tools, the pack and the jacket as shapes, and puts tools into a hand. A tool is built
 * along +y with the place where it is held at the origin; AddTool then turns it by 90 degrees
 * about x, so that it points along the grip's +z, names its mesh and returns the object inactive.
 * Club and Spikes are the pieces that the full bats share, while the plain spiked bat repeats
 * their measures with fewer sides.
 */
namespace Driftdeck.Content.People;

/// <summary>What people carry and wear. Tools are modelled upright, held at the origin.</summary>
internal static class Gear
{
    /// <summary>
    /// The height of the topmost ring in both bat profiles, measured from the grip and not from the
    /// knob, which reaches down to -0.32.
    /// </summary>
    public const float BatLength = 1.9f;

    private static readonly Color Ash = Color.Hex("#EDC07C");
    private static readonly Color Haft = Color.Hex("#9A6234");
    private static readonly Color Steel = Color.Hex("#CBD6E0");
    private static readonly Color Iron = Color.Hex("#66717F");
    private static readonly Color Red = Color.Hex("#E8382F");
    private static readonly Color Orange = Color.Hex("#FF7F1F");
    /// <summary>
    /// Four segments give five points. The bulge counts in full only at the middle, where (0.25,
    /// 0.7) becomes (0.41, 0.94), so the prong rises before it hooks down to (0.5, 0.5).
    /// </summary>
    private static readonly Vector3[] ProngPath =
        Shape.Bow(new(0, 0.9f, 0), new(0.5f, 0.5f, 0), new(0.16f, 0.24f, 0), 4);

    public static Shape Bat() => Club(Ash, Color.Hex("#35507A"));

    /// <summary>
    /// Rows stand at heights 1.12, 1.38 and 1.64. Each has four spikes 90 degrees apart, so the 45
    /// degree step sets the middle row in the gaps of the other two.
    /// </summary>
    public static Shape SpikedBat() =>
    [
        Club(Haft, Red),
        Shape.Repeat(3, row => Spikes(0.42f).Turned(0, 45 * row, 0).At(0, 1.12f + 0.26f * row, 0)),
    ];

    /// <summary>The same bat and spikes in fewer sides, for a weak device.</summary>
    public static Shape PlainSpikedBat() =>
    [
        Shape.Lathe(
                Haft, 5, (0, -0.32f), (0.14f, -0.27f), (0.08f, -0.18f), (0.09f, 0.45f), (0.24f, 1.75f), (0, BatLength))
            .PaintedWhere(facet => facet.Centre.Y is > -0.18f and < 0.45f, Red),
        Shape.Repeat(
            3,
            row => Fittings.Spike(0.11f, 0.42f, Steel, Steel, 3)
                .Turned(90, 0, 0)
                .Around(4)
                .Turned(0, 45 * row, 0)
                .At(0, 1.12f + 0.26f * row, 0)),
    ];

    public static Shape WiredBat()
    {
        // Nineteen points 60 degrees apart make 18 steps, or three full turns. Height climbs from
        // 0.8 to 1.754 while the radius widens from 0.2 to 0.308, which keeps the wire just
        // outside the thickening wood.
        var coil = Enumerable.Range(0, 19)
            .Select(i => Quaternion.Euler(0, 60 * i, 0) * new Vector3(0.2f + 0.006f * i, 0.8f + 0.053f * i, 0));
        return
        [
            Club(Red, Color.Hex("#FFC933")).Scaled(1.15f, 1, 1.15f),
            Shape.Tube(0.045f, Steel, 3, [.. coil]),
            Shape.Repeat(2, row => Spikes(0.5f).Turned(0, 45 * row, 0).At(0, 1.25f + 0.36f * row, 0)),
        ];
    }

    /// <summary>
    /// Extrusions lie in x and y, so the turn by -90 degrees swings their +x side round to +z and
    /// leaves the thickness along x. Head and blade share the edge at x = 0.3 from 1 to 1.42; move
    /// it in both outlines or a gap opens.
    /// </summary>
    public static Shape Axe() =>
    [
        Shape.Cylinder(0.075f, 1.7f, Haft, 5).At(0, -0.25f, 0),
        Shape.Extrusion(0.16f, Red, (-0.16f, 1.05f), (0.3f, 1), (0.3f, 1.42f), (-0.16f, 1.37f)).Turned(0, -90, 0),
        Shape.Extrusion(0.1f, Steel, (0.3f, 1), (0.56f, 0.86f), (0.64f, 1.2f), (0.56f, 1.55f), (0.3f, 1.42f))
            .Turned(0, -90, 0),
    ];

    /// <summary>
    /// The paint test also takes the bevels round the two striking ends, as their normals have a z
    /// of about 0.71 on the edges and 0.58 at the tips, both above 0.5.
    /// </summary>
    public static Shape Hammer() =>
    [
        Shape.Cylinder(0.075f, 1.4f, Haft, 5).At(0, -0.25f, 0),
        Shape.Box(0.42f, 0.42f, 0.78f, Iron, 0.07f)
            .PaintedWhere(facet => MathF.Abs(facet.Normal.Z) > 0.5f, Steel)
            .At(0, 1.1f, 0),
    ];

    /// <summary>A grapnel of three prongs, its eye at the origin.</summary>
    public static Shape Grapnel() =>
    [
        Shape.Ring(0.12f, 0.07f, Iron, 6, 3).Turned(90, 0, 0),
        Shape.Cylinder(0.075f, 0.85f, Red, 5).At(0, 0.1f, 0),
        Shape.Tube(t => 0.085f - 0.07f * t * t, Steel, 4, ProngPath).Around(3),
    ];

    /// <summary>A canvas pack with a rolled mat on top; the plain one has square corners.</summary>
    public static Shape Backpack(bool isPlain)
    {
        var canvas = Color.Hex("#F2A52B");
        var leather = Color.Hex("#7A4526");
        // A cylinder stands on the origin, so once laid over it runs 1.08 towards -x; starting at
        // x = 0.54 centres the mat. Buckles and straps are placed on the right and then mirrored,
        // which keeps each pair alike.
        return
        [
            Shape.Box(0.82f, 0.8f, 0.46f, canvas, isPlain ? 0 : 0.12f).Occluded(0.82f).At(0, 0.46f, -0.58f),
            Shape.Box(0.54f, 0.32f, 0.18f, canvas.Shaded(0.84f), isPlain ? 0 : 0.05f).At(0, 0.32f, -0.85f),
            Shape.Cylinder(0.19f, 1.08f, Color.Hex("#2E9E8F"), isPlain ? 5 : 6)
                .Turned(0, 0, 90)
                .At(0.54f, 0.86f, -0.78f),
            Shape.Box(0.09f, 0.42f, 0.42f, leather).At(0.27f, 0.85f, -0.78f).Mirrored(),
            Shape.Box(0.12f, 0.66f, 0.06f, leather).Turned(-7, 0, 0).At(0.23f, 0.52f, 0.37f).Mirrored(),
        ];
    }

    /// <summary>
    /// The coloured band needs the rings at 0.3 and 0.46, because paint goes on whole facets.
    /// Without then removes the front one of the eight panels, whose triangle centres lie within
    /// 0.1 of x = 0, to leave the jacket open. No ring has radius 0, so hem and collar are open
    /// too.
    /// </summary>
    public static Shape Jacket() => Shape
        .Lathe(Orange, 8, (0.58f, 0.08f), (0.57f, 0.3f), (0.56f, 0.46f), (0.55f, 0.66f), (0.43f, 0.95f), (0.2f, 1))
        .PaintedWhere(facet => facet.Centre.Y is > 0.3f and < 0.46f, Color.Hex("#FFF7C2"))
        .Without(facet => facet.Centre.Z > 0 && MathF.Abs(facet.Centre.X) < 0.1f)
        .Scaled(1, 1, 0.82f);

    /// <summary>Puts a tool in a fist, hidden until the rules show it.</summary>
    public static SceneObject AddTool(this SceneObject grip, string name, Func<Shape> tool) =>
        Hide(grip.AddPart(name, Models.Named($"Gear/{name}", () => tool().Turned(90, 0, 0))));

    /// <summary>Puts a tool in a fist, with the plainer one that a weak device draws.</summary>
    public static SceneObject AddTool(this SceneObject grip, string name, Func<Shape> tool, Func<Shape> plain) =>
        Hide(grip.AddPart(
            name, Models.Named($"Gear/{name}", () => tool().Turned(90, 0, 0), () => plain().Turned(90, 0, 0))));

    /// <summary>
    /// Returns the object it has switched off, so that the caller can keep it and show it later.
    /// </summary>
    private static SceneObject Hide(SceneObject held)
    {
        held.SetActive(false);
        return held;
    }

    /// <summary>
    /// Rings at -0.18 and 0.45 bound the tape, so the paint ends exactly on an edge. Moving either
    /// ring means changing the test with it.
    /// </summary>
    private static Shape Club(Color wood, Color tape) => Shape
        .Lathe(
            wood,
            7,
            (0, -0.32f), (0.14f, -0.27f), (0.08f, -0.18f), (0.09f, 0.45f), (0.2f, 1.1f), (0.24f, 1.75f),
            (0.15f, BatLength), (0, BatLength))
        .PaintedWhere(facet => facet.Centre.Y is > -0.18f and < 0.45f, tape);

    /// <summary>
    /// The cones start on the bat's axis, so the length includes what the wood hides: of 0.42,
    /// about 0.22 shows where the bat is 0.2 thick from its axis.
    /// </summary>
    private static Shape Spikes(float length) => Shape.Cone(0.11f, length, Steel, 3).Turned(90, 0, 0).Around(4);
}
