namespace Tessera.Pusher.GameData.Draws;

/// <summary>A gacha box: weighted reward entries and a range of currency.</summary>
public sealed class NewGachaBoxRarityConfig
{
    public string ItemID = "";
    public GachaBoxType type;
    public string icon = "";
    public GachaBoxViewModel.GachaBoxType gachaBoxType;
    public QualityLevel qualityLevel;
    public List<RewardItem> rewardItems = [];
    public int rewardNum;
    public CurrencyType CurrencyType;
    public Range Amount = new();
}

/// <summary>One weighted entry of a gacha box.</summary>
public sealed class RewardItem
{
    public string gachaBoxId = "";
    public int Weight;
}
