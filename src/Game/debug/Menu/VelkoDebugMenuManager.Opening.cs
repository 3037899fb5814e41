namespace Driftdeck.Debugging;

// The built-in pages, and the gesture that opens the menu.
public sealed partial class VelkoDebugMenuManager
{
    private const int GESTURE_FINGERS = 3;

    // Frame times are not exact in binary, so thirty frames of a sixtieth "exceed" half a second by a hair: the hold
    // must outlast its time by more than that.
    private const float HOLD_TOLERANCE = 0.001f;

    /// <summary>Seconds of real time for which three fingers must stay down.</summary>
    public float _holdTimeToShowMenu;

    private VelkoDebugMenu _mainMenu = null!;
    private float _menuTimer;
    private bool _isBackKeyHeld;

    public static bool IsMenuLaunchInputHeld_TouchScreen() => Input.TouchCount == GESTURE_FINGERS;

    protected override void OnFirstFrame()
    {
        if (_pInstance == this)
        {
            Initialise();
        }
    }

    protected override void OnUpdate()
    {
        HoldBackKey();
        if (_pIsShowing)
        {
            // The back key is kept from the game beneath, and goes back a page here as the "..." button does.
            if (Input.WasKeyPressed(Key.Escape))
            {
                NavigateToPrevious();
            }

            _menuTimer = 0;
            FollowScreenSize();
            return;
        }

        _menuTimer = _pInstance == this && IsMenuLaunchInputHeld_TouchScreen() ? _menuTimer + Clock.UnscaledDelta : 0;
        if (_menuTimer > _holdTimeToShowMenu + HOLD_TOLERANCE)
        {
            OnShow();
        }
    }

    // The back key would reach the game beneath and open its exit panel behind the menu. It is held every frame
    // while open, since a scene load may bring a new handler of the key, and let go only on the frame after the menu
    // closes, so that the press that closes it goes no further.
    private void HoldBackKey()
    {
        if (_pIsShowing || _isBackKeyHeld)
        {
            BackButtonHandler.BlockBackButton(_pIsShowing, this);
            _isBackKeyHeld = _pIsShowing;
        }
    }

    private static VelkoDebugMenu CreateSceneLoaderPage()
    {
        var page = new VelkoDebugMenu("SCENE LOADER");
        foreach (string sceneName in Scene.Names)
        {
            page.AddButton(sceneName, () => Scene.Load(sceneName));
        }

        return page;
    }

    private void Initialise()
    {
        _infoTextStyle.IsMonospaced = true;
        _mainMenu = new VelkoDebugMenu_MainMenu("MAIN DEBUG MENU");
        RegisterRootDebugMenu(new VelkoDebugMenu_SystemInfo("SYSTEM INFO"));
        RegisterRootDebugMenu(new VelkoDebugMenu_BuildInfo("BUILD INFO"));
        RegisterRootDebugMenu(new VelkoDebugMenu_SceneHierarchy("SCENE HIERARCHY"));
        RegisterRootDebugMenu(CreateSceneLoaderPage());
        RegisterRootDebugMenu(new VelkoDebugMenu_AssetReport("ASSET REPORT"));
        _referenceFontSizes = (_titleTextStyle.FontSize, _infoTextStyle.FontSize, _buttonTextStyle.FontSize);
        RecalculateMenuSizes();
    }

    /// <summary>The main page is filled at every opening, since root pages come and go.</summary>
    private void OnShow()
    {
        _mainMenu.RemoveAllButtons();
        _mainMenu.AddButton(
            () => MainProfiler._pInstance._pIsEnabled ? "PROFILER [X]" : "PROFILER [ ]",
            () => MainProfiler._pInstance._pIsEnabled ^= true);
        _rootMenus.ForEach(_mainMenu.AddButton);
        NavigateTo(_mainMenu);
    }
}
