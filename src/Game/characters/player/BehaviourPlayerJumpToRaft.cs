/*
 * Finds a landing place on the deck and leaps to it, with the HUD brought up first whether or not
 * a place is found.
 */
namespace Driftdeck.Characters;

/// <summary>The jump onto the deck, for the player and for helpers who arrive by helicopter.</summary>
public class BehaviourPlayerJumpToRaft : BehaviourBase
{
    private static readonly Vector3 CLEAR_OF_HOME_PAD = Vector3.Back * GlobalDefines.TILE_SIZE * 0.5f;

    public override EBehaviour _pBehaviour => EBehaviour.JUMP_TO_RAFT;

    public override void Start(object?[]? parameters)
    {
        ShowHud();
        base.Start(parameters);
        _character.ToggleNavAgent(false);

        // At home the search is made half a tile further back than where the character stands.
        var aim = GameManager.IsAtHomeSafeArea() ? _pPosition + CLEAR_OF_HOME_PAD : _pPosition;
        if (!TryFindDeck(aim, out var landing))
        {
            // With no deck to land on, the behaviour ends before the tutorial, the area mask or
            // the voice is touched.
            Finish();
            return;
        }

        FtueController.OnJumpToRaft();
        _character.SetNavAgentAreaMask(_pRaft.GetNavMeshLayerMask());
        AudioHelper.PlaySfx(GlobalDefines.AUDIO_SFX_VOICE_JUMP);
        // Finish is handed over as the landing callback, so the behaviour lasts as long as the
        // leap.
        JumpTo(landing, Leap.BETWEEN_DECKS, Finish);
    }

    private static void ShowHud()
    {
        var hud = ScreenGame._pInstance;
        if (hud.IsShowing())
        {
            hud.ToggleContent(true);
        }
        else
        {
            hud.ShowOnMainFlow();
        }
    }
}
