/*
 * Forwards typed reads and writes to the group of the current slot, which _pCurrSlotData looks up
 * afresh on each call, so a change of slot shows at the next one. That lookup creates the group
 * and lists the slot number if they are missing, so even a read can add a slot to the list.
 */
namespace VelkoEngine.SaveData;

// The values of the current slot. With no slot, reads give the default and writes are dropped.
public static partial class SaveSlotFacade
{
    public static bool HasKey(string key) => _pCurrSlotData?.HasKey(key) ?? false;

    /// <summary>
    /// The fallback covers only the lack of a slot: a stored false is not null, so it is returned
    /// even when the default is true.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) =>
        _pCurrSlotData?.GetBool(key, defaultValue) ?? defaultValue;

    public static int GetInt(string key, int defaultValue) => _pCurrSlotData?.GetInt(key, defaultValue) ?? defaultValue;

    public static long GetLong(string key, long defaultValue) =>
        _pCurrSlotData?.GetLong(key, defaultValue) ?? defaultValue;

    public static ulong GetULong(string key, ulong defaultValue) =>
        _pCurrSlotData?.GetULong(key, defaultValue) ?? defaultValue;

    public static float GetFloat(string key, float defaultValue) =>
        _pCurrSlotData?.GetFloat(key, defaultValue) ?? defaultValue;

    public static double GetDouble(string key, double defaultValue) =>
        _pCurrSlotData?.GetDouble(key, defaultValue) ?? defaultValue;

    /// <summary>
    /// Here a null from the group itself also becomes the default.
    /// </summary>
    public static string? GetString(string key, string? defaultValue) =>
        _pCurrSlotData?.GetString(key, defaultValue) ?? defaultValue;

    public static DateTime GetDateTime(string key, DateTime defaultValue) =>
        _pCurrSlotData?.GetDateTime(key, defaultValue) ?? defaultValue;

    /// <summary>
    /// Nothing tells the caller that a write was dropped; _pCurrentSlot is negative when that would
    /// happen.
    /// </summary>
    public static void SetBool(string key, bool value) => _pCurrSlotData?.SetBool(key, value);

    public static void SetInt(string key, int value) => _pCurrSlotData?.SetInt(key, value);

    public static void SetLong(string key, long value) => _pCurrSlotData?.SetLong(key, value);

    public static void SetULong(string key, ulong value) => _pCurrSlotData?.SetULong(key, value);

    public static void SetFloat(string key, float value) => _pCurrSlotData?.SetFloat(key, value);

    public static void SetDouble(string key, double value) => _pCurrSlotData?.SetDouble(key, value);

    public static void SetString(string key, string? value) => _pCurrSlotData?.SetString(key, value);

    public static void SetDateTime(string key, DateTime value) => _pCurrSlotData?.SetDateTime(key, value);

    public static void DeleteKey(string key) => _pCurrSlotData?.DeleteKey(key);

    /// <summary>
    /// Leaves the slot's number in the list; DeleteSlotData also removes that.
    /// </summary>
    public static void DeleteAll() => _pCurrSlotData?.DeleteAll();
}
