/*
 * Three families of list and dictionary encodings differ in how an element travels: as a boxed
 * plain value, as a BSON object, or as a message that serializes itself. The public methods pass
 * that step as a delegate, while WriteAll and ReadAll do the counting and looping; dictionaries
 * reach them through WriteEntries and ReadEntries, which put a boxed key before each value.
 * Nothing on the wire names the family, so a reader must call the counterpart of the method that
 * wrote. PopulateMessageDictionary stands apart: it updates records in place and does not clear
 * its target.
 */
namespace Tessera.Pusher.Documents.Serialization;

// Whole collections: a 16-bit count, then the elements. A reader empties its target first.
public static partial class NetBufferExtension
{
    /// <summary>The most elements that a collection can hold in a message.</summary>
    public const int MaxCount = ushort.MaxValue;

    public static void WritePrimitiveCollection<T>(this MessageBuffer buffer, ICollection<T> items) =>
        buffer.WriteAll(items, item => buffer.WriteBoxedObject(item));

    public static void ReadPrimitiveCollection<T>(this MessageBuffer buffer, ICollection<T> target) =>
        buffer.ReadAll(target, buffer.ReadBoxedObject<T>);

    public static List<T> ReadPrimitiveCollection<T>(this MessageBuffer buffer) =>
        Filled<List<T>>(buffer.ReadPrimitiveCollection);

    public static void WritePrimitiveDictionary<TKey, TValue>(
        this MessageBuffer buffer, IDictionary<TKey, TValue> entries) =>
        buffer.WriteEntries(entries, value => buffer.WriteBoxedObject(value));

    public static void ReadPrimitiveDictionary<TKey, TValue>(
        this MessageBuffer buffer, IDictionary<TKey, TValue> target) =>
        buffer.ReadEntries(target, buffer.ReadBoxedObject<TValue>);

    public static Dictionary<TKey, TValue> ReadPrimitiveDictionary<TKey, TValue>(this MessageBuffer buffer)
        where TKey : notnull =>
        Filled<Dictionary<TKey, TValue>>(buffer.ReadPrimitiveDictionary);

    /// <summary>
    /// Null goes out as a count of 0, so the reader cannot tell a missing collection from an empty
    /// one.
    /// </summary>
    public static void WriteCollection<T>(this MessageBuffer buffer, ICollection<T>? items) =>
        buffer.WriteAll(items, item => buffer.WriteObject(item));

    public static void ReadCollection<T>(this MessageBuffer buffer, ICollection<T> target) =>
        buffer.ReadAll(target, () => buffer.ReadObject<T>()!);

    public static void WriteDictionary<TKey, TValue>(this MessageBuffer buffer, IDictionary<TKey, TValue>? entries) =>
        buffer.WriteEntries(entries, value => buffer.WriteObject(value));

    public static void ReadDictionary<TKey, TValue>(this MessageBuffer buffer, IDictionary<TKey, TValue> target) =>
        buffer.ReadEntries(target, () => buffer.ReadObject<TValue>()!);

    /// <summary>
    /// Serialize decides what each element contains: a MessageRecord sends just its marked fields
    /// and then clears its mask. Records that must arrive whole need all their bits marked
    /// beforehand.
    /// </summary>
    public static void WriteMessageCollection<T>(this MessageBuffer buffer, ICollection<T> records)
        where T : IMessage =>
        buffer.WriteAll(records, record => record.Serialize(buffer));

    public static void ReadMessageCollection<T>(this MessageBuffer buffer, ICollection<T> target)
        where T : IMessage, new() =>
        buffer.ReadAll(target, buffer.ReadNewMessage<T>);

    public static void WriteMessageDictionary<TKey, TValue>(
        this MessageBuffer buffer, IDictionary<TKey, TValue> records)
        where TValue : IMessage =>
        buffer.WriteEntries(records, record => record.Serialize(buffer));

    public static void ReadMessageDictionary<TKey, TValue>(this MessageBuffer buffer, IDictionary<TKey, TValue> target)
        where TValue : IMessage, new() =>
        buffer.ReadEntries(target, buffer.ReadNewMessage<TValue>);

    /// <summary>Reads changes into records that the target already holds.</summary>
    public static void PopulateMessageDictionary<TKey, TValue>(
        this MessageBuffer buffer, IDictionary<TKey, TValue> target)
        where TValue : IMessage
    {
        for (int left = buffer.ReadUInt16(); left > 0; left--)
        {
            var key = buffer.ReadBoxedObject<TKey>();
            // An unknown key ends the read, because the entry carries no length by which it could
            // be skipped. Records read before it keep their changes.
            if (!target.TryGetValue(key, out var record))
                throw new ArgumentException($"Invalid key {key}");

            record.Deserialize(buffer);
        }
    }

    private static void WriteAll<T>(this MessageBuffer buffer, ICollection<T>? items, Action<T> write)
    {
        items ??= [];
        // Checked before anything is written, since the cast below keeps the low 16 bits: 65,536
        // elements would be announced as 0.
        if (items.Count > MaxCount)
            throw new ArgumentException("Count exceed max value");

        buffer.Write((ushort)items.Count);
        foreach (var item in items)
            write(item);
    }

    private static void ReadAll<T>(this MessageBuffer buffer, ICollection<T> target, Func<T> read)
    {
        target.Clear();
        // A failure midway leaves the target cleared and filled with the elements read so far.
        for (int left = buffer.ReadUInt16(); left > 0; left--)
            target.Add(read());
    }

    private static void WriteEntries<TKey, TValue>(
        this MessageBuffer buffer, IDictionary<TKey, TValue>? entries, Action<TValue> writeValue) =>
        buffer.WriteAll(entries, entry =>
        {
            buffer.WriteBoxedObject(entry.Key);
            writeValue(entry.Value);
        });

    /// <summary>
    /// Arguments are evaluated left to right, so the key is read before its value, as WriteEntries
    /// wrote them. The pair goes through the collection's own Add, which in a Dictionary throws on
    /// a repeated key.
    /// </summary>
    private static void ReadEntries<TKey, TValue>(
        this MessageBuffer buffer, IDictionary<TKey, TValue> target, Func<TValue> readValue) =>
        buffer.ReadAll(target, () => KeyValuePair.Create(buffer.ReadBoxedObject<TKey>(), readValue()));

    /// <summary>
    /// The record starts as its constructor leaves it, and fields that the mask does not mark keep
    /// those values.
    /// </summary>
    private static T ReadNewMessage<T>(this MessageBuffer buffer)
        where T : IMessage, new() =>
        Filled<T>(record => record.Deserialize(buffer));

    private static T Filled<T>(Action<T> fill)
        where T : new()
    {
        var created = new T();
        fill(created);
        return created;
    }
}
