namespace Tessera.Pusher.GameData.Items;

/// <summary>Anything that names a grantable item.</summary>
public interface IItemData
{
    ItemType ItemType { get; }
    string ItemID { get; }
}
