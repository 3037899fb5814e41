namespace Driftdeck.Screens;

/// <summary>The black cover over changes of place.</summary>
public class ScreenOverlayFadeToBlack : ScreenBase<ScreenOverlayFadeToBlack>
{
    private const float FADE_SECONDS = 1f;
    private const float CLEAR = 0f;
    private const float BLACK = 1f;

    public UIGroup _canvasGroup = null!;

    public void SetBlack() => ShowAt(BLACK);

    public void FadeIn()
    {
        ShowAt(BLACK);
        _canvasGroup.TweenAlpha(CLEAR, FADE_SECONDS).OnComplete(() => EndFlow());
    }

    public void FadeOut()
    {
        ShowAt(CLEAR);
        _canvasGroup.TweenAlpha(BLACK, FADE_SECONDS);
    }

    /// <summary>On a level, clears a cover that was left fully black. A fade under way is left alone.</summary>
    public void CreateFadeInIfNeeded()
    {
        if (GameManager.IsAtHomeSafeArea())
        {
            return;
        }

        if (!_pIsShowing)
        {
            ShowAt(CLEAR);
        }
        else if (_canvasGroup.Alpha >= BLACK)
        {
            FadeIn();
        }
    }

    private void ShowAt(float alpha)
    {
        // An earlier fade-in must not close the cover halfway through what comes now.
        Tweens.Kill(_canvasGroup);
        _canvasGroup.Alpha = alpha;
        this.PopUpIfHidden();
    }
}
