namespace Tessera.Pusher.Service.Results;

/// <summary>The outcome of watching an advert offer.</summary>
public enum ViewAdResult
{
    Finished,
    Skipped,
    Failed,
    NotReady,
    AlreadyMaxViewCount,
    AlreadyViewAd,
    NetworkNotReachable,
}
