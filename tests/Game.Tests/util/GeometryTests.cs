/*
 * Checks the geometry helpers: equation solving, closest points, rotations, transforms of boxes
 * and planes, camera blends and smoothed following. Expected values are worked out by hand, or
 * taken from a scene transform that the value version has to match. Tests that need scene objects
 * run inside Sandbox.Run, and the follower moves only when Frames.Step advances the frame loop.
 */
namespace Driftdeck.Util.Tests;

public class GeometryTests
{
    [Fact]
    public void The_solver_finds_unknowns_in_order_whichever_way_it_pivots()
    {
        // One solver serves systems of different sizes in turn, so nothing may carry over from the
        // larger to the smaller.
        var solver = new MathHelper.SimEqSolver();
        // Each row holds the coefficients and then the constant. The leading 0 forces a row swap,
        // and the unknowns must still come out in column order: 0*1 + 1*(-2) + 2*3 = 4.
        Near.Equal(new Vector3(1, -2, 3), new Vector3(solver.Solve(new float[,]
        {
            { 0, 1, 2, 4 },
            { 1, 0, 9, 28 },
            { 4, 5, 1, -3 },
        })));
        Near.Equal(new(1, 3, 0), new Vector2(solver.Solve(new float[,] { { 2, 1, 5 }, { 1, 3, 10 } })).XY0);
        // The second row is twice the first, so there is no single solution and the result is
        // null.
        Assert.Null(solver.Solve(new float[,] { { 1, 2, 3 }, { 2, 4, 6 } }));
    }

    [Fact]
    public void Closest_points_lie_on_their_lines_and_within_their_segments()
    {
        Assert.True(
            MathHelper.ClosestPointOnLines(default, Vector3.Right, new(5, 3, 1), new(1, 1, 0), out var a, out var b));
        // The results are distances in multiples of each direction as given, not normalised:
        // (5,3,1) - 3*(1,1,0) is (2,0,1), which lies closest to (2,0,0) on the first line.
        Assert.Equal((2f, -3f), (a, b));
        // Opposite directions are parallel too, so no unique pair of points exists.
        Assert.False(MathHelper.ClosestPointOnLines(default, Vector3.Up, Vector3.One, Vector3.Down, out _, out _));

        Assert.Equal(new(1, 0), MathHelper.ClosestPointOnLineSegment2D(new(1, 7), default, new(4, 0)));
        Assert.Equal(new(4, 0), MathHelper.ClosestPointOnLineSegment2D(new(9, 7), default, new(4, 0)));
        // A segment of zero length must return its one point and not divide by that length.
        Assert.Equal(Vector2.One, MathHelper.ClosestPointOnLineSegment2D(new(9, 7), Vector2.One, Vector2.One));
    }

    [Fact]
    public void Turns_have_the_handedness_of_the_scene()
    {
        // A positive turn about Up takes Forward to Right, as in a left-handed scene. The
        // rotations below depend on the same sign.
        Assert.Equal(90, MathHelper.GetAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
        Assert.Equal(MathF.PI / 2, MathHelper.GetAxisAndAngle(Vector3.Right * 3, Vector3.Up, out var axis), 0.01f);
        Near.Equal(Vector3.Forward, axis);
        Near.Equal(Vector3.Back, MathHelper.RotateVector3(Vector3.Right, Vector3.Up, MathF.PI / 2));
        Near.Equal(Vector3.Up, MathHelper.RotateVector2(Vector2.UnitX, MathF.PI / 2).XY0);
        Near.Equal(Vector3.Forward, MathHelper.GeneratePerpVector3(Vector3.Up));
        Near.Equal(new(-1, -1, 1), MathHelper.GetBoxMaxCorner(Quaternion.Euler(0, 90, 0), new(1, -1, 1)));

        var aheadAndRight = new Vector3(1, 0, 1).Normalized * 5;
        Near.Equal(new(-5, 0, 0), MathHelper.GetCircleCenter(default, Quaternion.Identity, aheadAndRight));
        Assert.Equal(200, MathHelper.GetMaxSpeed(default, Quaternion.Identity, Vector3.Forward, 0, 1, 0, 4));
    }

    [Fact]
    public void Value_transforms_boxes_and_planes_agree_with_scene_transforms() => Sandbox.Run(() =>
    {
        var scene = new SceneObject("Turned").Transform;
        (scene.Position, scene.EulerAngles) = (new Vector3(1, 2, 3), new Vector3(20, 50, 80));
        // The conversion takes the scene transform's state as a value. All three angles are set,
        // so a wrong rotation order would show in the comparisons.
        SimpleTransform value = scene;
        var point = new Vector3(4, -5, 6);
        var box = new Bounds(point, new Vector3(2, 4, 6));
        Near.Equal(scene.TransformPoint(point), value.TransformPoint(point));
        Near.Equal(scene.InverseTransformPoint(point), value.InverseTransformPoint(point));
        Near.Equal(
            MathHelper.InverseTransformBounds(scene, box).Max, MathHelper.InverseTransformBounds(value, box).Max);

        // This plane is y = -5, since a plane holds the points where normal·p + D is 0. The point
        // (4, -5, 6) lies on it, so the moved point must lie on the moved plane.
        var moved = MathHelper.TransformPlane(scene, new Plane(Vector3.Up, 5));
        Assert.Equal(0, Plane.DotCoordinate(moved, scene.TransformPoint(point)), 0.001f);
        Assert.Equal(5, MathHelper.InverseTransformPlane(scene, moved).D, 0.001f);

        var wrapper = new EngineTransformRotationWrapper(scene) { _pUp = Vector3.Up };
        Near.Equal(Vector3.Up, scene.Up);
        // Setting the right axis must keep Up, which was set just before. Only then does Forward
        // come out as Right.
        wrapper._pRight = Vector3.Back;
        Near.Equal(Vector3.Right, scene.Forward);
        scene.LocalScale = new Vector3(2);
        // The object's x axis now runs along world z, so the extents swap before scaling: 3*2,
        // 2*2, 1*2. They must stay positive although an axis points backwards.
        Near.Equal(new(6, 4, 2), MathHelper.TransformExtents(scene, new Vector3(1, 2, 3)));
        Near.Equal(new(1, 2, 3), MathHelper.InverseTransformExtents(scene, new Vector3(6, 4, 2)));
    });

    [Fact]
    public void A_blend_follows_its_target_camera_and_rests_on_it() => Sandbox.Run(() =>
    {
        var (camera, target) = (new SceneObject("Camera").Add<Camera>(), new SceneObject("Target").Add<Camera>());
        (target.Transform.Position, target.FieldOfView) = (new Vector3(8, 0, 0), 20);
        var completions = 0;
        var blend = new CameraBlend(camera, camera, target, 2, Ease.Linear, () => completions++);
        blend.Update(0.5f);
        // A quarter of the two seconds has passed, so x is 8/4 = 2 and the field of view is
        // 60*0.75 + 20*0.25 = 50.
        Assert.Equal((2f, 50f), (camera.Transform.Position.X, camera.FieldOfView));

        (target.Transform.Position, target.Transform.Forward) = (new Vector3(1, 10, 0), Vector3.Down);
        blend.Update(target, 2);
        // The blend is already over, yet a further update still places the camera on the target
        // and calls the completion again, hence the count of 2.
        blend.Update(target, 1);
        Assert.Equal(2, completions);
        Assert.True(CameraUtils.ViewToWorldPositionOnPlane(camera, new(0.5f), new Plane(Vector3.Up, 0), out var below));
        Near.Equal(Vector3.Right, below);
        // This plane is y = 11, above a camera that stands at 10 and looks straight down, so the
        // view ray never meets it.
        Assert.False(CameraUtils.ViewToWorldPositionOnPlane(camera, new(0.5f), new Plane(Vector3.Up, -11), out _));
    });

    [Fact]
    public void Each_axis_follows_by_its_own_rule_and_turns_the_short_way() => Sandbox.Run(() =>
    {
        var target = new SceneObject("Target").Transform;
        (target.Position, target.EulerAngles) = (new Vector3(8), new Vector3(0, 10, 0));
        // X jumps to the target in one step. Y has a half-life of one step and so covers half of
        // 8. Z has no spec and stays at 0.
        var follower = new SceneObject("Follower").Add(new SmoothedTransform
        {
            _targetTransform = target,
            _updateType = EUpdateType.LATE_UPDATE,
            _smoothingSpecPosX = new(SmoothedTransform.ESmoothingType.NO_SMOOTH),
            _smoothingSpecPosY = new(SmoothedTransform.ESmoothingType.LAMBDA, FrameLoop.StepSeconds),
            _smoothingSpecRotY = new(SmoothedTransform.ESmoothingType.EXP, 0.5f),
        }).Transform;
        follower.EulerAngles = new Vector3(0, 350, 0);

        Frames.Step();
        Near.Equal(new(8, 4, 0), follower.Position);
        // Halfway from 350 to 10 by the short way is 0. A plain average of the two numbers would
        // face backwards, at 180.
        Near.Equal(Vector3.Forward, follower.Forward);
    });

    /// <summary>
    /// Results are wrapped, so an ignored 730 comes back as 10. At exactly 180 apart both ways are
    /// equally long, and 190 to 10 and 10 to 190 must both pass through 100. An infinite current
    /// angle must not spoil the result.
    /// </summary>
    [Theory]
    [InlineData(350, 10, SmoothedTransform.ESmoothingType.NO_SMOOTH, 10)]
    [InlineData(350, 10, SmoothedTransform.ESmoothingType.EXP, 0)]
    [InlineData(190, 10, SmoothedTransform.ESmoothingType.EXP, 100)]
    [InlineData(10, 190, SmoothedTransform.ESmoothingType.EXP, 100)]
    [InlineData(730, 0, SmoothedTransform.ESmoothingType.IGNORE, 10)]
    [InlineData(float.PositiveInfinity, 0, SmoothedTransform.ESmoothingType.NO_SMOOTH, 0)]
    public void An_angle_follows_the_short_way_and_a_half_turn_keeps_its_side(
        float current, float target, SmoothedTransform.ESmoothingType type, float expected) =>
        Assert.Equal(expected, SmoothedTransform.SmoothAngular(current, target, type, 0.5f, 0), 3);
}
