/*
 * Writes a list of key poses into the joint tracks of one new clip. The static methods wrap a clip
 * and its keys in a sheet, run WholeBody or UpperBody over it and return that same clip, so
 * callers can chain events and extra turns. WholeBody adds the root's movement and scale, the hips
 * and the legs, then hands on to UpperBody.
 */
namespace Driftdeck.Content.People;

/// <summary>Turns key poses, at times from 0 to 1, into the tracks of a clip.</summary>
internal sealed class PoseSheet(AnimationClip clip, (float Time, Pose Pose)[] keys)
{
    public static AnimationClip Loop(string name, float seconds, params (float, Pose)[] keys) =>
        new PoseSheet(new AnimationClip(name, seconds, loops: true), keys).WholeBody();

    public static AnimationClip Once(string name, float seconds, params (float, Pose)[] keys) =>
        new PoseSheet(new AnimationClip(name, seconds), keys).WholeBody();

    /// <summary>A clip that leaves the legs to whatever plays beneath it.</summary>
    public static AnimationClip Overlay(string name, float seconds, bool loops, params (float, Pose)[] keys) =>
        new PoseSheet(new AnimationClip(name, seconds, loops), keys).UpperBody();

    /// <summary>Two steps: the feet apart, then passing each other, and the same on the other side.</summary>
    public static AnimationClip Stride(string name, float seconds, Pose apart, Pose passing) =>
        Loop(name, seconds, (0, apart), (0.25f, passing), (0.5f, apart.Mirrored), (0.75f, passing.Mirrored))
            .Event(0.1f, nameof(AnimationEvents.OnFootStep))
            .Event(0.6f, nameof(AnimationEvents.OnFootStep));

    /// <summary>
    /// Lift, Lunge, Stretch, Hips and the legs are not read here, so setting them in an overlay's
    /// pose has no effect. Spin is read, which lets BatWhirl turn the whole figure.
    /// </summary>
    private AnimationClip UpperBody()
    {
        clip.Turn(Joints.Root, Track(pose => Vector3.UnitY * pose.Spin))
            .Turn(Joints.Chest, Track(pose => pose.Chest.Angles))
            .Turn(Joints.Head, Track(pose => pose.Head.Angles))
            .Turn(Joints.Grip, Track(pose => Vector3.UnitX * pose.Wrist))
            .Scale(Joints.Eyes, Track(pose => new Vector3(1, pose.Eyes, 1)))
            .Scale(Joints.Mouth, Track(pose => new Vector3(1, pose.Mouth, 1)));
        AddArm(Side.Left, pose => pose.LeftArm);
        AddArm(Side.Right, pose => pose.RightArm);
        return clip;
    }

    private AnimationClip WholeBody()
    {
        // Stretch trades height for width: 0.1 scales the body to 1.1 upright and 0.95 across.
        clip.Move(Joints.Root, Track(pose => new Vector3(0, pose.Lift, pose.Lunge)))
            .Scale(Joints.Root, Track(pose => Vector3.One + new Vector3(-0.5f, 1, -0.5f) * pose.Stretch))
            .Turn(Joints.Hips, Track(pose => pose.Hips.Angles));
        AddLeg(Side.Left, pose => pose.LeftLeg);
        AddLeg(Side.Right, pose => pose.RightLeg);
        return UpperBody();
    }

    /// <summary>
    /// Elbows and knees fold opposite ways about the same axis, hence the minus sign here and none
    /// in AddLeg.
    /// </summary>
    private void AddArm(Side side, Func<Pose, Limb> arm) => clip
        .Turn(Joints.Arm(side), Track(pose => arm(pose).Angles(side)))
        .Turn(Joints.Forearm(side), Track(pose => -Vector3.UnitX * arm(pose).Bend));

    private void AddLeg(Side side, Func<Pose, Limb> leg) => clip
        .Turn(Joints.Leg(side), Track(pose => leg(pose).Angles(side)))
        .Turn(Joints.Shin(side), Track(pose => Vector3.UnitX * leg(pose).Bend));

    /// <summary>
    /// Each key puts a value in each track, so a property left out of a pose returns to its default
    /// there rather than keeping the last key's value: Cheer comes down at 0.85 because that key
    /// names no Lift.
    /// </summary>
    private (float, float, float, float)[] Track(Func<Pose, Vector3> read) =>
        [.. from key in keys let value = read(key.Pose) select (key.Time, value.X, value.Y, value.Z)];
}
