namespace Hearthmarch.Engine.Widgets;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>Cells to a row; 0 leaves it to <see cref="Rows"/>, or else to the width.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>With no column count, how many rows the children are spread over.</summary>
    public int Rows { get; set => Change(ref field, value); }

    Vector2 Step => CellSize + Spacing;

    protected override bool Sizes(AnchoredRect item, int axis) => true;

    protected override void Arrange(List<AnchoredRect> items)
    {
        var columns = Math.Clamp(ColumnsFor(items.Count), 1, Math.Max(items.Count, 1));
        var rows = (items.Count + columns - 1) / columns;
        var area = MakeRoom(items.Count == 0 ? Vector2.Zero : new Vector2(columns, rows) * Step - Spacing);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            Place(items[i], new Rect(new(area.X + column * Step.X, area.Top - row * Step.Y - CellSize.Y), CellSize));
        }
    }

    int ColumnsFor(int count) =>
        Columns > 0 ? Columns
        : Rows > 0 ? (count + Rows - 1) / Rows
        : (int)((Room.Width + Spacing.X + 0.01f) / Step.X);
}
