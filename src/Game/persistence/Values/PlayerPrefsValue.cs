/*
 * Binds the read-once caching of PersistedValue to one key, with the getter and setter passed in
 * doing the typed access. The base class decides when the overrides run.
 */
namespace VelkoEngine;

/// <summary>A typed value kept directly in the key-value store, outside any save group.</summary>
public sealed class PlayerPrefsValue<T>(
    string key,
    PlayerPrefsValue<T>.DGetValue getValue,
    PlayerPrefsValue<T>.DSetValue setValue,
    PersistedValue<T>.DGetDefaultValue getDefaultValue) : PersistedValue<T>(getDefaultValue)
{
    public const string LOG_TAG = "[PlayerPrefsValue] ";

    public delegate T DGetValue(string key, T defaultValue);

    public delegate void DSetValue(string key, T value);

    /// <summary>
    /// Wraps a fixed default, where the primary constructor's delegate is asked again each time.
    /// </summary>
    public PlayerPrefsValue(string key, DGetValue getValue, DSetValue setValue, T defaultValue)
        : this(key, getValue, setValue, () => defaultValue)
    {
    }

    /// <summary>
    /// When false, the base takes the default without calling Read or storing it.
    /// </summary>
    protected override bool _pIsStored => PlayerPrefsUtils.HasKey(key);

    protected override T Read(T defaultValue) => getValue(key, defaultValue);

    protected override void Write(T value) => setValue(key, value);

    protected override void Erase() => PlayerPrefsUtils.DeleteKey(key);
}
