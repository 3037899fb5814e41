namespace Driftdeck.UI;

/// <summary>The base of every screen, popup and layer: it shows and exits inside a screen flow.</summary>
public partial class ScreenBase : Component
{
    public Canvas? _canvas;
    /// <summary>Where a screen that lays out cards puts them; the others leave it unset.</summary>
    public UIRect? _screenSafeRect;
    public int _screenDepth;
    public bool _isLayer;
    public bool _isUseSecondaryRootCanvas;

    private UIGroup? _panel;

    public static event Action<ScreenBase>? _pOnScreenDepthChanged;

    /// <summary>Raised with whether the content has changed too.</summary>
    public event Action<bool>? _pOnLayoutChanged;

    public string _pScreenName => SceneObject.Name;
    public Canvas? _pCanvas => _canvas;
    public bool _pIsLayer => _isLayer;
    public bool _pIsUseSecondaryRootCanvas => _isUseSecondaryRootCanvas;

    /// <summary>The flow that the screen is shown in; none while it is hidden.</summary>
    public ScreenFlow? _pScreenFlow { get; private set; }

    public int _pDepth
    {
        get => _screenDepth;
        set
        {
            if (value != _screenDepth)
            {
                _screenDepth = value;
                RefreshCanvasSortingOrder();
                _pOnScreenDepthChanged?.Invoke(this);
            }
        }
    }

    public float _pAlpha
    {
        get => _panel != null ? _panel.Alpha : 1;
        set
        {
            if (_panel != null)
            {
                _panel.Alpha = value;
            }
        }
    }

    /// <summary>The text of a key in the current language, or the key itself when it has none.</summary>
    public static string Localise(string key) =>
        LocalisationFacade.Instance.GetString(key) is { Length: > 0 } text ? text : key;

    /// <summary>A ramp through the colours whose last stretch blends back into the first.</summary>
    public static Color getColourFromArray(Color[] colours, float decimalProgress)
    {
        if (colours.Length < 2 || decimalProgress >= 1)
        {
            return Color.White;
        }

        float position = Math.Max(decimalProgress, 0) * colours.Length;
        int index = Math.Min((int)position, colours.Length - 1);
        return Maths.Lerp(colours[index], colours[(index + 1) % colours.Length], position - index);
    }

    /// <summary>Turns "screenGame" into "Screen Game".</summary>
    public static string formatCamelCaseForDebug(string camelCase) => string.Concat(camelCase.Select((letter, i) =>
    {
        char upper = char.ToUpperInvariant(letter);
        return i == 0 ? $"{upper}" : upper == letter ? $" {letter}" : $"{letter}";
    }));

    public void Navigate(
        ScreenBase nextScreen, bool doClearHistory = false, bool doAddCurrentScreenToHistory = true,
        Action? onComplete = null)
    {
        _pScreenFlow?.ShowScreen(nextScreen, doClearHistory, doAddCurrentScreenToHistory, onComplete);
    }

    public void NavigateBack(Action? onComplete = null) => _pScreenFlow?.ShowPreviousScreen(onComplete);

    /// <summary>Closes a popup. A screen that has left its flow, or is leaving, no longer has a say in it.</summary>
    public void EndFlow(Action? onComplete = null)
    {
        if (!_isExiting)
        {
            _pScreenFlow?.End(onComplete);
        }
    }

    public void ShowPopupOverlay(
        ScreenBase popupOverlay, Action? onShowComplete = null, Action? onPopupOverlayEnd = null)
    {
        Facades<ScreenFacade>.Instance.ShowPopupOverlay(popupOverlay, onShowComplete, onPopupOverlayEnd);
    }

    public void NotifyLayoutChanged(bool hasContentChanged) => _pOnLayoutChanged?.Invoke(hasContentChanged);

    public void RefreshCanvasSortingOrder()
    {
        if (_canvas != null)
        {
            _canvas.SortingOrder = _screenDepth;
        }
    }

    public void RegisterScreen() => OnRegisterScreen();

    internal void NotifyNewScreensRegistered() => OnNewScreensRegistered();

    protected override void OnCreate()
    {
        if (_canvas == null)
        {
            _canvas = Get<Canvas>();
            RefreshCanvasSortingOrder();
        }

        _panel = Get<UIGroup>();
    }

    protected virtual void OnRegisterScreen()
    {
    }

    /// <summary>Runs after each batch of registrations, when other screens can be found: add layers here.</summary>
    protected virtual void OnNewScreensRegistered()
    {
    }

    protected virtual void OnDeviceBackButtonPressed(ref bool isHandled)
    {
    }
}
