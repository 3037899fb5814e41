/*
 * Derives what the player sees from the active flows. Every flow the facade makes calls
 * OnScreenChanged, which sorts the flows by depth and then updates the current screen and the
 * location, raising each event only on a real change. The queries read the same list, so their
 * bottom-up order is that of the last such change.
 */
namespace Driftdeck.UI;

// What is on show now.
public sealed partial class ScreenFacade
{
    public static event Action? _pOnCurrentScreenChanged;
    public static event Action? _pOnCurrentLocationChanged;

    /// <summary>The topmost screen on show that is not a layer. It gets the back key.</summary>
    public ScreenBase? _pCurrentScreen { get; private set; }

    /// <summary>The names of the flows' screens, from the bottom up, joined by dots.</summary>
    public string? _pCurrentLocation { get; private set; }

    public string? _pPreviousLocation { get; private set; }

    /// <summary>
    /// The main flow takes one place from OnCreate on, so a second flow means that something is up
    /// beside it.
    /// </summary>
    public bool _pIsPopupOpen => _activeScreenFlows.Count > 1;
    public bool _pIsAnyScreenTweening => _activeScreenFlows.Exists(flow => flow._pIsTransitioning);

    /// <summary>
    /// Each read builds a new list, so an action run over it may open or close flows without
    /// disturbing the loop.
    /// </summary>
    private List<ScreenBase> _pFlowScreens =>
        [.. _activeScreenFlows.Select(flow => flow._pCurrentScreen!).Where(screen => screen != null)];

    public ScreenBase? FindActiveScreen(Predicate<ScreenBase> pred) =>
        _pFlowScreens.Select(screen => screen.FindLayer(true, pred)).FirstOrDefault(found => found != null);

    public T? FindActiveScreenOfType<T>() where T : ScreenBase => (T?)FindActiveScreen(screen => screen.OrNull() is T);

    public void ForEachActiveScreen(Action<ScreenBase> action) =>
        _pFlowScreens.ForEach(screen => screen.ForEachLayer(true, action));

    /// <summary>
    /// Compares flows, not screens, so a layer shown in the top flow counts as on top too. A hidden
    /// screen has no flow and gives false.
    /// </summary>
    public bool IsScreenOnTop(ScreenBase screen) => _activeScreenFlows is [.., var top] && screen._pScreenFlow == top;

    /// <summary>Draws one column for each active flow with the immediate-mode GUI.</summary>
    public void DebugRender()
    {
        const int MARGIN = 25;
        const int COLUMN_WIDTH = 180;
        const int LINE_HEIGHT = 25;
        for (int i = 0; i < _activeScreenFlows.Count; i++)
        {
            _activeScreenFlows[i].DebugRender(MARGIN + i * COLUMN_WIDTH, MARGIN, COLUMN_WIDTH, LINE_HEIGHT);
        }
    }

    /// <summary>
    /// Depths are ints, so long.MaxValue sorts a flow without a screen after all that have one.
    /// </summary>
    private static long GetFlowDepth(ScreenFlow flow) =>
        flow._pCurrentScreen != null ? flow._pCurrentScreen._pDepth : long.MaxValue;

    private void OnScreenChanged()
    {
        _activeScreenFlows.Sort((a, b) => GetFlowDepth(a).CompareTo(GetFlowDepth(b)));
        ScreenBase? top = _pFlowScreens.FindLast(screen => !screen._pIsLayer);
        if (top != _pCurrentScreen)
        {
            _pCurrentScreen = top;
            _pOnCurrentScreenChanged?.Invoke();
        }

        // A screen "Home" with a popup "Shop" above it gives "Home.Shop".
        string location = string.Join('.', _pFlowScreens.Select(screen => screen._pScreenName));
        if (location != _pCurrentLocation)
        {
            _pPreviousLocation = _pCurrentLocation;
            _pCurrentLocation = location;
            _pOnCurrentLocationChanged?.Invoke();
        }
    }
}
