namespace Driftdeck.Debugging;

/// <summary>One cell of a debug page: a fixed or computed label, and an action or a page to open.</summary>
public class VelkoDebugMenuButton(VelkoDebugMenu parentMenu) : VelkoDebugMenu.IDpadUIButton
{
    private readonly Func<string?>? _getButtonText;
    private readonly Action? _onPress;

    public VelkoDebugMenuButton(VelkoDebugMenu parentMenu, string buttonText, Action? onPress) : this(parentMenu)
    {
        _pButtonText = buttonText;
        _onPress = onPress;
    }

    /// <summary>The label is asked for when the page shows and after each press.</summary>
    public VelkoDebugMenuButton(VelkoDebugMenu parentMenu, Func<string?> getButtonText, Action? onPress)
        : this(parentMenu, "", onPress)
    {
        _getButtonText = getButtonText;
    }

    public VelkoDebugMenuButton(VelkoDebugMenu parentMenu, VelkoDebugMenu navigateToOnPress)
        : this(parentMenu, navigateToOnPress._pName, () => _pManager.NavigateTo(navigateToOnPress))
    {
        _pNavigateToOnPress = navigateToOnPress;
    }

    public VelkoDebugMenu _pMenu { get; } = parentMenu;
    public string _pButtonId { get; } = parentMenu.GenerateButtonId();
    public string _pButtonText { get; private set; } = "";
    public VelkoDebugMenu? _pNavigateToOnPress { get; }
    public Rect _pRect { get; private set; }

    private static VelkoDebugMenuManager _pManager => VelkoDebugMenuManager._pInstance!;

    public override string ToString() => $"{_pButtonId} [{GetType().Name}]";

    public void SetRect(Rect rect) => _pRect = rect;

    public virtual void OnShow() => RefreshButtonText();

    /// <summary>Draws the button and tells whether it was pressed.</summary>
    public virtual bool OnGUI(int buttonIndex) =>
        Gui.Button(_pManager.GetButtonPosition(buttonIndex, _pMenu), _pButtonText, _pManager._buttonTextStyle);

    public void Press()
    {
        _onPress?.Invoke();
        RefreshButtonText();
    }

    private void RefreshButtonText()
    {
        if (_getButtonText != null)
        {
            _pButtonText = _getButtonText() ?? "";
        }
    }

    /// <summary>A piece of a button that takes the focus by itself.</summary>
    public sealed class DpadUINestedButton(VelkoDebugMenuButton parentButton, string nestedId)
        : VelkoDebugMenu.IDpadUIButton
    {
        public VelkoDebugMenu _pMenu => parentButton._pMenu;
        public string _pButtonId => $"{parentButton._pButtonId}_{nestedId}";
        public Rect _pRect { get; private set; }

        public void SetRect(Rect rect) => _pRect = rect;
    }
}
