/*
 * Passes each advert call to one of two back-ends, and adds what both need around a show: the show
 * times, the daily cap, the Started signal and the stopped clock. OnCreate publishes the manager
 * for Instance, and OnStart waits for the back-end before it preloads the rewarded video. The
 * clock is not restarted here; the back-end does that when the advert ends.
 */
using R3;

namespace Tessera.Pusher.Platform.Ads;

/// <summary>The entry to adverts: picks the back-end, keeps the daily cap and stops the game for a show.</summary>
public sealed partial class AdsManager : AdsBase
{
    public const int ID_Default = 0;
    public const int ID_NoAd = 1;

    public readonly Subject<bool> sendOneClick = new();

    /// <summary>The SDK's back-end, then the simulator.</summary>
    public required AdsBase[] m_ads;

    /// <summary>Set by a screen that keeps the game paused after a simulated advert.</summary>
    public bool isNotAutoResumePause;

    public double showInterAdTime;
    public double showRewardAdTime;

    public static AdsManager? Instance => SceneInstance<AdsManager>.Find();

    /// <summary>A desktop has no SDK, so its adverts are simulated.</summary>
    public bool IsDesktop { get; init; } = !OperatingSystem.IsAndroid() && !OperatingSystem.IsIOS();

    /// <summary>
    /// The choice rests on IsDesktop, which cannot change after construction, so a subscription and
    /// a later show reach the same back-end. The order of m_ads must match the two ID constants.
    /// </summary>
    private AdsBase BackEnd => m_ads[IsNoAd() ? ID_NoAd : ID_Default];

    public static bool IsRv(AdsPlacementType placement)
    {
        EngineLog.Info($"[Adtools] IsRv {placement} {placement}");
        return placement.IsRewarded();
    }

    public static bool IsInter(AdsPlacementType placement) => placement.IsInterstitial();

    public bool IsNoAd() => IsDesktop;

    public AdsBase GetAds(AdsPlacementType placement) => BackEnd;

    public override bool IsInited() => BackEnd.IsInited();

    public override bool IsReady(AdsPlacementType placement) => BackEnd.IsReady(placement);

    public override bool ShowAd(AdsPlacementType placement)
    {
        bool isRewarded = IsRv(placement);
        // The times are stamped before the cap is checked, so a refused show moves them too.
        if (isRewarded)
            showRewardAdTime = Time.RealNow;
        else if (IsInter(placement))
            showInterAdTime = Time.RealNow;

        // The cap counts rewarded videos only, but refuses every kind of placement.
        if (PlayerCharacter.Instance.PlayerMsg.CurrencyCollect.Rv_daily >= GlobalStaticVariable.rv_max)
        {
            // The refusal returns before the Started signal and the time stop, so there is nothing
            // to undo. With rv_max at 10, an Rv_daily of 9 still passes and 10 is refused.
            EngineLog.Info($"[AdTools] RV Count Is Max ==== {BackEnd} {placement}");
            ToastController.Instance?.Show(TranslationID.Game_NoAdsValidate);
            return false;
        }

        EngineLog.Info($"[AdTools] ShowAd ==== {BackEnd} {placement}");
        // The signal goes into the back-end's own subject, because StateOb listens there. NoAds
        // sends no Started itself, so on a desktop subscribers depend on this one.
        if (isRewarded)
            BackEnd.stateSubject.OnNext((placement, AdsState.Started));

        if (placement.IsFullScreen())
            Time.Scale = 0;

        return BackEnd.ShowAd(placement);
    }

    public override void ShowNativeAd(AdsPlacementType placement, SceneObject target)
    {
        target.SetActive(true);
        BackEnd.ShowNativeAd(placement, target);
    }

    public override void PreloadAd(AdsPlacementType placement) => BackEnd.PreloadAd(placement);

    public override Observable<bool> RvReadyOb(AdsPlacementType placement) => BackEnd.RvReadyOb(placement);

    public override Observable<AdsState> StateOb(AdsPlacementType placement) => BackEnd.StateOb(placement);

    public override Observable<AdsResult> ResultOb(AdsPlacementType placement) => BackEnd.ResultOb(placement);

    public override void Dispose(AdsPlacementType placement) => BackEnd.Dispose(placement);

    /// <summary>
    /// The placement is not used: the caller gets the whole subject, with the states of all
    /// placements, and must filter for itself.
    /// </summary>
    public Subject<(AdsPlacementType Placement, AdsState Value)> StateSub(AdsPlacementType placement) =>
        BackEnd.stateSubject;

    public void SendClickRv(bool ready) => sendOneClick.OnNext(ready);

    protected override void OnCreate()
    {
        EngineLog.Info("[Adtools] AdsManager created");
        SceneInstance<AdsManager>.Set(this);
    }

    protected override void OnStart() => StartRoutine(async token =>
    {
        EngineLog.Info("[Adtools]-------before IsInited");
        // The SDK back-end ignores a preload that comes before it is ready, so the first load has
        // to wait here.
        await Wait.Until(IsInited, token);
        EngineLog.Info("[Adtools]-------after IsInited");
        PreloadAd(AdsPlacementType.RV_init);
    });
}
