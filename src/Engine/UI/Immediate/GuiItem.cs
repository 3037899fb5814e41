namespace Driftdeck.Engine.UI;

/// <summary>What an item of the immediate-mode GUI does with a finger.</summary>
internal enum GuiRole
{
    Scenery,
    Blocker,
    Button,
    TextField,
    ScrollArea,
}

/// <summary>One call of a GUI pass, kept for painting and for the next frame's fingers. Origin bottom left.</summary>
internal readonly record struct GuiItem(GuiRole Role, Rect Rect, Clip Clip, string Owner)
{
    public Color Background { get; init; }

    public bool IsRounded { get; init; }

    public string Text { get; init; } = "";

    public GuiStyle? Style { get; init; }

    public float Opacity { get; init; } = 1;

    public bool Contains(Vector2 point) => Rect.Contains(point) && Clip.Contains(point);
}
