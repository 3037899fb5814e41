namespace Driftdeck.Content.Popups;

/// <summary>
/// Holds a widget at its places on a level or at home, each a corner or side and an offset from it: at the first of
/// them where it hides nothing that is kept in sight.
/// </summary>
internal sealed class HeldByPlace : Component
{
    private readonly Spot[] _onALevel;
    private readonly Spot[] _atHome;
    private readonly Clearance _clearance;

    /// <param name="card">What shows of the widget, when that is not the widget's own rectangle.</param>
    public HeldByPlace(UIRect rect, Spot[] onALevel, Spot[] atHome, UIRect? card = null)
    {
        (_onALevel, _atHome) = (onALevel, atHome);
        _clearance = new Clearance(rect, card != null ? card : rect);
    }

    public HeldByPlace(UIRect rect, Spot onALevel, Spot atHome, UIRect? card = null)
        : this(rect, [onALevel], [atHome], card)
    {
    }

    protected override void OnLateUpdate() => _clearance.Hold(GameManager.IsAtHomeSafeArea() ? _atHome : _onALevel);

    public readonly record struct Spot(TextAnchor Anchor, Vector2 Offset);
}
