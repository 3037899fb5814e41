/*
 * Checks two yield rules: how the claw turns a rate into grabs and a pause, and how a haven's
 * allowance limits a random draw.
 */
namespace Driftdeck.Game.Tests.World;

public class YieldTests
{
    /// <summary>
    /// The grabs are the rate rounded up, at least 1 and at most 3. Whole rates from 1 up need no
    /// pause.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 150)]
    [InlineData(0.5f, 1, 10)]
    [InlineData(1, 1, 0)]
    [InlineData(1.5f, 2, 5)]
    [InlineData(2, 2, 0)]
    [InlineData(2.5f, 3, 5)]
    [InlineData(9, 3, 0)]
    public void The_claw_makes_up_for_a_fractional_rate_with_a_pause(float rate, int grabs, float pause) =>
        Assert.Equal((grabs, pause), Claw.PlanCycle(rate));

    [Theory]
    [InlineData(6, 2, 6)]
    [InlineData(1, 2, 4)]
    public void A_havens_allowance_replaces_its_maximum(int allowance, int least, int most) => Sandbox.Run(() =>
    {
        var loot = new SafeHaven.SafeHavenResource { _minAmount = 2, _maxAmount = 4 };
        // An allowance of 6 widens the draw to 2–6, while 1 lies below the minimum and leaves it
        // at 2–4. Both ends are inclusive, and 200 draws make it all but certain that each
        // appears.
        var counts = Enumerable.Range(0, 200).Select(_ => loot.DrawCount(allowance)).ToList();
        Assert.Equal((least, most), (counts.Min(), counts.Max()));
    });
}
