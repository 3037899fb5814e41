using System.Globalization;

namespace VelkoEngine;

/// <summary>The text forms of stored numbers and dates: invariant, so a save survives a change of locale.</summary>
internal static class StoredText
{
    public static string From<T>(T value) where T : IConvertible => value.ToString(CultureInfo.InvariantCulture);

    public static string FromDate(DateTime value) => value.ToString("d", CultureInfo.InvariantCulture);

    public static bool TryParse<T>(string? text, out T value) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out value);

    public static T Parse<T>(string? text, T defaultValue) where T : struct, IParsable<T> =>
        TryParse(text, out T value) ? value : defaultValue;
}
