/*
 * Checks the list helpers: random picks and shuffles, resizing with callbacks, and a read-only
 * view. Random results are tested by collecting the distinct outcomes of many tries, so an outcome
 * that should not occur and one that is missing both change the string.
 */
namespace Driftdeck.Util.Tests;

public class CollectionTests
{
    [Fact]
    public void Random_helpers_reach_exactly_the_outcomes_they_promise() => Sandbox.Run(() =>
    {
        // Shuffle moves each letter from its place, which leaves two orders of three letters,
        // while PartialShuffle can give all six.
        Assert.Equal("bca cab", Outcomes(letters => letters.Shuffle()));
        Assert.Equal("abc acb bac bca cab cba", Outcomes(letters => letters.PartialShuffle()));
        Assert.Equal("ab ac bc", Outcomes(letters => letters.GetRandom(doRemove: true)));
        // The strings show what remains: taking out a or c leaves bc or ab.
        Assert.Equal("ab bc", Outcomes(letters => letters.Remove(letters.GetRandom(excluding: 'b'))));
        Assert.Equal("ab ac", Outcomes(letters => letters.Remove(letters.GetRandom(letter => letter > 'a'))));
        // With nothing left to choose from, the result is the default, 0.
        Assert.Equal((0, 0), (new[] { 7 }.GetRandom(excluding: 7), Array.Empty<int>().GetRandom()));

        static string Outcomes(Action<List<char>> act) => string.Join(' ', Enumerable.Range(0, 200)
            .Select(_ =>
            {
                List<char> letters = ['a', 'b', 'c'];
                act(letters);
                return string.Concat(letters);
            })
            .Distinct()
            .Order());
    });

    [Fact]
    public void Resizing_reports_each_index_and_refuses_a_negative_count_untouched()
    {
        List<int> list = [9];
        List<string> log = [];
        // Growing from 1 to 3 reports indices 1 and 2, each before and after its step, and
        // shrinking to 2 reports index 2. The refused -1 adds nothing to the log.
        list.SetCount(3, 5, i => log.Add($"?{i}"), i => log.Add($"+{i}"));
        list.SetCount(2, onPreRemove: i => log.Add($"!{i}"), onRemoved: i => log.Add($"-{i}"));

        Assert.Throws<ArgumentOutOfRangeException>("count", () => list.SetCount(-1));
        Assert.Equal("?1 +1 ?2 +2 !2 -2", log.StringJoin(" "));
        Assert.Equal([9, 5], list);
    }

    [Fact]
    public void A_read_only_view_follows_its_list_and_refuses_writes()
    {
        List<int> list = [1];
        var view = new ReadOnlyListWrapper<int>(() => list);
        // The lambda captures the variable, not the list it held, so the view sees the newly
        // assigned one.
        list = [2, 3];

        var refusal = Assert.Throws<NotSupportedException>(() => view.Add(4));
        Assert.Equal("Cannot add item in readonly list", refusal.Message);
        Assert.Throws<NotSupportedException>(() => view[0] = 4);
        Assert.Equal([2, 3], view.ToList());
    }
}
