namespace Tessera.Pusher.Platform.Store.Dormant;

/// <summary>One advert network of the waterfall. Each operation answers whether the unit could be shown.</summary>
public interface IAdPlatformProvider
{
    bool ShowInterstitial(string unitId);

    bool ShowBanner(string unitId);

    Task<bool> ShowRewardedVideo(string unitId, CancellationToken token);
}
