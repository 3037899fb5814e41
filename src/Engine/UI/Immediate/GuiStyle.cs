namespace Driftdeck.Engine.UI;

/// <summary>How the immediate-mode GUI sets a text and what it puts behind it. Sizes are pixels.</summary>
public sealed class GuiStyle
{
    /// <summary>The default size of text as a share of the screen's height.</summary>
    private const float DefaultSize = 1 / 45f;

    private static readonly TextLayout _measuring = new();

    public static GuiStyle Label { get; } = new() { Alignment = TextAnchor.UpperLeft };

    public static GuiStyle Button { get; } = new() { Background = Color.Hex("#3D5875"), Shrinks = true };

    public static GuiStyle Box { get; } = new() { Background = Color.Hex("#10161D").WithAlpha(0.7f) };

    public static GuiStyle TextField { get; } = new()
    {
        Alignment = TextAnchor.MiddleLeft,
        Background = Color.Hex("#F2F5F8"),
        Color = Color.Hex("#10161D"),
        RichText = false,
        Shrinks = true,
    };

    /// <summary>0 gives a size that suits the screen.</summary>
    public float FontSize { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color Background { get; set; } = Color.Clear;

    public TextEdge Edge { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool Wraps { get; set; } = true;

    /// <summary>Lets a text that is too large for its rectangle go down to half its size.</summary>
    public bool Shrinks { get; set; }

    public bool RichText { get; set; } = true;

    public bool IsMonospaced { get; set; }

    public GuiStyle Copy() => (GuiStyle)MemberwiseClone();

    /// <summary>The size of a text that breaks only at its own line ends.</summary>
    public Vector2 Measure(string text) => _measuring.Arrange(text, Format(Vector2.Zero) with { MinFontSize = 0 }).Size;

    /// <summary>The height of a text wrapped at a width.</summary>
    public float HeightOf(string text, float width) =>
        _measuring.Arrange(text, Format(new Vector2(width, 0)) with { MinFontSize = 0, Wraps = true }).Size.Y;

    /// <summary>A rectangle without width is a point that the text is aligned around.</summary>
    internal TextFormat Format(Vector2 box)
    {
        var size = FontSize > 0 ? FontSize : MathF.Round(Display.Height * DefaultSize);
        return new TextFormat(box, size, Shrinks ? size / 2 : 0, Alignment, Wraps && box.X > 0, RichText, IsMonospaced);
    }
}
