namespace Driftdeck.Core;

/// <summary>The start-up queue: runs each scene's steps in dependency order and says when all are done.</summary>
public class InitialisationFacade : VelkoMonoSingleton<InitialisationFacade>, JobManager.IOwner
{
    public bool _orderByNumberPrefix;

    private readonly List<InitialisationObject> _objects = [];
    private float _queueStartTime;
    private JobManager? _jobManager;

    /// <summary>Each listener is called once, when the next batch of steps has finished.</summary>
    public event Action? _pOnFinished;

    public bool _pHasFinished => _jobManager?._pHasAllJobsFinished ?? true;

    string JobManager.IOwner._pName => nameof(InitialisationFacade);

    bool JobManager.IOwner._pCanStartJobs => _queueStartTime > 0;

    public void addToQueue(InitialisationObject? obj)
    {
        if (obj == null || _jobManager is null)
        {
            return;
        }

        if (!_objects.Contains(obj))
        {
            _objects.Add(obj);
            if (_orderByNumberPrefix)
            {
                DoOrderByNumberPrefix();
            }
        }

        _jobManager.RegisterJob(obj, enable: false);
        foreach (var dependency in obj._initDepends)
        {
            if (dependency != null)
            {
                _jobManager.AddDependency(obj, dependency);
            }
        }

        _jobManager.EnableJob(obj);
    }

    public void removeFromQueue(InitialisationObject? obj)
    {
        _jobManager?.UnregisterJob(obj);
        _objects.RemoveAll(queued => ReferenceEquals(queued, obj));
    }

    protected override void OnInitialise()
    {
        _jobManager = new JobManager(this);
        _jobManager._pOnAllJobsFinished += OnAllJobsFinished;
    }

    protected override void OnFirstFrame()
    {
        _queueStartTime = Clock.RealTime;

        // Queued again so that the job manager sees the links that number ordering added since.
        foreach (var child in Transform.Children)
        {
            addToQueue(child.SceneObject.Get<InitialisationObject>());
        }
    }

    protected override void OnUpdate() => _jobManager?.Update();

    private void OnAllJobsFinished()
    {
        // Emptied first: a listener added by a listener waits for the next batch.
        var listeners = _pOnFinished;
        _pOnFinished = null;
        listeners?.Invoke();
    }

    private void DoOrderByNumberPrefix()
    {
        // A stable sort: equal names that swapped places between two sorts would wait for each other.
        var sorted = _objects.OrderBy(obj => obj.SceneObject.Name, NumberPrefixComparer.Instance).ToList();
        sorted.CloneTo(_objects);
        for (var i = 1; i < _objects.Count; i++)
        {
            if (NumberPrefixComparer.IsNumbered(_objects[i - 1].SceneObject.Name))
            {
                _objects[i].AddInitialisationDependency(_objects[i - 1]);
            }
        }
    }
}
