/*
 * Passes each typed read or write to one save group: the one given, or the global group when the
 * argument is null. Nothing is converted or cached here, so the chosen group settles what is
 * stored and what a read returns. FindSaveDataGroup gives null for an unknown id, so handing its
 * result straight in makes the call act on the global group. The global group is made on first
 * use, which may be a call from here.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelkoEngine.SaveData;

// Typed access to a group's entries; no group means the global one.
public static partial class SaveDataFacade
{
    public static bool HasKey(string key, ISaveDataGroup? group = null) => (group ?? _pGlobalData).HasKey(key);

    public static bool GetBool(string key, bool defaultValue, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).GetBool(key, defaultValue);

    public static int GetInt(string key, int defaultValue, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).GetInt(key, defaultValue);

    public static long GetLong(string key, long defaultValue, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).GetLong(key, defaultValue);

    public static ulong GetULong(string key, ulong defaultValue, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).GetULong(key, defaultValue);

    public static float GetFloat(string key, float defaultValue, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).GetFloat(key, defaultValue);

    public static double GetDouble(string key, double defaultValue, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).GetDouble(key, defaultValue);

    /// <summary>
    /// The attribute tells the compiler that a non-null default means a non-null result, so such
    /// callers need no null check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string key, string? defaultValue, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).GetString(key, defaultValue);

    public static DateTime GetDateTime(string key, DateTime defaultValue, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).GetDateTime(key, defaultValue);

    /// <summary>
    /// Like the other setters, this does not call Save; the groups are saved by the next save pass,
    /// after its subscribers have stored their entries.
    /// </summary>
    public static void SetBool(string key, bool value, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).SetBool(key, value);

    public static void SetInt(string key, int value, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).SetInt(key, value);

    public static void SetLong(string key, long value, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).SetLong(key, value);

    public static void SetULong(string key, ulong value, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).SetULong(key, value);

    public static void SetFloat(string key, float value, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).SetFloat(key, value);

    public static void SetDouble(string key, double value, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).SetDouble(key, value);

    public static void SetString(string key, string? value, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).SetString(key, value);

    public static void SetDateTime(string key, DateTime value, ISaveDataGroup? group = null) =>
        (group ?? _pGlobalData).SetDateTime(key, value);

    public static void DeleteKey(string key, ISaveDataGroup? group = null) => (group ?? _pGlobalData).DeleteKey(key);

    /// <summary>
    /// With no argument this empties the global group alone, not every group. The group stays
    /// registered, unlike with DeleteSaveDataGroup.
    /// </summary>
    public static void DeleteAll(ISaveDataGroup? group = null) => (group ?? _pGlobalData).DeleteAll();

    /// <summary>
    /// Takes no group: entries can be moved this way only in the global one.
    /// </summary>
    public static void MoveEntries(IReadOnlyList<(string From, string To)> moves) => _pGlobalData.MoveEntries(moves);
}
