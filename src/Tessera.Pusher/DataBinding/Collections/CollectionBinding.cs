/*
 * Binds a sequence, read through a property path, to views made by a factory. Bind finds the
 * object that owns the path's last property, subscribes to it and passes the sequence to Show,
 * which swaps the collection subscription and rebuilds the views; later notices arrive in
 * OnPropertyChanged and OnCollectionChanged. The item-to-view map and the count of each item's
 * occurrences must change together. An optional CollectionView reads the same map and is refreshed
 * once a change has been handled.
 */
using System.Collections;

namespace Tessera.Pusher.DataBinding.Collections;

/// <summary>Keeps one view for every distinct item of a sequence, in the sequence's order.</summary>
public sealed class CollectionBinding : IBinding
{
    private readonly IViewFactory factory;
    /// <summary>
    /// The last segment of SourcePath, such as Items in Player.Bag.Items; it stays null after a
    /// constructor fault.
    /// </summary>
    private readonly string? sourcePropertyName;
    /// <summary>
    /// Keys compare by Equals, so equal items share a view. A boxed KeyValuePair from an
    /// ObservableDictionary is therefore found again by the fresh pair that a Remove notice
    /// carries.
    /// </summary>
    private readonly Dictionary<object, SceneObject> bindingDictionary = [];
    private readonly Dictionary<SceneObject, int> viewReferenceCountDictionary = [];
    /// <summary>
    /// The owner of the last property, which for a dotted path is not the object given to Bind;
    /// only its PropertyChanged is watched.
    /// </summary>
    private object? source;
    private IEnumerable? itemsSource;

    /// <summary>A fault in the arguments is logged and leaves a binding that never binds.</summary>
    public CollectionBinding(string sourcePath, IViewFactory factory)
    {
        (SourcePath, this.factory) = (sourcePath, factory!);
        if (factory is null)
            EngineLog.Error("factory is null");
        else if (string.IsNullOrEmpty(sourcePath))
            EngineLog.Error("sourcePath is null", factory);
        else
            sourcePropertyName = BindingUtility.GetPropertyName(sourcePath);
    }

    public string SourcePath { get; }

    public bool IsBound => itemsSource is not null;

    public IReadOnlyDictionary<object, SceneObject> BindingDictionary => bindingDictionary;

    public ICollectionView? CollectionView { get; private set; }

    /// <summary>
    /// The view gets the live map, not a copy, so later changes reach it. Without this call
    /// CollectionView stays null and nothing is filtered or sorted.
    /// </summary>
    public void CreateCollectionView() => CollectionView = new CollectionView(bindingDictionary);

    public void Bind(object source)
    {
        // Returns before Unbind, so an earlier binding stays in force when the new source is null.
        if (source is null)
        {
            EngineLog.Error("source is null", factory);
            return;
        }

        Unbind();
        if (sourcePropertyName is null)
            return;

        if (BindingUtility.GetBindingObject(source, SourcePath) is not { } owner)
        {
            EngineLog.Error("bindingSource is null", factory);
            return;
        }

        object? value = BindingUtility.GetPropertyValue(owner, sourcePropertyName);
        if (value is not IEnumerable items)
        {
            EngineLog.Error(DescribeBindFailure(source, value), factory);
            return;
        }

        this.source = owner;
        if (owner is INotifyPropertyChanged notifying)
            notifying.PropertyChanged += OnPropertyChanged;
        Show(items);
        CollectionView?.Refresh();
    }

    public void Unbind()
    {
        if (!IsBound)
            return;

        if (source is INotifyPropertyChanged notifying)
            notifying.PropertyChanged -= OnPropertyChanged;
        // Unsubscribes from the sequence, releases the views and sets itemsSource to null, which
        // is what turns IsBound false.
        Show(null);
        CollectionView?.Refresh();
        source = null;
    }

    public override string ToString() => $"CollectionBinding ({GetHashCode():X8})";

    private string DescribeBindFailure(object root, object? value) => value is null
        ? "Binding failed, collectionObject is null"
        : "Binding failed, collection source is not IEnumerable object. " +
          $"source={root}, sourcePath={SourcePath}, collectionSource={value.GetType()}";

    /// <summary>Replaces the watched sequence and all the views.</summary>
    private void Show(IEnumerable? items)
    {
        // Must run while itemsSource still holds the old sequence, or the handler would stay
        // attached to it.
        if (itemsSource is INotifyCollectionChanged previous)
            previous.CollectionChanged -= OnCollectionChanged;
        ClearItems();

        itemsSource = items;
        if (items is INotifyCollectionChanged next)
            next.CollectionChanged += OnCollectionChanged;
        AddItems(items);
    }

    private void OnPropertyChanged(object sender, string? propertyName)
    {
        if (!BindingUtility.Concerns(sender, propertyName, source, sourcePropertyName))
            return;

        object? value = BindingUtility.GetPropertyValue(sender, sourcePropertyName!);
        // An unusable new value is logged, and the old sequence stays shown with its views.
        if (value is not IEnumerable items)
        {
            string fault = value is null ? "null" : "not IEnumerable";
            EngineLog.Error($"OnPropertyChanged failed, collectionObject is {fault}", factory);
            return;
        }

        // An observable sequence reports its own changes to OnCollectionChanged, so the same
        // instance needs no rebuild. A plain one may have changed silently, so it is shown anew
        // even when the instance is the same.
        if (items != itemsSource || items is not INotifyCollectionChanged)
            Show(items);
        CollectionView?.Refresh();
    }

    private void OnCollectionChanged(object sender, NotifyCollectionChangedEventArgs change)
    {
        // A handler that ran before this one may have unbound it.
        if (itemsSource is null)
            return;

        switch (change.Action)
        {
            case NotifyCollectionChangedAction.Add or NotifyCollectionChangedAction.Replace:
                // OldItems is null for an Add, which RemoveItems treats as empty. The notice
                // carries no index, so Reorder then walks the whole sequence to place the new
                // views.
                RemoveItems(change.OldItems);
                AddItems(change.NewItems);
                Reorder(itemsSource);
                break;
            case NotifyCollectionChangedAction.Remove:
                RemoveItems(change.OldItems);
                break;
            case NotifyCollectionChangedAction.Move:
                // NewItems must be the complete sequence in its new order, as ObservableList sends
                // it, because Reorder counts places from zero.
                Reorder(change.NewItems!);
                break;
            case NotifyCollectionChangedAction.Reset:
                ClearItems();
                AddItems(itemsSource);
                break;
            default:
                throw new ArgumentException($"Unhandled action {change.Action}");
        }

        CollectionView?.Refresh();
    }

    /// <summary>
    /// For the sequence a, b, a this makes two views, with counts of 2 for a and 1 for b. A null
    /// item throws, since it cannot be a dictionary key.
    /// </summary>
    private void AddItems(IEnumerable? items)
    {
        foreach (object item in items ?? Array.Empty<object>())
        {
            if (!bindingDictionary.TryGetValue(item, out var view))
                bindingDictionary[item] = view = factory.CreateViewOf(item);
            viewReferenceCountDictionary[view] = viewReferenceCountDictionary.GetValueOrDefault(view) + 1;
        }
    }

    private void RemoveItems(IEnumerable? items)
    {
        foreach (object item in items ?? Array.Empty<object>())
        {
            // With a count of 2, the first removal leaves 1 and keeps the view; the second reaches
            // 0 and releases it. An unknown item is skipped after FindView has logged it.
            if (FindView(item) is not { } view || --viewReferenceCountDictionary[view] > 0)
                continue;

            viewReferenceCountDictionary.Remove(view);
            bindingDictionary.Remove(item);
            factory.UnbindAndRelease(view);
        }
    }

    private void ClearItems()
    {
        // Goes by the map and not by the counts, so a view is released once however often its item
        // occurs.
        foreach (var view in bindingDictionary.Values)
            factory.UnbindAndRelease(view);
        bindingDictionary.Clear();
        viewReferenceCountDictionary.Clear();
    }

    private void Reorder(IEnumerable items)
    {
        // The place advances only when a view is found, so an unknown item uses none up. For a, b,
        // a the assignments are a 0, b 1, a 2: the last occurrence decides.
        int place = 0;
        foreach (object item in items)
            FindView(item)?.Transform.SiblingIndex = place++;
    }

    private SceneObject? FindView(object item)
    {
        if (!bindingDictionary.TryGetValue(item, out var view))
            EngineLog.Error($"Unknown item {item}", factory);
        return view;
    }
}
