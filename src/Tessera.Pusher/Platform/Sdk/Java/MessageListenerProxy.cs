/*
 * Receives the SDK's message results on whatever thread Java uses and queues them for
 * SupportHelper.Pump on the main thread.
 */
namespace Tessera.Pusher.Platform.Sdk.Java;

/// <summary>Turns the SDK's message results into queued records.</summary>
internal sealed class MessageListenerProxy(SupportHelper helper) : IJavaListener
{
    public string InterfaceName => "com.velda.sdk.MessageListener";

    public void Invoke(string method, params object[] arguments)
    {
        // The action must be a non-null string and the code an int, but the result and the error
        // may be null.
        if (method != "onResult" || arguments is not [string action, var result, int errorCode, var error])
            return;

        string resultJson = result as string ?? "";
        string errorMessage = error as string ?? "";
        EngineLog.Info("LogMessageCallback action" + action + "resultJson:" + resultJson);
        // The action alone picks the type, whatever the error code; Pump hands only an
        // FbLoginResult to the waiting callbacks. The constructor parses the JSON, so that work is
        // done on Java's thread.
        helper.messageCallQueue.Enqueue(action == "facebookLogin"
            ? new FbLoginResult(action, resultJson, errorCode, errorMessage)
            : new MessageCallBackSession(action, resultJson, errorCode, errorMessage));
    }
}
