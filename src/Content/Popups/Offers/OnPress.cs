namespace Driftdeck.Content.Popups;

/// <summary>Runs as a finger lands on a button, before it is known whether the press will be a click.</summary>
internal sealed class OnPress(Action onDown) : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer) => onDown();
}
