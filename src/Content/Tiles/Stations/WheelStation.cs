using static Driftdeck.Content.Tiles.Fittings;
using static Driftdeck.Content.Tiles.TilePaints;

namespace Driftdeck.Content.Tiles;

/// <summary>A hamster wheel big enough to run in.</summary>
internal static class WheelStation
{
    private const float Radius = 2.2f;
    private const float HalfWidth = 0.9f;
    private const int Rungs = 12;

    // Anywhere under the drum counts as stepping in, from the open ends or through the rims, and nothing stops a
    // player short of it; else one who stands inside it, as the camera sees it, is left waiting.
    private const float Reach = Radius;

    // The camera looks down on the drum from the stern, and its top covers the deck behind it, at the tile's far edge
    // still about 2 either side of the axle: a player who stops there is seen inside the wheel.
    private const float ReachBeyond = 2.1f;

    // Straight ahead the camera would see it edge on, with the runner behind the rungs.
    private const float Yaw = 58;

    private static readonly Vector3 Axle = new(0, Radius + 0.3f, 0);

    public static void Furnish(TileParts parts)
    {
        var station = parts.Content.AddPart("Wheel", Models.Named("Wheel/Stand", Stand));
        station.Transform.LocalEulerAngles = Vector3.Up * Yaw;

        // Facing backwards, since the rules turn a pivot the other way from a runner's feet.
        var pivot = station.AddChild("Pivot", Axle);
        pivot.Transform.LocalEulerAngles = Vector3.Up * 180;
        pivot.AddModel(Models.Named("Wheel/Drum", isPlain => Drum(isPlain).Turned(0, 180, 0)));

        var wheel = station.Add(new RaftWheel
        {
            _maxSpeed = 170,
            _reachSqrd = Reach * Reach,
            _reachBeyond = ReachBeyond,
            _pivot = pivot.Transform,
            _playerPoint = station.AddChild("Runner", Vector3.Up * 0.38f).Transform,
        });

        var circle = parts.AddActionCircle(Vector3.Up * 0.45f);
        station.Add(new ShownWhile(circle, () => wheel._pState == RaftWheel.EState.IDLE && !Raft._pIsMovementBlocked));

        parts.AddAssigner(BehaviourBase.EBehaviour.HELPER_WORK_WHEEL, new Vector3(2.1f, 0, -1.9f));
    }

    // The plain drum keeps every other rung, without the ends that the rims hide.
    private static Shape Drum(bool isPlain)
    {
        var rung = Shape.Box(2 * HalfWidth, 0.12f, 0.2f, Chalk);
        return
        [
            Rim(Radius - 0.12f, Radius + 0.2f, 0.22f, Blue, isPlain ? 10 : 16).At(HalfWidth, 0, 0).Mirrored(),
            (isPlain ? rung.Without(facet => MathF.Abs(facet.Normal.X) > 0.6f) : rung)
                .At(0, Radius, 0)
                .Around(isPlain ? Rungs / 2 : Rungs, Vector3.Right)
                .Mottled(0.05f),
            Shape.Repeat(3, i => Shape.Box(0.16f, 2 * Radius, 0.22f, Yellow).Turned(i * 60, 0, 0)).At(-HalfWidth, 0, 0),
            Roller(0.45f, 0.36f, Blue, isPlain ? 6 : 8).At(-HalfWidth, 0, 0),
        ];
    }

    private static Shape Stand(bool isPlain)
    {
        var bearing = Axle.WithX(-HalfWidth - 0.42f);
        var (bevel, sides) = isPlain ? (0, 5) : (0.08f, 6);
        return
        [
            Shape.Beam(new(bearing.X, 0.1f, 1.5f), bearing, 0.3f, 0.34f, Walnut, isPlain ? 0 : 0.05f)
                .MirroredZ()
                .Occluded(),
            Roller(0.3f, 0.7f, Iron, sides).At(bearing),
            Block(0.44f, 0.24f, 4, Walnut, bevel).At(bearing.X, 0, 0),
            Block(2.8f, 0.24f, 0.5f, Walnut, bevel).At(-0.15f, 0, 1.5f).MirroredZ(),
            Roller(0.22f, 2.3f, Iron, sides).At(0, 0.42f, 1.5f).MirroredZ(),
        ];
    }
}
