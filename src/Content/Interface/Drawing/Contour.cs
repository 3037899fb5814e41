using SkiaSharp;

namespace Driftdeck.Content.Interface;

/// <summary>A flat shape for a <see cref="Sketch"/>, y down. A string converts to one as SVG path data.</summary>
internal sealed class Contour(SKPath path)
{
    public SKPath Path => path;

    public static implicit operator Contour(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"\"{data}\" is not path data."));

    public static Contour operator +(Contour a, Contour b) => a.Combined(b, SKPathOp.Union);

    public static Contour operator -(Contour a, Contour b) => a.Combined(b, SKPathOp.Difference);

    public static Contour operator &(Contour a, Contour b) => a.Combined(b, SKPathOp.Intersect);

    public static Contour Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Contour Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Contour Ring(float x, float y, float outer, float inner) => Disc(x, y, outer) - Disc(x, y, inner);

    public static Contour Box(float left, float top, float width, float height, float corner = 2) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    /// <summary>A line thickened into a shape with round ends.</summary>
    public static Contour Stroke(Contour line, float width)
    {
        using var paint = Sketch.StrokePaint(width);
        return Build(path => paint.GetFillPath(line.Path, path, resScale: 8));
    }

    public static Contour Star(float x, float y, float outer, float inner, int points) => Build(path => path.AddPoly(
    [
        .. Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            var radius = i % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        }),
    ]));

    public static Contour Words(string text, float x, float y, float size) =>
        new Contour(Lettering.Outline(text, size)).Moved(x, y);

    public Contour Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    /// <summary>Clockwise about a point, which by default is the middle of an icon.</summary>
    public Contour Turned(float degrees, float x = 50, float y = 50) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, x, y));

    public Contour Mirrored(float x = 50) => Transformed(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>The shape and its mirror image together.</summary>
    public Contour Paired(float x = 50) => this + Mirrored(x);

    /// <summary>Copies of the shape evenly round a point.</summary>
    public Contour Around(int count, float x = 50, float y = 50) =>
        Enumerable.Range(0, count).Select(i => Turned(360f * i / count, x, y)).Aggregate((a, b) => a + b);

    /// <summary>Larger all round, which also rounds its corners.</summary>
    public Contour Grown(float by) => this + Stroke(this, 2 * by);

    private static Contour Build(Action<SKPath> add)
    {
        var path = new SKPath();
        add(path);
        return new Contour(path);
    }

    private Contour Transformed(SKMatrix matrix) => Build(result => path.Transform(matrix, result));

    private Contour Combined(Contour other, SKPathOp operation) => new(path.Op(other.Path, operation) ?? path);
}
