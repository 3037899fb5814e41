/*
 * Draws the items of the last pass in list order, so a later item covers an earlier one. Paint
 * passes over an item that lies wholly outside its clip; for the others it sets the clip first,
 * then lays the background under the text. Text layouts outlive the call and are matched to items
 * by index alone.
 */
using SkiaSharp;

namespace Driftdeck.Engine.UI;

/// <summary>Paints the last pass of the immediate-mode GUI.</summary>
internal sealed class GuiPainter
{
    private const float Corner = 6;
    private const float TextMargin = 4;

    private static readonly Sprite Plate =
        new("GuiPlate", new Vector2(Corner * 3), DrawPlate) { Border = new Insets(Corner) };

    /// <summary>One for each item, since a pass mostly repeats the one before.</summary>
    private readonly List<TextLayout> _layouts = [];

    public void Paint(UIPainter painter)
    {
        for (var i = 0; i < Gui.Items.Count; i++)
        {
            var item = Gui.Items[i];
            // Runs before the clip test, so hidden items get a layout too and both lists stay in
            // step. A shorter pass leaves the surplus layouts unused.
            if (i == _layouts.Count)
            {
                _layouts.Add(new TextLayout());
            }

            if (item.Clip.Overlaps(item.Rect.Min, item.Rect.Max))
            {
                painter.BeginPixels(item.Clip);
                PaintBackground(painter, item);
                PaintText(painter, item, _layouts[i]);
            }
        }
    }

    private static void PaintBackground(UIPainter painter, in GuiItem item)
    {
        var color = item.Background.WithAlpha(item.Background.A * item.Opacity);
        if (color.A > 0 && item.IsRounded)
        {
            painter.Sliced(Plate, item.Rect, color);
        }
        else if (color.A > 0)
        {
            painter.Picture(null, item.Rect, color);
        }
    }

    private static void PaintText(UIPainter painter, in GuiItem item, TextLayout layout)
    {
        if (item is { Text.Length: > 0, Style: { } style })
        {
            // Looks at the background's own alpha, not the faded one, so text keeps its place
            // while Opacity changes.
            var margin = new Vector2(item.Background.A > 0 ? TextMargin : 0);
            var box = Rect.FromCorners(item.Rect.Min + margin, item.Rect.Max - margin);
            var color = style.Color.WithAlpha(style.Color.A * item.Opacity);
            painter.Text(layout.Arrange(item.Text, style.Format(box.Size)), box, color, style.Edge);
        }
    }

    private static void DrawPlate(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawRoundRect(0, 0, Corner * 3, Corner * 3, Corner, Corner, paint);
    }
}
