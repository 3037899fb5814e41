namespace Driftdeck.Engine.Controls;

/// <summary>The fingers and keys of the current frame.</summary>
public static class Input
{
    /// <summary>Keys that act as the joystick or a finger, and so are not reported as keys.</summary>
    private static readonly KeySet StandIns =
        KeySet.Of(Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right, Key.Space);

    private static readonly List<Touch> _touches = [];
    private static KeySet _held;
    private static KeySet _pressed;
    private static KeySet _released;

    public static IReadOnlyList<Touch> Touches => _touches;

    public static int TouchCount => _touches.Count;

    /// <summary>When off, only the first finger down is reported.</summary>
    public static bool MultiTouch { get; set; } = true;

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Whether any finger is on the screen.</summary>
    public static bool IsPointerHeld { get; private set; }

    public static bool WasPointerPressed { get; private set; }

    public static bool WasPointerReleased { get; private set; }

    public static bool AnyKeyHeld => !_held.IsEmpty;

    /// <summary>Whether the last thing pressed was a key rather than the screen.</summary>
    public static bool IsKeyboardInUse { get; private set; }

    /// <summary>The tilt that the keyboard asks of the joystick, no longer than 1.</summary>
    public static Vector2 Stick { get; private set; }

    /// <summary>The part of <see cref="Stick"/> that held keys ask for, each axis -1, 0 or 1.</summary>
    public static Vector2 KeyTilt { get; private set; }

    /// <summary>How far the wheel turned this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>A text field has the keyboard, so letters and Space are text and nothing else.</summary>
    internal static bool IsTyping => Gui.IsEditingText || UIEvents.IsEditingText;

    private static string TypedText { get; set; } = "";

    public static Touch GetTouch(int index) => _touches[index];

    public static bool IsKeyHeld(Key key) => _held.Has(key);

    public static bool WasKeyPressed(Key key) => _pressed.Has(key);

    public static bool WasKeyReleased(Key key) => _released.Has(key);

    /// <summary>"Horizontal" or "Vertical", from -1 to 1. Any other axis rests at 0.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Stick.X,
        "Vertical" => Stick.Y,
        _ => 0,
    };

    /// <summary>Applies this frame's typing to a text.</summary>
    internal static string Edit(string text)
    {
        if (WasKeyPressed(Key.Backspace) && text.Length > 0)
        {
            text = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
        }

        return text + TypedText;
    }

    internal static void BeginFrame()
    {
        ReadFingers();
        ReadKeys();
        (TypedText, InputFeed.TypedText) = (InputFeed.TypedText, "");
        (Wheel, InputFeed.WheelNotches) = (InputFeed.WheelNotches, 0);
        if (Wheel != 0 && Gui.Pointer.TakesWheel(InputFeed.Pointer, Wheel))
        {
            Wheel = 0;
        }
    }

    private static void ReadFingers()
    {
        _touches.Clear();
        var fingers = InputFeed.Fingers;
        var isHeld = false;
        Span<int> reportedIds = stackalloc int[fingers.Count];
        for (int i = 0, reported = 0; i < fingers.Count; i++)
        {
            var finger = fingers[i];

            // A second tap of the same finger waits until the first has been seen to end.
            if (reportedIds[..reported].Contains(finger.Id))
            {
                continue;
            }

            reportedIds[reported++] = finger.Id;
            var touch = finger.Advance();
            IsKeyboardInUse &= touch.IsOnWorld || touch.Phase != TouchPhase.Began;
            if (touch.Phase == TouchPhase.Ended)
            {
                fingers.RemoveAt(i--);
            }

            if (!IsTakenByGui(finger, touch) && (MultiTouch || _touches.Count == 0))
            {
                _touches.Add(touch);
                isHeld |= touch.Phase != TouchPhase.Ended;
            }
        }

        PointerPosition = _touches.Count > 0 ? _touches[0].Position : InputFeed.Pointer;
        WasPointerPressed = isHeld && !IsPointerHeld;
        WasPointerReleased = !isHeld && IsPointerHeld;
        IsPointerHeld = isHeld;
    }

    private static bool IsTakenByGui(Finger finger, Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            finger.IsClaimed = !touch.IsOnWorld && Gui.Pointer.TakesPress(touch);
        }
        else if (finger.IsClaimed)
        {
            Gui.Pointer.Follow(touch);
        }

        return finger.IsClaimed;
    }

    private static void ReadKeys()
    {
        // A key pressed and released between two frames still counts as held for one.
        var down = InputFeed.HeldKeys.Union(InputFeed.PressedKeys);
        var held = down.Except(StandIns);
        _pressed = InputFeed.PressedKeys.Except(StandIns);
        _released = _held.Except(held);
        _held = held;
        IsKeyboardInUse |= !InputFeed.PressedKeys.IsEmpty;
        InputFeed.PressedKeys = default;

        down = down.Except(InputFeed.SpentKeys);
        var tilt = new Vector2(
            Tilt(down, Key.D, Key.Right) - Tilt(down, Key.A, Key.Left),
            Tilt(down, Key.W, Key.Up) - Tilt(down, Key.S, Key.Down));
        KeyTilt = IsTyping ? Vector2.Zero : tilt;
        var stick = InputFeed.Stick + KeyTilt;
        Stick = stick.LengthSquared() > 1 ? Vector2.Normalize(stick) : stick;
    }

    private static float Tilt(KeySet down, Key letter, Key arrow) => down.Has(letter) || down.Has(arrow) ? 1 : 0;
}
