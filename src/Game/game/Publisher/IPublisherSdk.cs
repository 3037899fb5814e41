namespace Driftdeck.Game;

/// <summary>What the game asks of its publisher's services: remote tuning and level progression.</summary>
public interface IPublisherSdk
{
    /// <summary>The value configured for this installation under the key, or the default.</summary>
    double GetReal(string key, double defaultValue);

    /// <inheritdoc cref="GetReal"/>
    long GetInteger(string key, long defaultValue);

    /// <inheritdoc cref="GetReal"/>
    bool GetSwitch(string key, bool defaultValue);

    /// <inheritdoc cref="GetReal"/>
    string GetText(string key, string defaultValue);

    /// <summary>Sends a progression event with the status "complete".</summary>
    void ReportLevelComplete(string progression);
}
