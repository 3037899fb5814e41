namespace Driftdeck.Engine.Objects;

/// <summary>The objects that exist now, and the loading of registered scenes.</summary>
public static class Scene
{
    // Destruction callbacks can make objects of their own; those go too, but never without end.
    private const int UnloadPasses = 8;

    private static readonly OrderedDictionary<string, Action> Builders = [];
    private static readonly Queue<SceneLoad> Pending = new();

    /// <summary>Raised after the new scene's creation callbacks and before its first frame.</summary>
    public static event Action<string>? Loaded;

    public static string Name { get; private set; } = "";
    public static IReadOnlyList<string> Names => Builders.Keys;
    public static IReadOnlyList<SceneObject> Roots => RootList.ConvertAll(root => root.SceneObject);

    internal static List<Transform> RootList { get; } = [];

    /// <summary>The builder makes the scene's roots; no callback runs until it has returned.</summary>
    public static void Register(string name, Action build) => Builders[name] = build;

    public static void Unregister(string name) => Builders.Remove(name);

    /// <summary>Loads at the start of the next frame; the caller runs on in the old scene.</summary>
    public static SceneLoad Load(string name, bool additive = false) =>
        Enqueue(name, additive, Builders.GetValueOrDefault(name));

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.SceneObject.IsActive)
                && root.SceneObject.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in RootList.Where(root => includeInactive || root.SceneObject.IsActive))
        {
            root.SceneObject.Collect(found, includeInactive);
        }

        return found;
    }

    /// <summary>Every object, inactive ones too, in hierarchy order.</summary>
    public static IEnumerable<SceneObject> AllObjects() => RootList.SelectMany(Descend);

    public static SceneObject? FindObject(string name) =>
        AllObjects().FirstOrDefault(o => o.IsActiveInHierarchy && o.Name == name);

    public static SceneObject? FindWithTag(string tag) =>
        AllObjects().FirstOrDefault(o => o.IsActiveInHierarchy && o.HasTag(tag));

    internal static SceneLoad Enqueue(string name, bool additive, Action? build)
    {
        var load = new SceneLoad(name, additive, build);
        if (load.HasFailed)
        {
            Log.Error($"There is no scene named \"{name}\".");
        }

        Pending.Enqueue(load);
        return load;
    }

    internal static void RunPendingLoad()
    {
        if (!Pending.TryPeek(out var load) || !load.AllowActivation)
        {
            return;
        }

        Pending.Dequeue();
        if (load.Build is { } build)
        {
            Enter(load, build);
        }

        load.Finish();
    }

    internal static void DestroyRoots(Predicate<SceneObject> which)
    {
        for (var pass = 0; pass < UnloadPasses; pass++)
        {
            foreach (var root in Roots.Where(root => which(root)))
            {
                root.DestroyNow();
            }
        }
    }

    private static void Enter(SceneLoad load, Action build)
    {
        if (!load.IsAdditive)
        {
            DestroyRoots(root => !root.IsKept);
            Name = load.SceneName;
            Clock.MarkSceneLoad();
        }

        Log.Guard(() => Lifecycle.Build(build));
        foreach (var root in Roots)
        {
            root.SyncSubtree();
        }

        Log.Guard(() => Loaded?.Invoke(load.SceneName));
    }

    private static IEnumerable<SceneObject> Descend(Transform node) =>
        node.ChildList.SelectMany(Descend).Prepend(node.SceneObject);
}
