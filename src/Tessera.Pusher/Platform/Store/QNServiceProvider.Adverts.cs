/*
 * Opens adverts by position: OpenAds picks a path by type, and each path asks the position's ad
 * units in turn through Waterfall until one shows. Interstitials report a failure at once and
 * banners give up silently. A rewarded video runs two routines, a load and a countdown, and
 * whichever finishes its work first stops the other.
 */
namespace Tessera.Pusher.Platform.Store;

// A waterfall over the advert networks. No network is installed, and only the dormant ZEGameProvider calls it.
public sealed partial class QNServiceProvider
{
    private const int RewardTimeoutSeconds = 10;
    private const int OpenFailed = 1;

    private Routine? rewardCountdown;
    private Routine? rewardLoad;

    public Dictionary<AdIdType, IAdPlatformProvider> AdPlatforms { get; } = [];

    public bool CheckAdIsReady(string position) => true;

    public bool CheckIsAdOpen(string position) => true;

    public void CloseAds(string position) => Trace("CloseAds " + position);

    public void OpenAds(string position, AdsType type)
    {
        Trace("OpenAds type : " + type);
        if (type == AdsType.InterstitialAds)
            ShowInterAdAdmob(position);
        else if (type == AdsType.BannerAds)
            ShowBannerAd(position);
        else if (type == AdsType.RewardedVideo)
            StartRewardedVideo(position);
    }

    private void ShowInterAdAdmob(string position)
    {
        // Any stops at the first unit that shows, so later units are neither logged nor asked.
        if (Waterfall(position, "inter").Any(unit => unit.Platform.ShowInterstitial(unit.Id)))
            GameAudioManager.Instance?.ADMuteAllAudio();
        else
            AdsOpenResultEvent?.Invoke(new AdsOpenResult(position, OpenFailed));
    }

    private void ShowBannerAd(string position)
    {
        foreach (var (platform, id) in Waterfall(position, "banner"))
        {
            if (platform.ShowBanner(id))
                return;
        }
    }

    private void StartRewardedVideo(string position)
    {
        // Both routines of an earlier request are stopped, or its countdown could report a failure
        // during the new one.
        rewardCountdown?.Stop();
        rewardLoad?.Stop();
        rewardCountdown = StartRoutine(async token =>
        {
            await Wait.RealSeconds(RewardTimeoutSeconds, token);
            EventManager.Instance?.TriggerEvent(new OnAdTimeOut());
            OnAdLoadTimeOut(position);
        });
        rewardLoad = StartRoutine(token => LoadRewardedVideo(position, token));
    }

    /// <summary>
    /// When no unit shows, this ends without a report and leaves the countdown running, so the
    /// failure arrives only after the 10 seconds.
    /// </summary>
    private async Task LoadRewardedVideo(string position, CancellationToken token)
    {
        foreach (var (platform, id) in Waterfall(position, "reward video"))
        {
            if (await platform.ShowRewardedVideo(id, token))
            {
                rewardCountdown?.Stop();
                AdvertisementManager.Instance.CloseLoadingDialog();
                return;
            }
        }
    }

    private void OnAdLoadTimeOut(string position)
    {
        // The load is stopped first, so that it does not go on to further units after the failure
        // is reported.
        rewardLoad?.Stop();
        AdvertisementManager.Instance.CloseLoadingDialog();
        GameAudioManager.Instance?.ADOpenAllAudio();
        AdsOpenResultEvent?.Invoke(new AdsOpenResult(position, OpenFailed));
    }

    /// <summary>
    /// Yields units in the order of the data; ad_order is only logged. A unit whose network is not
    /// in AdPlatforms is logged and skipped, and a position without data yields nothing.
    /// </summary>
    private IEnumerable<(IAdPlatformProvider Platform, string Id)> Waterfall(string position, string format)
    {
        foreach (var unit in GameDataSet.Instance.GetAdvertisementItemData(position)?.androidAdIds ?? [])
        {
            EngineLog.Info($"show {format} type:{unit.ad_source},id:{unit.ad_id},order{unit.ad_order}");
            if (AdPlatforms.TryGetValue(unit.ad_source, out var platform))
                yield return (platform, unit.ad_id);
        }
    }
}
