namespace Driftdeck.Content.Interface;

/// <summary>Places and dresses a widget, and hands it back so that the calls chain.</summary>
public static class Placing
{
    /// <summary>Puts its middle this far from its anchor, which is the parent's middle unless it was pinned.</summary>
    public static T At<T>(this T widget, float x, float y) where T : Component
    {
        widget.RectOf().AnchoredPosition = new Vector2(x, y);
        return widget;
    }

    /// <summary>Puts its middle this far from a corner or side of its parent, and holds it there.</summary>
    public static T Pin<T>(this T widget, TextAnchor anchor, float x = 0, float y = 0) where T : Component
    {
        var rect = widget.RectOf();
        var fromTopLeft = anchor.FromTopLeft();
        rect.AnchorMin = rect.AnchorMax = fromTopLeft with { Y = 1 - fromTopLeft.Y };
        return widget.At(x, y);
    }

    /// <summary>Gives it a fixed size, also when it was filling its parent.</summary>
    public static T Sized<T>(this T widget, float width, float height) where T : Component
    {
        var rect = widget.RectOf();
        rect.AnchorMin = rect.AnchorMax = (rect.AnchorMin + rect.AnchorMax) / 2;
        rect.SizeDelta = new Vector2(width, height);
        return widget;
    }

    /// <summary>Makes it fill its parent, less a margin all round.</summary>
    public static T Inset<T>(this T widget, float margin) where T : Component =>
        widget.Inset(margin, margin, margin, margin);

    public static T Inset<T>(this T widget, float left, float right, float top, float bottom) where T : Component
    {
        widget.RectOf().Stretch(new Insets(left, right, top, bottom));
        return widget;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Tilted<T>(this T widget, float degrees) where T : Component
    {
        widget.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Component
    {
        widget.Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.SceneObject.SetActive(false);
        return widget;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, TextAnchor alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Adds a component beside the widget and returns that component.</summary>
    public static T With<T>(this Component widget, T component) where T : Component =>
        widget.SceneObject.Add(component);

    public static UIRect RectOf(this Component widget) => UIRect.Of(widget.SceneObject);
}
