namespace VelkoEngine;

/// <summary>Stores typed values by key. A getter gives its default for an absent or unreadable value.</summary>
public interface ISaveDataBackend : ISaveDataValues
{
    string _pSaveDataBackendId { get; }

    void Load();
    void Save();
}
