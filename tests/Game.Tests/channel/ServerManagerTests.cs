/*
 * Runs ServerManager against a configuration that answers late, and checks both the values it
 * settles on and how often it asked. An interval that is no number, negative or missing leaves 40
 * seconds.
 */
namespace Driftdeck.Game.Tests.Channel;

public class ServerManagerTests
{
    [Theory]
    [InlineData("90", "0", 90, false)]
    [InlineData("soon", "1", 40, true)]
    [InlineData("-5", null, 40, false)]
    [InlineData(null, "", 40, true)]
    public void ValuesAreAskedForUntilTheyComeAndBadOnesIgnored(
        string? interval, string? audit, int seconds, bool showsIcons) => Sandbox.Run(() =>
    {
        var config = new SlowConfig(interval, audit);
        ChannelSdk.Config = config;
        var manager = new SceneObject("Server").Add<ServerManager>();

        Frames.Run(60);

        Assert.Equal((seconds, showsIcons), (manager.GetInterstitial_Gametime(), manager.IsGetAuditswaich));
        // A switch that stays blank is given up after five reads and the icons are shown, whereas
        // null counts as an answer and ends the asking at the second read.
        Assert.Equal((3, audit == "" ? 5 : 2), (config.Fetches, config.SwitchReads));
    });

    /// <summary>Answers the third fetch and the second read of the switch.</summary>
    private sealed class SlowConfig(string? interval, string? audit) : IChannelConfig
    {
        public int Fetches { get; private set; }
        public int SwitchReads { get; private set; }
        public Action<bool>? OnGameConfigFetched { get; set; }

        /// <summary>
        /// Raises the callback within the call itself, with false for the first two fetches.
        /// </summary>
        public void FetchGameConfig(int version) => OnGameConfigFetched?.Invoke(++Fetches == 3);
        public string? GetGameValue(string key) => interval;
        public string? GetCustomSwitch(string key) => ++SwitchReads < 2 ? "" : audit;
        public string GetChannelValue(string key) => "";
    }
}
