namespace Driftdeck.Engine.UI;

/// <summary>Tweens of the interface. Each has the component as its target, to be killed by.</summary>
public static class UITweens
{
    public static Tween TweenAlpha(this UIGroup group, float to, float seconds) =>
        Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, to, seconds, group);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.To(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, seconds, graphic);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tweens.To(() => graphic.Color, color => graphic.Color = color, to, seconds, graphic);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tweens.To(() => image.FillAmount, amount => image.FillAmount = amount, to, seconds, image);

    public static Tween TweenAnchoredPosition(this UIRect rect, Vector2 to, float seconds) =>
        Tweens.To(() => rect.AnchoredPosition, position => rect.AnchoredPosition = position, to, seconds, rect);

    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tweens.To(() => slider.Value, value => slider.Value = value, to, seconds, slider);
}
