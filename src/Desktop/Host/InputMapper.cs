using Raylib_cs;

namespace Driftdeck.Desktop.Host;

/// <summary>Reports the mouse, as a finger, and the keyboard to the engine.</summary>
public sealed unsafe class InputMapper(GameWindow window)
{
    private const uint GestureEvent = 17;
    private const Gesture Marker = Gesture.PinchIn;

    private static readonly (KeyboardKey Native, Key Key)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key))];

    private readonly List<KeyboardKey> _tapped = [];

    private bool _wasDown;

    /// <summary>Polls the window. A press that came and went since the last call is held until the next.</summary>
    public void Read()
    {
        MarkGesture();
        window.Poll();
        ReadMouse(wasTouched: Raylib.GetGestureDetected() != Marker);
        ReadKeys();
    }

    // Raylib keeps only the buttons' latest state, which loses a quick click such as a touchpad's tap. Every click
    // does replace the current gesture, though, so one that no mouse can make is planted there before each poll.
    private static void MarkGesture()
    {
        var plant = new AutomationEvent { Type = GestureEvent };
        plant.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(plant);
    }

    private static bool OtherButtonIsInUse() =>
        Raylib.IsMouseButtonDown(MouseButton.Right) || Raylib.IsMouseButtonReleased(MouseButton.Right)
        || Raylib.IsMouseButtonDown(MouseButton.Middle) || Raylib.IsMouseButtonReleased(MouseButton.Middle);

    private void ReadMouse(bool wasTouched)
    {
        var share = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var position = share.WithY(1 - share.Y) * Display.Size;
        var wasClicked = wasTouched && !Raylib.IsMouseButtonReleased(MouseButton.Left) && !OtherButtonIsInUse();
        var isDown = Raylib.IsMouseButtonDown(MouseButton.Left) || wasClicked;
        if (isDown)
        {
            InputFeed.Press(position);
        }
        else if (_wasDown)
        {
            InputFeed.Lift();
        }
        else
        {
            InputFeed.Hover(position);
        }

        _wasDown = isDown;
        InputFeed.Scroll(Raylib.GetMouseWheelMove());
    }

    private void ReadKeys()
    {
        _tapped.Clear();
        while (Raylib.GetKeyPressed() is var pressed and not 0)
        {
            _tapped.Add((KeyboardKey)pressed);
        }

        foreach (var (native, key) in Keys)
        {
            InputFeed.SetKey(key, Raylib.IsKeyDown(native) || _tapped.Contains(native));
        }

        while (Raylib.GetCharPressed() is var typed and > 0 and <= char.MaxValue)
        {
            InputFeed.Type((char)typed);
        }
    }
}
