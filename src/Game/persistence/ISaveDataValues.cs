/*
 * Lets callers read and write typed values without knowing what stores them. A getter's result
 * does not tell an absent value from a stored one equal to the default, so HasKey has to be asked
 * for that.
 */
using System.Diagnostics.CodeAnalysis;

namespace VelkoEngine;

/// <summary>Typed values by key, read with a default for an absent or unreadable value.</summary>
public interface ISaveDataValues
{
    bool HasKey(string key);

    bool GetBool(string key, bool defaultValue);
    int GetInt(string key, int defaultValue);
    long GetLong(string key, long defaultValue);
    ulong GetULong(string key, ulong defaultValue);
    float GetFloat(string key, float defaultValue);
    double GetDouble(string key, double defaultValue);
    /// <summary>
    /// Null can come back only when the caller's default is null.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    string? GetString(string key, string? defaultValue);

    void SetBool(string key, bool value);
    void SetInt(string key, int value);
    void SetLong(string key, long value);
    void SetULong(string key, ulong value);
    void SetFloat(string key, float value);
    void SetDouble(string key, double value);
    void SetString(string key, string? value);

    void DeleteKey(string key);
}
