using System.Runtime.CompilerServices;

namespace Tessera.Pusher.Documents.Serialization;

/// <summary>A list of fields that remembers which of them changed, sends exactly those and announces each.</summary>
/// <remarks>
/// On the wire a record is its mask, its marked <see cref="MaskedAttribute">masked</see> properties in bit order and
/// then all of its <see cref="TrailingAttribute">trailing</see> ones. In a save it is its public properties in
/// declaration order. Names, bits and order are therefore file and wire formats.
/// </remarks>
public abstract class MessageRecord : MarkableObject, IMessage, INotifyPropertyChanged
{
    private TrailingPart[]? trailingParts;

    protected MessageRecord() => Layout = RecordLayout.Of(GetType());

    public event PropertyChangedHandler? PropertyChanged;

    internal RecordLayout Layout { get; }

    private TrailingPart[] TrailingParts => trailingParts ??= Layout.CreateTrailingParts();

    public void Serialize(MessageBuffer buffer)
    {
        Layout.WriteMask(buffer, dirtyFlags);
        foreach (var field in Layout.Fields)
        {
            if (field.IsMarkedIn(dirtyFlags))
                buffer.WriteBoxedObject(field.Get(this));
        }

        dirtyFlags = 0;
        foreach (var part in TrailingParts)
            part.Write(buffer, this);
    }

    public void Deserialize(MessageBuffer buffer)
    {
        int mask = Layout.ReadMask(buffer);
        foreach (var field in Layout.Fields)
        {
            if (field.IsMarkedIn(mask))
                field.Set(this, buffer.ReadBoxedObject(field.Type));
        }

        foreach (var part in TrailingParts)
            part.Read(buffer, this);
    }

    /// <summary>Stores, marks and announces a masked property, even when the value is the one it had.</summary>
    protected void Set<T>(ref T storage, T value, [CallerMemberName] string name = "")
    {
        SetProperty(ref storage, value, Layout[name].Index);
        PropertyChanged?.Invoke(this, name);
    }
}
