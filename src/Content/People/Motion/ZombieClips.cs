/*
 * Poses the zombies' clips, largely as variations of one slouch. The three gaits come from
 * Lurching, which works out its key poses from stride, lean and reach and lets Stride mirror them;
 * the attacks, the hit and the boarding are lists of keys. The zombie's graph has no overlay list,
 * so each clip moves the whole body. Slouched, Rearing and Biting are read by later fields and
 * must stay above them.
 */
using static Driftdeck.Content.People.PoseSheet;

namespace Driftdeck.Content.People;

/// <summary>How the dead move: hunched, arms out, and never quite in balance.</summary>
internal static class ZombieClips
{
    /// <summary>
    /// The arms are uneven, 112 and 98 degrees, so the slouch differs from its mirror image, which
    /// Sway uses to shift from side to side.
    /// </summary>
    private static readonly Pose Slouched = new()
    {
        Chest = new(18),
        Head = new(-30, 0, 10),
        LeftArm = new(112, 20),
        RightArm = new(98, 20),
        Legs = new(0, 5),
    };

    private static readonly Pose Rearing = Slouched with
    {
        Lunge = -0.2f,
        Stretch = 0.1f,
        Chest = new(-16),
        Head = new(-26),
        Arms = new(135, 38),
    };

    private static readonly Pose Biting = Slouched with
    {
        Lunge = 0.55f,
        Stretch = -0.06f,
        Hips = new(12),
        Chest = new(26),
        Head = new(-32),
        Arms = new(130, 4),
        LeftLeg = new(36, 4),
        RightLeg = new(-14, 4),
    };

    // The chaser stops on its victim's heels, and has to back off to be seen biting.
    private static readonly Pose Gnawing = Biting with { Lunge = -0.35f, Hips = new(4), Chest = new(20) };

    public static AnimationClip Sway { get; } = Loop(
        "Sway",
        2,
        (0, Slouched with { Hips = new(0, 0, 4), Chest = new(16, 8, 4) }),
        (0.5f, Slouched.Mirrored with { Hips = new(0, 0, -4), Chest = new(22, -8, -4), Stretch = -0.03f }));

    public static AnimationClip Shuffle { get; } = Lurching("Shuffle", 1, step: 28, lean: 0, reach: 108);

    public static AnimationClip Shamble { get; } = Lurching("Shamble", 0.68f, step: 38, lean: 5, reach: 114);

    public static AnimationClip Charge { get; } = Lurching("Charge", 0.44f, step: 56, lean: 16, reach: 135);

    /// <summary>
    /// The event shares its time with the first Biting key, so move the two together. The body
    /// lunges from -0.2 to 0.55 within 0.14 seconds, then the head wrenches to one side and the
    /// other.
    /// </summary>
    public static AnimationClip Bite { get; } = Loop(
            "Bite",
            1,
            (0, Slouched),
            (0.32f, Rearing),
            (0.46f, Biting),
            (0.56f, Biting with { Head = new(-22, 16, 10) }),
            (0.66f, Biting with { Head = new(-26, -16, -10) }))
        .Event(0.46f, nameof(AnimationEvents.OnAttack));

    /// <summary>
    /// The first sine swings the head nine times as time goes from 0 to 1; the second fades the
    /// shaking in and out, being 0 at both ends and 1 in the middle.
    /// </summary>
    public static AnimationClip NeckBite { get; } = Once(
            "NeckBite", 2.2f, (0, Slouched), (0.1f, Rearing), (0.2f, Gnawing), (0.86f, Gnawing), (1, Slouched))
        .Turn(Joints.Head, time => new Vector3(12, 18, 0) * float.SinPi(time * 18) * float.SinPi(time));

    public static AnimationClip Reel { get; } = Once(
        "Reel",
        0.5f,
        (0, Slouched),
        (0.2f, new()
        {
            Stretch = 0.1f,
            Hips = new(-32),
            Chest = new(-18),
            Head = new(-30),
            Arms = new(80, 60),
            Legs = new(25, 14),
        }),
        (0.6f, Slouched with { Stretch = -0.16f, Chest = new(30), Head = new(0, 0, -16), Arms = new(60, 30) }),
        (1, Slouched));

    /// <summary>The rules put the feet on the raft's edge, so the body drops below them to hang.</summary>
    public static AnimationClip Hang { get; } = Hanging();

    /// <summary>
    /// Neither key sets Lift, while Hang ends at -1.4, so closing that gap falls to the 0.2-second
    /// fade of the zombie's state.
    /// </summary>
    public static AnimationClip Haul { get; } = Once(
        "Haul",
        0.25f,
        (0, new()
        {
            Chest = new(40),
            Head = new(-40),
            Arms = new(50, 20),
            LeftLeg = new(70, 20),
            RightLeg = new(-30, 8),
        }),
        (1, Slouched with { Stretch = -0.1f }));

    private static AnimationClip Lurching(string name, float seconds, float step, float lean, float reach)
    {
        // A wider stride sinks the body further, by the cosine of the step in degrees: Shuffle's
        // 28 gives about -0.07 and Charge's 56 about -0.26. The lean is added to both legs, so
        // Charge's 72 and -40 lie 56 either side of its lean of 16.
        var apart = new Pose
        {
            Lift = float.CosPi(step / 180) * 0.6f - 0.6f,
            Hips = new(lean, 10, 5),
            Chest = new(20, -16, 5),
            Head = new(-28 - lean, 6, 8),
            LeftLeg = new(step + lean, 4),
            RightLeg = new(lean - step, 4),
            LeftArm = new(reach - 12, 24),
            RightArm = new(reach + 12, 16),
        };
        var passing = apart with
        {
            Lift = 0.06f,
            Hips = new(lean, 0, 9),
            Chest = new(14, 0, 2),
            Head = new(-34 - lean, 0, -6),
            LeftLeg = new(lean, 8),
            RightLeg = new(lean, 12),
            Arms = new(reach, 21),
        };
        // Stride flips the rolls in the poses for the second step; this constant roll is given to
        // the clip apart from them, so it keeps to one side throughout.
        return Stride(name, seconds, apart, passing).Turn(Joints.Head, _ => Vector3.UnitZ * 9);
    }

    private static AnimationClip Hanging()
    {
        var leaping = new Pose { Lift = -0.6f, Stretch = 0.14f, Head = new(-30), Arms = new(160, 20), Legs = new(-22) };
        var kicking = new Pose
        {
            Lift = -1.85f,
            Lunge = -0.7f,
            Hips = new(0, 0, 5),
            Chest = new(8),
            Head = new(-32, 0, 8),
            Arms = new(118, 14),
            LeftLeg = new(40, 8),
            RightLeg = new(-24, 8),
        };
        // Lift falls to -2.3 at 0.42, then creeps back up to -1.4 at the end. Mirrored keys
        // alternate with plain ones so that the legs kick by turns.
        return Once(
            "Hang",
            1.5f,
            (0, Slouched with { Stretch = -0.18f }),
            (0.14f, leaping),
            (0.33f, kicking),
            (0.42f, kicking.Mirrored with { Lift = -2.3f, Arms = new(140, 14) }),
            (0.56f, kicking with { Lift = -2.05f, Arms = new(128, 14) }),
            (0.7f, kicking.Mirrored with { Lift = -2f, Arms = new(126, 14) }),
            (0.85f, kicking),
            (1, kicking.Mirrored with { Lift = -1.4f, Chest = new(28), Arms = new(100, 22) }));
    }
}
