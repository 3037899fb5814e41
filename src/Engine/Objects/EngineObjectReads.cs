namespace Driftdeck.Engine.Objects;

/// <summary>Reads of an engine object that a null test or a pattern may take at its word.</summary>
public static class EngineObjectReads
{
    /// <summary>The object itself while it lives; a real null once it is destroyed or when there is none.</summary>
    [DestroyedReadsAsNull]
    public static T? OrNull<T>(this T? engineObject)
        where T : EngineObject => engineObject == null ? null : engineObject;

    /// <summary>A type test that sees destruction: the value as a T, or a real null if it is none or is gone.</summary>
    [DestroyedReadsAsNull]
    public static T? AsLive<T>(this object? value)
        where T : class => value is T match && value is not EngineObject { IsDestroyed: true } ? match : null;
}
