/*
 * Wraps a list so that bindings can follow it. Mutators change the storage first and then call
 * Raise, which sends the collection notice, if enabled, and after it the count. The non-generic
 * IList side lets ListDynamicBinding read the list without knowing T; its members check the
 * value's type and then use the generic ones. Notices are also sent when nothing really changed,
 * as for an empty AddRange or Clear on an empty list.
 */
using System.Collections;
using Change = Tessera.Pusher.DataBinding.Collections.NotifyCollectionChangedAction;

namespace Tessera.Pusher.DataBinding.Collections;

/// <summary>A list that announces each change, and after it its count.</summary>
public sealed class ObservableList<T> :
    IList<T>, IReadOnlyList<T>, IList, INotifyCollectionChanged, INotifyPropertyChanged
{
    public const string CountString = "Count";

    private readonly List<T> list = [];

    public event NotifyCollectionChangedHandler? CollectionChanged;

    public event PropertyChangedHandler? PropertyChanged;

    /// <summary>Switches the collection notices only; the count is always announced.</summary>
    public bool IsNotifying { get; set; } = true;

    public int Count => list.Count;

    public bool IsReadOnly => false;

    bool IList.IsFixedSize => false;

    bool ICollection.IsSynchronized => false;

    object ICollection.SyncRoot => this;

    public T this[int index]
    {
        get => list[index];
        set
        {
            // Read before it is overwritten, since the notice carries the old item. A Replace is
            // raised even when both values are equal.
            var previous = list[index];
            list[index] = value;
            Raise(new(Change.Replace, value, previous));
        }
    }

    object? IList.this[int index]
    {
        get => this[index];
        set => this[index] = Cast(value);
    }

    public void Add(T item) => Insert(list.Count, item);

    public void AddRange(IEnumerable<T> items)
    {
        // Copied first, so items is enumerated once and may even be this list itself; the notice
        // then holds exactly the added items.
        var added = items.ToList();
        list.AddRange(added);
        Raise(new(Change.Add, added));
    }

    public void Insert(int index, T item)
    {
        list.Insert(index, item);
        Raise(new(Change.Add, item));
    }

    /// <summary>Announces the removal even when the list did not hold the item.</summary>
    public bool Remove(T item)
    {
        var removed = list.Remove(item);
        Raise(new(Change.Remove, item));
        return removed;
    }

    public void RemoveAt(int index)
    {
        // Fetched before the removal, after which the index would mean the next item or none.
        var item = list[index];
        list.RemoveAt(index);
        Raise(new(Change.Remove, item));
    }

    public void RemoveRange(int index, int count)
    {
        // GetRange makes a copy, so the notice still holds the items once they have left the list.
        var removed = list.GetRange(index, count);
        list.RemoveRange(index, count);
        Raise(new(Change.Remove, removed));
    }

    public void Clear()
    {
        list.Clear();
        NotifyCollectionReset();
    }

    public void Sort(IComparer<T>? comparer = null)
    {
        // A null comparer means the default order of T. Items that compare equal may change
        // places, because List.Sort is not stable.
        list.Sort(comparer);
        NotifyCollectionMove();
    }

    public void Sort(Comparison<T> comparison) => Sort(Comparer<T>.Create(comparison));

    /// <summary>
    /// Sends the live list as NewItems, in full, because CollectionBinding numbers its views by
    /// position in it. Handlers must not modify it.
    /// </summary>
    public void NotifyCollectionMove() => Raise(new(Change.Move, list));

    /// <summary>
    /// Useful after edits made with IsNotifying off: once it is on again, this makes bindings
    /// rebuild from the current content.
    /// </summary>
    public void NotifyCollectionReset() => Raise(new(Change.Reset));

    public List<T> GetRange(int index, int count) => list.GetRange(index, count);

    public int IndexOf(T item) => list.IndexOf(item);

    public bool Contains(T item) => list.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    int IList.Add(object? value)
    {
        Add(Cast(value));
        // The new item was appended, so its index is one less than the count: 3 items become 4,
        // and 3 is returned.
        return Count - 1;
    }

    void IList.Insert(int index, object? value) => Insert(index, Cast(value));

    bool IList.Contains(object? value) => Fits(value) && Contains((T)value!);

    int IList.IndexOf(object? value) => Fits(value) ? IndexOf((T)value!) : -1;

    void IList.Remove(object? value)
    {
        // A value of a foreign type is ignored without a notice, whereas a fitting one that is
        // absent is still announced by Remove.
        if (Fits(value))
            Remove((T)value!);
    }

    /// <summary>
    /// A null array or one of another element type fails the cast and ends in ArgumentException.
    /// </summary>
    void ICollection.CopyTo(Array array, int index) =>
        CopyTo(array as T[] ?? throw new ArgumentException("Invalid array type"), index);

    /// <summary>
    /// Null fits only where T can hold it: it passes for string and int?, but not for int, whose
    /// default is 0.
    /// </summary>
    private static bool Fits(object? value) => value is T || (value is null && default(T) is null);

    /// <summary>
    /// Used where a value is to be stored, so a misfit throws; the lookups use Fits and answer
    /// false or -1 instead.
    /// </summary>
    private static T Cast(object? value) =>
        Fits(value) ? (T)value! : throw new ArgumentException($"The value is not a {typeof(T)}.", nameof(value));

    private void Raise(NotifyCollectionChangedEventArgs change)
    {
        if (IsNotifying)
            CollectionChanged?.Invoke(this, change);
        PropertyChanged?.Invoke(this, CountString);
    }
}
