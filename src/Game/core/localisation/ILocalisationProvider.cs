namespace Driftdeck.Core;

/// <summary>Gives texts by key, in the current language.</summary>
public interface ILocalisationProvider
{
    string? GetString(string? path);
}
