namespace Tessera.Pusher.GameData.Dormant.Boxes;

/// <summary>A box that comes free after a wait.</summary>
public sealed class FreeGachaBox
{
    public int index;
    public int time;
    public string gachaBoxID = "";
}
