/*
 * Parses a JSON message from Java and calls the handler registered under its method name, such as
 * AndroidUtility's for OnGetClipboard.
 */
namespace Tessera.Pusher.Platform.Store.Dormant;

/// <summary>Routes each <see cref="JavaMessage"/> to the handler registered for its method.</summary>
public sealed class JavaCallbacks
{
    private readonly Dictionary<string, Action<string>> handlers = [];

    /// <summary>
    /// One handler per method, matched with case; registering again replaces the earlier one.
    /// </summary>
    public void Register(string method, Action<string> handler) => handlers[method] = handler;

    public void Notify(string json)
    {
        if (json.FromJson<JavaMessage>() is not { } message)
            return;

        // The handler runs on the thread that called Notify.
        if (handlers.TryGetValue(message.method, out var handler))
            handler(message.args);
        else
            EngineLog.Info($"Unhandled message, method={message.method}, args={message.args}");
    }
}
