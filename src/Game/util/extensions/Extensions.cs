namespace Driftdeck.Util;

/// <summary>General helpers, one file to a subject; this one holds those for collections and text.</summary>
public static partial class Extensions
{
    /// <summary>Shuffles so that every item leaves its place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static string StringJoin<T>(this IEnumerable<T>? items, string separator) =>
        items is null ? "NULL" : string.Join(separator, items);

    public static void EnumerateDictionary<T1, T2>(this IDictionary<T1, T2> dict, Action<T1, T2> action)
    {
        foreach (var (key, value) in dict)
        {
            action(key, value);
        }
    }

    public static void Add<T>(this List<T> list, T[] elements) => list.AddRange(elements);

    public static string WithoutWhiteSpace(this string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));

    /// <summary>Escapes angle brackets, so that rich text shows them.</summary>
    public static string PrintFormatXML(this string xml) => xml.Replace("<", "&lt;").Replace(">", "&gt;");

    /// <summary>A form post that the caller has yet to send.</summary>
    public static WebRequest HttpPost(string url, IDictionary<string, string> post) => WebRequest.Post(url, post);

    /// <summary>The colour as "#RRGGBB", each channel rounded down.</summary>
    public static string ToRGBHash(this Color color) =>
        $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";
}
