/*
 * Translates placements into SDK calls, and SDK callbacks into signals for the game. The callbacks
 * put their news into three queues, and OnLateFrame releases at most one item from each queue per
 * frame, so subscribers hear of it late in a frame. A full-screen show is remembered in showing
 * until EndShow restarts time and sound. OnStart subscribes to the same streams, so that each
 * close or failed load leads to a new load after a delay.
 */
using R3;

namespace Tessera.Pusher.Platform.Ads;

/// <summary>The SDK's advert back-end: calls it for each placement, and feeds its callbacks into the streams.</summary>
public sealed class AdsPaintDefaultHandler : AdsBase, IAdListener
{
    private const float PreloadInterval = 2.99f;
    private const float ReloadAfterClose = 1;
    private const float ReloadAfterFailure = 3;
    /// <summary>
    /// SendFireBaseStatistic puts this whole text in as the value of a single parameter, which is
    /// named after the event.
    /// </summary>
    private const string EarnedCurrency = """{"virtual_currency_name":"rv","value":"1"}""";

    private readonly Queue<(AdsPlacementType, AdsState)> stateQueue = [];
    private readonly Queue<(AdsPlacementType, bool)> rvReadyQueue = [];
    private readonly Queue<(AdsPlacementType, AdsResult)> resultQueue = [];

    /// <summary>The placement whose advert covers the game, from its show until its close.</summary>
    private AdsPlacementType? showing;

    private static SdkManager Sdk => SdkManager.getInstance();

    private static AdsPlacementType CurrentRv => GlobalStaticVariable.currentRvType;

    public override bool IsInited() => Sdk.IsAdsReady();

    /// <summary>
    /// The switch binds tighter than the &amp;&amp;, so the SDK is asked about an advert only once
    /// it is ready. A banner then counts as ready without a further question, and an unknown kind
    /// never does.
    /// </summary>
    public override bool IsReady(AdsPlacementType placement) => IsInited() && placement.ToAdType() switch
    {
        AdType.rewarded => Sdk.IsRewardedVideoReady(Placements.RewardedVideo),
        AdType.inter => Sdk.IsInterstitialReady(Placements.Interstitial),
        var type => type == AdType.banner,
    };

    public override bool ShowAd(AdsPlacementType placement)
    {
        // True means that the SDK was asked to show the advert, not that it appeared; a failure
        // comes later through Error. For full-screen kinds showing is set before the SDK call,
        // because Error needs it to recognise a failed show.
        switch (placement.ToAdType())
        {
            case AdType.banner:
                Sdk.ShowBanner(Placements.Banner);
                EngineLog.Info("[AdTools] ShowBanner " + placement);
                return true;
            case AdType.inter:
                showing = placement;
                Sdk.ShowInterstitial(Placements.Interstitial);
                EngineLog.Info("[AdTools] ShowInterstitial " + placement);
                return true;
            case AdType.rewarded:
                showing = placement;
                // This signal skips the queue, so subscribers have it before the SDK is called.
                stateSubject.OnNext((placement, AdsState.Started));
                EngineLog.Info("[AdTools] ShowRewarded " + placement);
                Sdk.ShowRewardedVideo(Placements.RewardedVideo);
                return true;
            default:
                return false;
        }
    }

    public override void PreloadAd(AdsPlacementType placement)
    {
        bool isInited = IsInited();
        EngineLog.Info("[Adtools]-----PreloadAd]" + isInited);
        // A call before the SDK is ready is dropped, not kept for later, so callers wait for
        // IsInited first.
        if (!isInited)
            return;

        EngineLog.Info("[Adtools]-----PreloadAd]");
        if (!placement.IsFullScreen())
            return;

        EngineLog.Info("[AdTools]广告事件-ReLoad=>广告重新加载" + placement);
        // Interstitials load on each call. Rewarded placements must first pass IsOkPreloadAd, with
        // RV_init as the key whichever was asked for, because they share one SDK unit.
        if (placement.IsInterstitial())
        {
            Sdk.LoadInterstitial(Placements.Interstitial);
        }
        else if (IsOkPreloadAd(AdsPlacementType.RV_init, PreloadInterval))
        {
            // The false is queued before the load starts, so the true that Ready queues for this
            // load comes out after it.
            rvReadyQueue.Enqueue((placement, false));
            Sdk.LoadRewardVideo(Placements.RewardedVideo);
        }
    }

    /// <summary>
    /// Lets the ready flags of all placements through, unlike the next two streams, which compare
    /// the kind of advert.
    /// </summary>
    public override Observable<bool> RvReadyOb(AdsPlacementType placement) => Of(rvReadySubject, _ => true);

    /// <summary>
    /// Callbacks for a rewarded advert arrive as RV_init, so comparing placements directly would
    /// hide them from a caller that showed another rewarded placement. Comparing the kind matches
    /// them.
    /// </summary>
    public override Observable<AdsState> StateOb(AdsPlacementType placement) =>
        Of(stateSubject, other => other.ToAdType() == placement.ToAdType());

    public override Observable<AdsResult> ResultOb(AdsPlacementType placement) =>
        Of(resultSubject, other => other.ToAdType() == placement.ToAdType());

    public override void Dispose(AdsPlacementType placement)
    {
        if (placement != AdsPlacementType.Banner)
            return;

        EngineLog.Info("[AdTools] Remove mopub Banner");
        Sdk.RemoveBanner(Placements.Banner);
    }

    public void Ready(AdUnit unit)
    {
        // A banner skips this block: it gives a ready flag but no Loaded state.
        if (unit.type is AdType.rewarded or AdType.inter)
        {
            EngineLog.Info("[AdTools]广告事件-READY=>广告准备好 " + unit.type);
            stateQueue.Enqueue((unit.ToPlacement(), AdsState.Loaded));
        }

        rvReadyQueue.Enqueue((unit.ToPlacement(), true));
    }

    public void Shown(AdUnit unit)
    {
        EngineLog.Info("[AdTools] AD showing");
        // The unit could only yield the shared RV_init, so the position is taken from CurrentRv.
        // For RV_init itself the event below reads "RV_INIT:START".
        StatisticManager.Send_AF_Click_Watch_RV(CurrentRv.ToString());
        StatisticManager.SendGAStatistic(CurrentRv.EventName("START"));
    }

    public void Opened(AdUnit unit)
    {
        EngineLog.Info("[AdTools]广告事件-Opened=>广告被打开" + Describe(unit));
        StatisticManager.Send_AF_Watch_RV(CurrentRv.ToString());
        StatisticManager.SendGAStatistic(CurrentRv.EventName("VIEW"));
        StatisticManager.SendGAStatistic("RV_TOTAL:VIEW");
        _ = LoginManager.UploadWathingAds(LoadAdType.rewardVideo);
    }

    public void Clicked(AdUnit unit)
    {
        _ = LoginManager.UploadClickRv(LoadAdType.rewardVideo);
        StatisticManager.SendGAStatistic("RV_TOTAL:CLICK");
    }

    public void Closed(AdUnit unit)
    {
        EndShow(unit.ToPlacement());
        EngineLog.Info("[AdTools]广告事件-CLOSED=>广告被关闭 " + Describe(unit));
    }

    public void Error(AdUnit unit, int errorCode, string errorMessage)
    {
        EngineLog.Info($"[AdTools]广告事件-ERROR=>错误 {unit.type} code {errorCode} msg {errorMessage}");
        // When a show fails, this LoadFailed is followed by the Closed from EndShow, in a later
        // frame because the queue gives one item per frame. RewardWait gives up only on a Closed,
        // so a waiting button needs that second signal.
        stateQueue.Enqueue((unit.ToPlacement(), AdsState.LoadFailed));
        StatisticManager.ReportADError(errorCode, errorMessage);

        // No close follows a failed show. The error of another kind of advert says nothing about this one.
        if (showing is { } shown && (unit.type == shown.ToAdType() || unit.type == AdType.unknown))
            EndShow(shown);
    }

    public void Rewared(AdUnit unit)
    {
        EngineLog.Info("[AdTools]广告事件-REWARDED=>接收事件 " + Describe(unit));
        resultQueue.Enqueue((unit.ToPlacement(), AdsResult.Rewarded));
        StatisticManager.SendOnce("RV_succeed", AdsPlacementType.Unknown);
    }

    public void Playended(AdUnit unit) => EngineLog.Info("[AdTools]广告事件-Playended=>广告被播放" + Describe(unit));

    protected override void OnCreate()
    {
        // Callbacks may be queued from here on, but they reach subscribers only through
        // OnLateFrame.
        Sdk.SetAdListener(this);
        foreach (var unit in Sdk.getAllAdUnit())
            EngineLog.Info($"[AdTools] AdUnitName==={unit.name} --AdunitType==={unit.type}");
    }

    protected override void OnStart()
    {
        ReloadOn(AdsState.Closed, ReloadAfterClose, "[AdTools]reload after close");
        ReloadOn(AdsState.LoadFailed, ReloadAfterFailure, "[AdTools]reload after loadfailed ");
        resultSubject
            .Subscribe(_ => StatisticManager.SendFireBaseStatistic("earn_virtual_currency", EarnedCurrency))
            .RegisterTo(Lifetime);

        StartRoutine(async token =>
        {
            await Wait.Until(IsInited, token);
            EngineLog.Info("[AdTools]InitLoad()=>AdController初始化完成,加载所有广告位");
        });
    }

    protected override void OnLateFrame()
    {
        // The order matters when a close and a reward wait together: Closed goes out first and
        // Rewarded after it in the same frame. RewardWait therefore looks again at the end of the
        // frame before it reports a missing reward.
        EmitOne(stateQueue, stateSubject);
        EmitOne(rvReadyQueue, rvReadySubject);
        EmitOne(resultQueue, resultSubject);
    }

    private static string Describe(AdUnit unit) =>
        $"{unit.type}---广告名字----{unit.name}------AdsPlacementType===={unit.ToPlacement()}";

    private static void EmitOne<T>(Queue<T> queue, Subject<T> subject)
    {
        // One item per frame keeps two states of the same queue apart, so subscribers that count
        // frames can tell them from each other.
        if (queue.TryDequeue(out var item))
            subject.OnNext(item);
    }

    private void EndShow(AdsPlacementType placement)
    {
        // Time and sound come back at once, within the callback, while the Closed signal waits for
        // a late frame. The scale is set to 1 whatever it was before the show.
        showing = null;
        Time.Scale = 1;
        GameAudioManager.Instance?.ADOpenAllAudio();
        stateQueue.Enqueue((placement, AdsState.Closed));
    }

    /// <summary>
    /// Signals for a banner or an unknown placement start the delay too, but PreloadAd returns
    /// without loading for them.
    /// </summary>
    private void ReloadOn(AdsState state, float seconds, string logText) => stateSubject
        .Where(pair => pair.Value == state)
        .Subscribe(pair => After(seconds, () =>
        {
            EngineLog.Info(logText + pair.Placement);
            PreloadAd(pair.Placement);
        }))
        .RegisterTo(Lifetime);
}
