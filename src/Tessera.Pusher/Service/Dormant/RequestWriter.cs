namespace Tessera.Pusher.Service.Dormant;

/// <summary>Writes a request as its 16-bit id followed by its arguments, encodes it and sends it.</summary>
public abstract class RequestWriter(INetworkClient client)
{
    private readonly MessageCodec messageEncoder = new();

    public bool SendMessage(MessageBuffer message)
    {
        // Cloud uploads come from a worker thread, and the codec has one work buffer.
        lock (messageEncoder)
            messageEncoder.EncodeMessage(message);
        return client.Send(message);
    }

    protected void Send(Enum id, params ReadOnlySpan<object?> arguments)
    {
        var message = new MessageBuffer();
        message.Write((ushort)(int)(object)id);
        foreach (object? argument in arguments)
        {
            if (argument is string or ValueType)
                message.WriteBoxedObject(argument);
            else
                message.WriteObject(argument);
        }

        SendMessage(message);
    }
}
