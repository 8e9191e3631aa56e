/*
 * Plays the part of the SDK with timers. PreloadAd signals not ready, then ready after the load
 * time; ShowAd starts Play, which sends the result and then the close. The subscription made in
 * OnStart answers each close by resuming the game and starting the next load.
 */
using R3;

namespace Tessera.Pusher.Platform.Ads;

/// <summary>Stands in for the SDK on a desktop: a loaded advert takes five real seconds, a shown one two.</summary>
public sealed class NoAds : AdsBase
{
    public const float ShowSeconds = ResultSeconds + CloseSeconds;

    private const float LoadSeconds = 5;
    private const float ResultSeconds = 1;
    private const float CloseSeconds = 1;
    private const float ReloadSeconds = 1;

    /// <summary>What every simulated advert reports.</summary>
    public AdsResult result = AdsResult.Rewarded;

    /// <summary>
    /// A count, not a flag, so that overlapping adverts keep the card up until the last one ends.
    /// Two of them give 1, 2, 1, 0, and Showing signals true once and false once.
    /// </summary>
    private readonly ReactiveProperty<int> running = new();

    /// <summary>Whether an advert is running, now and at each change; a card covers the game meanwhile.</summary>
    public Observable<bool> Showing => running.Select(count => count > 0).DistinctUntilChanged();

    public bool IsShowing => running.Value > 0;

    public override bool IsReady(AdsPlacementType placement) => placement.IsRewarded() || !OperatingSystem.IsIOS();

    public override void PreloadAd(AdsPlacementType placement)
    {
        rvReadySubject.OnNext((placement, false));
        After(LoadSeconds, () => rvReadySubject.OnNext((placement, true)));
    }

    public override bool ShowAd(AdsPlacementType placement)
    {
        if (placement == AdsPlacementType.Banner)
            return false;

        Play(placement).Forget();
        return true;
    }

    protected override void OnStart() => StartRoutine(async token =>
    {
        await Wait.Until(() => AdsManager.Instance?.IsInited() == true, token);
        // ResumeGame sits before the throttle, so each close restarts the game, while closes
        // within one second of each other lead to a single reload.
        stateSubject
            .Where(pair => pair.Placement.IsFullScreen() && pair.Value is AdsState.Closed or AdsState.LoadFailed)
            .Select(pair => pair.Placement)
            .Do(ResumeGame)
            .ThrottleFirst(TimeSpan.FromSeconds(ReloadSeconds), Streams.RealTime)
            .Subscribe(placement => After(ReloadSeconds, () => PreloadAd(placement)))
            .RegisterTo(Lifetime);
    });

    private static void ResumeGame(AdsPlacementType placement)
    {
        // Without a manager the pattern does not match either, so the clock is restarted then as
        // well.
        if (AdsManager.Instance is not { isNotAutoResumePause: true })
            Time.Scale = 1;

        GameAudioManager.Instance?.ADOpenAllAudio();

        // A lost report matters to nobody.
        _ = LoginManager.UploadWathingAds(LoadAdType.rewardVideo);
        _ = LoginManager.UploadClickRv(LoadAdType.rewardVideo);
        EngineLog.Info(placement.ToString());
    }

    private async Task Play(AdsPlacementType placement)
    {
        running.Value++;
        // The waits count real time because the manager has set the time scale to 0. The result
        // comes a second before the close, so RewardWait sees the reward first.
        await Wait.RealSeconds(ResultSeconds, Lifetime);
        resultSubject.OnNext((placement, result));
        await Wait.RealSeconds(CloseSeconds, Lifetime);
        running.Value--;
        stateSubject.OnNext((placement, AdsState.Closed));
    }
}
