using System.Diagnostics;

namespace Driftdeck.Engine.Tests.Timing;

public class BackgroundTests
{
    // A thread started on a busy machine keeps the frame that asks for it waiting, so the lane keeps its own between
    // saves; a host letting the game's code go must still not wait for it to tire.
    [Fact]
    public void TheLaneKeepsItsThreadForTheNextWorkAndAStopEndsItAtOnce() => Sandbox.Run(() =>
    {
        var first = LaneThread();
        Assert.Same(first, LaneThread());

        var start = Stopwatch.GetTimestamp();
        Background.Stop();
        Assert.InRange(Stopwatch.GetElapsedTime(start), TimeSpan.Zero, TimeSpan.FromSeconds(5));
        Assert.False(first.IsAlive);
    });

    private static Thread LaneThread()
    {
        Thread? thread = null;
        Assert.True(Background.RunInTurn(() => thread = Thread.CurrentThread).Wait(TimeSpan.FromSeconds(10)));
        return thread!;
    }
}
