/*
 * Contract for device data, rating, log-in and key-value storage; SdkManager implements it by
 * forwarding to its iSupport field, which Bind fills with AndroidSupport when there is a Java
 * bridge.
 */
namespace Tessera.Pusher.Platform.Sdk;

/// <summary>The SDK's device data, store rating and social log-in.</summary>
public interface ISupport
{
    string GetCountryCode();

    string GetChannel();

    string GetSystemVersion();

    string GetAppVersionName();

    string GetDeviceId();

    string GetDeepLinkUrlScheme();

    string GetConversionData();

    string GetiOSIDFA();

    string GetiOSIDFV();

    void RateUs();

    /// <summary>
    /// The outcome comes through the callback, not as a return value; on Android it runs in a later
    /// SdkManager.OnFrame.
    /// </summary>
    void FacebookLogin(Action<FbLoginResult> callback);

    void AppleLogin(Action<AppleLoginResult> callback);

    void FacebookLogout();

    string getKeychainValueWithKey(string key);

    void setKeychainValue(string key, string value);
}
