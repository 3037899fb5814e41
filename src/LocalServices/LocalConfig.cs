namespace Driftdeck.LocalServices;

/// <summary>The local channel's fixed values: a plaque every 40 seconds, and advert icons on.</summary>
public sealed class LocalConfig : IChannelConfig
{
    public Action<bool>? OnGameConfigFetched { get; set; }

    public void FetchGameConfig(int version) => OnGameConfigFetched?.Invoke(true);

    public string? GetGameValue(string key) => key == "zdcp" ? "40" : null;

    public string? GetCustomSwitch(string key) => key == "vlogo" ? "1" : null;

    public string GetChannelValue(string key) => "";
}
