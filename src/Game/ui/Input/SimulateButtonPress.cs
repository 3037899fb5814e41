namespace Driftdeck.UI;

/// <summary>Presses a button without a finger.</summary>
public static class SimulateButtonPress
{
    private const int FINGER_ID = 1;

    /// <summary>Taps its centre over the next two frames, so whatever covers it takes the tap instead.</summary>
    public static void SimulateButtonPressAttempt(Button button)
    {
        var input = OverridableInput._pInstance;
        if (input == null)
        {
            return;
        }

        var centre = UIRect.Of(button.SceneObject).GetScreenSpaceRect().Center;
        var touch = new Touch(FINGER_ID, centre, Vector2.Zero, TouchPhase.Began);
        input._pGetTouchCountOverride = () => 1;
        input._pGetTouchOverride = Land;

        Touch Land(int index)
        {
            input._pGetTouchOverride = Lift;
            return touch;
        }

        Touch Lift(int index)
        {
            (input._pGetTouchCountOverride, input._pGetTouchOverride) = (null, null);
            return touch with { Phase = TouchPhase.Ended };
        }
    }

    public static void SimulateButtonPressSuccess(Button button) => button.Click();
}
