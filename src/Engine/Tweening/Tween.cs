using System.Runtime.CompilerServices;

namespace Driftdeck.Engine.Tweening;

public enum LoopMode
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays from the frame it is made in, reads its start value when its delay is over, and dies
/// with its target. Yielding or awaiting it waits until it has completed or been killed.
/// </summary>
public abstract class Tween : IWaitable
{
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private int _loops = 1;
    private LoopMode _loopMode;
    private bool _isUnscaled;
    private bool _hasStarted;
    private bool _isAtEnd;
    private float _elapsed;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;

    private protected Tween(object? target, float duration)
    {
        (Target, Duration) = (target, MathF.Max(duration, 0));
        Tweens.Play(this);
    }

    public object? Target { get; private set; }

    /// <summary>Of one loop.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; private set; }
    public bool IsActive { get; private set; } = true;
    public bool IsDone => !IsActive;

    internal string? Channel { get; private set; }
    internal float TotalDuration => _loops < 0 ? float.PositiveInfinity : Delay + Duration * _loops;

    public Tween WithEase(Ease ease) => Set(ref _ease, ease);
    public Tween WithEase(Curve curve) => Set(ref _curve, curve);
    public Tween Unscaled(bool isUnscaled = true) => Set(ref _isUnscaled, isUnscaled);
    public Tween OnStart(Action? action) => Set(ref _onStart, action);
    public Tween OnUpdate(Action? action) => Set(ref _onUpdate, action);
    public Tween OnComplete(Action? action) => Set(ref _onComplete, action);

    /// <summary>Runs however the tween ends, after the completion callback if it completed.</summary>
    public Tween OnKill(Action? action) => Set(ref _onKill, _onKill + action);

    public Tween WithDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    /// <summary>A count of -1 loops for ever.</summary>
    public Tween WithLoops(int count, LoopMode mode = LoopMode.Restart)
    {
        (_loops, _loopMode) = (count == 0 ? 1 : count, mode);
        return this;
    }

    public Tween WithTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Kills the target's earlier tweens on the same channel, so that the latest one wins.</summary>
    public Tween Exclusive(string channel)
    {
        Tweens.KillChannel(Target, channel);
        Channel = channel;
        return this;
    }

    public void Kill(bool complete = false)
    {
        if (complete && IsActive && _loops > 0)
        {
            Seek(TotalDuration);
        }

        if (IsActive)
        {
            IsActive = false;
            Killed();
            Log.Guard(_onKill);
        }
    }

    public void Complete() => Kill(complete: true);

    public TaskAwaiter GetAwaiter()
    {
        var ended = new TaskCompletionSource();
        OnKill(ended.SetResult);
        return (IsActive ? ended.Task : Task.CompletedTask).GetAwaiter();
    }

    internal virtual bool Moves(Transform transform) => false;

    internal void Advance()
    {
        var step = _isUnscaled ? Clock.UnscaledDelta : Clock.Delta;
        if (step > 0)
        {
            Seek(_elapsed += step);
        }

        if (_isAtEnd)
        {
            Kill();
        }
    }

    /// <summary>Shows the tween as it is that long after it was made.</summary>
    internal void Seek(float time)
    {
        if (Target is EngineObject { IsDestroyed: true })
        {
            Kill();
        }

        if (!IsActive || _isAtEnd || time < Delay)
        {
            return;
        }

        try
        {
            Show(time);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Target);
            Kill();
        }
    }

    /// <summary>Readies a tween that has ended to play again from the same start value.</summary>
    internal void Rewind() => _isAtEnd = false;

    private protected virtual void Begin() { }

    private protected virtual void Killed() { }

    /// <param name="progress">Eased, and beyond 1 in incremental loops.</param>
    /// <param name="time">From 0 to 1 within the loop, not eased.</param>
    /// <param name="loop">How many loops have ended.</param>
    private protected abstract void Apply(float progress, float time, int loop);

    private void Show(float time)
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            Begin();
            _onStart?.Invoke();
        }

        // Sums of frame steps fall a hair short of round durations.
        _isAtEnd = time >= TotalDuration - 1e-5f;
        var cycles = Duration > 0 ? (time - Delay) / Duration : 0;
        var loop = _isAtEnd ? _loops - 1 : (int)cycles;
        var t = _isAtEnd ? 1 : cycles - loop;
        t = _loopMode == LoopMode.Yoyo && loop % 2 == 1 ? 1 - t : t;
        var eased = _curve?.Evaluate(t * _curve.Duration) ?? _ease.At(t);
        Apply(_loopMode == LoopMode.Incremental ? loop + eased : eased, t, loop);
        _onUpdate?.Invoke();
        if (_isAtEnd && IsActive)
        {
            _onComplete?.Invoke();
        }
    }

    private Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
