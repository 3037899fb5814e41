namespace Driftdeck.Engine.UI;

/// <summary>Gives the active children equal cells, row by row from the top. A short last row is centred.</summary>
public sealed class GridLayout : UILayout
{
    public int Columns { get; set; } = 2;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Makes the rectangle as tall as its rows need.</summary>
    public bool FitsContent { get; set; }

    protected internal override void Arrange()
    {
        var items = MeasureItems();
        var pitch = CellSize + Spacing;
        if (FitsContent)
        {
            var rows = (items.Count + Columns - 1) / Columns;
            UIRect.SetSize(Axis.Vertical, Math.Max(rows * pitch.Y - Spacing.Y, 0) + Padding.Total.Y);
        }

        var size = UIRect.Size;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var rowWidth = Math.Min(Columns, items.Count - row * Columns) * pitch.X - Spacing.X;
            var left = Padding.Left + (size.X - Padding.Total.X - rowWidth) / 2 + column * pitch.X;
            items[i].PlaceCorner(new Vector2(left, size.Y - Padding.Top - row * pitch.Y - CellSize.Y), CellSize);
        }
    }
}
