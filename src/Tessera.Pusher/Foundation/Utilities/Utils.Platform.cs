using System.Globalization;

namespace Tessera.Pusher.Foundation.Utilities;

// The browser, the mail program and the network.
public static partial class Utils
{
    public const string EMAIL_SUBJECT =
        "My feedback for Amber Grove, app version:{0}, platform:{1}, machine:{2}, info:{3}";

    public static void OpenUrl(string url) => App.Current.Host.UrlOpener.Open(url);

    /// <summary>Opens an absolute http or https address and nothing else; answers whether a browser took it.</summary>
    public static bool OpenWebPage(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
        && App.Current.Host.UrlOpener.Open(url);

    public static void OnOpenAppStore() => SdkManager.getInstance().RateUs();

    public static void OpenEmail(string email) =>
        OpenEmail(email, SdkManager.getInstance().GetAppVersionName(), PlayerCharacter.Instance.EncryUserID);

    public static void OpenEmail(string email, string appVersion, string encryptedUserId)
    {
        string subject = string.Format(
            CultureInfo.InvariantCulture,
            EMAIL_SUBJECT,
            appVersion,
            "Android",
            App.Current.Host.Device.Model,
            encryptedUserId);
        OpenUrl($"mailto:{MailAddress(email)}?subject={Uri.EscapeDataString(subject)}");
    }

    // Every character that a link could read as its own is escaped, so that the link names this one address and
    // no further field; the last "@" stays, as mail programs expect it. A domain that is no host name then makes a
    // link that the opener refuses.
    private static string MailAddress(string email)
    {
        int at = email.LastIndexOf('@');
        return at < 0
            ? Uri.EscapeDataString(email)
            : Uri.EscapeDataString(email[..at]) + "@" + Uri.EscapeDataString(email[(at + 1)..]);
    }

    public static bool NetworkLinkState() => App.Current.Host.Device.IsOnline();
}
