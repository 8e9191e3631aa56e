namespace Tessera.Pusher.UI.Dialogs;

/// <summary>The texts that a dialog is opened with, and who hears its result.</summary>
public sealed class MessageBoxArgs
{
    public string? noText;
    public string? yesText;
    public string? titleText;
    public string? messageText;
    public string? frameBgName;
    public string? iconBgName;
    public string? iconName;
    public string? level;
    public string? count;
    public string? iconObjectName;
    public string? iconObjectDesc;
    public Action<MessageBoxResult>? resultCallback;

    /// <summary>Whether Yes may be chosen now.</summary>
    public Func<bool>? VerifyConfirm;
}
