/*
 * Turns clicks on a button into reward signals: each click is reported, shows an advert if one is
 * ready, and yields a signal only once RewardWait has seen the reward.
 */
using R3;

namespace Tessera.Pusher.Platform.Ads.Dormant;

/// <summary>The earlier form of the advert button: a stream that signals each reward.</summary>
public sealed class AdsButtonObservable : Component
{
    public AdsPlacementType adsType = AdsPlacementType.RV_init;

    public void SetEnable(bool enable) => SceneObject.Get<AdsLoading>()?.SetEnable(enable);

    public Observable<Unit> Rewards(Button button) => button.OnClickDelayAsObservable(1).SelectMany(_ => Show());

    private Observable<Unit> Show()
    {
        var ads = AdsManager.Instance;
        bool isReady = ads?.IsReady(adsType) == true;
        StatisticManager.SendOnceClick("RV_click", adsType, isReady);
        if (!isReady || !ads!.ShowAd(adsType))
            return Observable.Empty<Unit>();

        EngineLog.Info("[AdTools] AdButtonObservable click OnAds " + adsType);
        // A missing reward becomes an empty stream here; as a failure it would end the stream from
        // Rewards, and later clicks would go unanswered.
        return RewardWait.For(ads, adsType).Catch((Exception _) =>
        {
            StatisticManager.SendOnce("RV_cancel", adsType);
            EngineLog.Info("[AdTools] adsbutton Cancel");
            return Observable.Empty<Unit>();
        });
    }
}
