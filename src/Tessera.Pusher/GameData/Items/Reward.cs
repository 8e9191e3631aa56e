/*
 * Pairs an item, named by type and id, with an amount; one constructor and GetItemRef convert from
 * and to an ItemReferenceData, which leaves the amount out.
 */
namespace Tessera.Pusher.GameData.Items;

/// <summary>An amount of one item.</summary>
public sealed class Reward
{
    public ItemType ItemType;
    public string ItemID = "";
    public int Amount;

    public Reward()
    {
    }

    public Reward(ItemType itemType, string itemID, int amount)
    {
        ItemType = itemType;
        ItemID = itemID;
        Amount = amount;
    }

    public Reward(ItemReferenceData item, int amount)
        : this(item.ItemType, item.ItemID, amount)
    {
    }

    public ItemReferenceData GetItemRef() => new(ItemType, ItemID);
}
