namespace Driftdeck.Util;

/// <summary>Searching, combining and resizing lists and arrays, and picking from them at random.</summary>
public static class CollectionExtensions
{
    /// <summary>A new array of both; neither input changes.</summary>
    public static T[] Add<T>(this IList<T> targ, T[] others) => [.. targ, .. others];

    public static T[] Concat<T>(this IList<T> targ, IList<T> other) => [.. targ, .. other];

    public static T[] Push<T>(this T[] targ, T item) => [.. targ, item];

    /// <summary>Makes <paramref name="toList"/> equal to this list, item by item.</summary>
    public static void CloneTo<T>(this IList<T> thisList, IList<T>? toList)
    {
        if (toList is null)
        {
            return;
        }

        for (var i = 0; i < thisList.Count; i++)
        {
            if (i < toList.Count)
            {
                toList[i] = thisList[i];
            }
            else
            {
                toList.Add(thisList[i]);
            }
        }

        while (toList.Count > thisList.Count)
        {
            toList.RemoveAt(toList.Count - 1);
        }
    }

    /// <summary>The untyped form. Not an extension, as most lists would fit both.</summary>
    public static void CloneTo(IList thisList, IList? toList)
    {
        for (var i = 0; toList is not null && i < thisList.Count; i++)
        {
            toList.SetCountAtLeast(i + 1, thisList[i]);
            toList[i] = thisList[i];
        }

        toList?.SetCountAtMost(thisList.Count);
    }

    public static int IndexOf<T>(this IReadOnlyList<T> targ, T item)
    {
        for (var i = 0; i < targ.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(targ[i], item))
            {
                return i;
            }
        }

        return -1;
    }

    public static bool Contains<T>(this IReadOnlyList<T> targ, T item) => IndexOf(targ, item) >= 0;

    // These two are no extensions here, or every call on a list would match twice.
    public static List<T> FindAll<T>(IReadOnlyList<T> thisList, Predicate<T>? elementMatch) =>
        thisList.FindAll(elementMatch);

    /// <summary>The action may change the list; the walk follows the new count.</summary>
    public static void ForEach<T>(IList<T> thisList, Action<T>? elementAction)
    {
        for (var i = 0; elementAction is not null && i < thisList.Count; i++)
        {
            elementAction(thisList[i]);
        }
    }

    /// <summary>The default when the list is empty.</summary>
    public static T? First<T>(this IList<T> targ) => targ.Count > 0 ? targ[0] : default;

    /// <summary>The default when the list is empty.</summary>
    public static T? Last<T>(this IList<T> targ) => targ.Count > 0 ? targ[^1] : default;

    /// <summary>The default when the list is empty.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list) =>
        list.Count > 0 ? list[Rng.Range(0, list.Count)] : default;

    public static T? GetRandom<T>(this IList<T> list, bool doRemove)
    {
        if (list.Count == 0)
        {
            return default;
        }

        var index = Rng.Range(0, list.Count);
        var item = list[index];
        if (doRemove)
        {
            list.RemoveAt(index);
        }

        return item;
    }

    public static T? GetRandom<T>(this IReadOnlyList<T> targ, Predicate<T>? predicate) =>
        targ.FindAll(predicate).GetRandom();

    /// <summary>Any item but the first occurrence of <paramref name="excluding"/>.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list, T excluding)
    {
        var excluded = IndexOf(list, excluding);
        if (excluded < 0)
        {
            return list.GetRandom();
        }

        return list.Count == 1 ? default : list[(excluded + 1 + Rng.Range(0, list.Count - 1)) % list.Count];
    }

    public static void Remove<T>(this IList<T> targ, IList<T> items)
    {
        foreach (var item in items)
        {
            targ.Remove(item);
        }
    }

    public static void SafeClear<T>(this IList<T>? list)
    {
        if (list?.Count > 0)
        {
            list.Clear();
        }
    }

    /// <summary>Resizes the array, keeping its leading items. New slots hold the value.</summary>
    public static void SetLength<T>(ref T[]? array, int length, T value = default!, bool instantiateIfNull = false)
    {
        if (array is null && !instantiateIfNull)
        {
            Debug.LogError("array is null");
            return;
        }

        var kept = Math.Min(array?.Length ?? 0, length);
        Array.Resize(ref array, length);
        Array.Fill(array, value, kept, length - kept);
    }

    /// <summary>Both callbacks get the index of the new item.</summary>
    public static void SetCountAtLeast(
        this IList list,
        int countAtLeast,
        object? value = null,
        Action<int>? onPreAdd = null,
        Action<int>? onAdded = null)
    {
        CheckCanResize(list, 0, nameof(countAtLeast));
        while (list.Count < countAtLeast)
        {
            onPreAdd?.Invoke(list.Count);
            list.Add(value);
            onAdded?.Invoke(list.Count - 1);
        }
    }

    /// <summary>Both callbacks get the index of the item that goes.</summary>
    public static void SetCountAtMost(
        this IList list, int countAtMost, Action<int>? onPreRemove = null, Action<int>? onRemoved = null)
    {
        CheckCanResize(list, countAtMost, nameof(countAtMost));
        while (list.Count > countAtMost)
        {
            onPreRemove?.Invoke(list.Count - 1);
            list.RemoveAt(list.Count - 1);
            onRemoved?.Invoke(list.Count);
        }
    }

    public static void SetCount(
        this IList list,
        int count,
        object? defaultValue = null,
        Action<int>? onPreAdd = null,
        Action<int>? onAdded = null,
        Action<int>? onPreRemove = null,
        Action<int>? onRemoved = null)
    {
        CheckCanResize(list, count, nameof(count));
        list.SetCountAtLeast(count, defaultValue, onPreAdd, onAdded);
        list.SetCountAtMost(count, onPreRemove, onRemoved);
    }

    private static void CheckCanResize(IList? list, int count, string countName)
    {
        if (list is null)
        {
            throw new NullReferenceException("list is null");
        }

        if (count < 0)
        {
            throw new ArgumentOutOfRangeException(countName, count, "expected non-negative value");
        }
    }
}
