using SkiaSharp;

namespace Driftdeck.Engine.UI;

/// <summary>One texture's worth of rasterised sprites and glyphs: premultiplied RGBA, top row first.</summary>
public sealed class AtlasPage : IDisposable
{
    /// <summary>The clear rim round each picture, which keeps filtering from reaching its neighbours.</summary>
    internal const int Gutter = 1;

    private const int ShelfStep = 8;

    private readonly SKBitmap _bitmap;
    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private int _shelvedHeight;
    private int _changedTop;
    private int _changedBottom;

    internal AtlasPage(int width, int height)
    {
        _bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(_bitmap);
        (Width, Height, _changedTop) = (width, height, height);
    }

    public int Width { get; }

    public int Height { get; }

    public nint Pixels => _bitmap.GetPixels();

    /// <summary>The page has been given up, and so should be any texture made of it.</summary>
    public bool IsDisposed { get; private set; }

    internal Vector2 Size => new(Width, Height);

    internal SKCanvas Canvas { get; }

    internal long LastUsedFrame { get; set; }

    /// <summary>Hands over the rows drawn on since the last call.</summary>
    public bool TryTakeChangedRows(out int top, out int count)
    {
        (top, count) = (_changedTop, _changedBottom - _changedTop);
        (_changedTop, _changedBottom) = (Height, 0);
        return count > 0;
    }

    public void Dispose()
    {
        IsDisposed = true;
        Canvas.Dispose();
        _bitmap.Dispose();
    }

    /// <summary>Finds and clears room for a picture and its gutter.</summary>
    internal bool TryReserve(int width, int height, out SKRectI area)
    {
        var (outerWidth, outerHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        var index = FindShelf(outerWidth, outerHeight);
        if (index < 0)
        {
            area = default;
            return false;
        }

        var shelf = _shelves[index];
        _shelves[index] = shelf with { Used = shelf.Used + outerWidth };
        area = SKRectI.Create(shelf.Used + Gutter, shelf.Top + Gutter, width, height);
        _bitmap.Erase(SKColors.Transparent, SKRectI.Inflate(area, Gutter, Gutter));
        _changedTop = Math.Min(_changedTop, shelf.Top);
        _changedBottom = Math.Max(_changedBottom, shelf.Top + outerHeight);
        return true;
    }

    private int FindShelf(int width, int height)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            var isSnug = shelf.Height >= height && shelf.Height <= height * 3 / 2 + ShelfStep;
            if (isSnug && shelf.Used + width <= Width)
            {
                return i;
            }
        }

        if (_shelvedHeight + height > Height || width > Width)
        {
            return -1;
        }

        var shelfHeight = Math.Min((height + ShelfStep - 1) / ShelfStep * ShelfStep, Height - _shelvedHeight);
        _shelves.Add((_shelvedHeight, shelfHeight, 0));
        _shelvedHeight += shelfHeight;
        return _shelves.Count - 1;
    }
}
