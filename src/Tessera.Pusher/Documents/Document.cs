using System.Runtime.CompilerServices;

namespace Tessera.Pusher.Documents;

/// <summary>A server document: saved as its public properties, pushed as the changes of the message inside.</summary>
public abstract class Document<TMessage> : MarkableObject
    where TMessage : MessageRecord, new()
{
    private protected TMessage Message { get; } = new();

    /// <summary>Takes the changes since the last call; the buffer must reach the client copy, in order.</summary>
    public MessageBuffer GetMessageBuffer()
    {
        var buffer = new MessageBuffer();
        buffer.WriteMessage(Message);
        return buffer;
    }

    /// <summary>Hands a value that differs to the message's property of the same name.</summary>
    private protected void Forward<T>(T value, int bit, [CallerMemberName] string name = "")
    {
        var property = Message.Layout[name];
        SetProperty((T)property.Get(Message)!, value, changed => property.Set(Message, changed), bit);
    }

    private protected static Dictionary<TKey, TRecord> Refill<TKey, TRecord>(
        Dictionary<TKey, TRecord> target, IEnumerable<TRecord> records, Func<TRecord, int, TKey> keyOf)
        where TKey : notnull
    {
        target.Clear();
        foreach (var record in records)
            target.Add(keyOf(record, target.Count), record);
        return target;
    }
}
