/*
 * Runs the camera director through simulated frames and checks the resulting camera by its
 * position, its projection and what it sees. Each test adds a Camera and a CameraDirector to one
 * object and VirtualCameras to others, then steps frames so that the director can apply the shot
 * before anything is read.
 */
namespace Driftdeck.Engine.Tests.Cameras;

public class CameraTests
{
    [Fact]
    public void TheDirectorBlendsToTheHighestPriorityAndAWarpLeavesNoLag() => Sandbox.Run(() =>
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.SceneObject.Add<CameraDirector>();
        var target = new SceneObject("Target").Transform;
        new SceneObject("Still").Add(new VirtualCamera { Priority = 1 });
        var follower = new SceneObject("Follower")
            .Add(new VirtualCamera { Follow = target, LookAt = target, FollowOffset = new Vector3(0, 10, -10) });
        Frames.Step();

        // The follower now outranks the still shot at the origin. Its own place is (0, 10, -10),
        // so halfway through the blend the camera is at (0, 5, -5).
        follower.Priority = 2;
        Frames.Run(0.5f);
        Near.Equal(new Vector3(0, 5, -5), camera.Transform.Position);
        Frames.Run(0.6f);
        target.Position = Vector3.Back * 600;
        // The warp is told the same displacement the target made, so one frame later the target is
        // centred again, at a depth of √(10² + 10²).
        follower.OnTargetWarped(target, Vector3.Back * 600);
        Frames.Step();

        Near.Equal(new Vector3(Display.Size / 2, MathF.Sqrt(200)), camera.WorldToScreen(target.Position), 0.1f);
        Assert.True(camera.WorldToScreen(target.Position + Vector3.Right).X > Display.Width / 2);
        Assert.True(camera.Sees(new Bounds(target.Position, Vector3.One)));
        Assert.False(camera.Sees(new Bounds(target.Position + Vector3.Right * 9, Vector3.One)));
    });

    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(960, 800, 1)]
    [InlineData(1280, 720, 1.2f / (1280f / 720))]
    [InlineData(1920, 600, 1.2f / (1920f / 600))]
    public void AShotNarrowsPastItsWidestShapeSoWhatItFilmsKeepsItsSize(int width, int height, float scale) =>
        Sandbox.Run(() =>
        {
            var camera = new SceneObject("Camera").Add<Camera>();
            camera.SceneObject.Add<CameraDirector>();
            new SceneObject("Shot").Add(new VirtualCamera { FieldOfView = 50, WidestAspect = 1.2f });

            Display.Resize(width, height);
            Frames.Step();

            // Half of the 50 degree field gives tan 25°. Up to an aspect of 1.2 it stays whole;
            // 1280 by 720 has 1.78, so the height shrinks by 1.2 / 1.78 = 0.675.
            Assert.Equal(MathF.Tan(25 * Maths.DegToRad) * scale, camera.HalfSize.Y, 1e-4f);
        });
}
