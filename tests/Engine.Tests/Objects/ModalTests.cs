/*
 * Checks that setting FrameLoop.Modal stops updates outside that object while its descendants go
 * on, and that such a frame allocates nothing.
 */
namespace Driftdeck.Engine.Tests.Objects;

public class ModalTests
{
    [Fact]
    public void BehindAModalOnlyTheComponentsBeneathItRunAndTheirFramesAllocateNothing() => Sandbox.Run(() =>
    {
        var popup = new SceneObject("Popup");
        var inside = popup.AddChild("Inside").Add<Ticker>();
        var outside = new SceneObject("Outside").Add<Ticker>();
        Frames.Step(2);
        FrameLoop.Modal = popup;
        try
        {
            // Lets two modal frames pass first, so that work done once on entering the state is
            // not measured.
            Frames.Step(2);
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Steps the loop directly to keep the test helper out of the count. Two frames before,
            // two after and this one give 5 inside, against 2 outside.
            FrameLoop.Step();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal(
                (5, 5, 2, 2, 0L),
                (inside.Updates, inside.LateUpdates, outside.Updates, outside.LateUpdates, allocated));
        }
        finally
        {
            // The modal is static, so it has to be cleared even when an assertion fails.
            FrameLoop.Modal = null;
        }
    });

    private sealed class Ticker : Component
    {
        public int Updates { get; private set; }
        public int LateUpdates { get; private set; }

        protected override void OnUpdate() => Updates++;
        protected override void OnLateUpdate() => LateUpdates++;
    }
}
