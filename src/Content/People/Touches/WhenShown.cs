namespace Driftdeck.Content.People;

/// <summary>Does something each time the rules activate its object.</summary>
internal sealed class WhenShown(Action react) : Component
{
    protected override void OnEnable() => react();
}
