namespace Driftdeck.Debugging;

/// <summary>One page of the debug menu: a title, a grid of buttons and an info area.</summary>
public partial class VelkoDebugMenu
{
    /// <summary>Draws a page's info area by hand.</summary>
    public delegate void DDrawInfoAreaGUI(Rect infoAreaRect, GuiStyle guiStyle);

    public const string NEW_LINE = "\n\r";
    public const string TAB = "\t";
    public const string DOUBLE_TAB = "\t\t";

    private const int HIDDEN_DEPTH = -1;

    private readonly List<VelkoDebugMenuButton> _debugMenuButtons = [];
    private int _nextButtonId;
    private Func<string?>? _refreshTextAreaFunction;
    private DDrawInfoAreaGUI? _drawInfoAreaGUI;

    public VelkoDebugMenu(string menuName, bool continuouslyRefreshInfoText = false)
    {
        _pName = menuName;
        _pContinuouslyRefreshInfoText = continuouslyRefreshInfoText;
        AddBackButton();
    }

    public event Action<VelkoDebugMenu>? _onShown;
    public event Action<VelkoDebugMenu>? _onHidden;

    public string _pName { get; protected set; }
    public bool _pIsSingleColumn { get; set; }
    public bool _pContinuouslyRefreshInfoText { get; set; }
    public string? _pOverrideBackButtonText { get; set; }
    public bool _pIsShowing { get; private set; }

    /// <summary>The page's place on the navigation stack; -1 while hidden.</summary>
    public int _pDepth { get; private set; } = HIDDEN_DEPTH;

    /// <summary>In grid order; the first is the back button.</summary>
    public IReadOnlyList<VelkoDebugMenuButton> _pButtons => _debugMenuButtons;

    public string _pBackButtonText => string.IsNullOrEmpty(_pOverrideBackButtonText) ? "..." : _pOverrideBackButtonText;

    /// <summary>Reading runs the info function. A text that is set stays until that function next runs.</summary>
    public string? _pInfoText
    {
        get => _refreshTextAreaFunction?.Invoke();
        set
        {
            Func<string?>? function = _refreshTextAreaFunction;
            _refreshTextAreaFunction = () => value;
            RefreshText();
            _refreshTextAreaFunction = function;
        }
    }

    public string GenerateButtonId() => $"{_pName}_Button_{_nextButtonId++}";

    public void AddButton(VelkoDebugMenuButton button)
    {
        if (_debugMenuButtons.Contains(button))
        {
            return;
        }

        _debugMenuButtons.Add(button);
        if (_pIsShowing)
        {
            button.OnShow();
        }
    }

    public void AddButton(string text, Action? onPress) => AddButton(new VelkoDebugMenuButton(this, text, onPress));

    public void AddButton(Func<string?> getText, Action? onPress) =>
        AddButton(new VelkoDebugMenuButton(this, getText, onPress));

    public void AddButton(VelkoDebugMenu pageToOpen) => AddButton(new VelkoDebugMenuButton(this, pageToOpen));

    public void RemoveButton(VelkoDebugMenuButton button) => _debugMenuButtons.Remove(button);

    /// <summary>Leaves only a back button.</summary>
    public void RemoveAllButtons()
    {
        _debugMenuButtons.Clear();
        AddBackButton();
    }

    /// <summary>For a change that the buttons' own presses did not make.</summary>
    public void RefreshButtonTexts() => _debugMenuButtons.ForEach(button => button.OnShow());

    public VelkoDebugMenuButton? FindButtonByNavigateTo(VelkoDebugMenu page) =>
        _debugMenuButtons.Find(button => button._pNavigateToOnPress == page);

    public void AddInfoTextFunction(Func<string?> textAreaFunction, bool addTextRefreshButton = false)
    {
        _refreshTextAreaFunction = textAreaFunction;
        if (addTextRefreshButton)
        {
            AddButton("Refresh Info", RefreshText);
        }
    }

    /// <summary>The callback is used only for as long as the page has never had an info text.</summary>
    public void AddInfoAreaFunction(DDrawInfoAreaGUI callback) => _drawInfoAreaGUI = callback;

    public void Show(int menuDepth)
    {
        OnPreShow();
        _pIsShowing = true;
        RecalculateSizes();
        _debugMenuButtons.ForEach(button => button.OnShow());
        _pDepth = menuDepth;
        OnShown();
        _onShown?.Invoke(this);
    }

    public void Hide()
    {
        _pDepth = HIDDEN_DEPTH;
        _pIsShowing = false;
        OnHidden();
        _onHidden?.Invoke(this);
    }

    /// <summary>Runs before every showing: rebuild changing content here.</summary>
    protected virtual void OnPreShow()
    {
    }

    protected virtual void OnShown()
    {
    }

    protected virtual void OnHidden()
    {
    }

    private void AddBackButton() => AddButton(() => _pBackButtonText, VelkoDebugMenuManager.NavigateBack);
}
