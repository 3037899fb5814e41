using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Props;

/// <summary>One unit of each thing worth having, drawn like its icon and centred on the origin.</summary>
public static class PickupModels
{
    public static Shape Wood() =>
    [
        Plank(Color.Hex("#C97A26")).Turned(0, -10, 0).At(0, -0.24f, 0.26f),
        Plank(Color.Hex("#A85E1C")).Turned(0, 6, 0).At(0.05f, -0.2f, -0.3f),
        Plank(Color.Hex("#FFB84D")).Turned(0, 24, 0).At(0, 0.08f, 0),
    ];

    public static Shape Metal() =>
    [
        Plate(Iron).Turned(0, 30, -4).At(0.1f, -0.22f, 0.08f),
        Plate(Color.Hex("#A9C4E0")).Turned(-8, 0, 5).At(-0.06f, 0.06f, 0),
    ];

    public static Shape Rope() => ScrapTemplates.Coil().At(0, -0.35f, 0).Scaled(0.72f, 0.9f, 0.72f);

    // The same planks, plates and coil with square edges, for a weak device that has a deck strewn with them. What
    // lies on the deck shows no underside, and two planks, one across the other, still read as wood.
    public static Shape PlainWood() =>
    [
        PlainPlank(Color.Hex("#C97A26")).Turned(0, -10, 0).At(0, -0.24f, 0.26f),
        PlainPlank(Color.Hex("#FFB84D")).Turned(0, 24, 0).At(0, 0.08f, -0.12f),
    ];

    public static Shape PlainMetal() =>
    [
        Shape.Box(1.35f, 0.22f, 1.05f, Iron).WithoutUnderside().Turned(0, 30, -4).At(0.1f, -0.22f, 0.08f),
        Shape.Box(1.35f, 0.22f, 1.05f, Color.Hex("#A9C4E0")).WithoutUnderside().Turned(-8, 0, 5).At(-0.06f, 0.06f, 0),
    ];

    public static Shape PlainRope() => ScrapTemplates.PlainCoil().At(0, -0.35f, 0).Scaled(0.72f, 0.9f, 0.72f);

    /// <summary>Stands on its edge, with a star on each face.</summary>
    public static Mesh CoinMesh => Models.Named("Pickups/Coin", Coin, PlainCoin);

    /// <summary>Each face a low cone, its pale middle blending out into the gold.</summary>
    public static Shape PlainCoin()
    {
        var (gold, middle) = (Color.Hex("#FFD22E"), Color.Hex("#FFF29B"));
        var half = Shape.Lathe(gold, 8, (0.66f, 0), (0, 0.12f))
            .Painted(corner => corner.Position.XZ.Length() < 0.3f ? middle : gold)
            .Turned(90, 0, 0);
        return half.MirroredZ().Glowing(0.45f);
    }

    public static Shape Coin()
    {
        var gold = Color.Hex("#FFD22E");
        var half = Shape.Lathe(gold, 12, (0.66f, 0), (0.64f, 0.14f), (0.52f, 0.14f), (0.48f, 0.07f), (0, 0.07f))
            .PaintedWhere(facet => facet.Centre.XZ.Length() < 0.51f, Color.Hex("#F29F16"))
            .Turned(90, 0, 0);
        (float, float)[] star =
        [
            .. Enumerable.Range(0, 10)
                .Select(i => Shape.Circle(i % 2 == 0 ? 0.17f : 0.4f, 10)[i])
                .Select(point => (point.X, point.Y)),
        ];
        Shape coin = [half.MirroredZ(), Shape.Extrusion(0.26f, Color.Hex("#FFF29B"), star).Turned(0, 0, -18)];
        return coin.Glowing(0.45f);
    }

    private static Shape Plank(Color color) =>
    [
        Shape.Box(1.75f, 0.28f, 0.6f, color, 0.06f).PaintedWhere(facet => MathF.Abs(facet.Normal.X) > 0.9f, Birch),
        Shape.Disc(0.08f, Gloom, 5).At(0.62f, 0.15f, 0).Mirrored(),
    ];

    private static Shape PlainPlank(Color color) =>
        Shape.Box(1.75f, 0.28f, 0.6f, color)
            .WithoutUnderside()
            .PaintedWhere(facet => MathF.Abs(facet.Normal.X) > 0.9f, Birch);

    private static Shape Plate(Color color) =>
    [
        Shape.Box(1.35f, 0.22f, 1.05f, color, 0.07f),
        Fittings.Patch(0.2f, 0.8f, color.Shaded(1.25f)).Turned(0, 22, 0).At(0, 0.12f, 0),
        Shape.Disc(0.09f, Soot, 5).At(0.46f, 0.12f, 0.3f).Mirrored().MirroredZ(),
    ];
}
