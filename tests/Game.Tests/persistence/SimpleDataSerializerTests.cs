/*
 * Exercises SimpleDataSerializer in both directions: single pairs, records and whole object lists
 * are turned into text and read back. Pairs are joined by ";", records by "#" and list items by
 * "¬", and Point is the smallest object that a list can hold.
 */
namespace Driftdeck.Game.Tests;

public class SimpleDataSerializerTests
{
    [Theory]
    [InlineData("null", "a=1;b=null;c=3")]
    [InlineData(null, "a=1;c=3")]
    public void A_missing_value_is_spelt_out_or_left_out(string? nullText, string expected)
    {
        // Index 0 has a null key, so its pair vanishes even though it has a value.
        string?[] keys = [null, "a", "b", "c"];
        string?[] values = ["0", "1", null, "3"];
        Assert.Equal(expected, new SimpleDataSerializer(nullText).SerializePairs(4, i => keys[i], i => values[i]));
    }

    [Fact]
    public void Records_keep_their_places_when_empty()
    {
        var serializer = new SimpleDataSerializer("");
        Assert.Equal("#k0=1;k1=1", serializer.SerializeRecords(2, r => r * 2, (_, p) => $"k{p}", (r, _) => $"{r}"));

        List<(int, int, string, string?)> read = [];
        // Record 0 is empty but still numbered. In record 1 "junk" has no "=" and is skipped, yet
        // keeps position 1, so k is reported at 2.
        serializer.DeserializeRecords("#a=b=c;junk;k=", null, null, (r, p, key, value) => read.Add((r, p, key, value)));
        Assert.Equal([(1, 0, "a", "b"), (1, 2, "k", null)], read);
    }

    [Fact]
    public void Properties_are_filled_by_position_and_a_bad_one_costs_only_itself()
    {
        // Keys are not matched: y=1 lands in x because it comes first, and z=3 has no third
        // property to fill.
        Point[] points = SimpleDataSerializer.DeserializeList<Point>("y=1;x=2;z=3¬x=bad;y=4");
        Assert.Equal("x=1;y=2¬x=0;y=4", SimpleDataSerializer.SerializeList(points));
        Assert.Empty(SimpleDataSerializer.DeserializeList<Point>(""));
    }

    private sealed class Point : SimpleDataSerializer.ISerializable
    {
        private int _x;
        private int _y;

        public IReadOnlyList<SimpleDataSerializer.SerializableProperty> GetKeySerializableProperties() =>
        [
            new("x", () => $"{_x}", text => _x = int.Parse(text!)),
            new("y", () => $"{_y}", text => _y = int.Parse(text!)),
        ];
    }
}
