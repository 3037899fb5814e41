namespace VelkoEngine;

/// <summary>Eases a camera from one snapshot to another, for as long as its owner updates it.</summary>
public sealed class CameraBlend
{
    public const string LOG_TAG = "[CameraBlend] ";

    private readonly Camera _blendCamera = null!;
    private readonly float _duration;
    private readonly Ease _easeType;
    private readonly Action? _onComplete;
    private readonly CameraState _startState = null!;
    private readonly CameraState _targetState = null!;
    private readonly CameraState _blendState = null!;
    private float _clock;

    /// <summary>An empty blend, with nothing to move until it is made with a camera.</summary>
    public CameraBlend()
    {
    }

    /// <param name="onComplete">Called by every update from the end on, until the owner drops the blend.</param>
    public CameraBlend(
        Camera blendCamera, CameraState start, CameraState target,
        float duration, Ease easeType, Action? onComplete = null)
    {
        (_blendCamera, _duration, _easeType, _onComplete) = (blendCamera, duration, easeType, onComplete);
        _startState = new CameraState(start);
        _targetState = new CameraState(target);
        _blendState = new CameraState(start);
        _blendState.CopyTo(blendCamera);
    }

    public void Update(float dt)
    {
        _clock = MathF.Min(_clock + dt, _duration);
        var progress = _duration > 0 ? _easeType.At(_clock / _duration) : 1;
        _blendState.Lerp(_startState, _targetState, progress);
        _blendState.CopyTo(_blendCamera);
        if (_clock >= _duration)
        {
            _onComplete?.Invoke();
        }
    }

    /// <summary>Follows a camera that is itself moving.</summary>
    public void Update(Camera target, float dt)
    {
        _targetState.CopyFrom(target);
        Update(dt);
    }
}
