namespace Tessera.Pusher.Foundation.Dormant;

/// <summary>A debugging aid that puts enciphered or deciphered text on the clipboard.</summary>
public sealed class EncryptHelp : Component
{
    private static string Key => GameSettings.Current.Ciphers.TextPassPhrase;

    public void EncryptString(string str) => Show("[EncryptString]encrypy:", Utils.EncryptString(str, Key));

    public void DecryptString(string str) => Show("[DecryptString]decrypy:", Utils.DecryptString(str, Key));

    public void SkipUrl(string url) => Utils.OpenUrl(url);

    private static void Show(string caption, string text)
    {
        App.Current.Host.Clipboard.Text = text;
        EngineLog.Info(caption + text);
    }
}
