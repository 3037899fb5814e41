using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>
/// A gym treadmill geared to the raft's wheels. It is as compact as a home treadmill, since a wheel draws in only
/// whoever comes within arm's length of its middle: every spot of the belt must lie that close.
/// </summary>
internal static class TreadmillStation
{
    private const float BeltHeight = 0.42f;
    private const float ArrowSpacing = 0.9f;
    private const float MotorZ = 1.65f;

    public static void Furnish(TileParts parts)
    {
        var station = parts.Content.AddPart("Treadmill", Models.Named("Treadmill/Frame", Frame));
        var belt = station.AddPart("Belt", Models.Named("Treadmill/Belt", Belt), Vector3.Up * BeltHeight);
        var flywheels =
            station.AddPart("Flywheels", Models.Named("Treadmill/Flywheels", Flywheels), new(0, 0.95f, MotorZ));
        var wheel = station.Add(new RaftWheel
        {
            _maxSpeed = 110,
            _isTreadmill = true,
            _treadFloor = belt,
            _pivot = flywheels.Transform,
            _playerPoint = station.AddChild("Runner", Vector3.Up * BeltHeight).Transform,
        });
        belt.AddPart("Arrows", Models.Named("Treadmill/Arrows", Arrows)).Add(new Conveyor(wheel, ArrowSpacing));

        parts.AddObstacle(0, MotorZ, 2.4f, 1.1f);
        parts.AddAssigner(BehaviourBase.EBehaviour.HELPER_WORK_WHEEL, new Vector3(2.3f, 0, -1.9f));
    }

    // The plain frame has square corners and rails of fewer sides.
    private static Shape Frame(bool isPlain)
    {
        var (rails, grips) = isPlain ? (3, 4) : (5, 6);
        return
        [
            Block(0.3f, 0.5f, 3.3f, Blue, isPlain ? 0 : 0.08f).At(0.95f, 0, 0.15f).Mirrored(),
            Block(2.2f, 0.75f, 1.1f, Blue, isPlain ? 0 : 0.2f).At(0, 0, MotorZ),
            Block(2.2f, 0.56f, 0.45f, Chalk, isPlain ? 0 : 0.16f).At(0, 0, -1.35f),
            Shape.Tube(
                0.12f, Steel, rails, new(0.95f, 0.5f, 1.75f), new(0.95f, 2.1f, 1.6f), new(0.95f, 2.2f, 1.25f),
                new(0.95f, 2.05f, 0))
                .Mirrored(),
            Shape.Tube(0.17f, Red, grips, new(0.95f, 2.14f, 0.75f), new(0.95f, 2.04f, -0.05f)).Mirrored(),
            Console(isPlain).Turned(42, 0, 0).At(0, 2.45f, MotorZ),
        ];
    }

    private static Shape Console(bool isPlain) =>
    [
        Shape.Box(2f, 1.1f, 0.3f, Chalk, isPlain ? 0 : 0.1f),
        Shape.Box(1.3f, 0.7f, 0.1f, Soot).At(-0.3f, 0, -0.14f),
        Shape.Repeat(
            4,
            i => Shape.Box(0.2f, 0.14f * (i + 1), 0.1f, Lime)
                .Glowing()
                .At(i * 0.29f - 0.73f, 0.07f * i - 0.21f, -0.17f)),
        Shape.Cylinder(0.22f, 0.14f, Red, isPlain ? 6 : 8).Turned(-90, 0, 0).At(0.74f, 0, -0.14f),
    ];

    private static Shape Belt() => Shape.Box(1.6f, 0.24f, 2.2f, Soot).At(0, -0.12f, 0);

    private static Shape Arrows() =>
        Shape.Polygon(Yellow, new(0, 0, 0.05f), new(0, 0, 0.35f), new(0.7f, 0, 0), new(0.7f, 0, -0.3f))
            .Mirrored()
            .Row(3, Vector3.Forward * ArrowSpacing)
            .At(0, 0.02f, -0.9f);

    // The plain flywheels keep their stripes, by which a player sees them turn.
    private static Shape Flywheels(bool isPlain) =>
        (Roller(0.85f, 0.24f, Yellow).Striped(8, Soot) + Roller(0.26f, 0.4f, Steel, isPlain ? 4 : 6))
            .At(1.25f, 0, 0)
            .Mirrored();
}
