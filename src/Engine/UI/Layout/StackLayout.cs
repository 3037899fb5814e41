namespace Driftdeck.Engine.UI;

/// <summary>Lines up the active children at their own sizes, left to right or top to bottom.</summary>
public sealed class StackLayout : UILayout
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Makes the rectangle as long as its children need.</summary>
    public bool FitsContent { get; set; }

    protected internal override void Arrange()
    {
        var items = MeasureItems();
        var along = (int)Axis;
        var length = Math.Max(items.Count - 1, 0) * Spacing;
        foreach (var item in items)
        {
            length += item.Size[along];
        }

        if (FitsContent)
        {
            UIRect.SetSize(Axis, length + Padding.Total[along]);
        }

        var size = UIRect.Size;
        var room = size - Padding.Total;
        var alignment = Alignment.FromTopLeft();
        var next = (room[along] - length) * alignment[along];
        foreach (var item in items)
        {
            var itemSize = item.Size;
            var fromTopLeft = ((room - itemSize) * alignment).WithAxis(along, next);
            var top = size.Y - Padding.Top - fromTopLeft.Y;
            item.PlaceCorner(new Vector2(Padding.Left + fromTopLeft.X, top - itemSize.Y), itemSize);
            next += itemSize[along] + Spacing;
        }
    }
}
