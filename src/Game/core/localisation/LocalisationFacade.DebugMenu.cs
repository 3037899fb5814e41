/*
 * Builds the debug menu that toggles the marker text, forces a language and shows the current one.
 * A static flag keeps it registered once, and a refresh rebuilds it so that its language buttons
 * match the current list.
 */
namespace Driftdeck.Core;

public partial class LocalisationFacade
{
    private const string DEBUG_MENU_NAME = "LOCALISATION FACADE";

    private static bool _sIsDebugMenuAdded;

    /// <summary>Shows a marker in place of every text, which gives away the ones that are not localised.</summary>
    public static bool SHOW_DEBUG_STRING { get; set; }

    public void ToggleLocalisationNodes()
    {
        SHOW_DEBUG_STRING = !SHOW_DEBUG_STRING;
        // The marker is put in when a text is fetched, so texts already on screen change only once
        // their listeners fetch them again.
        SendTextRefreshEvent();
    }

    public void AddDebugMenu()
    {
        // Initialise runs again whenever a language is forced, and would otherwise register a
        // second menu.
        if (_sIsDebugMenuAdded)
        {
            return;
        }

        _sIsDebugMenuAdded = true;
        var menu = new VelkoDebugMenu(DEBUG_MENU_NAME, false);
        menu.AddButton(() => SHOW_DEBUG_STRING ? "SHOW TEXT" : "SHOW DEBUG", ToggleLocalisationNodes);
        menu.AddButton(CreateLanguagesMenu());
        menu.AddInfoTextFunction(() => "Lang: " + language, true);
        VelkoDebugMenuManager.RegisterRootDebugMenu(menu);
    }

    public void RefreshDebugMenu()
    {
        if (_sIsDebugMenuAdded)
        {
            VelkoDebugMenuManager.UnregisterRootDebugMenu(DEBUG_MENU_NAME);
            // Must be cleared first, or AddDebugMenu would return without adding anything.
            _sIsDebugMenuAdded = false;
            AddDebugMenu();
        }
    }

    private VelkoDebugMenu CreateLanguagesMenu()
    {
        var menu = new VelkoDebugMenu("LANGUAGES", false);
        menu.AddButton("System", () => ForceLanguage(null));
        foreach (var code in availableLanguages ?? [])
        {
            menu.AddButton(code, () => ForceLanguage(code));
        }

        return menu;
    }
}
