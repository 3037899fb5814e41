/*
 * Checks that Pacer.Advance, given the seconds a picture lasted, returns game steps that keep to
 * sixty a second, stay even under jitter and are capped after a stall.
 */
using Driftdeck.Desktop.Host;

namespace Driftdeck.Scenario.Tests;

public class PacerTests
{
    [Theory]
    [InlineData(8)]
    [InlineData(25)]
    [InlineData(59.94)]
    [InlineData(60)]
    [InlineData(75)]
    [InlineData(144)]
    public void AMinuteHas3600StepsAtAnyRateOfPictures(double rate)
    {
        var pacer = new Pacer();
        // At 59.94 Hz, 3596 pictures last about 59.99 seconds, worth 3599.6 steps.
        var steps = Enumerable.Range(0, (int)Math.Round(60 * rate)).Sum(_ => pacer.Advance(1 / rate));
        Assert.InRange(steps, 3597, 3600);
    }

    [Fact]
    public void AJitterySixtyHertzDisplaySettlesOnOneStepAPicture()
    {
        var pacer = new Pacer();
        var steps = Enumerable.Range(0, 600).Select(i => pacer.Advance(1.0 / 60 + (i % 2 == 0 ? -0.002 : 0.002)));
        Assert.All(steps.ToList().Skip(2), count => Assert.Equal(1, count));
    }

    [Fact]
    public void AStallIsNotRacedThrough() => Assert.InRange(new Pacer().Advance(30), 1, 15);
}
