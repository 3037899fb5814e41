namespace VelkoEngine;

/// <summary>Counts open jobs, and calls back when the first begins and when the last ends.</summary>
public class JobCounter(Action? onBegin, Action? onEnd)
{
    private readonly Action? _onEnd = onEnd;
    private int _count;
    private Action? _onNextEnd;

    public JobCounter(Action? onEnd = null)
        : this(null, onEnd)
    {
    }

    public bool _pHasJobs => _count > 0;

    /// <summary><paramref name="onEnd"/> is called once, when no job is open any more.</summary>
    public void BeginJob(Action? onEnd = null)
    {
        if (_count == 0)
        {
            _onNextEnd = null;
            onBegin?.Invoke();
        }

        _onNextEnd += onEnd;
        _count++;
    }

    public void EndJob()
    {
        if (_count <= 0 || --_count > 0)
        {
            return;
        }

        var listeners = _onNextEnd;
        _onNextEnd = null;
        listeners?.Invoke();
        _onEnd?.Invoke();
    }
}
