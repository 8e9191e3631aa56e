namespace Tessera.Pusher.GameData.Dormant.Boxes;

/// <summary>A box won in a match.</summary>
public sealed class BattleGachaBox
{
    public string itemID = "";
    public int weight;
    public int cd;
    public string icon = "";
    public bool supportAd;
    public int diamond;
    public string gachaBoxID = "";
}
