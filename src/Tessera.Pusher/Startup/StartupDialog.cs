namespace Tessera.Pusher.Startup;

/// <summary>Tells the player why start-up cannot go on.</summary>
public sealed class StartupDialog : IDataErrorDialog
{
    /// <summary>
    /// Every way out of the dialog quits: behind it there is only a loading screen that will never end.
    /// </summary>
    public static void ShowFatal(string panelName, string? title, string? message, string? confirmText) =>
        Show(panelName, title, message, confirmText, _ =>
        {
            App.Current.RequestQuit();
            MessageBoxManager.Instance?.Close(panelName);
        });

    public void Open(string panelName, string title, string message, string confirmText, Action<bool> answered) =>
        Show(panelName, title, message, confirmText, result => answered(result == MessageBoxResult.Yes));

    public void Close(string panelName) => MessageBoxManager.Instance?.Close(panelName);

    private static void Show(
        string panelName, string? title, string? message, string? confirmText, Action<MessageBoxResult> answered) =>
        MessageBoxManager.Instance?.Open(panelName, new MessageBoxArgs
        {
            titleText = title,
            messageText = message,
            yesText = confirmText,
            resultCallback = answered,
        });
}
