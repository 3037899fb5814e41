using EGameState = Driftdeck.Game.GameManager.EGameState;

namespace Driftdeck.Content.People;

/// <summary>
/// Lets a figure show through what stands in front only while the player steers the hero, and for some figures only
/// at some moments. In the cut scenes the camera frames them by itself, and the cabin that they ride in ought to hide
/// them.
/// </summary>
internal sealed class SeenThroughInPlay(SeenThrough shape, Predicate<CharacterBase>? onlyWhile = null) : Component
{
    private CharacterBase? _character;

    private static bool IsInPlay => GameManager._pGameState is EGameState.MOVE_RAFT or EGameState.SAFE_HAVEN
        or EGameState.RESUME_LEVEL or EGameState.RESUME_SAFE_AREA or EGameState.HOME_SAFE_AREA;

    protected override void OnCreate() => _character = GetInParent<CharacterBase>();

    protected override void OnLateUpdate()
    {
        var shows = IsInPlay && (onlyWhile == null || (_character != null && onlyWhile(_character)));
        if (shape.Enabled != shows)
        {
            shape.Enabled = shows;
        }
    }
}
