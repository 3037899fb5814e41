namespace Driftdeck.Content.Scenes;

/// <summary>Puts up the goals bar and starts the raft's goals as soon as a level is in the player's hands.</summary>
public sealed class LevelGoals : Component
{
    private static bool IsLevelUnderWay => GameManager._isInitialised
        && GameManager._gameState is GameManager.EGameState.MOVE_RAFT or GameManager.EGameState.SAFE_HAVEN;

    protected override void OnLateUpdate()
    {
        if (!IsLevelUnderWay)
        {
            return;
        }

        Enabled = false;
        var bar = ScreenOverlayGoalsProgressBar._pInstance;
        bar.PopUpIfHidden();

        // The bar outlives the scene, and the last level may have left it in the middle of a reward.
        bar.SetComplete(false);
        bar.SetRewardSequenceVisible(false, 0);
        bar.ToggleContent(true);
        GameManager._pRaft.SetupGoals();

        // Like any popup, the bar hid the joystick as it opened.
        GameManager.FadeJoystick(1, 0, true);
    }
}
