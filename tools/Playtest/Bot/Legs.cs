using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Playtest.Bot;

/// <summary>Turns "go there" into stick tilts, along the same surface that the player is held to.</summary>
internal sealed class Legs(Hands hands)
{
    private const float Arrived = 0.2f;
    private const float FullTiltDistance = 0.8f;
    private const float WheelBerth = 2.1f;

    private readonly NavPath _path = new();

    private static int Mask => Sight.Player._navMeshAgent!.AreaMask;

    public static Vector3 NearestFooting(Vector3 point) =>
        Nav.TryNearest(point, float.PositiveInfinity, Mask, out var footing) ? footing : point;

    public Errand Visit(string name, Component thing) => new(name, thing, () => WalkTo(thing.Transform.Position));

    /// <summary>Walks to a point and pushes on in a direction, as one does to buy a tile, jump or hook.</summary>
    public void Lean(Vector3 point, Vector3 direction)
    {
        var offset = (NearestFooting(point) - Sight.Position).Flat;
        if (offset.Length() > FullTiltDistance)
        {
            WalkTo(point);
        }
        else
        {
            hands.Steer(direction);
        }
    }

    public void WalkTo(Vector3 point)
    {
        var corners = Nav.FindPath(Sight.Position, point, Mask, _path) ? _path.Corners : [];
        var step = corners.Select(corner => (corner - Sight.Position).Flat).FirstOrDefault(s => s.Length() > Arrived);
        hands.Steer(KeepClearOfWheels(Maths.ClampLength(step / FullTiltDistance, 1), point));
    }

    // An idle wheel draws in whoever brushes past it, and that sets the raft off.
    private static Vector3 KeepClearOfWheels(Vector3 tilt, Vector3 goal)
    {
        foreach (var wheel in Sight.Raft.GetAllInChildren<RaftWheel>())
        {
            var toWheel = (wheel.Transform.Position - Sight.Position).Flat;
            var isGoal = (wheel.Transform.Position - goal).Flat.Length() < WheelBerth;
            if (!isGoal && toWheel.Length() < WheelBerth && Vector3.Dot(toWheel, tilt) > 0)
            {
                var around = Vector3.Cross(Vector3.Up, toWheel).Normalized;
                return around * MathF.CopySign(1, Vector3.Dot(around, tilt));
            }
        }

        return tilt;
    }
}
