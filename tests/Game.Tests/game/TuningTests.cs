namespace Driftdeck.Game.Tests;

public class TuningTests
{
    [Fact]
    public void Remote_values_fill_the_tables_once_a_launch() => Sandbox.Run(() =>
    {
        var remote = new Remote
        {
            ["F_RV_REWARDS"] = 12.9,
            ["I_RAFT_THREE_HELIPAD_ROPE"] = 7,
            ["F_RAFT_FIVE_TILE_COST_MULTIPLIER"] = 2.5,
        };
        PublisherSdk.Current = remote;

        Assert.Equal(12, GameManager.ZorvMapping.resource_chest_reward_amount);
        remote["I_MAGNET_WORKBENCH_COST"] = 1;
        Assert.Equal(100, GameManager.ZorvMapping.magnet_workbench_cost);
        Assert.Equal([0, 0, 0, 7, 0, 10], GameManager.ZorvMapping.rope_repair_requirement_for_raft);
        Assert.Equal([1, 1, 1, 1, 1, 2.5f, 1], GameManager.ZorvMapping.raft_tile_cost_multiplier[..7]);
        Assert.Equal(72, remote.Asked.Count);
    });

    private sealed class Remote : Dictionary<string, double>, IPublisherSdk
    {
        public HashSet<string> Asked { get; } = [];

        public double GetReal(string key, double defaultValue)
        {
            Asked.Add(key);
            return TryGetValue(key, out var value) ? value : defaultValue;
        }

        public long GetInteger(string key, long defaultValue) => (long)GetReal(key, defaultValue);

        public bool GetSwitch(string key, bool defaultValue) => GetReal(key, defaultValue ? 1 : 0) != 0;

        public string GetText(string key, string defaultValue) => defaultValue;

        public void ReportLevelComplete(string progression)
        {
        }
    }
}
