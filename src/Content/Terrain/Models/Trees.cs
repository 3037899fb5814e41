/*
 * Makes the trees of the terrain and the tall cactus. Tree holds the settings that wooden props
 * share, and RoundTree builds on it for trees with a ball-shaped crown, adding a Plain version
 * and, if asked, fruit. The shape methods turn a variant number into a Shape: a trunk that begins
 * below ground, then a crown, fronds, tiers or limbs set on it. Crown colours are mostly graded
 * before the trunk is added, which leaves the bark as it is.
 */
using static Driftdeck.Engine.Mathematics.Color;

namespace Driftdeck.Content.Terrain;

/// <summary>Everything with a trunk.</summary>
internal static class Trees
{
    private static readonly Color Bark = Hex("#8A5A36");
    private static readonly Color Snow = Hex("#F4F8FC");

    public static readonly Prop Oak = RoundTree("Oak", 3, Hex("#3E9440"), Hex("#8FD653"));
    public static readonly Prop Blossom = RoundTree("Blossom", 2, Hex("#E583A8"), Hex("#FFD2E1"));
    public static readonly Prop Apple = RoundTree("Apple", 2, Hex("#4E9F3A"), Hex("#A5DB55"), Apples);
    public static readonly Prop Poplar = Tree("Poplar", 1.6f, 2, PoplarShape);
    public static readonly Prop Palm = Tree("Palm", 1.8f, 3, PalmShape);
    /// <summary>
    /// The variant is passed on in both builders, so the plain pine has as many tiers as the full
    /// one and differs only in its sides.
    /// </summary>
    public static readonly Prop Pine = Tree("Pine", 2, 3, v => PineShape(v, sides: 7)) with
    {
        Size = (0.8f, 1.25f),
        Plain = v => PineShape(v, sides: 5),
    };
    public static readonly Prop Dead = Tree("DeadTree", 1.8f, 4, DeadShape);
    /// <summary>
    /// Made without Tree, so it sets neither DropsWood nor the foliage material.
    /// </summary>
    public static readonly Prop Saguaro =
        new("Saguaro", 1.5f, SaguaroShape) { Variants = 3, Yaw = (-40, 40), Give = Give.Falls };

    private static Prop Tree(string name, float radius, int variants, Func<int, Shape> shape) =>
        new(name, radius, shape)
        {
            Variants = variants,
            Material = Material.Foliage,
            Give = Give.Falls,
            DropsWood = true,
        };

    // A crown of balls, rounded in fewer steps for a weak device; the fruit stays, as it tells the trees apart.
    private static Prop RoundTree(string name, int variants, Color shade, Color light, Func<int, Shape>? fruit = null)
    {
        // Stands in an empty shape where no fruit is given, so both builders below can add it
        // without a test.
        Shape Fruit(int variant) => fruit == null ? Shape.Empty : fruit(variant);
        return Tree(name, 2.3f, variants, v => Round(v, shade, light, isPlain: false) + Fruit(v)) with
        {
            Plain = v => Round(v, shade, light, isPlain: true) + Fruit(v),
        };
    }

    /// <summary>
    /// Flares at the foot and narrows upwards: a radius of 0.42 gives about 0.71 at -0.4, 0.42 at
    /// 0.7 and 0.29 at the top.
    /// </summary>
    private static Shape Trunk(float radius, float height) =>
        Shape.Lathe(Bark, 5, (radius * 1.7f, -0.4f), (radius, 0.7f), (radius * 0.7f, height)).Occluded(0.8f);

    private static Shape Round(int variant, Color shade, Color light, bool isPlain)
    {
        // Only the facet counts depend on isPlain. Radii, places and seeds do not, so both
        // versions fill the same space and the fruit fits either.
        var (big, small) = isPlain ? (Shape.Ball(2.2f, light, 6, 4), 5) : (Shape.Ball(2.2f, light, 8, 5), 6);
        // Three smaller balls, at heights 4, 4.35 and 4.7, are moved out and then turned around
        // the trunk. Their jitter is seeded by i, so the variant changes only where they stand.
        Shape crown =
        [
            big.Jittered(0.28f, variant).Scaled(1, 0.9f, 1).At(0, 5.2f, 0),
            Shape.Repeat(3, i => Shape.Ball(1.45f - i * 0.12f, light, small, isPlain ? 3 : 4).Jittered(0.2f, i)
                .At(1.6f, 4 + i * 0.35f, 0).Turned(0, i * 125 + variant * 50, 0)),
        ];
        return Trunk(0.42f, 4) + crown.Graded(shade, light).Mottled(0.035f);
    }

    /// <summary>
    /// Each apple is lifted 2.15 from the origin, swung 30, 52 or 74 degrees down from the top, and
    /// then the whole sphere moves to the middle of the crown. The distance has to follow the big
    /// ball's radius of 2.2, or the fruit sinks in or floats.
    /// </summary>
    private static Shape Apples(int variant) => Shape.Repeat(7, i => Shape.Ball(0.3f, Hex("#EE4338"), 4, 2)
        .At(0, 2.15f, 0).Turned(30 + i % 3 * 22, i * 137 + variant * 60, 0).At(0, 5.15f, 0));

    /// <summary>
    /// The crown starts at 1.7 and the trunk ends at 2.4, so the joint is hidden. White is only a
    /// start for the grading.
    /// </summary>
    private static Shape PoplarShape(int variant) => Trunk(0.3f, 2.4f)
        + Shape.Lathe(White, 7, (0, 1.7f), (1.3f, 2.4f), (1.6f, 4), (1.25f, 6), (0.6f, 7.8f), (0, 8.6f))
            .Jittered(0.18f, variant).Graded(Hex("#4C9A38"), Hex("#BCE05A")).Mottled(0.04f);

    private static Shape PalmShape(int variant)
    {
        // The trunk's end, the striping and the crown all hang on this point; variant 0 ends at
        // (0.8, 6.4), variant 2 at (2, 7.2).
        var top = new Vector3(0.8f + variant * 0.6f, 6.4f + variant * 0.4f, 0);
        // Splits the height into six bands and darkens the even ones. In variant 0, a facet at 2
        // gives 2.4 / 6.8 * 6, about 2.1, so band 2 is dark. The 0.4 makes up for the foot, which
        // lies that far below zero.
        var trunk = Shape.Tube(
            t => 0.44f - 0.18f * t, Hex("#B98A55"), 5, Shape.Bow(Vector3.Down * 0.4f, top, Vector3.Right * 0.6f, 6))
            .PaintedWhere(facet => (int)((facet.Centre.Y + 0.4f) / (top.Y + 0.4f) * 6) % 2 == 0, Hex("#9C6F40"));
        // Long and short fronds alternate, the short ones tilted by 20 degrees. Seven steps of 51
        // degrees make 357, nearly a full circle.
        Shape crown =
        [
            Shape.Repeat(7, i => Frond(3.7f - i % 2 * 0.6f).Turned(i % 2 * -20, i * 51 + variant * 20, 0)),
            Shape.Ball(0.32f, Hex("#6B4526"), 4, 3).At(0.38f, -0.3f, 0).Around(3),
        ];
        return trunk + crown.At(top);
    }

    private static Shape Frond(float length)
    {
        // One width for each of the five rows of corners; the final 0 draws the leaf to a point. A
        // different row count in Sheet needs a list to match.
        float[] widths = [0.08f, 0.62f, 0.7f, 0.45f, 0];
        return Shape.Sheet(2, 4, (column, row) =>
        {
            var along = row / 4f;
            // The leaf rises to about 0.46 at a third of its length and falls to -1.1 at the tip.
            // The outer columns hang lower than the middle one, which folds the leaf along its
            // rib.
            var height = along * 2.6f - along * along * 3.7f - (column == 1 ? 0 : widths[row] * 0.45f);
            var color = Maths.Lerp(Hex("#2F9446"), Hex("#8AD84E"), along);
            return new Vertex(new Vector3((column - 1) * widths[row], height, along * length), color);
        }).TwoSided();
    }

    /// <summary>
    /// Variant 1 has four tiers, 0 and 2 have three.
    /// </summary>
    private static Shape PineShape(int variant, int sides) =>
        Trunk(0.38f, 1.6f) + Shape.Repeat(3 + variant % 2, tier => PineTier(variant, sides, tier));

    private static Shape PineTier(int variant, int sides, int tier)
    {
        // Gives 2.5, 1.98, 1.46 and 0.94 for four tiers. A sixth tier would come out negative.
        var radius = 2.5f - tier * 0.52f;
        var needles =
            Shape.Lathe(Hex("#2C7A5E"), sides, (0, 0.2f), (radius, 0), (radius * 0.66f, 0.95f)).Occluded(0.8f);
        // The snow's edge lies just outside the needles, 0.76 of the radius where they have
        // narrowed to about 0.73, so it covers them. Both use the same number of sides to keep
        // their facets in line.
        var cap = Shape.Lathe(Snow, sides, (radius * 0.76f, 0.76f), (radius * 0.42f, 1.6f), (0, 2.6f));
        return (needles + cap).Jittered(0.12f, variant).Turned(0, tier * 26, 0).At(0, 1.4f + tier * 1.5f, 0);
    }

    private static Shape DeadShape(int variant)
    {
        var wood = Hex("#5C4A5E");
        // The radius is about 1.08 at the foot, 0.37 halfway and 0.03 at the tip; the squared term
        // makes the roots swell without thickening the upper trunk.
        var trunk = Shape.Tube(
            t => 0.75f * (1 - t) * (1 - t) + 0.3f * (1.1f - t), wood, 5,
            new(0, -0.4f, 0), new(0.1f, 1.2f, 0), new(-0.4f, 3, 0.2f), new(0.35f, 4.8f, 0),
            new(-0.1f, 6.3f, 0.2f), new(0.8f, 7.4f, 0));
        // The twig springs from the branch's second point, so those two coordinates must stay the
        // same.
        Shape limb =
        [
            Shape.Tube(
                t => 0.28f * (1 - t), wood, 4, new(0, 0, 0), new(1.3f, 0.4f, 0.2f), new(2, 1.4f, -0.2f),
                new(3, 1.7f, 0.2f)),
            Shape.Tube(t => 0.15f * (1 - t), wood, 3, new(1.3f, 0.4f, 0.2f), new(2, 0.4f, 0.9f), new(2.3f, 1, 1.4f)),
        ];
        // Limbs shrink from 1.1 to 0.62 as they climb from 2.8 to 5.35, each turned 150 degrees
        // past the one below.
        var limbs = Shape.Repeat(
            4, i => limb.Scaled(1.1f - i * 0.16f).Turned(0, i * 150 + variant * 70, 0).At(0, 2.8f + i * 0.85f, 0));
        return (trunk + limbs).Jittered(0.1f, variant).Graded(Hex("#5A4658"), Hex("#B7A3B5"));
    }

    private static Shape SaguaroShape(int variant)
    {
        var green = Hex("#4FA24F");
        var height = 5.4f + variant * 0.5f;
        // Keeps its full thickness up to the last point, where it halves, which gives the arm a
        // blunt end instead of a spike.
        var arm = Shape.Tube(
            t => t < 1 ? 0.44f : 0.22f, green, 6,
            new(0, 0, 0), new(1.2f, 0.05f, 0), new(1.6f, 0.6f, 0), new(1.6f, 1.9f, 0), new(1.6f, 2.2f, 0));
        // The two arms trade heights over the variants: 1.9 and 2.9, then both 2.4, then 2.9 and
        // 1.9.
        Shape body =
        [
            Shape.Lathe(
                green, 8, (0.6f, -0.4f), (0.72f, 2), (0.68f, height - 0.7f), (0.45f, height - 0.15f), (0, height)),
            arm.At(0, 1.9f + variant * 0.5f, 0),
            arm.Scaled(0.9f).Turned(0, 180, 0).At(0, 2.9f - variant * 0.5f, 0),
        ];
        // The flower is added after the grading, so it stays pink, and it follows the height of
        // the variant.
        return body.Graded(green.Shaded(0.82f), Hex("#7CC862")).Mottled(0.05f)
            + Plants.Bloom(0.42f, Hex("#FF6F9C")).At(0, height + 0.04f, 0);
    }
}
