/*
 * Checks how GameManager.ZorvMapping takes its values from the publisher SDK. The nested Remote
 * replaces the SDK: it answers from a dictionary and records which keys were asked, and how. It
 * has to be set as PublisherSdk.Current before ZorvMapping is first touched, since the tables are
 * filled at that point and then kept.
 */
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

        // A real value that lands in an integer field loses its fraction: 12.9 becomes 12.
        Assert.Equal(12, GameManager.ZorvMapping.resource_chest_reward_amount);
        // Set after the tables were filled, so the cost keeps its default of 100.
        remote["I_MAGNET_WORKBENCH_COST"] = 1;
        Assert.Equal(100, GameManager.ZorvMapping.magnet_workbench_cost);
        // Raft numbers are used as array indices: the value for raft three is found at index 3,
        // and the multiplier for raft five at index 5.
        Assert.Equal([0, 0, 0, 7, 0, 10], GameManager.ZorvMapping.rope_repair_requirement_for_raft);
        Assert.Equal([1, 1, 1, 1, 1, 2.5f, 1], GameManager.ZorvMapping.raft_tile_cost_multiplier[..7]);
        // Asked is a set and Reads a list, so equal counts mean that no key was read twice.
        Assert.Equal(remote.Asked.Count, remote.Reads.Count);
        // A key's prefix must match the method that read it; an "I_" key read through GetReal
        // would fail here.
        Assert.All(remote.Reads, read => Assert.StartsWith(read.Kind, read.Key, StringComparison.Ordinal));
    });

    // Every value has a range, so that none can hang a frame or run the memory out; beyond it the default holds.
    [Theory]
    [InlineData(2e9)]
    [InlineData(-2e9)]
    public void A_remote_value_out_of_its_range_is_reported_by_name_and_keeps_its_default(double value) =>
        Sandbox.Run(() =>
    {
        // Every numeric key now gives the same extreme value. Since 2e9 still fits a 32-bit
        // integer, it has to be refused by the range check and not by an overflow.
        var remote = new Remote { Otherwise = value };
        PublisherSdk.Current = remote;

        Assert.Equal(
            (1, 10, 20, 1f, 100),
            (GameManager.ZorvMapping.coin_drop_count_on_zombie_death,
                GameManager.ZorvMapping.seconds_per_tree_farm_drop,
                GameManager.ZorvMapping.resource_chest_reward_amount,
                GameManager.ZorvMapping.raft_tile_cost_multiplier[2],
                GameManager.ZorvMapping.magnet_workbench_cost));
        var report = Log.Output.ToString()!.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // One report line is expected for each numeric key asked. Switches are left out because
        // Remote answers them with their default, and any other log output would upset the count.
        Assert.Equal(remote.Asked.Count(key => !key.StartsWith("B_", StringComparison.Ordinal)), report.Length);
        Assert.Contains(report, line => line.StartsWith(
            $"I_SECONDS_PER_TREE_FARM_DROP: {value} is out of its range, 1 to 3600", StringComparison.Ordinal));
    });

    /// <summary>
    /// Deriving from Dictionary lets a test set keys with an initializer and change them later.
    /// </summary>
    private sealed class Remote : Dictionary<string, double>, IPublisherSdk
    {
        public HashSet<string> Asked { get; } = [];

        /// <summary>Each read, with the kind of value it asked: "F_" a real, "I_" an integer, "B_" a switch.</summary>
        public List<(string Key, string Kind)> Reads { get; } = [];

        /// <summary>What every key that is not set holds, if not its default.</summary>
        public double? Otherwise { get; init; }

        public double GetReal(string key, double defaultValue) => Read(key, "F_", defaultValue);

        public long GetInteger(string key, long defaultValue) => (long)Read(key, "I_", defaultValue);

        /// <summary>
        /// Ignores both the dictionary and Otherwise, so a switch cannot be out of range.
        /// </summary>
        public bool GetSwitch(string key, bool defaultValue)
        {
            Asked.Add(key);
            Reads.Add((key, "B_"));
            return defaultValue;
        }

        public string GetText(string key, string defaultValue) => defaultValue;

        public void ReportLevelComplete(string progression)
        {
        }

        /// <summary>
        /// The key is recorded before the lookup, so defaults count as reads too. A value set for
        /// the key comes first, then Otherwise, then the caller's default.
        /// </summary>
        private double Read(string key, string kind, double defaultValue)
        {
            Asked.Add(key);
            Reads.Add((key, kind));
            return TryGetValue(key, out var value) ? value : Otherwise ?? defaultValue;
        }
    }
}
