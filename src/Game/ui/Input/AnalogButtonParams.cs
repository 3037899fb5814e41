namespace VelkoEngine;

/// <summary>How an analog button's value ramps: the seconds each way, and the value over the progress.</summary>
public sealed class AnalogButtonParams
{
    public float _pDownTime { get; set; }
    public float _pUpTime { get; set; }
    public Curve _pDownCurve { get; set; } = new();

    /// <summary>Read backwards, from the progress at release down to 0.</summary>
    public Curve _pUpCurve { get; set; } = new();

    public void CopyFrom(AnalogButtonParams src)
    {
        (_pDownTime, _pUpTime) = (src._pDownTime, src._pUpTime);
        (_pDownCurve, _pUpCurve) = (new Curve([.. src._pDownCurve.Keys]), new Curve([.. src._pUpCurve.Keys]));
    }
}
