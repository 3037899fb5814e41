namespace Driftdeck.Engine.Tweening;

/// <summary>
/// A tween of one value from wherever it stands, along a course that maps that start and progress to a value.
/// </summary>
public sealed class ValueTween<T>(object? target, float duration, Func<T> get, Action<T> set, Func<T, float, T> course)
    : Tween(target, duration)
{
    private T _start = default!;
    private bool _hasStartValue;

    internal bool IsPosition { get; init; }

    /// <summary>Jumps to a value now and starts from there.</summary>
    public Tween From(T start)
    {
        (_start, _hasStartValue) = (start, true);
        set(start);
        return this;
    }

    internal override bool Moves(Transform transform) => IsPosition && IsActive && ReferenceEquals(Target, transform);

    private protected override void Begin() => _start = _hasStartValue ? _start : get();

    private protected override void Apply(float progress, float time, int loop) => set(course(_start, progress));
}
