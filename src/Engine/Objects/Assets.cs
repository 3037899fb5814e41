namespace Driftdeck.Engine.Objects;

/// <summary>Resources by name, each made when it is first asked for.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Lazy<object>> Named = [];

    public static void Register<T>(string name, Func<T> make) where T : class => Named[name] = new Lazy<object>(make);

    /// <summary>Null when there is none of that name and kind.</summary>
    public static T? Load<T>(string name) where T : class => Named.GetValueOrDefault(name)?.Value as T;

    /// <summary>Lets go of whatever nothing refers to any more.</summary>
    public static void UnloadUnused() => GC.Collect();
}
