namespace Driftdeck.Util;

/// <summary>A reference that does not keep its target alive, and reads as null once the target is gone.</summary>
public class NullableWeakRef<T>
    where T : class
{
    public const string LOG_TAG = "[NullableWeakRef] ";

    private readonly WeakReference<T?> _ref = new(null);

    public T? _pTarget
    {
        get => _ref.TryGetTarget(out var target) && target is not EngineObject { IsDestroyed: true } ? target : null;
        set => _ref.SetTarget(value);
    }
}
