namespace Tessera.Pusher.GameData.Dormant;

/// <summary>An item with a rule of its own.</summary>
public sealed class SpecialItemData : IItemData
{
    public ItemType ItemType { get; set; }
    public string ItemID { get; set; } = "";

    public Category ItemCategory;
    public string IconName = "";
    public string Name = "";
    public string BagDescription = "";
    public string Description = "";
    public ExtraValue ExtraInfo = new();
    public List<Reward> RewardItems = [];

    /// <summary>The kind of a special item.</summary>
    public enum Category
    {
        None,
        LastAvatar,
    }
}

/// <summary>The numbers that a special item carries.</summary>
public sealed class ExtraValue
{
    public int IntValue;
    public float FloatValue;
}

/// <summary>A table of special items.</summary>
public sealed class SpecialItemContainer
{
    public List<SpecialItemData> items = [];
}
