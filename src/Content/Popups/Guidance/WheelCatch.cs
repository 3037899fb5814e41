namespace Driftdeck.Content.Popups;

/// <summary>Keeps the sideways push that carried the player into a wheel from throwing them out again.</summary>
internal sealed class WheelCatch(Joystick joystick) : Component
{
    private bool _wasRunning;

    protected override void OnLateUpdate()
    {
        var isRunning = Advice.Doing == BehaviourBase.EBehaviour.POWERING_WHEEL;
        if (isRunning && !_wasRunning)
        {
            joystick.Recentre();
        }

        _wasRunning = isRunning;
    }
}
