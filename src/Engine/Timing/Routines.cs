/*
 * Starts routines and resumes those whose wait is of the kind that FrameLoop has reached. Stopping
 * only marks a routine as done; the next Resume removes it, so the list does not shrink under a
 * running loop.
 */
namespace Driftdeck.Engine.Timing;

/// <summary>The routines that are waiting, in the order they were started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.CanRunRoutines)
        {
            routine.Stop();
            return routine;
        }

        // Flagged and listed before its first step, so a step that calls StopAll for its owner
        // stops this routine too.
        owner.HasRoutines = true;
        Running.Add(routine);
        routine.Run(onlyIfDue: false);
        return routine;
    }

    public static void StopAll(Component owner)
    {
        if (!owner.HasRoutines)
        {
            return;
        }

        owner.HasRoutines = false;
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public static void Resume(WaitKind kind)
    {
        Running.RemoveAll(routine => routine.IsDone);
        // Routines started during this pass have already taken their first step and are left for a
        // later pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Waiting == kind)
            {
                Running[i].Run(onlyIfDue: true);
            }
        }
    }
}
