/*
 * Gives rewarded videos, interstitials and offer walls a load, a readiness query and a show each,
 * while banners and native adverts are shown and later removed by name. DefaultAds implements it
 * without effect, so a member added here needs a body there too.
 */
namespace Tessera.Pusher.Platform.Sdk;

/// <summary>The SDK's adverts. A name is an SDK placement name; loads and shows answer through the listener.</summary>
public interface IAds
{
    bool IsAdsReady();

    IReadOnlyList<AdUnit> getAllAdUnit();

    bool IsRewardedVideoReady(string name);

    void LoadRewardVideo(string name);

    void ShowRewardedVideo(string name);

    bool IsInterstitialReady(string name);

    void LoadInterstitial(string name);

    void ShowInterstitial(string name);

    void ShowBanner(string name);

    void ShowBanner(string name, BannerAttributes attributes);

    void RemoveBanner(string name);

    void LoadOfferWall(string name);

    bool IsOfferWallReady(string name);

    void ShowOfferWall(string name);

    void ShowNativeAd(string name, OrielNativeAdViewAttributes attributes);

    void RemoveNativeAd(string name);

    int GetCreditedValue(string name);

    void SetUserId(string id);
}
