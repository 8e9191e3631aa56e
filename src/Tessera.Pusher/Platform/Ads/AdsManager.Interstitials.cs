/*
 * Loads and shows interstitials behind a stored switch, and keeps the time at which an advert last
 * ended. OnReachInterAdStart stores the switch and loads; InitInterAd loads on later calls only if
 * it finds the switch set. LoadInter also attaches a recorder to the back-end's streams, which
 * keeps closeAdTime up to date from then on.
 */
using R3;

namespace Tessera.Pusher.Platform.Ads;

// Interstitials, banners and native adverts. No scene switches them on, so the shipped game never comes here.
public sealed partial class AdsManager
{
    private const string InterAdKey = "HasEnabledInterAd";

    public double closeAdTime;

    private IDisposable? closeRecorder;

    /// <summary>
    /// Counts from the last call of ShowAd for an interstitial, refused ones included. Before the
    /// first such call showInterAdTime is 0, so this equals Time.RealNow.
    /// </summary>
    public double JustShowInterTime => Time.RealNow - showInterAdTime;

    public bool IsOkInterval() => true;

    public bool IsInterEnable() => false;

    public bool IsBannerEnable() => false;

    public bool IsNativeBannerEnable() => false;

    public bool IsNative(AdsPlacementType placement) => false;

    public bool IsOkNative(AdsPlacementType placement) => false;

    public void RemoveBanner() => Dispose(AdsPlacementType.Banner);

    public void OnPlayerStateValueNoAdsChange(bool noAds)
    {
        if (noAds)
            RemoveBanner();
        else
            InitInterAd();
    }

    public void LoadInterAndNativeAds() => InitInterAd();

    public void InitInterAd()
    {
        if (App.Current.Preferences.GetInt(InterAdKey) != 0)
            LoadInter();
        else
            EngineLog.Info("[AdsTools] HasEnableInterAd 0");
    }

    public void OnReachInterAdStart()
    {
        App.Current.Preferences.SetInt(InterAdKey, 1);
        LoadInter();
    }

    public void LoadInter()
    {
        PreloadAd(AdsPlacementType.Inter_init);
        EngineLog.Info("[AdsTools] LoadInter");
        // The ??= keeps one subscription however often LoadInter runs. A rewarded video can stamp
        // the time twice, at its result and at its close, and the later stamp stands.
        closeRecorder ??= StateOb(AdsPlacementType.Inter_init).Merge(StateOb(AdsPlacementType.RV_init))
            .Where(state => state == AdsState.Closed).AsUnitObservable()
            .Merge(ResultOb(AdsPlacementType.RV_init).AsUnitObservable())
            .TakeUntil(Lifetime)
            .Subscribe(_ => RecordAdCloseTime());
    }

    public void RecordAdCloseTime()
    {
        EngineLog.Info("[AdTools] RecordAdCloseTime");
        closeAdTime = Time.RealNow;
    }

    public void SaveClose() => StartRoutine(async token =>
    {
        await Wait.EndOfFrame(token);
        closeAdTime = Time.RealNow;
    });

    public void ShowInter(AdsPlacementType placement) => ShowInterAsync(placement).Forget();

    /// <summary>Shows an advert and waits for its first change of state.</summary>
    public async Task ShowInterAsync(AdsPlacementType placement)
    {
        // A refused show brings no change of state to wait for, so the wait depends on this
        // result; the statistic goes out either way.
        bool isShown = ShowAd(placement);
        StatisticManager.SendGAStatistic(placement.ToString());
        if (isShown)
            await StateOb(placement).FirstAsync(Lifetime);
    }

    public Observable<Unit> TryNative(AdsPlacementType placement) => Observable.Empty<Unit>();

    /// <summary>Signals once, as soon as the placement has an advert.</summary>
    public Observable<Unit> ShowNativeInternal(AdsPlacementType placement)
    {
        if (IsReady(placement))
            return Observable.ReturnUnit();

        // The load starts on the call, not on subscription, so the caller should subscribe at once
        // to catch the Loaded signal.
        PreloadAd(placement);
        return StateOb(placement).Where(state => state == AdsState.Loaded).Take(1).AsUnitObservable();
    }
}
