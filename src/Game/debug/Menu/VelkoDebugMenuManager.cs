namespace Driftdeck.Debugging;

/// <summary>The on-device debug menu: a stack of pages drawn over the running game.</summary>
public sealed partial class VelkoDebugMenuManager : Component
{
    private static VelkoDebugMenuManager? _instance;

    private readonly List<VelkoDebugMenu> _navigationStack = [];

    public static VelkoDebugMenuManager? _pInstance => _instance;

    public bool _pIsShowing => _navigationStack.Count > 0;

    public static void NavigateBack()
    {
        if (_pInstance != null)
        {
            _pInstance.NavigateToPrevious();
        }
    }

    /// <summary>Opens a page over the current one, which stays marked as showing.</summary>
    public void NavigateTo(VelkoDebugMenu page)
    {
        _navigationStack.Add(page);
        ShowMenu(page, isNavigateBack: false);
    }

    /// <summary>Closes the top page and shows the one beneath afresh; closing the last closes the menu.</summary>
    public void NavigateToPrevious()
    {
        if (_navigationStack is not [.., var top])
        {
            return;
        }

        HideMenu(top, isNavigateBack: true);
        _navigationStack.RemoveAt(_navigationStack.Count - 1);
        if (_navigationStack is [.., var beneath])
        {
            ShowMenu(beneath, isNavigateBack: true);
        }
    }

    /// <summary>A page shows afresh whichever way it is reached.</summary>
    public void ShowMenu(VelkoDebugMenu page, bool isNavigateBack) => page.Show(_navigationStack.IndexOf(page));

    /// <summary>Only going back hides a page; one that is covered stays showing.</summary>
    public void HideMenu(VelkoDebugMenu page, bool isNavigateBack)
    {
        if (isNavigateBack)
        {
            page.Hide();
        }
    }

    public void ExitAllMenus()
    {
        while (_pIsShowing)
        {
            NavigateToPrevious();
        }
    }

    protected override void OnCreate() => this.TryBecomePersistentInstance(ref _instance);

    protected override void OnDestroy()
    {
        if (_pInstance == this)
        {
            _instance = null;
        }
    }
}
