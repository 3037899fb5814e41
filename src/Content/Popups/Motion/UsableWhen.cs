namespace Driftdeck.Content.Popups;

/// <summary>Lets a button take taps only while its condition holds; a button that cannot take them greys.</summary>
internal sealed class UsableWhen(Selectable button, Func<bool> condition) : Component
{
    protected override void OnLateUpdate() => button.Interactable = condition();
}
