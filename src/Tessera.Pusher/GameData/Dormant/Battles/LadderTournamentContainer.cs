namespace Tessera.Pusher.GameData.Dormant.Battles;

/// <summary>A table of ladder groups with their rewards and missions.</summary>
public sealed class LadderTournamentContainer
{
    public List<LadderGroupData> Groups = [];
    public List<LadderRewardData> Rewards = [];
    public List<LadderMissionData> Missions = [];
}
