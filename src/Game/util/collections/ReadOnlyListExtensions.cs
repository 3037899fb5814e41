namespace VelkoEngine;

/// <summary>Filtering and visiting any list or array by index, without an enumerator.</summary>
public static class ReadOnlyListExtensions
{
    /// <summary>Always a new list; without a predicate it holds every element.</summary>
    public static List<T> FindAll<T>(this IReadOnlyList<T> thisList, Predicate<T>? elementMatch)
    {
        List<T> matches = [];
        for (var i = 0; i < thisList.Count; i++)
        {
            if (elementMatch?.Invoke(thisList[i]) ?? true)
            {
                matches.Add(thisList[i]);
            }
        }

        return matches;
    }

    /// <summary>The action may change the list; the walk follows the new count.</summary>
    public static void ForEach<T>(this IReadOnlyList<T> thisList, Action<T>? elementAction)
    {
        for (var i = 0; elementAction is not null && i < thisList.Count; i++)
        {
            elementAction(thisList[i]);
        }
    }
}
