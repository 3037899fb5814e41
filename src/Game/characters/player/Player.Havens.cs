using static Driftdeck.Characters.BehaviourBase;

namespace Driftdeck.Characters;

public partial class Player
{
    public const float TILE_RAY_FORWARD_RAFT_TO_HAVEN_DIST = 8.5f;

    // A push wider than this from straight at the haven, or straight back at the raft, walks on: both are broad, and
    // a push up and aside from the middle of the deck is on its way to a station by the bow, one down and aside on a
    // haven to its loot.
    private const float MAX_JUMP_PUSH_ANGLE = 30f;

    // Just down from a jump, a push back is a player finding their feet, not one wanting to go back.
    private const float JUMP_BACK_PAUSE = 0.75f;

    private float _landedOnRaftAt = float.NegativeInfinity;
    private float _landedOnHavenAt = float.NegativeInfinity;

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

        if (IsPushingStraight(Vector3.Back) && Clock.Time - _landedOnHavenAt >= JUMP_BACK_PAUSE)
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
        else if (haven._pState is SafeHaven.EState.ROB or SafeHaven.EState.BOTH
            && !haven._pIsBare
            && IsSetOnJumpingAcross())
        {
            TryStartBehaviour(EBehaviour.JUMP_TO_SAFE_HAVEN);
        }
    }

    // Only a clear push straight at the haven jumps across, and not from a wheel's tile, where a push up is a step
    // into the drum that the camera shows above the player.
    private bool IsSetOnJumpingAcross() =>
        IsPushingStraight(Vector3.Forward)
        && Clock.Time - _landedOnRaftAt >= JUMP_BACK_PAUSE
        && (_tileUnderFoot == null || !_tileUnderFoot.Carries<RaftWheel>());

    private static bool IsPushingStraight(Vector3 way)
    {
        var push = GameManager._pPlayerInputVector;
        return Vector3.Dot(push, way) > 0f && Maths.Angle(push, way) <= MAX_JUMP_PUSH_ANGLE;
    }
}
