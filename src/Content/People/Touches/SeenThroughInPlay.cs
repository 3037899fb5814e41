using EGameState = Driftdeck.Game.GameManager.EGameState;

namespace Driftdeck.Content.People;

/// <summary>
/// Lets the hero show through what stands in front only while the player steers them. In the cut scenes the camera
/// frames them by itself, and the cabin that they ride in ought to hide them.
/// </summary>
internal sealed class SeenThroughInPlay(SeenThrough shape) : Component
{
    private static bool IsInPlay => GameManager._pGameState is EGameState.MOVE_RAFT or EGameState.SAFE_HAVEN
        or EGameState.RESUME_LEVEL or EGameState.RESUME_SAFE_AREA or EGameState.HOME_SAFE_AREA;

    protected override void OnLateUpdate()
    {
        if (shape.Enabled != IsInPlay)
        {
            shape.Enabled = IsInPlay;
        }
    }
}
