namespace Tessera.Pusher.GameData.Dormant;

/// <summary>Remote limits for an advert category.</summary>
public sealed class AdvertisementRemoteConfigItem
{
    public AdCategory Category;
    public int levelLimit;
    public float gailv_android;
    public float gailv_ios;
}

/// <summary>Remote limits for an advert category that is given as text.</summary>
public sealed class AdvertisementRemoteConfigItem2
{
    public string Category = "";
    public int levelLimit;
    public float gailv_android;
    public float gailv_ios;
}
