namespace VelkoEngine.SaveData;

/// <summary>A named set of saved values. Once deleted, it answers with defaults and ignores writes.</summary>
public interface ISaveDataGroup : ISaveDataValues
{
    DateTime GetDateTime(string key, DateTime defaultValue);
    void SetDateTime(string key, DateTime value);

    void DeleteAll();
}
