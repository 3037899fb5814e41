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
            List<int> met = [];
            for (int placed = 0; placed < templates * 60; placed++)
            {
                met.Add(order.TemplateFor(placed, templates));
                order.OnPlaced(placed + 1);
            }

            foreach (int[] pass in met.Chunk(templates))
            {
                Assert.Equal(Enumerable.Range(0, templates), pass.Order());
            }

            Assert.DoesNotContain(met.Zip(met.Skip(1)), pair => pair.First == pair.Second);
        });
}
