namespace Driftdeck.Services;

/// <summary>One field of a form, and whether it is to be scrambled.</summary>
public sealed class FormDataEntry(string key, string? value, bool doEncrypt = false)
{
    public string key = key;
    public string? value = value;
    public bool doEncrypt = doEncrypt;

    public override string ToString() => $"{key}={value}";
}
