namespace Pomvale.Engine.UI;

/// <summary>Equal cells in rows from the top left. A last row that is not full keeps to the columns.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; set => Change(ref field, value); }

    /// <summary>With no width, the cells share the width of the grid.</summary>
    public required Vector2 CellSize { get; set => Change(ref field, value); }

    public Vector2 Spacing { get; set => Change(ref field, value); }

    private protected override float MeasureWidth(List<RectNode> items) => Columns * CellSize.X + Gaps(Columns, Spacing.X);

    private protected override float MeasureHeight(List<RectNode> items, float width)
    {
        var rows = (items.Count + Columns - 1) / Columns;
        return rows * CellSize.Y + Gaps(rows, Spacing.Y);
    }

    private protected override void Arrange(List<RectNode> items, Rect room)
    {
        var cell = CellSize.X > 0 ? CellSize : CellSize with { X = (room.Width - Gaps(Columns, Spacing.X)) / Columns };
        var block = new Vector2(Columns * cell.X + Gaps(Columns, Spacing.X), MeasureHeight(items, room.Width));
        var first = room.Min + (room.Size - block) * Align + new Vector2(0, block.Y - cell.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            items[i].Arrange(new Rect(first + (cell + Spacing) * new Vector2(column, -row), cell));
        }
    }
}
