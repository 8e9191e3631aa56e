namespace Tessera.Pusher.GameData.Dormant.Levels;

/// <summary>The four colours of a level's road.</summary>
public sealed class RoadColorItemData
{
    public string ItemID = "";
    public string RedColor = "";
    public string YellowColor = "";
    public string BlueColor = "";
    public string GreenColor = "";
}
