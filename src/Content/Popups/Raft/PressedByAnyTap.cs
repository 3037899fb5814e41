namespace Driftdeck.Content.Popups;

/// <summary>Presses a button when a finger lands on the world. Held, that finger goes on to aim the hook.</summary>
internal sealed class PressedByAnyTap(Button button) : Component
{
    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed && !UIEvents.IsPointerOverUI
            && UIQuery.PressableButtons().Exists(pressable => pressable.Button == button))
        {
            button.Click();
        }
    }
}
