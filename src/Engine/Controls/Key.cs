namespace Driftdeck.Engine.Controls;

/// <summary>The keyboard keys that mean something to the game.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Space,
    F12,
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
}
