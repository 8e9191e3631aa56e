using System.Collections.Concurrent;

namespace Tessera.Pusher.Platform.Sdk.Java;

/// <summary>The message results on their way from Java to the main thread, and who waits for them.</summary>
internal sealed class SupportHelper
{
    public readonly ConcurrentQueue<MessageCallBackSession> messageCallQueue = new();

    private Action<FbLoginResult>? messageCallDelegate;

    public void AwaitLogin(Action<FbLoginResult> callback) => messageCallDelegate += callback;

    /// <summary>Takes the oldest result while somebody waits; the wait ends only with a log-in result.</summary>
    public void Pump()
    {
        if (messageCallDelegate is not { } handler || !messageCallQueue.TryDequeue(out var session))
            return;

        if (session is FbLoginResult login)
        {
            messageCallDelegate = null;
            handler(login);
        }
    }
}
