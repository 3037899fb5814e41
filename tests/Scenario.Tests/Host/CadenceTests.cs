/*
 * Checks how game steps are shared out among pictures, by playing a SimulatedDisplay with a given
 * refresh rate and drawing time. PlayUntil takes a moment on the display's clock, not a duration,
 * and carries on the same run, so a test can change DrawSeconds and play on. The step counts
 * expected throughout are those of 60 steps a second.
 */
namespace Driftdeck.Scenario.Tests;

public class CadenceTests
{
    private const double Jitter = 0.001;

    // Every refresh shows the newest step, or the last one again, and the repeats are spread evenly.
    [Theory]
    [InlineData(60, 0.005)]
    [InlineData(60, 0.015)]
    [InlineData(75, 0.005)]
    [InlineData(75, 0.011)]
    [InlineData(144, 0.005)]
    public void ASyncedDisplayShowsEveryStepOnceOrEvenlyRepeated(double hertz, double draw)
    {
        var display = new SimulatedDisplay(hertz, draw) { Jitter = Jitter }.PlayUntil(10);

        // Ten seconds hold 600 steps, and up to three may be missing.
        Assert.InRange(display.Steps, 597, 600);
        // Above 60 Hz a refresh may repeat the last step, a move of 0; at 60 Hz each must bring a
        // new one.
        Assert.All(display.Moves(), move => Assert.InRange(move, hertz <= 60 ? 1 : 0, 1));
        // At 144 Hz there are 2.4 refreshes to a step, so a step is held for 2 or 3; at 75 Hz for
        // 1 or 2.
        var (fewest, most) = ((int)Math.Floor(hertz / 60), (int)Math.Ceiling(hertz / 60));
        Assert.All(display.Holds(), hold => Assert.InRange(hold, fewest, most));
    }

    // Game time stays true, and each picture moves the game on by the same two steps.
    [Theory]
    [InlineData(0.030, false)]
    [InlineData(0.030, true)]
    [InlineData(0.020, false)]
    public void ASlowMachineDrawsEverySecondStep(double draw, bool waitsForRefresh)
    {
        var display = new SimulatedDisplay(60, draw, waitsForRefresh) { Jitter = Jitter }.PlayUntil(10);

        Assert.InRange(display.Steps, 597, 600);
        Assert.InRange(display.StepsPerPicture.Count, 295, 305);
        // The first 30 pictures are left out, as time to find the rhythm.
        Assert.All(display.StepsPerPicture.Skip(30), steps => Assert.Equal(2, steps));
    }

    [Fact]
    public void PicturesComeEveryStepAgainOnceDrawingIsQuickAgain()
    {
        var display = new SimulatedDisplay(60, 0.005, waitsForRefresh: false) { Jitter = Jitter }.PlayUntil(2);
        display.DrawSeconds = 0.040;
        display.PlayUntil(4);
        // Drawing for 0.040 seconds spans 2.4 steps, so each picture has to carry three.
        Assert.Equal(3, display.StepsPerPicture[^1]);

        display.DrawSeconds = 0.005;
        var slowPictures = display.StepsPerPicture.Count;
        display.PlayUntil(7);
        // Allows 60 pictures for the return to one step each.
        Assert.All(display.StepsPerPicture.Skip(slowPictures + 60), steps => Assert.Equal(1, steps));
        Assert.InRange(display.Steps, 417, 420);
    }

    // One long picture, as when a level loads, leaves the rhythm as it was.
    [Fact]
    public void AStallDoesNotSlowThePicturesAfterIt()
    {
        var display = new SimulatedDisplay(60, 0.005, waitsForRefresh: false) { Jitter = Jitter }.PlayUntil(2);
        display.DrawSeconds = 0.4;
        display.PlayUntil(2.1);
        display.DrawSeconds = 0.005;
        var stalled = display.StepsPerPicture.Count;
        display.PlayUntil(4);

        // The first picture counted after the stall is excused; from the next on, each carries one
        // step.
        Assert.All(display.StepsPerPicture.Skip(stalled + 1), steps => Assert.Equal(1, steps));
    }
}
