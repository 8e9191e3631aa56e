namespace Tessera.Pusher.GameData.Items;

/// <summary>A skin for the pusher plate.</summary>
public sealed class PusherSkinData : IItemData
{
    public ItemType ItemType { get; set; }
    public string ItemID { get; set; } = "";

    public PusherSkinType type;
    public string IconName = "";
    public string Desc = "";
    public string AssetName = "";
    public CharacterUnlockType UnlockType;
    public Payment Payment = new();
}

/// <summary>The look of the pusher plate.</summary>
public enum PusherSkinType
{
    None,
    Normal,
    Charismas,
}

/// <summary>The table "Common/PusherSkinData".</summary>
public sealed class PusherSkinItemContainer
{
    public List<PusherSkinData> Skin = [];
}
