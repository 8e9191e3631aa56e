namespace Tessera.Pusher.Platform.Ads;

/// <summary>What has just happened to a placement's advert.</summary>
public enum AdsState
{
    Loaded,
    LoadFailed,
    Started,
    Closed,
}

/// <summary>Whether an advert earned its reward. Outside this namespace the name means the legacy result.</summary>
public enum AdsResult
{
    Rewarded,
    Skip,
}
