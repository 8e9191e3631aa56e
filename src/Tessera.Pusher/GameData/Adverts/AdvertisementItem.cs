namespace Tessera.Pusher.GameData.Adverts;

/// <summary>An advert placement with its limits and rewards.</summary>
public sealed class AdvertisementItem
{
    public string ItemID = "";
    public AdCategory Category;
    public AdsType ItemAdsType;
    public string Description = "";
    public int levelLimit;

    /// <summary>The chance, from 0 to 1, that the advert is shown.</summary>
    public float gailv_android;

    public float gailv_ios;
    public List<AdvertisementOrderItem> androidAdIds = [];
    public List<AdvertisementOrderItem> iosAdIds = [];
    public string ItemIcon = "";
    public bool EnableCountdown;
    public TimeSpan CountDown;
    public bool EnableDailyCount;
    public int DailyCount;
    public List<Reward> RewardItems = [];
}

/// <summary>The table "Common/AdvertisementData".</summary>
public sealed class AdvertisementContainer
{
    public List<AdvertisementItem> AdvertisementItems = [];
}
