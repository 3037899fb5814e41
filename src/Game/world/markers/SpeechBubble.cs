/*
 * Fades and scales a shop's bubble towards the state asked for, and turns it with the main camera.
 * Show and Hide only set a status, which OnLateUpdate follows a step per frame.
 */
namespace Driftdeck.World;

/// <summary>The bubble over a shop that shows its rate of exchange.</summary>
public sealed class SpeechBubble : Component
{
    private const float FADE_RATE = 2f;
    private const float GROW_RATE = 4f;

    /// <summary>
    /// Shared by all bubbles; it overrides their status without changing it, so those set to
    /// Showing return once it is lifted.
    /// </summary>
    private static bool _hideAll;

    public UIGroup _canvasGroup = null!;
    public Image _srcImg = null!;
    public Label _srcText = null!;
    public Label _destText = null!;
    public DisplayStatus _displayStatus;

    public enum DisplayStatus
    {
        Hidden,
        Showing,
    }

    public Label _pSourceText => _srcText;
    public Label _pDestinationText => _destText;

    public static void HideAll(bool hide) => _hideAll = hide;

    public void Show() => _displayStatus = DisplayStatus.Showing;

    public void Hide() => _displayStatus = DisplayStatus.Hidden;

    public DisplayStatus GetStatus() => _displayStatus;

    public void SetExchangeSourceSprite(Sprite? sprite) => _srcImg.Sprite = sprite;

    protected override void OnCreate()
    {
        _canvasGroup.Alpha = 0f;
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnLateUpdate()
    {
        Camera? camera = Camera.Main;
        if (camera != null)
        {
            Transform.Forward = camera.Transform.Forward;
        }

        // One signed step drives both, so a change midway reverses from the current values: a full
        // fade takes 0.5 seconds, a full growth 0.25.
        float step = _displayStatus == DisplayStatus.Showing && !_hideAll ? Clock.Delta : -Clock.Delta;
        _canvasGroup.Alpha = Maths.Clamp01(_canvasGroup.Alpha + FADE_RATE * step);
        Transform.LocalScale = new Vector3(Maths.Clamp01(Transform.LocalScale.X + GROW_RATE * step));
    }
}
