/*
 * Holds character missions as plain rows, each with a single TargetValue, where an achievement
 * mission has a column of targets for its levels.
 */
namespace Tessera.Pusher.GameData.Missions;

/// <summary>A mission that unlocks a character.</summary>
public sealed class AvatarMissionData
{
    public int MissionID;
    public string AchievmentName = "";
    public string Description = "";
    public KPIType Type;
    public int InitialValue;
    public int TargetValue;
    public int DisPlayTargetValue;
}

/// <summary>The table "Common/AvatarMissionData".</summary>
public sealed class AvatarMissionContainer
{
    public List<AvatarMissionData> AvatarMissions = [];
}
