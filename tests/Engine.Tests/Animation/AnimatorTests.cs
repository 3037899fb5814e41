/*
 * Checks the animator's events, state order and upper layer on one small figure. Figure builds it
 * with a base layer of Jump, Hit and Idle and an upper layer with Swing, each clip one second
 * long. The tests set parameters, let frames run and then read the Probe's diary, the current
 * state or the joint positions.
 */
namespace Driftdeck.Engine.Tests.Animation;

public class AnimatorTests
{
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 6)]
    public void EventsFireOnceALoopAtThePlaybackSpeed(float speed, int hits) => Sandbox.Run(() =>
    {
        var animator = Figure();
        animator.Speed = speed;
        animator.SetBool("Swing", true);
        // The graph has no such parameter; setting it must neither throw nor disturb the count.
        animator.SetBool("Unknown", true);

        // Ping sits at 0.5 in a one-second loop, so three seconds pass it at 0.5, 1.5 and 2.5;
        // double speed gives six.
        Frames.Run(3);

        Assert.Equal(hits, Probe.Diary.Count(entry => entry == "Figure.Ping"));
    });

    [Fact]
    public void ATriggerWaitsItsTurnPlaysOnceAndHandsBack() => Sandbox.Run(() =>
    {
        var animator = Figure();
        animator.SetBool("Jump", true);
        animator.SetTrigger("Hit");
        Frames.Run(2);
        // Jump stands before Hit in the layer, so the trigger stays pending until Jump is cleared.
        Assert.Equal("Jump", animator.CurrentState().Name);

        animator.SetBool("Jump", false);
        Frames.Run(0.5f);
        Assert.Equal("Hit", animator.CurrentState().Name);
        // Brings Hit to about 1.1 seconds, past its one-second length, so Idle takes over.
        Frames.Run(0.6f);
        Assert.Equal("Idle", animator.CurrentState().Name);
    });

    [Fact]
    public void APosedUpperLayerOverridesOnlyItsJointsAndFadesOutOnceLetGo() => Sandbox.Run(() =>
    {
        var animator = Figure();
        var (arm, leg) = (animator.Transform.Find("Arm")!, animator.Transform.Find("Leg")!);
        animator.Require<Probe>().Updated = () => animator.Pose("Swing", 0.5f);
        Frames.Run(1);
        // The arm's resting place (0, 1, 0) plus Swing's offset of 4 on Z. Swing does not move the
        // leg, so that keeps Idle's 1.
        Near.Equal(new Vector3(0, 1, 4), arm.LocalPosition);
        Near.Equal(new Vector3(0, 0, 1), leg.LocalPosition);

        animator.Require<Probe>().Updated = null;
        Frames.Step(5);
        // Five frames after the posing stops, the arm must be between Swing's 4 and Idle's 1,
        // which rules out a sudden jump.
        Assert.InRange(arm.LocalPosition.Z, 1.1f, 3.9f);
        Frames.Run(0.5f);
        Near.Equal(new Vector3(0, 1, 1), arm.LocalPosition);
    });

    private static Animator Figure()
    {
        var idle = new AnimationClip("Idle", 1, loops: true).Move("Arm", (0, 0, 0, 1)).Move("Leg", (0, 0, 0, 1));
        var swing = new AnimationClip("Swing", 1, loops: true).Move("Arm", (0, 0, 0, 0), (0.5f, 0, 0, 4))
            .Event(0.5f, "Ping");
        var graph = new AnimatorGraph(
            [AnimatorParameter.Bool("Swing"), AnimatorParameter.Bool("Jump"), AnimatorParameter.Trigger("Hit")],
            [
                new(new AnimationClip("Jump", 1)) { When = AnimatorState.IsSet("Jump") },
                new(new AnimationClip("Hit", 1)) { Trigger = "Hit" },
                new(idle) { When = AnimatorState.Always },
            ],
            [new(swing) { When = AnimatorState.IsSet("Swing") }]);

        var figure = new SceneObject("Figure");
        figure.AddChild("Arm", Vector3.Up);
        figure.AddChild("Leg");
        figure.Add<Probe>();
        return figure.Add(new Animator(graph));
    }
}
