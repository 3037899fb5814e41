/*
 * Lets callers act on a screen without first checking that it exists. IsShowing is the shared test
 * for ending a screen or changing the overlay, and a null screen turns each of the actions into
 * nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Driftdeck.Game;

/// <summary>Guarded ways to reach screens, any of which a scene may lack.</summary>
public static class ScreenShortcuts
{
    /// <summary>
    /// The attribute tells the compiler that true rules out null, so the methods below need no null
    /// check of their own after it.
    /// </summary>
    public static bool IsShowing([NotNullWhen(true)] this ScreenBase? screen) => screen != null && screen._pIsShowing;

    public static void EndIfShowing(this ScreenBase? screen)
    {
        if (screen.IsShowing())
        {
            screen.EndFlow();
        }
    }

    public static void PopUpIfHidden(this ScreenBase? screen)
    {
        if (screen != null && !screen._pIsShowing)
        {
            Facades<ScreenFacade>.Instance.ShowPopupOverlay(screen);
        }
    }

    public static void ShowOnMainFlow(this ScreenBase? screen)
    {
        // Unlike PopUpIfHidden, this asks for the screen even if it already shows.
        if (screen != null)
        {
            Facades<ScreenFacade>.Instance.ShowScreen(screen, false, true, null);
        }
    }

    public static void FadeInIfShowing(this ScreenOverlayFadeToBlack? overlay)
    {
        if (overlay.IsShowing())
        {
            overlay.FadeIn();
        }
    }

    public static void SetBlackIfShowing(this ScreenOverlayFadeToBlack? overlay)
    {
        if (overlay.IsShowing())
        {
            overlay.SetBlack();
        }
    }
}
