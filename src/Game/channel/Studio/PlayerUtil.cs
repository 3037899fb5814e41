namespace Driftdeck.Channel;

/// <summary>Sifts lists of things by their distance. Destroyed ones are dropped along the way.</summary>
public static class PlayerUtil
{
    private const int DISTANCE_DECIMALS = 3;

    public static bool Contains(Vector3 _center, Vector3 _pos, float radius_sqr) =>
        FightUtils.IsInSqrRadius(_center, _pos, radius_sqr);

    /// <summary>Of those equally far, the last; null when there is none.</summary>
    public static T? GetMostDistanceItem<T>(IList<T> _listItems, Vector3 _pos, bool _isFarest)
        where T : Component
    {
        RemoveItemWhichNotInRadiusSqr(_listItems, _pos, float.PositiveInfinity);
        return _isFarest ? _listItems.Reverse().MaxBy(Distance) : _listItems.Reverse().MinBy(Distance);

        double Distance(T item) =>
            Math.Round(Vector3.DistanceSquared(item.Transform.Position, _pos), DISTANCE_DECIMALS);
    }

    public static void RemoveItemWhichNotInRadiusSqr<T>(IList<T> _listItems, Vector3 _centerPos, float _radiusSqr)
        where T : Component
    {
        for (var i = _listItems.Count - 1; i >= 0; i--)
        {
            if (_listItems[i] == null || !Contains(_centerPos, _listItems[i].Transform.Position, _radiusSqr))
            {
                _listItems.RemoveAt(i);
            }
        }
    }
}
