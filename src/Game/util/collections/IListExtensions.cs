namespace Driftdeck.Util;

/// <summary>The fair shuffle.</summary>
public static class IListExtensions
{
    /// <summary>Every order is equally likely, so unlike <c>Shuffle</c> it may leave an item in its place.</summary>
    public static void PartialShuffle<T>(this IList<T> ts)
    {
        for (var i = 0; i < ts.Count - 1; i++)
        {
            var j = Rng.Range(i, ts.Count);
            (ts[i], ts[j]) = (ts[j], ts[i]);
        }
    }
}
