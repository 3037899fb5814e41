namespace Driftdeck.Channel;

/// <summary>The values that the channel configures for the game.</summary>
public interface IChannelConfig
{
    /// <summary>Told whether a fetch succeeded. There is one slot: a new callback replaces the last.</summary>
    Action<bool>? OnGameConfigFetched { get; set; }

    void FetchGameConfig(int version);

    string? GetGameValue(string key);

    /// <summary>The switch's text, which is empty while the switch is not known yet.</summary>
    string? GetCustomSwitch(string key);

    string GetChannelValue(string key);
}
