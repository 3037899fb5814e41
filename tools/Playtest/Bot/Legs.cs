using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Playtest.Bot;

/// <summary>Turns "go there" into stick tilts, along the same surface that the player is held to.</summary>
internal sealed class Legs(Hands hands)
{
    private const float Arrived = 0.2f;
    private const float FullTiltDistance = 0.8f;

    private readonly NavPath _path = new();

    private static int Mask => Sight.Player._navMeshAgent!.AreaMask;

    public static Vector3 NearestFooting(Vector3 point) =>
        Nav.TryNearest(point, float.PositiveInfinity, Mask, out var footing) ? footing : point;

    public bool CanReach(Component thing) =>
        Nav.FindPath(Sight.Position, NearestFooting(thing.Transform.Position), Mask, _path)
        && _path.Status == PathStatus.Complete;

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
        hands.Steer(step / FullTiltDistance);
    }
}
