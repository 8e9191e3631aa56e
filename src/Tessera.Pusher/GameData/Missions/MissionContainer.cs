/*
 * Keeps daily and achievement missions apart, as two lists in one table.
 */
namespace Tessera.Pusher.GameData.Missions;

/// <summary>The table "Common/MissionData".</summary>
public sealed class MissionContainer
{
    public List<DailyMissionData> DailyMissions = [];
    public List<AchievementMissionData> AchievementMissions = [];
}
