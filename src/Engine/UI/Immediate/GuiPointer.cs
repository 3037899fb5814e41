/*
 * Follows one finger at a time and records what it does as indices into the item list. TakesPress
 * claims the finger, Follow turns its movement into scrolling or a click, and EndPass clears the
 * click and the movement. Hit tests search from the end of the list, so the later of two
 * overlapping items wins. An index keeps its meaning only while passes list the same items in the
 * same order.
 */
namespace Driftdeck.Engine.UI;

/// <summary>Tests fingers against the last GUI pass, and tells the next one the index of the item used.</summary>
internal sealed class GuiPointer(List<GuiItem> items)
{
    private const int None = -1;
    private const float WheelStep = 0.08f;

    private int? _finger;
    private Vector2 _pressPosition;
    private bool _isDragging;

    public int Pressed { get; private set; } = None;

    public int Clicked { get; private set; } = None;

    /// <summary>The text field that has the keyboard.</summary>
    public int Focused { get; private set; } = None;

    public int Scrolled { get; private set; } = None;

    /// <summary>How far the scrolled area's content is to move on screen, y up.</summary>
    public Vector2 ScrollMovement { get; private set; }

    public bool Covers(Vector2 point) => TopmostAt(point) != None;

    public bool TakesPress(Touch touch)
    {
        var hit = TopmostAt(touch.Position);
        if (_finger is null)
        {
            // A press outside text fields takes the keyboard away, even when it hits nothing. A
            // second finger leaves the focus alone.
            Focused = Is(hit, GuiRole.TextField) ? hit : None;
            if (hit != None)
            {
                (_finger, _pressPosition, _isDragging) = (touch.FingerId, touch.Position, false);
                (Pressed, Scrolled) = (hit, TopmostAt(touch.Position, GuiRole.ScrollArea));
            }
        }

        return hit != None;
    }

    public void Follow(Touch touch)
    {
        if (touch.FingerId != _finger)
        {
            return;
        }

        var hasWandered = Vector2.Distance(touch.Position, _pressPosition) > Press.DragThreshold * Canvas.OverlayScale;
        // Once begun, a drag lasts until release, even if the finger returns to where it started.
        // Without a scroll area under the press there is none.
        _isDragging |= Scrolled != None && hasWandered;
        if (_isDragging)
        {
            Pressed = None;
            ScrollMovement += touch.Delta;
        }

        if (touch.Phase == TouchPhase.Ended)
        {
            // A drag has set Pressed to None, so its release clicks nothing.
            Clicked = TopmostAt(touch.Position) == Pressed ? Pressed : None;
            (_finger, Pressed) = (null, None);
        }
    }

    public bool TakesWheel(Vector2 point, float notches)
    {
        if (_finger is null)
        {
            Scrolled = TopmostAt(point, GuiRole.ScrollArea);
            // One notch on a screen 1000 pixels high moves the content by -80.
            ScrollMovement -= Vector2.UnitY * notches * WheelStep * Display.Height;
        }

        return Covers(point);
    }

    public void EndPass()
    {
        (Clicked, ScrollMovement) = (None, Vector2.Zero);
        if (!Is(Focused, GuiRole.TextField) || Input.WasKeyPressed(Key.Enter))
        {
            Focused = None;
        }
    }

    public IEnumerable<PressableButton> PressableButtons() => items
        .Where((item, i) => item.Role is GuiRole.Button or GuiRole.TextField && TopmostAt(item.Rect.Center) == i)
        .Select(item => new PressableButton(null, item.Owner, item.Text.Replace('\n', ' '), item.Rect.Center));

    /// <summary>
    /// The bounds check matters because a new pass may list fewer items than the one the index came
    /// from.
    /// </summary>
    private bool Is(int index, GuiRole role) => index != None && index < items.Count && items[index].Role == role;

    private int TopmostAt(Vector2 point, GuiRole? role = null)
    {
        for (var i = items.Count - 1; i >= 0; i--)
        {
            // Given a role, the search looks through other items, so a press on a button still
            // finds the scroll area behind it.
            if ((role is null ? items[i].Role != GuiRole.Scenery : items[i].Role == role) && items[i].Contains(point))
            {
                return i;
            }
        }

        return None;
    }
}
