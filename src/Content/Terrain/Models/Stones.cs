/*
 * Makes boulders, pebbles, layered cliffs, ice floes, crystals and snow drifts. Each Prop holds a
 * function from variant number to Shape, and several also have a Plain one that builds the same
 * thing with fewer facets. Both take the same variant and reuse the same seeds or angles, so the
 * two versions match in outline and place. FloeOutline feeds both floes, and Strata feeds mesas,
 * buttes and ledges.
 */
using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>Rock and ice.</summary>
internal static class Stones
{
    private static readonly Color RedRock = Hex("#C9713F");
    private static readonly Color Snow = Hex("#F4F8FC");
    private static readonly Color Ice = Hex("#A9DDF5");

    public static readonly Prop Mossy = Boulders("MossyRock", Hex("#9AA3A6"), Hex("#86C456"));
    public static readonly Prop Red = Boulders("RedRock", RedRock, Hex("#E39A5B"));
    public static readonly Prop Dark = Boulders("DarkRock", Hex("#5A566E"), Hex("#62795A"));
    public static readonly Prop Capped = Boulders("SnowyRock", Hex("#7C8AA3"), Snow);
    public static readonly Prop Pale = Boulders("PaleRock", Hex("#C9BCA8"), Hex("#E6DCC8"));

    public static readonly Prop Pebbles =
        new("Pebbles", 0, v => PebbleBed(v, sides: 5))
        {
            Variants = 3,
            CastsShadow = false,
            Size = (0.7f, 1.1f),
            Plain = v => PebbleBed(v, sides: 3),
        };
    /// <summary>
    /// Heights are 11, 14 and 17 for the three variants, before Size scales them.
    /// </summary>
    public static readonly Prop Mesa =
        new("Mesa", 7.5f, v => Strata(v, 8, 11 + v * 3, sides: 10, roughness: 0.6f))
        {
            Variants = 3,
            Size = (0.8f, 1.4f),
        };
    public static readonly Prop Butte =
        new("Butte", 3, v => Strata(v, 3.2f, 6 + v, sides: 9, roughness: 0.75f)) { Variants = 3 };
    public static readonly Prop Ledge =
        new("Ledge", 2.3f, LedgeShape) { Variants = 3, Size = (0.7f, 1.15f) };
    public static readonly Prop Crystals = new("Crystals", 1.1f, v => IceCrystals(v, count: 5, sides: 5))
    {
        Variants = 2,
        Plain = v => IceCrystals(v, count: 3, sides: 4),
    };
    public static readonly Prop Drift = new("Drift", 1.4f, SnowDrift) { Variants = 2, CastsShadow = false };

    public static readonly Prop Floe =
        new("Floe", 2, FloeShape)
        {
            Variants = 4,
            Motion = Motion.Floating,
            CastsShadow = false,
            Size = (0.8f, 1.4f),
            Plain = PlainFloeShape,
        };

    /// <summary>
    /// Takes the builders, the four variants and the floating motion from Floe, and so has to stay
    /// below it.
    /// </summary>
    public static readonly Prop Slush = Floe with { Radius = 1.2f, Size = (0.25f, 0.5f) };

    public static Shape FloeShape(int variant)
    {
        var ring = FloeOutline(variant);
        // Ice and snow meet in the same ring, share 1 at height 0.28, so the seam is closed. The
        // last ring has share 0 and shuts the top in a point; the ice reaches down to -0.4.
        return Shape.Loft(Ice, ring(1.25f, -0.4f), ring(1.05f, -0.02f), ring(1, 0.28f))
            + Shape.Loft(Snow, ring(1, 0.28f), ring(0.86f, 0.42f), ring(0, 0.46f));
    }

    // The same outline in one band of ice under a low cone of snow.
    private static Shape PlainFloeShape(int variant)
    {
        var ring = FloeOutline(variant);
        return Shape.Loft(Ice, ring(1.2f, -0.3f), ring(1, 0.28f)) + Shape.Loft(Snow, ring(1, 0.28f), ring(0, 0.46f));
    }

    // Broken floes, not tiles: corners at uneven distances and angles, so that no edge repeats another.
    private static Func<float, float, Vector3[]> FloeOutline(int variant)
    {
        // The seed depends on the variant alone, so the plain floe gets the same corners as the
        // full one.
        var random = new RandomStream(variant * 31 + 7);
        // Gives 6, 7, 8 and again 6 sides for variants 0 to 3; the seed still sets the first and
        // last apart.
        var sides = 6 + variant % 3;
        // ToArray fixes the random draws once. Left as a lazy query, the outline would draw new
        // numbers at each pass and the rings would no longer fit each other. For each corner the
        // distance is drawn first, then the angle, so swapping them changes the floes.
        var outline = Shape.Circle(2, sides)
            .Select(point => Vector2.Transform(point * random.Range(0.6f, 1.3f), Skew()))
            .ToArray();
        // The share scales the outline in plan only, and the height is set apart from it, so rings
        // of one floe have the same number of corners in the same order.
        return (share, height) => Array.ConvertAll(outline, point => (point * share).X0Z.WithY(height));

        // Turns a corner by at most 0.3 of the step between corners. With six sides that is 18
        // degrees of 60, so neighbours stay at least 24 degrees apart and the outline cannot cross
        // itself.
        Matrix3x2 Skew() => Matrix3x2.CreateRotation(random.Range(-0.3f, 0.3f) * MathF.Tau / sides);
    }

    /// <summary>
    /// A large and a small rock made one. The small one's seed is shifted by 5 so that it is not a
    /// copy of the large. Facets whose normal is within about 37 degrees of straight up get the top
    /// colour, be it moss, snow or paler stone.
    /// </summary>
    private static Prop Boulders(string name, Color stone, Color top) => new(name, 1.4f, variant =>
        Shape.Merge(
            Shape.Rock(1.3f, stone, variant).Scaled(1.1f, 0.9f, 1).At(0, 0.6f, 0),
            Shape.Rock(0.7f, stone, variant + 5).At(1.3f, 0.45f, -0.6f))
        .WithoutUnderside().Occluded(0.8f).PaintedWhere(facet => facet.Normal.Y > 0.8f, top))
    {
        // The plain version repeats the sizes, places, seeds and paint rule of the full one;
        // change both together or the rock will differ between them.
        Variants = 3,
        Size = (0.65f, 1.3f),
        Plain = variant => Shape.Merge(
                PlainRock(1.3f, stone, variant).Scaled(1.1f, 0.9f, 1).At(0, 0.6f, 0),
                PlainRock(0.7f, stone, variant + 5).At(1.3f, 0.45f, -0.6f))
            .WithoutUnderside().Occluded(0.8f).PaintedWhere(facet => facet.Normal.Y > 0.8f, top),
    };

    // The same lumpy stone in fewer facets, still capped where its top is flat.
    private static Shape PlainRock(float radius, Color color, int seed) =>
        Shape.Ball(radius, color, 5, 3).Jittered(radius * 0.26f, seed).Mottled(0.06f, seed);

    /// <summary>
    /// Four pebbles, dark and pale by turns, shrink from 0.5 to 0.29 in radius as they lie further
    /// out. The variant's turn is multiplied by i, so the pebbles shift against each other and not
    /// as one group.
    /// </summary>
    private static Shape PebbleBed(int variant, int sides) => Shape.Repeat(4, i => Shape
        .Lathe(
            i % 2 == 0 ? Hex("#6E7378") : Hex("#F2EAD8"), sides, (0.5f - i * 0.07f, 0), (0.3f - i * 0.05f, 0.26f),
            (0, 0.3f))
        .At(0.3f + i * 0.4f, 0, 0).Turned(0, i * 137 + variant * i * 50, 0));

    /// <summary>A low shelf of the layered rock, broken and tipped, with a piece fallen from it.</summary>
    private static Shape LedgeShape(int variant) =>
        Strata(variant, 2.3f, 1.9f, sides: 11, roughness: 0.85f).Turned(5, variant * 70, -4)
        + Shape.Rock(0.75f, Hex("#C9713F"), variant + 2).Scaled(1, 0.7f, 1).At(2.1f, 0.2f, -1.1f);

    private static Shape Strata(int variant, float radius, float height, int sides = 7, float roughness = 0.5f)
    {
        (float Width, float Height, string Color)[] layers =
        [
            (1.2f, -0.25f, "#B35F36"), (0.92f, 0.3f, "#C9713F"), (0.88f, 0.5f, "#E7A56A"), (0.84f, 0.6f, "#BF6638"),
            (0.8f, 0.85f, "#D9844A"), (0.82f, 0.96f, "#EBB070"), (0.7f, 1, "#E6A564"), (0, 1.02f, "#E6A564"),
        ];
        // Noise of 0.5 leaves a point on the circle; more pushes it out, less pulls it in, and
        // roughness sets how far. Noise gets only the corner and the variant, so each layer has
        // the same broken outline.
        var outline = Shape.Circle(radius, sides)
            .Select((point, i) => point * (1 - roughness / 2 + roughness * Maths.Noise(i * 2.3f, variant * 5.1f)));
        // Layer heights are shares of the full height. The first, -0.25, puts the foot below
        // ground, 2.75 deep for a height of 11; the last has width 0 and closes the top.
        var rings = Array.ConvertAll(
            layers, layer => outline.Select(p => (p * layer.Width).X0Z.WithY(layer.Height * height)).ToArray());
        // Eight rings make seven bands, each in the colour of its lower ring. Jitter grows with
        // the radius, so a small ledge is not torn apart by the roughness that suits a mesa.
        return Shape.Repeat(layers.Length - 1, i => Shape.Loft(Hex(layers[i].Color), rings[i], rings[i + 1]))
            .Jittered(radius * 0.04f, variant).Mottled(0.025f);
    }

    /// <summary>
    /// The first crystal leans 5 degrees and the others 28, spread around it and each 0.13 smaller.
    /// A lower count only leaves out the smallest, so the first three stay where they are.
    /// </summary>
    private static Shape IceCrystals(int variant, int count, int sides) => Shape
        .Repeat(count, i => Shape.Lathe(Ice, sides, (0.3f, 0), (0.45f, 1.9f), (0, 2.6f)).Scaled(1 - i * 0.13f)
            .Turned(i == 0 ? 5 : 28, i * 95 + variant * 40, 0))
        .Graded(Hex("#5FB4E8"), Hex("#DDF6FF")).Glowing(0.3f);

    private static Shape SnowDrift(int variant) =>
        Shape.Dome(1.6f, Snow, 7, 2).WithoutUnderside().Scaled(1.3f, 0.5f, 0.9f)
            .Jittered(0.14f, variant).Graded(Hex("#DDE9F7"), Snow);
}
