namespace Tessera.Pusher.GameData.Missions;

/// <summary>A mission that can be drawn for a day.</summary>
public sealed class DailyMissionData
{
    public int MissionID;
    public DailyMissionType MissionType;
    public string Description = "";
    public KPIType Type;
    public int TargetValue;
    public int ActivityScore;
    public List<Reward> Rewards = [];
    public string GotoWayItemID = "";
}

/// <summary>The group of a daily mission; each day one mission of each group is drawn.</summary>
public enum DailyMissionType
{
    Game,
    Level,
    Collect,
}
