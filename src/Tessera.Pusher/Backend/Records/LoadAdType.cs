namespace Tessera.Pusher.Backend.Records;

/// <summary>The kind of advert that a report to the backend is about.</summary>
public enum LoadAdType
{
    rewardVideo = 1,
    inter = 2,
}
