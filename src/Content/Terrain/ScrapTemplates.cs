/*
 * Builds the three kinds of floating scrap as templates. Of ties a name to a detailed shape and a
 * plain one, hands both to Models as functions, and adds the bobbing motion. Planks, Drum and Coil
 * make the detailed shapes, and their Plain partners repeat the same sizes and poses with fewer
 * faces, so a change to one of a pair belongs in the other too.
 */
namespace Driftdeck.Content.Terrain;

/// <summary>What floats by for the hook to catch. The rules know each kind by how its name starts.</summary>
public static class ScrapTemplates
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the colours and the material stay above the
    /// templates that use them.
    /// </summary>
    private static readonly Color Timber = Color.Hex("#D08F4A");
    private static readonly Color Steel = Color.Hex("#A9BDD0");
    private static readonly Color Hemp = Color.Hex("#F0CF78");

    // A little brighter than the scenery in any light.
    private static readonly Material Eyecatching = new("Scrap") { Rim = 1, Emission = new Color(0.05f, 0.04f, 0.02f) };

    public static Template Wood { get; } = Of("Scrap_Wood", Planks, PlainPlanks);
    public static Template Metal { get; } = Of("Scrap_Metal", Drum, PlainDrum);
    public static Template Rope { get; } = Of("Scrap_Rope", Coil, PlainCoil);

    private static Template Of(string name, Func<Shape> shape, Func<Shape> plain) => new(name, scrap =>
        scrap.AddPart("Model", Models.Named(name, shape, plain), material: Eyecatching).Add(new Bobbing()));

    // Afloat, nobody sees their undersides.
    private static Shape PlainPlanks() =>
    [
        Shape.Box(0.72f, 0.4f, 2.7f, Timber.Shaded(0.86f)).WithoutUnderside().Turned(0, -4, 0).At(-0.4f, 0.12f, 0.12f),
        Shape.Box(0.72f, 0.4f, 2.4f, Timber).WithoutUnderside().Turned(0, 5, 0).At(0.42f, 0.12f, -0.1f),
        Shape.Box(0.66f, 0.26f, 2.3f, Timber.Shaded(1.14f)).WithoutUnderside().Turned(0, 52, 0).At(0, 0.44f, 0),
    ];

    private static Shape PlainDrum()
    {
        const float radius = 0.68f;
        Shape drum =
        [
            Shape.Lathe(Steel, 6, (0, 0), (radius, 0), (radius, 2), (0, 2)).At(0, -1, 0),
            Shape.Lathe(Color.Hex("#56708F"), 6, (radius + 0.05f, -0.1f), (radius + 0.05f, 0.1f)),
        ];
        return drum.Turned(78, 0, 0).At(0, 0.3f, 0);
    }

    internal static Shape PlainCoil() =>
    [
        Shape.Ring(0.98f, 0.4f, Hemp.Shaded(0.9f), 7, 3).At(0, 0.12f, 0),
        Shape.Ring(0.9f, 0.4f, Hemp, 7, 3).At(0.12f, 0.46f, 0.1f),
    ];

    private static Shape Planks() =>
    [
        Shape.Box(0.72f, 0.4f, 2.7f, Timber.Shaded(0.86f), 0.08f).Turned(0, -4, 0).At(-0.4f, 0.12f, 0.12f),
        Shape.Box(0.72f, 0.4f, 2.4f, Timber, 0.08f).Turned(0, 5, 0).At(0.42f, 0.12f, -0.1f),
        Shape.Box(0.66f, 0.26f, 2.3f, Timber.Shaded(1.14f), 0.07f).Turned(0, 52, 0).At(0, 0.44f, 0),
        Shape.Disc(0.09f, Color.Hex("#4A3B35"), 5).At(0.36f, 0.58f, 0.28f).Around(2),
    ];

    private static Shape Drum()
    {
        const float radius = 0.68f;
        var hoop = Shape.Lathe(Color.Hex("#56708F"), 9, (radius, -0.11f), (radius + 0.09f, 0), (radius, 0.11f));
        // The cylinder is 2 high and starts at -1, so it turns about its centre. At 78 degrees it
        // lies almost flat, and only then is it lifted by 0.3.
        Shape drum =
        [
            Shape.Cylinder(radius, 2, Steel, 9, 0.08f).At(0, -1, 0),
            hoop.Row(2, Vector3.Up * 0.75f),
            Shape.Disc(0.17f, Steel.Shaded(0.5f), 6).At(0.25f, 1.01f, 0),
        ];
        return drum.Turned(78, 0, 0).At(0, 0.3f, 0);
    }

    internal static Shape Coil()
    {
        // Keep this even, or two stripes of the same shade would meet where the ring closes.
        const int Twists = 14;
        Shape coil =
        [
            Shape.Ring(0.98f, 0.4f, Hemp.Shaded(0.9f), Twists, 4).At(0, 0.12f, 0),
            Shape.Ring(0.9f, 0.4f, Hemp, Twists, 4).At(0.12f, 0.46f, 0.1f),
        ];
        // Painting comes before the loose end is joined on, so that the end keeps the plain hemp
        // colour.
        return coil.PaintedWhere(facet => Twist(facet.Centre) % 2 == 0, Hemp.Shaded(0.8f))
            + Shape.Tube(0.16f, Hemp, 4, Shape.Bow(new(1, 0.14f, 0), new(0.7f, 0.12f, -1.7f), new(0.3f, 0, 0), 3));

        // Turns the angle around the y axis into a stripe number from -7 to 7. A point at (0, 0,
        // 1) gives 0 and is darkened; a fourteenth of a turn on gives 1 and is not.
        static int Twist(Vector3 point) => Maths.RoundToInt(MathF.Atan2(point.X, point.Z) / MathF.Tau * Twists);
    }
}
