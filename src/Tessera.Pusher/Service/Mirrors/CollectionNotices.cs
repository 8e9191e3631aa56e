using System.Collections;

namespace Tessera.Pusher.Service.Mirrors;

/// <summary>Typed subscriptions to the entries that a push adds to, or removes from, a client copy.</summary>
internal static class CollectionNotices
{
    /// <returns>The subscription, which ends when it is disposed.</returns>
    public static IDisposable Follow<TKey, TValue>(
        this ObservableDictionary<TKey, TValue> dictionary, Action<TKey, TValue> added, Action<TKey>? removed = null)
        where TKey : notnull
    {
        dictionary.CollectionChanged += OnChanged;
        return R3.Disposable.Create(() => dictionary.CollectionChanged -= OnChanged);

        void OnChanged(object sender, NotifyCollectionChangedEventArgs change)
        {
            if (change.Action == NotifyCollectionChangedAction.Add)
            {
                foreach (var (key, value) in Entries(change.NewItems))
                    added(key, value);
            }
            else if (change.Action == NotifyCollectionChangedAction.Remove)
            {
                foreach (var (key, _) in Entries(change.OldItems))
                    removed?.Invoke(key);
            }
        }

        static IEnumerable<KeyValuePair<TKey, TValue>> Entries(IList? items) =>
            items!.Cast<KeyValuePair<TKey, TValue>>();
    }
}
