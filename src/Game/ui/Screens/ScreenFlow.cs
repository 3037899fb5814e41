/*
 * Runs navigation between screens: each request that changes what is shown goes through
 * DoScreenTransition, which starts, redirects or cancels a ScreenTransition. The current screen is
 * null while a transition runs; the local Arrive callback fills it in once the incoming side is
 * done. A request overtaken by a later one loses its completion callback.
 */
namespace Driftdeck.UI;

/// <summary>One sequence of screens: the current one, a history to go back through, and a transition.</summary>
public sealed class ScreenFlow
{
    private const string LOG_TAG = "[ScreenFlow] ";

    /// <summary>
    /// Oldest first, so the last entry is the one to go back to. A screen joins only when it is
    /// left.
    /// </summary>
    private readonly List<ScreenBase> _screenHistory = [];
    private readonly ScreenTransition _screenTransition;
    private ScreenBase? _currentScreen;

    public ScreenFlow() => _screenTransition = new ScreenTransition(this);

    /// <summary>Raised after every completed transition.</summary>
    public event Action? _pOnScreenChanged;

    /// <summary>
    /// Raised when a transition begun by End completes, after the screen-change event and before
    /// the caller's callback. A redirect or cancel on the way drops it.
    /// </summary>
    public event Action? _pOnEnd;

    /// <summary>The current screen or, during a transition, the screen of its running stage.</summary>
    public ScreenBase? _pCurrentScreen => _currentScreen != null ? _currentScreen : _screenTransition._pCurrentScreen;

    public bool _pIsTransitioning => _screenTransition._pCurrentStage != ScreenTransition.EStage.NULL;
    public bool _pIsTransitioningIn => _screenTransition._pCurrentStage == ScreenTransition.EStage.IN;
    public bool _pIsTransitioningOut => _screenTransition._pCurrentStage == ScreenTransition.EStage.OUT;
    public IScreenTransitionManager _pTransitionManager => _screenTransition;

    public void ShowScreen(
        ScreenBase? nextScreen, bool doClearHistory = false, bool doAddCurrentScreenToHistory = true,
        Action? onComplete = null)
    {
        if (nextScreen == null)
        {
            Debug.LogError(LOG_TAG + "Null nextScreen");
            return;
        }

        Debug.Log($"{LOG_TAG}ShowScreen: nextScreen:{nextScreen._pScreenName}, doClearHistory:{doClearHistory}");
        DoScreenTransition(doClearHistory, doAddCurrentScreenToHistory, nextScreen, onComplete);
    }

    public void ShowNoScreen(
        bool doClearHistory = false, bool doAddCurrentScreenToHistory = true, Action? onComplete = null)
    {
        Debug.Log($"{LOG_TAG}ShowNoScreen: doClearHistory:{doClearHistory}");
        DoScreenTransition(doClearHistory, doAddCurrentScreenToHistory, null, onComplete);
    }

    /// <summary>
    /// With C shown and A, B in the history, this shows B and leaves only A; C is not recorded, so
    /// a second call goes on to A. With no history or no current screen, as during a transition,
    /// nothing moves and the callback runs at once.
    /// </summary>
    public void ShowPreviousScreen(Action? onComplete = null)
    {
        Debug.Log(LOG_TAG + "ShowPreviousScreen");
        if (_currentScreen == null || _screenHistory.Count == 0)
        {
            onComplete?.Invoke();
            return;
        }

        ScreenBase previous = _screenHistory[^1];
        _screenHistory.RemoveAt(_screenHistory.Count - 1);
        if (previous == null)
        {
            Debug.LogError(LOG_TAG + "Null prevScreen");
            return;
        }

        DoScreenTransition(false, false, previous, onComplete);
    }

    public void End(Action? onComplete = null)
    {
        Debug.Log(LOG_TAG + "End");
        DoScreenTransition(false, true, null, () =>
        {
            _pOnEnd?.Invoke();
            onComplete?.Invoke();
        });
    }

    /// <summary>Readies a pooled flow for its next use. Only the screen-change subscribers stay.</summary>
    public void Reset()
    {
        // Only references are dropped: no screen is told to exit, and a pending transition's
        // callback does not run.
        _currentScreen = null;
        _pOnEnd = null;
        _screenHistory.Clear();
        _screenTransition.Reset();
    }

    /// <summary>Draws the flow as a column of boxes: what it shows, then its history, newest first.</summary>
    public void DebugRender(int leftX, int topY, int columnWidth, int lineHeight)
    {
        const int FIRST_HISTORY_LINE = 3;
        if (_pIsTransitioning)
        {
            // With topY 100 and lineHeight 20 these boxes start at 90 and 110, the single box
            // below at 100, and the history at 140.
            DrawLine(0.5f, _screenTransition._pScreenIn, "");
            DrawLine(1.5f, _screenTransition._pScreenOut, "");
        }
        else
        {
            DrawLine(1, _currentScreen, "");
        }

        for (int age = 0; age < _screenHistory.Count; age++)
        {
            DrawLine(FIRST_HISTORY_LINE + age, _screenHistory[^(age + 1)], "null");
        }

        void DrawLine(float line, ScreenBase? screen, string noScreen) => Gui.Box(
            new Rect(leftX, topY + (line - 1) * lineHeight, columnWidth, lineHeight),
            screen != null ? screen._pScreenName : noScreen);
    }

    private void DoScreenTransition(bool doClearHistory, bool doAddToHistory, ScreenBase? next, Action? onComplete)
    {
        if (doClearHistory)
        {
            Trace("Clearing history");
            _screenHistory.Clear();
        }

        if (_pIsTransitioning)
        {
            Trace("Screen transition already in progress");
            if (_pIsTransitioningOut)
            {
                Trace($"Modifying current screen transition to {next}");
                // While the old screen is still leaving, only the destination and callback change.
                // doAddToHistory is not consulted, as the request that began the transition has
                // already settled that.
                _screenTransition.Modify(next, Arrive);
                return;
            }

            Trace("Cancelling current screen transition");
            // The current screen is already null here, so the next one starts without an outgoing
            // screen and the cancelled one does not enter the history.
            _screenTransition.Cancel();
        }

        if (_currentScreen == null)
        {
            Debug.Log($"{LOG_TAG}Starting new screen transition to {next}");
            _screenTransition.Init(next, Arrive);
            return;
        }

        ScreenBase outgoing = _currentScreen;
        // Cleared before Init, which can run Arrive before it returns when nothing holds the
        // stages open; clearing afterwards would wipe the new screen.
        _currentScreen = null;
        if (doAddToHistory && !doClearHistory)
        {
            _screenHistory.Add(outgoing);
        }

        Debug.Log($"{LOG_TAG}Starting new screen transition from {outgoing} to {next}");
        _screenTransition.Init(outgoing, next, Arrive);

        void Arrive()
        {
            // Set before anyone is told, so that subscribers and the callback see the new screen
            // and can request another.
            _currentScreen = next;
            _pOnScreenChanged?.Invoke();
            onComplete?.Invoke();
        }

        static void Trace(string step) => Debug.Log($"{LOG_TAG}DoScreenTransition: {step}");
    }
}
