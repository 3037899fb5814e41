/*
 * Takes a component from attachment to destruction. SyncActivity compares the switches with the
 * state reached so far, raises OnCreate if that is still due, and leaves OnEnable or OnDisable to
 * SetLive. A component that goes live before its first frame waits for RunFirstFrame to enlist it;
 * later SetLive enlists it directly. DestroyNow retires, notifies, then detaches, in that order.
 */
namespace Driftdeck.Engine.Objects;

public abstract partial class Component
{
    private static readonly HashSet<Type> CreatedTypes = [];

    private bool _isCreated;
    private bool _hasHadFirstFrame;
    private bool _isRetired;

    /// <summary>
    /// Every class of which a component has been created in this process, to find the ones play never meets.
    /// </summary>
    public static IReadOnlySet<Type> TypesCreated => CreatedTypes;

    /// <summary>The callbacks that this component's class overrides.</summary>
    internal Callback Callbacks { get; private set; }

    /// <summary>Changes at every enabling, which outdates the entries left in the callback lists.</summary>
    internal int Epoch { get; private set; }

    internal bool HasRoutines { get; set; }
    internal bool CanRunRoutines => !_isRetired && SceneObject.IsActiveInHierarchy;

    internal void AttachTo(SceneObject owner)
    {
        if (SceneObject is not null)
        {
            throw new InvalidOperationException($"{this} is already on an object.");
        }

        SceneObject = owner;
        Transform = owner.Transform;
        Callbacks = CallbackTable.Of(GetType());
        // Added to an object that is being destroyed, a component starts out retired, so
        // SyncActivity never creates or enables it.
        _isRetired = IsDestroyed = owner.IsBeingDestroyed;
    }

    /// <summary>Runs whatever callbacks bring this component in line with its own and its object's switches.</summary>
    internal void SyncActivity()
    {
        if (SceneObject is null || _isRetired || Lifecycle.IsBuilding)
        {
            return;
        }

        if (!SceneObject.IsActiveInHierarchy)
        {
            // Only an inactive object ends routines here; setting Enabled to false leaves them
            // running.
            StopAllRoutines();
        }
        else if (!_isCreated)
        {
            // Set before the callback, so an OnCreate that changes Enabled and re-enters this
            // method isn't raised twice.
            _isCreated = true;
            CreatedTypes.Add(GetType());
            Raise(Callback.OnCreate);
        }

        // The switches are read after OnCreate, which may have changed them. A disabled component
        // on an active object is thus created but not enabled.
        SetLive(Enabled && SceneObject.IsActiveInHierarchy && !_isRetired);
    }

    internal void RunFirstFrame()
    {
        if (!_hasHadFirstFrame)
        {
            // Marked first, so that if OnFirstFrame turns the component off and on, SetLive
            // enlists it instead of queuing another first frame.
            _hasHadFirstFrame = true;
            Lifecycle.Enlist(this);
            Raise(Callback.OnFirstFrame);
        }
    }

    internal void Retire()
    {
        // Comes first so that nothing OnDisable does can enable the component again through
        // SyncActivity.
        _isRetired = true;
        StopAllRoutines();
        SetLive(false);
    }

    internal void NotifyDestroyed()
    {
        if (_isCreated)
        {
            _isCreated = false;
            Raise(Callback.OnDestroy);
        }
    }

    /// <summary>
    /// IsDestroyed is set last, so the component doesn't yet equal null during its own OnDisable
    /// and OnDestroy.
    /// </summary>
    internal void DestroyNow()
    {
        Retire();
        NotifyDestroyed();
        SceneObject.Remove(this);
        IsDestroyed = true;
    }

    /// <summary>Runs one callback. What it throws is reported and goes no further.</summary>
    internal void Raise(Callback callback, Collider? other = null, bool flag = false)
    {
        if ((Callbacks & callback) == 0)
        {
            return;
        }

        try
        {
            Dispatch(callback, other!, flag);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void SetLive(bool live)
    {
        if (live == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = live;
        // Disabling counts too: an entry made at epoch 1 is outdated at 2 and still is at 3, once
        // re-enabled.
        Epoch++;
        if (live && _hasHadFirstFrame)
        {
            Lifecycle.Enlist(this);
        }
        else if (live)
        {
            Lifecycle.AwaitFirstFrame(this);
        }

        Raise(live ? Callback.OnEnable : Callback.OnDisable);
    }

    private void Dispatch(Callback callback, Collider other, bool flag)
    {
        // Matches a single flag; a combination of flags would fit no case and call nothing.
        switch (callback)
        {
            case Callback.OnUpdate: OnUpdate(); break;
            case Callback.OnLateUpdate: OnLateUpdate(); break;
            case Callback.OnPhysicsStep: OnPhysicsStep(); break;
            case Callback.OnCreate: OnCreate(); break;
            case Callback.OnEnable: OnEnable(); break;
            case Callback.OnFirstFrame: OnFirstFrame(); break;
            case Callback.OnGui: OnGui(); break;
            case Callback.OnDisable: OnDisable(); break;
            case Callback.OnDestroy: OnDestroy(); break;
            case Callback.OnTriggerEnter: OnTriggerEnter(other); break;
            case Callback.OnTriggerStay: OnTriggerStay(other); break;
            case Callback.OnTriggerExit: OnTriggerExit(other); break;
            case Callback.OnBecameVisible: OnBecameVisible(); break;
            case Callback.OnBecameInvisible: OnBecameInvisible(); break;
            case Callback.OnAppPause: OnAppPause(flag); break;
            case Callback.OnAppFocus: OnAppFocus(flag); break;
            case Callback.OnAppQuit: OnAppQuit(); break;
        }
    }
}
