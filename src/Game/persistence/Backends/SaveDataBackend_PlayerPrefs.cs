using System.Diagnostics.CodeAnalysis;

namespace VelkoEngine.SaveData;

/// <summary>The backend that keeps every value as one entry of the key-value store.</summary>
public sealed class SaveDataBackend_PlayerPrefs : ISaveDataBackend
{
    public const string LOG_TAG = "[SaveDataBackend_PlayerPrefs] ";

    public string _pSaveDataBackendId => "PlayerPrefs";

    public bool HasKey(string key) => Store.Has(key);

    public bool GetBool(string key, bool defaultValue) => PlayerPrefsUtils.GetBool(key, defaultValue);
    public int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);
    public long GetLong(string key, long defaultValue) => PlayerPrefsUtils.GetLong(key, defaultValue);
    public ulong GetULong(string key, ulong defaultValue) => PlayerPrefsUtils.GetULong(key, defaultValue);
    public float GetFloat(string key, float defaultValue) => Store.GetFloat(key, defaultValue);
    public double GetDouble(string key, double defaultValue) => PlayerPrefsUtils.GetDouble(key, defaultValue);
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? defaultValue) => PlayerPrefsUtils.GetString(key, defaultValue);

    public void SetBool(string key, bool value) => PlayerPrefsUtils.SetBool(key, value);
    public void SetInt(string key, int value) => Store.SetInt(key, value);
    public void SetLong(string key, long value) => PlayerPrefsUtils.SetLong(key, value);
    public void SetULong(string key, ulong value) => PlayerPrefsUtils.SetULong(key, value);
    public void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public void SetDouble(string key, double value) => PlayerPrefsUtils.SetDouble(key, value);
    public void SetString(string key, string? value) => PlayerPrefsUtils.SetString(key, value);

    public void DeleteKey(string key) => Store.Delete(key);

    public void Load()
    {
        // The store is read once, at start, and lives in memory from then on.
    }

    // The save pass's own flush, the one place in play that may write the file.
#pragma warning disable RS0030
    public void Save() => Store.Flush();
#pragma warning restore RS0030
}
