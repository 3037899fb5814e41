namespace Driftdeck.Engine.Controls;

/// <summary>Where the host reports fingers and keys. What it reports shows in <see cref="Input"/> next frame.</summary>
public static class InputFeed
{
    private const int SpaceFinger = 100;
    private const int FirstGestureFinger = 101;
    private const int GestureFingers = 3;

    /// <summary>Holds the joystick without a finger, as a gamepad would.</summary>
    public static Vector2 Stick { get; set; }

    internal static List<Finger> Fingers { get; } = [];

    internal static KeySet HeldKeys { get; private set; }

    internal static KeySet PressedKeys { get; set; }

    /// <summary>Keys that steer nothing until they have been let go.</summary>
    internal static KeySet SpentKeys { get; set; }

    internal static string TypedText { get; set; } = "";

    internal static float WheelNotches { get; set; }

    internal static Vector2 Pointer { get; private set; }

    /// <summary>Puts a finger down, or moves it when it is down already.</summary>
    public static void Press(Vector2 position, int finger = 0)
    {
        if (FindHeld(finger) is null)
        {
            Fingers.Add(new Finger(finger, position, isOnWorld: false));
        }

        Move(position, finger);
    }

    public static void Move(Vector2 position, int finger = 0)
    {
        Pointer = position;
        FindHeld(finger)?.Position = position;
    }

    public static void Lift(int finger = 0) => FindHeld(finger)?.IsLifted = true;

    /// <summary>Tells where the mouse is while no button is down, which aims the wheel.</summary>
    public static void Hover(Vector2 position) => Pointer = position;

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public static void Scroll(float notches) => WheelNotches += notches;

    public static void Type(char character) => TypedText += character;

    /// <summary>Reports a key. Space is a finger on the world and F12 is three of them.</summary>
    public static void SetKey(Key key, bool isDown)
    {
        if (HeldKeys.Has(key) == isDown)
        {
            return;
        }

        HeldKeys = HeldKeys.With(key, isDown);
        SpentKeys = SpentKeys.With(key, false);
        if (isDown)
        {
            PressedKeys = PressedKeys.With(key, true);
        }

        if (key == Key.Space)
        {
            HoldWorld(SpaceFinger, 1, isDown && !Input.IsTyping);
        }
        else if (key == Key.F12)
        {
            HoldWorld(FirstGestureFinger, GestureFingers, isDown);
        }
    }

    /// <summary>Lets go of everything, for a window that will not hear of the releases.</summary>
    public static void ReleaseAll()
    {
        HeldKeys = default;
        Stick = Vector2.Zero;
        foreach (var finger in Fingers)
        {
            finger.IsLifted = true;
        }
    }

    private static void HoldWorld(int firstFinger, int count, bool isDown)
    {
        for (var id = firstFinger; id < firstFinger + count; id++)
        {
            if (isDown)
            {
                Fingers.Add(new Finger(id, Display.Size / 2, isOnWorld: true));
            }
            else
            {
                Lift(id);
            }
        }
    }

    private static Finger? FindHeld(int id)
    {
        foreach (var finger in Fingers)
        {
            if (finger.Id == id && !finger.IsLifted)
            {
                return finger;
            }
        }

        return null;
    }
}
