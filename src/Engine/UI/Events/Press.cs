namespace Driftdeck.Engine.UI;

/// <summary>One finger on the canvases, from landing to lifting.</summary>
internal sealed class Press
{
    /// <summary>How far, in reference pixels, a tap may wander before it is a drag.</summary>
    public const float DragThreshold = 24;

    private SceneObject? _pressed;
    private readonly SceneObject? _dragged;
    private PointerEvent _pointer;
    private bool _isDragging;
    private bool _hasWandered;
    private bool _hasControlMoved;
    private readonly Vector2? _controlAtPress;

    public Press(Touch touch, Graphic? hit)
    {
        _pointer = new PointerEvent(touch.FingerId, touch.Position, Vector2.Zero, touch.Position);
        _pressed = OwnerOf<IPressHandler>(hit);
        _dragged = OwnerOf<IDragHandler>(hit);
        IsOverUI = hit != null && hit.Get<Joystick>() == null;
        _controlAtPress = CentreOf(_pressed);
        Send<IPointerDownHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public int FingerId => _pointer.FingerId;

    public bool IsOverUI { get; }

    public void MoveTo(Vector2 position)
    {
        NoteControlMotion();
        if (position == _pointer.Position)
        {
            return;
        }

        _pointer = _pointer with { Position = position, Delta = position - _pointer.Position };
        _hasWandered |= Vector2.Distance(position, _pointer.PressPosition) > DragThreshold * Canvas.OverlayScale;
        _isDragging |= _dragged != null && (_dragged == _pressed || _hasWandered);
        if (_isDragging)
        {
            if (_dragged != _pressed)
            {
                Release();
            }

            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnDrag(pointer));
        }
    }

    /// <summary>
    /// Ends the press; it is a click when <paramref name="hit"/> leads to what was pressed, or when the finger never
    /// wandered from where it landed: a control that sinks or shrinks under the finger must not slip out from under it.
    /// A control that travelled while it was held, in a list that turns or a card that flies in, was never the
    /// player's aim, and takes no click wherever the finger is.
    /// </summary>
    public void End(Graphic? hit)
    {
        NoteControlMotion();
        Finish(!_hasControlMoved && (OwnerOf<IPressHandler>(hit) == _pressed || !_hasWandered));
    }

    /// <summary>Ends the press without a click, as when the finger is gone without lifting.</summary>
    public void Cancel() => Finish(isClick: false);

    private void Finish(bool isClick)
    {
        var clicked = isClick ? _pressed : null;
        Release();
        Send<IPointerClickHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (_isDragging)
        {
            Send<IDragHandler>(_dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        }
    }

    private static Vector2? CentreOf(SceneObject? control) =>
        control != null && control.Get<UIRect>().AsLive<UIRect>() is { } rect ? rect.ScreenRect.Center : null;

    // Measured as the finger's wander is, so that a press's own sink or shrink, about its centre, is no travel.
    private void NoteControlMotion()
    {
        if (_controlAtPress is { } start && CentreOf(_pressed) is { } now)
        {
            _hasControlMoved |= Vector2.Distance(now, start) > DragThreshold * Canvas.OverlayScale;
        }
    }

    private static SceneObject? OwnerOf<T>(Graphic? hit)
        where T : class =>
        hit != null && hit.GetInParent<T>().AsLive<Component>() is { } handler ? handler.SceneObject : null;

    private void Release()
    {
        Send<IPointerUpHandler>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> message)
        where T : class
    {
        // By index and afresh each time: a handler may add components or destroy its object.
        for (var i = 0; target != null && i < target.Components.Count; i++)
        {
            if (target.Components[i].OrNull() is T handler and Component { IsActiveAndEnabled: true })
            {
                try
                {
                    message(handler, _pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
