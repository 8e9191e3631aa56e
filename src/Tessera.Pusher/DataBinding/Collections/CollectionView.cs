/*
 * Applies a filter and a sort order to the views in a binding's live map. Refresh shows or hides
 * the views and counts the shown ones, lets Arrange set their places when Sort is given, and
 * raises ViewChanged last, so listeners see the finished state. Filter must not change the bound
 * collection, because the map is being enumerated while it runs.
 */
namespace Tessera.Pusher.DataBinding.Collections;

/// <summary>The collection view over a binding's live map from items to views.</summary>
public sealed class CollectionView(IReadOnlyDictionary<object, SceneObject> bindingDictionary) : ICollectionView
{
    public event Action? ViewChanged;

    public int Count { get; private set; }

    public Predicate<object>? Filter { get; set; }

    public Comparison<object>? Sort { get; set; }

    public void Refresh()
    {
        Count = 0;
        foreach (var (item, view) in bindingDictionary)
        {
            bool shown = Filter?.Invoke(item) ?? true;
            BindingUtility.SetSceneObjectActive(view, shown);
            if (shown)
                Count++;
        }

        if (Sort is not null)
            Arrange(Sort);
        ViewChanged?.Invoke();
    }

    private void Arrange(Comparison<object> comparison)
    {
        var sorted = bindingDictionary.Keys.ToList();
        sorted.Sort(comparison);
        // Hidden views take places too: with b filtered out of a, b, c, item c still gets 2.
        foreach (var (place, item) in sorted.Index())
        {
            bindingDictionary[item].Transform.SiblingIndex = place;
            if (item is ICollectionViewItem indexed)
                indexed.Index = place;
        }
    }
}
