namespace Driftdeck.Engine.Platform;

/// <summary>Milliseconds alternately off and on, with strengths from 0 to 255 where they can be set.</summary>
/// <param name="RepeatFrom">The step to loop back to, or -1 to play once.</param>
public readonly record struct Vibration(long[] Timings, int[]? Strengths = null, int RepeatFrom = -1);

/// <summary>The phone's motor. A desktop has none, so nothing listens there.</summary>
public static class Vibrator
{
    public static event Action<Vibration>? Started;

    public static event Action? Cancelled;

    public static void Start(Vibration vibration) => Started?.Invoke(vibration);

    public static void Cancel() => Cancelled?.Invoke();
}
