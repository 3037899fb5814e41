namespace Driftdeck.Content.Popups;

/// <summary>
/// Lets a player who is offered the hook walk off instead: a push that would turn them from the water withdraws
/// the offer, which holds them still, and the walk goes on.
/// </summary>
internal sealed class LeavingTheBow(ScreenOverlayStartHooking offer) : Component
{
    /// <summary>Past the wobble of a finger that only rests on the world.</summary>
    private const float LeastPush = 0.4f;

    protected override void OnLateUpdate()
    {
        var stick = Joystick.Read(GameManager.JOYSTICK_NAME);
        var isTurningAway = stick.Length() > LeastPush && stick.Y <= MathF.Abs(stick.X);
        if (isTurningAway && offer._pIsShowing)
        {
            offer.EndIfShowing();
        }
    }
}
