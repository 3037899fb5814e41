/*
 * Gives each behaviour the id that its _pBehaviour returns and that
 * CharacterBase.TryStartBehaviour compares with the requested one. The members have no explicit
 * values, so they number from 0 in the order written, and inserting one shifts those after it.
 */
namespace Driftdeck.Characters;

public abstract partial class BehaviourBase
{
    /// <summary>The ids by which behaviours are requested.</summary>
    public enum EBehaviour
    {
        /// <summary>
        /// Stands for no behaviour: GetBehaviour returns it when nothing is current, and a
        /// follow-up of NONE ends the chain.
        /// </summary>
        NONE,
        PLAYER_OPENING_CUT_SCENE,
        PLAYER_MOVE_ON_RAFT,
        PLAYER_ENTER_WHEEL,
        POWERING_WHEEL,
        PLAYER_EXIT_WHEEL,
        JUMP_TO_SAFE_HAVEN,
        JUMP_TO_RAFT,
        MOVE_ON_SAFE_HAVEN,
        ATTACK,
        ZOMBIE_MOVE_ON_RAFT,
        PLAYER_RESCUE,
        REPAIR_SOS_BEACON,
        EJECT_FROM_WHEEL,
        HELPER_WAITING_TO_BE_SAVED,
        HELPER_SAVE,
        HELPER_MOVE_ON_RAFT,
        HELPER_WORK_CLAW,
        HELPER_WORK_WHEEL,
        HELPER_LEFT_FOR_DEAD,
        RESCUED,
        ZOMBIE_ATTACK,
        ZOMBIE_BOARD_RAFT,
        ZOMBIE_MOVE_ON_GROUND,
        ZOMBIE_SPAWN,
        TAKE_DAMAGE,
        ZOMBIE_OPENING_CUTSCENE,
        HELPER_WORK_ARMORY,
        HELPER_OPENING_CUT_SCENE,
        CHARACTER_LEAVE_SAFE_AREA_CUT_SCENE,
        BOARD_HELICOPTER,
        USE_HOOK,
        ZOMBIE_CHASE_HELPER,
        ZOMBIE_RUSH_HAVEN,
        HELPER_LEFT_FOR_DEAD_ON_SAFE_HAVEN,
        HELPER_RESET_LEAF_PILE,
        HELPER_WORK_WOOD_FARM,
        HELPER_WORK_ROPE_FARM,
        HELPER_WORK_METAL_FARM,
        HELPER_RESET_HBD_TRAP,
    }
}
