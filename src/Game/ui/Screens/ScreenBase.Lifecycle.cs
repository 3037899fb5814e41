namespace Driftdeck.UI;

// Showing and exiting, and waiting for the tweeners in between.
public partial class ScreenBase
{
    /// <summary>Which way the screen's tweeners are running.</summary>
    public enum ScreenTweenType
    {
        Idle,
        TweenIn,
        TweenOut,
    }

    private static readonly Predicate<IScreenTweener> _isEntering = t => t._pIsAutoTweenIn && t._pIsTweeningIn;
    private static readonly Predicate<IScreenTweener> _isLeaving = t => t._pIsAutoTweenOut && t._pIsTweeningOut;
    private static readonly Predicate<IScreenTweener> _isBlocking = t => _isLeaving(t) && t._pIsAutoTweenOutBlocking;

    private List<IScreenTweener> _tweeners = [];
    private Action? _onNextShowComplete;
    private Action? _onNextSoftExitComplete;
    private bool _initialised;
    private bool _isVisible;
    private bool _isExiting;
    private int _exitCount;

    public event Action? _pOnShowScreen;
    public event Action? _pOnShowComplete;
    public event Action? _pOnExitScreen;
    public event Action? _pOnExitComplete;

    /// <summary>True from just after <see cref="OnShowScreen"/> until the exit has completed.</summary>
    public bool _pIsShowing { get; private set; }

    public ScreenTweenType _pCurrentTweenType { get; private set; }

    public bool _pIsTweening => _pCurrentTweenType != ScreenTweenType.Idle;

    /// <summary>
    /// A popup that puts a question to the player waits while another one is up, so that there is one decision at
    /// a time. Its opener asks again until it is shown, or no longer wants it.
    /// </summary>
    public virtual bool _pIsQuestion => false;

    /// <summary>Still on show, but animating away: to a player it has closed.</summary>
    public bool _pIsLeaving => _pCurrentTweenType == ScreenTweenType.TweenOut;

    /// <summary>Shows the screen in a flow, unless it still belongs to another.</summary>
    public void ShowScreen(ScreenFlow? screenFlow, bool isScreenTransition, Action? onComplete = null)
    {
        Initialise();
        if (IsInOtherFlow(screenFlow))
        {
            return;
        }

        // A screen called back while it is still leaving comes in again, rather than finishing its exit later.
        bool wasLeaving = _pIsLeaving;
        bool wasShowing = _pIsShowing && !wasLeaving;
        if (wasLeaving)
        {
            AbandonExit();
        }

        if (!Appear(screenFlow))
        {
            return;
        }

        _pIsShowing = true;
        _onNextShowComplete += onComplete;
        if (!wasShowing && ForTweeners(t => t._pIsAutoTweenIn, t => t.BeginAutoTweenIn()))
        {
            _pCurrentTweenType = ScreenTweenType.TweenIn;
        }
        else
        {
            OnScreenShowComplete();
        }
    }

    public void ExitScreen(bool isScreenTransition, bool isForceExitImmediate)
    {
        _isExiting = true;
        _exitCount++;
        OnExitScreen();
        if (isScreenTransition && _pScreenFlow?._pTransitionManager is { } transition)
        {
            transition.BeginBlockNextScreenJob();
            _onNextSoftExitComplete += transition.EndBlockNextScreenJob;
        }

        if (!isForceExitImmediate && ForTweeners(t => t._pIsAutoTweenOut, t => t.BeginAutoTweenOut()))
        {
            _pCurrentTweenType = ScreenTweenType.TweenOut;
        }
        else
        {
            OnScreenExitComplete();
        }
    }

    /// <summary>Hides the screen at once and drops the callbacks that waited for its show.</summary>
    public void CancelShowScreen()
    {
        if (_isVisible)
        {
            _onNextShowComplete = null;
            ExitScreen(false, true);
        }
    }

    public void EndTweenIn()
    {
        if (_pCurrentTweenType == ScreenTweenType.TweenIn)
        {
            _pCurrentTweenType = ScreenTweenType.Idle;
            OnScreenShowComplete();
        }
    }

    public void EndTweenOut()
    {
        if (_pCurrentTweenType == ScreenTweenType.TweenOut)
        {
            _pCurrentTweenType = ScreenTweenType.Idle;
            OnScreenExitComplete();
        }
    }

    internal bool IsInOtherFlow(ScreenFlow? flow) => _pScreenFlow != null && _pScreenFlow != flow;

    protected override void OnUpdate()
    {
        switch (_pCurrentTweenType)
        {
            case ScreenTweenType.TweenIn when !_tweeners.Exists(_isEntering):
                EndTweenIn();
                break;
            case ScreenTweenType.TweenOut when !_tweeners.Exists(_isLeaving):
                EndTweenOut();
                break;
            case ScreenTweenType.TweenOut when !_tweeners.Exists(_isBlocking):
                CheckScreenSoftExitComplete();
                break;
        }
    }

    /// <summary>Runs once, before the first show.</summary>
    protected virtual void OnInitialise()
    {
    }

    protected virtual void OnShowScreen() => _pOnShowScreen?.Invoke();

    protected virtual void OnExitScreen() => _pOnExitScreen?.Invoke();

    protected virtual void OnScreenShowComplete()
    {
        ForTweeners(_isEntering, t => t.ForceEndTween());
        RunOnce(ref _onNextShowComplete);
        _pOnShowComplete?.Invoke();
    }

    protected virtual void OnScreenExitComplete()
    {
        ForTweeners(_isLeaving, t => t.ForceEndTween());
        _isVisible = false;
        _isExiting = false;
        _pIsShowing = false;
        _pCurrentTweenType = ScreenTweenType.Idle;
        _pScreenFlow = null;
        SceneObject.SetActive(false);
        _pOnExitComplete?.Invoke();
        CheckScreenSoftExitComplete();
    }

    /// <summary>Runs when the screen no longer holds back the next one, though it may still be animating.</summary>
    protected virtual void OnScreenSoftExitComplete()
    {
    }

    private static void RunOnce(ref Action? callbacks)
    {
        Action? due = callbacks;
        callbacks = null;
        due?.Invoke();
    }

    private void Initialise()
    {
        if (_initialised)
        {
            return;
        }

        _tweeners = GetAllInChildren<IScreenTweener>(includeInactive: true);
        _initialised = true;
        GetAllInChildren<VelkoLocalize>(includeInactive: true).ForEach(text => text.AssignTextFromKey());
        OnInitialise();
    }

    /// <summary>False when the screen closed itself on the way.</summary>
    private bool Appear(ScreenFlow? screenFlow)
    {
        int exitCount = _exitCount;
        _pScreenFlow = screenFlow;
        _isVisible = true;
        _isExiting = false;
        SceneObject.SetActive(true);
        if (_exitCount == exitCount)
        {
            OnShowScreen();
        }

        return _exitCount == exitCount;
    }

    /// <summary>Stops the out-animations where they are and lets a transition that waited for them go on.</summary>
    private void AbandonExit()
    {
        ForTweeners(_isLeaving, t => t.ForceEndTween());
        _pCurrentTweenType = ScreenTweenType.Idle;
        CheckScreenSoftExitComplete();
    }

    private void CheckScreenSoftExitComplete()
    {
        if (_onNextSoftExitComplete != null)
        {
            RunOnce(ref _onNextSoftExitComplete);
            OnScreenSoftExitComplete();
        }
    }

    /// <summary>Acts on the tweeners that match and tells whether there were any.</summary>
    private bool ForTweeners(Predicate<IScreenTweener> match, Action<IScreenTweener> action)
    {
        List<IScreenTweener> matching = _tweeners.FindAll(match);
        matching.ForEach(action);
        return matching.Count > 0;
    }
}
