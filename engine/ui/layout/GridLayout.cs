namespace Zephlings.Engine;

/// <summary>Puts its children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize = new(100);
    public Vector2 Spacing;

    /// <summary>A fixed number of columns; 0 takes as many as fit.</summary>
    public int Columns;

    /// <summary>A fixed number of rows, for a grid that grows sideways and is filled column by column.</summary>
    public int Rows;

    private protected override Vector2 MeasureItems(List<UiRect> items, Vector2 room) =>
        items.Count == 0 ? Vector2.Zero : Cells(items.Count, room) * (CellSize + Spacing) - Spacing;

    private protected override void ArrangeItems(List<UiRect> items, Vector2 room)
    {
        var block = MeasureItems(items, room);
        var topLeft = (room - block) * Alignment.Point + new Vector2(0, block.Y - CellSize.Y);
        var columns = (int)Cells(items.Count, room).X;
        for (var i = 0; i < items.Count; i++)
        {
            var cell = Rows > 0 ? new Vector2(i / Rows, -(i % Rows)) : new Vector2(i % columns, -(i / columns));
            Place(items[i], topLeft + cell * (CellSize + Spacing), CellSize);
        }
    }

    private Vector2 Cells(int count, Vector2 room)
    {
        if (Rows > 0)
            return new Vector2((count + Rows - 1) / Rows, Math.Min(count, Rows));
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((room.X + Spacing.X) / (CellSize.X + Spacing.X)));
        return new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
    }
}
