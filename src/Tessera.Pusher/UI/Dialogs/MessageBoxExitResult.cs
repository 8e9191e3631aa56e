namespace Tessera.Pusher.UI.Dialogs;

/// <summary>The dialog layer's answer to the back key.</summary>
public enum MessageBoxExitResult
{
    Success,
    NoMessageBox,
    IgnoreExit,
    Fail,
}
