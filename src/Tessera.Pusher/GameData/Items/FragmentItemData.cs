/*
 * Describes collectable fragments as plain data: GameDataSet.GetFragmentItemData returns one by
 * its item id, and FragmentItemContainer gives the table its list of rows.
 */
namespace Tessera.Pusher.GameData.Items;

/// <summary>A collectable piece of an item.</summary>
public sealed class FragmentItemData : IItemData
{
    public ItemType ItemType { get; set; }
    public string ItemID { get; set; } = "";

    public string IconName = "";
    public string Name = "";
    public string Description = "";
    public string UnlockDesc = "";
}

/// <summary>The table "Common/FragmentItems".</summary>
public sealed class FragmentItemContainer
{
    public List<FragmentItemData> FragmentItems = [];
}
