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
