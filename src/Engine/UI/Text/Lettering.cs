using SkiaSharp;

namespace Driftdeck.Engine.UI;

/// <summary>Text as a shape, for sprites that have words drawn into them.</summary>
public static class Lettering
{
    /// <summary>The outline of a text in the game's type, centred on the origin with y down.</summary>
    public static SKPath Outline(string text, float fontSize)
    {
        var format = new TextFormat(Vector2.Zero, fontSize, 0, TextAnchor.MiddleCenter, false, false, false);
        var outline = new SKPath();
        foreach (var glyph in new TextLayout().Arrange(text, format).Glyphs)
        {
            var placement = SKMatrix.CreateScaleTranslation(fontSize, fontSize, glyph.Origin.X, glyph.Origin.Y);
            outline.AddPath(glyph.Shape.Font.Outline(glyph.Shape.Id), in placement);
        }

        return outline;
    }
}
