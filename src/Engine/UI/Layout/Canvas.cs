namespace Driftdeck.Engine.UI;

/// <summary>The root of a piece of interface, or a part of one with a sorting order of its own.</summary>
public sealed class Canvas : Component
{
    /// <summary>The screen that overlays are laid out for. It is scaled to fit inside the window.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>Higher orders are drawn over lower ones. A nested canvas that sets none has its parent's.</summary>
    public int SortingOrder
    {
        get => OwnOrder ?? 0;
        set => OwnOrder = value;
    }

    /// <summary>Stands in the world at its transform, shows over the scenery and takes no input.</summary>
    public bool IsWorldSpace { get; set; }

    /// <summary>Keeps a world-space canvas parallel to the screen.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Pixels for each reference pixel.</summary>
    public float ScaleFactor => IsWorldSpace ? 1 : OverlayScale;

    internal static List<Canvas> Active { get; } = [];

    internal static float OverlayScale =>
        Math.Max(Math.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y), 0.01f);

    internal int? OwnOrder { get; private set; }

    internal bool IsRoot =>
        IsWorldSpace || Transform.Parent.OrNull() is not { } parent
        || parent.SceneObject.GetInParent<Canvas>(true) == null;

    protected override void OnCreate()
    {
        if (!IsWorldSpace && Get<UIRect>() == null)
        {
            SceneObject.Add<UIRect>().Stretch();
        }
    }

    protected override void OnEnable()
    {
        Active.Add(this);
        if (!IsWorldSpace && IsRoot)
        {
            Arrange();
        }
    }

    protected override void OnDisable() => Active.Remove(this);

    internal void Arrange()
    {
        if (!IsWorldSpace)
        {
            CoverScreen();
        }

        UITree.Arrange(Transform, default);
    }

    private void CoverScreen()
    {
        var screen = Display.Size;
        var scale = new Vector3(OverlayScale);
        var rect = UIRect.Of(SceneObject);
        rect.SizeDelta = screen / OverlayScale;
        rect.AnchoredPosition = screen * rect.Pivot;
        if (Transform.LocalScale != scale)
        {
            Transform.LocalScale = scale;
        }
    }
}
