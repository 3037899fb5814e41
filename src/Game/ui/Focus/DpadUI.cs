/*
 * Tracks the screens in play and their elements, and picks the focus again after each screen
 * event. A screen counts for blocking from OnShowScreen until OnExitScreenComplete, while its
 * elements normally join at OnShowScreenComplete and leave at OnExitScreen, so a screen on its way
 * in or out can block those beneath it. The handlers update the lists, recompute the blocking
 * depths where screens or layout changed, and call EnsureValidFocusElement last, since it relies
 * on both.
 */
namespace VelkoEngine;

/// <summary>Keeps one focus among the elements of the screens that its owner reports as showing.</summary>
public sealed partial class DpadUI(string instanceId)
{
    private readonly List<IScreen> _activeScreens = [];
    private readonly List<IElement> _activeElements = [];
    /// <summary>
    /// Null means that nothing blocks, as a comparison with a null depth is false in IsBlocked.
    /// </summary>
    private int? _blockingScreenDepth;
    private int? _blockingElementDepth;

    public event DOnFocusElementChanged? _pOnFocusElementChanged;

    public int _pActiveScreenCount => _activeScreens.Count;

    public IElement? _pFocusElement
    {
        get;
        set
        {
            var old = field;
            if (ReferenceEquals(old, value))
            {
                return;
            }

            // Stored before the callbacks, so that a handler reading the focus sees the new
            // element.
            field = value;
            old?.OnLostFocus();
            old?._pScreen?.OnElementLostFocus(old);
            value?.OnGainedFocus();
            value?._pScreen?.OnElementGainedFocus(value);
            _pOnFocusElementChanged?.Invoke(old, value);
        }
    }

    public void OnShowScreen(IScreen screen)
    {
        if (!_activeScreens.Contains(screen))
        {
            _activeScreens.Add(screen);
        }

        RefreshBlockingDepth();
        EnsureValidFocusElement();
    }

    public void OnShowScreenComplete(IScreen screen)
    {
        Activate(ElementsOf(screen));
        EnsureValidFocusElement(screen._pInitialFocusElement);
    }

    public void OnExitScreen(IScreen screen)
    {
        Deactivate(screen);
        EnsureValidFocusElement();
    }

    public void OnExitScreenComplete(IScreen screen)
    {
        _activeScreens.Remove(screen);
        RefreshBlockingDepth();
        EnsureValidFocusElement();
    }

    /// <param name="newElements">What was added; with none, changed content is read again whole.</param>
    public void OnScreenLayoutChanged(IScreen screen, bool hasContentChanged, IEnumerable<IElement>? newElements = null)
    {
        if (hasContentChanged)
        {
            if (newElements is null)
            {
                // Drops the screen's elements first, so that those it no longer has cannot keep
                // the focus.
                Deactivate(screen);
            }

            Activate(newElements ?? ElementsOf(screen));
        }

        // Elements may have moved even when the content is the same, and IsElementTargetable tests
        // these rectangles.
        foreach (var element in ElementsOf(screen))
        {
            element.RefreshRect();
        }

        RefreshBlockingDepth();
        EnsureValidFocusElement();
    }

    public override string ToString() => $"[DpadUI:{instanceId}]";

    private static IEnumerable<IElement> ElementsOf(IScreen screen) =>
        Enumerable.Range(0, screen._pElementCount).Select(screen.GetElement).OfType<IElement>();

    private static bool IsOnScreenOrScrollable(IElement element)
    {
        // Touching the edge counts, so a Min.X equal to Display.Width passes. Scrolling excuses an
        // element on its own axis only.
        var (min, max) = (element._pRect.Min, element._pRect.Max);
        return ((max.X >= 0 && min.X <= Display.Width) || element._pScreen is { _pIsScrollingHorizontal: true })
            && ((max.Y >= 0 && min.Y <= Display.Height) || element._pScreen is { _pIsScrollingVertical: true });
    }

    private void Activate(IEnumerable<IElement> elements)
    {
        foreach (var element in elements)
        {
            if (!_activeElements.Contains(element))
            {
                _activeElements.Add(element);
            }

            element.RefreshRect();
        }
    }

    private void Deactivate(IScreen screen) => _activeElements.RemoveAll(element => element._pScreen == screen);

    /// <summary>
    /// Keeps the present focus while it is valid, then tries initFocus, then the first targetable
    /// element in order of activation. With none, Find returns null and the focus is cleared.
    /// </summary>
    private void EnsureValidFocusElement(IElement? initFocus = null) =>
        _pFocusElement = CanHoldFocus(_pFocusElement) ? _pFocusElement
            : CanHoldFocus(initFocus) ? initFocus
            : _activeElements.Find(IsElementTargetable);

    private bool CanHoldFocus(IElement? element) =>
        element is not null && _activeElements.Contains(element) && IsElementTargetable(element);

    private bool IsElementTargetable(IElement element) =>
        element._pIsVisible && !IsBlocked(element) && IsOnScreenOrScrollable(element);

    /// <summary>
    /// With blocking depths 5 and 2, a screen at 4 is blocked whole, one at 5 loses its elements
    /// below depth 2, and one at 6 is free. An element without a screen is not blocked.
    /// </summary>
    private bool IsBlocked(IElement element) => element._pScreen is { _pDepth: var depth }
        && (depth < _blockingScreenDepth || (depth == _blockingScreenDepth && element._pDepth < _blockingElementDepth));

    private void RefreshBlockingDepth()
    {
        (_blockingScreenDepth, _blockingElementDepth) = (null, null);
        // Ends with the highest blocking screen depth and, at that depth, the highest blocking
        // element depth, whatever the order of the screens. A blocking screen at 3 and another at
        // 5 whose elements block at 2 give 5 and 2.
        foreach (var screen in _activeScreens)
        {
            var isAbove = _blockingScreenDepth is null || screen._pDepth > _blockingScreenDepth;
            if (screen._pIsBlocking)
            {
                if (isAbove)
                {
                    (_blockingScreenDepth, _blockingElementDepth) = (screen._pDepth, null);
                }
            }
            else if ((isAbove || screen._pDepth == _blockingScreenDepth)
                && screen.GetBlockingElementDepth(out var elementDepth)
                && (isAbove || _blockingElementDepth is null || elementDepth > _blockingElementDepth))
            {
                (_blockingScreenDepth, _blockingElementDepth) = (screen._pDepth, elementDepth);
            }
        }
    }
}
