/*
 * Poses the clips of the living, from walking to crying, as a few key poses that PoseSheet turns
 * into tracks. Gaits give half a cycle to Stride, held poses go through Breathing, which ToolClips
 * calls as well, and the rest list their keys directly. The clips are built once, in the order
 * written, so a pose kept in a field must stand above the clips that read it. Animators picks
 * among the finished clips.
 */
using static Driftdeck.Content.People.PoseSheet;

namespace Driftdeck.Content.People;

/// <summary>How the player and the survivors get about and show their feelings.</summary>
internal static class LivingClips
{
    private static readonly Pose AtEase = new() { Head = new(-8) };
    private static readonly Pose Crouched = new() { Lift = -0.16f, Stretch = -0.06f, Legs = new(32, 8, 62) };

    public static AnimationClip Idle { get; } = Breathing("Idle", AtEase);

    /// <summary>
    /// Only the step with the left leg ahead is written; Stride mirrors it, so one cycle of 0.58
    /// seconds holds two steps of 0.29. Each arm swings against the leg on its side, and the body
    /// is lower with the feet apart than as they pass.
    /// </summary>
    public static AnimationClip Walk { get; } = Stride(
        "Walk",
        0.58f,
        apart: new()
        {
            Lift = -0.09f,
            Hips = new(3, 7),
            Chest = new(3, -14),
            Head = new(-10, 7),
            LeftLeg = new(38, 2, 6),
            RightLeg = new(-30, 2, 18),
            LeftArm = new(-34, 22, 24, 18),
            RightArm = new(30, 14, 36, 26),
        },
        passing: new()
        {
            Lift = 0.05f,
            Hips = new(3, 0, 3),
            Chest = new(2),
            Head = new(-7, 0, -3),
            LeftLeg = new(0, 2, 4),
            RightLeg = new(24, 2, 66),
            Arms = new(0, 20, 28, 24),
        });

    public static AnimationClip Run { get; } = Running("Run", 0.46f, lean: 12, mouth: 1.3f);

    public static AnimationClip Sprint { get; } = Running("Sprint", 0.38f, lean: 20, mouth: 2.2f);

    /// <summary>
    /// Key times are fractions of the clip, so the stretch at 0.25 comes after 0.125 seconds. Only
    /// the crouch sets Lift; the height of the leap is not in this clip.
    /// </summary>
    public static AnimationClip Jump { get; } = Once(
        "Jump",
        0.5f,
        (0, Crouched with { Chest = new(20), Arms = new(-45, 20, 20) }),
        (0.25f, new()
        {
            Stretch = 0.14f,
            Head = new(-16),
            Arms = new(20, 140, 10),
            Legs = new(-14, 3, 16),
            Mouth = 2.4f,
        }),
        (0.6f, new()
        {
            Chest = new(10),
            Head = new(-10),
            Arms = new(10, 100, 30),
            LeftLeg = new(75, 8, 100),
            RightLeg = new(30, 8, 110),
            Mouth = 2.4f,
        }),
        (1, new() { Chest = new(8), Arms = new(20, 70, 25), LeftLeg = new(30, 6, 26), RightLeg = new(6, 6, 36) }));

    public static AnimationClip Cheer { get; } = Loop(
        "Cheer",
        0.62f,
        (0, Crouched with { Head = new(-8), Arms = new(20, 80, 60), Mouth = 1.5f }),
        (0.3f, new() { Lift = 0.5f, Stretch = 0.08f, Head = new(-24), Arms = new(10, 140, 5), Mouth = 2.8f }),
        (0.55f, new()
        {
            Lift = 0.62f,
            Head = new(-22),
            Arms = new(10, 128, 10),
            Legs = new(10, 16, 70),
            Mouth = 2.8f,
            Eyes = 0.5f,
        }),
        (0.85f, new() { Head = new(-16), Arms = new(15, 105, 30), Mouth = 2 }));

    public static AnimationClip Wave { get; } = Loop(
        "Wave",
        0.6f,
        (0, new() { Chest = new(-3, 0, 9), Head = new(-16, 0, 6), RightArm = new(10, 145, 15), Mouth = 2 }),
        (0.5f, new() { Chest = new(-3, 0, 3), Head = new(-16, 0, -4), RightArm = new(10, 100, 15), Mouth = 2 }));

    public static AnimationClip Cry { get; } = Sobbing();

    /// <summary>A bitten helper: thrown back, then trembling under raised arms.</summary>
    public static AnimationClip Cower { get; } = Cowering();

    public static AnimationClip Sit { get; } = Breathing("Sit", new()
    {
        Lift = -0.78f,
        Hips = new(-10),
        Head = new(-10),
        Arms = new(-28, 24, 6),
        Legs = new(80, 16, 6),
    });

    /// <summary>
    /// Made anew on each read, and that matters: Cower is built higher up, and a static field in
    /// this place would still be null then.
    /// </summary>
    private static Pose Startled => new()
    {
        Lunge = -0.3f,
        Stretch = 0.08f,
        Chest = new(-26),
        Head = new(-22),
        Arms = new(50, 70, 30),
        LeftLeg = new(30, 6, 30),
        Eyes = 0.2f,
        Mouth = -2.4f,
    };

    /// <summary>Being hit, for somebody who keeps moving.</summary>
    public static AnimationClip Flinch { get; } =
        Overlay("Flinch", 0.4f, loops: false, (0, AtEase), (0.25f, Startled), (1, AtEase));

    /// <summary>One slow breath and a blink, in any pose that is held.</summary>
    public static AnimationClip Breathing(string name, Pose pose)
    {
        // The pitches and the arms move relative to the given pose, but the head's yaw and roll
        // are set outright. From AtEase the head goes from -8 to -11 degrees and the arms from 18
        // to 23 outwards.
        var breathingIn = pose with
        {
            Stretch = 0.03f,
            Chest = pose.Chest with { Pitch = pose.Chest.Pitch - 3 },
            Head = new(pose.Head.Pitch - 3, 6, 2),
            LeftArm = pose.LeftArm with { Out = pose.LeftArm.Out + 5 },
            RightArm = pose.RightArm with { Out = pose.RightArm.Out + 5 },
        };
        // The blink lasts from 0.7 to 0.78 of 2.4 seconds, about 0.19 seconds, and shuts the eyes
        // to a tenth of their height.
        return Loop(name, 2.4f, (0, pose), (0.5f, breathingIn))
            .Scale(Joints.Eyes, (0.7f, 1, 1, 1), (0.74f, 1, 0.1f, 1), (0.78f, 1, 1, 1));
    }

    /// <summary>
    /// The lean tips the hips, is added to both legs and is taken off the head, so the stride and
    /// the gaze stay alike at any lean. For Sprint's 20 the leading leg is 78 and the head -26.
    /// Unlike in the walk, the body is higher with the feet apart.
    /// </summary>
    private static AnimationClip Running(string name, float seconds, float lean, float mouth) => Stride(
        name,
        seconds,
        apart: new()
        {
            Lift = 0.2f,
            Stretch = 0.04f,
            Hips = new(lean, 9),
            Chest = new(2, -22),
            Head = new(-lean - 6, 12),
            LeftLeg = new(58 + lean, 2, 30),
            RightLeg = new(lean - 56, 2, 56),
            LeftArm = new(-55, 36, 60, 14),
            RightArm = new(44, 26, 62, 24),
            Wrist = 30,
            Mouth = mouth,
        },
        passing: new()
        {
            Lift = -0.08f,
            Stretch = -0.04f,
            Hips = new(lean, 0, 3),
            Chest = new(5),
            Head = new(-lean - 3),
            LeftLeg = new(lean + 10, 2, 36),
            RightLeg = new(lean + 22, 2, 112),
            Arms = new(-5, 32, 66, 20),
            Wrist = 30,
            Mouth = mouth,
        });

    private static AnimationClip Sobbing()
    {
        var hunched = new Pose
        {
            Lift = -0.06f,
            Chest = new(12, 8),
            Head = new(2, 8),
            Arms = new(72, 6, 78, -8),
            Legs = new(18, -2, 34),
            Eyes = 0.15f,
            Mouth = -1.4f,
        };
        var wailing = hunched with { Stretch = 0.05f, Chest = new(0), Head = new(-20), Mouth = -2.6f };
        // The wail faces straight ahead and is the same on both sides, so it serves between the
        // hunch and its mirror image without a mirrored copy.
        return Loop("Cry", 1, (0, hunched), (0.25f, wailing), (0.5f, hunched.Mirrored), (0.75f, wailing));
    }

    private static AnimationClip Cowering()
    {
        var huddled = new Pose
        {
            Lift = -0.36f,
            Chest = new(22),
            Head = new(4),
            Arms = new(125, 28, 55),
            Legs = new(55, 10, 100),
            Eyes = 0.2f,
            Mouth = -1.6f,
        };
        // As time goes from 0 to 1 the sine makes 15 full swings, rolling the hips 4 degrees
        // either way. No key here sets Hips, so the tremble is all they do.
        return Once("Cower", 2, (0, AtEase), (0.07f, Startled), (0.25f, huddled), (0.85f, huddled), (1, AtEase))
            .Turn(Joints.Hips, time => Vector3.UnitZ * 4 * float.SinPi(time * 30));
    }
}
