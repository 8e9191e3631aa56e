namespace Tessera.Pusher.GameData.Dormant.Battles;

/// <summary>A piece of equipment with its buffs, upgrade costs and price.</summary>
public sealed class EquipmentItemData
{
    public string id = "";
    public Enum_EquipType type;
    public EquipmentQuality quality;
    public string templateName = "";
    public BuffItem[] buff = [];
    public int[] upgradeNeedMats = [];
    public int[] upgradeNeedGolds = [];
    public string iconName = "";
    public string detail = "";
    public ShopType Type;
    public CurrencyType Currency;
    public decimal DefaultPrice;
    public string ProductID = "";
    public bool isDefault;

    public int IntPrice => (int)DefaultPrice;

    public string PriceDesc => ShopItemData.DescribePrice(DefaultPrice, Currency);
}

/// <summary>The rarity of a piece of equipment.</summary>
public enum EquipmentQuality
{
    White,
    Blue,
    Green,
    Purple,
    Yellow,
}

/// <summary>The strength of one buff at each upgrade level.</summary>
public sealed class BuffItem
{
    public BuffType buffType;
    public float[] buffValues = [];
}
