namespace Tessera.Pusher.Platform.LegacyAds;

/// <summary>How an advert of the legacy path ended.</summary>
public enum AdsResult
{
    Finished,
    Skipped,
    Failed,
    NotReady,
    NetworkNotReachable,
}
