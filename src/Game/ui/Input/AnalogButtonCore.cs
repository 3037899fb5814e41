namespace VelkoEngine;

/// <summary>A value that ramps up while a button is down and falls back when it is not.</summary>
public sealed class AnalogButtonCore
{
    private readonly AnalogButtonParams _params = new();
    private bool _buttonDown;
    private float _progress;

    public float _pValue => (_buttonDown ? _params._pDownCurve : _params._pUpCurve).Evaluate(_progress);

    public void SetParams(AnalogButtonParams settings) => _params.CopyFrom(settings);

    public void SetFullyUp() => (_buttonDown, _progress) = (false, 0);

    public void Update(bool buttonDown, float dt)
    {
        _buttonDown = buttonDown;
        var (goal, seconds) = buttonDown ? (1, _params._pDownTime) : (0, _params._pUpTime);
        _progress = seconds > 0 ? Maths.MoveTowards(_progress, goal, dt / seconds) : goal;
    }
}
