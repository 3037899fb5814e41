namespace Driftdeck.Channel;

/// <summary>Chances, ranges and the choice of a target.</summary>
public static class FightUtils
{
    public static bool IsInSqrRadius(Vector3 _pos, Vector3 _otherPos, float _sqrRadius) =>
        Vector3.DistanceSquared(_pos, _otherPos) <= _sqrRadius;

    public static bool IsRateSuccess(float _rate) => Rng.Value <= _rate;

    /// <summary>The damage as it is written: this edition has no critical hits.</summary>
    public static BigInteger Hit_IsCrit(float _cirtPercent, string _str_bi, float _critMul) =>
        BigNumUtil.ShowToCal(_str_bi);

    /// <summary>The nearest for 0, the next for 1, and so on. Of those equally far, always the first.</summary>
    public static T? SearchArrayNearestItem<T>(T[] _array, Vector3 _pos, int _sortNum)
        where T : Component
    {
        var distances = Array.ConvertAll(_array, item => Vector3.DistanceSquared(item.Transform.Position, _pos));
        return _array.Length == 0 ? null : _array[Array.IndexOf(distances, distances.Order().ElementAt(_sortNum))];
    }

    /// <summary>Drops destroyed items from the list first. Of those equally far, always the last.</summary>
    public static T? SearchListNearestItem<T>(List<T> _list, Vector3 _pos, int _sortNum)
        where T : Component
    {
        _list.RemoveAll(item => item == null);
        return _list is [var only] ? only : SearchArrayNearestItem([.. Enumerable.Reverse(_list)], _pos, _sortNum);
    }
}
