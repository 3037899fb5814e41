/*
 * Builds the leaf pile tile from two models: the pit with its rim, stray leaves, rake and sign,
 * and the heap that covers it. Furnish makes the heap a part of its own and hands it to LeafPile
 * together with the obstacle, so the component can act on either without touching the pit. Blade
 * supplies the leaves of both models, and fixed random seeds scatter them alike on each build.
 */
using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>A hole sawn in the deck and heaped over with autumn leaves.</summary>
internal static class LeafPileStation
{
    private const float PitRadius = 1.35f;
    private const int LeafCount = 46;
    private const int PlainLeafCount = 24;

    private static readonly Color[] Autumn =
        [Color.Hex("#E8582B"), Yellow, Color.Hex("#8DBE3C"), Color.Hex("#F58E24"), Red];

    public static void Furnish(TileParts parts)
    {
        var station = parts.Content.AddPart("Leaf Pile", Models.Named("LeafPile/Pit", Pit));
        parts.Root.Add(new LeafPile
        {
            _leaves = station.AddPart("Leaves", Models.Named("LeafPile/Leaves", Heap)),
            _hole = parts.AddObstacle(0, 0, 2.6f, 2.6f),
            _resetFX = EffectTemplates.Leaves,
        });
        parts.AddAssigner(BehaviourBase.EBehaviour.HELPER_RESET_LEAF_PILE, new Vector3(2.4f, 0, -1.9f));
    }

    private static Shape Pit()
    {
        // Each stray leaf draws twice, first its turn and then its distance, so an extra draw
        // would shift the leaves after it.
        var random = new RandomStream(5);
        return
        [
            Shape.Disc(PitRadius, Gloom, 10)
                .Painted(corner => corner.Position.Length() < 0.1f ? Color.Black : Gloom)
                .At(0, 0.03f, 0),
            Shape.Lathe(Birch, 10, (PitRadius + 0.2f, 0), (PitRadius + 0.05f, 0.12f), (PitRadius - 0.08f, 0.02f))
                .Jittered(0.05f)
                .Mottled(0.12f),
            Shape.Repeat(
                9,
                i => Blade(i)
                    .Turned(0, random.Range(0f, 360f), 0)
                    .At(0, 0.03f, random.Range(2, 2.9f))
                    .Turned(0, i * 40, 0)),
            Rake().Turned(0, 62, 0).At(-2.1f, 0.1f, 2.1f),
            WarningSign().Turned(28, 10, -4).At(2.4f, 0, 2.5f),
        ];
    }

    // The plain heap is covered as evenly by half as many leaves.
    private static Shape Heap(bool isPlain)
    {
        // Wider than the rim, whose foot lies at PitRadius + 0.2 = 1.55, so the heap hides the
        // pit.
        const float Radius = 1.75f;
        const float Height = 0.7f;
        var random = new RandomStream(11);
        var leaves = isPlain ? PlainLeafCount : LeafCount;
        return
        [
            Shape.Dome(Radius, Color.Hex("#B9531F"), isPlain ? 7 : 9, 2)
                .Scaled(1, Height / Radius, 1)
                .WithoutUnderside()
                .Mottled(0.1f),
            Shape.Repeat(leaves, i =>
            {
                // A sunflower spiral covers the heap evenly.
                var spread = MathF.Sqrt((i + 0.5f) / leaves);
                // The half added to i keeps spread below 1, and so the root real. Of 46 leaves the
                // first has spread 0.10 and lies 0.78 high and 0.18 out; the last has 0.99 and
                // lies 0.15 high and 1.74 out.
                var place = new Vector3(0, Height * MathF.Sqrt(1 - spread * spread) + 0.08f, spread * Radius);
                // The leaf leans outward with the slope while still at the origin; leaning it
                // after At would swing it off its place.
                return Blade(i).Turned(random.Range(-14f, 14f), random.Range(0f, 360f), 0)
                    .Turned(spread * 28, 0, 0)
                    .At(place)
                    .Turned(0, i * 137.5f, 0);
            }),
        ];
    }

    private static Shape Blade(int index)
    {
        var color = Autumn[index % Autumn.Length];
        // Both halves share the edge at x = 0 and rise 0.07 at the side, which folds the leaf
        // along its middle.
        var half = Shape.Polygon(color, new(0, 0, -0.42f), new(0, 0, 0.5f), new(0.29f, 0.07f, -0.04f));
        return half + half.Scaled(-1, 1, 1).Painted(color.Shaded(0.86f));
    }

    private static Shape Rake() =>
    [
        Shape.Box(0.12f, 0.12f, 2.3f, Walnut),
        Shape.Box(1, 0.12f, 0.14f, Moss).At(0, 0, -1.15f),
        Shape.Box(0.08f, 0.08f, 0.45f, Moss).Row(5, Vector3.Right * 0.23f).At(0, 0, -1.4f),
    ];

    private static Shape WarningSign() =>
    [
        Block(0.16f, 1.3f, 0.16f, Walnut, 0).At(0, 0, 0.12f),
        Shape.Extrusion(0.12f, Yellow, (-0.7f, 1.1f), (0.7f, 1.1f), (0, 2.3f)),
        Shape.Box(0.15f, 0.46f, 0.16f, Soot).At(0, 1.68f, 0),
        Shape.Box(0.15f, 0.14f, 0.16f, Soot).At(0, 1.3f, 0),
    ];
}
