using System.Diagnostics.CodeAnalysis;

namespace Driftdeck.Engine.Objects;

/// <summary>
/// A piece of behaviour or data on a scene object. Override the callbacks you need; the rest cost nothing.
/// </summary>
public abstract partial class Component : EngineObject
{
    public SceneObject SceneObject { get; private set; } = null!;
    public Transform Transform { get; private set; } = null!;

    public override string Name
    {
        get => SceneObject is null ? GetType().Name : SceneObject.Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncActivity();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Removes only this component, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this, 0);

    public T? Get<T>() where T : class => SceneObject.Get<T>();
    public T Require<T>() where T : class => SceneObject.Require<T>();
    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => SceneObject.TryGet(out component);
    public List<T> GetAll<T>() where T : class => SceneObject.GetAll<T>();
    public T? GetInParent<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetInParent<T>(includeInactive);

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetAllInChildren<T>(includeInactive);

    public bool HasTag(string tag) => SceneObject.HasTag(tag);
    public void SendMessage(string method, object? argument = null) => SceneObject.SendMessage(method, argument);

    public void SendMessageUpwards(string method, object? argument = null) =>
        SceneObject.SendMessageUpwards(method, argument);

    /// <summary>Runs to the first wait at once; ends with the component or when its object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Calls after a delay of game time, even if the object is inactive by then.</summary>
    public void CallLater(Action method, float delay) => DelayedCalls.Add(this, method, delay, null);

    public void CallRepeating(Action method, float delay, float interval) =>
        DelayedCalls.Add(this, method, delay, interval);

    public void CancelCall(Action method) => DelayedCalls.Cancel(this, method);
    public void CancelCalls() => DelayedCalls.Cancel(this, null);
    public bool IsCallPending(Action method) => DelayedCalls.IsPending(this, method);

    // A name the component has no method for is reported, and nothing is called.
    public void CallLater(string method, float delay)
    {
        if (Messages.Bind(this, method) is { } bound)
        {
            CallLater(bound, delay);
        }
    }

    public void CallRepeating(string method, float delay, float interval)
    {
        if (Messages.Bind(this, method) is { } bound)
        {
            CallRepeating(bound, delay, interval);
        }
    }

    public void CancelCall(string method)
    {
        if (Messages.Bind(this, method) is { } bound)
        {
            CancelCall(bound);
        }
    }

    public bool IsCallPending(string method) => Messages.Bind(this, method) is { } bound && IsCallPending(bound);

    /// <summary>Once, as soon as the object is active, with its children built and every field filled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, after everything made along with it has been created.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnGui() { }
    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerStay(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnBecameVisible() { }
    protected virtual void OnBecameInvisible() { }
    protected virtual void OnAppPause(bool isPaused) { }
    protected virtual void OnAppFocus(bool hasFocus) { }
    protected virtual void OnAppQuit() { }
}
