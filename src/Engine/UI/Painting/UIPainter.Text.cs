namespace Driftdeck.Engine.UI;

internal sealed partial class UIPainter
{
    /// <summary>Larger glyphs are magnified from this many pixels to the em.</summary>
    private const float LargestGlyph = 400;

    public void Text(TextLayout layout, Rect box, Color color, TextEdge edge)
    {
        var topLeft = new Vector2(box.Min.X, box.Max.Y);

        // Squared, so that the edge does not darken a fading text by showing through it.
        var edgeColor = edge.Color.WithAlpha(edge.Color.A * color.A * color.A);
        if (edge.ShadowDrop > 0)
        {
            var drop = Vector2.UnitY * edge.ShadowDrop * layout.FontSize;
            Glyphs(layout, topLeft - drop, edge.Outline, edgeColor, usesTagColors: false);
        }

        if (edge.Outline > 0)
        {
            Glyphs(layout, topLeft, edge.Outline, edgeColor, usesTagColors: false);
        }

        Glyphs(layout, topLeft, 0, color, usesTagColors: true);
    }

    private void Glyphs(TextLayout layout, Vector2 topLeft, float outline, Color color, bool usesTagColors)
    {
        var size = Math.Min(layout.FontSize * _rasterScale, LargestGlyph);
        var unitsPerPixel = layout.FontSize / size;
        foreach (var glyph in layout.Glyphs)
        {
            var origin = topLeft + glyph.Origin * new Vector2(1, -1);
            var onScreen = ToScreen(origin);
            if (!_clip.Overlaps(onScreen - new Vector2(2 * size), onScreen + new Vector2(2 * size)))
            {
                continue;
            }

            var phase = 0;
            if (_isOnGrid)
            {
                // Whole pixels keep a glyph sharp; the fraction is drawn into it, which keeps the spacing even.
                var pixel = new Vector2(MathF.Floor(onScreen.X), MathF.Round(onScreen.Y + Epsilon));
                phase = (int)((onScreen.X - pixel.X) * UIAtlas.GlyphPhases);
                origin += (pixel - onScreen) / _rasterScale;
            }

            var region = atlas.Get(glyph.Shape, size, outline, phase);
            var min = origin + new Vector2(region.Offset.X, -region.Offset.Y - region.Size.Y) * unitsPerPixel;
            var tint = usesTagColors && glyph.Color is { } tagged ? tagged.WithAlpha(color.A) : color;
            Quad(region, min, min + region.Size * unitsPerPixel, Vector2.Zero, Vector2.One, tint);
        }
    }
}
