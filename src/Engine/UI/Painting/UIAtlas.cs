/*
 * Caches pictures already drawn at a given pixel size, so that the shapes of a frame draw from few
 * pages. A lookup that misses goes through BeginDrawing, which picks a page, reserves room and
 * sets up its canvas; the caller draws and then restores the canvas. Shared pages are thrown away
 * together, while a large picture has a page of its own that ages by its last use. BeginFrame must
 * come before a frame's first lookup, since it may dispose pages that earlier regions point to.
 */
using SkiaSharp;

namespace Driftdeck.Engine.UI;

/// <summary>A picture's pixels on a page and, for a glyph, their corner's offset from its origin.</summary>
internal readonly record struct AtlasRegion(AtlasPage Page, Vector2 Min, Vector2 Size, Vector2 Offset = default);

/// <summary>Rasterises sprites and glyphs on first use and packs them onto a few shared pages.</summary>
internal sealed class UIAtlas : IDisposable
{
    /// <summary>The horizontal positions within a pixel at which a glyph can be rasterised.</summary>
    public const int GlyphPhases = 3;

    private const int PageSize = 2048;
    private const int MaxSharedPages = 2;
    private const int LargePicture = 640 * 640;
    private const int FramesToKeepLargePictures = 120;

    private readonly List<AtlasPage> _sharedPages = [];
    private readonly List<AtlasPage> _ownPages = [];
    private readonly Dictionary<(Sprite Sprite, int Width, int Height), AtlasRegion> _sprites = [];
    private readonly Dictionary<(Font Font, ushort Id, float Size, float Outline, int Phase), AtlasRegion> _glyphs = [];
    private readonly SKPaint _ink =
        new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private AtlasRegion? _solid;
    private long _frame;

    /// <summary>A white spot to stretch over plain rectangles.</summary>
    public AtlasRegion Solid => _solid ??= MakeSolid();

    /// <summary>Forgets what is stale. Resizing the window fills pages with sizes that will not recur.</summary>
    public void BeginFrame()
    {
        _frame++;
        // The draw list has dropped its old batches by now, so none of them still needs these
        // pages. What is in use is rasterised again when asked for.
        if (_sharedPages.Count > MaxSharedPages)
        {
            Clear();
        }

        for (var i = _ownPages.Count - 1; i >= 0; i--)
        {
            // The count is read afresh for each page: of five pages idle for two frames, two go
            // now and the other three may wait out their 120 frames.
            if (_frame - _ownPages[i].LastUsedFrame > (_ownPages.Count > 3 ? 1 : FramesToKeepLargePictures))
            {
                _ownPages[i].Dispose();
                _ownPages.RemoveAt(i);
            }
        }
    }

    public AtlasRegion Get(Sprite sprite, Vector2 pixels)
    {
        pixels *= Math.Min(1, (PageSize - 2 * AtlasPage.Gutter) / Math.Max(pixels.X, pixels.Y));
        var (width, height) = (Math.Max((int)MathF.Round(pixels.X), 1), Math.Max((int)MathF.Round(pixels.Y), 1));
        // BeginFrame disposes a large picture's page but leaves its entry here, so a hit may still
        // have to be drawn anew.
        if (!_sprites.TryGetValue((sprite, width, height), out var region) || region.Page.IsDisposed)
        {
            region = BeginDrawing(width, height);
            sprite.Rasterise(region.Page.Canvas, width, height);
            region.Page.Canvas.RestoreToCount(1);
            _sprites[(sprite, width, height)] = region;
        }

        region.Page.LastUsedFrame = _frame;
        return region;
    }

    /// <summary>A white glyph, <paramref name="size"/> pixels to the em and grown by an outline in ems.</summary>
    public AtlasRegion Get(in ShapedGlyph glyph, float size, float outline, int phase)
    {
        var key = (glyph.Font, glyph.Id, size, outline, phase);
        if (!_glyphs.TryGetValue(key, out var region))
        {
            _glyphs[key] = region = Rasterise(glyph, size, outline, (float)phase / GlyphPhases);
        }

        return region;
    }

    public void Dispose()
    {
        Clear();
        _ink.Dispose();
    }

    private AtlasRegion Rasterise(in ShapedGlyph glyph, float size, float outline, float shift)
    {
        var path = glyph.Font.Outline(glyph.Id);
        if (path.IsEmpty)
        {
            return default;
        }

        // A stroke lies half inside the shape, so the outline counts twice. A weight of 0.035 and
        // an outline of 0.05 make a stroke of 0.135, which adds 0.0675 ems on each side.
        var stroke = glyph.Font.ExtraWeight + 2 * outline;
        var bounds = SKRect.Inflate(path.Bounds, stroke / 2, stroke / 2);
        // Rounded outwards to whole pixels so that no edge is cut. At size 20 and a shift of 1/3,
        // a left edge at 0.06 ems falls at 1.53, and min.X becomes 1.
        var min = new Vector2(MathF.Floor(bounds.Left * size + shift), MathF.Floor(bounds.Top * size));
        var max = new Vector2(MathF.Ceiling(bounds.Right * size + shift), MathF.Ceiling(bounds.Bottom * size));
        var region = BeginDrawing((int)(max.X - min.X), (int)(max.Y - min.Y));
        var canvas = region.Page.Canvas;
        // These apply in reverse: ems are scaled to pixels first, then moved so that min meets the
        // reserved corner.
        canvas.Translate(shift - min.X, -min.Y);
        canvas.Scale(size);
        // The paint is shared, and the last thickened glyph left it set to stroke.
        _ink.Style = SKPaintStyle.Fill;
        canvas.DrawPath(path, _ink);
        if (stroke > 0)
        {
            (_ink.Style, _ink.StrokeWidth) = (SKPaintStyle.Stroke, stroke);
            canvas.DrawPath(path, _ink);
        }

        canvas.RestoreToCount(1);
        return region with { Offset = min };
    }

    private AtlasRegion MakeSolid()
    {
        const int Side = 4;
        var region = BeginDrawing(Side, Side);
        region.Page.Canvas.DrawColor(SKColors.White);
        region.Page.Canvas.RestoreToCount(1);
        // With no size, all corners read one spot in the middle of the white square, however far a
        // rectangle is stretched.
        return region with { Min = region.Min + region.Size / 2, Size = Vector2.Zero };
    }

    /// <summary>Reserves room, and leaves the page's canvas clipped to it with its origin at the corner.</summary>
    private AtlasRegion BeginDrawing(int width, int height)
    {
        var isLarge = width * height > LargePicture;
        var pages = isLarge ? _ownPages : _sharedPages;
        // Only the newest shared page is tried; room left on earlier ones stays unused.
        if (isLarge || pages.Count == 0 || !pages[^1].TryReserve(width, height, out var area))
        {
            const int Rim = 2 * AtlasPage.Gutter;
            pages.Add(isLarge ? new AtlasPage(width + Rim, height + Rim) : new AtlasPage(PageSize, PageSize));
            pages[^1].TryReserve(width, height, out area);
        }

        var page = pages[^1];
        // Undone by the caller's RestoreToCount(1), without which the next picture on this page
        // would be clipped to this area.
        page.Canvas.Save();
        page.Canvas.ClipRect(area);
        page.Canvas.Translate(area.Left, area.Top);
        return new AtlasRegion(page, new Vector2(area.Left, area.Top), new Vector2(width, height));
    }

    private void Clear()
    {
        foreach (var page in _sharedPages.Concat(_ownPages))
        {
            page.Dispose();
        }

        _sharedPages.Clear();
        _ownPages.Clear();
        _sprites.Clear();
        _glyphs.Clear();
        _solid = null;
    }
}
