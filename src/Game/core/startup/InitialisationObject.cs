namespace Driftdeck.Core;

/// <summary>A component with a start-up step, which the start-up queue runs after those it depends on.</summary>
public class InitialisationObject : Component, JobManager.IJob
{
    public List<InitialisationObject?> _initDepends = [];

    protected InitialisationState _currentState;

    public InitialisationState _pInitialisationState => _currentState;

    string JobManager.IJob._pName => SceneObject.Name;

    bool JobManager.IJob._pIsFinished => _currentState == InitialisationState.FINISHED;

    /// <summary>The queue learns of the new dependency only when this component is queued again.</summary>
    public void AddInitialisationDependency(InitialisationObject newDep)
    {
        if (!_initDepends.Contains(newDep))
        {
            _initDepends.Add(newDep);
        }
    }

    bool JobManager.IJob.Start()
    {
        startInitialising();
        return _currentState != InitialisationState.WAITING_TO_START;
    }

    void JobManager.IJob.Update() => _currentState = updateInitialisation();

    protected override void OnCreate()
    {
        if (InitialisationFacade._pInstance != null)
        {
            InitialisationFacade._pInstance.addToQueue(this);
        }

        _currentState = InitialisationState.WAITING_TO_START;
    }

    protected override void OnDestroy()
    {
        _currentState = InitialisationState.FINISHED;
        if (InitialisationFacade._pExists)
        {
            InitialisationFacade._pInstance.removeFromQueue(this);
        }
    }

    /// <summary>Begins the step. Leaving the state at waiting has the queue ask again next frame.</summary>
    protected virtual void startInitialising()
    {
    }

    /// <summary>Polled every frame while the step runs.</summary>
    protected virtual InitialisationState updateInitialisation() => _currentState;
}
