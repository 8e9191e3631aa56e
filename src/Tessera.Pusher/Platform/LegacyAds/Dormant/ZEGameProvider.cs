/*
 * Turns the channel's three events into a single CloseEvent for each advert opened by Show. Show
 * sets isPending and opens the advert; whichever event first reports an ending goes through
 * Finish, which clears the flag and raises the result. Later events for the same advert find the
 * flag cleared and are dropped.
 */
namespace Tessera.Pusher.Platform.LegacyAds.Dormant;

/// <summary>Legacy adverts from the store provider's waterfall.</summary>
public sealed class ZEGameProvider : IAdProvider
{
    private const int ClosedByPlayer = 9;

    private readonly QNServiceProvider channel;
    private bool isPending;

    public ZEGameProvider(QNServiceProvider channel)
    {
        this.channel = channel;
        channel.AdsOpenResultEvent += opened => Finish(opened.result switch
        {
            0 => AdsResult.Finished,
            ClosedByPlayer => AdsResult.Skipped,
            _ => AdsResult.Failed,
        });
        channel.AdsRequestAddGameCoinEvent += coins =>
            Finish(coins.result == 0 ? AdsResult.Finished : AdsResult.Failed);
        // Other status changes are ignored. The closing status counts as Finished here, whereas
        // the same number as an open result means Skipped.
        channel.AdsStatusChangedEvent += changed =>
        {
            if (changed.status == ClosedByPlayer)
                Finish(AdsResult.Finished);
        };
    }

    public event Action<AdsResult>? CloseEvent;

    public bool IsReady => channel.IsReady;

    public bool IsRewardVideoAvailable(string sceneId, AdsType type) => channel.CheckAdIsReady(sceneId);

    public void Show(string sceneId, AdsType type)
    {
        if (string.IsNullOrEmpty(sceneId))
        {
            // Answers directly, as nothing was opened and Finish would drop a result that is not
            // pending.
            CloseEvent?.Invoke(AdsResult.NotReady);
        }
        else if (type is AdsType.InterstitialAds or AdsType.RewardedVideo)
        {
            // Set before opening, or an answer given during the call would be dropped.
            isPending = true;
            channel.OpenAds(sceneId, type);
        }
    }

    /// <summary>
    /// Leaves isPending alone, so this advert by itself leads to no CloseEvent.
    /// </summary>
    public void ShowImmediately(string sceneId, AdsType type) => channel.OpenAds(sceneId, type);

    public void CloseImmediately(string sceneId) => channel.CloseAds(sceneId);

    public void CloseBanner() => channel.CloseAds("banner");

    private void Finish(AdsResult result)
    {
        if (!isPending)
            return;

        isPending = false;
        CloseEvent?.Invoke(result);
    }
}

/// <summary>The mediation services that a provider can stand for.</summary>
public enum AdProviderType
{
    YoMob,
}
