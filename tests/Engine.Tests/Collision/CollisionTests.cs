/*
 * Checks contact messages, the shape test and ray casts with colliders of default size. Solid puts
 * a Probe beside each collider, the probes write to one shared diary, and Probe.Read returns that
 * diary and empties it. The contact tests need frames to pass, while the ray test asks Physics
 * directly.
 */
namespace Driftdeck.Engine.Tests.Collision;

public class CollisionTests
{
    [Fact]
    public void BothSidesAreToldOfEnterStayAndExitAndAReactivatedColliderEntersAgain() => Sandbox.Run(() =>
    {
        var box = Solid("A", Vector3.Zero, new BoxCollider());
        var ball = Solid("B", Vector3.Right * 0.9f, new SphereCollider());
        Frames.Step();
        // Drops what creation wrote, so that the next reading holds contacts alone.
        Probe.Read();

        Assert.Equal("A.Enter B.Enter A.Stay B.Stay", NextStep());
        Assert.Equal("A.Stay B.Stay", NextStep());
        ball.SceneObject.SetActive(false);
        ball.SceneObject.SetActive(true);
        Assert.Equal("A.Enter B.Enter A.Stay B.Stay", NextStep());
        // The centres are now 1.9 apart, too far for the two to touch, and the step that reports
        // the exit reports no stay.
        box.Transform.Position = Vector3.Left;
        Assert.Equal("A.Exit B.Exit", NextStep());
    });

    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(0.95f, false)]
    public void ATurnedBoxTouchesByItsShapeAndNotByItsBounds(float diagonal, bool touches) => Sandbox.Run(() =>
    {
        Solid("A", Vector3.Zero, new BoxCollider());
        // Along the diagonal A's corner reaches 0.707 and B's turned face 0.5, so they touch below
        // 1.207. An offset of 0.8 is 1.13 away and touches; 0.95 is 1.34 away and misses, although
        // the bounds still overlap.
        Solid("B", new Vector3(diagonal, 0, diagonal), new BoxCollider()).Transform.EulerAngles = new Vector3(0, 45, 0);

        Frames.Step(3);

        Assert.Equal(touches, Probe.Diary.Contains("A.Enter"));
    });

    [Fact]
    public void ARayTakesTheNearestMaskedColliderAsItStandsNowAndIgnoresTheOneItStartsIn() => Sandbox.Run(() =>
    {
        Solid("Around", Vector3.Zero, new BoxCollider());
        var far = Solid("Far", Vector3.Forward * 9, new SphereCollider());
        var near = Solid("Near", Vector3.Forward * 5, new BoxCollider());
        far.SceneObject.Layer = Layers.Havens;

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var hit));
        Assert.Equal(new RayHit(near, Vector3.Forward * 4.5f, Vector3.Back, 4.5f), hit);
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Forward, out _, 8, Layers.Mask(Layers.Havens)));
        // The sphere's near side moves from 8.5 to 7.5, inside the reach of 8. No frame is
        // stepped, so the ray must read the present position.
        far.Transform.Position = Vector3.Forward * 8;
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out _, 8, Layers.Mask(Layers.Havens)));
    });

    private static Collider Solid(string name, Vector3 position, Collider collider)
    {
        var solid = new SceneObject(name);
        solid.Transform.Position = position;
        solid.Add<Probe>();
        return solid.Add(collider);
    }

    /// <summary>
    /// Runs frames until a contact is written, since a given frame need not bring one, and gives up
    /// after 0.1 seconds.
    /// </summary>
    private static string NextStep()
    {
        Frames.Until(() => Probe.Diary.Count > 0, withinSeconds: 0.1f);
        return Probe.Read();
    }
}
