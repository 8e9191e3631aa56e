namespace Tessera.Pusher.GameData.Items;

/// <summary>An item's type and id, compared by value.</summary>
public sealed record ItemReferenceData(ItemType ItemType, string ItemID) : IItemData
{
    public override int GetHashCode() => (int)ItemType ^ StringComparer.Ordinal.GetHashCode(ItemID);

    public override string ToString() => $"[ItemReferenceData: ItemType={ItemType}, ItemID={ItemID}]";
}
