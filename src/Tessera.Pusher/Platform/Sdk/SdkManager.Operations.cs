/*
 * Lets callers use SdkManager itself for every SDK operation by passing each call to one of four
 * fields: iAds, iEvent, iRemoteConfig or iSupport. The fields start with default implementations,
 * and Bind replaces them during OnCreate when a Java bridge is set. They are read at the moment of
 * the call, so a replacement takes effect from the next call on. Arguments, results and exceptions
 * pass through unchanged.
 */
namespace Tessera.Pusher.Platform.Sdk;

public sealed partial class SdkManager : IAds, IEventTracker, IRemoteConfig, ISupport
{
    public bool IsAdsReady() => iAds.IsAdsReady();

    /// <summary>
    /// With the Java bridge this is the list loaded from the configuration asset, which is empty if
    /// the asset is missing.
    /// </summary>
    public IReadOnlyList<AdUnit> getAllAdUnit() => iAds.getAllAdUnit();

    public bool IsRewardedVideoReady(string name) => iAds.IsRewardedVideoReady(name);

    public void LoadRewardVideo(string name) => iAds.LoadRewardVideo(name);

    /// <summary>
    /// Returns nothing about the outcome; on Android the advert's events reach the listener given
    /// to SetAdListener, one per frame.
    /// </summary>
    public void ShowRewardedVideo(string name) => iAds.ShowRewardedVideo(name);

    public bool IsInterstitialReady(string name) => iAds.IsInterstitialReady(name);

    public void LoadInterstitial(string name) => iAds.LoadInterstitial(name);

    public void ShowInterstitial(string name) => iAds.ShowInterstitial(name);

    public void ShowBanner(string name) => iAds.ShowBanner(name);

    /// <summary>
    /// Here the caller chooses the position; the overload above sends only the name.
    /// </summary>
    public void ShowBanner(string name, BannerAttributes attributes) => iAds.ShowBanner(name, attributes);

    public void RemoveBanner(string name) => iAds.RemoveBanner(name);

    public void LoadOfferWall(string name) => iAds.LoadOfferWall(name);

    public bool IsOfferWallReady(string name) => iAds.IsOfferWallReady(name);

    public void ShowOfferWall(string name) => iAds.ShowOfferWall(name);

    public void ShowNativeAd(string name, OrielNativeAdViewAttributes attributes) =>
        iAds.ShowNativeAd(name, attributes);

    public void RemoveNativeAd(string name) => iAds.RemoveNativeAd(name);

    public int GetCreditedValue(string name) => iAds.GetCreditedValue(name);

    public void SetUserId(string id) => iAds.SetUserId(id);

    /// <summary>
    /// Says nothing about adverts or remote configuration, which have their own readiness checks.
    /// </summary>
    public bool IsEventTrackerReady() => iEvent.IsEventTrackerReady();

    public void LogFireBaseEvent(string name, string json) => iEvent.LogFireBaseEvent(name, json);

    public void LogAppsFlyerEvent(string name, string json) => iEvent.LogAppsFlyerEvent(name, json);

    public void LogGameAnalyticEvent(string name, double value) => iEvent.LogGameAnalyticEvent(name, value);

    public void LogGameAnalyticGameProgress(ProgressState state, string world, string stage, string level, int score) =>
        iEvent.LogGameAnalyticGameProgress(state, world, stage, level, score);

    public void SetGameAnalyticCustomDimension(int index, string text) =>
        iEvent.SetGameAnalyticCustomDimension(index, text);

    public bool IsRemoteConfigReady() => iRemoteConfig.IsRemoteConfigReady();

    public string GetRemoteConfig(string key) => iRemoteConfig.GetRemoteConfig(key);

    public string GetCountryCode() => iSupport.GetCountryCode();

    public string GetChannel() => iSupport.GetChannel();

    public string GetSystemVersion() => iSupport.GetSystemVersion();

    public string GetAppVersionName() => iSupport.GetAppVersionName();

    public string GetDeviceId() => iSupport.GetDeviceId();

    public string GetDeepLinkUrlScheme() => iSupport.GetDeepLinkUrlScheme();

    public string GetConversionData() => iSupport.GetConversionData();

    /// <summary>
    /// On Android this and GetiOSIDFV give a fixed marker text, not an identifier.
    /// </summary>
    public string GetiOSIDFA() => iSupport.GetiOSIDFA();

    public string GetiOSIDFV() => iSupport.GetiOSIDFV();

    public void RateUs() => iSupport.RateUs();

    /// <summary>
    /// On Android the callback waits for messages.Pump in OnFrame, so it runs only while this
    /// component receives frames.
    /// </summary>
    public void FacebookLogin(Action<FbLoginResult> callback) => iSupport.FacebookLogin(callback);

    /// <summary>
    /// On Android this throws PlatformNotSupportedException, so shared code must check the platform
    /// first or catch it.
    /// </summary>
    public void AppleLogin(Action<AppleLoginResult> callback) => iSupport.AppleLogin(callback);

    public void FacebookLogout() => iSupport.FacebookLogout();

    public string getKeychainValueWithKey(string key) => iSupport.getKeychainValueWithKey(key);

    /// <summary>
    /// Has no effect on Android, so data that must last there needs another store.
    /// </summary>
    public void setKeychainValue(string key, string value) => iSupport.setKeychainValue(key, value);
}
