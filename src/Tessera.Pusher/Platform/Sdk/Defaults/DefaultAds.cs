/*
 * Answers each readiness query with false and leaves loads, shows and removals without effect.
 * Nothing here calls a listener, so code that waits for an advert's callback must ask for
 * readiness first.
 */
namespace Tessera.Pusher.Platform.Sdk.Defaults;

/// <summary>The adverts of a platform without the SDK: none is ever ready.</summary>
internal sealed class DefaultAds : IAds
{
    public bool IsAdsReady() => false;

    /// <summary>
    /// Empty rather than null, so callers can loop over it without a check.
    /// </summary>
    public IReadOnlyList<AdUnit> getAllAdUnit() => [];

    public bool IsRewardedVideoReady(string name) => false;

    public void LoadRewardVideo(string name)
    {
    }

    public void ShowRewardedVideo(string name)
    {
    }

    public bool IsInterstitialReady(string name) => false;

    public void LoadInterstitial(string name)
    {
    }

    public void ShowInterstitial(string name)
    {
    }

    public void ShowBanner(string name)
    {
    }

    public void ShowBanner(string name, BannerAttributes attributes)
    {
    }

    public void RemoveBanner(string name)
    {
    }

    public void LoadOfferWall(string name)
    {
    }

    public bool IsOfferWallReady(string name) => false;

    public void ShowOfferWall(string name)
    {
    }

    public void ShowNativeAd(string name, OrielNativeAdViewAttributes attributes)
    {
    }

    public void RemoveNativeAd(string name)
    {
    }

    /// <summary>
    /// No offer wall or advert can be shown here, so there is never anything to credit.
    /// </summary>
    public int GetCreditedValue(string name) => 0;

    public void SetUserId(string id)
    {
    }
}
