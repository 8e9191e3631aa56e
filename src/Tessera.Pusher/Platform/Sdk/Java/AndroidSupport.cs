/*
 * Answers device queries from the SDK's main Java object and starts the Facebook log-in there.
 * Queries return directly, while a log-in result takes a longer way: MessageListenerProxy queues
 * it in SupportHelper, and SdkManager.OnFrame pumps it to the waiting callback. The iOS-only
 * members are answered here without calling Java.
 */
namespace Tessera.Pusher.Platform.Sdk.Java;

/// <summary>Device data, rating and log-in through the SDK's main Java object.</summary>
internal sealed class AndroidSupport : ISupport
{
    /// <summary>
    /// Returned as ordinary text, so a caller must compare against it before using the answer as an
    /// identifier.
    /// </summary>
    private const string Unsupported = "UNSUPPORTED";

    private readonly IJavaObject main;
    private readonly SupportHelper helper;

    public AndroidSupport(IJavaObject main, SupportHelper helper)
    {
        this.main = main;
        this.helper = helper;
        main.Call("setMessageCallBackListener", new MessageListenerProxy(helper));
    }

    public string GetCountryCode() => main.Call<string>("getCountryCode");

    public string GetChannel() => main.Call<string>("getChannel");

    public string GetSystemVersion() => main.Call<string>("getSystemVersion");

    public string GetAppVersionName() => main.Call<string>("getAppVersionName");

    public string GetDeviceId() => main.Call<string>("getDeviceId");

    public string GetDeepLinkUrlScheme() => main.Call<string>("getDeepLinkUrlScheme");

    public string GetConversionData() => main.Call<string>("getConversionData");

    public string GetiOSIDFA() => Unsupported;

    public string GetiOSIDFV() => Unsupported;

    public void RateUs() => main.Call("rateUs");

    public void FacebookLogin(Action<FbLoginResult> callback)
    {
        // Joins the callbacks already waiting; the next log-in result that Pump takes goes to all
        // of them and clears the list.
        helper.AwaitLogin(callback);
        main.Call("facebookLogin");
    }

    /// <summary>
    /// Throws straight to the caller, and the callback is not invoked.
    /// </summary>
    public void AppleLogin(Action<AppleLoginResult> callback) =>
        throw new PlatformNotSupportedException("This log-in does not exist on Android.");

    public void FacebookLogout() => main.Call("facebookLogout");

    public string getKeychainValueWithKey(string key) => "";

    /// <summary>
    /// Discards the value, so nothing set here can be read back on Android.
    /// </summary>
    public void setKeychainValue(string key, string value)
    {
    }
}
