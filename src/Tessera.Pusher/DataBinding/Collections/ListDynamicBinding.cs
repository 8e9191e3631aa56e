/*
 * Shows a window of a list, creating views only for the indices that the factory returns. Bind
 * reads the list, from a property or from the source itself, and Show swaps the subscription and
 * rebuilds; afterwards UpdateItems is the call to make when the visible range moves. A change in
 * the list or a new list leads back to Rebuild, which releases the views, makes the visible ones
 * again and asks the factory to lay them out.
 */
using System.Collections;

namespace Tessera.Pusher.DataBinding.Collections;

/// <summary>Keeps views for only those items of a long list that its factory says are in sight.</summary>
/// <param name="sourcePath">One property name, or null when the source is itself the list.</param>
/// <param name="factory">Chooses, makes and lays out the views.</param>
public sealed class ListDynamicBinding(string? sourcePath, IDynamicViewFactory factory) : IBinding
{
    /// <summary>
    /// Keyed by Item.Index, the position in the list.
    /// </summary>
    private readonly Dictionary<int, Item> bindingDictionary = [];
    /// <summary>
    /// Scratch space for views about to be released; ReleasePending empties it, so it holds nothing
    /// between calls.
    /// </summary>
    private readonly List<Item> pendingList = [];
    private object? source;
    private IList? itemsSource;

    public string? SourcePath => sourcePath;

    public bool BindToProperty => sourcePath is not null;

    public bool IsBound => itemsSource is not null;

    public int Count => itemsSource?.Count ?? 0;

    public Dictionary<int, Item> BindingDictionary => bindingDictionary;

    public void Bind(object source)
    {
        Unbind();
        if (ReadList(source) is not { } list)
            return;

        this.source = source;
        if (BindToProperty && source is INotifyPropertyChanged notifying)
            notifying.PropertyChanged += OnPropertyChanged;
        Show(list);
    }

    public void Unbind()
    {
        if (!IsBound)
            return;

        if (BindToProperty && source is INotifyPropertyChanged notifying)
            notifying.PropertyChanged -= OnPropertyChanged;
        Show(null);
        source = null;
    }

    /// <summary>Releases the views that were scrolled out of sight, and makes those that came into it.</summary>
    public void UpdateItems()
    {
        if (itemsSource is null)
            return;

        // If views exist for 0 to 4 and the factory now returns 2 to 6, then 0 and 1 are released,
        // 2 to 4 are kept untouched, and 5 and 6 are created.
        var visible = factory.GetDynamicList();
        foreach (var item in bindingDictionary.Values)
        {
            // Only gathered here, because ReleasePending removes entries from the dictionary that
            // this loop is enumerating.
            if (!visible.Contains(item.Index))
                pendingList.Add(item);
        }

        ReleasePending();
        foreach (int index in visible)
        {
            // The index must lie within the list, since it is used on itemsSource unchecked.
            if (!bindingDictionary.ContainsKey(index))
                bindingDictionary[index] = new Item(factory.CreateViewOf(itemsSource[index]), index);
        }
    }

    private IList? ReadList(object owner)
    {
        object? value = sourcePath is null ? owner : BindingUtility.GetPropertyValue(owner, sourcePath);
        if (value is not IList)
            EngineLog.Error($"Source {value} is not IList object.", factory);
        return value as IList;
    }

    private void Show(IList? list)
    {
        if (itemsSource is INotifyCollectionChanged previous)
            previous.CollectionChanged -= OnCollectionChanged;
        itemsSource = list;
        if (list is INotifyCollectionChanged next)
            next.CollectionChanged += OnCollectionChanged;
        // Runs for a null list too: the old views are released, UpdateItems returns at once, and
        // the factory still refreshes its layout.
        Rebuild();
    }

    private void Rebuild()
    {
        // UpdateItems keeps a view by its index alone and does not compare items, so after a
        // change in the list a kept view could show the wrong one. Hence all of them go first.
        pendingList.AddRange(bindingDictionary.Values);
        ReleasePending();
        UpdateItems();
        factory.RefreshView();
    }

    private void ReleasePending()
    {
        foreach (var item in pendingList)
        {
            factory.UnbindAndRelease(item.View);
            bindingDictionary.Remove(item.Index);
        }

        pendingList.Clear();
    }

    private void OnCollectionChanged(object sender, NotifyCollectionChangedEventArgs change) => Rebuild();

    private void OnPropertyChanged(object sender, string? propertyName)
    {
        // The same list instance is ignored here. A value that is no list is logged by ReadList,
        // and the current views stay.
        if (BindingUtility.Concerns(sender, propertyName, source, sourcePath) &&
            ReadList(sender) is { } list && list != itemsSource)
        {
            Show(list);
        }
    }

    /// <summary>A view and the place in the list that it shows.</summary>
    public readonly record struct Item(SceneObject View, int Index);
}
