namespace Tessera.Engine.UI.Layouts;

/// <summary>Places the active children of its object at the end of every frame, for as long as it is enabled.</summary>
public abstract class UiLayout : UiComponent
{
    public Insets Padding { get; set; }

    /// <summary>Where the items sit when there is room to spare: one of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The axes on which the rectangle takes the size of the items.</summary>
    public Axes FitsContent { get; set; }

    private protected LayoutItems Items => new(UiRect);

    private protected Rect Inner => Padding.Shrink(UiRect.Bounds);

    /// <summary>Gives the items the sizes that the layout dictates, before they lay out their own content.</summary>
    internal abstract void SizeItems();

    internal void Arrange()
    {
        var content = Measure();
        if (FitsContent != Axes.None)
            UiRect.Size = FitsContent.Pick(content + Padding.Total, UiRect.Size);
        PlaceItems(new Rect(Inner.Min + (Inner.Size - content) * Alignment, content));
    }

    /// <summary>The room that the items take together.</summary>
    private protected abstract Vector2 Measure();

    private protected abstract void PlaceItems(Rect block);
}
