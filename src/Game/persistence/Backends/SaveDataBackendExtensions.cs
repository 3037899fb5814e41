/*
 * Carries a DateTime through a backend's string entries, where an absent or unparsable text gives
 * the caller's default.
 */
namespace VelkoEngine;

/// <summary>Dates and times over any backend, kept as text.</summary>
public static class SaveDataBackendExtensions
{
    public static DateTime GetDateTime(this ISaveDataBackend backend, string key, DateTime defaultValue) =>
        StoredText.Parse(backend.GetString(key, null), defaultValue);

    public static void SetDateTime(this ISaveDataBackend backend, string key, DateTime value) =>
        backend.SetString(key, StoredText.From(value));

    /// <summary>
    /// Drops the time of day; GetDateTime reads the entry back as midnight.
    /// </summary>
    public static void SetDate(this ISaveDataBackend backend, string key, DateTime value) =>
        backend.SetString(key, StoredText.FromDate(value));
}
