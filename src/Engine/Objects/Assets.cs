namespace Driftdeck.Engine.Objects;

/// <summary>Resources by name, each made when it is first asked for.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> Named = [];

    internal static List<ContentBundle> OpenBundles { get; } = [];

    public static void Register<T>(string name, Func<T> make) where T : class => Named[name] = new Lazy<object>(make);

    /// <summary>Null when there is none of that name and kind. A bundle cannot replace the game's own.</summary>
    public static T? Load<T>(string name) where T : class => Named.TryGetValue(name, out var own)
        ? own.Value as T
        : OpenBundles.Select(bundle => bundle.Load<T>(name)).OfType<T>().LastOrDefault();

    /// <summary>Lets go of whatever nothing refers to any more.</summary>
    public static void UnloadUnused() => GC.Collect();
}
