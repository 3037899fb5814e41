/*
 * Builds the magnet tile: a dynamo, a rotor that can turn on it, and a horseshoe tilted forward
 * above. Furnish hands Magnet the transforms and effects it works with, then hangs a stream of
 * rings between the poles that plays while Magnet reports a field. The horseshoe's measurements
 * are shared constants, so the rings start at the pole tips even if the legs change length.
 */
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>A red horseshoe magnet on a dynamo, aimed at the water ahead.</summary>
internal static class MagnetStation
{
    private const float Outer = 1.4f;
    private const float Inner = 0.58f;
    private const float Leg = 0.75f;
    private const float Pole = 0.7f;
    private const float Thickness = 0.75f;

    private static readonly Vector3 Foot = new(0, 0, 1.7f);
    /// <summary>
    /// Must stay above Waves: static fields are set in the order they are written, and Waves reads
    /// this colour at once.
    /// </summary>
    private static readonly Color Charge = Color.Hex("#9BEBFF");

    /// <summary>
    /// Rings start 2.5 times a second and live for 1 second at speed 3.2, so two or three are in
    /// flight, about 1.3 apart.
    /// </summary>
    private static readonly ParticleStyle Waves = new()
    {
        Rate = 2.5f,
        Lifetime = 1,
        Cone = 0,
        Speed = 3.2f,
        Spin = 0,
        FollowsEmitter = true,
        Mesh = Specks.Ring,
        Material = Material.Translucent,
        Facing = Facing.Eye,
        Size = 4.5f,
        SizeOverLife = ParticleStyle.Spread,
        Colors = [Charge],
    };

    private static readonly Template Crackle = new("Crackle", effect => effect.Add(new ParticleEmitter(new ParticleStyle
    {
        Burst = 8,
        Lifetime = (0.3f, 0.6f),
        Cone = (50, 90),
        Radius = 1,
        Speed = (1, 3),
        FollowsEmitter = true,
        Mesh = Specks.Star,
        Material = Material.Translucent,
        Facing = Facing.Eye,
        Size = (0.5f, 1),
        Colors = [Charge],
    })));

    public static void Furnish(TileParts parts)
    {
        var station = parts.Content.AddPart("Magnet", Models.Named("Magnet/Dynamo", Dynamo), Foot);
        var horseshoe = station.AddPart("Horseshoe", Models.Named("Magnet/Horseshoe", Horseshoe), new(0, 2.8f, 0.6f));
        horseshoe.Transform.LocalEulerAngles = Vector3.Right * 32;

        // The attract point hangs from Content, not from the station, so moving Foot leaves it
        // where it is. The component is kept in a variable because the field's condition below
        // reads it.
        var magnet = parts.Root.Add(new Magnet
        {
            _rotatorBase = station.AddPart("Rotor", Models.Named("Magnet/Rotor", Rotor), Vector3.Up * 0.85f).Transform,
            _metalAttractPoint = parts.Content.AddChild("Attract Point", Vector3.Down * 2.5f).Transform,
            _metalAttractedFX = EffectTemplates.Sparkle,
            _magneticFieldFXPrefab = Crackle,
        });

        var field = horseshoe.AddChild("Field", Vector3.Up * (Leg + Pole));
        field.Add(new ParticleEmitter(Waves));
        field.Add(new PlaysWhile(() => magnet._pHasMagneticField));
        parts.AddObstacle(Foot.X, Foot.Z, 2, 1.8f);
    }

    // The plain magnet bends in fewer steps, with square poles.
    private static Shape Horseshoe(bool isPlain)
    {
        var steps = isPlain ? 4 : 8;
        // The outline runs down the left leg, round the outer bend and up the right, then back
        // along the inside. Bend goes from left to right, so the inner one is reversed; otherwise
        // the outline would cross itself.
        return
        [
            Shape.Extrusion(
                Thickness, Red,
                [
                    (-Outer, Leg), .. Bend(Outer, steps), (Outer, Leg), (Inner, Leg), .. Bend(Inner, steps).Reverse(),
                    (-Inner, Leg),
                ])
                .Occluded(0.82f),
            Shape.Box(Outer - Inner + 0.08f, Pole, Thickness + 0.08f, Chalk, isPlain ? 0 : 0.08f)
                .At((Outer + Inner) / 2, Leg + Pole / 2, 0)
                .Mirrored(),
            Shape.Box(0.2f, Outer - Inner + 0.2f, Thickness + 0.2f, Copper)
                .Row(3, Vector3.Right * 0.27f)
                .At(0, -(Outer + Inner) / 2, 0),
        ];
    }

    /// <summary>
    /// Gives steps + 1 points of a half circle hanging below y = 0, both ends included. With radius
    /// 1.4 and 4 steps it starts at (-1.4, 0), passes (-0.99, -0.99) and (0, -1.4), and ends at
    /// (1.4, 0). Without the cast, integer division would give 0 for each step but the last.
    /// </summary>
    private static IEnumerable<(float X, float Y)> Bend(float radius, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi((float)i / steps))
            .Select(a => (-a.CosPi * radius, -a.SinPi * radius));

    // The plain dynamo is rounded in fewer steps.
    private static Shape Dynamo(bool isPlain) =>
    [
        Shape.Lathe(Blue, isPlain ? 6 : 8, (1.15f, 0), (1.15f, 0.3f), (0.85f, 0.55f), (0.4f, 0.6f)).Occluded(),
        Shape.Lathe(Iron, isPlain ? 4 : 6, (0.4f, 0.6f), (0.32f, 1.9f), (0, 1.9f)),
        Shape.Ball(0.45f, Soot, isPlain ? 4 : 6, isPlain ? 3 : 4).At(0, 1.9f, 0),
    ];

    /// <summary>
    /// Each copper roller reaches from 0.5 to 1.1 off the axis, sinking 0.1 into the hub and 0.1
    /// into its glowing ball, so no gaps show.
    /// </summary>
    private static Shape Rotor(bool isPlain) =>
    [
        Shape.Cylinder(0.6f, 0.24f, Steel, isPlain ? 6 : 8),
        Roller(0.24f, 0.6f, Copper, isPlain ? 4 : 6).At(0.8f, 0.12f, 0).Around(4),
        (isPlain ? Shape.Ball(0.2f, Charge, 4, 2) : Shape.Ball(0.2f, Charge, 5, 3))
            .Glowing()
            .At(1.2f, 0.12f, 0)
            .Around(4),
    ];
}
