namespace Tessera.Engine.UI.Layouts;

/// <summary>Places its items from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axes.Horizontal);

/// <summary>Places its items from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axes.Vertical);

/// <summary>Places its items one after another, each at its own size unless it grows or is stretched.</summary>
public abstract class LineLayout : UiLayout
{
    private readonly Axes along;

    private protected LineLayout(Axes along) => this.along = along;

    public float Spacing { get; set; }

    /// <summary>Makes every item as high as the row, or as wide as the column.</summary>
    public bool StretchesItems { get; set; }

    internal override void SizeItems()
    {
        float spare = Length(Inner.Size) + Spacing, shares = 0;
        foreach (var item in Items)
        {
            spare -= Spacing + (item.Grow > 0 ? 0 : Length(item.Size));
            shares += item.Grow;
        }

        foreach (var item in Items)
        {
            var grown = item.Grow > 0 ? new Vector2(MathF.Max(spare, 0) * item.Grow / shares) : item.Size;
            item.Size = along.Pick(grown, StretchesItems ? Inner.Size : item.Size);
        }
    }

    private protected override Vector2 Measure()
    {
        Vector2 sum = new(-Spacing), largest = default;
        foreach (var item in Items)
            (sum, largest) = (sum + item.Size + new Vector2(Spacing), Vector2.Max(largest, item.Size));
        return along.Pick(Vector2.Max(sum, Vector2.Zero), largest);
    }

    private protected override void PlaceItems(Rect block)
    {
        float passed = 0;
        foreach (var item in Items)
        {
            var inLine = new Vector2(block.X + passed, block.Max.Y - passed - item.Size.Y);
            item.Placement = new Rect(along.Pick(inLine, block.Min + (block.Size - item.Size) * Alignment), item.Size);
            passed += Length(item.Size) + Spacing;
        }
    }

    private float Length(Vector2 size) => along == Axes.Horizontal ? size.X : size.Y;
}
