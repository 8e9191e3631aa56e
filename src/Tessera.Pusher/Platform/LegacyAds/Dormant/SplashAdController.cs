namespace Tessera.Pusher.Platform.LegacyAds.Dormant;

/// <summary>Shows the splash advert on its first frame.</summary>
public sealed class SplashAdController : Component
{
    private const string SceneId = "splash";

    public void CloseSplash() => AdvertisementManager.Instance.CloseImmediately(SceneId);

    protected override void OnStart() => AdvertisementManager.Instance.ShowImmediately(SceneId, AdsType.None);
}
