namespace Tessera.Pusher.GameData.Adverts;

/// <summary>An advert format as the publisher's SDK names it.</summary>
public enum AdType
{
    rewarded,
    inter,
    banner,
    offerwall,
    native,
    splash,
    unknown,
}
