using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>A little tower crane with a three-fingered grab, and a hatch to fish through.</summary>
internal static class ClawStation
{
    public const float JibHeight = 5.4f;
    public const int Fingers = 3;
    public const int HatchLeaves = 2;

    /// <summary>Of the boom at full stretch, from the mast.</summary>
    public const float JibLength = 5.6f;
    private const float HatchSize = 2.3f;
    private const float SecondsPerInterval = 2;

    public static readonly Vector3 Mast = new(-0.4f, 0, 1.9f);
    public static readonly Vector3 Hatch = new(1.95f, 0, 1.9f);

    private static readonly Vector3 Peak = new(0, 1.5f, 0);

    public static void Furnish(TileParts parts)
    {
        var crane = parts.Content.AddPart("Crane", Models.Named("Claw/Tower", Tower), Mast);
        var jib = crane.AddPart("Jib", Models.Named("Claw/Jib", Jib), Vector3.Up * JibHeight);
        jib.AddPart("Boom", Models.Named("Claw/Boom", Boom));
        var trolley = jib.AddPart("Trolley", Models.Named("Claw/Trolley", Trolley, PlainTrolley));
        trolley.AddPart("Cable", Models.Named("Claw/Cable", () => Shape.Box(0.09f, 1, 0.09f, Soot).At(0, -0.5f, 0)));

        var grab = trolley.AddPart("Grab", Models.Named("Claw/Grab", Grab));
        for (var i = 0; i < Fingers; i++)
        {
            var heading = Quaternion.AngleAxis(360f * i / Fingers + 60, Vector3.Up);
            var knuckle = heading * new Vector3(0, -0.5f, 0.3f);
            var finger = grab.AddPart($"Finger{i}", Models.Named("Claw/Finger", Finger, PlainFinger), knuckle);
            finger.Transform.LocalRotation = heading;
        }

        AddHatch(crane);
        parts.Root.Add(new Claw
        {
            _interval = SecondsPerInterval,
            _animator = crane.Add(new Animator(ClawClips.Graph)),
            _resourceCarryPoint = grab.AddChild("Load", Vector3.Down * 1.4f).Transform,
        });
        parts.AddObstacle(Mast.X, Mast.Z, 1.8f, 1.8f);
        parts.AddAssigner(BehaviourBase.EBehaviour.HELPER_WORK_CLAW, new Vector3(2, 0, 0));
    }

    private static void AddHatch(SceneObject crane)
    {
        var hatch = crane.AddPart("Hatch", Models.Named("Claw/Shaft", Shaft), Hatch - Mast);
        for (var i = 0; i < HatchLeaves; i++)
        {
            var side = Quaternion.AngleAxis(180 * i, Vector3.Up);
            var hinge = side * new Vector3(HatchSize / 2, 0.06f, 0);
            hatch.AddPart($"Leaf{i}", Models.Named("Claw/Leaf", HatchLeaf), hinge).Transform.LocalRotation = side;
        }
    }

    // The hole is painted on the deck: its far wall, and the water in the raft's shadow.
    private static Shape Shaft()
    {
        const float Opening = HatchSize - 0.2f;
        const float Wall = 0.55f;
        var deep = Color.Hex("#14485C");
        return
        [
            Shape.Box(HatchSize + 0.16f, 0.1f, 0.18f, Iron).WithoutUnderside().At(0, 0.04f, HatchSize / 2).Around(4),
            Patch(HatchSize, HatchSize, deep).At(0, 0.03f, 0)
                .Painted(corner => corner.Position.Z > 0 ? deep.Shaded(0.5f) : deep),
            Patch(Opening, Wall, Gloom).At(0, 0.045f, (Opening - Wall) / 2),
        ];
    }

    /// <summary>Half of the lid, lying toward -x from its hinge.</summary>
    private static Shape HatchLeaf()
    {
        const float Width = HatchSize / 2 - 0.02f;
        const float Length = HatchSize - 0.2f;
        return
        [
            Shape.Box(Width, 0.1f, Length, Iron).At(-Width / 2, 0.04f, 0),
            Shape.Repeat(5, i => Patch(0.3f, Length / 5, i % 2 == 0 ? Yellow : Soot)
                .At(0.15f - Width, 0.105f, (i - 2) * Length / 5)),
            Patch(0.6f, 0.2f, Steel).At(-0.3f, 0.105f, 0.6f).MirroredZ(),
        ];
    }

    /// <summary>A lattice mast on a plinth. The plain one keeps its legs and braces as the faces that show.</summary>
    private static Shape Tower(bool isPlain)
    {
        const int Storeys = 3;
        const float Foot = 0.7f;
        const float Storey = (JibHeight - 1 - Foot) / Storeys;
        var braces = Shape.Repeat(Storeys, i =>
        {
            var side = i % 2 == 0 ? 0.38f : -0.38f;
            var brace = Shape.Beam(
                new(side, Foot + i * Storey, 0.38f), new(-side, Foot + (i + 1) * Storey, 0.38f), 0.11f, 0.11f, Yellow);
            return isPlain ? brace.OnlyFacing(Vector3.Forward) : brace;
        });
        var leg = Shape.Box(0.2f, Storeys * Storey, 0.2f, Yellow);
        return
        [
            Block(2, 0.4f, 2, Iron, isPlain ? 0 : 0.12f),
            Block(1.45f, 0.4f, 1.45f, Soot, isPlain ? 0 : 0.1f).At(0, 0.35f, 0),
            isPlain ? Shape.Empty : Shape.Cylinder(0.12f, 0.1f, Steel, 5).At(0.82f, 0.4f, 0.82f).Around(4),
            ((isPlain ? leg.Without(facet => MathF.Abs(facet.Normal.Y) > 0.6f) : leg).Grounded().At(0.38f, Foot, 0.38f)
                    + braces)
                .Around(4)
                .Occluded(0.8f),
            Shape.Cylinder(0.72f, 0.3f, Soot, isPlain ? 6 : 8).At(0, JibHeight - 1.05f, 0),
        ];
    }

    /// <summary>The cab, the counterweight and the root of the boom, which stay as they are.</summary>
    private static Shape Jib(bool isPlain)
    {
        Shape Boxed(float width, float height, float depth, Color color, float bevel = 0) => isPlain
            ? Shape.Box(width, height, depth, color).WithoutUnderside()
            : Shape.Box(width, height, depth, color, bevel);

        return
        [
            Boxed(1.25f, 1.1f, 1.35f, Yellow, 0.14f).At(0, -0.25f, 0),
            Boxed(1.3f, 0.45f, 0.85f, Palette.Glass).At(0, -0.2f, 0.28f),
            Boxed(0.5f, 0.4f, 2.1f, Yellow, 0.06f).At(0, 0.35f, -0.35f),
            Boxed(1, 0.85f, 0.8f, Red, 0.1f).At(0, 0.15f, -1.45f),
            Spike(0.4f, 1.2f, Yellow, Yellow).At(0, 0.4f, 0),
            (isPlain ? Shape.Ball(0.18f, Red, 4, 2) : Shape.Ball(0.18f, Red, 5, 3)).Glowing().At(Peak),
            Shape.Beam(Peak, new(0, 0.5f, -1.4f), 0.06f, 0.06f, Soot),
        ];
    }

    /// <summary>
    /// Runs out along z from the cab to <see cref="JibLength"/>. The crane's moves stretch it only as far as the
    /// trolley needs, so that at rest and over its own deck it keeps out of the tiles about it.
    /// </summary>
    private static Shape Boom(bool isPlain) =>
    [
        (isPlain
                ? Shape.Box(0.46f, 0.36f, JibLength, Yellow).WithoutUnderside()
                : Shape.Box(0.46f, 0.36f, JibLength, Yellow, 0.06f))
            .At(0, 0.35f, JibLength / 2),
        Shape.Box(0.5f, 0.4f, 0.3f, Soot).Row(3, Vector3.Forward * 0.6f).At(0, 0.35f, JibLength - 0.8f),
        Shape.Beam(Peak, new(0, 0.5f, JibLength * 0.7f), 0.06f, 0.06f, Soot),
    ];

    private static Shape Trolley() => Shape.Box(0.72f, 0.4f, 0.7f, Red, 0.08f).At(0, 0.1f, 0);

    // High on the boom, the trolley shows the camera everything but its underside.
    private static Shape PlainTrolley() => Shape.Box(0.72f, 0.4f, 0.7f, Red).WithoutUnderside().At(0, 0.1f, 0);

    private static Shape Grab(bool isPlain) =>
        Shape.Lathe(
            Red, isPlain ? 6 : 8, (0, -0.62f), (0.42f, -0.55f), (0.52f, -0.3f), (0.25f, -0.05f), (0.12f, 0.15f),
            (0, 0.15f));

    private static Shape Finger() =>
        Shape.Extrusion(
                0.26f,
                Steel,
                (-0.1f, 0.12f), (0.45f, -0.05f), (0.75f, -0.6f), (0.55f, -1.15f), (0, -1.5f), (0.32f, -1.02f),
                (0.45f, -0.6f), (0.25f, -0.28f), (-0.1f, -0.16f))
            .Graded(Chalk, Iron)
            .Turned(0, -90, 0);

    // The same hook from its knuckle to its tip, bent once instead of curved.
    private static Shape PlainFinger() =>
        Shape.Extrusion(0.26f, Steel, (-0.1f, 0.12f), (0.75f, -0.6f), (0, -1.5f), (0.45f, -0.6f), (-0.1f, -0.16f))
            .Graded(Chalk, Iron)
            .Turned(0, -90, 0);
}
