namespace Driftdeck.Screens;

/// <summary>Acts on the black cover only where it is already up.</summary>
public static class FadeShortcuts
{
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
