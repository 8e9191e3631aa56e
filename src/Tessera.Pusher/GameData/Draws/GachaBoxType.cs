namespace Tessera.Pusher.GameData.Draws;

/// <summary>How a gacha box is come by.</summary>
public enum GachaBoxType
{
    Purchase,
    DayBattleMission,
    Free,
    Battle,
    Shop,
}
