namespace Driftdeck.Engine.UI;

/// <summary>
/// The immediate-mode GUI, for use inside <c>OnGui</c>. Its rectangles are pixels from the top left of the screen.
/// It lies over every canvas, and a finger that lands on one of its controls never reaches the game.
/// </summary>
public static class Gui
{
    private const string DefaultOwner = "Gui";
    private const float PressedShade = 0.7f;

    private static readonly Color ThumbColor = Color.White.WithAlpha(0.45f);
    private static readonly Stack<(Vector2 Origin, Clip Clip, Rect View, Vector2 Scroll, Vector2 Size)> _scrolls = [];
    private static Vector2 _origin;
    private static Clip _clip;

    /// <summary>While off, controls are drawn but do not answer. This and the next two last for a pass.</summary>
    public static bool Enabled { get; set; } = true;

    public static float Opacity { get; set; } = 1;

    /// <summary>Names whoever is drawing, for <see cref="UIQuery"/>.</summary>
    public static string Owner { get; set; } = DefaultOwner;

    public static float ScrollBarWidth { get; set; } = 12;

    internal static List<GuiItem> Items { get; } = [];

    internal static GuiPointer Pointer { get; } = new(Items);

    internal static bool IsEditingText => Pointer.Focused >= 0;

    public static void Fill(Rect rect, Color color) =>
        Items.Add(Item(GuiRole.Scenery, rect) with { Background = color });

    /// <summary>Keeps presses in a rectangle from whatever was drawn before, and from the game.</summary>
    public static void Block(Rect rect) => Items.Add(Item(GuiRole.Blocker, rect));

    public static void Label(Rect rect, string? text, GuiStyle? style = null) =>
        Items.Add(Styled(GuiRole.Scenery, rect, text, style ?? GuiStyle.Label));

    public static void Box(Rect rect, string? text = "", GuiStyle? style = null) =>
        Label(rect, text, style ?? GuiStyle.Box);

    /// <summary>True in the pass after a finger has pressed and released it.</summary>
    public static bool Button(Rect rect, string? text, GuiStyle? style = null)
    {
        var index = Items.Count;
        var item = Styled(Enabled ? GuiRole.Button : GuiRole.Scenery, rect, text, style ?? GuiStyle.Button);
        var isPressed = Enabled && Pointer.Pressed == index;
        Items.Add(isPressed ? item with { Background = Maths.Lerp(Color.Black, item.Background, PressedShade) } : item);
        return Enabled && Pointer.Clicked == index;
    }

    /// <summary>Returns the text with this frame's typing applied.</summary>
    public static string TextField(Rect rect, string? text, GuiStyle? style = null)
    {
        var isEditing = Enabled && Pointer.Focused == Items.Count;
        text = isEditing ? Input.Edit(text ?? "") : text ?? "";
        var shown = isEditing ? text + UI.TextField.Caret : text;
        Items.Add(Styled(Enabled ? GuiRole.TextField : GuiRole.Scenery, rect, shown, style ?? GuiStyle.TextField));
        return text;
    }

    /// <summary>
    /// Shows <paramref name="content"/> through <paramref name="view"/> until <see cref="EndScroll"/>, and returns the
    /// scroll offset after dragging and the wheel.
    /// </summary>
    public static Vector2 BeginScroll(Rect view, Vector2 scroll, Rect content)
    {
        if (Pointer.Scrolled == Items.Count)
        {
            scroll += Pointer.ScrollMovement * new Vector2(-1, 1);
        }

        scroll = Vector2.Clamp(scroll, Vector2.Zero, Vector2.Max(content.Size - view.Size, Vector2.Zero));
        var area = Item(GuiRole.ScrollArea, view);
        Items.Add(area);
        _scrolls.Push((_origin, _clip, view, scroll, content.Size));
        _clip = _clip.Narrow(area.Rect.Min, area.Rect.Max);
        _origin += view.Min - content.Min - scroll;
        return scroll;
    }

    public static void EndScroll()
    {
        (_origin, _clip, var view, var scroll, var contentSize) = _scrolls.Pop();
        for (var axis = 0; axis < 2; axis++)
        {
            var share = view.Size[axis] / contentSize[axis];
            if (share < 1)
            {
                var thickness = new Vector2(ScrollBarWidth / 2);
                var min = (view.Max - thickness).WithAxis(axis, view.Min[axis] + scroll[axis] * share);
                Fill(Rect.FromCorners(min, min + thickness.WithAxis(axis, view.Size[axis] * share)), ThumbColor);
            }
        }
    }

    internal static void BeginPass()
    {
        Items.Clear();
        _scrolls.Clear();
        (_origin, _clip) = (Vector2.Zero, Clip.Screen);
        (Enabled, Opacity, Owner) = (true, 1, DefaultOwner);
    }

    internal static void EndPass() => Pointer.EndPass();

    internal static IEnumerable<string> VisibleTexts() => Items
        .Where(item => item.Text.Length > 0 && item.Clip.Overlaps(item.Rect.Min, item.Rect.Max))
        .Select(item => new RichText(item.Text, item.Style!.RichText).Plain);

    private static GuiItem Item(GuiRole role, Rect rect)
    {
        var onScreen = rect with { X = _origin.X + rect.X, Y = Display.Height - (_origin.Y + rect.Y) - rect.Height };
        return new GuiItem(role, onScreen, _clip, Owner) { Opacity = Opacity };
    }

    private static GuiItem Styled(GuiRole role, Rect rect, string? text, GuiStyle style) =>
        Item(role, rect) with { Text = text ?? "", Style = style, Background = style.Background, IsRounded = true };
}
