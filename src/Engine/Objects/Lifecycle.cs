/*
 * Components wait in a queue for their first frame and in one list per callback; each Run method
 * drains the queue or walks a list. Nothing here removes a disabled component: its Epoch no longer
 * matches the entry, and LiveList drops it on the next walk. Destruction goes through a separate
 * list, filled by DestroyLater and emptied by DestroyDue as entries fall due.
 */
namespace Driftdeck.Engine.Objects;

/// <summary>
/// Keeps the lists of components that are due a callback, and of objects that are due to be destroyed.
/// </summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> Newcomers = new();
    private static readonly LiveList<Component> PhysicsSteps = new();
    private static readonly LiveList<Component> Updates = new();
    private static readonly LiveList<Component> LateUpdates = new();
    private static readonly LiveList<Component> Guis = new();
    private static readonly List<(EngineObject Target, double Due)> Doomed = [];
    /// <summary>
    /// A depth, not a flag, because a builder may instantiate templates: the inner Build takes it
    /// from 2 back to 1, and the outer one is still building.
    /// </summary>
    private static int _buildDepth;
    private static Transform? _modalRoot;

    /// <summary>While a scene or template is being built no callback runs.</summary>
    public static bool IsBuilding => _buildDepth > 0;

    public static void Build(Action build)
    {
        _buildDepth++;
        try
        {
            build();
        }
        finally
        {
            // Runs even when the builder throws; a depth left above zero would make SyncSubtree
            // return early from then on.
            _buildDepth--;
        }
    }

    public static void AwaitFirstFrame(Component component) => Newcomers.Enqueue(component);

    public static void Enlist(Component component)
    {
        EnlistIf(Callback.OnPhysicsStep, PhysicsSteps);
        EnlistIf(Callback.OnUpdate, Updates);
        EnlistIf(Callback.OnLateUpdate, LateUpdates);
        EnlistIf(Callback.OnGui, Guis);

        void EnlistIf(Callback callback, LiveList<Component> list)
        {
            if ((component.Callbacks & callback) != 0)
            {
                list.Add(component);
            }
        }
    }

    public static void RunFirstFrames()
    {
        // Components queued by a first frame are reached in this same call.
        while (Newcomers.TryDequeue(out var component))
        {
            // An inactive newcomer leaves the queue without its first frame and must be queued
            // again to get one.
            if (component.IsActiveAndEnabled)
            {
                component.RunFirstFrame();
            }
        }
    }

    public static void RunPhysicsSteps() => PhysicsSteps.ForEach(c => c.Raise(Callback.OnPhysicsStep));
    public static void RunUpdates() => Updates.ForEach(c => c.Raise(Callback.OnUpdate));
    public static void RunLateUpdates() => LateUpdates.ForEach(c => c.Raise(Callback.OnLateUpdate));
    public static void RunGuis() => Guis.ForEach(c => c.Raise(Callback.OnGui));

    public static void RunUpdatesBeneath(Transform root)
    {
        RunFirstFrames();
        // Restored afterwards, so that a nested call hands the outer walk its own root back.
        var outer = _modalRoot;
        _modalRoot = root;
        try
        {
            Updates.ForEach(UpdateIfBeneath);
            LateUpdates.ForEach(LateUpdateIfBeneath);
        }
        finally
        {
            _modalRoot = outer;
        }
    }

    // Held in a field so that the walks, which run every frame behind a popup, need no closure.
    private static void UpdateIfBeneath(Component component)
    {
        if (component.Transform.IsChildOf(_modalRoot!))
        {
            component.Raise(Callback.OnUpdate);
        }
    }

    private static void LateUpdateIfBeneath(Component component)
    {
        if (component.Transform.IsChildOf(_modalRoot!))
        {
            component.Raise(Callback.OnLateUpdate);
        }
    }

    /// <summary>Tells every component on an active object.</summary>
    public static void Broadcast(Callback callback, bool flag = false)
    {
        // FindAll fills a list first, so callbacks may change the hierarchy; the lazy Where tests
        // each component just before its turn.
        foreach (var component in Scene.FindAll<Component>().Where(c => c != null))
        {
            component.Raise(callback, flag: flag);
        }
    }

    public static void DestroyLater(EngineObject target, float delay) =>
        Doomed.Add((target, Clock.PreciseTime + delay));

    public static void DestroyDue()
    {
        var kept = 0;
        // Compacts in place: with entries due, later, due, the middle one moves to index 0 and the
        // last two slots are cut. Count is read afresh, so entries added by destruction callbacks
        // are handled in this pass too.
        for (var i = 0; i < Doomed.Count; i++)
        {
            var (target, due) = Doomed[i];
            // Also disposes of duplicates, since the first entry to fall due has already destroyed
            // the target.
            if (target.IsDestroyed)
            {
                continue;
            }

            if (due > Clock.PreciseTime)
            {
                Doomed[kept++] = Doomed[i];
                continue;
            }

            (target as SceneObject)?.DestroyNow();
            (target as Component)?.DestroyNow();
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }
}
