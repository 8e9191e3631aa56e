namespace Tessera.Pusher.GameData.Items;

/// <summary>An amount of a currency that rewards refer to by id.</summary>
public sealed class CurrencyItemData : IItemData
{
    public ItemType ItemType { get; set; }
    public string ItemID { get; set; } = "";

    public CurrencyType CurrencyType;
    public int Amount;

    /// <summary>The id of a further currency row that is granted together with this one.</summary>
    public string? Extra;

    public string IconName = "";
    public string Name = "";
    public string Description = "";
}

/// <summary>The table "Common/CurrencyItems".</summary>
public sealed class CurrencyItemContainer
{
    public List<CurrencyItemData> CurrencyItems = [];
}
