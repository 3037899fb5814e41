/*
 * Poses the bat strokes, the throw and the helpers' work. The stance, the wind-up and the blow are
 * shared poses that clips vary, so a change to Braced or OnGuard shows in many of them. Overlays
 * leave the legs to the base layer, while BatReady, Hammer and Weave move the whole body. Events
 * written into a clip call back at a set moment of it. Static fields are filled in the order
 * written, so the poses must stay above the clips.
 */
using static Driftdeck.Content.People.PoseSheet;

namespace Driftdeck.Content.People;

/// <summary>Fighting, throwing and working. A stroke lands halfway through its clip, as the rules expect.</summary>
internal static class ToolClips
{
    /// <summary>
    /// Sets both the key of the blow and its event in ToolSwing, so the two cannot drift apart. It
    /// has to stay between 0.43 and 0.56, the keys around it in Hammer, for the key times to keep
    /// rising.
    /// </summary>
    private const float Impact = 0.5f;
    private const string OnAttack = nameof(AnimationEvents.OnAttack);
    private const string OnStartAttack = nameof(AnimationEvents.OnStartAttack);

    private static readonly Pose Braced =
        new() { Lift = -0.06f, LeftLeg = new(22, 10, 24), RightLeg = new(-8, 10, 20) };

    /// <summary>
    /// The chest turns 16 degrees one way and the head 16 back, so the face stays ahead. Several
    /// clips open on this pose, so changing it moves the start of each.
    /// </summary>
    private static readonly Pose OnGuard = Braced with
    {
        Chest = new(2, 16),
        Head = new(-8, -16),
        LeftArm = new(40, 0, 55, -45),
        RightArm = new(20, 20, 60, 30),
        Wrist = 20,
    };

    private static readonly Pose WoundUp = Braced with
    {
        Chest = new(-8, 52),
        Head = new(0, -42),
        LeftArm = new(70, 0, 50, -40),
        RightArm = new(70, 0, 65, 75),
        Wrist = 60,
        Mouth = -1,
    };

    /// <summary>
    /// The elbow bends only 4 degrees and the wrist is at 84, so arm and bat make nearly one
    /// straight line and reach far out during the whirl.
    /// </summary>
    private static readonly Pose Extended = Braced with
    {
        Chest = new(8, -10),
        Head = new(-8, 5),
        LeftArm = new(-20, 60, 30),
        RightArm = new(82, 0, 4, 40),
        Wrist = 84,
        Mouth = 2.2f,
    };

    public static AnimationClip BatReady { get; } = LivingClips.Breathing("BatReady", OnGuard);

    /// <summary>The player's blow hits all round, so it is a full turn with the bat held out.</summary>
    public static AnimationClip BatWhirl { get; } = Overlay(
            "BatWhirl",
            0.6f,
            loops: true,
            (0, OnGuard),
            (0.24f, WoundUp with { Spin = 25 }),
            (0.38f, Extended with { Spin = -60 }),
            (0.68f, Extended with { Spin = -345, Chest = new(10, -40) }),
            (1, OnGuard with { Spin = -360 }))
        .Event(0.24f, OnStartAttack)
        .Event(Impact, OnAttack);

    /// <summary>
    /// One key is enough for a pose that does not move. Being an overlay, it lets the player run
    /// with the bat ready, where BatReady would hold the legs too.
    /// </summary>
    public static AnimationClip BatHeldReady { get; } = Overlay("BatHeldReady", 1, loops: true, (0, OnGuard));

    /// <summary>
    /// The event at 0.99 ends this clip's own state: OnShownOff lowers ANIM_IS_UPGRADING_BAT, the
    /// flag that the player's While state waits on.
    /// </summary>
    public static AnimationClip BatAloft { get; } = Overlay(
            "BatAloft",
            0.9f,
            loops: false,
            (0, OnGuard),
            (0.3f, new()
            {
                Chest = new(-8, 0, 10),
                Head = new(-26, 20),
                RightArm = new(10, 145, 5),
                Wrist = 70,
                Mouth = 2.5f,
            }),
            (1, new()
            {
                Chest = new(-5, 0, 8),
                Head = new(-22, 20),
                RightArm = new(10, 135, 15),
                Wrist = 60,
                Mouth = 2,
            }))
        .Event(0.99f, nameof(BatFlourish.OnShownOff));

    /// <summary>Posed backwards: wound up at 1, let go at 0.75, held ready at 0.3 and caught at 0.</summary>
    public static AnimationClip Throw { get; } = Overlay(
        "Kick",
        1,
        loops: false,
        (0, new() { Chest = new(-10, 20), Head = new(-4, -18), LeftArm = new(50, 10, 40), RightArm = new(10, 30, 90) }),
        (0.3f, new()
        {
            Chest = new(-4, 28),
            Head = new(-6, -26),
            LeftArm = new(75, 10, 15),
            RightArm = new(85, 0, 40, 50),
            Wrist = 55,
        }),
        (0.62f, new()
        {
            Chest = new(22, -34),
            Head = new(-22, 30),
            LeftArm = new(-40, 30, 30),
            RightArm = new(110, 0, 4, 30),
            Wrist = 80,
            Mouth = 2.2f,
        }),
        (0.8f, new()
        {
            Chest = new(-12, 44),
            Head = new(0, -40),
            LeftArm = new(85, 10, 10),
            RightArm = new(125, 0, 35, 60),
            Wrist = 60,
        }),
        (1, new()
        {
            Chest = new(-20, 56),
            Head = new(6, -50),
            LeftArm = new(95, 10, 10),
            RightArm = new(135, 0, 45, 60),
            Wrist = 60,
        }));

    /// <summary>A helper's slanting stroke, with an axe or a bat.</summary>
    public static AnimationClip ToolSwing { get; } = Overlay(
            "ToolSwing",
            0.9f,
            loops: true,
            (0, OnGuard),
            (0.34f, WoundUp with { Stretch = 0.05f, Chest = new(-14, 48), RightArm = new(120, 0, 55, 60) }),
            (Impact, Struck(pitch: 20, yaw: -26)),
            (0.66f, Struck(pitch: 24, yaw: -32)))
        .Event(Impact, OnAttack);

    /// <summary>
    /// The blow lands after 1 second, the arm bounces at 1.12 with the chest back from 18 to 8
    /// degrees, and it settles at 1.44. No event is written here, so unlike ToolSwing this stroke
    /// calls nothing back.
    /// </summary>
    public static AnimationClip Hammer { get; } = Loop(
        "Hammer",
        2,
        (0, OnGuard),
        (0.3f, Heaved(pitch: -14)),
        (0.43f, Heaved(pitch: -22)),
        (Impact, Struck(pitch: 18, yaw: -12)),
        (0.56f, Struck(pitch: 8, yaw: -10) with { RightArm = new(95, 0, 22, 12), Wrist = 50 }),
        (0.72f, Struck(pitch: 16, yaw: -10)));

    public static AnimationClip Weave { get; } = Weaving();

    /// <summary>
    /// The head undoes the whole pitch and 0.7 of the yaw: with 20 and -26 it gets -20 and 18.2, so
    /// it follows the chest's turn by only 7.8 degrees.
    /// </summary>
    private static Pose Struck(float pitch, float yaw) => Braced with
    {
        Lunge = 0.12f,
        Stretch = -0.06f,
        Chest = new(pitch, yaw),
        Head = new(-pitch, -yaw * 0.7f),
        LeftArm = new(55, 0, 25, -15),
        RightArm = new(88, 0, 12, 14),
        Wrist = 66,
        Mouth = 2,
    };

    private static Pose Heaved(float pitch) => Braced with
    {
        Stretch = 0.07f,
        Chest = new(pitch, 18),
        Head = new(-4, -16),
        LeftArm = new(50, 35, 30),
        RightArm = new(150, 38, 25),
        Wrist = 45,
        Mouth = -1,
    };

    private static AnimationClip Weaving()
    {
        var reaching = new Pose
        {
            Lift = -0.05f,
            Hips = new(0, 0, -3),
            Chest = new(10, -18),
            Head = new(0, 14),
            Legs = new(12, 8, 24),
            LeftArm = new(25, 30, 85),
            RightArm = new(92, 0, 10, 6),
        };
        var crossing = new Pose { Chest = new(4), Head = new(4), Arms = new(60, 10, 50, -16) };
        // The crossing pose is the same on both sides, so it needs no mirror image at 0.75.
        return Loop("Weave", 0.9f, (0, reaching), (0.25f, crossing), (0.5f, reaching.Mirrored), (0.75f, crossing));
    }
}
