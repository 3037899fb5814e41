namespace Driftdeck.Characters;

/// <summary>A behaviour in which the joystick walks the player, who stands still behind an open popup.</summary>
public abstract class BehaviourPlayerSteered : BehaviourBase
{
    protected Player _pPlayer => (Player)_character;

    public sealed override void OnUpdate(float deltaTime)
    {
        if (GameManager.IsShowScress)
        {
            SetGait(Gait.STAND);
            return;
        }

        Walk(deltaTime);
        AfterLocomotion(deltaTime);
    }

    protected virtual void Walk(float deltaTime) => _character.UpdateLocomotion(deltaTime);

    protected virtual void AfterLocomotion(float deltaTime)
    {
    }

    /// <summary>Hands the player to the follow camera, with the raft's prices and offers shown or not.</summary>
    protected static void BeginWalking(bool isOnRaft)
    {
        GameManager.SwitchCamera(GameManager.ECamera.FOLLOW);
        GameManager.ToggleAllTileLockedVisuals(isOnRaft);
        var offer = ScreenOverlayExtraHelpersRV._pInstance;
        if (offer != null)
        {
            offer.SetSidePopupVisible(isOnRaft);
        }
    }
}
