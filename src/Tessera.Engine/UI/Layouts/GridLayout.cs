namespace Tessera.Engine.UI.Layouts;

/// <summary>Places its items in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>None takes as many as the width has room for.</summary>
    public int? Columns { get; set; }

    private Vector2 Pitch => CellSize + Spacing;

    private int ColumnCount => Math.Max(1, Columns ?? (int)((Inner.Width + Spacing.X) / Pitch.X + 1e-3f));

    internal override void SizeItems()
    {
        foreach (var item in Items)
            item.Size = CellSize;
    }

    private protected override Vector2 Measure()
    {
        var (count, columns) = (Items.Count, ColumnCount);
        var cells = new Vector2(Math.Min(count, columns), (count + columns - 1) / columns);
        return Vector2.Max(cells * Pitch - Spacing, Vector2.Zero);
    }

    private protected override void PlaceItems(Rect block)
    {
        var (index, columns) = (0, ColumnCount);
        foreach (var item in Items)
        {
            var (row, column) = Math.DivRem(index++, columns);
            var corner = new Vector2(block.X + column * Pitch.X, block.Max.Y - row * Pitch.Y - CellSize.Y);
            item.Placement = new Rect(corner, CellSize);
        }
    }
}
