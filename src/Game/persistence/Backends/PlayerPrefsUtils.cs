/*
 * Maps each kind of value onto the three forms the store is used with here: int, float and text.
 * Bools and enums travel as ints, while wide integers, doubles, decimals and dates travel as
 * invariant text through StoredText. A getter must use the same form as the setter for its key.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelkoEngine;

/// <summary>
/// Entries of the store outside any save group, each kind of value in its stored form: the rest of the game reaches
/// the store only through here and the save groups.
/// </summary>
public static class PlayerPrefsUtils
{
    public static bool HasKey(string key) => Store.Has(key);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue) => Store.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    /// <summary>
    /// Any stored number other than 0 reads as true.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => Store.GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue) => Store.GetText(key, defaultValue);

    /// <summary>
    /// Null is written as empty text; to remove an entry, call DeleteKey.
    /// </summary>
    public static void SetString(string key, string? value) => Store.SetText(key, value ?? "");

    public static long GetLong(string key, long defaultValue) => GetStringAsValue(key, defaultValue);

    public static void SetLong(string key, long value) => SetValueAsString(key, value);

    public static ulong GetULong(string key, ulong defaultValue) => GetStringAsValue(key, defaultValue);

    public static void SetULong(string key, ulong value) => SetValueAsString(key, value);

    public static double GetDouble(string key, double defaultValue) => GetStringAsValue(key, defaultValue);

    public static void SetDouble(string key, double value) => SetValueAsString(key, value);

    public static decimal GetDecimal(string key, decimal defaultValue) => GetStringAsValue(key, defaultValue);

    public static void SetDecimal(string key, decimal value) => SetValueAsString(key, value);

    public static DateTime GetDateTime(string key, DateTime defaultValue) => GetStringAsValue(key, defaultValue);

    /// <summary>
    /// The invariant text goes down to whole seconds: fractions of a second and the DateTime's kind
    /// are not kept.
    /// </summary>
    public static void SetDateTime(string key, DateTime value) => SetValueAsString(key, value);

    /// <summary>
    /// Keeps the day only, so 15:30 comes back from GetDateTime as 00:00 of the same day.
    /// </summary>
    public static void SetDate(string key, DateTime value) => Store.SetText(key, StoredText.FromDate(value));

    /// <summary>
    /// A stored number without a matching member is returned as an unnamed enum value, not as the
    /// default, so callers that switch on the result need a fallback.
    /// </summary>
    public static T GetEnum<T>(string key, T defaultValue) where T : struct, Enum =>
        (T)Enum.ToObject(typeof(T), Store.GetInt(key, Convert.ToInt32(defaultValue)));

    /// <summary>
    /// Convert.ToInt32 throws an OverflowException for a member whose value does not fit an int, so
    /// enums kept here must stay within that range.
    /// </summary>
    public static void SetEnum<T>(string key, T value) where T : struct, Enum =>
        Store.SetInt(key, Convert.ToInt32(value));

    /// <summary>
    /// Asks for null as the text default, so an absent entry fails to parse just as a malformed one
    /// does, and both give the caller's default.
    /// </summary>
    private static T GetStringAsValue<T>(string key, T defaultValue) where T : struct, IParsable<T> =>
        StoredText.Parse(GetString(key, null), defaultValue);

    private static void SetValueAsString<T>(string key, T value) where T : IConvertible =>
        Store.SetText(key, StoredText.From(value));
}
