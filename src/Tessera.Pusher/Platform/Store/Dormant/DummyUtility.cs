namespace Tessera.Pusher.Platform.Store.Dormant;

/// <summary>The utility of a platform without Java, on the host's own clipboard.</summary>
public sealed class DummyUtility : ISystemUtility
{
    public void SetClipboard(string text) => App.Current.Host.Clipboard.Text = text;

    public void GetClipboard(Action<string> callback) => callback(App.Current.Host.Clipboard.Text);

    public string GetChannelID() => "Test";
}
