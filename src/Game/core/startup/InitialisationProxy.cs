/*
 * Forwards the queue's start and update calls to a target component and mirrors the target's state
 * in its own, which is what the queue reads. The target is looked up in OnCreate, before the base
 * class joins the queue.
 */
namespace Driftdeck.Core;

/// <summary>Takes a place in the start-up queue for a component that already has another base class.</summary>
public class InitialisationProxy : InitialisationObject
{
    public Component? _targetScript;

    private ITarget? _target;

    /// <summary>A component whose start-up step a proxy drives.</summary>
    public interface ITarget
    {
        InitialisationState _pInitialisationState { get; set; }

        void OnStartInitialising();

        InitialisationState OnUpdateInitialising();
    }

    public static bool IsProxied(Component script) =>
        script.GetAll<InitialisationProxy>().Exists(proxy => proxy._targetScript == script);

    protected override void OnCreate()
    {
        if (_targetScript != null)
        {
            _target = _targetScript as ITarget;
            if (_target is null)
            {
                // Leaving before the base call keeps a script that is no ITarget out of the queue,
                // which would otherwise ask it to start forever.
                return;
            }
        }

        _target?._pInitialisationState = InitialisationState.WAITING_TO_START;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        _target?._pInitialisationState = InitialisationState.FINISHED;
        base.OnDestroy();
    }

    protected override void startInitialising()
    {
        if (_target is not null)
        {
            _target.OnStartInitialising();
            // A target still at WAITING_TO_START is started again at the next update; one that
            // finishes at once, as FirstLaunchChecker does, counts as started.
            _currentState = _target._pInitialisationState;
        }
    }

    protected override InitialisationState updateInitialisation() => _target?.OnUpdateInitialising() ?? _currentState;
}
