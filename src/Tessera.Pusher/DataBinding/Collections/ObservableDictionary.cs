/*
 * Wraps a dictionary so that bindings can follow it. A mutator changes the storage first, then
 * RaiseProperties announces four property names and returns the collection handlers, which receive
 * the change as key/value pairs. Property listeners therefore run before collection listeners, and
 * both see the new content. Calls that change nothing, such as clearing an empty dictionary or
 * setting an equal value, raise no notice.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Change = Tessera.Pusher.DataBinding.Collections.NotifyCollectionChangedAction;

namespace Tessera.Pusher.DataBinding.Collections;

/// <summary>A dictionary that announces its derived properties, and then each change as key/value pairs.</summary>
public sealed class ObservableDictionary<TKey, TValue> :
    IDictionary<TKey, TValue>, IReadOnlyDictionary<TKey, TValue>, INotifyCollectionChanged, INotifyPropertyChanged
    where TKey : notnull
{
    /// <summary>
    /// These texts must match the names that bindings watch. A CollectionBinding on the path
    /// Values, for example, rebuilds its views when ValuesName is announced.
    /// </summary>
    public const string CountString = "Count";
    public const string IndexerName = "Item[]";
    public const string KeysName = "Keys";
    public const string ValuesName = "Values";

    private const string DuplicateKey = "An item with the same key has already been added.";

    private readonly Dictionary<TKey, TValue> dictionary = [];

    public event NotifyCollectionChangedHandler? CollectionChanged;

    public event PropertyChangedHandler? PropertyChanged;

    /// <summary>Switches the collection notices only; the properties are always announced.</summary>
    public bool IsNotifying { get; set; } = true;

    public int Count => dictionary.Count;

    public bool IsReadOnly => false;

    public ICollection<TKey> Keys => dictionary.Keys;

    public ICollection<TValue> Values => dictionary.Values;

    IEnumerable<TKey> IReadOnlyDictionary<TKey, TValue>.Keys => Keys;

    IEnumerable<TValue> IReadOnlyDictionary<TKey, TValue>.Values => Values;

    /// <summary>
    /// Dictionary implements the pair-based Add, Contains and CopyTo explicitly, so they can be
    /// reached only through this interface.
    /// </summary>
    private ICollection<KeyValuePair<TKey, TValue>> Pairs => dictionary;

    public TValue this[TKey key]
    {
        get => dictionary[key];
        set
        {
            // A missing key goes through Add and is announced as an Add. With 5 stored, setting 5
            // again is silent, while setting 6 announces a Replace with the new pair and the old
            // one.
            if (!dictionary.TryGetValue(key, out var previous))
            {
                Add(key, value);
            }
            else if (!EqualityComparer<TValue>.Default.Equals(previous, value))
            {
                dictionary[key] = value;
                RaiseProperties()?.Invoke(
                    this, new(Change.Replace, KeyValuePair.Create(key, value), KeyValuePair.Create(key, previous)));
            }
        }
    }

    public void Add(TKey key, TValue value)
    {
        if (!dictionary.TryAdd(key, value))
            throw new ArgumentException(DuplicateKey);

        // The handlers are null when nobody listens or IsNotifying is off, and the arguments are
        // then never built.
        RaiseProperties()?.Invoke(this, new(Change.Add, KeyValuePair.Create(key, value)));
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    /// <summary>Adds all the pairs with one notice, or none of them when a key is taken.</summary>
    public void AddRange(IDictionary<TKey, TValue> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        if (items.Count == 0)
            return;
        // Checked before the first insertion, so a taken key throws while the dictionary is still
        // unchanged.
        if (items.Keys.Any(dictionary.ContainsKey))
            throw new ArgumentException(DuplicateKey);

        // The copy provides the IList that the notice needs, and stays as it is if the caller
        // changes items later.
        var added = items.ToList();
        added.ForEach(Pairs.Add);
        RaiseProperties()?.Invoke(this, new(Change.Add, added));
    }

    public bool Remove(TKey key)
    {
        // The removed value is fetched as well, because listeners look up the old item by the
        // whole pair.
        if (!dictionary.Remove(key, out var value))
            return false;

        RaiseProperties()?.Invoke(this, new(Change.Remove, KeyValuePair.Create(key, value)));
        return true;
    }

    /// <summary>Removes by the pair's key; its value is not compared.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void Clear()
    {
        if (dictionary.Count == 0)
            return;

        dictionary.Clear();
        // A Reset carries no pairs; CollectionBinding answers it by dropping its views and
        // enumerating the dictionary again.
        RaiseProperties()?.Invoke(this, new(Change.Reset));
    }

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        dictionary.TryGetValue(key, out value);

    /// <summary>
    /// Compares the value as well as the key, unlike Remove with a pair.
    /// </summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public Dictionary<TKey, TValue>.Enumerator GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <returns>The handlers of the change itself, so that it is described only when there are any.</returns>
    private NotifyCollectionChangedHandler? RaiseProperties()
    {
        PropertyChanged?.Invoke(this, CountString);
        PropertyChanged?.Invoke(this, IndexerName);
        PropertyChanged?.Invoke(this, KeysName);
        PropertyChanged?.Invoke(this, ValuesName);
        // Read after the property listeners have run, so a listener that switches IsNotifying or
        // subscribes during those calls affects this very change.
        return IsNotifying ? CollectionChanged : null;
    }
}
