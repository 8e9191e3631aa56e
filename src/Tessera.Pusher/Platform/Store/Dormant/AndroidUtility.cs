/*
 * Reaches the clipboard and the channel name through a Java utility object. Clipboard calls run on
 * the interface thread, and the text read comes back as an OnGetClipboard message through
 * JavaCallbacks, which hands it to the waiting callback.
 */
namespace Tessera.Pusher.Platform.Store.Dormant;

/// <summary>The clipboard and the channel through our Java utility class.</summary>
public sealed class AndroidUtility : ISystemUtility
{
    // The scene object to which Java sends its answers.
    private const string AnswerName = "KVMiniGame";

    private readonly IJavaBridge java;
    private readonly IJavaObject utility;
    /// <summary>
    /// Holds one callback at a time, and the latest request owns it; null means that nobody waits.
    /// </summary>
    private Action<string>? pending;

    public AndroidUtility(IJavaBridge java, JavaCallbacks callbacks)
    {
        this.java = java;
        using var type = java.FindClass("com.tesseraworks.minigame.common.AndroidUtility");
        utility = type.Call<IJavaObject>("GetInstance");
        // The exchange takes and clears the callback in one step, so a repeated answer finds null
        // and does nothing.
        callbacks.Register("OnGetClipboard", text => Interlocked.Exchange(ref pending, null)?.Invoke(text));
    }

    public void SetClipboard(string text) =>
        java.RunOnInterfaceThread(() => utility.Call("SetClipboard", AnswerName, text));

    public void GetClipboard(Action<string> callback)
    {
        // Set before the request is posted, because the answer may come from another thread at
        // once and would otherwise find nobody waiting.
        pending = callback;
        java.RunOnInterfaceThread(() => utility.Call("GetClipboard", AnswerName));
    }

    public string GetChannelID() => utility.Call<string>("GetChannelID");
}
