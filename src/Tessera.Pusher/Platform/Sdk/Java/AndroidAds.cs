/*
 * Passes advert requests to the SDK's Java ads object by method name and receives its events
 * through a listener. Requests go straight to Java on the caller's thread. Events come back
 * through AdListenerProxy, which queues them in the shared AdsHelper until SdkManager.OnFrame
 * pumps them to the game's listener.
 */
namespace Tessera.Pusher.Platform.Sdk.Java;

/// <summary>Adverts through the SDK's Java ads object.</summary>
internal sealed class AndroidAds : IAds
{
    private readonly IJavaObject ads;
    /// <summary>
    /// Must be the same instance that SdkManager pumps, or the queued events would not reach the
    /// game.
    /// </summary>
    private readonly AdsHelper helper;

    public AndroidAds(IJavaObject ads, AdsHelper helper)
    {
        this.ads = ads;
        this.helper = helper;
        // From here on Java may call the proxy from any thread; the proxy only queues, so no game
        // code runs on that thread.
        ads.Call("setAdListener", new AdListenerProxy(helper));
    }

    public bool IsAdsReady() => ads.Call<bool>("isAdsReady");

    /// <summary>
    /// Answered from the units that Bind read from the configuration asset, without a call to Java.
    /// </summary>
    public IReadOnlyList<AdUnit> getAllAdUnit() => helper.ads;

    public bool IsRewardedVideoReady(string name) => ads.Call<bool>("isRewardedVideoReady", name);

    public void LoadRewardVideo(string name) => ads.Call("loadRewardVideo", name);

    public void ShowRewardedVideo(string name) => ads.Call("showRewardedVideo", name);

    public bool IsInterstitialReady(string name) => ads.Call<bool>("isInterstitialReady", name);

    public void LoadInterstitial(string name)
    {
        EngineLog.Info("SdkManager Load inter " + name);
        ads.Call("loadInterstitial", name);
    }

    public void ShowInterstitial(string name) => ads.Call("showInterstitial", name);

    public void ShowBanner(string name) => ads.Call("showBanner", name);

    /// <summary>
    /// The attributes cross as one JSON text, so Java sees a second string argument and not an
    /// object.
    /// </summary>
    public void ShowBanner(string name, BannerAttributes attributes) =>
        ads.Call("showBanner", name, attributes.ToJson());

    public void RemoveBanner(string name) => ads.Call("removeBanner", name);

    public void LoadOfferWall(string name) => ads.Call("loadOfferWall", name);

    public bool IsOfferWallReady(string name) => ads.Call<bool>("isOfferWallReady", name);

    public void ShowOfferWall(string name) => ads.Call("showOfferWall", name);

    public void ShowNativeAd(string name, OrielNativeAdViewAttributes attributes) =>
        ads.Call("showNativeAd", name, attributes.ToJson());

    public void RemoveNativeAd(string name) => ads.Call("removeNativeAd", name);

    public int GetCreditedValue(string name) => ads.Call<int>("getCreditedValue", name);

    public void SetUserId(string id) => ads.Call("setUserId", id);
}
