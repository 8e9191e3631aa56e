namespace Tessera.Pusher.GameData.Adverts;

/// <summary>One advert unit and its place in the order of trying.</summary>
public sealed class AdvertisementOrderItem
{
    public AdIdType ad_source;
    public string ad_id = "";
    public int ad_order;
}

/// <summary>The network that an advert unit belongs to.</summary>
public enum AdIdType
{
    admob,
    csj,
}
