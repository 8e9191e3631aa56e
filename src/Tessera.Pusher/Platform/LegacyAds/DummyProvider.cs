/*
 * Stands in for a real advert source: Show starts Grant and returns, and Grant raises CloseEvent
 * with Finished after the wait. The other show and close calls do nothing and raise no event.
 */
namespace Tessera.Pusher.Platform.LegacyAds;

/// <summary>Shows nothing, and grants every advert half a second after it is asked for.</summary>
public sealed class DummyProvider : IAdProvider
{
    private const float GrantSeconds = 0.5f;

    public event Action<AdsResult>? CloseEvent;

    public bool IsReady => true;

    /// <summary>
    /// Follows the network link, unlike IsReady, which holds even offline.
    /// </summary>
    public bool IsRewardVideoAvailable(string sceneId, AdsType type) => Utils.NetworkLinkState();

    public void Show(string sceneId, AdsType type) => Grant().Forget();

    public void ShowImmediately(string sceneId, AdsType type) { }

    public void CloseImmediately(string sceneId) { }

    public void CloseBanner() { }

    private async Task Grant()
    {
        await Wait.RealSeconds(GrantSeconds);
        CloseEvent?.Invoke(AdsResult.Finished);
    }
}
