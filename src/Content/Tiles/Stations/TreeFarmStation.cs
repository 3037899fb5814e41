/*
 * Builds the tree farm tile: a tub with sprouts and a watering can, and a tree as a part of its
 * own with the foliage material. Furnish gives the tree a ReactBounce and passes it to the
 * TreeWoodSpawner, which sits on a separate point inside the crown. That point belongs to the
 * station, so it does not move with the tree's transform.
 */
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>A tree in a tub that sheds wood.</summary>
internal static class TreeFarmStation
{
    /// <summary>
    /// Sets the soil, the sprouts and the foot of the tree together. It has to stay below the tub's
    /// rim at 0.85; the soil rises another 0.12 in the middle and so buries the foot of the trunk.
    /// </summary>
    private const float SoilHeight = 0.7f;

    public static void Furnish(TileParts parts)
    {
        var station = parts.Content.AddPart("Tree Farm", Models.Named("TreeFarm/Tub", Tub));
        var tree =
            station.AddPart("Tree", Models.Named("TreeFarm/Tree", Tree), Vector3.Up * SoilHeight, Material.Foliage);
        station.AddChild("Crown", Vector3.Up * 3)
            .Add(new TreeWoodSpawner { _react = tree.Add(new ReactBounce()), _leaves = EffectTemplates.Leaves });
        parts.AddObstacle(0, 0, 2.2f, 2.2f);
    }

    // The plain tub is rounded in fewer sides, and its watering can in fewer still.
    private static Shape Tub(bool isPlain)
    {
        // Shared by the tub, its teal band and the soil, so that their flat sides line up and the
        // band stands evenly proud of the wall, by about 0.04.
        var sides = isPlain ? 7 : 10;
        return
        [
            Shape.Lathe(Chalk, sides, (1.25f, 0), (1.45f, 0.85f), (1.28f, 0.85f), (1.25f, SoilHeight))
                .Mottled(0.05f)
                .Occluded(),
            Shape.Lathe(Teal, sides, (1.37f, 0.36f), (1.43f, 0.58f), (1.36f, 0.6f)),
            Shape.Lathe(Walnut, sides, (1.25f, SoilHeight), (0, SoilHeight + 0.12f)),
            Shape.Repeat(
                5,
                i => Spike(0.2f, 0.5f, Moss, Lime, isPlain ? 3 : 4)
                    .Turned(12, 0, 0)
                    .At(0, SoilHeight, 0.9f)
                    .Turned(0, i * 72 + 30, 0)),
            WateringCan(isPlain ? 3 : 4).Turned(0, 30, 0).At(-2.1f, 0, -2.2f),
        ];
    }

    private static Shape WateringCan(int sides) =>
    [
        Shape.Cone(0.38f, 0.65f, Blue, sides + 3, 0.3f).Occluded(),
        Shape.Tube(t => 0.07f + t * 0.07f, Steel, sides, new(0.3f, 0.2f, 0), new(0.85f, 0.72f, 0)),
        Shape.Tube(
            0.05f, Steel, sides, Shape.Bow(new(-0.35f, 0.15f, 0), new(-0.1f, 0.65f, 0), new(-0.35f, 0.15f, 0), 3)),
    ];

    /// <summary>An apple tree in the tub; the plain one's crown and apples are rounded in fewer steps.</summary>
    private static Shape Tree(bool isPlain) =>
    [
        Shape.Tube(
            t => 0.4f - t * 0.2f, Bark, 6, new(0, 0, 0), new(0.12f, 0.8f, 0.1f), new(-0.05f, 1.5f, 0.3f),
            new(0, 2.3f, 0.5f))
            .Occluded(),
        Shape.Tube(0.13f, Bark, 4, new(0.1f, 1, 0.15f), new(0.9f, 1.9f, 0.2f)),
        Foliage(1.3f, 1, isPlain).At(0, 2.75f, 0.6f),
        Foliage(0.85f, 2, isPlain).At(1.1f, 2.15f, 0.2f),
        Foliage(0.9f, 3, isPlain).At(-1.05f, 2.2f, 0.4f),
        Foliage(0.7f, 4, isPlain).At(0.3f, 3.6f, 0.5f),
        Shape.Merge(Apples.Select(place => (isPlain ? Shape.Ball(0.2f, Red, 4, 2) : Shape.Ball(0.2f, Red, 5, 3))
            .At(place))),
    ];

    /// <summary>
    /// Places are in the tree's own space, each just under the surface of a foliage ball, so that
    /// about half the apple shows. The first lies 1.27 from the middle of the ball of radius 1.3.
    /// Move them along with the balls in Tree.
    /// </summary>
    private static Vector3[] Apples =>
    [
        new(-0.4f, 3.1f, -0.55f), new(0.55f, 2.7f, -0.55f), new(1.4f, 2.4f, -0.5f), new(-1.25f, 2.5f, -0.38f),
        new(-0.55f, 3.85f, 0.4f),
    ];

    /// <summary>
    /// Jitter grows with the radius, 0.18 for the largest ball and 0.10 for the smallest, so they
    /// look equally lumpy; a different seed for each keeps their bumps from matching.
    /// </summary>
    private static Shape Foliage(float radius, int seed, bool isPlain) =>
        (isPlain ? Shape.Ball(radius, Leaf, 5, 3) : Shape.Ball(radius, Leaf, 7, 4))
            .Jittered(radius * 0.14f, seed)
            .Graded(Moss, Lime)
            .Mottled(0.05f, seed);
}
