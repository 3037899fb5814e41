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

    /// <summary>
    /// Gives each child a fixed place along the line, counted in steps of the first child's length and the spacing,
    /// so that a missing child leaves a gap where it belongs instead of the others closing up. Without it the
    /// children follow one another.
    /// </summary>
    public Func<UIRect, int>? PlaceOf { get; set; }

    protected internal override void Arrange()
    {
        var items = MeasureItems();
        var along = (int)Axis;
        var pitch = items.Count > 0 ? items[0].Size[along] + Spacing : 0;
        var length = PlaceOf is { } placeOf ? LengthInPlaces(items, placeOf, pitch) : LengthInOrder(items, along);

        if (FitsContent)
        {
            UIRect.SetSize(Axis, length + Padding.Total[along]);
        }

        var size = UIRect.Size;
        var room = size - Padding.Total;
        var alignment = Alignment.FromTopLeft();
        var start = (room[along] - length) * alignment[along];
        var next = start;
        foreach (var item in items)
        {
            var itemSize = item.Size;
            var from = PlaceOf is { } place ? start + place(item) * pitch : next;
            var fromTopLeft = ((room - itemSize) * alignment).WithAxis(along, from);
            var top = size.Y - Padding.Top - fromTopLeft.Y;
            item.PlaceCorner(new Vector2(Padding.Left + fromTopLeft.X, top - itemSize.Y), itemSize);
            next += itemSize[along] + Spacing;
        }
    }

    private float LengthInPlaces(List<UIRect> items, Func<UIRect, int> placeOf, float pitch)
    {
        var places = 0;
        foreach (var item in items)
        {
            places = Math.Max(places, placeOf(item) + 1);
        }

        return Math.Max(places * pitch - Spacing, 0);
    }

    private float LengthInOrder(List<UIRect> items, int along)
    {
        var length = Math.Max(items.Count - 1, 0) * Spacing;
        foreach (var item in items)
        {
            length += item.Size[along];
        }

        return length;
    }
}
