namespace Driftdeck.Debugging;

/// <summary>Points at something in a scene without keeping it alive. Once that is destroyed it reads as none.</summary>
internal sealed class SceneReference<T>(T? target) where T : EngineObject
{
    private readonly WeakReference<T?> _target = new(target);

    public T? _pTarget => _target.TryGetTarget(out T? target) && !target.IsDestroyed ? target : null;
}
