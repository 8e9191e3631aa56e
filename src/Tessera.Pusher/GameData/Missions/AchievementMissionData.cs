namespace Tessera.Pusher.GameData.Missions;

/// <summary>A lasting mission with one target and one score for each of its levels.</summary>
public sealed class AchievementMissionData
{
    public int MissionID;
    public string AchievmentName = "";
    public string Description = "";
    public int MaxLevel;
    public KPIType Type;
    public int InitialValue;
    public ListDataColumn<long> TargetValues = new();
    public ListDataColumn<int> ActivityScores = new();
    public List<Reward> RewardIDList = [];
    public string GotoWayItemID = "";
}
