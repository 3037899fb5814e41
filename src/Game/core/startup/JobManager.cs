namespace Driftdeck.Core;

/// <summary>Starts jobs once those they depend on have finished, and polls them until they finish too.</summary>
public class JobManager(JobManager.IOwner? owner)
{
    private readonly List<IJob> _jobs = [];
    private readonly Dictionary<IJob, JobData> _jobDataDict = new(ReferenceEqualityComparer.Instance);
    private int _numUnfinishedJobs;

    public event Action<IJob>? _pOnJobStarting;

    public event Action<IJob>? _pOnJobStarted;

    public event Action<IJob>? _pOnJobFinished;

    public event Action? _pOnAllJobsFinished;

    /// <summary>Where a job stands. <c>NULL</c> is registered but not enabled.</summary>
    public enum EJobState
    {
        NULL,
        WAITING_TO_START,
        RUNNING,
        WAITING_TO_FINISH,
        FINISHED,
    }

    /// <summary>A piece of work that may take several frames.</summary>
    public interface IJob
    {
        string _pName { get; }

        bool _pIsFinished { get; }

        /// <summary>False when the job is not ready; it is then asked again at the next update.</summary>
        bool Start();

        void Update();
    }

    /// <summary>Whoever runs the manager, and can hold back the start of jobs.</summary>
    public interface IOwner
    {
        string _pName { get; }

        bool _pCanStartJobs { get; }
    }

    public bool _pHasAllJobsFinished => _numUnfinishedJobs == 0;

    public JobData? FindJobData(IJob? job) => job is null ? null : _jobDataDict.GetValueOrDefault(job);

    public void RegisterJob(IJob? job, bool enable)
    {
        if (job is not null && _jobDataDict.TryAdd(job, new JobData()))
        {
            _jobs.Add(job);
        }

        if (enable)
        {
            EnableJob(job);
        }
    }

    public void EnableJob(IJob? job)
    {
        if (FindJobData(job) is { _state: EJobState.NULL } data)
        {
            data._state = EJobState.WAITING_TO_START;
            _numUnfinishedJobs++;
        }
    }

    public void UnregisterJob(IJob? job)
    {
        if (job is null)
        {
            return;
        }

        RemoveDependency(job);
        _jobs.RemoveAll(registered => registered == job);
        _jobDataDict.Remove(job);
    }

    public void AddDependency(IJob? job, IJob? dep)
    {
        if (dep is null || FindJobData(job) is not { } data)
        {
            return;
        }

        RegisterJob(dep, enable: false);
        if (!data._dependencies.Contains(_jobDataDict[dep]))
        {
            data._dependencies.Add(_jobDataDict[dep]);
        }
    }

    public void RemoveDependency(IJob? job, IJob? dep)
    {
        if (FindJobData(dep) is { } depData)
        {
            FindJobData(job)?._dependencies.Remove(depData);
        }
    }

    /// <summary>Releases every job that waits for <paramref name="dep"/>.</summary>
    public void RemoveDependency(IJob? dep)
    {
        foreach (var job in _jobs)
        {
            if (job != dep)
            {
                RemoveDependency(job, dep);
            }
        }
    }

    public void Update()
    {
        var hadUnfinishedJobs = !_pHasAllJobsFinished;

        // By index: a job may register or unregister others.
        for (var i = 0; i < _jobs.Count; i++)
        {
            UpdateJob(_jobs[i], _jobDataDict[_jobs[i]]);
        }

        _numUnfinishedJobs = CountUnfinishedJobs();
        if (hadUnfinishedJobs && _pHasAllJobsFinished)
        {
            _pOnAllJobsFinished?.Invoke();
        }
    }

    // Counted apart from the walk, which skips a job when an earlier one is unregistered under it.
    private int CountUnfinishedJobs()
    {
        var count = 0;
        foreach (var data in _jobDataDict.Values)
        {
            count += data._state == EJobState.FINISHED ? 0 : 1;
        }

        return count;
    }

    private void UpdateJob(IJob job, JobData data)
    {
        CheckStartJob(job, data);
        if (data._state == EJobState.RUNNING)
        {
            job.Update();
            if (job._pIsFinished)
            {
                data._state = EJobState.WAITING_TO_FINISH;
            }
        }

        if (data._state == EJobState.WAITING_TO_FINISH && !data._pHasUnfinishedDependencies)
        {
            data._state = EJobState.FINISHED;
            _pOnJobFinished?.Invoke(job);
        }
    }

    private void CheckStartJob(IJob job, JobData data)
    {
        if (owner is { _pCanStartJobs: false }
            || data._state != EJobState.WAITING_TO_START
            || data._pHasUnfinishedDependencies)
        {
            return;
        }

        _pOnJobStarting?.Invoke(job);
        if (job.Start())
        {
            data._state = EJobState.RUNNING;
            _pOnJobStarted?.Invoke(job);
        }
    }

    /// <summary>The manager's record of one job.</summary>
    public sealed class JobData
    {
        public readonly List<JobData> _dependencies = [];
        public EJobState _state;

        public bool _pHasUnfinishedDependencies => _dependencies.Exists(data => data._state != EJobState.FINISHED);
    }
}
