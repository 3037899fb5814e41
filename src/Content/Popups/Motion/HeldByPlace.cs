namespace Driftdeck.Content.Popups;

/// <summary>
/// Holds a widget at one spot on a level and another at home, each a corner or side and an offset from it.
/// </summary>
internal sealed class HeldByPlace(UIRect rect, HeldByPlace.Spot onALevel, HeldByPlace.Spot atHome) : Component
{
    protected override void OnLateUpdate()
    {
        var (anchor, offset) = GameManager.IsAtHomeSafeArea() ? atHome : onALevel;
        rect.Pin(anchor, offset.X, offset.Y);
    }

    public readonly record struct Spot(TextAnchor Anchor, Vector2 Offset);
}
