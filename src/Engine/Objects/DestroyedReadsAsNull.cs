namespace Driftdeck.Engine.Objects;

/// <summary>
/// Marks a method whose result is a live engine object or a real null, never a destroyed one, so that the
/// null-conditional operators and the patterns may test it (rule DD0001 lets them).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DestroyedReadsAsNullAttribute : Attribute;

public static class EngineObjectReads
{
    /// <summary>The object itself while it lives; a real null once it is destroyed or when there is none.</summary>
    [DestroyedReadsAsNull]
    public static T? OrNull<T>(this T? engineObject)
        where T : EngineObject => engineObject == null ? null : engineObject;

    /// <summary>A type test that sees destruction: the value as a T, or a real null if it is none or destroyed.</summary>
    [DestroyedReadsAsNull]
    public static T? AsLive<T>(this object? value)
        where T : class => value is T match && value is not EngineObject { IsDestroyed: true } ? match : null;

}
