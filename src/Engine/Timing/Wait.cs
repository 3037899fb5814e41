namespace Driftdeck.Engine.Timing;

/// <summary>Something a routine can wait for, asked once a frame.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What a routine yields or an async method awaits. A wait holds no state and may be yielded again.</summary>
public sealed class Wait
{
    private const int MostShared = 512;

    private static readonly Dictionary<(WaitKind Kind, float Seconds), Wait> Made = [];

    private Wait(WaitKind kind, float duration = 0) => (Kind, Duration) = (kind, duration);

    public static Wait EndOfFrame { get; } = new(WaitKind.EndOfFrame);
    public static Wait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    public static Wait Seconds(float seconds) => Shared(WaitKind.GameTime, seconds);
    public static Wait RealSeconds(float seconds) => Shared(WaitKind.RealTime, seconds);
    public static IWaitable Until(Func<bool> condition) => new Condition(condition, true);
    public static IWaitable While(Func<bool> condition) => new Condition(condition, false);

    /// <summary>Completes on the main thread after that much real time, whatever scenes come and go.</summary>
    public static Task Delay(float seconds) => MainThread.Delay(seconds);

    public static Task NextFrame() => MainThread.Delay(0);

    // Routines wait the same few lengths over and over, and a wait holds no state, so each length is made once. A
    // game that waits ever new lengths stops adding them at the limit.
    private static Wait Shared(WaitKind kind, float seconds)
    {
        lock (Made)
        {
            if (!Made.TryGetValue((kind, seconds), out var wait))
            {
                wait = new Wait(kind, seconds);
                if (Made.Count < MostShared)
                {
                    Made[(kind, seconds)] = wait;
                }
            }

            return wait;
        }
    }

    private sealed class Condition(Func<bool> test, bool wanted) : IWaitable
    {
        public bool IsDone => test() == wanted;
    }
}

internal enum WaitKind
{
    Frame,
    GameTime,
    RealTime,
    PhysicsStep,
    EndOfFrame,
}
