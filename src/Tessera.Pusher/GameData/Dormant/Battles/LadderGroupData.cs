namespace Tessera.Pusher.GameData.Dormant.Battles;

/// <summary>A group of the ladder and its rewards by rank.</summary>
public sealed class LadderGroupData
{
    public LadderTournamentGroup Group;
    public string Name = "";
    public string IconName = "";
    public string MissionID = "";
    public ObjectDataColumn<string> RankRewardColumn = new();
}
