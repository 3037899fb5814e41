namespace Driftdeck.Engine.UI;

/// <summary>A control that does something when tapped.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    /// <summary>Enter presses the frontmost of these that a finger could reach.</summary>
    public bool IsDefault { get; set; }

    /// <summary>Runs the handlers, whatever state the button is in.</summary>
    public void Click() => Clicked?.Invoke();

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Select();
            Click();
        }
    }
}
