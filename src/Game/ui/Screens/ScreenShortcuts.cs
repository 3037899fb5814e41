using System.Diagnostics.CodeAnalysis;

namespace Driftdeck.UI;

/// <summary>Guarded ways to reach screens, any of which a scene may lack.</summary>
public static class ScreenShortcuts
{
    /// <summary>The screen is up and not on its way out.</summary>
    public static bool IsShowing([NotNullWhen(true)] this ScreenBase? screen) =>
        screen != null && screen._pIsShowing && !screen._pIsLeaving;

    /// <summary>The screen is there to be shown, or to be called back as it leaves. An absent one is neither.</summary>
    public static bool IsHidden([NotNullWhen(true)] this ScreenBase? screen) =>
        screen != null && (!screen._pIsShowing || screen._pIsLeaving);

    /// <summary>Also takes back a call to come back that a leaving popup has had.</summary>
    public static void EndIfShowing(this ScreenBase? screen)
    {
        if (screen != null && screen._pIsShowing)
        {
            screen.EndFlow();
        }
    }

    /// <summary>Shows the screen as a popup. False when it is absent or up already.</summary>
    public static bool PopUpIfHidden(this ScreenBase? screen)
    {
        if (!screen.IsHidden())
        {
            return false;
        }

        Facades<ScreenFacade>.Instance.ShowPopupOverlay(screen);
        return true;
    }

    public static void ShowOnMainFlow(this ScreenBase? screen)
    {
        if (screen != null)
        {
            Facades<ScreenFacade>.Instance.ShowScreen(screen, false, true, null);
        }
    }
}
