/*
 * Makes the bushes, grasses, flowers, mushrooms, corals, cacti and water plants of the terrain.
 * Small and Pad hold settings that several props share, and a caller changes single ones
 * afterwards through "with". The shape methods take a variant number and use it to pick a colour,
 * seed the jitter or turn the parts. Blades is the base of tufts, reeds and flower patches, and
 * Bloom is the flower used on lilies, meadows and cacti, also from outside this class.
 */
using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>What grows low, on land and in the water.</summary>
internal static class Plants
{
    /// <summary>
    /// The length of each colour list is also the number of variants of its prop, so a new colour
    /// adds a variant by itself. The lists must stay above the props, which read Length while the
    /// static fields are being set.
    /// </summary>
    private static readonly Color[] Petals = [White, Hex("#FFD23F"), Hex("#FF7FA8"), Hex("#A98BF5")];
    private static readonly Color[] Glows = [Hex("#5CF2E0"), Hex("#D77BFF"), Hex("#A6F75C")];
    private static readonly Color[] Corals = [Hex("#FF6F7D"), Hex("#FFA24A"), Hex("#C879F0")];

    public static readonly Prop Bush =
        new("Bush", 1.1f, v => Shrub(v, Hex("#3E9440"), Hex("#86CF52"))) { Variants = 2, Give = Give.Falls };
    public static readonly Prop Thorn =
        new("Thorn", 1.1f, v => Shrub(v, Hex("#342C48"), Hex("#6A5585"))) { Variants = 2, Give = Give.Falls };
    public static readonly Prop Reeds = Small("Reeds", 0.7f, 2, v => ReedBed(v, Hex("#3F9A4A"), Hex("#B5DD5C")));
    public static readonly Prop DeadReeds =
        Small("DeadReeds", 0.7f, 2, v => ReedBed(v, Hex("#3F4A45"), Hex("#9A9468")));
    public static readonly Prop Tuft = Small("Tuft", 0.4f, 1, v => Blades(v, 5, 0.9f, Hex("#58AE45"), Hex("#A9E067")));
    public static readonly Prop DryTuft =
        Small("DryTuft", 0.5f, 2, v => Blades(v, 8, 1.4f, Hex("#A9763C"), Hex("#EBD07E")));
    public static readonly Prop Flowers = Small("Flowers", 0.7f, Petals.Length, FlowerPatch);
    /// <summary>
    /// Replaces the Foliage material that Small has set. Halos takes the same list that colours the
    /// caps, so entry and variant match.
    /// </summary>
    public static readonly Prop Mushrooms =
        Small("Mushrooms", 0.9f, Glows.Length, Toadstools) with { Material = Material.Lit, Halos = Glows };
    public static readonly Prop Coral = Small("Coral", 0.9f, Corals.Length, CoralHead) with { Material = Material.Lit };
    public static readonly Prop Weed = Small("Weed", 0, 2, WeedBed) with { Size = (0.8f, 1.1f) };
    public static readonly Prop BarrelCactus = new("BarrelCactus", 0.9f, Barrels) { Variants = 2, Give = Give.Falls };
    public static readonly Prop PricklyPear = new("PricklyPear", 1, _ => Pads()) { Yaw = (-50, 50), Give = Give.Falls };
    /// <summary>
    /// The flower is built once, when the field is set, and then reused by the function inside Pad;
    /// the leaf is built anew at each call.
    /// </summary>
    public static readonly Prop Lily = Pad("Lily", Hex("#62B94B"), Bloom(0.5f, Hex("#FFC2DA")));
    public static readonly Prop BogLily = Pad("BogLily", Hex("#6C9A62"), Bloom(0.45f, Hex("#D77BFF")).Glowing());

    /// <summary>Five petals and a heart, facing up.</summary>
    public static Shape Bloom(float radius, Color color) =>
    [
        Shape.Polygon(color, new(0, 0, 0), new(-0.42f, 0.2f, 0.7f), new(0, 0.3f, 1.05f), new(0.42f, 0.2f, 0.7f))
            .Around(5).Scaled(radius),
        Shape.Disc(radius * 0.34f, Hex("#FFB52E"), 4).At(0, radius * 0.16f, 0),
    ];

    /// <summary>
    /// Gives low plants one set of rules: they bend, cast no shadow and use the foliage material. A
    /// change here reaches each prop made through it.
    /// </summary>
    private static Prop Small(string name, float radius, int variants, Func<int, Shape> shape) =>
        new(name, radius, shape)
        {
            Variants = variants,
            Material = Material.Foliage,
            CastsShadow = false,
            Give = Give.Bends,
        };

    /// <summary>
    /// The notch comes from dropping facets whose centre lies beyond z 0.55 and within 0.1 of the Z
    /// axis. Those limits belong to a radius of 0.95 and ten sides, so change them together. Of
    /// three variants only variant 0 carries the flower.
    /// </summary>
    private static Prop Pad(string name, Color green, Shape flower) => new(name, 0.85f, variant =>
    [
        Shape.Disc(0.95f, green, 10)
            .Without(facet => facet.Centre is { Z: > 0.55f, X: > -0.1f and < 0.1f })
            .Mottled(0.05f).At(0, 0.1f, 0),
        variant == 0 ? flower.At(0, 0.14f, -0.1f) : Shape.Empty,
    ])
    { Variants = 3, Motion = Motion.Floating, CastsShadow = false, Size = (0.65f, 1.2f) };

    /// <summary>
    /// Three domes of radius 1.1, 0.9 and 0.7 are pushed outwards and then turned by 0, 130 and 260
    /// degrees, which places them around the middle. Grading runs after they are joined, so the
    /// colours blend over the whole bush and not dome by dome.
    /// </summary>
    private static Shape Shrub(int variant, Color shade, Color light) => Shape
        .Repeat(3, i => Shape.Dome(1.1f - i * 0.2f, light, 6, 2).Scaled(1, 1.3f, 1)
            .At(0.4f + i * 0.2f, 0, 0).Turned(0, i * 130, 0))
        .WithoutUnderside().Jittered(0.15f, variant).Graded(shade, light).Mottled(0.04f);

    /// <summary>
    /// Heights and leans repeat in threes: full height at 10 degrees, 84% at 21, 68% at 32, so the
    /// shortest blades lean the most. A step of 137 degrees keeps successive blades from lining up,
    /// and the variant turns the whole tuft by 40 degrees.
    /// </summary>
    private static Shape Blades(int variant, int count, float height, Color foot, Color tip) => Shape
        .Repeat(count, i => Shape.Lathe(foot, 3, (0.15f, 0), (0, height * (1 - i % 3 * 0.16f)))
            .Turned(10 + i % 3 * 11, 0, 0).At(0, 0, 0.2f).Turned(0, i * 137 + variant * 40, 0))
        .Graded(foot, tip);

    private static Shape ReedBed(int variant, Color foot, Color tip)
    {
        // The brown head begins at 1.9, below the stem's end at 2.1, so the two overlap.
        Shape cattail =
        [
            Shape.Lathe(foot, 3, (0.07f, 0), (0.04f, 2.1f)),
            Shape.Lathe(Hex("#7A4A2B"), 4, (0.17f, 1.9f), (0.17f, 2.55f), (0, 2.7f)),
        ];
        // Variant 0 has two cattails and variant 1 has three, leaning 9, 13 and 17 degrees in
        // different directions. They are added after Blades has graded its own colours, so their
        // brown heads stay brown.
        return Blades(variant, 8, 2.4f, foot, tip)
            + Shape.Repeat(2 + variant, i => cattail.Turned(9 + i * 4, i * 130, 0));
    }

    /// <summary>
    /// The variant indexes Petals, so it must stay below that list's length. The three flowers
    /// stand at heights 0.45, 0.57 and 0.69.
    /// </summary>
    private static Shape FlowerPatch(int variant) => Blades(variant, 4, 0.7f, Hex("#4FA043"), Hex("#8FD653"))
        + Shape.Repeat(3, i => Bloom(0.36f, Petals[variant]).At(0.55f, 0.45f + i * 0.12f, 0).Turned(0, i * 125, 0));

    private static Shape Toadstools(int variant)
    {
        // The white of the cap is only a start, as Graded paints over it; the spots are a separate
        // part and stay white. One spot is placed on the slope of the cap and then copied around
        // the stem.
        Shape toadstool =
        [
            Shape.Lathe(Hex("#D9D4E8"), 5, (0.26f, 0), (0.17f, 1.3f)).Glowing(0.4f),
            Shape.Lathe(White, 7, (0.85f, 1.2f), (0.62f, 1.65f), (0, 1.85f))
                .Graded(Glows[variant].Shaded(0.7f), Glows[variant]).Glowing(0.9f),
            Shape.Disc(0.13f, White, 4).Turned(22, 0, 0).At(0, 1.76f, 0.38f).Around(3).Glowing(),
        ];
        // The smaller two are tilted before they are moved, so each leans about its own foot.
        return
        [
            toadstool,
            toadstool.Scaled(0.65f).Turned(0, 0, -16).At(0.75f, 0, -0.3f),
            toadstool.Scaled(0.5f).Turned(0, 0, 18).At(-0.6f, 0, -0.5f),
        ];
    }

    /// <summary>
    /// The first branch stands upright in the middle. The other six take 60 degree steps, a full
    /// ring, leaning 44 and 26 degrees by turns so that they do not form a plain cone.
    /// </summary>
    private static Shape CoralHead(int variant) => Shape
        .Repeat(7, i => Shape.Lathe(White, 4, (0.16f, 0), (0.26f, 0.9f + i % 3 * 0.2f), (0, 1.1f + i % 3 * 0.2f))
            .Turned(i == 0 ? 0 : 26 + i % 2 * 18, i * 60, 0))
        .Graded(Corals[variant].Shaded(0.85f), Corals[variant].Shaded(1.15f));

    // Flat enough to stay under the surface.
    private static Shape WeedBed(int variant) => Shape.Repeat(7, i => Shape
        .Polygon(
            Hex("#1F7A52"), new(0, 0.05f, 0), new(-0.28f, 0.3f, 0.8f), new(0.15f, 0.36f, 1.7f), new(0.25f, 0.3f, 0.7f))
        .Scaled(1 - i % 3 * 0.15f).Turned(0, i * 38 + variant * i * 14, 0));

    private static Shape Barrels(int variant)
    {
        // The ball's top is at 0.55 + 0.75 = 1.3, exactly where the flower sits. As the flower is
        // part of barrel, the smaller copy brings its own along.
        var barrel = Shape.Ball(0.75f, Hex("#5DAE55"), 8, 4)
            .WithoutUnderside().Occluded().Mottled(0.07f).At(0, 0.55f, 0)
            + Bloom(0.34f, variant == 0 ? Hex("#FF6F9C") : Hex("#FFD23F")).At(0, 1.3f, 0);
        return barrel + barrel.Scaled(0.6f).At(0.95f, 0, -0.3f);
    }

    private static Shape Pads()
    {
        var pad = Shape.Ball(0.62f, Hex("#6DB85C"), 6, 4).Scaled(0.9f, 1.15f, 0.35f).At(0, 0.6f, 0);
        // The fruit is added after the pad is scaled, so it keeps its size. The scaled pad ends
        // near 1.05, which puts the fruit at 1.12 on its rim.
        var fruited = pad.Scaled(0.8f) + Shape.Ball(0.17f, Hex("#E8456B"), 4, 2).At(0, 1.12f, 0);
        // The upper pads lean 42 and -30 degrees, opposite ways, to fork out of the lowest one.
        return
        [
            pad.Occluded(),
            fruited.Turned(0, 20, 42).At(-0.2f, 0.95f, 0),
            fruited.Turned(0, -25, -30).At(0.2f, 1.1f, 0),
        ];
    }
}
