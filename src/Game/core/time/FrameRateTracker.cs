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

    public float _pCurrentFps { get; private set; }

    public void Reset()
    {
        _pCurrentFps = 0;
        BeginPeriod();
    }

    /// <summary>Call once per frame.</summary>
    public void Update()
    {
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
        _periodStart = Clock.RealTime;
        _nextMeasureTime = _periodStart + _measurePeriod;
    }
}
