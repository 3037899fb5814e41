namespace Driftdeck.Game.Tests;

public class HavenOrderTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Each_pass_meets_every_haven_once_and_never_the_same_haven_twice_in_a_row(int templates) =>
        Sandbox.Run(() =>
        {
            var order = new HavenOrder();
            int[] met = [.. Enumerable.Range(0, templates * 60).Select(placed => order.TemplateFor(placed, templates))];

            foreach (int[] pass in met.Chunk(templates))
            {
                Assert.Equal(Enumerable.Range(0, templates), pass.Order());
            }

            Assert.DoesNotContain(met.Zip(met.Skip(1)), pair => pair.First == pair.Second);
        });

    // A restart reads the order back: the haven last placed, met again when it gave nothing, and those after it are
    // the ones the voyage had; at a pass's end the next pass is dealt after the restart, as it would have been.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(8)]
    public void A_restart_goes_on_through_the_stored_order(int placed) => Sandbox.Run(() =>
    {
        const int Templates = 4;
        var before = new HavenOrder();
        int[] met = [.. Enumerable.Range(0, placed).Select(number => before.TemplateFor(number, Templates))];
        SaveDataFacade.SetInt(GlobalDefines.SK_SAFE_HAVEN_COUNT, placed);

        var after = new HavenOrder();
        Assert.Equal(met[^1], after.TemplateFor(placed - 1, Templates));
        int next = after.TemplateFor(placed, Templates);
        if (placed % Templates == 0)
        {
            Assert.NotEqual(met[^1], next);
        }
        else
        {
            Assert.Equal(before.TemplateFor(placed, Templates), next);
        }
    });
}
