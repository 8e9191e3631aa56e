/*
 * Lets AdvertisementManager treat its advert sources alike; each CloseEvent ends a show there and
 * passes the turn to the next provider.
 */
namespace Tessera.Pusher.Platform.LegacyAds;

/// <summary>A source of adverts for the legacy path.</summary>
public interface IAdProvider
{
    event Action<AdsResult>? CloseEvent;

    bool IsReady { get; }

    void Show(string sceneId, AdsType type);

    void ShowImmediately(string sceneId, AdsType type);

    void CloseImmediately(string sceneId);

    bool IsRewardVideoAvailable(string sceneId, AdsType type);

    void CloseBanner();
}
