namespace Tessera.Pusher.GameData.Adverts;

/// <summary>The format of an advert row.</summary>
public enum AdsType
{
    None,
    InterstitialAds,
    RewardedVideo,
    BannerAds,
    NativeAd,
    Splash,
}
