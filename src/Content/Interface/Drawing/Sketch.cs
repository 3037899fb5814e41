using SkiaSharp;

namespace Driftdeck.Content.Interface;

/// <summary>Draws sprites in the game's cartoon manner: inked outlines, lit above and shaded below.</summary>
internal sealed class Sketch(SKCanvas canvas)
{
    /// <summary>The side of the square that icons are drawn in.</summary>
    public const float IconSize = 100;

    /// <summary>The width of the outline round a shape.</summary>
    public float InkWidth { get; set; } = 3.6f;

    public static Sprite Icon(string name, Action<Sketch> draw) => Picture(name, IconSize, IconSize, draw);

    public static Sprite Picture(
        string name, float width, float height, Action<Sketch> draw, Insets border = default) =>
        new(name, new Vector2(width, height), canvas => draw(new Sketch(canvas))) { Border = border };

    public static SKPaint StrokePaint(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Shadows lean towards red and away from grey, which keeps them warm.</summary>
    public static Color ShadeOf(Color color) => color * new Color(0.84f, 0.76f, 0.76f);

    public static Color LightOf(Color color) => Maths.Lerp(color, Color.White.WithAlpha(color.A), 0.42f);

    public void Fill(Contour shape, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ToSkia(color) };
        canvas.DrawPath(shape.Path, paint);
    }

    public void Line(Contour line, Color color, float width)
    {
        using var paint = StrokePaint(width);
        paint.Color = ToSkia(color);
        canvas.DrawPath(line.Path, paint);
    }

    public void Line(Contour line, float width = 2.6f) => Line(line, Palette.Ink, width);

    /// <summary>One flat colour inside an outline.</summary>
    public void Flat(Contour shape, Color color, float inkShare = 1)
    {
        Line(shape, Palette.Ink, 2 * InkWidth * inkShare);
        Fill(shape, color);
    }

    /// <summary>An outlined shape that looks rounded. <paramref name="markings"/> stay inside it.</summary>
    public void Solid(Contour shape, Color color, Action? markings = null, float inkShare = 1)
    {
        var bounds = shape.Path.TightBounds;
        var depth = Math.Min(Math.Min(bounds.Width, bounds.Height) * 0.16f, InkWidth * 1.3f);
        Flat(shape, ShadeOf(color), inkShare);
        Within(shape, () =>
        {
            Within(shape.Moved(-depth * 0.4f, -depth), () =>
            {
                canvas.DrawColor(ToSkia(LightOf(color)), SKBlendMode.SrcOver);
                Fill(shape.Moved(depth * 0.2f, depth * 0.6f), color);
            });
            markings?.Invoke();
        });
    }

    /// <summary>A detail on top of a larger shape, with a finer outline.</summary>
    public void Detail(Contour shape, Color color, Action? markings = null) => Solid(shape, color, markings, 0.65f);

    /// <summary>Shades from the top of a shape to its bottom.</summary>
    public void Gradient(Contour shape, params Color[] colors)
    {
        var bounds = shape.Path.TightBounds;
        var (top, bottom) = (new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom));
        Shade(shape, SKShader.CreateLinearGradient(top, bottom, [.. colors.Select(ToSkia)], SKShaderTileMode.Clamp));
    }

    /// <summary>Fades from the middle of a shape to nothing at its rim.</summary>
    public void Radiance(Contour shape, Color color)
    {
        var bounds = shape.Path.TightBounds;
        SKColor[] colors = [ToSkia(color), ToSkia(color.WithAlpha(color.A * 0.6f)), ToSkia(color.WithAlpha(0))];
        var middle = new SKPoint(bounds.MidX, bounds.MidY);
        Shade(shape, SKShader.CreateRadialGradient(middle, bounds.Width / 2, colors, SKShaderTileMode.Clamp));
    }

    public void Shadow(Contour shape, float blur, float opacity = 0.35f)
    {
        using var softness = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { Color = ToSkia(Palette.Dim.WithAlpha(opacity)), MaskFilter = softness };
        canvas.DrawPath(shape.Path, paint);
    }

    public void Within(Contour shape, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(shape.Path, antialias: true);
        draw();
        canvas.Restore();
    }

    /// <summary>Draws something made for an icon's square with its middle at a point, at a size and a tilt.</summary>
    public void Place(float x, float y, float size, Action<Sketch> draw, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / IconSize);
        canvas.Translate(-IconSize / 2, -IconSize / 2);

        // Half way between keeping the outline's weight and scaling it with the drawing.
        draw(new Sketch(canvas) { InkWidth = InkWidth * MathF.Sqrt(IconSize / size) });
        canvas.Restore();
    }

    public void Tilted(float degrees, Action<Sketch> draw) =>
        Place(IconSize / 2, IconSize / 2, IconSize, draw, degrees);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    private void Shade(Contour shape, SKShader shader)
    {
        using (shader)
        {
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(shape.Path, paint);
        }
    }
}
