namespace Driftdeck.Content.Interface;

/// <summary>
/// The interface kit. Each <c>Add</c> makes a child in the middle of its parent and returns it, to be placed with
/// <see cref="Placing"/> or built on in turn. Sizes are reference pixels, y up.
/// </summary>
public static partial class Widgets
{
    /// <summary>The smallest type that is still comfortable on a phone.</summary>
    public const float SmallestText = 34;

    /// <summary>A world tag drawn this large reads like the same size on an overlay, from the game's camera.</summary>
    public const float PixelsPerWorldUnit = 44;

    /// <summary>A long translation may go this small, which is still better than spilling out of its box.</summary>
    private const float SmallestSqueezedText = 24;

    /// <summary>The outline and shadow of white type.</summary>
    public static readonly TextEdge Outlined = new(Palette.Ink, 0.11f, 0.07f);

    /// <summary>Makes an object a canvas that fills the screen, with a group to fade it by.</summary>
    public static UIRect AsScreen(this SceneObject owner, int sortingOrder = 0)
    {
        var rect = UIRect.Of(owner).Stretch();
        owner.Add<UIGroup>();
        owner.Add(new Canvas { SortingOrder = sortingOrder });
        return rect;
    }

    /// <summary>Gives the root of a template a rectangle to build on.</summary>
    public static UIRect AsRect(this SceneObject owner, float width, float height) =>
        UIRect.Of(owner).Sized(width, height);

    /// <summary>Adds a canvas that floats in the world.</summary>
    public static WorldTag AddWorldTag(this SceneObject owner, string name, Vector3 position, bool facesCamera = true)
    {
        var root = owner.AddChild(name, position);
        var group = root.Add<UIGroup>();
        var content = root.AddChild("Content");
        content.Transform.LocalScale = new Vector3(1 / PixelsPerWorldUnit);
        content.AsRect(0, 0);
        // The hook-up comes first, so that the canvas is made as one of the world's.
        var canvas = new Canvas { FacesCamera = facesCamera };
        root.Add(new WorldSpaceUI { _canvas = canvas });
        root.Add(canvas);
        return content.Add(new WorldTag { Root = root, Group = group });
    }

    /// <summary>An empty rectangle; without a size it fills its parent.</summary>
    public static UIRect AddRect(this Component parent, string name, float width = 0, float height = 0)
    {
        var rect = parent.SceneObject.AddChild(name).AsRect(width, height);
        return width == 0 && height == 0 ? rect.Stretch() : rect;
    }

    /// <summary>Without a size it fills its parent.</summary>
    public static Image AddImage(
        this Component parent, string name, Sprite? sprite, float width = 0, float height = 0) =>
        parent.AddRect(name, width, height).With(new Image { Sprite = sprite });

    public static Image AddIcon(this Component parent, Sprite? icon, float size) =>
        parent.AddImage(icon?.Name ?? "Icon", icon, size, size);

    /// <summary>Dark type for a panel. It wraps, and shrinks to fit; without a size it fills its parent.</summary>
    public static Label AddText(
        this Component parent, string text, float fontSize, float width = 0, float height = 0) =>
        parent.AddRect("Text", width, height).With(new Label
        {
            Text = text,
            FontSize = fontSize,
            MinFontSize = Math.Min(fontSize, SmallestSqueezedText),
            Color = Palette.Ink,
        });

    /// <summary>White outlined type, for colour and for the world; otherwise as <see cref="AddText"/>.</summary>
    public static Label AddCaption(
        this Component parent, string text, float fontSize, float width = 0, float height = 0)
    {
        var label = parent.AddText(text, fontSize, width, height).Tinted(Palette.White);
        label.Edge = Outlined;
        return label;
    }

    public static StackLayout AddRow(this Component parent, string name, float spacing) =>
        parent.AddRect(name).With(new StackLayout { Axis = Axis.Horizontal, Spacing = spacing });

    public static StackLayout AddColumn(this Component parent, string name, float spacing) =>
        parent.AddRect(name).With(new StackLayout { Axis = Axis.Vertical, Spacing = spacing });

    public static GridLayout AddGrid(this Component parent, string name, int columns, Vector2 cell, float spacing) =>
        parent.AddRect(name).With(new GridLayout
        {
            Columns = columns,
            CellSize = cell,
            Spacing = new Vector2(spacing),
        });

    /// <summary>A clipped list. What is added to its content lines up along the axis.</summary>
    public static ScrollView AddScrollList(this Component parent, Axis axis, float width, float height, float spacing)
    {
        const float Fade = 16;
        var isRow = axis == Axis.Horizontal;
        var viewport = parent.AddRect("List", width, height);
        viewport.With(new ClipMask { Softness = isRow ? new Vector2(Fade, 0) : new Vector2(0, Fade) });
        var content = viewport.AddRect("Content", width, height);
        content.Pin(isRow ? TextAnchor.MiddleLeft : TextAnchor.UpperCenter);
        content.Pivot = content.AnchorMin;
        content.With(new StackLayout
        {
            Axis = axis,
            Spacing = spacing,
            Padding = new Insets(spacing),
            FitsContent = true,
        });
        return viewport.With(new ScrollView
        {
            Content = content,
            ScrollsHorizontally = isRow,
            ScrollsVertically = !isRow,
        });
    }
}
