using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Characters;

public partial class Player
{
    public const float TILE_RAY_FORWARD_RAFT_TO_HAVEN_DIST = 8.5f;

    /// <summary>Answers whether a haven lies just ahead, and acts on it while the raft is docked.</summary>
    public override bool UpdateCheckForSafeHaven()
    {
        if (!LookAhead(TILE_RAY_FORWARD_RAFT_TO_HAVEN_DIST, Layers.Havens, out _))
        {
            _safeHaven = null;
            return false;
        }

        if (_safeHaven == null)
        {
            _safeHaven = GameManager._currentSafeHaven;
        }

        if (_safeHaven != null && GameManager._gameState == GameManager.EGameState.SAFE_HAVEN)
        {
            ApproachDockedHaven(_safeHaven);
        }

        ScreenOverlayStartHooking._pInstance.EndIfShowing();
        return true;
    }

    public override void UpdateCheckForRaft()
    {
        if (!LookAhead(TILE_RAY_FORWARD_RAFT_TO_HAVEN_DIST, Layers.Raft, out _))
        {
            return;
        }

        if (GameManager._pPlayerInputVector.Z < 0f)
        {
            TryStartBehaviour(EBehaviour.JUMP_TO_RAFT);
        }

        _safeHaven = null;
    }

    private void ApproachDockedHaven(SafeHaven haven)
    {
        if (haven._pState == SafeHaven.EState.NONE)
        {
            // Not while the last choice animates away, and told only once it is really up: a question waits while
            // another popup is, and its opener asks on every frame until then.
            var choice = ScreenOverlaySafeHavenChoice._pInstance;
            if (haven._pHasHelper && !choice._pIsShowing)
            {
                choice.Show();
                if (choice._pIsShowing)
                {
                    choice.Event("1");
                }
            }
        }
        // A searched haven with nothing left on it is only in the way: a push at the bow, for the wheel or a zombie
        // beside it, walks the deck rather than jumping back across.
        else if (GameManager._pPlayerInputVector.Z > 0f
            && haven._pState is SafeHaven.EState.ROB or SafeHaven.EState.BOTH
            && !haven._pIsBare)
        {
            TryStartBehaviour(EBehaviour.JUMP_TO_SAFE_HAVEN);
        }
    }
}
