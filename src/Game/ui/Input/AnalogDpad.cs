/*
 * Turns the tilt of two axes into pressed states and their edges. OnUpdate reads both axes, makes
 * each direction's new state from its previous one, and then raises the events; the properties
 * answer from that state until the next update. A second update in the same frame would therefore
 * end the just-pressed and just-released states early.
 */
namespace Driftdeck.UI;

/// <summary>Reads two axes as four buttons. Its owner updates it once a frame.</summary>
public sealed class AnalogDpad(
    string horzAxis = AnalogDpad.HORZ_AXIS_DEFAULT,
    string vertAxis = AnalogDpad.VERT_AXIS_DEFAULT,
    float pressValueThreshold = AnalogDpad.PRESS_VALUE_THRESHOLD_DEFAULT)
{
    public const string HORZ_AXIS_DEFAULT = "Horizontal";
    public const string VERT_AXIS_DEFAULT = "Vertical";
    public const float PRESS_VALUE_THRESHOLD_DEFAULT = 0.9f;

    private Direction _up;
    private Direction _down;
    private Direction _left;
    private Direction _right;

    public event Action? _pOnJustPressedUp;
    public event Action? _pOnJustReleasedUp;
    public event Action? _pOnJustPressedDown;
    public event Action? _pOnJustReleasedDown;
    public event Action? _pOnJustPressedLeft;
    public event Action? _pOnJustReleasedLeft;
    public event Action? _pOnJustPressedRight;
    public event Action? _pOnJustReleasedRight;

    public bool _pIsPressedUp => _up.IsPressed;
    public bool _pIsPressedDown => _down.IsPressed;
    public bool _pIsPressedLeft => _left.IsPressed;
    public bool _pIsPressedRight => _right.IsPressed;

    public bool _pIsJustPressedUp => _up.IsJustPressed;
    public bool _pIsJustPressedDown => _down.IsJustPressed;
    public bool _pIsJustPressedLeft => _left.IsJustPressed;
    public bool _pIsJustPressedRight => _right.IsJustPressed;

    public bool _pIsJustReleasedUp => _up.IsJustReleased;
    public bool _pIsJustReleasedDown => _down.IsJustReleased;
    public bool _pIsJustReleasedLeft => _left.IsJustReleased;
    public bool _pIsJustReleasedRight => _right.IsJustReleased;

    public void OnUpdate()
    {
        var (x, y) = (Input.Axis(horzAxis), Input.Axis(vertAxis));
        (_up, _down, _left, _right) = (Next(_up, y), Next(_down, -y), Next(_left, -x), Next(_right, x));
        // All four states are replaced by now, so a handler that reads another direction sees the
        // same update.
        _up.Announce(_pOnJustPressedUp, _pOnJustReleasedUp);
        _down.Announce(_pOnJustPressedDown, _pOnJustReleasedDown);
        _left.Announce(_pOnJustPressedLeft, _pOnJustReleasedLeft);
        _right.Announce(_pOnJustPressedRight, _pOnJustReleasedRight);
    }

    /// <summary>
    /// Opposite directions get the axis with opposite signs: at the default threshold, x = -0.95
    /// gives left 0.95, which is pressed, and right -0.95, which is not. Reaching the threshold
    /// exactly counts as pressed.
    /// </summary>
    private Direction Next(Direction last, float tilt) => new(tilt >= pressValueThreshold, last.IsPressed);

    /// <summary>
    /// Both flags start false, so an axis already tilted at the first update counts as just
    /// pressed.
    /// </summary>
    private readonly record struct Direction(bool IsPressed, bool WasPressed)
    {
        public bool IsJustPressed => IsPressed && !WasPressed;
        public bool IsJustReleased => !IsPressed && WasPressed;

        /// <summary>
        /// At most one action runs, and none while the state holds.
        /// </summary>
        public void Announce(Action? onPressed, Action? onReleased) =>
            (IsJustPressed ? onPressed : IsJustReleased ? onReleased : null)?.Invoke();
    }
}
