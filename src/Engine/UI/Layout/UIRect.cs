namespace Driftdeck.Engine.UI;

/// <summary>A rectangle anchored to its parent's. It places its transform, and follows when that is moved.</summary>
public sealed class UIRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchoredPosition;
    private Vector2 _placedAt;
    private Transform? _placedUnder;

    /// <summary>The lower left anchor, in fractions of the parent.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point the rectangle is placed, turned and scaled by, in fractions of itself.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger than its anchors the rectangle is; its size, when they meet in a point.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Place();
            return _anchoredPosition;
        }
        set
        {
            Place();
            Change(ref _anchoredPosition, value);
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size => Rect.Size;

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => Within(ParentRect);

    /// <summary>Lower left, upper left, upper right, lower right.</summary>
    public Vector3[] WorldCorners
    {
        get
        {
            var (min, max) = (Rect.Min, Rect.Max);
            Vector2[] corners = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
            return [.. corners.Select(corner => Transform.TransformPoint(corner.XY0))];
        }
    }

    /// <summary>The pixels an unturned overlay rectangle covers.</summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = Rect;
            var (a, b) = (Transform.TransformPoint(rect.Min.XY0).XY, Transform.TransformPoint(rect.Max.XY0).XY);
            return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>A plain object between two rectangles hands the outer one through.</summary>
    internal Rect ParentRect =>
        IsAttached && Transform.Parent.OrNull() is { } parent
        && parent.SceneObject.GetInParent<UIRect>(true).OrNull() is { } outer
            ? outer.Rect
            : default;

    private bool IsAttached => SceneObject != null && !IsDestroyed;

    /// <summary>The object's rectangle, which is added when it has none.</summary>
    public static UIRect Of(SceneObject owner) =>
        owner.Get<UIRect>() is var rect && rect != null ? rect : owner.Add<UIRect>();

    /// <summary>Makes the rectangle fill its parent, less the margins.</summary>
    public UIRect Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margins.Left, margins.Bottom), -new Vector2(margins.Right, margins.Top));
        return this;
    }

    /// <summary>Sets the width or the height and keeps the anchors.</summary>
    public void SetSize(Axis axis, float size)
    {
        var i = (int)axis;
        SizeDelta = SizeDelta.WithAxis(i, size - ParentRect.Size[i] * (AnchorMax[i] - AnchorMin[i]));
    }

    /// <summary>Anchors the rectangle to one side of its parent and leaves the other axis alone.</summary>
    public void PlaceFromEdge(Edge edge, float inset, float size)
    {
        var i = edge is Edge.Left or Edge.Right ? 0 : 1;
        var isFarSide = edge is Edge.Right or Edge.Top;
        AnchorMin = AnchorMin.WithAxis(i, isFarSide ? 1 : 0);
        AnchorMax = AnchorMax.WithAxis(i, isFarSide ? 1 : 0);
        SizeDelta = SizeDelta.WithAxis(i, size);
        AnchoredPosition = AnchoredPosition.WithAxis(i, (isFarSide ? -inset - size : inset) + size * Pivot[i]);
    }

    /// <summary>Arranges everything beneath now, instead of at the end of the frame.</summary>
    public void RebuildLayout() => UITree.Arrange(Transform, ParentRect);

    /// <summary>A screen point in the rectangle's own space; false when it is scaled to nothing.</summary>
    public bool TryLocalPoint(Vector2 screenPoint, out Vector2 localPoint)
    {
        var m = Transform.LocalToWorld;
        var isSolid = Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal);
        localPoint = isSolid ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;
        return isSolid;
    }

    public bool Contains(Vector2 screenPoint) => TryLocalPoint(screenPoint, out var point) && Rect.Contains(point);

    protected override void OnEnable() => Place();

    internal Rect Within(Rect parent)
    {
        var size = parent.Size * (AnchorMax - AnchorMin) + SizeDelta;
        return Rect.FromCorners(-size * Pivot, size * (Vector2.One - Pivot));
    }

    internal void Place(Rect parent)
    {
        var anchor = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        var local = Transform.LocalPosition;
        if (local.XY != _placedAt)
        {
            var isSameParent = ReferenceEquals(_placedUnder, Transform.Parent);
            _anchoredPosition = isSameParent ? _anchoredPosition + local.XY - _placedAt : local.XY - anchor;
        }

        (_placedAt, _placedUnder) = (anchor + _anchoredPosition, Transform.Parent);
        if (local.XY != _placedAt)
        {
            Transform.LocalPosition = new Vector3(_placedAt, local.Z);
        }
    }

    /// <summary>Puts the lower left corner at a point measured from the parent's, for layouts.</summary>
    internal void PlaceCorner(Vector2 corner, Vector2 size)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.Zero, size);
        AnchoredPosition = corner + size * Pivot;
    }

    private void Place()
    {
        if (IsAttached)
        {
            Place(ParentRect);
        }
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Place();
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
