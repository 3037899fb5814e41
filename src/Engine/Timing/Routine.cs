/*
 * Runs a stack of enumerators, with the innermost on top, until one yields something that must be
 * waited for. Begin then records the kind of wait, by which Routines picks the routine to resume,
 * and IsDue decides whether it goes on. An exception from a step ends the whole routine and is
 * logged for its owner.
 */
namespace Driftdeck.Engine.Timing;

/// <summary>
/// A method that runs across frames. It yields null for a frame, a <see cref="Wait"/>, an <see cref="IWaitable"/>
/// such as a tween or another routine, or an enumerator to run in place.
/// </summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> _calls = new(1);
    private IWaitable? _awaited;
    private double _due;
    private int _waitingSinceFrame;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }
    internal WaitKind Waiting { get; private set; }

    /// <summary>
    /// The first two kinds are resumed only at their own moment in the frame, so they are due
    /// whenever asked. The others never go on in the frame in which the wait began.
    /// </summary>
    private bool IsDue => Waiting switch
    {
        WaitKind.PhysicsStep or WaitKind.EndOfFrame => true,
        _ when Clock.Frame == _waitingSinceFrame => false,
        WaitKind.GameTime => Clock.PreciseTime >= _due,
        WaitKind.RealTime => Clock.PreciseRealTime >= _due,
        _ => _awaited is null || _awaited.IsDone,
    };

    internal void Stop() => IsDone = true;

    internal void Run(bool onlyIfDue)
    {
        try
        {
            if (!IsDone && (!onlyIfDue || IsDue))
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    private void RunToNextWait()
    {
        // A finished enumerator hands back to its caller and a waitable that is already done is
        // passed over, both without losing a frame.
        while (!IsDone && _calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                _calls.Pop();
            }
            else if (call.Current is IEnumerator nested)
            {
                _calls.Push(nested);
            }
            else if (call.Current is not IWaitable { IsDone: true })
            {
                Begin(call.Current);
                return;
            }
        }

        Stop();
    }

    private void Begin(object? yielded)
    {
        var wait = yielded as Wait;
        _awaited = yielded as IWaitable;
        _waitingSinceFrame = Clock.Frame;
        Waiting = wait?.Kind ?? WaitKind.Frame;
        // Waits are shared, so the due time is kept here: 0.5 seconds yielded at 10.0 is due at
        // 10.5.
        _due = (Waiting == WaitKind.RealTime ? Clock.PreciseRealTime : Clock.PreciseTime) + (wait?.Duration ?? 0);
    }
}
