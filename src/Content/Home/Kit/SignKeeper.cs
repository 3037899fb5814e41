namespace Driftdeck.Content.Home;

/// <summary>Takes the signs in while the helicopter comes or goes, since they would be drawn over it.</summary>
internal sealed class SignKeeper(List<WorldTag> signs) : Component
{
    private bool _areOut = true;

    protected override void OnLateUpdate()
    {
        var isFlying = GameManager._gameState
            is GameManager.EGameState.HELICOPTER_ARRIVE_HOME_SAFE_AREA
            or GameManager.EGameState.HELICOPTER_LEAVE_HOME_SAFE_AREA;
        if (_areOut == isFlying)
        {
            _areOut = !isFlying;
            foreach (var sign in signs)
            {
                sign.SceneObject.SetActive(_areOut);
            }
        }
    }
}
