/*
 * Turns a press and drag into one offset for other code to read: a press stores the start, a drag
 * overwrites the offset, and a release zeroes it.
 */
namespace Driftdeck.Screens;

/// <summary>A layer that records how far the pointer has been dragged.</summary>
public class ScreenLayerPlayerControl
    : ScreenBase<ScreenLayerPlayerControl>, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private Vector2 _pointerStart;

    public Vector2 _pointerVector { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => _pointerStart = pointer.Position;

    /// <summary>
    /// Measured from the press, not from the last event: pressed at (100, 50) and now at (130, 40)
    /// gives (30, -10).
    /// </summary>
    public void OnPointerDrag(PointerEvent pointer) => _pointerVector = pointer.Position - _pointerStart;

    public void OnPointerUp(PointerEvent pointer) => _pointerVector = Vector2.Zero;

    void IDragHandler.OnDrag(PointerEvent pointer) => OnPointerDrag(pointer);
}
