/*
 * Ties a PersistedValue to one key of the save store. Reading and writing go through the two typed
 * delegates passed in, while the stored check and erasing go straight to SaveDataFacade, with the
 * same key and group in all four. A null group is passed on unchanged.
 */
namespace VelkoEngine.SaveData;

/// <summary>A typed value kept as an entry of a save group; no group means the global one.</summary>
public sealed class SaveDataValue<T>(
    string key,
    SaveDataValue<T>.DGetValue getValue,
    SaveDataValue<T>.DSetValue setValue,
    PersistedValue<T>.DGetDefaultValue getDefaultValue,
    ISaveDataGroup? group = null) : PersistedValue<T>(getDefaultValue)
{
    public const string LOG_TAG = "[SaveDataValue] ";

    public delegate T DGetValue(string key, T defaultValue, ISaveDataGroup? group);

    public delegate void DSetValue(string key, T value, ISaveDataGroup? group);

    /// <summary>
    /// A reference-type default is one shared object, since the closure returns the same instance
    /// at each call.
    /// </summary>
    public SaveDataValue(
        string key, DGetValue getValue, DSetValue setValue, T defaultValue,
        ISaveDataGroup? group = null)
        : this(key, getValue, setValue, () => defaultValue, group)
    {
    }

    public SaveDataValue(
        string key, DGetValue getValue, DSetValue setValue, T defaultValue, string groupID)
        : this(key, getValue, setValue, () => defaultValue, groupID)
    {
    }

    /// <summary>
    /// Resolves the group during construction, so later accesses use that group object rather than
    /// looking the ID up again.
    /// </summary>
    public SaveDataValue(
        string key, DGetValue getValue, DSetValue setValue, DGetDefaultValue getDefaultValue,
        string groupID)
        : this(key, getValue, setValue, getDefaultValue, SaveDataFacade.FindOrCreateSaveDataGroup(groupID))
    {
    }

    protected override bool _pIsStored => SaveDataFacade.HasKey(key, group);

    protected override T Read(T defaultValue) => getValue(key, defaultValue, group);

    protected override void Write(T value) => setValue(key, value, group);

    protected override void Erase() => SaveDataFacade.DeleteKey(key, group);
}
