namespace Driftdeck.Content.Popups;

/// <summary>The two screens that cover everything: the splash at start-up and the fade between places.</summary>
internal static class Covers
{
    public static void AddTo(SceneObject facade)
    {
        AddSplash(facade.AddScreen<ScreenLoading>(Depth.Loading));

        var fade = facade.AddScreen<ScreenOverlayFadeToBlack>(Depth.Fade);
        fade._canvasGroup = fade.AddImage("Black", null).Tinted(Color.Black).With(new UIGroup { BlocksInput = false });
    }

    private static void AddSplash(ScreenLoading loading)
    {
        loading.With(new EventLoading());
        var picture = loading.AddImage("Picture", Artwork.Loading);
        (picture.Fit, picture.TakesInput) = (ImageFit.Cover, true);
        loading._splashBackground = picture.SceneObject;

        var tagline = loading.AddCaption("", 60, 1000, 100).Localised("TAGLINE").Pin(TextAnchor.LowerCenter, 0, 180);
        loading._logoGroup = tagline.With(new UIGroup { Alpha = 0 });
        loading.AddCaption("", 46, 600, 80).Localised("LOADING").Pin(TextAnchor.LowerCenter, 0, 90);

        // A gear that turns while the game is made shows that start-up has not stalled.
        var gear = loading.AddIcon(Icons.Gear, 64).Pin(TextAnchor.LowerCenter, -165, 90);
        gear.With(new RotateUIElement { speed = -0.5f });
    }
}
