/*
 * Binds animator parameter names to shared AnimatorId values, so that code refers to a field and
 * the string is written once. AnimatorId is made from the string by a conversion, which a const
 * cannot hold, so the fields are static readonly and cannot serve as case labels or default
 * arguments. The compiler does not check the strings against an animator.
 */
namespace Driftdeck.Game;

// The animator parameters of the characters and the claw.
public static partial class GlobalDefines
{
    public static readonly AnimatorId ANIM_MOVE_SPEED = "MoveSpeed";
    public static readonly AnimatorId ANIM_IS_EATING = "IsEating";
    public static readonly AnimatorId ANIM_IS_PERFORMING = "IsPerforming";
    /// <summary>
    /// The string has no "Is", unlike the field: deriving it from the field's name would give a
    /// different parameter.
    /// </summary>
    public static readonly AnimatorId ANIM_IS_PERFORM_INDEX = "PerformIndex";
    public static readonly AnimatorId ANIM_IS_SITTING = "IsSitting";
    public static readonly AnimatorId ANIM_IS_CHEERING = "IsCheering";
    public static readonly AnimatorId ANIM_IS_WAVING_ARM = "IsWavingArm";
    public static readonly AnimatorId ANIM_CHEER_ONE_HAND = "CheerOneHand";
    public static readonly AnimatorId ANIM_STATE = "State";
    public static readonly AnimatorId ANIM_IS_JUMPING = "IsJumping";
    public static readonly AnimatorId ANIM_JUMP_TO_RAFT = "JumpToRaft";
    public static readonly AnimatorId ANIM_IS_ATTACKING = "IsAttacking";
    public static readonly AnimatorId ANIM_TAKE_DAMAGE = "TakeDamage";
    public static readonly AnimatorId ANIM_IS_CRYING = "IsCrying";
    public static readonly AnimatorId ANIM_START_WORK_NET = "StartWorkNet";
    public static readonly AnimatorId ANIM_IS_WORKING_NET = "IsWorkingNet";
    public static readonly AnimatorId ANIM_IS_GATHERING_RESOURCES = "IsGatheringResources";
    public static readonly AnimatorId ANIM_WORK_NET_END = "WorkNetEnd";
    public static readonly AnimatorId ANIM_IS_IDLE_WITH_BAT = "IsIdleWithBat";
    public static readonly AnimatorId ANIM_IS_ATTACKING_WITH_BAT = "IsAttackingWithBat";
    public static readonly AnimatorId ANIM_IS_UPGRADING_BAT = "IsUpgradingBat";
    /// <summary>
    /// This string leaves out the field's CLAW, while the next one keeps it.
    /// </summary>
    public static readonly AnimatorId ANIM_CLAW_GRAB = "Grab";
    public static readonly AnimatorId ANIM_CLAW_POS_INDEX = "ClawPositionIndex";
    public static readonly AnimatorId ANIM_NECK_BITE = "NeckBite";
    public static readonly AnimatorId ANIM_INPUT_MAGNITUDE = "InputMagnitude";
    /// <summary>
    /// A parameter apart from IsAttackingWithBat: setting one does not set the other.
    /// </summary>
    public static readonly AnimatorId ANIM_IS_ATTACKING_WITH_BAT_MOVE = "IsAttackingWithBatMove";
    public static readonly AnimatorId ANIM_IS_HAMMERING_ANVIL = "IsHammeringAnvil";
}
