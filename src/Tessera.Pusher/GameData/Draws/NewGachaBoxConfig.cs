namespace Tessera.Pusher.GameData.Draws;

/// <summary>A reward that the entries of gacha boxes name.</summary>
public sealed class NewGachaBoxConfig
{
    public string ItemID = "";
    public ItemReferenceData ItemRef = new(ItemType.None, "");
    public int Count;
    public int ReturnSoulCount;
}
