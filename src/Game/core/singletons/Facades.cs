namespace Driftdeck.Core;

/// <summary>Holds the one registered instance of a type; the latest registration wins.</summary>
public static class Facades<T>
    where T : class
{
    /// <summary>Null until one is registered.</summary>
    public static T Instance { get; private set; } = null!;

    public static void Register(T? instance) => Instance = instance!;
}
