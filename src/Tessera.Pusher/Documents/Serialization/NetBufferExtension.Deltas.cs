/*
 * Each Write...Delta method first calls a Sync method, which compares the live collection with the
 * snapshot, brings the snapshot up to date and returns the differences; these are then written as
 * whole collections, removals first. The matching reader takes the parts in the same order and
 * applies them to its target. Plain values and objects are compared by content through Difference,
 * whereas message records are compared by reference and report their own changes through their
 * masks. ApplyEntries and ApplyElements serve both the snapshot and the receiver's target, so the
 * two change by the same steps.
 */
namespace Tessera.Pusher.Documents.Serialization;

// Deltas: what changed in a live collection against its snapshot, the record of what the receiver already holds.
// Writing moves the snapshot, so every written buffer must reach the receiver, in order.
public static partial class NetBufferExtension
{
    /// <summary>Writes the removed keys, the added records whole, then the changes of every other record.</summary>
    public static void WriteMessageDictionaryDelta<TKey, TValue>(
        this MessageBuffer buffer, IDictionary<TKey, TValue> live, IDictionary<TKey, TValue> snapshot)
        where TKey : notnull
        where TValue : class, IMessage, IMarkable
    {
        // The sync must come before the writes, as it marks every field of the records that are
        // new to the snapshot, and Serialize reads and clears those marks.
        var (removed, added, updated) = SyncMessageDictionary(live, snapshot);
        buffer.WritePrimitiveCollection(removed);
        buffer.WriteMessageDictionary(added);
        buffer.WriteMessageDictionary(updated);
    }

    public static void ReadMessageDictionaryDelta<TKey, TValue>(
        this MessageBuffer buffer, IDictionary<TKey, TValue> target)
        where TKey : notnull
        where TValue : IMessage, new()
    {
        // Removals are read in full before the first one is applied.
        foreach (var key in buffer.ReadPrimitiveCollection<TKey>())
            target.Remove(key);
        // The added records go through a dictionary of their own, because reading straight into
        // the target would clear it.
        foreach (var (key, record) in Filled<Dictionary<TKey, TValue>>(buffer.ReadMessageDictionary))
            target.Add(key, record);
        // Expects a record under each key, which holds while the target mirrors the writer's
        // snapshot.
        buffer.PopulateMessageDictionary(target);
    }

    /// <summary>Writes the removed keys, then the added entries; a changed value travels as both.</summary>
    public static void WritePrimitiveDictionaryDelta<TKey, TValue>(
        this MessageBuffer buffer, IDictionary<TKey, TValue> live, IDictionary<TKey, TValue> snapshot)
        where TKey : notnull
    {
        var (removed, added) = SyncDictionary(live, snapshot, copyValues: false);
        buffer.WritePrimitiveCollection(removed);
        buffer.WritePrimitiveDictionary(added);
    }

    /// <summary>
    /// Both argument lists are read, in wire order, before ApplyEntries runs, so a message cut
    /// short here leaves the target unchanged.
    /// </summary>
    public static void ReadPrimitiveDictionaryDelta<TKey, TValue>(
        this MessageBuffer buffer, IDictionary<TKey, TValue> target)
        where TKey : notnull =>
        ApplyEntries(target, buffer.ReadPrimitiveCollection<TKey>(), buffer.ReadPrimitiveDictionary<TKey, TValue>());

    public static void WriteDictionaryDelta<TKey, TValue>(
        this MessageBuffer buffer, IDictionary<TKey, TValue> live, IDictionary<TKey, TValue> snapshot)
        where TKey : notnull
    {
        // The snapshot needs copies here: an object changed in place would otherwise be compared
        // with itself and its change missed. TValue should define equality by content, or a copy
        // never equals its source and each entry is sent again every time.
        var (removed, added) = SyncDictionary(live, snapshot, copyValues: true);
        buffer.WritePrimitiveCollection(removed);
        buffer.WriteDictionary(added);
    }

    public static void ReadDictionaryDelta<TKey, TValue>(this MessageBuffer buffer, IDictionary<TKey, TValue> target)
        where TKey : notnull =>
        ApplyEntries(
            target, buffer.ReadPrimitiveCollection<TKey>(), Filled<Dictionary<TKey, TValue>>(buffer.ReadDictionary));

    /// <summary>Writes the removed elements, then the added ones; the receiver keeps them in arrival order.</summary>
    public static void WritePrimitiveCollectionDelta<T>(
        this MessageBuffer buffer, ICollection<T> live, ICollection<T> snapshot)
    {
        var (removed, added) = SyncCollection(live, snapshot, copyValues: false);
        buffer.WritePrimitiveCollection(removed);
        buffer.WritePrimitiveCollection(added);
    }

    public static void ReadPrimitiveCollectionDelta<T>(this MessageBuffer buffer, ICollection<T> target) =>
        ApplyElements(target, buffer.ReadPrimitiveCollection<T>(), buffer.ReadPrimitiveCollection<T>());

    public static void WriteCollectionDelta<T>(this MessageBuffer buffer, ICollection<T> live, ICollection<T> snapshot)
    {
        var (removed, added) = SyncCollection(live, snapshot, copyValues: true);
        buffer.WriteCollection(removed);
        buffer.WriteCollection(added);
    }

    public static void ReadCollectionDelta<T>(this MessageBuffer buffer, ICollection<T> target) =>
        ApplyElements(target, Filled<List<T>>(buffer.ReadCollection), Filled<List<T>>(buffer.ReadCollection));

    /// <summary>
    /// Unlike the other snapshots, this one holds the live record objects themselves, not copies.
    /// Updated receives every key that the snapshot already had, even if its record is unchanged,
    /// because a record's trailing parts may hold changes that its mask does not show.
    /// </summary>
    private static (List<TKey> Removed, Dictionary<TKey, TValue> Added, Dictionary<TKey, TValue> Updated)
        SyncMessageDictionary<TKey, TValue>(IDictionary<TKey, TValue> live, IDictionary<TKey, TValue> snapshot)
        where TKey : notnull
        where TValue : class, IMarkable
    {
        // Collected into a list first, because the keys are still needed for the message once they
        // have left the snapshot.
        List<TKey> removed = [.. snapshot.Keys.Where(key => !live.ContainsKey(key))];
        foreach (var key in removed)
            snapshot.Remove(key);

        Dictionary<TKey, TValue> added = [], updated = [];
        foreach (var (key, record) in live)
        {
            (snapshot.TryGetValue(key, out var sent) ? updated : added).Add(key, record);
            // The same object under the same key keeps its own marks, so just its changed fields
            // travel. A new key leaves sent null and a replaced record differs by reference; both
            // go on to be marked in full.
            if (ReferenceEquals(sent, record))
                continue;

            // The receiver has never seen this record under this key, whatever its mask says.
            record.DirtyFlags = -1;
            snapshot[key] = record;
        }

        return (removed, added, updated);
    }

    private static (List<TKey> Removed, Dictionary<TKey, TValue> Added) SyncDictionary<TKey, TValue>(
        IDictionary<TKey, TValue> live, IDictionary<TKey, TValue> snapshot, bool copyValues)
        where TKey : notnull
    {
        // Entries are ordered by key alone, since values need not be comparable. If key 5 goes
        // from 1 to 2, the keys tie but the values differ, so the old entry lands in gone and the
        // new one in arrived.
        var (gone, arrived) = Difference(
            snapshot,
            live,
            Comparer<KeyValuePair<TKey, TValue>>.Create((a, b) => NaturalOrder<TKey>().Compare(a.Key, b.Key)),
            (a, b) => EqualityComparer<TValue>.Default.Equals(a.Value, b.Value));

        List<TKey> removed = gone.ConvertAll(entry => entry.Key);
        // Copies go to the snapshot alone; the returned entries still hold the live values.
        ApplyEntries(snapshot, removed, copyValues ? arrived.Select(CopyEntry) : arrived);
        return (removed, new Dictionary<TKey, TValue>(arrived));

        static KeyValuePair<TKey, TValue> CopyEntry(KeyValuePair<TKey, TValue> entry) =>
            new(entry.Key, JsonExtension.Clone(entry.Value));
    }

    /// <summary>
    /// Sorting needs elements with a default order, so T must be comparable unless it is string.
    /// </summary>
    private static (List<T> Removed, List<T> Added) SyncCollection<T>(
        ICollection<T> live, ICollection<T> snapshot, bool copyValues)
    {
        var (removed, added) = Difference(snapshot, live, NaturalOrder<T>(), EqualityComparer<T>.Default.Equals);
        ApplyElements(snapshot, removed, copyValues ? added.Select(JsonExtension.Clone) : added);
        return (removed, added);
    }

    /// <summary>Compares two multisets by walking both in ascending order.</summary>
    private static (List<T> Removed, List<T> Added) Difference<T>(
        IEnumerable<T> before, IEnumerable<T> after, IComparer<T> order, Func<T, T, bool> areEqual)
    {
        // Sorted copies leave both inputs untouched. For before [1, 2] and after [3, 1, 1], the
        // first 1s pair off, the second 1 is added, 2 is removed and the leftover 3 is added:
        // removed [2], added [1, 3].
        Queue<T> old = new(before.Order(order)), current = new(after.Order(order));
        List<T> removed = [], added = [];
        while (old.Count > 0 && current.Count > 0)
        {
            int comparison = order.Compare(old.Peek(), current.Peek());
            if (comparison == 0 && areEqual(old.Peek(), current.Peek()))
            {
                old.Dequeue();
                current.Dequeue();
                continue;
            }

            // The smaller head can have no partner, because the rest of the other queue is at
            // least as large as that queue's head. On a tie between unequal items both branches
            // run, and each side gives up one.
            if (comparison <= 0)
                removed.Add(old.Dequeue());
            if (comparison >= 0)
                added.Add(current.Dequeue());
        }

        // At most one queue still has items, and none of them has a counterpart.
        return ([.. removed, .. old], [.. added, .. current]);
    }

    // The default order of texts follows the system's culture.
    private static IComparer<T> NaturalOrder<T>() =>
        typeof(T) == typeof(string) ? (IComparer<T>)StringComparer.Ordinal : Comparer<T>.Default;

    /// <summary>
    /// Removals must come first: a changed entry has its key in both lists, and adding it while the
    /// old one is present would throw in a Dictionary.
    /// </summary>
    private static void ApplyEntries<TKey, TValue>(
        IDictionary<TKey, TValue> target, List<TKey> removed, IEnumerable<KeyValuePair<TKey, TValue>> added)
    {
        foreach (var key in removed)
            target.Remove(key);
        foreach (var (key, value) in added)
            target.Add(key, value);
    }

    /// <summary>
    /// Each removal takes out one equal element, so duplicates are counted: removing 4 from [4, 4]
    /// leaves [4].
    /// </summary>
    private static void ApplyElements<T>(ICollection<T> target, List<T> removed, IEnumerable<T> added)
    {
        foreach (var element in removed)
            target.Remove(element);
        foreach (var element in added)
            target.Add(element);
    }
}
