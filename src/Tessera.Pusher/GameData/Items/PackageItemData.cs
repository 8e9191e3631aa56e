namespace Tessera.Pusher.GameData.Items;

/// <summary>A bundle of rewards that is sold as one item.</summary>
public sealed class PackageItemData : IItemData
{
    public ItemType ItemType { get; set; }
    public string ItemID { get; set; } = "";

    public PackageCategoryFlag ItemCategory;
    public string IconName = "";
    public string Name = "";
    public string Description = "";
    public bool IsRepeatBuy;
    public bool EnablePeriod;
    public ValidityPeriod Period = new();
    public List<Reward> Data = [];

    /// <summary>The dates between which the package is on sale.</summary>
    public sealed class ValidityPeriod
    {
        public DateTime StartDate;
        public DateTime EndDate;
    }
}

/// <summary>The category of a package.</summary>
public enum PackageCategoryFlag
{
    None,
    ExemptAD,
}

/// <summary>The table "Common/PackageItemData".</summary>
public sealed class PackageItemContainer
{
    public List<PackageItemData> PackageItems = [];
}
