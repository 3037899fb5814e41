/*
 * Steps the zoom and the logo's fade once a frame from a single routine, which ends when the
 * picture is gone or inactive.
 */
namespace Driftdeck.Screens;

/// <summary>The splash at start-up: the picture slowly zooms while the logo fades in and out.</summary>
public class ScreenLoading : ScreenBase<ScreenLoading>
{
    private const float ZOOM_RATE = 0.0382f * 0.75f;
    private const float ZOOM_GROWTH = 0.00382f * 0.75f;

    public SceneObject? _splashBackground;
    public UIGroup _logoGroup = null!;

    private float animTime = 1f;
    private bool fadeIn = true;
    private float zoomScale = 1f;

    protected override void OnFirstFrame() => StartRoutine(SplashRoutine());

    private IEnumerator SplashRoutine()
    {
        yield return null;
        while (_splashBackground != null && _splashBackground.IsActive)
        {
            _splashBackground.Transform.LocalScale = new Vector3(zoomScale);
            // At scale 1 this adds about 3.15% a second, and the rate rises slightly with the
            // scale.
            zoomScale += Clock.Delta * (ZOOM_RATE + zoomScale * ZOOM_GROWTH);
            FadeLogo();
            yield return null;
        }
    }

    private void FadeLogo()
    {
        animTime -= Clock.Delta;
        // The timer runs from 1 to 0 twice, first fading in, then out; after that it is held at 0
        // and the logo stays clear.
        if (animTime < 0f)
        {
            animTime = fadeIn ? 1f : 0f;
            fadeIn = false;
        }

        _logoGroup.Alpha = fadeIn ? 1f - animTime * animTime : animTime;
    }
}
