namespace Tessera.Pusher.Platform.Sdk.Records;

/// <summary>The advert network that fills a unit, numbered as the SDK numbers them.</summary>
public enum NetWorkSource
{
    fb,
    abmob,
    other,
    ironsrc,
    mopub,
    applovin,
    vungle,
    adcolony,
    fyber,
    huawei,
    unknown,
}
