namespace Tessera.Pusher.UI.Notices;

/// <summary>The view model of a small dialog that is opened by name and closes as the dialog on top.</summary>
public abstract class Notice<TSelf>(string sourceName) : SingletonViewModel<TSelf>(sourceName)
    where TSelf : Notice<TSelf>
{
    protected static void Open(string dialog) => MessageBoxManager.Instance?.Open(dialog);

    protected static void Close() => MessageBoxManager.Instance?.CloseCurrentMessagebox();

    protected override void OnDisable() => ForgetInstance();

    /// <summary>Runs <paramref name="action"/> at each opening of the dialog, for as long as this lives.</summary>
    protected void WhenOpened(string dialog, Action action)
    {
        MessageBoxManager.Instance?.RegisterStateEvent(dialog, action, null);
        Lifetime.Register(() => MessageBoxManager.Existing?.UnregisterStateEvent(dialog, action, null));
    }

    protected void WhenLanguageChanges(Action action)
    {
        var localization = Localization.Instance;
        localization.LanguageChanged += action;
        Lifetime.Register(() => localization.LanguageChanged -= action);
    }
}
