namespace Tessera.Engine.UI;

/// <summary>An object that is drawn or catches the pointer, with all that it inherits from those above it.</summary>
internal readonly record struct UiItem : IComparable<UiItem>
{
    public UiRect Rect { get; init; }

    public Graphic? Graphic { get; init; }

    public Color Tint { get; init; }

    /// <summary>In canvas space; none when no mask lies above.</summary>
    public Rect? Clip { get; init; }

    public bool BlocksPointer { get; init; }

    public int SortingOrder { get; init; }

    /// <summary>The place in the hierarchy, counted depth first.</summary>
    public int Sequence { get; init; }

    public bool Catches(Vector2 point) =>
        BlocksPointer && Clip?.Contains(point) != false && Rect.Bounds.Contains(Rect.ToLocal(point));

    public int CompareTo(UiItem other) => (SortingOrder, Sequence).CompareTo((other.SortingOrder, other.Sequence));
}
