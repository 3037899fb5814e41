namespace Driftdeck.UI;

/// <summary>Shows full screens on the main flow and each popup in a pooled flow of its own.</summary>
public sealed partial class ScreenFacade : Component
{
    public Canvas? _mainCanvas;
    public Canvas? _secondaryCanvas;
    public Camera? _uiCamera;

    /// <summary>How many flows there are, the main one included. A popup that finds none free is not shown.</summary>
    public int _screenFlowCountMax = 4;

    private readonly List<ScreenFlow> _activeScreenFlows = [];
    private ObjectPool<ScreenFlow>? _screenFlowPool;

    public ScreenFacade() => _screenRegistrationJobs = new JobCounter(OnRegistrationEnd);

    public Camera? _pMainUICamera => _uiCamera;
    public ScreenFlow? _pMainScreenFlow { get; private set; }

    public void ShowScreen(
        ScreenBase screen, bool doClearHistory = false, bool doAddCurrentScreenToHistory = true,
        Action? onComplete = null)
    {
        _pMainScreenFlow?.ShowScreen(screen, doClearHistory, doAddCurrentScreenToHistory, onComplete);
    }

    public void ShowScreen(
        string? screenName, bool doClearHistory = false, bool doAddCurrentScreenToHistory = true,
        Action? onComplete = null)
    {
        if (!string.IsNullOrEmpty(screenName) && FindScreen(screenName).OrNull() is { } screen)
        {
            ShowScreen(screen, doClearHistory, doAddCurrentScreenToHistory, onComplete);
        }
    }

    public void ShowPreviousScreen(Action? onComplete = null) => _pMainScreenFlow?.ShowPreviousScreen(onComplete);

    public void ShowNoScreen(
        bool doClearHistory = false, bool doAddCurrentScreenToHistory = true, Action? onComplete = null)
    {
        _pMainScreenFlow?.ShowNoScreen(doClearHistory, doAddCurrentScreenToHistory, onComplete);
    }

    /// <summary>
    /// Does nothing, and calls nothing back, when the screen is already up in a flow, when it is a question and
    /// another is up, or when no flow is free. A popup that is asked for while it animates away comes back in the
    /// flow that it was leaving.
    /// </summary>
    public void ShowPopupOverlay(ScreenBase? screen, Action? onShowComplete = null, Action? onFlowEnd = null)
    {
        if (screen == null || IsAnotherQuestionUp(screen))
        {
            return;
        }

        if (screen._pScreenFlow is { _pIsTransitioningOut: true } leaving && screen._pIsLeaving
            && leaving != _pMainScreenFlow)
        {
            leaving._pOnEnd += onFlowEnd;
            leaving.ShowScreen(screen, false, false, onShowComplete);
            return;
        }

        if (screen._pScreenFlow != null || CreateScreenFlow(onFlowEnd) is not { } flow)
        {
            return;
        }

        flow._pOnEnd += () => DestroyScreenFlow(flow);
        flow.ShowScreen(screen, false, true, onShowComplete);
    }

    public ScreenFlow? CreateScreenFlow(Action? onFlowEnd)
    {
        if (_screenFlowPool?.Allocate() is not { } flow)
        {
            return null;
        }

        flow.Reset();
        flow._pOnEnd += onFlowEnd;
        _activeScreenFlows.Add(flow);
        return flow;
    }

    public void DestroyScreenFlow(ScreenFlow? flow)
    {
        if (flow != null && _activeScreenFlows.Remove(flow))
        {
            _screenFlowPool?.Free(flow);
        }
    }

    public bool ScreenToCanvasWorldPoint(Vector2 screenPoint, out Vector3 worldPoint) =>
        ScreenToCanvasWorldPoint(screenPoint, _mainCanvas, out worldPoint);

    /// <summary>Where a screen point, seen from the UI camera, meets the plane of a canvas.</summary>
    public bool ScreenToCanvasWorldPoint(Vector2 screenPoint, Canvas? screenCanvas, out Vector3 worldPoint)
    {
        worldPoint = Vector3.Zero;
        if (screenCanvas == null || _uiCamera == null)
        {
            return false;
        }

        Ray ray = _uiCamera.ScreenToRay(screenPoint);
        Transform plane = screenCanvas.Transform;
        float distance =
            Vector3.Dot(plane.Position - ray.Origin, plane.Forward) / Vector3.Dot(ray.Direction, plane.Forward);
        if (!float.IsFinite(distance) || distance < 0)
        {
            return false;
        }

        worldPoint = ray.Origin + ray.Direction * distance;
        return true;
    }

    protected override void OnCreate()
    {
        Facades<ScreenFacade>.Register(this);
        ScreenBase._pOnScreenDepthChanged += CheckRefreshScreenOrder;
        BackButtonHandler._pOnDeviceBackButtonPressed += OnDeviceBackButtonPressed;
        _screenFlowPool = new ObjectPool<ScreenFlow>(_screenFlowCountMax, MakeFlow, null);
        _pMainScreenFlow = CreateScreenFlow(null);
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        ScreenBase._pOnScreenDepthChanged -= CheckRefreshScreenOrder;
        BackButtonHandler._pOnDeviceBackButtonPressed -= OnDeviceBackButtonPressed;
    }

    private bool IsAnotherQuestionUp(ScreenBase screen) => screen._pIsQuestion
        && FindActiveScreen(other => other != screen && other._pIsQuestion && !other._pIsLeaving) != null;

    private ScreenFlow MakeFlow()
    {
        var flow = new ScreenFlow();
        flow._pOnScreenChanged += OnScreenChanged;
        return flow;
    }

    /// <summary>
    /// Offers the key to the current screen first, then to each screen beneath it, so that a bar or bubble on top
    /// that has nothing to close does not keep a popup below from closing.
    /// </summary>
    private void OnDeviceBackButtonPressed(ref bool isHandled)
    {
        List<ScreenBase> screens = _pFlowScreens;
        for (int i = screens.Count - 1; i >= 0 && !isHandled; i--)
        {
            if (!screens[i]._pIsLayer)
            {
                screens[i].NotifyDeviceBackButtonPressed(ref isHandled);
            }
        }
    }
}
