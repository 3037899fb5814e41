/*
 * Builds each landmark from simple solids around the origin, with y 0 as its footing and walls
 * that start at -1, so that uneven ground shows no gap. Landmark wraps a shape function in a Prop,
 * and the function runs only when a mesh is built. Cottage, barn, crypt and cabin share House and
 * add their own parts at coordinates that fit its walls and roof, so a change to its outline moves
 * none of those parts along.
 */
using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>Landmarks on the shore. Their fronts face -z, towards the camera.</summary>
internal static class Buildings
{
    private static readonly Color Timber = Hex("#8A5A36");
    private static readonly Color Lamplight = Hex("#FFD978").Glowing();
    private static readonly Color Daypane = Hex("#6FB4D6");

    /// <summary>
    /// Must stay above Rooftop, which copies it: static fields are filled in the order they are
    /// written.
    /// </summary>
    public static readonly Prop Cottage =
        Landmark("Cottage", 5, () => House(Hex("#FBF0D8"), Hex("#D9573F"), Daypane) + Chimney());
    public static readonly Prop Barn = Landmark("Barn", 6, BarnShape);
    public static readonly Prop Windmill = Landmark("Windmill", 4.5f, WindmillShape);
    public static readonly Prop WaterTower = Landmark("WaterTower", 3.5f, WaterTowerShape);
    public static readonly Prop Crypt = Landmark("Crypt", 5, CryptShape);
    public static readonly Prop Cabin = Landmark("Cabin", 5, CabinShape);
    public static readonly Prop Igloo = Landmark("Igloo", 3.2f, IglooShape);
    public static readonly Prop Hut = Landmark("Hut", 4.5f, HutShape);

    /// <summary>A house sunk to its eaves, low enough for the raft to pass over.</summary>
    public static readonly Prop Rooftop = Cottage with
    {
        Name = "Rooftop",
        Build = _ => Cottage.Build(0).Scaled(0.8f).Turned(4, 0, 5).At(0, -2.3f, 0),
    };

    /// <summary>
    /// The variant's number is ignored, as there is only one, and the size is fixed at 1. Yaw stays
    /// within 30 degrees either way, so that the front remains in view.
    /// </summary>
    private static Prop Landmark(string name, float radius, Func<Shape> shape) =>
        new(name, radius, _ => shape()) { Size = 1, Yaw = (-30, 30) };

    /// <summary>
    /// The outline has eaves at 3.6 and a ridge at 6. Each side of the roof is three boards, each
    /// 1.2 further out and 0.94 lower, a fall of about 38 degrees; tilted by only 33, they overlap
    /// in steps like shingles.
    /// </summary>
    private static Shape House(Color wall, Color roof, Color pane, float roofDepth = 0.3f) =>
    [
        Shape.Extrusion(6.4f, wall, (-3, -1), (3, -1), (3, 3.6f), (0, 6), (-3, 3.6f)).Occluded(0.75f),
        Shape.Repeat(3, i => Shape.Box(1.75f, roofDepth, 7.4f, roof.Shaded(1 - i * 0.05f), 0.1f)
            .Turned(0, 0, -33).At(0.62f + i * 1.2f, 5.8f - i * 0.94f, 0)).Mirrored(),
        Shape.Box(1.3f, 2.5f, 0.3f, Timber.Shaded(0.8f)).At(0, 1.2f, -3.15f),
        Window(pane).At(1.85f, 2, -3.2f).Mirrored(),
        Window(pane).Scaled(0.8f).At(0, 4.2f, -3.2f),
        Window(pane).Row(2, Vector3.Right * 3).Turned(0, -90, 0).At(3, 2, 0).Mirrored(),
    ];

    /// <summary>
    /// One pane is set off the middle and repeated in four quarters, leaving a crossbar 0.1 wide.
    /// Panes are deeper than the frame, 0.22 against 0.16, so they show in front of it.
    /// </summary>
    private static Shape Window(Color pane) =>
        Shape.Box(1.3f, 1.3f, 0.16f, Timber)
            + Shape.Box(0.46f, 0.46f, 0.22f, pane).At(0.28f, 0.28f, 0).Around(4, Vector3.Forward);

    /// <summary>
    /// Placed for an unscaled House: the foot, at 4.6, lies below the roof line, about 4.9 at x
    /// 1.4.
    /// </summary>
    private static Shape Chimney() =>
    [
        Shape.Box(0.9f, 2, 0.9f, Hex("#A8776A")).At(1.4f, 5.6f, 1.4f),
        Shape.Box(1.15f, 0.3f, 1.15f, Hex("#7A5A55"), 0.08f).At(1.4f, 6.6f, 1.4f),
    ];

    /// <summary>
    /// The leaning plank and its mirror image make a cross on the door. Scaling comes last, so that
    /// the cross grows with the house and stays in place.
    /// </summary>
    private static Shape BarnShape() => (House(Hex("#C9443A"), Hex("#6E7783"), Hex("#3A2E2E"))
        + Shape.Box(0.22f, 2.7f, 0.1f, White).Turned(0, 0, 26).At(0, 1.25f, -3.35f).Mirrored()).Scaled(1.25f);

    private static Shape WindmillShape()
    {
        // Built upward from the origin, because that is the hub the four copies are spun about.
        // The cloth lies to one side of the spar, which gives the pinwheel look.
        var sail = Shape.Box(0.22f, 5, 0.2f, Timber).At(0, 2.5f, 0)
            + Shape.Box(1.3f, 3.6f, 0.08f, Hex("#FFF6E0")).At(0.72f, 3.1f, 0);
        return
        [
            Shape.Lathe(Hex("#F3E6CC"), 8, (3, -1), (2, 7.5f)).Occluded(),
            Shape.Lathe(Hex("#D9573F"), 8, (0, 7.4f), (2.5f, 7.4f), (1.6f, 9.2f), (0, 10)),
            Shape.Box(1.2f, 2.3f, 0.8f, Timber).At(0, 1.1f, -2.4f),
            sail.Around(4, Vector3.Forward).Turned(14, 0, 28).At(0, 7.6f, -2.7f),
        ];
    }

    /// <summary>
    /// The tank stands at 6 and is 3.4 high, so the cone starts at 9.4; change one and the others
    /// must follow.
    /// </summary>
    private static Shape WaterTowerShape() =>
    [
        Shape.Beam(new(2.2f, -1, 2.2f), new(1.5f, 6, 1.5f), 0.34f, 0.34f, Timber).Around(4),
        Shape.Beam(new(-2, 1, 2), new(1.6f, 5, 1.6f), 0.18f, 0.18f, Timber.Shaded(0.85f)).Around(4),
        Shape.Cylinder(2.5f, 3.4f, Hex("#B98A55"), 10).Mottled(0.08f).At(0, 6, 0),
        Shape.Lathe(Hex("#5C5650"), 10, (2.56f, 0), (2.56f, 0.22f)).Row(2, Vector3.Up * 1.9f).At(0, 7.5f, 0),
        Shape.Cone(2.9f, 1.5f, Hex("#3FA3A0"), 10).At(0, 9.4f, 0),
    ];

    /// <summary>
    /// The columns are as tall as House's eaves, 3.6, and the cross stands at its ridge, 6.
    /// </summary>
    private static Shape CryptShape() =>
    [
        House(Hex("#85829C"), Hex("#45405E"), Hex("#A6F75C").Glowing()),
        Shape.Cylinder(0.36f, 3.6f, Hex("#A9A6BD"), 6).At(2.8f, 0, -3.5f).Mirrored(),
        Shape.Box(3.4f, 0.7f, 1.6f, Hex("#6F6C87"), 0.1f).At(0, 0, -3.9f),
        Graveyard.Cross(Hex("#A9A6BD")).Scaled(0.8f).At(0, 6, -3),
    ];

    private static Shape CabinShape()
    {
        // The cylinder rises from its origin, so it is centred by half its length before it is
        // laid along z. At 0.68 apart, logs 0.72 thick touch, and they stick out 0.4 past the
        // walls at both ends.
        var log = Shape.Cylinder(0.36f, 7.2f, Hex("#A06A3E"), 5).At(0, -3.6f, 0).Turned(90, 0, 0);
        return House(Hex("#93603A"), Hex("#F4F8FC"), Lamplight, roofDepth: 0.65f) + Chimney()
            + Shape.Repeat(2, i => log.At(2.95f, 0.3f + i * 0.68f, 0)).Mirrored();
    }

    /// <summary>
    /// The tunnel runs forward from -1.5 to -3.5, and the lit disc sits 0.02 in front of its end so
    /// that the two surfaces do not flicker.
    /// </summary>
    private static Shape IglooShape() =>
    [
        Shape.Dome(2.7f, Hex("#E6F2FC"), 10, 4).WithoutUnderside().Mottled(0.04f),
        Shape.Cylinder(1.3f, 2, Hex("#DCEBF8")).Turned(-90, 0, 0).At(0, 0.3f, -1.5f),
        Shape.Disc(0.9f, Lamplight, 8).Turned(-90, 0, 0).At(0, 0.3f, -3.52f),
    ];

    /// <summary>
    /// The cones start at 3, 4.05 and 5.1 and are 2 high, so each covers the tip of the one below.
    /// The lowest begins under the wall's top, at 3.4, and hides the join.
    /// </summary>
    private static Shape HutShape() =>
    [
        Shape.Lathe(Hex("#D9B06E"), 10, (2.8f, -1), (2.8f, 3.4f)).Mottled(0.09f).Occluded(),
        Shape.Box(1.4f, 2.5f, 0.5f, Hex("#2F9AA6")).At(0, 1.2f, -2.55f),
        Shape.Repeat(3, i => Shape.Cone(4.2f - i * 1.25f, 2, Hex("#EBC454").Shaded(0.9f + i * 0.06f), 10)
            .Jittered(0.14f, i).Mottled(0.05f).At(0, 3 + i * 1.05f, 0)),
    ];
}
