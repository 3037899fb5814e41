namespace Driftdeck.Engine.UI;

/// <summary>How <see cref="Image.FillAmount"/> uncovers an image.</summary>
public enum ImageFill
{
    /// <summary>From the left. A sliced sprite grows, so that a bar keeps its round end.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>How a sprite without a border meets a rectangle of another shape.</summary>
public enum ImageFit
{
    Inside,
    Stretch,
    Cover,
}

/// <summary>A tinted sprite, or a plain rectangle of colour when it has none.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    internal override void Paint(UIPainter painter, float alpha)
    {
        if (FillAmount <= 0)
        {
            return;
        }

        var color = Color.WithAlpha(Color.A * alpha);
        var rect = UIRect.Rect;
        if (Sprite is { } sliced && sliced.Border != default)
        {
            painter.Sliced(sliced, Grown(rect, sliced.Border), color);
        }
        else
        {
            painter.Picture(Sprite, Fitted(rect), color, Fill, FillAmount);
        }
    }

    private Rect Grown(Rect rect, Insets border)
    {
        var i = Fill == ImageFill.Vertical ? 1 : 0;
        var shortest = Math.Min(Math.Min(border.Total[i], rect.Size[1 - i]), rect.Size[i]);
        var size = rect.Size.WithAxis(i, float.Lerp(shortest, rect.Size[i], FillAmount));
        return Rect.FromCorners(rect.Min, rect.Min + size);
    }

    private Rect Fitted(Rect rect)
    {
        if (Sprite is null || Fit == ImageFit.Stretch)
        {
            return rect;
        }

        var ratio = rect.Size / Sprite.Size;
        var half = Sprite.Size * (Fit == ImageFit.Inside ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y)) / 2;
        return Rect.FromCorners(rect.Center - half, rect.Center + half);
    }
}
