namespace Tessera.Pusher.GameData.Items;

/// <summary>A character: a skin for the coins.</summary>
public sealed class CharacterItemData : IItemData
{
    public ItemType ItemType { get; set; }
    public string ItemID { get; set; } = "";

    public CharacterType type;
    public string IconName = "";
    public string Name = "";
    public string Desc = "";

    /// <summary>The name of the coin material.</summary>
    public string AssetName = "";

    public CharacterUnlockType UnlockType;
    public Payment Payment = new();
    public string ProductID = "";

    /// <summary>The avatar mission that unlocks the character, or 0.</summary>
    public int MissionID;
}

/// <summary>The kind of a character row.</summary>
public enum CharacterType
{
    None,
    Skin,
    Weapon,
}

/// <summary>The table "Common/CharacterData".</summary>
public sealed class CharacterItemContainer
{
    public List<CharacterItemData> Skin = [];
}
