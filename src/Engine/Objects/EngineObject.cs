using System.Runtime.CompilerServices;

namespace Driftdeck.Engine.Objects;

/// <summary>
/// Something that lives in a scene. Once destroyed it compares equal to null, so a stale reference reads as an absent
/// one. <c>?.</c>, <c>??</c> and <c>is null</c> bypass that comparison: never use them on these.
/// </summary>
public abstract class EngineObject
{
    private static int _lastId;

    public int Id { get; } = ++_lastId;
    public abstract string Name { get; set; }
    public bool IsDestroyed { get; internal set; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool operator ==(EngineObject? a, EngineObject? b) =>
        a is null ? b is null || b.IsDestroyed : b is null ? a.IsDestroyed : ReferenceEquals(a, b);

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public sealed override bool Equals(object? other) => ReferenceEquals(this, other);

    public sealed override int GetHashCode() => Id;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
