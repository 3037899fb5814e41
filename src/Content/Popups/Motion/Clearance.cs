namespace Driftdeck.Content.Popups;

/// <summary>
/// Stands a panel of the HUD at the first of its places where its card hides nothing that is kept in sight, and keeps
/// it at the place it holds while that stays clear, so that it does not hop about. Where every place would hide
/// something, the card waits at the first, faint enough to read through.
/// </summary>
/// <param name="pinned">What is moved from place to place.</param>
/// <param name="card">What shows of it, inside <paramref name="pinned"/> or the same.</param>
internal sealed class Clearance(UIRect pinned, UIRect card)
{
    /// <summary>How opaque a card shows over what it would hide: faint enough to read through.</summary>
    public const float Faint = 0.2f;

    private const float AlphaPerSecond = 6;
    private const float ReturnSeconds = 1.5f;

    private IReadOnlyList<HeldByPlace.Spot>? _places;
    private int _held;
    private float _bestClearSince;
    private List<Graphic>? _graphics;

    private UIGroup Group =>
        field != null ? field : field = card.TryGet(out UIGroup? group) ? group : card.SceneObject.Add<UIGroup>();

    /// <summary>Stands the panel at one of these places, the best first; true if it hides nothing there.</summary>
    public bool Hold(IReadOnlyList<HeldByPlace.Spot> places)
    {
        if (places != _places)
        {
            (_places, _held) = (places, 0);
        }

        // Back to the best place once it has stayed clear a while: a passing price does not send it off for good.
        if (_held != 0 && IsClearAt(places[0]))
        {
            if (Clock.UnscaledTime - _bestClearSince >= ReturnSeconds)
            {
                _held = 0;
            }
        }
        else
        {
            _bestClearSince = Clock.UnscaledTime;
        }

        var isClear = IsClearAt(places[_held]);
        for (var i = 0; !isClear && i < places.Count; i++)
        {
            if (i != _held && IsClearAt(places[i]))
            {
                (_held, isClear) = (i, true);
            }
        }

        if (!isClear)
        {
            _held = 0;
            IsClearAt(places[0]);
        }

        Group.Alpha = Maths.MoveTowards(Group.Alpha, isClear ? 1 : Faint, AlphaPerSecond * Clock.UnscaledDelta);
        return isClear;
    }

    private bool IsClearAt(HeldByPlace.Spot place)
    {
        pinned.Pin(place.Anchor, place.Offset.X, place.Offset.Y);
        pinned.RebuildLayout();
        return !KeptInSight.IsAnyWithin(Drawn());
    }

    // A card's rim, shadow and rays reach beyond its rectangle, and a caption's text may fill only some of its own.
    private Rect Drawn()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var graphic in _graphics ??= card.GetAllInChildren<Graphic>(includeInactive: true))
        {
            if (graphic.IsActiveAndEnabled && graphic.Transform.WorldScale is { X: > 0, Y: > 0 })
            {
                var area = UIQuery.ScreenAreaOf(graphic);
                (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
            }
        }

        return min.X <= max.X ? Rect.FromCorners(min, max) : card.ScreenRect;
    }
}
