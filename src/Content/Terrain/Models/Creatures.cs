/*
 * Makes the ducks, fish, starfish, snowman and penguins that are set out on the terrain and its
 * water. Each public Prop pairs a radius and placement settings with a function that turns a
 * variant number into a Shape, and the private methods below do that building from a few simple
 * solids. Transforms apply in the order written, so a part is scaled and turned about its own
 * origin before At moves it. Penguins also borrow their ice from Stones.
 */
using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>Harmless company.</summary>
internal static class Creatures
{
    private static readonly Color Coal = Hex("#2C2F3D");
    private static readonly Color Carrot = Hex("#FF9330");
    private static readonly Color Snow = Hex("#F8FBFF");

    public static readonly Prop Ducks =
        new("Ducks", 2.4f, _ => DuckFamily())
        {
            Motion = Motion.Swimming,
            Size = 1,
            CastsShadow = false,
            Give = Give.Bends,
        };
    public static readonly Prop Fish =
        new("Fish", 0, Shoal) { Variants = 2, Motion = Motion.Swimming, CastsShadow = false };
    public static readonly Prop Starfish = new("Starfish", 0.6f, StarfishShape) { Variants = 2, CastsShadow = false };
    /// <summary>
    /// Yaw stays within 30 degrees either way because the nose, eyes and buttons sit on the -Z side
    /// alone.
    /// </summary>
    public static readonly Prop Snowman =
        new("Snowman", 1.3f, _ => SnowmanShape()) { Yaw = (-30, 30), Size = (1.1f, 1.25f), Give = Give.Falls };

    /// <summary>
    /// The floe is widened in X and Z but not in height, so the snow keeps its level and the birds,
    /// set at 0.4, still stand just in it. A height scale here would need new Y values for both
    /// penguins.
    /// </summary>
    public static readonly Prop Penguins = new("Penguins", 2.4f, variant =>
    [
        Stones.FloeShape(variant).Scaled(1.2f, 1, 1.2f),
        Penguin().Turned(0, 20, 0).At(-0.55f, 0.4f, 0.2f),
        Penguin().Scaled(0.7f).Turned(0, -25, 0).At(0.7f, 0.4f, -0.3f),
    ])
    { Variants = 2, Motion = Motion.Floating, Yaw = (-30, 30), Size = 1 };

    /// <summary>
    /// The ducklings trail behind the parent, whose head points to +Z: the first sits at (0.35,
    /// -1.3) turned by -20, the second at (0.9, -2) turned by -45.
    /// </summary>
    private static Shape DuckFamily() =>
    [
        Duck(White),
        Shape.Repeat(2, i => Duck(Hex("#FFDD45")).Scaled(0.55f)
            .Turned(0, -20 - i * 25, 0).At(0.35f + i * 0.55f, 0, -1.3f - i * 0.7f)),
    ];

    private static Shape Duck(Color plumage) =>
    [
        Shape.Ball(0.5f, plumage, 6, 3).Scaled(1, 0.8f, 1.4f).At(0, 0.22f, 0),
        Shape.Cone(0.25f, 0.5f, plumage, 4).Turned(-55, 0, 0).At(0, 0.3f, -0.5f),
        Shape.Ball(0.3f, plumage, 6, 3).At(0, 0.78f, 0.45f),
        Shape.Box(0.24f, 0.1f, 0.32f, Carrot).At(0, 0.74f, 0.8f),
    ];

    private static Shape Shoal(int variant)
    {
        var scales = variant == 0 ? Hex("#FF6A1E") : Hex("#17496B");
        // A kite with its nose at z 0.55, plus a tail triangle that starts at -0.3, inside the
        // kite, so that no gap shows between them.
        var fish = Shape.Polygon(
            scales, new(0, 0, -0.45f), new(-0.22f, 0, 0.15f), new(0, 0, 0.55f), new(0.22f, 0, 0.15f))
            + Shape.Polygon(scales, new(0, 0, -0.3f), new(0.24f, 0, -0.8f), new(-0.24f, 0, -0.8f));
        return
        [
            fish.At(0, -0.13f, 0),
            fish.Scaled(0.8f).Turned(0, -18, 0).At(-0.5f, -0.13f, -1.1f),
            fish.Scaled(0.7f).Turned(0, -28, 0).At(0.7f, -0.13f, -1),
        ];
    }

    /// <summary>
    /// One kite-shaped arm copied five times, 72 degrees apart. Its side corners lie about 35.5
    /// degrees off the arm's axis, close to the half step of 36, so neighbouring arms nearly meet;
    /// changing the count means moving those corners.
    /// </summary>
    private static Shape StarfishShape(int variant) => Shape
        .Polygon(
            variant == 0 ? Hex("#FF6B4A") : Hex("#F5579B"), new(0, 0.34f, 0), new(-0.2f, 0.16f, 0.28f),
            new(0, 0.14f, 0.85f), new(0.2f, 0.16f, 0.28f))
        .Around(5);

    /// <summary>
    /// Faces -Z, unlike the duck. Paired parts are given for +X only and Mirrored adds the other
    /// side.
    /// </summary>
    private static Shape Penguin() =>
    [
        Shape.Lathe(Coal, 7, (0.4f, 0), (0.6f, 0.5f), (0.45f, 1.2f), (0.36f, 1.6f), (0, 1.8f)),
        Shape.Ball(0.45f, Snow, 6, 4).Scaled(1, 1.3f, 0.7f).At(0, 0.7f, -0.34f),
        Shape.Cone(0.13f, 0.36f, Carrot, 4).Turned(-90, 0, 0).At(0, 1.38f, -0.34f),
        Shape.Ball(0.08f, Snow, 4, 2).At(0.17f, 1.55f, -0.31f).Mirrored(),
        Shape.Box(0.12f, 0.7f, 0.3f, Coal).Turned(0, 0, 28).At(0.66f, 0.8f, 0).Mirrored(),
        Shape.Box(0.24f, 0.1f, 0.4f, Carrot).At(0.2f, 0.08f, -0.45f).Mirrored(),
    ];

    /// <summary>
    /// The balls overlap rather than touch: the lowest spans -0.3 to 2, the middle one 1.35 to
    /// 3.05, the head 2.65 to 3.95. The scarf at 2.85 hides the joint at the neck.
    /// </summary>
    private static Shape SnowmanShape() =>
    [
        Shape.Ball(1.15f, Snow, 8, 4).Occluded(0.85f).At(0, 0.85f, 0),
        Shape.Ball(0.85f, Snow, 8, 4).At(0, 2.2f, 0),
        Shape.Ball(0.65f, Snow, 8, 4).At(0, 3.3f, 0),
        Shape.Ring(0.58f, 0.34f, Hex("#E8503F"), 8, 4).At(0, 2.85f, 0),
        Shape.Cone(0.14f, 0.7f, Carrot, 4).Turned(-90, 0, 0).At(0, 3.35f, -0.55f),
        Shape.Ball(0.1f, Coal, 4, 2).At(0.22f, 3.56f, -0.52f).Mirrored(),
        Shape.Ball(0.11f, Coal, 4, 2).Row(2, new Vector3(0, 0.36f, 0.06f)).At(0, 2.35f, -0.78f),
        Shape.Beam(new(0.7f, 2.4f, 0), new(1.8f, 3.1f, 0), 0.12f, 0.12f, Hex("#6B4526")).Mirrored(),
        Shape.Lathe(Coal, 8, (0.62f, 0), (0.4f, 0.08f), (0.42f, 0.7f), (0, 0.7f)).Turned(14, 0, 0).At(0, 3.8f, 0.1f),
    ];
}
