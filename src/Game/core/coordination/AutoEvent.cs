/*
 * Raises an event to two groups of listeners, with a class for each number of arguments from none
 * to four. OnEvent calls the lasting listeners first, then empties the one-time list and calls
 * what was in it.
 */
namespace VelkoEngine;

/// <summary>An event with lasting listeners, and others that are called the next time only.</summary>
public sealed class AutoEvent
{
    public event Action? _pOnEvent;
    public event Action? _pOnNextEvent;

    public void OnEvent()
    {
        _pOnEvent?.Invoke();
        // The list is emptied before it is called, so a one-time listener that subscribes again
        // during its call waits for the next event. One added by a lasting listener just above is
        // still called in this round.
        Interlocked.Exchange(ref _pOnNextEvent, null)?.Invoke();
    }
}

/// <inheritdoc cref="AutoEvent"/>
public sealed class AutoEvent<TArg>
{
    public event Action<TArg>? _pOnEvent;
    public event Action<TArg>? _pOnNextEvent;

    public void OnEvent(TArg arg)
    {
        // If a lasting listener throws, the call ends here and the one-time list is kept for the
        // next event.
        _pOnEvent?.Invoke(arg);
        Interlocked.Exchange(ref _pOnNextEvent, null)?.Invoke(arg);
    }
}

/// <inheritdoc cref="AutoEvent"/>
public sealed class AutoEvent<TArg1, TArg2>
{
    public event Action<TArg1, TArg2>? _pOnEvent;
    public event Action<TArg1, TArg2>? _pOnNextEvent;

    public void OnEvent(TArg1 arg1, TArg2 arg2)
    {
        _pOnEvent?.Invoke(arg1, arg2);
        Interlocked.Exchange(ref _pOnNextEvent, null)?.Invoke(arg1, arg2);
    }
}

/// <inheritdoc cref="AutoEvent"/>
public sealed class AutoEvent<TArg1, TArg2, TArg3>
{
    public event Action<TArg1, TArg2, TArg3>? _pOnEvent;
    public event Action<TArg1, TArg2, TArg3>? _pOnNextEvent;

    public void OnEvent(TArg1 arg1, TArg2 arg2, TArg3 arg3)
    {
        _pOnEvent?.Invoke(arg1, arg2, arg3);
        Interlocked.Exchange(ref _pOnNextEvent, null)?.Invoke(arg1, arg2, arg3);
    }
}

/// <inheritdoc cref="AutoEvent"/>
public sealed class AutoEvent<TArg1, TArg2, TArg3, TArg4>
{
    public event Action<TArg1, TArg2, TArg3, TArg4>? _pOnEvent;
    public event Action<TArg1, TArg2, TArg3, TArg4>? _pOnNextEvent;

    public void OnEvent(TArg1 arg1, TArg2 arg2, TArg3 arg3, TArg4 arg4)
    {
        _pOnEvent?.Invoke(arg1, arg2, arg3, arg4);
        Interlocked.Exchange(ref _pOnNextEvent, null)?.Invoke(arg1, arg2, arg3, arg4);
    }
}
