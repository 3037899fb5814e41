/*
 * Builds the three animator graphs that turn parameters into clips, each made on first read and
 * then kept. A graph gets its parameters, a base list of states and, for the player and the
 * helper, an overlay list that plays on layer 1 above it. While, On and Moving make the common
 * states, and the predicates further down decide when an overlay or a hang may end. Because
 * earlier states win, moving a line within a list changes what a character shows.
 */
using static Driftdeck.Engine.Animation.AnimatorParameter;
using static Driftdeck.Engine.Animation.AnimatorState;
using static Driftdeck.Game.GlobalDefines;

namespace Driftdeck.Content.People;

/// <summary>Which clip answers which parameter, for each kind of character. Earlier states win.</summary>
internal static class Animators
{
    private const float SnapFade = 0.06f;

    private static readonly AnimatorParameter[] Shared =
        [Float(ANIM_MOVE_SPEED), Bool(ANIM_IS_JUMPING), Trigger(ANIM_TAKE_DAMAGE)];

    /// <summary>
    /// Reads Shared while the static fields are being set, which happens in the order they are
    /// written, so it has to stay below Shared.
    /// </summary>
    private static readonly AnimatorParameter[] Living =
        [.. Shared, Bool(ANIM_IS_CHEERING), Bool(ANIM_IS_IDLE_WITH_BAT), Bool(ANIM_IS_ATTACKING_WITH_BAT)];

    // The player crosses the deck far faster than a helper, so a full stick is already a run.
    public static AnimatorGraph Player => field ??= new(
        [
            .. Living, Float(ANIM_INPUT_MAGNITUDE), Bool(ANIM_IS_ATTACKING), Bool(ANIM_IS_ATTACKING_WITH_BAT_MOVE),
            Bool(ANIM_IS_UPGRADING_BAT),
        ],
        [
            While(ANIM_IS_JUMPING, LivingClips.Jump, SnapFade),
            While(ANIM_IS_CHEERING, LivingClips.Cheer),
            Moving(
                (0, LivingClips.Idle),
                (0.1f, LivingClips.Walk),
                (0.4f, LivingClips.Walk),
                (0.8f, LivingClips.Run),
                (Gait.RUN, LivingClips.Sprint)),
        ],
        [
            new(ToolClips.Throw) { FadeSeconds = 0.1f },
            new(ToolClips.BatWhirl) { When = IsSwinging, FadeSeconds = 0.1f },
            On(ANIM_TAKE_DAMAGE, LivingClips.Flinch),
            While(ANIM_IS_UPGRADING_BAT, ToolClips.BatAloft),
            While(ANIM_IS_IDLE_WITH_BAT, ToolClips.BatHeldReady),
        ]);

    /// <summary>
    /// A hurt helper cowers on the base layer, legs and all, where the player only flinches in an
    /// overlay. BatReady stands above Moving, so a helper with that flag set holds its stance
    /// whatever its speed.
    /// </summary>
    public static AnimatorGraph Helper => field ??= new(
        [
            .. Living, Bool(ANIM_IS_CRYING), Bool(ANIM_IS_SITTING), Bool(ANIM_START_WORK_NET),
            Bool(ANIM_IS_HAMMERING_ANVIL), Bool(ANIM_IS_WAVING_ARM),
        ],
        [
            While(ANIM_IS_JUMPING, LivingClips.Jump, SnapFade),
            On(ANIM_TAKE_DAMAGE, LivingClips.Cower),
            While(ANIM_IS_CRYING, LivingClips.Cry),
            While(ANIM_IS_CHEERING, LivingClips.Cheer),
            While(ANIM_IS_WAVING_ARM, LivingClips.Wave),
            While(ANIM_IS_HAMMERING_ANVIL, ToolClips.Hammer),
            While(ANIM_START_WORK_NET, ToolClips.Weave),
            While(ANIM_IS_SITTING, LivingClips.Sit, fade: 0.35f),
            While(ANIM_IS_IDLE_WITH_BAT, ToolClips.BatReady),
            Moving((Gait.STAND, LivingClips.Idle), (Gait.WALK, LivingClips.Walk), (Gait.RUN, LivingClips.Sprint)),
        ],
        [
            new(ToolClips.ToolSwing) { When = IsStriking },
        ]);

    /// <summary>
    /// Haul stands above Hang, so raising ANIM_IS_JUMPING takes a hanging zombie into the climb;
    /// the same flag also satisfies Hang's Until.
    /// </summary>
    public static AnimatorGraph Zombie => field ??= new(
        [.. Shared, Bool(ANIM_IS_ATTACKING), Trigger(ANIM_JUMP_TO_RAFT), Trigger(ANIM_NECK_BITE)],
        [
            On(ANIM_TAKE_DAMAGE, ZombieClips.Reel),
            On(ANIM_NECK_BITE, ZombieClips.NeckBite),
            While(ANIM_IS_JUMPING, ZombieClips.Haul, fade: 0.2f),
            new(ZombieClips.Hang) { Trigger = ANIM_JUMP_TO_RAFT, Until = HasLetGo, FadeSeconds = SnapFade },
            While(ANIM_IS_ATTACKING, ZombieClips.Bite),
            Moving(
                (0, ZombieClips.Sway),
                (0.2f, ZombieClips.Shuffle),
                (Gait.SHAMBLE, ZombieClips.Shamble),
                (Gait.RUN, ZombieClips.Charge)),
        ]);

    private static AnimatorState While(AnimatorId flag, AnimationClip clip, float fade = 0.15f) =>
        new(clip) { When = IsSet(flag), FadeSeconds = fade };

    private static AnimatorState On(AnimatorId trigger, AnimationClip clip) =>
        new(clip) { Trigger = trigger, FadeSeconds = SnapFade };

    /// <summary>
    /// Its condition holds at all times, so it has to be the last state in a list: nothing after it
    /// could win.
    /// </summary>
    private static AnimatorState Moving(params (float Gait, AnimationClip Clip)[] gaits) =>
        new("Moving", ANIM_MOVE_SPEED, gaits) { When = Always };

    // A killing blow clears the flag in mid-turn; stopping there would unwind the whirl backwards.
    private static bool IsSwinging(Animator animator) =>
        animator.GetBool(ANIM_IS_ATTACKING_WITH_BAT_MOVE)
        || animator.GetBool(ANIM_IS_ATTACKING_WITH_BAT)
        || animator.GetBool(ANIM_IS_ATTACKING)
        || IsPartWay(animator, ToolClips.BatWhirl, from: 0.3f, to: 0.9f);

    // A zombie that walks on keeps slipping out of reach, so a guard who broke off each time would never land a blow.
    private static bool IsStriking(Animator animator) =>
        animator.GetBool(ANIM_IS_ATTACKING_WITH_BAT) || IsPartWay(animator, ToolClips.ToolSwing, from: 0, to: 0.7f);

    /// <summary>
    /// Lets a stroke run on after its flag is cleared. The remainder strips finished loops, so a
    /// time of 2.4 counts as 0.4, inside BatWhirl's window from 0.3 up to but not including 0.9.
    /// Clips are matched by name, so two overlays in one graph must not share one.
    /// </summary>
    private static bool IsPartWay(Animator animator, AnimationClip overlay, float from, float to)
    {
        var state = animator.CurrentState(layer: 1);
        return state.Name == overlay.Name && state.NormalisedTime % 1 >= from && state.NormalisedTime % 1 < to;
    }

    /// <summary>
    /// Either sign ends the hang: the climb has begun, or the zombie is already moving.
    /// </summary>
    private static bool HasLetGo(Animator animator) =>
        animator.GetBool(ANIM_IS_JUMPING) || animator.GetFloat(ANIM_MOVE_SPEED) > 0;
}
