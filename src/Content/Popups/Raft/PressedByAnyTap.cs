namespace Driftdeck.Content.Popups;

/// <summary>
/// Presses a button when a finger taps the world, or rests on it a moment; held, that finger goes on to aim the
/// hook. A finger that drags first is walking, so it presses nothing.
/// </summary>
internal sealed class PressedByAnyTap(Button button) : Component
{
    /// <summary>Long enough to tell a resting finger from the start of a drag, short enough not to feel late.</summary>
    private const float RestSeconds = 0.18f;

    /// <summary>How far a finger may wander, in parts of the window's shorter side, and still be a tap.</summary>
    private const float DragReach = 0.03f;

    private bool _isPending;
    private float _pressedAt;
    private Vector2 _pressedOn;

    protected override void OnEnable() => _isPending = false;

    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed && !UIEvents.IsPointerOverUI && IsPressable())
        {
            _isPending = true;
            _pressedAt = Clock.UnscaledTime;
            _pressedOn = Input.PointerPosition;
        }

        if (!_isPending)
        {
            return;
        }

        float reach = DragReach * Math.Min(Display.Width, Display.Height);
        if (Vector2.Distance(Input.PointerPosition, _pressedOn) > reach && Input.IsPointerHeld)
        {
            _isPending = false;
        }
        else if (!Input.IsPointerHeld || Clock.UnscaledTime - _pressedAt >= RestSeconds)
        {
            _isPending = false;
            if (IsPressable())
            {
                button.Click();
            }
        }
    }

    private bool IsPressable() => UIQuery.PressableButtons().Exists(pressable => pressable.Button == button);
}
