/*
 * Checks sequences, early endings, loops and world shifts of tweens by stepping time and reading
 * the transform afterwards.
 */
namespace Driftdeck.Engine.Tests.Tweening;

public class TweenTests
{
    [Fact]
    public void ASequencePlaysItsPartsInTurnEachFromWhereTheLastEnded() => Sandbox.Run(() =>
    {
        var t = new SceneObject("A").Transform;
        var calls = new List<Vector3>();
        Tweens.Sequence()
            .Append(t.TweenPosition(Vector3.Right, 1))
            .Join(t.TweenScale(2, 0.5f))
            .AppendCallback(() => calls.Add(t.Position))
            .AppendInterval(0.5f)
            .Append(t.TweenPosition(Vector3.One, 1).WithEase(Ease.Linear))
            .OnComplete(() => calls.Add(t.Position));

        // The move takes 0 to 1 s with the scaling beside it, the pause lasts to 1.5 s, and the
        // second move runs to 2.5 s. At 2 s it is halfway from (1, 0, 0) to (1, 1, 1).
        Frames.Run(2);
        Near.Equal(new Vector3(1, 0.5f, 0.5f), t.Position);
        Frames.Run(1);

        Assert.Equal([Vector3.Right, Vector3.One], calls);
        Assert.Equal(new Vector3(2), t.LocalScale);
    });

    [Fact]
    public void KillingOrDestroyingEndsTheWaitWithoutCompleting() => Sandbox.Run(() =>
    {
        var (killed, destroyed) = (new SceneObject("A").Transform, new SceneObject("B").Transform);
        var (completed, resumed) = (0, 0);
        Await(killed);
        Await(destroyed);

        Frames.Run(0.5f);
        killed.KillTweens();
        destroyed.SceneObject.Destroy();
        Frames.Run(1);

        Assert.Equal((0, 2), (completed, resumed));

        async void Await(Transform t)
        {
            // The await resumes when the tween ends in any of these ways, but OnComplete runs only
            // if it reaches its end, hence 0 completed and 2 resumed.
            await t.TweenScale(2, 1).OnComplete(() => completed++);
            resumed++;
        }
    });

    [Fact]
    public void WobblesAndYoyosEndWhereTheyBeganAndTheWorldShiftCarriesMovesAlong() => Sandbox.Run(() =>
    {
        var t = new SceneObject("A").Transform;
        var value = 0f;
        t.PunchScale(Vector3.One, 0.5f);
        t.ShakeRotation(0.25f, 10);
        t.TweenPosition(Vector3.Forward * 610, 1);
        // Two yoyo loops go from 1 to 5 and back, ending at 1 after 0.6 s.
        Tweens.Value(1, 5, 0.3f, v => value = v).WithLoops(2, LoopMode.Yoyo);

        Frames.Run(0.1f);
        Assert.True(t.LocalScale.X > 1.5f);
        // The shift arrives in mid-move and must carry the target too: 610 forward less 600 leaves
        // 10.
        Tweens.ShiftWorld(Vector3.Back * 600);
        Frames.Run(1);

        Assert.Equal((Vector3.One, Quaternion.Identity, 1), (t.LocalScale, t.LocalRotation, value));
        Near.Equal(Vector3.Forward * 10, t.Position);
    });
}
