using SkiaSharp;

namespace Driftdeck.Engine.UI;

/// <summary>A vector drawing. It becomes pixels only when it is shown, at the size it is shown.</summary>
public sealed class Sprite : Asset
{
    private const int MostDecodedPixels = 8192 * 8192;

    private readonly Action<SKCanvas> _draw;
    private SKPicture? _recording;

    /// <param name="draw">Draws from the top left, y down, inside <paramref name="size"/>.</param>
    public Sprite(string name, Vector2 size, Action<SKCanvas> draw)
        : base(name)
    {
        Size = size;
        _draw = draw;
    }

    /// <summary>The natural size in reference pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size while the middle stretches. With none, all of it stretches.</summary>
    public Insets Border { get; init; }

    /// <summary>The memory of its latest rasterisation.</summary>
    public override long SizeInBytes => 4L * RasterSize.Width * RasterSize.Height;

    public (int Width, int Height) RasterSize { get; private set; }

    /// <summary>A rectangle of one colour.</summary>
    public static Sprite Solid(Color color, Vector2 size) => new("Solid", size, canvas =>
    {
        using var paint = new SKPaint { ColorF = new SKColorF(color.R, color.G, color.B, color.A) };
        canvas.DrawRect(0, 0, size.X, size.Y, paint);
    });

    /// <summary>A picture from the bytes of an image file; null unless all of it can be read.</summary>
    public static Sprite? Decode(string name, byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostDecodedPixels)
        {
            return null;
        }

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        var image = SKImage.FromBitmap(bitmap);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var size = new Vector2(image.Width, image.Height);
        return new Sprite(name, size, canvas => canvas.DrawImage(image, 0, 0, smooth));
    }

    /// <summary>Draws the sprite into another drawing.</summary>
    public void Draw(SKCanvas canvas, SKRect into)
    {
        canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / Size.X, into.Height / Size.Y);
        canvas.DrawPicture(_recording ??= Record());
        canvas.Restore();
    }

    /// <summary>The sprite as straight-alpha RGBA bytes, top row first.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Draw(canvas, SKRect.Create(width, height));
        return bitmap.Bytes;
    }

    internal void Rasterise(SKCanvas canvas, int width, int height)
    {
        RasterSize = (width, height);
        Draw(canvas, SKRect.Create(width, height));
    }

    /// <summary>Working out the shapes costs more than painting them, so it is done once for all sizes.</summary>
    private SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        _draw(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)));
        return recorder.EndRecording();
    }
}
