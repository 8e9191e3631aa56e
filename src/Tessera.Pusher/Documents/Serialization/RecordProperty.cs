using System.Reflection;

namespace Tessera.Pusher.Documents.Serialization;

/// <summary>One masked or trailing property of a record type.</summary>
internal sealed class RecordProperty(PropertyInfo property, int index)
{
    public string Name => property.Name;

    public Type Type => property.PropertyType;

    /// <summary>The bit of a masked property, or the place of a trailing one.</summary>
    public int Index => index;

    public bool IsMarkedIn(int mask) => (mask & (1 << index)) != 0;

    public object? Get(MessageRecord record) => property.GetValue(record);

    // Setting runs the record's listeners, whose failures must reach the caller as they are.
    public void Set(MessageRecord record, object? value) =>
        property.SetValue(record, value, BindingFlags.DoNotWrapExceptions, binder: null, index: null, culture: null);
}
