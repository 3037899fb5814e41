namespace VelkoEngine;

/// <summary>Turns presses on its object into a value that ramps, as for a throttle or a rudder.</summary>
public sealed class AnalogButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public AnalogButtonParams _params = new();

    /// <summary>While only that one is down, this one snaps back instead of easing out.</summary>
    public AnalogButton? _oppositeButton;

    public bool _isToggle;

    private readonly AnalogButtonCore _core = new();
    private bool _buttonDown;

    public float _pValue => _core._pValue;

    public void OnPressed() => SetDown(!_isToggle || !_buttonDown);

    public void OnReleased()
    {
        if (!_isToggle)
        {
            SetDown(false);
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => OnPressed();

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => OnReleased();

    protected override void OnFirstFrame() => _core.SetParams(_params);

    // A hidden button never hears of the finger lifting.
    protected override void OnDisable() => OnReleased();

    protected override void OnUpdate()
    {
        if (_oppositeButton != null && _oppositeButton._buttonDown && !_buttonDown)
        {
            _core.SetFullyUp();
        }

        _core.Update(_buttonDown, Clock.Delta);
    }

    private void SetDown(bool isDown)
    {
        _buttonDown = isDown;
        _core.Update(isDown, 0);
    }
}
