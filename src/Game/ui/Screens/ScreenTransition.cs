/*
 * Runs a screen change as two stages, each held open by a JobCounter: the end of OUT starts IN,
 * and the end of IN runs the completion callback. Block jobs hold up OUT, while each incoming
 * layer holds up IN until its show reports back. The owner can redirect during OUT with Modify or
 * stop IN with Cancel.
 */
namespace Driftdeck.UI;

/// <summary>Moves a flow from one screen to the next: an out stage, then an in stage. Shared layers stay.</summary>
public sealed class ScreenTransition(ScreenFlow screenFlow) : IScreenTransitionManager
{
    /// <summary>The running stage.</summary>
    public enum EStage
    {
        NULL,
        OUT,
        IN,
    }

    private const string LOG_TAG = "[ScreenTransition] ";

    private List<ScreenBase> _keepLayers = [];
    private Action? _onComplete;
    /// <summary>
    /// Replaced with each stage and null when none runs, so comparing a counter with it tells
    /// whether that stage is still the running one.
    /// </summary>
    private JobCounter? _currJobs;

    public EStage _pCurrentStage { get; private set; }
    public ScreenBase? _pScreenOut { get; private set; }
    public ScreenBase? _pScreenIn { get; private set; }

    public ScreenBase? _pCurrentScreen => _pCurrentStage switch
    {
        EStage.OUT => _pScreenOut,
        EStage.IN => _pScreenIn,
        _ => null,
    };

    /// <summary>Begins a transition that has no outgoing screen.</summary>
    public void Init(ScreenBase? screenIn, Action? onComplete)
    {
        Reset();
        _pScreenIn = screenIn;
        _onComplete = onComplete;
        BeginStageIn();
    }

    public void Init(ScreenBase screenOut, ScreenBase? screenIn, Action? onComplete)
    {
        Reset();
        if (screenOut == null)
        {
            Debug.LogError(LOG_TAG + "Null screenOut");
            return;
        }

        _pScreenOut = screenOut;
        _pScreenIn = screenIn;
        // Needs both screens set, and must be ready before the out stage asks IsNotKept which
        // layers to exit.
        _keepLayers = FindPersistantLayers();
        _onComplete = onComplete;
        Debug.Log(LOG_TAG + "BeginStageOut");
        // Only block jobs keep this stage open, not ExitScreen itself. Without any, the in stage
        // begins before this call returns.
        BeginStage(EStage.OUT, EndStageOut, _ => screenOut.ForEachLayer(true, Exit, IsNotKept));
    }

    /// <summary>Redirects the out stage to another screen; the earlier request's callback is dropped.</summary>
    public void Modify(ScreenBase? screenIn, Action? onComplete)
    {
        if (_pCurrentStage != EStage.OUT)
        {
            Debug.LogError(LOG_TAG + "Can only modify transition in OUT stage!");
            return;
        }

        List<ScreenBase> keptBefore = _keepLayers;
        _pScreenIn = screenIn;
        _onComplete = onComplete;
        _keepLayers = FindPersistantLayers();
        // These layers were spared for the earlier destination and must leave if the new one lacks
        // them: going from [A, B] to [A, C] spares A, and a redirect to [D] exits it here.
        // IsNotKept reads the new list, so that is rebuilt first.
        keptBefore.FindAll(IsNotKept).ForEach(Exit);
    }

    public void Modify(ScreenBase? screenIn) => Modify(screenIn, _onComplete);

    public void Modify(Action? onComplete) => ModifyOnComplete(onComplete);

    public void ModifyOnComplete(Action? onComplete) => _onComplete = onComplete;

    /// <summary>Hides the incoming screens at once; the request's callback is dropped.</summary>
    public void Cancel()
    {
        if (_pCurrentStage != EStage.IN)
        {
            Debug.LogError(LOG_TAG + "Can only cancel transition in IN stage!");
            return;
        }

        if (_pScreenIn != null)
        {
            _pScreenIn.ForEachLayer(true, CancelShow, IsNotKept);
        }

        _onComplete = null;
        LeaveStage();
    }

    public void Reset()
    {
        _pScreenOut = null;
        _pScreenIn = null;
        _keepLayers = [];
        _onComplete = null;
        LeaveStage();
    }

    /// <summary>
    /// Pair with EndBlockNextScreenJob, or the in stage does not begin. Outside the out stage both
    /// just log an error.
    /// </summary>
    public void BeginBlockNextScreenJob() => GetOutStageJobs()?.BeginJob(null);

    public void EndBlockNextScreenJob() => GetOutStageJobs()?.EndJob();

    private JobCounter? GetOutStageJobs()
    {
        if (_pCurrentStage == EStage.OUT)
        {
            return _currJobs;
        }

        Debug.LogError($"{LOG_TAG}Unexpected stage: {_pCurrentStage}");
        return null;
    }

    /// <summary>Holds a job while the stage starts its screens, so that it cannot end before the last has.</summary>
    private void BeginStage(EStage stage, Action onEnd, Action<JobCounter> startScreens)
    {
        var jobs = new JobCounter(onEnd);
        // Stage and counter are set before the screens start, because a screen can add a block job
        // or cancel from inside that call.
        _pCurrentStage = stage;
        _currJobs = jobs;
        jobs.BeginJob(null);
        startScreens(jobs);
        // A different counter means the stage was cancelled or replaced meanwhile; its held job
        // then stays open, so that onEnd cannot run for it.
        if (_currJobs == jobs)
        {
            jobs.EndJob();
        }
    }

    private void LeaveStage()
    {
        _pCurrentStage = EStage.NULL;
        _currJobs = null;
    }

    private void EndStageOut()
    {
        Debug.Log(LOG_TAG + "EndStageOut");
        BeginStageIn();
    }

    private void BeginStageIn() => BeginStage(EStage.IN, EndStageIn, jobs =>
    {
        // With no incoming screen the held job is the only one, so the stage ends at once.
        if (_pScreenIn != null)
        {
            _pScreenIn.ForEachLayer(true, screen => Show(screen, jobs), IsNotKept);
        }
    });

    private void EndStageIn()
    {
        Debug.Log(LOG_TAG + "EndStageIn");
        // Comes before the callback, which may start a new transition here; leaving afterwards
        // would wipe that one's stage and counter.
        LeaveStage();
        _onComplete?.Invoke();
    }

    private void Show(ScreenBase screen, JobCounter jobs)
    {
        // A screen can cancel the stage from inside its own show; its layers must then stay hidden.
        if (_currJobs == jobs)
        {
            jobs.BeginJob(null);
            screen.ShowScreen(screenFlow, true, jobs.EndJob);
        }
    }

    private void Exit(ScreenBase screen)
    {
        // A layer that another flow has taken over is left to that flow.
        if (!screen.IsInOtherFlow(screenFlow))
        {
            screen.ExitScreen(true, false);
        }
    }

    private void CancelShow(ScreenBase screen)
    {
        if (!screen.IsInOtherFlow(screenFlow))
        {
            screen.CancelShowScreen();
        }
    }

    /// <summary>
    /// Null entries fail as well, so they are passed over.
    /// </summary>
    private bool IsNotKept(ScreenBase layer) => layer != null && !_keepLayers.Contains(layer);

    /// <summary>
    /// Going from [Hud, Map] to [Hud, Shop] gives [Hud]. When either screen is missing, nothing is
    /// shared.
    /// </summary>
    private List<ScreenBase> FindPersistantLayers() =>
        _pScreenOut != null && _pScreenIn != null ? [.. _pScreenOut._pLayers.Where(_pScreenIn._pLayers.Contains)] : [];
}
