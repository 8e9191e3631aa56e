using R3;

namespace Tessera.Pusher.Platform.Ads;

/// <summary>Waits for the reward of an advert that has just been shown.</summary>
internal static class RewardWait
{
    private const int RewardDelayFrames = 2;

    /// <summary>Signals two frames after the reward; fails if none has come by the frame after the close.</summary>
    public static Observable<Unit> For(AdsBase ads, AdsPlacementType placement) => Observable.FromAsync(async token =>
    {
        int? closedAt = null, rewardedAt = null;
        using var closes = ads.StateOb(placement).Where(state => state == AdsState.Closed)
            .Subscribe(_ => closedAt ??= Time.FrameCount);
        using var rewards = ads.ResultOb(placement).Where(result => result == AdsResult.Rewarded)
            .Subscribe(_ => rewardedAt ??= Time.FrameCount);

        // The streams are fed late in a frame, so only its end shows whether the reward came in it.
        while (rewardedAt is null && (closedAt is null || closedAt == Time.FrameCount))
            await Wait.EndOfFrame(token);

        if (rewardedAt is not { } frame)
            throw new InvalidOperationException($"The advert {placement} closed without a reward.");

        await Wait.Until(() => Time.FrameCount >= frame + RewardDelayFrames, token);
    });
}
