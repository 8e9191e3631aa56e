/*
 * A record creates one part for each of its trailing properties and calls them in order after its
 * masked fields. For picks a nested class from the shape of the property's type, and that class
 * passes the property's current value to the matching buffer extension. The collection forms keep
 * a snapshot that starts empty, so the first write sends the whole content and later ones the
 * differences. Reading does not touch the snapshot.
 */
namespace Tessera.Pusher.Documents.Serialization;

/// <summary>Carries one trailing property of one record, and keeps the snapshot that its delta needs.</summary>
internal abstract class TrailingPart
{
    private RecordProperty property = null!;

    /// <summary>Chooses the wire form by the property's type.</summary>
    public static TrailingPart For(RecordProperty property)
    {
        // List<int> gives ValueList<int>, and a two-argument type gives RecordDictionary or
        // ValueDictionary by its value type. The message test must precede the general arm, which
        // would also match. A message value type must meet RecordDictionary's constraints, or
        // MakeGenericType throws.
        Type form = property.Type.GenericTypeArguments switch
        {
            [] => typeof(SubRecord),
            [var element] => typeof(ValueList<>).MakeGenericType(element),
            [var key, var value] when value.IsAssignableTo(typeof(IMessage)) =>
                typeof(RecordDictionary<,>).MakeGenericType(key, value),
            var arguments => typeof(ValueDictionary<,>).MakeGenericType(arguments),
        };

        // The instance is built without arguments, so the property is assigned afterwards; a part
        // is usable only when it comes from For.
        var part = (TrailingPart)Activator.CreateInstance(form)!;
        part.property = property;
        return part;
    }

    public abstract void Write(MessageBuffer buffer, MessageRecord owner);

    public abstract void Read(MessageBuffer buffer, MessageRecord owner);

    /// <summary>
    /// Fetched anew on each call, so a collection that has been replaced on the owner is still the
    /// one compared.
    /// </summary>
    private T ValueIn<T>(MessageRecord owner) => (T)property.Get(owner)!;

    /// <summary>
    /// Needs no snapshot, as the sub-record tracks its own changes. Reading fills the object that
    /// the owner already holds.
    /// </summary>
    private sealed class SubRecord : TrailingPart
    {
        public override void Write(MessageBuffer buffer, MessageRecord owner) =>
            buffer.WriteMessage(ValueIn<IMessage>(owner));

        public override void Read(MessageBuffer buffer, MessageRecord owner) =>
            buffer.ReadMessage(ValueIn<IMessage>(owner));
    }

    private sealed class ValueList<T> : TrailingPart
    {
        private readonly List<T> snapshot = [];

        public override void Write(MessageBuffer buffer, MessageRecord owner) =>
            buffer.WritePrimitiveCollectionDelta(ValueIn<ICollection<T>>(owner), snapshot);

        public override void Read(MessageBuffer buffer, MessageRecord owner) =>
            buffer.ReadPrimitiveCollectionDelta(ValueIn<ICollection<T>>(owner));
    }

    private sealed class ValueDictionary<TKey, TValue> : TrailingPart
        where TKey : notnull
    {
        private readonly Dictionary<TKey, TValue> snapshot = [];

        public override void Write(MessageBuffer buffer, MessageRecord owner) =>
            buffer.WritePrimitiveDictionaryDelta(ValueIn<IDictionary<TKey, TValue>>(owner), snapshot);

        public override void Read(MessageBuffer buffer, MessageRecord owner) =>
            buffer.ReadPrimitiveDictionaryDelta(ValueIn<IDictionary<TKey, TValue>>(owner));
    }

    private sealed class RecordDictionary<TKey, TRecord> : TrailingPart
        where TKey : notnull
        where TRecord : MessageRecord, new()
    {
        /// <summary>
        /// Shares its record objects with the live dictionary, which is how a replaced record is
        /// recognized.
        /// </summary>
        private readonly Dictionary<TKey, TRecord> snapshot = [];

        public override void Write(MessageBuffer buffer, MessageRecord owner) =>
            buffer.WriteMessageDictionaryDelta(ValueIn<IDictionary<TKey, TRecord>>(owner), snapshot);

        public override void Read(MessageBuffer buffer, MessageRecord owner) =>
            buffer.ReadMessageDictionaryDelta(ValueIn<IDictionary<TKey, TRecord>>(owner));
    }
}
