namespace VelkoEngine;

/// <summary>Measures the frame rate over fixed periods of real time.</summary>
public class FrameRateTracker(float measurePeriod = FrameRateTracker.MEASURE_PERIOD_DEFAULT)
{
    public const string LOG_TAG = "[FrameRateTracker] ";
    public const float MEASURE_PERIOD_DEFAULT = 0.5f;

    private readonly float _measurePeriod = measurePeriod > 0 ? measurePeriod : MEASURE_PERIOD_DEFAULT;
    private int _frameCounter;
    private float _periodStart;
    private float _nextMeasureTime;
    private int _periodOpeningFrame = -1;

    public float _pCurrentFps { get; private set; }

    public void Reset()
    {
        _pCurrentFps = 0;
        BeginPeriod();
    }

    /// <summary>Call once per frame.</summary>
    public void Update()
    {
        // A period counts the frames after the one that opened it, or a tracker made in a frame would count it too.
        if (Clock.Frame == _periodOpeningFrame)
        {
            return;
        }

        _frameCounter++;
        float now = Clock.RealTime;
        if (now > _nextMeasureTime)
        {
            // Over the time that really passed: the frame that closes a period falls a little after its end.
            _pCurrentFps = _frameCounter / (now - _periodStart);
            BeginPeriod();
        }
    }

    private void BeginPeriod()
    {
        _frameCounter = 0;
        _periodOpeningFrame = Clock.Frame;
        _periodStart = Clock.RealTime;
        _nextMeasureTime = _periodStart + _measurePeriod;
    }
}
