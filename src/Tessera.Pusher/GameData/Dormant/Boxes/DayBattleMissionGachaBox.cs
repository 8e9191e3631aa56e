namespace Tessera.Pusher.GameData.Dormant.Boxes;

/// <summary>A box earned by a number of wins in a day.</summary>
public sealed class DayBattleMissionGachaBox
{
    public int index;
    public int winCount;
    public string gachaBoxID = "";
}
