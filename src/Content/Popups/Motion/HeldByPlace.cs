namespace Driftdeck.Content.Popups;

/// <summary>Holds a rectangle where it belongs on a level, or where it belongs at home.</summary>
internal sealed class HeldByPlace(UIRect rect, Vector2 onALevel, Vector2 atHome) : Component
{
    protected override void OnLateUpdate() =>
        rect.AnchoredPosition = GameManager.IsAtHomeSafeArea() ? atHome : onALevel;
}
