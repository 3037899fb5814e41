using EGameState = Driftdeck.Game.GameManager.EGameState;

namespace Driftdeck.Content.Props;

/// <summary>Hides prices and signs during the helicopter's cut scenes, where they would be drawn over it.</summary>
internal sealed class SignsAside : Component
{
    private const float SecondsToFlyClear = 1.8f;

    private static bool IsCutScene => GameManager._pGameState is EGameState.HELICOPTER_RESCUE
        or EGameState.HELICOPTER_ARRIVE_HOME_SAFE_AREA
        or EGameState.HELICOPTER_LEAVE_HOME_SAFE_AREA;

    protected override void OnEnable() => StartRoutine(Watch());

    // Only the arrival lives to show them again; the other two end with the scene.
    private static IEnumerator Watch()
    {
        while (true)
        {
            yield return Wait.Until(() => IsCutScene);
            var signs = GameManager._pRaft.GetAllInChildren<Canvas>(includeInactive: true)
                .FindAll(sign => sign.Enabled);
            signs.ForEach(sign => sign.Enabled = false);

            yield return Wait.Until(() => GameManager._pGameState == EGameState.RESUME_SAFE_AREA);
            yield return Wait.Seconds(SecondsToFlyClear);
            signs.FindAll(sign => sign != null).ForEach(sign => sign.Enabled = true);
        }
    }
}
