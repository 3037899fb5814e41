namespace Driftdeck.Engine.UI;

/// <summary>A text. It understands <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;link=id&gt;</c> tags.</summary>
public sealed class Label : Graphic
{
    private readonly TextLayout _layout = new();

    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 40;

    /// <summary>The size down to which the text shrinks to fit its rectangle; 0 keeps its size.</summary>
    public float MinFontSize { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool Wraps { get; set; } = true;

    /// <summary>The outline and shadow that keep the text legible over the world.</summary>
    public TextEdge Edge { get; set; }

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => new RichText(Text, hasTags: true).Plain;

    /// <summary>The room the text takes once wrapped and shrunk. Asking shapes it.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The part of the rectangle, in its own space, that the aligned text takes. Asking shapes it.</summary>
    public Rect WrittenRect
    {
        get
        {
            var (rect, size) = (UIRect.Rect, TextSize);
            var (column, row) = ((int)Alignment % 3, (int)Alignment / 3);
            var x = rect.X + (rect.Width - size.X) * column / 2;
            var y = rect.Y + (rect.Height - size.Y) * (2 - row) / 2;
            return new Rect(x, y, size.X, size.Y);
        }
    }

    /// <summary>The size the text is set in, after any shrinking. Asking shapes it.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>Whether the text spills out of its rectangle, or splits a word, even at its smallest.</summary>
    public bool Overflows => Layout.Overflows;

    internal TextLayout Layout => _layout.Arrange(
        Text,
        new TextFormat(UIRect.Size, FontSize, MinFontSize, Alignment, Wraps, HasTags: true, IsMonospaced: false));

    /// <summary>The id of the link under a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var rect = UIRect.Rect;
        return UIRect.TryLocalPoint(screenPoint, out var point)
            ? Layout.LinkAt(new Vector2(point.X - rect.Min.X, rect.Max.Y - point.Y))
            : null;
    }

    internal override void Paint(UIPainter painter, float alpha)
    {
        if (Text.Length > 0)
        {
            painter.Text(Layout, UIRect.Rect, Color.WithAlpha(Color.A * alpha), Edge);
        }
    }
}
