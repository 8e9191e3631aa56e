/*
 * Gives fixed answers for most device queries; only the region, the device id and the store page
 * come from the running app. Logins and keychain writes do nothing, and the login callbacks are
 * not called.
 */
namespace Tessera.Pusher.Platform.Sdk.Defaults;

/// <summary>The device data of a platform without the SDK.</summary>
internal sealed class DefaultSupport : ISupport
{
    private const string DeviceIdKey = "DeviceId";

    /// <summary>
    /// A missing region or one of another length, such as "USA", falls back to "US".
    /// </summary>
    public string GetCountryCode() => App.Current.Host.Device.Region is { Length: 2 } region ? region : "US";

    public string GetChannel() => "organic";

    public string GetSystemVersion() => "unkonwn";

    public string GetAppVersionName() => "1.0.1";

    /// <summary>
    /// The first call stores a random id of 32 hexadecimal digits and later calls return it, so the
    /// id lasts as long as the preferences do.
    /// </summary>
    public string GetDeviceId()
    {
        var preferences = App.Current.Preferences;
        if (preferences.GetString(DeviceIdKey) == "")
            preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));

        return preferences.GetString(DeviceIdKey);
    }

    public string GetDeepLinkUrlScheme() => "";

    public string GetConversionData() => "";

    public string GetiOSIDFA() => "";

    public string GetiOSIDFV() => "";

    public void RateUs()
    {
        if (GameSettings.Current.Links.StorePage is { Length: > 0 } page)
            Utils.OpenUrl(page);
    }

    public void FacebookLogin(Action<FbLoginResult> callback)
    {
    }

    public void AppleLogin(Action<AppleLoginResult> callback)
    {
    }

    public void FacebookLogout()
    {
    }

    public string getKeychainValueWithKey(string key) => "";

    public void setKeychainValue(string key, string value)
    {
    }
}
