/*
 * Keeps put-off calls in one list and runs those whose game time has come, once in each full
 * frame. Cancel only marks a call as over, and RunDue drops the marked ones before its loop, so a
 * method may cancel calls while the loop is running.
 */
namespace Driftdeck.Engine.Timing;

/// <summary>Calls that components have put off. They go on for inactive objects and end with their component.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Calls = [];

    public static void Add(Component owner, Action method, float delay, float? interval) =>
        Calls.Add(new Call(owner, method, interval) { Due = Clock.PreciseTime + delay });

    /// <summary>With no method, cancels all of the owner's calls.</summary>
    public static void Cancel(Component owner, Action? method)
    {
        foreach (var call in Calls)
        {
            call.IsOver |= call.Matches(owner, method);
        }
    }

    public static bool IsPending(Component owner, Action method) => Calls.Exists(call => call.Matches(owner, method));

    public static void RunDue()
    {
        Calls.RemoveAll(call => call.IsOver);
        // With the count taken first, a call added by a method run here waits for the next pass,
        // even with no delay.
        for (int i = 0, count = Calls.Count; i < count; i++)
        {
            var call = Calls[i];
            if (!call.IsOver && call.Due <= Clock.PreciseTime)
            {
                // Settled before the method runs, so the method can cancel its own repeats.
                call.IsOver = call.Interval is null;
                // Counted from the old due time, so lateness does not add up: due at 1.00 with
                // interval 0.5 and run at 1.01, it is next due at 1.50.
                call.Due += call.Interval ?? 0;
                Log.Guard(call.Method);
            }
        }
    }

    private sealed record Call(Component Owner, Action Method, float? Interval)
    {
        public double Due { get; set; }
        public bool IsOver { get => field || Owner.IsDestroyed; set; }

        public bool Matches(Component owner, Action? method) =>
            !IsOver && Owner == owner && (method is null || Method == method);
    }
}
