/*
 * Makes graves, pumpkins, railings, lamps and old bones as props for the terrain. Each Prop holds
 * its settings and a function from variant number to Shape, and the private methods build that
 * shape from boxes, lathed profiles, tubes and extrusions. Cross is shared with other code, while
 * SteerSkull serves both the lone skull and the head of the ribcage. Fronts face -Z, which is why
 * most props here turn only within a limited Yaw.
 */
using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>Graves, bones and lanterns.</summary>
internal static class Graveyard
{
    private static readonly Color Granite = Hex("#C3C4CF");
    private static readonly Color Iron = Hex("#2E2A3D");
    private static readonly Color Bone = Hex("#FBF3DE");
    private static readonly Color Candle = Hex("#FFE066").Glowing();

    public static readonly Prop Grave =
        new("Grave", 1.3f, GraveShape) { Variants = 3, Yaw = (-22, 22), Size = (0.9f, 1.15f) };
    public static readonly Prop Pumpkin = new("Pumpkin", 1, PumpkinShape)
    {
        Variants = 2,
        Yaw = (-35, 35),
        Size = (0.75f, 1.25f),
        Halos = [Hex("#FF8A1E"), Hex("#7A3C0A")],
        Give = Give.Falls,
    };
    /// <summary>
    /// Copies the settings of Pumpkin, so it must stay below that field: static fields are set in
    /// the order they are written. Build ignores its argument and asks for variant 0, so the carved
    /// face is always there, and the shape sits 0.3 lower than on land.
    /// </summary>
    public static readonly Prop DriftingPumpkin = Pumpkin with
    {
        Motion = Motion.Floating,
        Name = "DriftingPumpkin",
        Build = _ => PumpkinShape(0).At(0, -0.3f, 0),
    };
    public static readonly Prop Railings = new("Railings", 2, RailingShape) { Variants = 2, Size = 1 };
    public static readonly Prop Lamp = new("Lamp", 1, _ => LampShape()) { Size = 1, Yaw = (-30, 30) };
    public static readonly Prop Ribcage = new("Ribcage", 3.6f, _ => Ribs()) { Size = (0.9f, 1.05f), Yaw = (-60, 60) };
    public static readonly Prop Skull = new("Skull", 1.1f, _ => SteerSkull()) { Yaw = (-40, 40) };

    public static Shape Cross(Color color) =>
        Shape.Box(0.48f, 2.7f, 0.4f, color, 0.07f).At(0, 1.3f, 0)
            + Shape.Box(1.6f, 0.48f, 0.38f, color, 0.07f).At(0, 1.85f, 0);

    private static Shape GraveShape(int variant)
    {
        // Variant 0 is a plain cross; 1 and 2 are slabs whose peaks reach 2.35 and 2.5. The dark
        // cross on a slab is 0.5 deep against the slab's 0.45, so it stands out from the face
        // instead of lying in the same plane.
        Shape stone = variant == 0
            ? Cross(Granite)
            :
            [
                Shape.Extrusion(
                    0.45f, Granite, (-0.85f, 0), (0.85f, 0), (0.85f, 1.7f), (0.5f, 2.2f), (0, 2.2f + variant * 0.15f),
                    (-0.5f, 2.2f), (-0.85f, 1.7f)),
                Shape.Box(0.16f, 0.95f, 0.5f, Granite.Shaded(0.55f)).At(0, 1.45f, 0),
                Shape.Box(0.62f, 0.16f, 0.5f, Granite.Shaded(0.55f)).At(0, 1.6f, 0),
            ];
        // The sideways lean is -8, 0 or 8 degrees for variants 0, 1 and 2, on top of a fixed tilt
        // of 9.
        return stone.Occluded(0.72f).Turned(9, 0, variant * 8 - 8);
    }

    private static Shape PumpkinShape(int variant)
    {
        // The sine gives six ribs around the upright axis: 15 degrees from +Z it is 1 and pushes a
        // point out by 7%, at 45 degrees it is -1 and pulls it in by as much. Warping comes before
        // the flattening, while the ball is still round.
        var gourd = Shape.Ball(0.95f, Hex("#F5842A"), 12, 4)
            .Warped(point => point + point.Flat * 0.07f * MathF.Sin(6 * MathF.Atan2(point.X, point.Z)))
            .Scaled(1, 0.8f, 1)
            .Occluded(0.7f).Glowing(0.35f);
        Shape face =
        [
            Shape.Extrusion(0.3f, Candle, (0.12f, 0.08f), (0.52f, 0.08f), (0.32f, 0.42f)).Mirrored(),
            Shape.Extrusion(
                0.3f, Candle, (-0.52f, -0.08f), (-0.25f, -0.38f), (0.25f, -0.38f), (0.52f, -0.08f), (0.16f, -0.2f),
                (0, -0.1f), (-0.16f, -0.2f)),
        ];
        // The face is first moved to the front and then turned, so it swings up the curve of the
        // gourd about the centre instead of tilting on the spot. The other variant gets an empty
        // shape in its place.
        Shape pumpkin =
        [
            gourd,
            Shape.Cone(0.17f, 0.45f, Hex("#5E8A3C"), 4, 0.1f).Turned(0, 0, 14).At(0, 0.68f, 0),
            variant == 0 ? face.At(0, 0, -0.76f).Turned(24, 0, 0) : Shape.Empty,
        ];
        // The gourd is 0.76 high from centre to foot, so a lift of 0.7 leaves it sunk by 0.06.
        return pumpkin.At(0, 0.7f, 0);
    }

    /// <summary>
    /// Variant 0 keeps the bars straight. Variant 1 tilts them by -7, 0, 7, -7 and 0 degrees, each
    /// about its own foot, because the turn comes before the move.
    /// </summary>
    private static Shape RailingShape(int variant) =>
    [
        Shape.Repeat(5, i => Shape.Lathe(Iron, 3, (0.1f, -0.3f), (0.1f, 2.1f), (0.22f, 2.15f), (0, 2.7f))
            .Turned(0, 0, variant * (i % 3 - 1) * 7).At(i * 0.7f - 1.1f, 0, 0)),
        Shape.Box(4, 0.14f, 0.14f, Iron).Row(2, Vector3.Up * 0.9f).At(0, 1.35f, 0),
        Shape.Lathe(Granite, 4, (0.45f, -0.3f), (0.45f, 2.3f), (0.6f, 2.35f), (0, 2.9f)).Occluded(0.6f).At(-1.9f, 0, 0),
    ];

    /// <summary>
    /// The lantern hangs from the end of the bent pole: the glass spans 3.9 to 5, and the roof
    /// starts at 5 and swallows the pole's tip at 5.2. Move these three together.
    /// </summary>
    private static Shape LampShape() =>
    [
        Shape.Tube(
            0.15f, Iron, 4, new(0, -0.3f, 0), new(0.1f, 5, 0), new(0.6f, 5.8f, 0), new(1.4f, 5.7f, 0),
            new(1.5f, 5.2f, 0)),
        Shape.Cone(0.45f, 1.1f, Candle, 4, 0.66f).At(1.5f, 3.9f, 0),
        Shape.Cone(0.62f, 0.45f, Iron, 4).At(1.5f, 5, 0),
    ];

    /// <summary>
    /// Ribs are widest at the second and third pair: the scale runs 0.82, 0.94, 0.94, 0.82, 0.7.
    /// The spine's balls shrink from 0.48 to about 0.3 away from the skull, which lies at z -4.
    /// </summary>
    private static Shape Ribs() =>
    [
        Shape.Repeat(5, i => Shape
            .Tube(
                t => 0.26f - 0.17f * t, Bone, 4,
                Shape.Bow(new(1.5f, -0.2f, 0), new(0.45f, 3, 0), new(0.9f, 0.4f, 0), 4))
            .Scaled(1 - MathF.Abs(i - 1.5f) * 0.12f).At(0, 0, i * 1.15f - 2.3f)).Mirrored(),
        Shape.Repeat(8, i => Shape.Ball(0.48f - i * 0.025f, Bone, 5, 3).At(0, 0.5f, i * 0.85f - 2.6f)),
        SteerSkull().Scaled(1.4f).At(0, 0.25f, -4),
    ];

    private static Shape SteerSkull()
    {
        Shape skull =
        [
            Shape.Box(1.15f, 1.7f, 0.7f, Bone, 0.2f).Tapered(0.5f).Turned(-108, 0, 0),
            Shape.Ball(0.19f, Hex("#4A2F1B"), 5, 2).At(0.28f, 0.33f, 0.1f).Mirrored(),
            Shape.Tube(
                t => 0.2f * (1 - t), Hex("#E3D2AC"), 4, new(0.4f, 0.2f, 0.6f), new(1.1f, 0.3f, 0.7f),
                new(1.4f, 0.9f, 0.9f)).Mirrored(),
        ];
        return skull.At(0, 0.5f, 0);
    }
}
