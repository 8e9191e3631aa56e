namespace Tessera.Pusher.GameData.Dormant.Levels;

/// <summary>The mission of a player rank.</summary>
public sealed class PlayerMissionData
{
    public int MissionID;
    public string Description = "";
    public KPIType Type;
    public int TargetValue;
    public int InitialValue;
}
