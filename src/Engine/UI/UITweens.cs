/*
 * Builds tweens that read and write one property of a component through a pair of lambdas, with
 * opacity and color tweens also passing through AsFade to share one exclusive key.
 */
namespace Driftdeck.Engine.UI;

/// <summary>Tweens of the interface. Each has its component as the target; a later fade ends an earlier one.</summary>
public static class UITweens
{
    private const string Fade = "fade";

    public static ValueTween<float> TweenAlpha(this UIGroup group, float to, float seconds) =>
        AsFade(Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds, group));

    /// <summary>
    /// Reads the color anew at each step and replaces only its alpha, so a red, green or blue set
    /// meanwhile survives. TweenColor writes all four channels, alpha included, which is why both
    /// count as fades.
    /// </summary>
    public static ValueTween<float> TweenAlpha(this Graphic graphic, float to, float seconds) =>
        AsFade(Tweens.To(() => graphic.Color.A, a => graphic.Color = graphic.Color.WithAlpha(a), to, seconds, graphic));

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        AsFade(Tweens.To(() => graphic.Color, color => graphic.Color = color, to, seconds, graphic));

    /// <summary>
    /// Takes no fade key, like the position and slider tweens below, so it can run beside a fade.
    /// </summary>
    public static ValueTween<float> TweenFill(this Image image, float to, float seconds) =>
        Tweens.To(() => image.FillAmount, amount => image.FillAmount = amount, to, seconds, image);

    public static ValueTween<Vector2> TweenAnchoredPosition(this UIRect rect, Vector2 to, float seconds) =>
        Tweens.To(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, to, seconds, rect);

    public static ValueTween<float> TweenValue(this Slider slider, float to, float seconds) =>
        Tweens.To(() => slider.Value, value => slider.Value = value, to, seconds, slider);

    private static ValueTween<T> AsFade<T>(ValueTween<T> tween)
        where T : struct
    {
        tween.Exclusive(Fade);
        return tween;
    }
}
