/*
 * Leaps to footing on the current haven and finishes on landing, or aborts if the raft is sailing,
 * there is no haven or no footing is found.
 */
namespace Driftdeck.Characters;

/// <summary>The jump from the docked raft across to the haven.</summary>
public class BehaviourPlayerJumpToSafeHaven : BehaviourBase
{
    public override EBehaviour _pBehaviour => EBehaviour.JUMP_TO_SAFE_HAVEN;

    public override void Start(object?[]? parameters)
    {
        base.Start(parameters);
        _character.ToggleNavAgent(false);

        var haven = GameManager._currentSafeHaven;
        // The null test must stay ahead of the footing search, which asks the haven for its layer
        // mask.
        if (GameManager._gameState == GameManager.EGameState.MOVE_RAFT
            || haven == null
            || !TryFindFooting(_pPosition, haven.GetNavMeshLayerMask(), out var landing))
        {
            Abort();
            return;
        }

        // Ends a swing begun on deck; zombies in range set it again only while the player is
        // walking the raft.
        _pAnimator.SetBool(GlobalDefines.ANIM_IS_ATTACKING_WITH_BAT_MOVE, false);
        _character.SetNavAgentAreaMask(haven.GetNavMeshLayerMask());
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_VOICE_JUMP);
        JumpTo(landing, Leap.BETWEEN_DECKS, OnLanded);
    }

    private void OnLanded()
    {
        FtueController.OnJumpToSafeHaven();
        Finish();
    }
}
