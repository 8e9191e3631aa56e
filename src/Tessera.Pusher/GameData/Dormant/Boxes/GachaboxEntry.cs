namespace Tessera.Pusher.GameData.Dormant.Boxes;

/// <summary>One weighted prize of a box.</summary>
public class GachaboxEntry
{
    public int Weight;
    public ItemType ItemType;
    public string ItemID = "";
    public int Amount;

    /// <summary>The sum of the weights up to and including this one.</summary>
    public int TotalWeight;
}
