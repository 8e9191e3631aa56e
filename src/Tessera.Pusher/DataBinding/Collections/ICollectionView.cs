namespace Tessera.Pusher.DataBinding.Collections;

/// <summary>Filters and sorts the views of a bound collection without touching the collection.</summary>
public interface ICollectionView
{
    event Action? ViewChanged;

    /// <summary>The views shown by the last refresh.</summary>
    int Count { get; }

    /// <summary>Takes effect with the next <see cref="Refresh"/>.</summary>
    Predicate<object>? Filter { get; set; }

    /// <inheritdoc cref="Filter"/>
    Comparison<object>? Sort { get; set; }

    void Refresh();
}

/// <summary>An item model that is told its place by a sorting collection view.</summary>
public interface ICollectionViewItem
{
    int Index { get; set; }
}
