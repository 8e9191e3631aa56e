namespace Tessera.Pusher.Documents.Serialization;

/// <summary>Something that writes its changes into a message buffer and applies the changes read from one.</summary>
public interface IMessage
{
    void Deserialize(MessageBuffer buffer);

    void Serialize(MessageBuffer buffer);
}
