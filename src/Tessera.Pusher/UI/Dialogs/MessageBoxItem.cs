namespace Tessera.Pusher.UI.Dialogs;

/// <summary>What the dialog manager knows of one dialog.</summary>
public sealed class MessageBoxItem(SceneObject panel)
{
    public readonly SceneObject panel = panel;
    public readonly MessageBoxViewModel viewModel = new();
    public Action<MessageBoxResult>? resultCallback;

    public Action? OpenState { get; set; }
    public Action? CloseState { get; set; }

    /// <summary>Removes the callback before it runs, since it may close or reopen this very dialog.</summary>
    public Action<MessageBoxResult>? TakeResultCallback()
    {
        var callback = resultCallback;
        resultCallback = null;
        return callback;
    }
}
